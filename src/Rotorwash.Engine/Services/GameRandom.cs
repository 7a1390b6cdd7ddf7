namespace Rotorwash.Engine.Services;

/// <summary>Seeded random numbers, the same for the same seed on every machine.</summary>
/// <remarks>Whole-number ranges exclude the upper bound; float ranges include both ends.</remarks>
public sealed class GameRandom(ulong seed)
{
    private ulong _state = seed == 0 ? 0x9E3779B97F4A7C15UL : seed;

    public ulong Seed { get; } = seed;

    /// <summary>A whole number from min up to, but not including, max; min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : min + (int)(Next() % (ulong)((long)max - min));

    /// <summary>A float from min to max, both included.</summary>
    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>A float from 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public bool Chance(float probability) => Value < probability;

    private ulong Next()
    {
        // xorshift64*: small, fast and well spread for a game's needs.
        _state ^= _state >> 12;
        _state ^= _state << 25;
        _state ^= _state >> 27;
        return _state * 2685821657736338717UL;
    }
}
