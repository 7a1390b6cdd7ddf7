using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The flash at the muzzle: shown for a moment at a random size and turn, with a spray of sparks.</summary>
public sealed partial class MuzzleFlash : Component
{
    private float _left;

    public float Seconds { get; set; } = 0.05f;
    public int Sparks { get; set; } = 4;

    public void Play()
    {
        _left = Seconds;
        var scale = Random.Range(0.8f, 1.25f);
        Transform.LocalScale = new Vector2(scale, scale * (Random.Chance(0.5f) ? 1 : -1));
        foreach (var renderer in Object.GetInChildren<SpriteRenderer>(includeInactive: true)) renderer.Enabled = true;
        foreach (var sparks in Object.GetInChildren<ParticleSystem>()) sparks.Burst(Sparks);
    }

    protected override void Update()
    {
        if (_left <= 0) return;
        _left -= Time.DeltaTime;
        if (_left > 0) return;
        foreach (var renderer in Object.GetInChildren<SpriteRenderer>(includeInactive: true)) renderer.Enabled = false;
    }
}

/// <summary>Bursts its particles once when it is shown, and fades its flash, as an impact does.</summary>
public sealed class ImpactBurst : Component
{
    private float _age;

    public int Count { get; set; } = 8;
    public float FlashSeconds { get; set; } = 0.12f;
    /// <summary>The camera shake of the impact, when it has one, as a rocket's blast.</summary>
    public int? Shake { get; set; }

    protected override void OnEnable()
    {
        foreach (var particles in Object.GetInChildren<ParticleSystem>()) particles.Burst(Count);
        if (Shake is { } preset) Rotorwash.Engine.Camera.FollowCamera.Main(Scene)?.Shake.Start(preset);
        _age = 0;
    }

    protected override void Update()
    {
        _age += Time.DeltaTime;
        if (Get<SpriteRenderer>() is { } flash) flash.Color = flash.Color.WithAlpha(Math.Clamp(1 - _age / FlashSeconds, 0, 1));
    }
}
