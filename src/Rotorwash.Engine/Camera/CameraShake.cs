using System.Numerics;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Camera;

/// <summary>One kind of shake: how far the view swings, how fast, and for how long.</summary>
public readonly record struct ShakePreset(string Name, Vector2 Amplitude, float Frequency, float Duration);

/// <summary>The shakes running on a camera, summed into an offset that is added only to what is drawn.</summary>
/// <remarks>
/// The follow never sees the offset, so no number of shakes can make the view drift: once the last shake
/// ends the offset is exactly zero again.
/// </remarks>
public sealed class CameraShake(GameRandom random)
{
    /// <summary>The presets by number; the hero's weapons and hurt use 0, 1, 3 and 4.</summary>
    public static readonly IReadOnlyList<ShakePreset> DefaultPresets =
    [
        new("light recoil", new Vector2(0.05f, 0.05f), 28, 0.12f),
        new("heavy recoil", new Vector2(0.09f, 0.07f), 26, 0.16f),
        new("impact", new Vector2(0.18f, 0.18f), 22, 0.25f),
        new("explosion", new Vector2(0.32f, 0.28f), 18, 0.4f),
        new("hurt", new Vector2(0.22f, 0.14f), 20, 0.3f),
    ];

    private readonly List<Running> _running = [];

    public IReadOnlyList<ShakePreset> Presets { get; set; } = DefaultPresets;
    public Vector2 Offset { get; private set; }
    public bool Active => _running.Count > 0;

    public void Start(int preset)
    {
        if (preset < 0 || preset >= Presets.Count)
            throw new ArgumentOutOfRangeException(nameof(preset), $"There is no camera shake preset {preset}; there are {Presets.Count}.");
        Start(Presets[preset]);
    }

    public void Start(ShakePreset preset)
    {
        if (preset.Duration <= 0) return;
        var phase = new Vector2(random.Range(0, MathF.Tau), random.Range(0, MathF.Tau));
        _running.Add(new Running(preset, phase));
    }

    public void StopAll()
    {
        _running.Clear();
        Offset = Vector2.Zero;
    }

    public void Advance(float seconds)
    {
        var sum = Vector2.Zero;
        for (var i = _running.Count - 1; i >= 0; i--)
        {
            var shake = _running[i];
            shake.Elapsed += seconds;
            if (shake.Elapsed >= shake.Preset.Duration) { _running.RemoveAt(i); continue; }
            sum += shake.Sample();
        }
        Offset = _running.Count == 0 ? Vector2.Zero : sum;
    }

    private sealed class Running(ShakePreset preset, Vector2 phase)
    {
        public ShakePreset Preset { get; } = preset;
        public float Elapsed { get; set; }

        public Vector2 Sample()
        {
            // Falls off to nothing by the end, so the last frame of a shake barely moves.
            var left = 1 - Elapsed / Preset.Duration;
            var angle = MathF.Tau * Preset.Frequency * Elapsed;
            // Two frequencies a little apart keep the motion from looking like a straight line.
            var wave = new Vector2(MathF.Sin(angle + phase.X), MathF.Sin(angle * 1.27f + phase.Y));
            return wave * Preset.Amplitude * left * left;
        }
    }
}
