using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Enemies;

public abstract partial class EnemyBase
{
    /// <summary>The hero's body and his hit box; the hit box is a trigger, so sight rays see triggers.</summary>
    public static readonly int Playerlayer = GameLayers.Mask(GameLayer.Hero, GameLayer.HeroHitBox);
    /// <summary>Ground and walls.</summary>
    public static readonly int zeminlayer = GameLayers.Mask(GameLayer.Scenery);
    /// <summary>Ground, walls and blocks.</summary>
    public static readonly int zeminbloklayer = GameLayers.Mask(GameLayer.Scenery, GameLayer.ShotStopper);
    /// <summary>Blocks alone.</summary>
    public static readonly int bloklayer = GameLayers.Mask(GameLayer.ShotStopper);
    /// <summary>Platforms that an enemy climbs by jumping.</summary>
    public static readonly int teklizeminlayer = GameLayers.Mask(GameLayer.Platform);
    /// <summary>The hero's shots.</summary>
    public static readonly int Mermilayer = GameLayers.Mask(GameLayer.HeroShot);

    protected Transform Probe(string name) => Probes.TryGetValue(name, out var probe) ? probe
        : throw new InvalidOperationException($"'{Name}' has no probe '{name}'.");

    /// <summary>
    /// A probe-local vector carried into the world by the probe's turn, mirrored with the facing, so that a
    /// ray meant to look ahead looks ahead whichever way the body faces.
    /// </summary>
    public Vector2 LocalRay(Transform probe, Vector2 local)
    {
        var turn = probe.Rotation * MathF.PI / 180f;
        var (sin, cos) = MathF.SinCos(turn);
        var world = new Vector2(local.X * cos - local.Y * sin, local.X * sin + local.Y * cos);
        return FacesLeft ? world : world with { X = -world.X };
    }

    /// <summary>The first collider of the mask along the ray, seeing triggers when asked.</summary>
    protected RaycastHit Cast(Vector2 origin, Vector2 direction, float length, int mask, bool triggers = false)
    {
        var world = PhysicsWorld.Of(Scene);
        var before = world.QueriesHitTriggers;
        world.QueriesHitTriggers = triggers;
        var hit = world.Raycast(origin, direction, length, mask);
        world.QueriesHitTriggers = before;
        return hit;
    }

    protected bool Hits(string probe, Vector2 direction, float length, int mask) =>
        Cast(Probe(probe).Position2, direction, length, mask).Hit;

    /// <summary>A probe-local ray that meets something of the hero's first.</summary>
    protected bool SeesHero(string probe, Vector2 local, float length, bool tagged = true)
    {
        var origin = Probe(probe);
        var hit = Cast(origin.Position2, LocalRay(origin, local), length, Playerlayer, triggers: true);
        if (!hit.Hit) return false;
        return !tagged || hit.Object!.Tag == HeroTags.Player || hit.Body?.Object.Tag == HeroTags.Player;
    }

    protected bool SeesBullet(Vector2 origin, Vector2 direction, float length) =>
        Cast(origin, direction, length, Mermilayer, triggers: true).Hit;

    protected static Vector2 Down => -Vector2.UnitY;
    protected static Vector2 Up => Vector2.UnitY;
}
