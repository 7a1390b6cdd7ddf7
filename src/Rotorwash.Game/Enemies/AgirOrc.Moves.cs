using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Enemies;

public sealed partial class AgirOrc
{
    /// <summary>Ledge watch: turns back where the ground ends, unless it sees the hero ahead or behind.</summary>
    public IEnumerator<Wait?> AgirOrcYonDuzelt()
    {
        while (true)
        {
            var foot = Probe(Foot).Position2;
            var ground = Cast(foot, Down, 1.57f, zeminlayer).Hit || Cast(foot, Down, 1.57f, teklizeminlayer).Hit;
            if (!ground && !Rising && !KarakteriGordumMu() && !KarakteriArkamdaGordumMu()) Turn();
            yield return Wait.Seconds(0.55f);
        }
    }

    /// <summary>Wall turn and wall jump; one starts every step, so jumps stack while the wall is ahead.</summary>
    public IEnumerator<Wait?> ZiplaYonDegis()
    {
        if (KafaDuvarGordunmu()) { Turn(); yield break; }
        if (!BelDuvaraGordumu()) yield break;
        if (!ziplama) { ziplama = true; yield break; }
        foreach (var wait in Jump(10)) yield return wait;
    }

    /// <summary>Platform jump.</summary>
    public IEnumerator<Wait?> TekliZeminIcinZipla()
    {
        if (!ziplama) { ziplama = true; yield break; }
        foreach (var wait in Jump(20)) yield return wait;
    }

    private IEnumerable<Wait?> Jump(float impulse)
    {
        SetBool(P.Jump, true);
        yield return Wait.Seconds(0.18f);
        Rb?.AddImpulse(new Vector2(0, impulse));
        yield return Wait.Seconds(0.36f);
        SetBool(P.Jump, false);
        ziplama = false;
    }
}
