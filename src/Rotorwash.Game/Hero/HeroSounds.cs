namespace Rotorwash.Game.Hero;

/// <summary>The hero's own sounds, by clip name: his steps, jumps, pain, deaths, blade swings and cheers.</summary>
public static class HeroSounds
{
    /// <summary>Runs on earth and gravel; loops while he runs.</summary>
    public const string Footsteps = "hero/footsteps";
    public static readonly string[] Jumps = ["hero/jump-1", "hero/jump-2", "hero/jump-3"];
    public static readonly string[] Pains = ["hero/pain-1", "hero/pain-2", "hero/pain-3", "hero/pain-4"];
    /// <summary>Falling back, then falling forward.</summary>
    public static readonly string[] Deaths = ["hero/death-1", "hero/death-2"];
    public static readonly string[] Victories = ["hero/victory-1", "hero/victory-2", "hero/victory-3"];
    public const string AxeSwing = "weapons/axe-swing";
    public static readonly string[] Swings = ["weapons/swing-1", "weapons/swing-2"];
    public static readonly string[] Stabs = ["weapons/stab-1", "weapons/stab-2"];
}
