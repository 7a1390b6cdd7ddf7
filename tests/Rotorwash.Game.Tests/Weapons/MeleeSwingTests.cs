/*
 * Plays the built scene with real key input and samples the melee edge once a frame, to show that
 * one tap of fire gives one blow. The edge must be off before the tap and off again by the
 * fortieth frame after it.
 */
using Rotorwash.Game.Tests.Scenes;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class MeleeSwingTests
{
    [Fact]
    public void A_tap_of_fire_with_the_bat_swings_it_once_and_its_edge_is_live_only_during_the_blow()
    {
        var content = GameContent.BesideProgram();
        // The loop body is empty because enumerating Build is what carries the building through to
        // its end.
        var host = new TestHost(scene => { foreach (var _ in SliceScene.Build(scene, content)) { } });
        Controls.Bind(host.Runtime.Input.Bindings);
        host.Seconds(1);
        host.Input.Tap(Key.Q);
        host.Seconds(0.4f);
        host.Input.Tap(Key.Q);
        host.Seconds(0.6f);
        var character = WeaponControls.weap!.Character;
        var edge = character.MeleeWeapon!.Edge!;
        Assert.False(edge.Enabled);

        host.Input.Tap(Key.J);
        var live = new List<bool>();
        for (var i = 0; i < 40; i++)
        {
            host.Frames();
            live.Add(edge.Enabled);
        }
        Assert.Contains(character.Animator!.GetCurrentState(1).Name, new[] { "Melee", "Slash", "Jab" });
        // One stretch of live frames: on at the hit frame, off after it.
        var stretches = live.Zip(live.Skip(1)).Count(p => !p.First && p.Second);
        // The zip counts off-to-on changes only, so an edge already live in the first sample needs
        // the extra 1: off, on, off gives 1 + 0, and on, on, off gives 0 + 1.
        Assert.Equal(1, stretches + (live[0] ? 1 : 0));
        Assert.False(live[^1]);
    }
}
