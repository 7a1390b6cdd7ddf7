using System.Numerics;

namespace Rotorwash.Engine.Audio;

/// <summary>How loud and from which side a sound is heard, from where it is and where the listener is.</summary>
/// <remarks>Distances are taken in x and y: the depth only orders the picture and would drown every sound.</remarks>
public readonly record struct Spatial(float Blend, float MinDistance, float MaxDistance, Rolloff Rolloff, float PanDistance)
{
    public static readonly Spatial Flat = new(0, 1, 30, Rolloff.Linear, 12);

    /// <summary>The gain for a distance: 1 up to the near distance, falling to the far one.</summary>
    public float Falloff(float distance)
    {
        var near = Math.Max(0.001f, MinDistance);
        var far = Math.Max(near, MaxDistance);
        if (distance <= near) return 1;
        return Rolloff switch
        {
            Rolloff.Logarithmic => near / Math.Min(distance, far),
            _ => distance >= far ? 0 : 1 - (distance - near) / (far - near),
        };
    }

    /// <summary>The gain and pan for a sound at a place, blended with the flat, centred sound by <see cref="Blend"/>.</summary>
    public (float Gain, float Pan) At(Vector2 sound, Vector2? listener)
    {
        if (listener is not { } ear || Blend <= 0) return (1, 0);
        var blend = Math.Clamp(Blend, 0, 1);
        var gain = Falloff(Vector2.Distance(sound, ear));
        var pan = PanDistance <= 0 ? 0 : Math.Clamp((sound.X - ear.X) / PanDistance, -1, 1);
        return (1 + (gain - 1) * blend, pan * blend);
    }
}
