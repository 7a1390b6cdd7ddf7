using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Flow;

/// <summary>A drop that the lesson can't go on from: the hero falling into it is put back where he can.</summary>
public sealed class FallBack : Component, ITriggerHandler
{
    public Transform? Hero { get; set; }
    public Vector3 To { get; set; }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag != HeroTags.Player || Hero is null || other.Object.Transform != Hero) return;
        Hero.Position = To with { Z = Hero.Position.Z };
        if (Hero.Object.Get<Body2D>() is { } body) body.Velocity = Vector2.Zero;
    }
}
