/*
 * Checks that a kinematic ZiplamayiEngelle moves the bodies it carries by its own displacement and
 * leaves their parents alone. Carrier() builds one on an ObjectStage; the tests then pass contacts
 * straight to OnContactEnter and OnContactExit, shift its transform and run fixed steps. The
 * touched bodies sit at x 50, far from the carrier at x 0, so the physics finds no contact of its
 * own between them.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Levels.Objects;

public sealed class CarrierTests
{
    private static (ObjectStage Stage, ZiplamayiEngelle Carrier) Carrier()
    {
        ZiplamayiEngelle carrier = null!;
        var stage = new ObjectStage(scene =>
        {
            var o = scene.CreateObject("Carrier");
            o.Transform.Position = new Vector3(0, 5, 0);
            o.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
            o.AddComponent(new BoxCollider2D { Size = new Vector2(3, 0.4f) });
            carrier = o.AddComponent<ZiplamayiEngelle>();
        });
        return (stage, carrier);
    }

    [Fact]
    public void An_enemy_riding_the_carrier_moves_with_it_and_stays_in_his_group()
    {
        var (stage, carrier) = Carrier();
        var group = stage.Scene.CreateObject("Enemy group 1");
        var orc = stage.Thing(ObjectTags.Dusman, GameLayer.Enemy, parent: group);
        carrier.OnContactEnter(ObjectStage.Touch(carrier, orc));
        var start = orc.Transform.Position2;

        carrier.Transform.Position += new Vector3(2, 1, 0);
        stage.Steps(2);
        // The orc starts at (50, 10) without gravity, so its movement comes from the carrier: it
        // must end at (52, 11), the whole shift applied once over the two steps.
        Assert.Equal(start + new Vector2(2, 1), orc.Transform.Position2);
        Assert.Same(group, orc.Object.Parent);

        carrier.OnContactExit(ObjectStage.Touch(carrier, orc));
        carrier.Transform.Position += new Vector3(2, 0, 0);
        stage.Steps(2);
        // After the exit the carrier goes 2 further right, but the orc must still be at (52, 11).
        Assert.Equal(start + new Vector2(2, 1), orc.Transform.Position2);
        Assert.Same(group, orc.Object.Parent);
        Assert.Empty(carrier.Riders);
    }

    [Fact]
    public void Bodies_it_doesnt_carry_are_left_where_they_are_with_their_parents()
    {
        var (stage, carrier) = Carrier();
        var holder = stage.Scene.CreateObject("Shots");
        var bullet = stage.Thing("Bullet", GameLayer.HeroShot, parent: holder);
        carrier.OnContactEnter(ObjectStage.Touch(carrier, bullet));
        var start = bullet.Transform.Position2;
        carrier.Transform.Position += new Vector3(3, 0, 0);
        stage.Steps(2);
        carrier.OnContactExit(ObjectStage.Touch(carrier, bullet));
        Assert.Equal(start, bullet.Transform.Position2);
        Assert.Same(holder, bullet.Object.Parent);
    }
}
