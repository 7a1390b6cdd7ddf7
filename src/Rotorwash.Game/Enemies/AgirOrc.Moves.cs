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

    /// <summary>Wall turn and wall jump, checked every step; a jump starts each step the wall is ahead, so jumps stack up to the top climb speed.</summary>
    public void ZiplaYonDegis()
    {
        if (KafaDuvarGordunmu()) { Turn(); return; }
        if (!BelDuvaraGordumu()) return;
        if (!ziplama) { ziplama = true; return; }
        StartRoutine(Jump(10));
    }

    /// <summary>Platform jump.</summary>
    public void TekliZeminIcinZipla()
    {
        if (!ziplama) { ziplama = true; return; }
        StartRoutine(Jump(20));
    }

    private IEnumerator<Wait?> Jump(float impulse)
    {
        SetBool(P.Jump, true);
        yield return Wait.Seconds(0.18f);
        JumpKick(impulse);
        yield return Wait.Seconds(0.36f);
        SetBool(P.Jump, false);
        ziplama = false;
    }
}
