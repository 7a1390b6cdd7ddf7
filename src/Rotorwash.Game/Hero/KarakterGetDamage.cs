using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero;

/// <summary>The hero's hit box: knows the enemy weapons by their tags, hurts him, and warns when health runs low.</summary>
public sealed class KarakterGetDamage : Component, ITriggerHandler
{
    /// <summary>The hero's hit box of this scene, or null.</summary>
    public static KarakterGetDamage? krktr => Single<KarakterGetDamage>.Instance;

    /// <summary>Camera shake preset of a hit.</summary>
    public const int HurtShake = 4;

    /// <summary>What each enemy weapon tag does to him.</summary>
    public IReadOnlyDictionary<string, HitRule> Hits { get; set; } = new Dictionary<string, HitRule>();
    public int HazardPush { get; set; } = 100;
    public Animator? Animator { get; set; }
    public Character? character { get; private set; }
    /// <summary>The red wash over the screen: flashes on a hit, pulses at critical health.</summary>
    public DamageOverlay? CamAnimator { get; set; }
    /// <summary>Blood splash, shown at <see cref="efekttrans"/>.</summary>
    public Template? bloodkn { get; set; }
    public Transform? efekttrans { get; set; }
    public Template? MermiDeligi { get; set; }
    public Template? KanEfekti { get; set; }
    /// <summary>Where a monster's shot leaves its hole and blood.</summary>
    public Transform? MermiDelKafa { get; set; }

    protected override void Start()
    {
        Single<KarakterGetDamage>.Instance = this;
        character = Object.GetInParent<Character>();
        Animator ??= character?.Animator;
    }

    /// <summary>A blade's blow lasts less than this; it may sweep out of the hit box and back within it, and still hurts once.</summary>
    public const float BlowSeconds = 0.3f;

    /// <summary>When each attacker's last blow landed, by the body that swings it: a punch thrown with both fists hurts once.</summary>
    private readonly Dictionary<object, double> _blows = [];

    public void OnTriggerEnter(Collider2D other)
    {
        if (!Hits.TryGetValue(other.Tag, out var rule)) return;
        if (rule.Damage is not null && !NewBlow(other)) return;
        Hurt(rule.Damage);
        if (rule.Push > 0) character?.KarakterSars(rule.Push);
        if (rule.BulletHole) BulletHole();
    }

    public void OnTriggerExit(Collider2D other)
    {
        if (Hits.TryGetValue(other.Tag, out var rule) && rule.ClearsHit) KarakterHasarAlKapat();
    }

    private bool NewBlow(Collider2D blade)
    {
        var now = Time.Time;
        foreach (var (old, at) in _blows.ToArray())
            if (now - at >= BlowSeconds) _blows.Remove(old);
        object attacker = blade.AttachedBody is { } body ? body : blade;
        if (_blows.ContainsKey(attacker)) return false;
        _blows[attacker] = now;
        return true;
    }

    /// <summary>A hazard's hit: damage and a push.</summary>
    public void KarakterHasarVer(int hasarmiktari)
    {
        Hurt(hasarmiktari);
        character?.KarakterSars(HazardPush);
    }

    /// <summary>Ends a hazard's or a blade's contact.</summary>
    public void KarakterHasarAlKapat() => Animator?.SetBool(HeroParameters.Hit, false);

    protected override void Update()
    {
        if (KarakterHealth.karakterHealth is not { } health || CamAnimator is null) return;
        if (health.Health <= 35) CamAnimator.SetBool(DamageOverlay.KritikHealth, true);
        else if (health.Health > 40) CamAnimator.SetBool(DamageOverlay.KritikHealth, false);
    }

    private void Hurt(int? damage)
    {
        var health = KarakterHealth.karakterHealth;
        if (health is { Health: > 40 }) CamAnimator?.SetTrigger(DamageOverlay.GetDamageTriger);
        Animator?.SetBool(HeroParameters.Hit, true);
        FollowCamera.Main(Scene)?.Shake.Start(HurtShake);
        if (bloodkn is not null && efekttrans is not null) Scene.Spawn(bloodkn, efekttrans.Position);
        if (damage is { } amount) health?.GetDamage(amount);
    }

    private void BulletHole()
    {
        if (MermiDelKafa is null) return;
        var offset = new Vector2(Random.Range(-0.12f, 0.22f), Random.Range(-0.45f, 0.7f));
        if (offset.Length() > 1) offset = Vector2.Normalize(offset);
        var at = MermiDelKafa.Position + new Vector3(offset, 0);
        Mark(MermiDeligi, at, 202);
        Mark(KanEfekti, at, 201);
    }

    private void Mark(Template? template, Vector3 at, int order)
    {
        if (template is null || MermiDelKafa is null) return;
        var mark = Scene.Spawn(template, at, MermiDelKafa.Object);
        foreach (var renderer in mark.GetInChildren<SpriteRenderer>(includeInactive: true)) renderer.SortingOrder = order;
    }
}

/// <summary>What an enemy weapon's touch does: its damage (none for shots that deal their own), a push, and marks.</summary>
public sealed record HitRule(int? Damage, int Push = 0, bool ClearsHit = false, bool BulletHole = false);
