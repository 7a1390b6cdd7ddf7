using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A one-off effect: a sound, bursts of particles, an optional shake, then it clears itself away.</summary>
public sealed class EffectBurst : Component
{
    [ClipName] public string? Sound { get; set; }
    public float Volume { get; set; } = 1;
    public List<(ParticleSystem Particles, int Count)> Bursts { get; } = [];
    /// <summary>The camera shake preset, or none.</summary>
    public int? Shake { get; set; }
    public float Seconds { get; set; } = 1.2f;

    protected override void Start()
    {
        Get<AudioSource>().PlayOnce(Sound, Volume);
        foreach (var (particles, count) in Bursts) particles.Burst(count);
        if (Shake is { } preset) FollowCamera.Main(Scene)?.Shake.Start(preset);
        Object.Destroy(Seconds);
    }
}

/// <summary>A sprite that grows and fades out: the flash of a hit, a pickup's glint.</summary>
public sealed class FlashFade : Component
{
    private float _age;

    public float Seconds { get; set; } = 0.18f;
    public float StartScale { get; set; } = 0.6f;
    public float EndScale { get; set; } = 1.4f;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var t = Math.Clamp(_age / Seconds, 0, 1);
        Transform.LocalScale = new Vector2(StartScale + (EndScale - StartScale) * t);
        if (Get<SpriteRenderer>() is { } sprite) sprite.Color = sprite.Color.WithAlpha(1 - t);
        if (t >= 1) Enabled = false;
    }
}
