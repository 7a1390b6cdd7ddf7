using System.Numerics;
using Rotorwash.Engine.Physics;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class LayerAndOneWayTests
{
    [Fact]
    public void Layers_that_the_table_keeps_apart_pass_through_each_other_until_it_changes()
    {
        var host = PhysicsFixture.Host();
        host.World().Collisions.Set((int)GameLayer.Enemy, (int)GameLayer.ShotStopper, false);
        host.Ground(layer: GameLayer.Scenery);
        var stopper = host.Ground(y: 3, layer: GameLayer.ShotStopper).Object.AddComponent<Recorder>();
        var orc = host.Crate(new Vector2(0, 5), layer: GameLayer.Enemy);
        var crate = host.Crate(new Vector2(3, 5), layer: GameLayer.Default);

        host.Steps(100);
        Assert.Equal(0.5f, orc.Position.Y, 1);
        Assert.Equal(3.5f, crate.Position.Y, 1);
        Assert.Equal(["enter:Crate"], stopper.Calls);

        host.World().Collisions.Set((int)GameLayer.Enemy, (int)GameLayer.ShotStopper, true);
        orc.Transform.Position = new Vector3(0, 5, 0);
        host.Steps(100);
        Assert.Equal(3.5f, orc.Position.Y, 1);
    }

    [Fact]
    public void A_one_way_platform_lets_a_jump_through_from_below_and_holds_the_landing_on_top()
    {
        var host = PhysicsFixture.Host();
        host.Ground();
        var platform = host.Box<BoxCollider2D>("ledge", new Vector2(0, 3), new Vector2(4, 0.3f), tag: "Ledge");
        platform.OneWay = true;
        var hero = host.Crate(new Vector2(0, 0.5f), tag: "Player");
        hero.FixedRotation = true;
        host.Steps(5);

        hero.Velocity = new Vector2(0, 9);
        var highest = 0f;
        for (var i = 0; i < 150; i++)
        {
            host.Steps();
            highest = MathF.Max(highest, hero.Position.Y);
        }

        Assert.True(highest > 3.65f, $"the jump cleared the ledge, reaching {highest}");
        Assert.Equal(3.65f, hero.Position.Y, 1);
        var fromAbove = host.Crate(new Vector2(1, 8), new Vector2(0.5f, 0.5f));
        host.Steps(100);
        Assert.Equal(3.4f, fromAbove.Position.Y, 1);
    }

    [Fact]
    public void A_body_walking_off_a_one_way_platform_edge_falls_past_its_side()
    {
        var host = PhysicsFixture.Host();
        host.Ground();
        var platform = host.Box<BoxCollider2D>("ledge", new Vector2(0, 0.6f), new Vector2(2, 0.3f), tag: "Ledge");
        platform.OneWay = true;
        var runner = host.Crate(new Vector2(-4, 0.5f));
        runner.FixedRotation = true;
        for (var i = 0; i < 120; i++)
        {
            runner.Velocity = new Vector2(4, runner.Velocity.Y);
            host.Steps();
        }
        // Met from the side, the ledge doesn't stop the walk.
        Assert.True(runner.Position.X > 3, $"walked through to {runner.Position.X}");
    }

    /// <summary>Ground, and a one-way ledge 0.8 thick whose top stands 3 above it.</summary>
    private static TestHost LedgeHost()
    {
        var host = PhysicsFixture.Host();
        host.Ground();
        host.Box<BoxCollider2D>("ledge", new Vector2(0, 2.6f), new Vector2(4, 0.8f), tag: "Ledge").OneWay = true;
        return host;
    }

    /// <summary>A standing capsule the hero's size, its feet at the object's origin: three shapes on one collider.</summary>
    private static Body2D Capsule(TestHost host, Vector2 feet)
    {
        var holder = host.Scene.CreateObject("Hero");
        holder.Transform.Position = new Vector3(feet, 0);
        var body = holder.AddComponent<Body2D>();
        body.FixedRotation = true;
        holder.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.9f, 2.8f), Offset = new Vector2(0, 1.4f), Friction = 0 });
        return body;
    }

    [Fact]
    public void A_jump_that_falls_short_of_a_one_way_top_drops_back_through_it_and_one_that_clears_it_lands()
    {
        var host = LedgeHost();
        var hero = Capsule(host, new Vector2(0.5f, 0));
        host.Steps(5);

        // His head rises past the top but his feet don't: the head must not come to rest on it.
        hero.Velocity = new Vector2(0, 6.5f);
        host.Steps(150);
        Assert.Equal(0f, hero.Position.Y, 1);

        hero.Velocity = new Vector2(0, 9);
        host.Steps(150);
        Assert.Equal(3f, hero.Position.Y, 1);
    }

    [Fact]
    public void A_body_that_starts_inside_a_one_way_platform_or_turns_round_in_it_passes_through_it()
    {
        var host = LedgeHost();
        // Set down with his body deep in the platform, as an orc placed under a ledge is: he drops to the ground.
        var orc = Capsule(host, new Vector2(-1, 2));
        host.Steps(100);
        Assert.Equal(0f, orc.Position.Y, 1);

        var hero = Capsule(host, new Vector2(0.5f, 0));
        host.Steps(5);
        hero.Velocity = new Vector2(0, 6.3f);
        var turned = false;
        for (var i = 0; i < 150; i++)
        {
            host.Steps();
            // Turning rebuilds his shapes where they stand, deep in the platform near the top of the jump.
            if (!turned && hero.Velocity.Y < 0.5f)
            {
                hero.Transform.LocalScale = new Vector2(-1, 1);
                turned = true;
            }
        }
        Assert.True(turned);
        Assert.Equal(0f, hero.Position.Y, 1);
    }
}
