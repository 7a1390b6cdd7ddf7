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
}
