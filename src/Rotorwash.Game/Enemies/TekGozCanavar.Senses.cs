/*
 * Gives the one-eyed monster its sight rays and the movement that follows from them. Small ray
 * tests look for the hero, bullets, blocks and walls; CloseSight and FiringRaySees group the hero
 * rays for the AI step. ZiplaYonDegis turns the other tests into dodges, hops and turns, and
 * shares the ziplama flag with Jump: true means ready to jump, false means the next request only
 * re-arms it. The ledge watch runs beside this as an endless routine.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Enemies;

public sealed partial class TekGozCanavar
{
    private const string Head = "Monsterkafa", Waist = "Monsterbel", Foot = "Monsterayak";

    private float Close => Kind.SightOf("close");
    private float Firing => Kind.SightOf("firing");

    /// <summary>
    /// In these probe directions x = -1 looks ahead and x = 1 behind, while y sets the slope: 0.1
    /// rises about 6 degrees, and -0.55 drops about 29.
    /// </summary>
    public bool KarakteriDuzGordumMu() => SeesHero(Head, new(-1, 0.1f), Close);
    public bool KarakteriAltCapGordumMu() => SeesHero(Head, new(-1, -0.18f), Close);
    public bool KarakteriUzaktaUstCapGordumMu() => SeesHero(Head, new(-1, 0.1f), Firing);
    public bool KarakteriUzaktaAltCapGordumMu() => SeesHero(Head, new(-1, -0.1f), Firing);
    public bool KarakterUstCap4Atis() => SeesHero(Head, new(-1, 0.4f), Firing);
    public bool KarakterAltCap4Atis() => SeesHero(Head, new(-1, -0.4f), Firing);
    /// <summary>Looks steeply down, as from a tower.</summary>
    public bool KuledenBakis() => SeesHero(Head, new(-1, -0.55f), Firing);
    /// <summary>
    /// The range behind is a fixed 15 and does not come from Kind as the forward ranges do.
    /// </summary>
    public bool KarakteriArkamdaGordumMu() => SeesHero(Head, new(1, -0.1f), 15);
    public bool KafaBlokGordunmu() => Hits(Head, Facing, 1.4f, bloklayer);
    public bool KafaDuvarGordunmu() => Hits(Head, Facing, 1.2f, zeminlayer);
    public bool BelDuvaraGordumu() => Hits(Waist, Facing, 1.2f, zeminlayer);

    public bool DusmanMermisiGordunmu()
    {
        var head = Probe(Head);
        // Looks for bullets on both sides within 4 units, so one coming from behind sets off a
        // dodge too.
        return SeesBullet(head.Position2, LocalRay(head, new(-1, -0.2f)), 4) || SeesBullet(head.Position2, LocalRay(head, new(1, -0.4f)), 4);
    }

    private bool CloseSight() => KarakteriDuzGordumMu() || KarakteriAltCapGordumMu();

    private bool FiringRaySees() => KuledenBakis() || KarakterAltCap4Atis() || KarakterUstCap4Atis()
        || KarakteriUzaktaAltCapGordumMu() || KarakteriUzaktaUstCapGordumMu();

    /// <summary>Ledge watch: turns back where the ground ends, unless the hero is in close sight.</summary>
    public IEnumerator<Wait?> MonsterYonDuzelt()
    {
        while (true)
        {
            var foot = Probe(Foot).Position2;
            var ground = Cast(foot, Down, 1.75f, zeminlayer).Hit || Cast(foot, Down, 1.75f, teklizeminlayer).Hit;
            // Rising is excluded because a jump also takes the foot away from the ground, which
            // would otherwise pass for a ledge.
            if (!ground && !Rising && !CloseSight()) Turn();
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Dodges the hero's bullets, hops onto blocks and low walls, and turns at high ones; checked every step.</summary>
    public void ZiplaYonDegis()
    {
        if (DusmanMermisiGordunmu())
        {
            // A dodge takes time, and the obstacles are looked at once it is over.
            if (ziplama) { StartRoutine(DodgeThenObstacles()); return; }
            // A spent jump is only re-armed here, and the obstacles are still checked in this same
            // step.
            ziplama = true;
        }
        Obstacles();
    }

    private IEnumerator<Wait?> DodgeThenObstacles()
    {
        // Stepping through Jump by hand keeps the obstacle check in the same routine, after the
        // 0.8 second wait. Jump has cleared ziplama by then, so an obstacle to hop only re-arms
        // it, and the hop comes on a later step.
        var dodge = Jump(50);
        while (dodge.MoveNext()) yield return dodge.Current;
        Obstacles();
    }

    private void Obstacles()
    {
        // The order decides: a block at head height is hopped before walls are considered, and a
        // wall counts as low only if the head ray misses it.
        if (KafaBlokGordunmu()) ObstacleJump(30);
        else if (KafaDuvarGordunmu()) Turn();
        else if (BelDuvaraGordumu()) ObstacleJump(10);
    }

    private void ObstacleJump(float impulse)
    {
        if (!ziplama) { ziplama = true; return; }
        StartRoutine(Jump(impulse));
    }

    private IEnumerator<Wait?> Jump(float impulse)
    {
        SetBool(EnemyParams.Zipla, true);
        JumpKick(impulse);
        yield return Wait.Seconds(0.8f);
        SetBool(EnemyParams.Zipla, false);
        // Cleared only after the wait, so until then a step that still sees a bullet or an
        // obstacle can start another jump.
        ziplama = false;
    }
}

public sealed partial class TekGozCanavar
{
    protected override void HurtReaction()
    {
        Anim?.SetTrigger(EnemyParams.IsHurt);
        StartRoutine(Hurt());
    }

    /// <summary>The monster's hurt reaction only waits.</summary>
    public static IEnumerator<Wait?> Hurt()
    {
        yield return Wait.Seconds(0.5f);
    }

    protected override void OnDeath(bool melee)
    {
        ClearHoles();
        if (!melee) return;
        if (Looks.HoleAnchors.FirstOrDefault() is { } anchor) anchor.Object.Destroy(0.15f);
        if (entitiycolor is not null) entitiycolor.Enabled = false;
    }

    /// <summary>Takes off every bullet hole on the body.</summary>
    private void ClearHoles()
    {
        foreach (var anchor in Looks.HoleAnchors)
            foreach (var hole in anchor.Object.GetInChildren<MermiDeligi>(includeInactive: true).ToList())
                hole.Object.Destroy();
    }
}
