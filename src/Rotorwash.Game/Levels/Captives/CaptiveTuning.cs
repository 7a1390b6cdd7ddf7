namespace Rotorwash.Game.Levels.Captives;

/// <summary>How a captive walks, runs, sees and lasts; read from the catalogue.</summary>
public sealed class CaptiveTuning
{
    public float Health { get; set; } = 100;
    public float[] Walk { get; set; } = [1.6f, 2.1f];
    public float[] Run { get; set; } = [1.9f, 2.3f];
    /// <summary>Beyond this distance to the hero along x she runs.</summary>
    public int RunBeyond { get; set; } = 6;
    /// <summary>Length of her hero-sight rays.</summary>
    public int Sight { get; set; } = 14;
    /// <summary>Seconds between turns while she wanders without seeing the hero.</summary>
    public float WanderTurn { get; set; } = 4;
    public float Mass { get; set; } = 20;
    /// <summary>Her capsule: width and height.</summary>
    public float[] Body { get; set; } = [0.8f, 2.5f];
    /// <summary>Hit points of a cage.</summary>
    public float CageHits { get; set; } = 5;
}
