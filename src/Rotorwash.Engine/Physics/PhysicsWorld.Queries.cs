using System.Numerics;

namespace Rotorwash.Engine.Physics;

public sealed partial class PhysicsWorld
{
    private RayQuery _ray = null!;
    private OverlapQuery _overlap = null!;

    /// <summary>The nearest collider of the mask along a ray; one that holds the origin is hit at distance 0.</summary>
    /// <remarks>Allocates nothing, so enemies may probe in every step. Triggers count only with <see cref="QueriesHitTriggers"/>.</remarks>
    public RaycastHit Raycast(Vector2 origin, Vector2 direction, float distance, int layerMask = CollisionTable.Everything)
    {
        RaysCast++;
        return _ray.Nearest(origin, direction, distance, layerMask);
    }

    /// <summary>Every collider of the mask along a ray, nearest first, as many as the buffer holds; returns the count.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, RaycastHit[] results, int layerMask = CollisionTable.Everything)
    {
        RaysCast++;
        return _ray.All(origin, direction, distance, layerMask, results);
    }

    /// <summary>The rays cast in this world so far, the sweeps of fast shots included; the bench matches its floor to it.</summary>
    public long RaysCast { get; private set; }

    /// <summary>A collider of the mask that overlaps the circle, or null: the ground probe.</summary>
    public Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = CollisionTable.Everything) =>
        _overlap.Run(center, radius, layerMask, null) > 0 ? _overlap.First : null;

    /// <summary>The colliders of the mask that overlap the circle, as many as the buffer holds; returns the count.</summary>
    public int OverlapCircle(Vector2 center, float radius, Collider2D[] results, int layerMask = CollisionTable.Everything) =>
        _overlap.Run(center, radius, layerMask, results);

    private void InitQueries()
    {
        _ray = new RayQuery(this);
        _overlap = new OverlapQuery(this);
    }

    /// <summary>Raises the trigger enters that a swept body's path crossed in the step just taken.</summary>
    private void SweepShots()
    {
        foreach (var link in _links)
        {
            if (link.Owner is not { SweepTriggers: true } || link.Colliders.Count == 0) continue;
            var shot = link.Colliders[0];
            var end = link.Lib.Position.ToNumerics();
            RaysCast++;
            var count = _ray.SweepTriggers(link.StepStart, end, shot);
            for (var i = 0; i < count; i++)
            {
                var hit = _ray.Swept[i];
                Ledger.Swept(shot, hit.Collider!, hit.Point, hit.Normal);
            }
        }
    }

    /// <summary>Whether a fixture's collider may answer a query of this mask.</summary>
    internal bool Answers(object? tag, int layerMask, bool triggers, out Collider2D collider)
    {
        collider = (tag as Collider2D)!;
        if (collider is null || (CollisionTable.Bit(collider.Layer) & layerMask) == 0) return false;
        return !collider.IsTrigger || triggers;
    }
}
