/*
 * Checks the two camera effects laid over the follow: shakes, which offset the view for a while,
 * and zooms, which change its height or field of view over time. Shake tests run frames on a
 * CameraFixture and compare View with its resting centre. The overlap test drives a CameraZoom
 * directly with Advance, which gives it exact control of the timing.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Tests.Camera;

public sealed class ShakeAndZoomTests
{
    [Fact]
    public void Shakes_move_only_what_is_drawn_and_leave_no_drift_however_many_run()
    {
        var f = new CameraFixture(smooth: true);
        f.Camera.Targets.Add(f.Mark(5, 3));
        // The smoothed follow must have come to rest first, or its own motion would pass for drift
        // in the exact comparison at the end.
        f.Host.Seconds(3);
        var rest = f.Camera.View.Center;
        var moved = false;
        for (var i = 0; i < 300; i++)
        {
            // A new shake starts in each of the 300 frames, so many overlap. Any remainder one of
            // them left in the centre would pile up.
            f.Camera.Shake.Start(new[] { 0, 1, 3, 4 }[i % 4]);
            f.Host.Frames();
            moved |= f.Camera.View.Center != rest;
        }
        Assert.True(moved);
        f.Host.Seconds(1);
        Assert.False(f.Camera.Shake.Active);
        Assert.Equal(Vector2.Zero, f.Camera.Shake.Offset);
        Assert.Equal(rest, f.Camera.View.Center);
    }

    [Fact]
    public void A_paused_game_freezes_the_shake_and_an_unknown_preset_is_refused()
    {
        var f = new CameraFixture();
        f.Camera.Targets.Add(f.Mark(0, 0));
        f.Camera.Shake.Start(3);
        f.Host.Frames(2);
        f.Host.Runtime.Time.TimeScale = 0;
        f.Host.Frames();
        var frozen = f.Camera.View.Center;
        f.Host.Frames(30);
        Assert.Equal(frozen, f.Camera.View.Center);
        Assert.NotEqual(Vector2.Zero, frozen);

        // Count is the first index past the last preset.
        Assert.Throws<ArgumentOutOfRangeException>(() => f.Camera.Shake.Start(f.Camera.Shake.Presets.Count));
    }

    [Theory]
    [InlineData(Ease.Linear)]
    [InlineData(Ease.CubicInOut)]
    public void A_zoom_reaches_its_height_when_its_duration_ends_and_not_before(Ease ease)
    {
        var f = new CameraFixture();
        f.Camera.Zoom.By(-0.85f, 0.6f, ease);
        f.Host.Seconds(0.3f);
        // Half the height goes from 7 to 6.15, so the full height goes from 14 to 12.3. Halfway
        // through, it must lie strictly between the two.
        Assert.InRange(f.Camera.ViewHeight, 12.31f, 13.99f);
        // Slightly over the remaining 0.3 s, so that rounding in the frame times can't leave the
        // zoom unfinished.
        f.Host.Seconds(0.31f);
        Assert.Equal(14 - 1.7f, f.Camera.ViewHeight, 4);
        Assert.False(f.Camera.Zoom.Moving);
    }

    [Fact]
    public void Overlapping_zooms_and_their_undoing_end_exactly_where_they_began()
    {
        // Two slow motions of a combo: each zooms in, and later undoes its own zoom, overlapping the other.
        var zoom = new CameraZoom(7, FollowCamera.DefaultFieldOfView);
        zoom.By(-0.85f, 0.6f, Ease.Linear);
        zoom.Advance(0.25f);
        zoom.By(-0.85f, 0.6f, Ease.Linear);
        zoom.Advance(0.45f);
        zoom.By(0.85f, 0.6f, Ease.CubicInOut);
        zoom.Advance(0.3f);
        // The zooms start at 0, 0.25, 0.7 and 1.0 s and last 0.6 s each, so neighbours overlap.
        // The loop then runs to 2.0 s, past the last end at 1.6, and the changes sum to zero
        // whatever their easing.
        zoom.By(0.85f, 0.6f, Ease.CubicInOut);
        for (var i = 0; i < 60; i++) zoom.Advance(1 / 60f);
        Assert.Equal(7, zoom.HalfHeight, 5);

        zoom.DollyTo(96, 0.6f, Ease.Linear);
        zoom.Advance(0.3f);
        // Halfway in a linear move from 60 to 96.
        Assert.Equal(78, zoom.FieldOfView, 3);
        zoom.Advance(0.31f);
        Assert.Equal(96, zoom.FieldOfView);
        Assert.False(zoom.Moving);
    }

    [Fact]
    public void A_wider_field_of_view_makes_distant_layers_look_smaller()
    {
        var f = new CameraFixture();
        var narrow = f.Camera.DepthScale(20);
        // A duration of 0 takes effect at once; no frame runs before the scale is read. Depth 0
        // keeps scale 1 even at the wide angle.
        f.Camera.Zoom.DollyTo(96, 0, Ease.Linear);
        Assert.True(f.Camera.DepthScale(20) < narrow);
        Assert.Equal(1, f.Camera.DepthScale(0));
    }
}
