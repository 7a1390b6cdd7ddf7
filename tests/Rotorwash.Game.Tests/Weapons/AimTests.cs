/*
 * Checks how the armed hero picks a target, turns, points his gun and shoots his bow. Each test
 * builds an ArmedHero with chosen stored keys, hands foes to the aim with AddToList or sets input,
 * runs frames and reads the controls, the rig or the store. Foes share the hero's depth of 140
 * unless depth is what is being tested. A negative LocalScale.X means that the hero faces left.
 * The bow tests hold and release a key for measured times, because the length of the hold decides
 * whether an arrow flies.
 */
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Sticks;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class AimTests
{
    [Fact]
    public void The_nearest_foe_is_chosen_on_the_screen_plane_and_a_living_target_is_kept()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 10, fired: 0));
        // The far one stands nearer in depth; the near one lies deep behind the play plane.
        var deep = armed.Foe(new Vector3(3, 0, 290));
        // Across the screen the first foe is 3 away and this one 6. Counting depth, the first
        // would be about 150 away and lose, so the choice tells which distance is used.
        var shallow = armed.Foe(new Vector3(6, 0, 140));
        // The farther foe is added first, so simply taking the first in the list would give the
        // wrong answer.
        armed.Controls.AddToList(shallow.Transform);
        armed.Controls.AddToList(deep.Transform);
        armed.Host.Frames(1);
        Assert.Same(deep.Transform, armed.Controls.enYakin);
        Assert.Equal(new Vector2(3, 0), armed.Controls.imlecKonum);

        // Only 1 away and so nearer than the current target at 3, yet the aim must stay where it
        // is while that target lives.
        var nearer = armed.Foe(new Vector3(1, 0, 140));
        armed.Controls.AddToList(nearer.Transform);
        armed.Host.Frames(1);
        Assert.Same(deep.Transform, armed.Controls.enYakin);

        deep.Destroy();
        armed.Host.Frames(2);
        Assert.Same(nearer.Transform, armed.Controls.enYakin);
    }

    [Fact]
    public void The_hero_turns_to_a_target_behind_him_but_not_with_auto_aim_off()
    {
        var on = new ArmedHero(ArmedHero.Rifle(stock: 10, fired: 0));
        on.Controls.AddToList(on.Foe(new Vector3(-4, 1, 150)).Transform);
        on.Host.Frames(1);
        Assert.True(on.Hero.Transform.LocalScale.X < 0);
        Assert.True(on.Controls.HoldsFacing);

        // Rifle returns an action, so it is run on the store first and the auto-aim key is set
        // after it.
        var off = new ArmedHero(store => { ArmedHero.Rifle(stock: 10, fired: 0)(store); store.SetInt(WeaponKeys.OtoAim, 0); });
        off.Controls.AddToList(off.Foe(new Vector3(-4, 1, 150)).Transform);
        off.Host.Frames(1);
        Assert.True(off.Hero.Transform.LocalScale.X > 0);
        Assert.False(off.Controls.HoldsFacing);
        // With nothing to aim at, a point behind him gives way to straight ahead.
        Assert.True(off.Controls.imlecKonum.X > off.Hero.Transform.Position2.X);
    }

    [Fact]
    public void The_aim_stick_clears_targets_and_faces_by_its_stretched_value()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 10, fired: 0));
        armed.Controls.AddToList(armed.Foe(new Vector3(4, 0, 150)).Transform);
        armed.Host.Frames(1);
        // The X axis is slightly positive and the last target stood on the right, yet the hero
        // must turn left. The bare sign of the axis therefore can't be what decides his facing.
        armed.Host.Runtime.Input.SetVirtualAxis(Controls.KolX, 0.00001f);
        armed.Host.Runtime.Input.SetVirtualAxis(Controls.KolY, 0.5f);
        armed.Host.Frames(1);
        Assert.Null(armed.Controls.enYakin);
        Assert.True(armed.Hero.Transform.LocalScale.X < 0);
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(3, 4)]
    [InlineData(-2, -1)]
    [InlineData(0.01f, 7)]
    public void The_mouse_aim_gives_axes_whose_stretched_point_lies_toward_the_pointer(float x, float y)
    {
        // The axes are later multiplied by the screen size, so they must be worked out to point
        // the right way after that stretch, not before it. The larger of the two is always 1: a
        // pointer straight to the right, (5, 0), gives (1, 0).
        var axes = MouseAim.AxesToward(new Vector2(x, y));
        var stretched = axes * DrawList.ScreenSize;
        Assert.Equal(1, MathF.Max(MathF.Abs(axes.X), MathF.Abs(axes.Y)), 4);
        // Atan2 keeps the quadrant, so (-2, -1) can't pass with an answer that points the opposite
        // way.
        Assert.Equal(MathF.Atan2(y, x), MathF.Atan2(stretched.Y, stretched.X), 4);
    }

    [Fact]
    public void The_arm_turns_the_barrel_onto_the_target_and_the_far_hand_stays_on_the_front_grip()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 10, fired: 0));
        var target = armed.Foe(new Vector3(6, 4.5f, 140));
        armed.Controls.AddToList(target.Transform);
        armed.Host.Frames(2);
        var muzzle = armed.Firearm.FireTransform!;
        var toTarget = Vector2.Normalize(target.Transform.Position2 - muzzle.Position2);
        // A dot product of 0.995 between unit vectors allows the barrel to be off by just under
        // six degrees.
        Assert.True(Vector2.Dot(muzzle.Right, toTarget) > 0.995f, $"barrel {muzzle.Right} target {toTarget}");
        var grip = armed.Hero.FindChild("GripL")!.Transform.Position2;
        Assert.True(Vector2.Distance(grip, armed.Firearm.GripFront!.Position2) < 0.05f);
    }

    [Fact]
    public void A_full_draw_looses_an_arrow_and_a_short_one_does_not()
    {
        var armed = new ArmedHero(store =>
        {
            store.SetString(EquipmentKeys.Ok, "BattleBow");
            // This value marks the bow as the weapon in use. The hand slot is not stored here, and
            // the check after the build shows that it has become Bow on its own.
            store.SetString(EquipmentKeys.OkMuSilahMi, EquipmentValues.Bow);
            store.SetInt(AmmoKinds.Arrow.StockKey, 1);
        });
        Assert.Equal((HandSlot.Bow, WeaponType.Bow), ((HandSlot)armed.Host.Store.GetInt(OutfitKeys.ElimdekiSilah), armed.Character.WeaponType));
        var bow = armed.Controls.BowShooting!;
        armed.Host.Frames(1);
        Assert.Equal(" 1", armed.Reload.Sarjortext!.Text);
        armed.Host.Input.Hold(Engine.Input.Key.J);
        // Shorter than the bow's ClipCharge, so the release must end in Charge 3 with no arrow
        // gone.
        armed.Host.Seconds(0.2f);
        armed.Host.Input.Release(Engine.Input.Key.J);
        armed.Host.Frames(2);
        Assert.Equal((3, 0), (armed.Character.Animator!.GetInteger(HeroParameters.Charge), bow.ArrowsLoosed));

        armed.Host.Input.Hold(Engine.Input.Key.J);
        // Held a little past ClipCharge, the release gives Charge 2, and the one arrow in stock is
        // spent.
        armed.Host.Seconds(bow.ClipCharge + 0.1f);
        armed.Host.Input.Release(Engine.Input.Key.J);
        armed.Host.Frames(2);
        Assert.Equal((2, 1, 0), (armed.Character.Animator!.GetInteger(HeroParameters.Charge), bow.ArrowsLoosed, armed.Host.Store.GetInt(AmmoKinds.Arrow.StockKey)));
        Assert.Equal(" 0", armed.Reload.Sarjortext.Text);
        Assert.Contains(armed.Host.Scene.Objects, o => o.Tag == ShotTags.Bow && o.Get<Projectile>() is not null);
    }

    [Fact]
    public void The_bow_in_hand_is_the_one_the_rig_was_dressed_with_not_only_the_stored_one()
    {
        var armed = new ArmedHero(store =>
        {
            store.SetString(EquipmentKeys.Ok, "BattleBow");
            store.SetString(EquipmentKeys.OkMuSilahMi, EquipmentValues.Bow);
        });
        var bow = armed.Controls.BowShooting!;
        armed.Host.Frames(1);
        // Reads the sprite anew on each call, since the limb gets another one when the rig is
        // dressed again.
        string Held() => bow.Limb!.Object.Get<Engine.Rendering.SpriteRenderer>()!.Sprite!.Name;
        // Only the part before the # is compared, so any sprite of that bow will do.
        Assert.StartsWith("weapons/battlebow#", Held());

        // As the shop's figure is dressed when a bow is tried on.
        armed.Character.EquipBow(armed.Character.SpriteCollection![Equipment.RigSlot.Bow].Single(e => e.Name == "CompositeBow").Sprites);
        // The store still names BattleBow at this point, so a bow picked from the stored key would
        // fail the next check.
        armed.Host.Frames(1);
        Assert.StartsWith("weapons/compositebow#", Held());
    }
}
