/*
 * Handles what the one-eyed monster does when it is hurt or dies: a hurt only triggers the
 * animation and a wait, while death strips the bullet holes and, after a melee kill, also removes
 * the first hole anchor and switches entitiycolor off.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Enemies;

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
        // ToList completes the search before the first hole is destroyed.
        foreach (var anchor in Looks.HoleAnchors)
            foreach (var hole in anchor.Object.GetInChildren<MermiDeligi>(includeInactive: true).ToList())
                hole.Object.Destroy();
    }
}
