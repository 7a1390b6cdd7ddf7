using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Decides each frame which keys a player would hold: walk the route, jump where it says or where he is stuck, and fight what comes near.</summary>
/// <remarks>It reads the world and sets keys only; the game does the rest.</remarks>
internal sealed class Pilot(Route route, PlaytestInput input)
{
    /// <summary>Enemies this near, in x, are fought before walking on; within reach he swings.</summary>
    private const float Engage = 7, Reach = 1.1f, Swing = 2.5f, Level = 3.5f;
    /// <summary>Closer than this he stands inside the enemy, where the blade swings past it.</summary>
    private const float Gap = 0.5f;
    /// <summary>A hunted group's stragglers farther than this from the stop are left for later: chasing them would arm the next group.</summary>
    private const float HuntRange = 30;
    /// <summary>Game seconds without headway, while walking, before he tries a jump.</summary>
    private const float StuckAfter = 0.35f;

    private int _next;
    private float _lastX, _stillFor;
    private int _jumpFrames;
    private float _heldFor;

    public int Waypoint => _next;
    public bool Finished => _next >= route.Waypoints.Count;
    public string Doing { get; private set; } = "waiting";
    public bool Passive { get; set; }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Steer(Character hero, LevelDirector director, float dt)
    {
        var held = input.Next.Held;
        held.Clear();
        if (!hero.Object.ActiveInHierarchy) { Doing = "waiting for the drop-off"; return; }
        var x = hero.Transform.Position.X;
        var y = hero.Transform.Position.Y;
        var point = Finished ? route.Waypoints[^1] : route.Waypoints[_next];

        var holding = !Finished && MathF.Abs(point.X - x) < 1.5f && _heldFor < point.Hold;
        if (holding) _heldFor += dt;
        var foe = Passive ? null : Target(director, x, y, holding ? null : point.Clear, point.X);
        float direction;
        // Pressed against a foe he is not stuck; he only jumps walls on the way to one.
        var mayUnstick = true;
        if (foe is not null) direction = Chase(hero, foe, held, out mayUnstick);
        else
        {
            var dx = point.X - x;
            if (MathF.Abs(dx) < 0.4f && !Finished)
            {
                if (Passive || point.Clear is not { } group || director.IsEmpty(group) || Target(director, x, y, group, point.X) is null)
                {
                    _next++;
                    _heldFor = 0;
                }
                direction = 0;
            }
            else direction = MathF.Abs(dx) < 0.4f ? 0 : MathF.Sign(dx);
            Doing = Finished ? "waiting for the helicopter" : $"walking to {point.X:0.0}";
            if (point.Jump && dx * direction > 0 && MathF.Abs(dx) < 1.6f && hero.isGrounded) _jumpFrames = 8;
        }

        Move(hero, mayUnstick ? direction : 0, direction, dt);
    }

    /// <summary>Closes on the foe and swings or fires once he is near; returns the way to walk.</summary>
    private float Chase(Character hero, EnemyBase foe, HashSet<Key> held, out bool mayUnstick)
    {
        var x = hero.Transform.Position.X;
        var dx = foe.Transform.Position.X - x;
        Doing = $"fighting {foe.Object.Name} at {foe.Transform.Position.X:0.0}";
        var direction = MathF.Abs(dx) > Reach ? MathF.Sign(dx) : 0;
        if (MathF.Abs(dx) < Gap && hero.isGrounded) direction = -MathF.Sign(dx);
        // Turned away from him, a tap toward him turns the hero round.
        if (direction == 0 && MathF.Abs(dx) >= Gap && hero.lookright != dx > 0) direction = MathF.Sign(dx);
        if (MathF.Abs(dx) < Swing) held.Add(Key.J);
        mayUnstick = MathF.Abs(dx) >= Swing;
        // One standing higher, on a crate or a ledge, is met up there.
        if (foe.Transform.Position.Y - hero.Transform.Position.Y > 1 && MathF.Abs(dx) < 3 && hero.isGrounded) _jumpFrames = 8;
        return direction;
    }

    /// <summary>Fights the nearest of the foes, off the route: the modes without one send him after whatever is left.</summary>
    public void Hunt(Character hero, IEnumerable<EnemyBase> foes, float dt)
    {
        var held = input.Next.Held;
        held.Clear();
        if (!hero.Object.ActiveInHierarchy) { Doing = "waiting for the drop-off"; return; }
        var at = hero.Transform.Position2;
        var foe = foes.Where(e => e.Object.IsAlive && e.Object.ActiveInHierarchy && e.stats.curHealth > 0)
            .MinBy(e => Vector2.DistanceSquared(e.Transform.Position2, at));
        if (foe is null) { Doing = "waiting for enemies"; return; }
        var direction = Chase(hero, foe, held, out var mayUnstick);
        // A crate between him and the foe is broken on the way, as a player would; jumping one that stands on another gets him nowhere.
        if (direction != 0 && BlockAhead(hero, direction) is { } block)
        {
            held.Add(Key.J);
            Doing = $"breaking {block.Object.Name} at {block.Transform.Position.X:0.0} on the way to {foe.Object.Name}";
        }
        Move(hero, mayUnstick ? direction : 0, direction, dt);
    }

