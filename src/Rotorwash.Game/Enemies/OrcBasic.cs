/*
 * Moves a walking enemy that patrols, chases the hero and swings at him. Start sets the ledge
 * watch going as a routine of its own; FixedUpdate then runs the wall check, the distance refresh,
 * the AI step, platform jumps and the turn towards a hero behind, in that order. The AI step
 * relies on the distances refreshed just before it and takes its reach and attack flag from the
 * current variant.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>The basic orc ("orc"): patrols, turns at ledges and walls, climbs by jumping, runs at the hero it sees and swings.</summary>
public sealed partial class OrcBasic : EnemyBase
{
    /// <summary>The variant, 1 to 7; 0 neither walks nor attacks.</summary>
    public int Variant { get; set; } = 1;
    public IReadOnlyList<OrcVariant> Variants { get; set; } = [];
    /// <summary>The training scene's orc ("is tutorial").</summary>
    public bool TutorialMi { get; set; }

    protected override (int Min, int Max) SortingRange => (90, 149);
    protected override float NumberHeight => 0.63f;
    protected override Vector2 MeleePush => new(250, 1450);
    protected override HoleStyle Holes { get; } = new((-0.7f, 0.5f), (-0.2f, 0.6f), 1.5f, null);
    protected override bool Rewards => !TutorialMi;
    protected override IReadOnlyDictionary<string, DeathPush> DeathPushes { get; } = new Dictionary<string, DeathPush>
    {
        [ShotTags.Bow] = new(3000, 6999, 250, 799),
        [ShotTags.Rocket] = new(5000, 9999, 500, 999),
        [ShotTags.HafifBullet] = new(3000, 4999, 200, 599),
        [ShotTags.Bullet] = new(3000, 7499, 300, 849),
    };

    /// <summary>
    /// Variant counts from 1 and the list from 0, so variant 3 reads Variants[2]; 0 or a number
    /// past the list's end gives null, and OrcYapayZeka then does nothing.
    /// </summary>
    private OrcVariant? Current => Variant >= 1 && Variant <= Variants.Count ? Variants[Variant - 1] : null;

    protected override void Start()
    {
        StartRoutine(OrcYonDuzelt());
        base.Start();
    }

    protected override void FixedUpdate()
    {
        Grip();
        vakitTamam -= Step;
        DuvariGordummuZiplama();
        CountDownNumber();
        RefreshDistances();
        OrcYapayZeka();
        var heroAbove = Player.Alive() is { } hero && hero.Position2.Y > Transform.Position2.Y;
        // With the hero higher up, a platform ahead is climbed even in mid-air; otherwise only
        // from the ground.
        if (TekTipDuvarIcindemiyim() && (heroAbove || Yerdemiyim())) TekliZeminIcinZipla();
        // vakitTamam runs down every step, so BackTurnWait spaces these turns out.
        if ((ArkamiGordumMu() || ArkamiGordumMu2()) && vakitTamam <= 0)
        {
            Turn();
            vakitTamam = Kind.BackTurnWait;
        }
    }

    /// <summary>The AI step: stand on a carrier, swing at a hero in reach, run at one in sight, else patrol.</summary>
    public void OrcYapayZeka()
    {
        if (Current is not { } v) return;
        if (OnCarrierBetweenWalls()) { SetBool(EnemyParams.Yurume, false); return; }
        var inReach = PlayerIleMesafeY < v.ReachY && PlayerIleMesafeX < v.ReachX;
        var mayAttack = HeroActive || TutorialMi && Variant == 1;
        if (HeroInSight())
        {
            // Returns before RunStep, so the orc takes no running step while it swings; the flag
            // stays set until a later step clears it.
            if (inReach && mayAttack) { SetBool(v.Attack, true); return; }
            SetBool(v.Attack, false);
            SetBool(EnemyParams.Kosma, true);
            RunStep();
            return;
        }
        // Reached only when no forward ray sees the hero, so this swing is for one who is near but
        // unseen.
        var heroLevel = !v.NeedsHeroLevel || Player.Alive() is { } hero && hero.Position2.Y >= Transform.Position2.Y;
        if (inReach && heroLevel && mayAttack) { SetBool(v.Attack, true); return; }
        SetBool(v.Attack, false);
        SetBool(EnemyParams.Kosma, false);
        SetBool(EnemyParams.Yurume, true);
        WalkStep();
    }

    protected override void HurtReaction()
    {
        Anim?.SetTrigger(EnemyParams.IsHurt);
        StartRoutine(Hurt());
    }

    /// <summary>Stops and is knocked back, then waits half a second.</summary>
    public IEnumerator<Wait?> Hurt()
    {
        if (Rb is not null)
        {
            // Clearing the velocity keeps running speed out of the knockback, which points against
            // the facing: positive x when the orc faces left.
            Rb.Velocity = Vector2.Zero;
            var x = FacesLeft ? Random.Range(4250, 6550) : -Random.Range(4250, 6551);
            Rb.AddForce(new Vector2(x, Random.Range(0, 50)));
        }
        yield return Wait.Seconds(0.5f);
    }

    protected override void MeleeSound()
    {
        if (Looks.HurtClips.Length > 0) Play(Looks.HurtClips[Random.Range(0, Looks.HurtClips.Length)], 1);
    }
}
