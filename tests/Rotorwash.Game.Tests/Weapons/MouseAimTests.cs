/*
 * Holds the secondary pointer button over the built scene and moves the pointer, checking the
 * vertical aim axis and the way the hero faces. The button is pressed once and kept down, so each
 * later change has to come from pointer movement alone.
 */
using Rotorwash.Game.Tests.Scenes;
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class MouseAimTests
{
    [Fact]
    public void The_held_right_button_aims_at_the_pointer_as_it_moves_and_turns_the_hero_toward_it()
    {
        var content = GameContent.BesideProgram();
        var host = new TestHost(scene => { foreach (var _ in SliceScene.Build(scene, content)) { } });
        Controls.Bind(host.Runtime.Input.Bindings);
        host.Seconds(1);
        // The controls are reached through a static field, so they are read only after the scene
        // has been built and run.
        var controls = WeaponControls.weap!;
        host.Input.PointerHold(PointerButton.Secondary);

        // Pointer y grows downward: 200 is high and aims up, while 900 is low and aims down.
        host.Input.PointerAt(new Vector2(1500, 200));
        host.Seconds(0.3f);
        Assert.True(host.Runtime.Input.GetAxis(Controls.KolY) > 0.5f, "a pointer high on the right aims up");
        Assert.True(controls.Character.Transform.LocalScale.X > 0);

        host.Input.PointerAt(new Vector2(1500, 900));
        host.Seconds(0.3f);
        Assert.True(host.Runtime.Input.GetAxis(Controls.KolY) < 0, "moving the held pointer low aims down");

        host.Input.PointerAt(new Vector2(300, 300));
        host.Seconds(0.3f);
        // Facing is the sign of the horizontal scale, negative when he is turned to the left.
        Assert.True(controls.Character.Transform.LocalScale.X < 0, "a pointer behind him turns him round");

        host.Input.PointerRelease(PointerButton.Secondary);
        host.Frames(2);
        Assert.Equal(0, host.Runtime.Input.GetAxis(Controls.KolX));
    }
}
