using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

public sealed partial class OrcBasic
{
    /// <summary>The diagonal between a probe's own axes: its turn decides where each sight ray looks.</summary>
    private static readonly Vector2 Diagonal = new(5, 5);

    /// <summary>Sees the hero along the lower diagonal.</summary>
    public bool KarakteriGordumMu() => SeesHero("orcgoz", Diagonal, Kind.SightOf("diagonal"));
    /// <summary>Sees the hero along the upper diagonal.</summary>
    public bool KarakteriGordumMuUst() => SeesHero("orcgoz2", Diagonal, Kind.SightOf("diagonal"));
    /// <summary>Sees the hero straight ahead.</summary>
    public bool KarakteriGordumMuDuz() => SeesHero("orcgozduz", Diagonal, Kind.SightOf("straight"));
    /// <summary>Sees the hero behind.</summary>
    public bool ArkamiGordumMu() => SeesHero("orckafaark", Diagonal, Kind.SightOf("back"));
    public bool ArkamiGordumMu2() => SeesHero("orckafaark2", Diagonal, Kind.SightOf("back") - 1);
    /// <summary>Ground within reach on the right, at head height.</summary>
    public bool SagimBosmu() => Hits("orckafa", Vector2.UnitX, 4.5f, zeminlayer);
    public bool SolumBosmu() => Hits("orckafa", -Vector2.UnitX, 4.5f, zeminlayer);
    /// <summary>Standing on a carrier mechanism.</summary>
    public bool TasiyiciUstundeMiyim() =>
        Cast(Probe("orcbel").Position2, Down, 1.5f, zeminbloklayer).Object?.Tag == ShotTags.TasiyiciMekanizma;
    /// <summary>On the ground.</summary>
    public bool Yerdemiyim() => Hits("orcayak", Down, 0.6f, zeminbloklayer);
    /// <summary>A climbable platform just ahead.</summary>
    public bool TekTipDuvarIcindemiyim() => Hits("orctektipgorme", Facing, 1.959f, teklizeminlayer);
    /// <summary>A wall ahead at waist height.</summary>
    public bool DuvariGordunMu() => Hits("orcbel", Facing, 3, zeminbloklayer);
    /// <summary>A wall ahead at head height.</summary>
    public bool KafaDuvariGordunMu() => Hits("orckafa", Facing, 3, zeminbloklayer);
    /// <summary>Room above the head to jump.</summary>
    public bool KafaUstundeDuvarVarMi() => !Hits("orckafa", Up, 0.58f, zeminbloklayer);

    public bool HeroInSight() => KarakteriGordumMu() || KarakteriGordumMuUst() || KarakteriGordumMuDuz();

    private bool OnCarrierBetweenWalls() => SagimBosmu() && SolumBosmu() && TasiyiciUstundeMiyim();

    /// <summary>Ledge watch: turns back where the ground ends, unless chasing the hero.</summary>
    public IEnumerator<Wait?> OrcYonDuzelt()
    {
        while (true)
        {
            var foot = Probe("orcayak").Position2;
            var ground = Cast(foot, Down, 1.5f, zeminbloklayer).Hit || Cast(foot, Down, 1.5f, teklizeminlayer).Hit;
            if (!ground && !Rising && !HeroInSight()) Turn();
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Wall turn and wall jump, checked every step; a jump starts each step the wall is ahead, so jumps stack up to the top climb speed.</summary>
    public void DuvariGordummuZiplama()
    {
        if (TasiyiciUstundeMiyim() || SagimBosmu() && SolumBosmu()) { SetBool(EnemyParams.Yurume, false); return; }
        if (KafaDuvariGordunMu()) { Turn(); return; }
        if (DuvariGordunMu() && ziplama && KafaUstundeDuvarVarMi())
        {
            StartRoutine(Jump());
            return;
        }
        if (!ziplama) Rearm();
    }

    /// <summary>Platform jump.</summary>
    public void TekliZeminIcinZipla()
    {
        if (!ziplama) { Rearm(); return; }
        StartRoutine(Jump());
    }

    private IEnumerator<Wait?> Jump()
    {
        SetBool(EnemyParams.Zipla, true);
        yield return Wait.Seconds(0.18f);
        JumpKick(7.5f);
        yield return Wait.Seconds(0.6f);
        ziplama = false;
    }

    private void Rearm()
    {
        SetBool(EnemyParams.Zipla, false);
        ziplama = true;
    }
}
