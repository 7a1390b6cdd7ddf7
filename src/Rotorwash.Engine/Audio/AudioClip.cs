namespace Rotorwash.Engine.Audio;

/// <summary>A sound of the baked audio folder, by name, with its length in seconds.</summary>
/// <remarks>Get one from the mixer, which loads it once; content files refer to clips by name.</remarks>
public sealed record AudioClip(string Name, float Length);
