/*
 * Checks how raw keys and on-screen controls become named buttons and axes. Host binds a
 * Horizontal axis and a Jump button on a fresh test host; the tests feed keys to host.Input and
 * read the result from Runtime.Input after running frames, because the state changes per frame.
 */
using Rotorwash.Engine.Input;

namespace Rotorwash.Engine.Tests.Input;

public sealed class InputStateTests
{
    private static TestHost Host()
    {
        var host = new TestHost();
        // The first key list pushes the axis to +1, the second to -1; one held from each cancels
        // to 0.
        host.Runtime.Input.Bindings.Axis("Horizontal", [Key.D, Key.Right], [Key.A, Key.Left]).Button("Jump", Key.Space);
        return host;
    }

    [Fact]
    public void A_tap_between_two_frames_is_pressed_for_one_frame_then_released()
    {
        var host = Host();
        // Pressed and released before a frame looks, so the press must be remembered or it would
        // be lost.
        host.Input.Tap(Key.Space);
        host.Frames();
        Assert.True(host.Runtime.Input.GetButtonDown("Jump"));
        Assert.True(host.Runtime.Input.GetButton("Jump"));
        host.Frames();
        Assert.True(host.Runtime.Input.GetButtonUp("Jump"));
        Assert.False(host.Runtime.Input.GetButton("Jump"));
    }

    [Theory]
    [InlineData(new[] { Key.D }, 1f)]
    [InlineData(new[] { Key.Left }, -1f)]
    [InlineData(new[] { Key.A, Key.D }, 0f)]
    public void Keys_feed_the_named_axis(Key[] held, float expected)
    {
        var host = Host();
        foreach (var key in held) host.Input.Hold(key);
        host.Frames();
        Assert.Equal(expected, host.Runtime.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void On_screen_controls_and_keys_share_an_axis_and_the_stronger_wins()
    {
        var host = Host();
        host.Runtime.Input.SetVirtualAxis("Horizontal", -0.4f);
        host.Frames();
        Assert.Equal(-0.4f, host.Runtime.Input.GetAxis("Horizontal"));
        host.Input.Hold(Key.D);
        host.Frames();
        // The larger magnitude is taken, 1 against 0.4; adding the two would give 0.6.
        Assert.Equal(1, host.Runtime.Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void Losing_focus_releases_everything_and_bindings_can_be_switched_off()
    {
        var host = Host();
        host.Input.Hold(Key.D);
        host.Runtime.Input.SetVirtualButton("Jump", true);
        host.Frames();
        host.Input.Focused = false;
        host.Frames();
        Assert.Equal(0, host.Runtime.Input.GetAxis("Horizontal"));
        Assert.False(host.Runtime.Input.GetButton("Jump"));

        host.Input.Focused = true;
        host.Runtime.Input.BindingsEnabled = false;
        host.Frames();
        Assert.Equal(0, host.Runtime.Input.GetAxis("Horizontal"));
        // The key was never let go, so it is held again once focus returns. The axis reads 0 only
        // because bindings are off, and direct key queries don't pass through them.
        Assert.True(host.Runtime.Input.IsHeld(Key.D));
    }
}
