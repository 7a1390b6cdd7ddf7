/*
 * Checks that colliders keep to the transforms and bodies they hang under. Tests move or reparent
 * objects, run steps so that the physics world takes up the change, and then ask it by raycast
 * what stands where.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;

namespace Rotorwash.Engine.Tests.Physics;

public sealed class ColliderTests
{
    [Fact]
    public void A_collider_on_an_animated_child_follows_its_pose_each_step()
    {
        var host = PhysicsFixture.Host();
        var orc = host.Crate(new Vector2(0, 5), tag: "Orc");
        orc.Kind = BodyKind.Kinematic;
        var weapon = orc.Object.CreateChild("weapon", new Vector3(1, 0, 0));
        weapon.Tag = "OrcSilah";
        weapon.Layer = (int)GameLayer.Enemy;
        weapon.AddComponent<BoxCollider2D>().Size = new Vector2(0.2f, 1);
        var world = host.World();

        // The swing: the arm turns the weapon from beside the orc to above it.
        weapon.Transform.LocalRotation = 90;
        // The box of 0.2 by 1 now lies flat above the orc, centred at 5 + 1.5 and reaching 0.5 to
        // either side. The ray at x 1 must miss its old place. The ray at 0.3 hits only if the
        // rotation was followed too, at the top edge 6.5 + 0.1 = 6.6.
        weapon.Transform.LocalPosition = new Vector3(0, 1.5f, 0);
        host.Steps();

        Assert.False(world.Raycast(new Vector2(1, 8), -Vector2.UnitY, 5, CollisionTable.Mask((int)GameLayer.Enemy)).Hit);
        var hit = world.Raycast(new Vector2(0.3f, 8), -Vector2.UnitY, 5, CollisionTable.Mask((int)GameLayer.Enemy));
        Assert.Equal("OrcSilah", hit.Collider?.Tag);
        Assert.Same(orc, hit.Body);
        Assert.Equal(6.6f, hit.Point.Y, 3);
    }

    [Fact]
    public void A_still_collider_hung_under_a_body_moves_with_it_and_stands_still_again_when_taken_off()
    {
        var host = PhysicsFixture.Host();
        var cart = host.Crate(new Vector2(0, 0), tag: "Cart");
        cart.GravityScale = 0;
        var crate = host.Box<BoxCollider2D>("crate", new Vector2(0, 2), Vector2.One, tag: "Load");
        Assert.Null(crate.AttachedBody);

        crate.Transform.SetParent(cart.Transform);
        cart.Velocity = new Vector2(5, 0);
        host.Steps(10);
        Assert.Same(cart, crate.AttachedBody);
        // Speed 5 for 10 steps of 0.02 s moves the cart, and the crate with it, by 1.
        Assert.Equal(1, crate.Transform.Position.X, 2);

        crate.Transform.SetParent(null);
        host.Steps(10);
        Assert.Null(crate.AttachedBody);
        Assert.Equal(1, crate.Transform.Position.X, 2);
        // The cart has gone on meanwhile. The ray starts at 4 and ends at 1, above the cart's top,
        // so it can only meet the crate.
        Assert.Equal("Load", host.World().Raycast(new Vector2(1, 4), -Vector2.UnitY, 3).Collider?.Tag);
    }
}