    /// <summary>Within this, in x, of his front, a block is in the way.</summary>
    private const float BlockReach = 1.5f;

    private static BreakableBlock? BlockAhead(Character hero, float direction)
    {
        var at = hero.Transform.Position2;
        return hero.Object.Scene.FindObjectsOfType<BreakableBlock>().FirstOrDefault(b =>
        {
            var dx = (b.Transform.Position.X - at.X) * direction;
            return b.Object.ActiveInHierarchy && dx > 0 && dx < BlockReach && MathF.Abs(b.Transform.Position.Y - at.Y) < 1.5f;
        });
    }

    /// <summary>Walks to a point on the ground: a pickup he wants.</summary>
    public void GoTo(Character hero, float x, string what, float dt)
    {
        input.Next.Held.Clear();
        var dx = x - hero.Transform.Position.X;
        Doing = $"going for {what} at {x:0.0}";
        var direction = MathF.Abs(dx) < 0.3f ? 0 : MathF.Sign(dx);
        Move(hero, direction, direction, dt);
    }

    /// <summary>Walks up to a block and breaks it.</summary>
    public void Break(Character hero, BreakableBlock block, float dt)
    {
        var held = input.Next.Held;
        held.Clear();
        var dx = block.Transform.Position.X - hero.Transform.Position.X;
        Doing = $"breaking {block.Object.Name} at {block.Transform.Position.X:0.0}";
        var direction = MathF.Abs(dx) > Reach ? MathF.Sign(dx) : 0;
        // Standing on it or inside its reach from above, he steps off first.
        if (MathF.Abs(dx) < Gap || block.Transform.Position.Y < hero.Transform.Position.Y - 0.4f) direction = dx > 0 ? -1 : 1;
        else if (direction == 0 && hero.lookright != dx > 0) direction = MathF.Sign(dx);
        if (MathF.Abs(dx) < Swing) held.Add(Key.J);
        Move(hero, MathF.Abs(dx) >= Swing ? direction : 0, direction, dt);
    }

    /// <summary>Walks one way, jumping whatever stops him.</summary>
    public void Walk(Character hero, float direction, float dt)
    {
        input.Next.Held.Clear();
        Doing = $"walking {(direction > 0 ? "right" : "left")} from {hero.Transform.Position.X:0.0}";
        Move(hero, direction, direction, dt);
    }

    private void Move(Character hero, float unstickWay, float direction, float dt)
    {
        var held = input.Next.Held;
        if (direction != 0) held.Add(direction > 0 ? Key.D : Key.A);
        Unstick(hero, hero.Transform.Position.X, unstickWay, dt);
        if (_jumpFrames > 0)
        {
            _jumpFrames--;
            held.Add(Key.Space);
        }
    }

    /// <summary>Walking without headway means a wall or a crate: jump it.</summary>
    private void Unstick(Character hero, float x, float direction, float dt)
    {
        _stillFor = direction != 0 && MathF.Abs(x - _lastX) < 0.6f * dt ? _stillFor + dt : 0;
        _lastX = x;
        if (_stillFor < StuckAfter || !hero.isGrounded) return;
        _jumpFrames = 8;
        _stillFor = 0;
    }

    /// <summary>The enemy to fight now: the nearest of the hunted group near the stop, or of any armed group close by.</summary>
    private static EnemyBase? Target(LevelDirector director, float x, float y, int? hunted, float stop)
    {
        EnemyBase? best = null;
        var bestDistance = float.MaxValue;
        for (var g = 0; g < director.Dusman.Count; g++)
        {
            var group = director.Dusman[g];
            if (!group.ActiveInHierarchy) continue;
            foreach (var child in group.Children)
            {
                if (!child.IsAlive || !child.ActiveInHierarchy || child.Get<EnemyBase>() is not { } enemy || enemy.stats.curHealth <= 0) continue;
                var dx = MathF.Abs(enemy.Transform.Position.X - x);
                var near = dx < Engage && MathF.Abs(enemy.Transform.Position.Y - y) < Level;
                var huntable = g == hunted && MathF.Abs(enemy.Transform.Position.X - stop) < HuntRange;
                if ((near || huntable) && dx < bestDistance)
                {
                    best = enemy;
                    bestDistance = dx;
                }
            }
        }
        return best;
    }
}
