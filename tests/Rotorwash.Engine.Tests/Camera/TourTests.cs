/*
 * Checks camera tours, which take the view through a list of points and then return it to the
 * followed target. Touring builds the camera, a hero at the origin to return to, and numbered
 * points, and logs the start, end and reached callbacks in one list. Tests play the tour, run the
 * host's time and compare that list, so the order of events is checked along with their number.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Tests.Camera;

public sealed class TourTests
{
    private static (CameraFixture F, List<string> Events) Touring(int points)
    {
        var f = new CameraFixture();
        f.Camera.Targets.Add(f.Mark(0, 0, "hero"));
        var events = new List<string>();
        f.Camera.Tour.Started += () => events.Add("start");
        f.Camera.Tour.Ended += () => events.Add("end");
        for (var i = 0; i < points; i++)
        {
            // Declared inside the loop so that each callback captures its own name.
            var name = $"p{i}";
            f.Camera.Tour.Add(new TourPoint(f.Mark(20 * (i + 1), 5, name), 0.63f, 0.7f, 0.57f, Ease.CubicOut, () => events.Add(name)));
        }
        f.Host.Frames();
        return (f, events);
    }

    [Fact]
    public void A_tour_visits_each_point_zoomed_then_hands_the_view_back_to_the_follow()
    {
        var (f, events) = Touring(3);
        f.Camera.Tour.Play();
        Assert.Equal(["start"], events);

        // Travel takes 0.63 s and the stay 0.7 s, so this moment is halfway through the stay at
        // the first point. The zoom divides the height, 14 / 0.57, so the view there is larger
        // than normal.
        f.Host.Seconds(0.63f + 0.35f);
        Assert.Equal(new Vector2(20, 5), f.Camera.View.Center);
        Assert.Equal(14 / 0.57f, f.Camera.ViewHeight, 3);

        f.Host.WaitUntil(() => !f.Camera.Tour.IsPlaying, timeoutSeconds: 6);
        Assert.Equal(["start", "p0", "p1", "p2", "end"], events);
        Assert.Equal(Vector2.Zero, f.Camera.View.Center);
        Assert.Equal(14, f.Camera.ViewHeight, 4);
    }

    [Fact]
    public void A_stopped_tour_glides_back_and_still_raises_its_end_event_once()
    {
        var (f, events) = Touring(3);
        f.Camera.Tour.Play();
        // One second is past the first arrival at 0.63 s but before the second, hence only p0 in
        // the log. The second Stop must not raise the end again.
        f.Host.Seconds(1);
        f.Camera.Tour.Stop();
        f.Camera.Tour.Stop();
        f.Host.Seconds(1);
        Assert.False(f.Camera.Tour.IsPlaying);
        Assert.Equal(["start", "p0", "end"], events);
        Assert.Equal(Vector2.Zero, f.Camera.View.Center);
    }

    [Fact]
    public void Points_can_be_inserted_and_removed_even_while_the_tour_plays()
    {
        var (f, events) = Touring(3);
        var first = f.Camera.Tour.Points[0].Target;
        f.Camera.Tour.Add(new TourPoint(f.Mark(-20, 0), 0, 0, Reached: () => events.Add("front")), index: 0);
        f.Camera.Tour.Remove(first);
        // One point added and one removed leaves front, p1 and p2.
        Assert.Equal(3, f.Camera.Tour.Points.Count);

        f.Camera.Tour.Play();
        f.Host.Frames();
        // Removes the point just visited, which shifts the later ones down by one. The tour must
        // neither skip p1 nor visit a point twice.
        f.Camera.Tour.RemoveAt(0);
        f.Host.WaitUntil(() => !f.Camera.Tour.IsPlaying, timeoutSeconds: 6);
        Assert.Equal(["start", "front", "p1", "p2", "end"], events);
    }

    [Fact]
    public void A_tour_without_points_starts_and_ends_and_a_paused_game_holds_it()
    {
        var (f, events) = Touring(0);
        f.Camera.Tour.Play();
        f.Host.Frames();
        Assert.Equal(["start", "end"], events);

        (f, events) = Touring(1);
        f.Camera.Tour.Play();
        f.Host.Runtime.Time.TimeScale = 0;
        // Far longer than the whole tour would take. Play raises the start itself, so that event
        // arrives even though time stands still.
        f.Host.Seconds(5);
        Assert.Equal(["start"], events);
    }
}
