namespace Rotorwash.Game.Flow;

/// <summary>The survival mode's one-shot sounds, by clip name.</summary>
public static class SurvivalSounds
{
    /// <summary>The wave screen slides in.</summary>
    public const string WaveStart = "ui/wave-start";
    /// <summary>The field is clear: the wave is over.</summary>
    public const string WaveEnd = "ui/wave-end";
}
