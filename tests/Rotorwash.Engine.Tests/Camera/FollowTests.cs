/*
 * Checks where the follow camera looks: the weighted average of its targets, smoothing, bounds,
 * and the mapping between world and screen. Tests place marks through CameraFixture, change
 * targets or zoom, and run frames before reading View, since the follow is worked out as frames
 * pass. The fixture switches smoothing off unless asked, which lets most positions be compared
 * directly. The matrix test needs no scene and builds a CameraView by hand.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Tests.Camera;

public sealed class FollowTests
{
    [Fact]
    public void The_view_centres_on_the_average_of_its_targets_weighted_per_axis()
    {
        var f = new CameraFixture();
        f.Camera.Targets.Add(f.Mark(0, 0), horizontal: 1, vertical: 1);
        f.Camera.Targets.Add(f.Mark(10, 4), horizontal: 3, vertical: 0);
        f.Host.Frames();
        // Horizontal weights 1 and 3 give (0 * 1 + 10 * 3) / 4 = 7.5.
        Assert.Equal(7.5f, f.Camera.View.Center.X, 4);
        // The second target has no vertical pull, so only the first decides the height.
        Assert.Equal(0, f.Camera.View.Center.Y, 4);
        Assert.Same(f.Camera, FollowCamera.Main(f.Host.Scene));
        // Asking from the persistent scene must find the same camera, although it lives in another
        // scene.
        Assert.Same(f.Camera, FollowCamera.Main(f.Host.Runtime.Scenes.Persistent));
    }

    [Fact]
    public void A_target_grows_in_over_its_duration_and_fades_out_when_removed_with_one()
    {
        var f = new CameraFixture();
        var helicopter = f.Mark(0, 0, "helicopter");
        var hero = f.Mark(12, 0, "hero");
        f.Camera.Targets.Add(helicopter);
        f.Camera.Targets.Add(hero, duration: 1);
        f.Host.Seconds(0.5f);
        // Half-grown hero weight 0.5 against 1: a third of the way.
        Assert.InRange(f.Camera.View.Center.X, 3.8f, 4.2f);
        f.Host.Seconds(0.6f);
        Assert.Equal(6, f.Camera.View.Center.X, 3);

        f.Camera.Targets.Remove(helicopter, duration: 1);
        // A removed target stops counting as contained at once, though its weight still fades for
        // a second; Count is therefore read only after the fade.
        Assert.False(f.Camera.Targets.Contains(helicopter));
        f.Host.Seconds(1.1f);
        Assert.Equal(1, f.Camera.Targets.Count);
        Assert.Equal(12, f.Camera.View.Center.X, 3);
    }

    [Fact]
    public void Removing_all_targets_leaves_the_view_where_it_stood_and_a_destroyed_target_is_dropped()
    {
        var f = new CameraFixture();
        var hero = f.Mark(5, 2);
        f.Camera.Targets.Add(hero, offset: new Vector2(1.75f, 2.5f));
        f.Host.Frames();
        // The offset is added to the mark: 5 + 1.75 and 2 + 2.5.
        Assert.Equal(new Vector2(6.75f, 4.5f), f.Camera.View.Center);

        f.Camera.Targets.RemoveAll();
        // Moving the mark after its removal shows that the view no longer reads it.
        hero.Position = new Vector3(50, 50, 0);
        f.Host.Frames(3);
        Assert.Equal(new Vector2(6.75f, 4.5f), f.Camera.View.Center);

        f.Camera.Targets.Add(hero);
        hero.Object.Destroy();
        f.Host.Frames(2);
        Assert.Equal(0, f.Camera.Targets.Count);
    }

    [Fact]
    public void Smoothing_approaches_the_target_without_overshooting()
    {
        var f = new CameraFixture(smooth: true);
        var hero = f.Mark(0, 0);
        f.Camera.Targets.Add(hero);
        f.Host.Frames();
        hero.Position = new Vector3(10, 0, 0);
        f.Host.Frames();
        var early = f.Camera.View.Center.X;
        f.Host.Seconds(2);
        // The lower limit proves that the view set off within one frame, the upper that it did not
        // snap. The limit of exactly 10 below rules out overshoot.
        Assert.InRange(early, 0.1f, 5);
        Assert.InRange(f.Camera.View.Center.X, 9.99f, 10);
    }

    [Fact]
    public void The_view_never_leaves_its_bounds_and_centres_on_them_when_zoomed_out_past_them()
    {
        var f = new CameraFixture();
        f.Camera.Bounds = new RectF(0, 0, 100, 20);
        // The mark lies near the right edge and below the bottom, so the view is pushed back on
        // both axes at once.
        f.Camera.Targets.Add(f.Mark(99, -5));
        f.Host.Frames();
        Assert.Equal(100, f.Camera.WorldView.Right, 3);
        Assert.Equal(0, f.Camera.WorldView.Y, 3);

        f.Camera.Zoom.By(5, 0, Ease.Linear);
        f.Host.Frames();
        // Half the height grows from 7 to 12, so the view is 24 high against bounds of 20 and
        // centres at 10. Its width still fits in 100, so the right edge keeps being clamped.
        Assert.Equal(24, f.Camera.ViewHeight, 3);
        Assert.Equal(10, f.Camera.View.Center.Y, 3);
        Assert.Equal(100, f.Camera.WorldView.Right, 3);
    }

    [Fact]
    public void The_matrix_maps_the_world_onto_the_virtual_screen_with_y_down_and_back()
    {
        var view = new CameraView(new Vector2(10, 5), 14);
        Assert.Equal(new Vector2(960, 540), view.ToScreen(new Vector2(10, 5)));
        // Half of the height 14 above the centre is 5 + 7 = 12, so this is the view's top left
        // corner and must land on pixel (0, 0).
        var top = view.ToScreen(new Vector2(10 - view.Width / 2, 12));
        Assert.Equal(0, top.X, 3);
        Assert.Equal(0, top.Y, 3);
        var back = view.ToWorld(new Vector2(1700, 1000));
        Assert.Equal(new Vector2(1700, 1000), view.ToScreen(back), new Vector2Comparer(0.01f));
        Assert.True(view.WorldRect.Contains(back));
    }
}

/// <summary>
/// Treats points within the tolerance as equal, which absorbs rounding in the trip to the world and
/// back. The hash is constant because two points that count as equal must not hash differently.
/// </summary>
internal sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
{
    public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
    public int GetHashCode(Vector2 v) => 0;
}
