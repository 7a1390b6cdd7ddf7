namespace Rotorwash.Game.Levels.Captives;

/// <summary>The sounds of the captive and her cage.</summary>
public static class CaptiveSounds
{
    public static readonly string[] CageHits = ["world/cage-hit-1", "world/cage-hit-2"];
    public const string CageBreak = "world/cage-break";
    public const string Death = "world/captive-death";
    public const string Shot = "weapons/pistol-shot";
}
