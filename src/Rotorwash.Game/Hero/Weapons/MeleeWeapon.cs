using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The blade or bat in the hero's hand: its trigger, tagged for melee hits, is live only during a blow.</summary>
/// <remarks>The strike clips switch it on at the hit frame and off at the end, so one swing hits once.</remarks>
public sealed class MeleeWeapon : Component
{
    public Collider2D? Edge { get; set; }
    /// <summary>Counts the blows struck; a target hit by this blow already lets the edge pass through again.</summary>
    public int Blow { get; private set; }

    protected override void Start() => BlowEnd();

    /// <summary>Called by the strike clip as the weapon meets its target.</summary>
    public void BlowStart()
    {
        Blow++;
        if (Edge is not null) Edge.Enabled = true;
    }

    /// <summary>Called by the strike clip once the blow has passed.</summary>
    public void BlowEnd()
    {
        if (Edge is not null) Edge.Enabled = false;
    }
}
