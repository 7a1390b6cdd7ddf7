using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>A bullet hole ("bullet hole"): shows one of its pictures, never the first; it lasts as long as its anchor.</summary>
public sealed class MermiDeligi : Component
{
    public List<TextureRegion> MermiDelikleri { get; set; } = [];
    public SpriteRenderer? DelikSprite { get; private set; }

    protected override void Start()
    {
        DelikSprite = Get<SpriteRenderer>();
        if (DelikSprite is not null && MermiDelikleri.Count > 1) DelikSprite.Sprite = MermiDelikleri[Random.Range(1, Math.Min(4, MermiDelikleri.Count))];
    }
}

/// <summary>A blood splash that shows one of its pictures.</summary>
public sealed class EnemyBloodSplat : Component
{
    public List<TextureRegion> Blood { get; set; } = [];

    protected override void Start()
    {
        if (Get<SpriteRenderer>() is { } renderer && Blood.Count > 0) renderer.Sprite = Blood[Random.Range(0, Math.Min(2, Blood.Count))];
    }
}

/// <summary>Raises a dust cloud where a shot strikes it.</summary>
public sealed class dustEffect : Component, ITriggerHandler
{
    public Template? dustCloud { get; set; }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag == ShotTags.MermiEfekt && dustCloud is not null) Scene.Spawn(dustCloud, Transform.Position);
    }
}

/// <summary>A debris piece ("add force"): flies up and aside, spins, and is gone a second later.</summary>
public sealed class AddForce : Component
{
    public Body2D? rb { get; private set; }
    public float dirX { get; private set; }
    public float dirY { get; private set; }
    public float torque { get; private set; }

    protected override void Start()
    {
        dirX = Random.Range(-5, 5);
        dirY = Random.Range(8, 18);
        torque = Random.Range(25, 65);
        rb = Get<Body2D>();
        rb?.AddImpulse(new Vector2(dirX, dirY));
        rb?.AddTorque(torque);
        Object.Destroy(1);
    }
}

/// <summary>A floating damage number: rises, swells a little, fades and removes itself.</summary>
public sealed class DamageNumber : Component
{
    public float Rise { get; set; } = 90;
    public float Seconds { get; set; } = 0.9f;
    private float _age;

    protected override void Update()
    {
        _age += Time.DeltaTime;
        var t = Math.Clamp(_age / Seconds, 0, 1);
        if (Get<UiRect>() is { } rect)
        {
            rect.AnchoredPosition = new Vector2(0, Rise * (1 - (1 - t) * (1 - t)));
            rect.Scale = new Vector2(t < 0.15f ? 0.6f + t / 0.15f * 0.6f : 1.2f - 0.2f * MathF.Min(1, (t - 0.15f) * 4));
        }
        if (Get<UiLabel>() is { } label) label.Color = label.Color.WithAlpha(t < 0.6f ? 1 : 1 - (t - 0.6f) / 0.4f);
        if (t >= 1) Object.Destroy();
    }
}

/// <summary>Throws its particles once when it appears: blood, sparks, dust and the like.</summary>
public sealed class BurstOnStart : Component
{
    public int Count { get; set; } = 12;
    /// <summary>Seconds the effect stays, however soon its particles die, so that its sound plays out; 0 leaves that to the particles.</summary>
    public float Linger { get; set; }

    protected override void Start()
    {
        var particles = Get<ParticleSystem>();
        particles?.Burst(Count);
        if (Linger <= 0) return;
        if (particles is not null) particles.DestroyWhenDone = false;
        Object.Destroy(Linger);
    }
}

/// <summary>
/// An enemy's weapon trigger, switched on by the swing. It keeps the body awake while it is on: an orc that
/// stands to swing would otherwise fall asleep beside a still hero, and sleeping bodies feel no triggers.
/// </summary>
public sealed class EnemyWeapon : Component
{
    private Body2D? _body;

    protected override void OnEnable() => _body ??= Object.GetInParent<Body2D>();

    protected override void FixedUpdate() => _body?.AddForce(Vector2.Zero);
}
