/*
 * Puts a dynamic joystick on a bare canvas and follows one press from touch to release. Build
 * makes the ring, the knob inside it and a picture on the knob, then runs the host so that the
 * stick can set itself up. The test moves the pointer in steps and after each one reads the
 * stick's value, its opacity and the input axis it feeds. The steps depend on each other, since
 * the ring has to land under the press before a drag can be measured from it.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Sticks;

namespace Rotorwash.Game.Tests.Sticks;

public sealed class DynamicStickTests
{
    private static (TestHost Host, JoyNisangahSc Stick, UiRect Ring, UiImage Icon) Build()
    {
        var host = new TestHost();
        var root = host.Scene.CreateObject("Canvas");
        root.AddComponent(new Canvas());
        root.AddComponent(new UiRect()).Stretch();
        var ring = host.Scene.CreateObject("Stick", root);
        // The ring rests around (1500, 800) and is 200 wide, so the press at (400, 300) falls well
        // outside it. Only a jump can bring its centre there.
        var rect = ring.AddComponent(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Pivot = new Vector2(0.5f), AnchoredPosition = new Vector2(1500, 800), SizeDelta = new Vector2(200) });
        ring.AddComponent(new UiImage());
        var knob = host.Scene.CreateObject("Thumb", ring);
        knob.AddComponent(new UiRect { AnchorMin = new Vector2(0.5f), AnchorMax = new Vector2(0.5f), Pivot = new Vector2(0.5f), SizeDelta = new Vector2(80) });
        knob.AddComponent(new UiImage());
        // The picture is a child of the knob, so its alpha shows whether the fade reaches deeper
        // than the knob itself.
        var icon = host.Scene.CreateObject("Icon", knob);
        icon.AddComponent(new UiRect());
        var iconImage = icon.AddComponent(new UiImage());
        var stick = new JoyNisangahSc { IsDynamicJoystick = true, Thumb = knob.Require<UiRect>(), MovementAreaRadius = 50 };
        ring.AddComponent(stick);
        host.Frames();
        return (host, stick, rect, iconImage);
    }

    [Fact]
    public void A_dynamic_stick_makes_its_area_jumps_to_the_press_and_fades_with_the_hold()
    {
        var (host, stick, ring, icon) = Build();
        Assert.Equal("Dynamic Joystick Movement Area", stick.DynamicJoystickMovementArea?.Object.Name);
        Assert.Equal(0, stick.DynamicJoystickMovementArea!.Object.Transform.SiblingIndex);
        Assert.Equal((0f, 0f), (stick.Opacity, icon.Color.A));

        host.Input.PointerAt(new Vector2(400, 300));
        host.Input.PointerHold();
        host.Frames();
        Assert.Equal(new Vector2(400, 300), ring.CanvasRect.Center);
        // The ring has just centred itself under the pointer, so there is no offset yet and the
        // value is zero.
        Assert.Equal(Vector2.Zero, stick.Value);

        // The pointer goes 100 to the right while the movement radius is 50, so the value must
        // stop at 1 and not reach 2.
        host.Input.PointerAt(new Vector2(500, 300));
        host.Seconds(0.5f);
        Assert.Equal(1, stick.Value.X, 3);
        Assert.Equal((1f, 1f), (stick.Opacity, icon.Color.A));
        // The same value must arrive on the virtual axis, which is where AimTests also feeds the
        // aim.
        Assert.Equal(1, host.Runtime.Input.GetAxis(Controls.KolX), 3);

        host.Input.PointerRelease();
        host.Seconds(0.5f);
        // Nothing of the knob, the picture on it included, stays where the stick was let go.
        Assert.Equal((0f, 0f), (stick.Opacity, icon.Color.A));
        // Letting go must put the axis back to exactly zero, or the game would go on reading a
        // held stick.
        Assert.Equal(0, host.Runtime.Input.GetAxis(Controls.KolX));
    }
}
