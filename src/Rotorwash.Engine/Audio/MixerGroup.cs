namespace Rotorwash.Engine.Audio;

/// <summary>The mixer's groups: every voice goes through one, whose volume the settings panel sets.</summary>
public enum MixerGroup
{
    Sfx,
    Music,
}

/// <summary>How a spatial sound fades between its near and far distance.</summary>
public enum Rolloff
{
    Linear,
    /// <summary>Falls as near distance over distance, the way a real sound does, and holds beyond the far one.</summary>
    Logarithmic,
}
