using Rotorwash.Engine.Audio;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>The helicopter's sound, by clip name, and how it carries.</summary>
public static class HelicopterSounds
{
    /// <summary>The rotor's beat; loops while the helicopter flies.</summary>
    public const string Rotor = "world/rotor";

    /// <summary>Full within a screen's reach, gone some three screens away, leaning toward its side.</summary>
    public static readonly Spatial RotorReach = new(1, 10, 60, Rolloff.Linear, 16);
}
