/*
 * Checks how a slider turns pointer positions and assigned values into its value, its change
 * events and the placing of its fill and handle. The helper builds a track from x 100 to 500 and
 * records the raised values in a list, which the tests read back.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiSliderTests
{
    private static (UiFixture Ui, UiSlider Slider, List<float> Changes) Slider(float min, float max, bool whole)
    {
        var ui = new UiFixture();
        var track = ui.Box(100, 500, 400, 40);
        track.AddComponent(new UiImage());
        var fill = ui.Box(0, 0, 0, 0, track);
        var handle = ui.Box(0, 0, 30, 50, track);
        var slider = track.AddComponent(new UiSlider { Min = min, Max = max, WholeNumbers = whole, Fill = fill.Get<UiRect>(), Handle = handle.Get<UiRect>() });
        var changes = new List<float>();
        slider.ValueChanged += changes.Add;
        return (ui, slider, changes);
    }

    [Fact]
    public void Pressing_the_track_jumps_and_dragging_follows_the_pointer_within_the_range()
    {
        var (ui, slider, changes) = Slider(-80, 20, whole: false);

        ui.Press(200, 520);
        // A quarter of the way along the track gives -80 + 0.25 × 100 = -55. The drags keep
        // working off the track, and x 900 is held to the maximum.
        Assert.Equal(-55, slider.Value, 2);
        ui.DragTo(400, 560);
        Assert.Equal(-5, slider.Value, 2);
        ui.DragTo(900, 520);
        ui.Release();

        Assert.Equal(20, slider.Value);
        Assert.Equal(20, changes[^1]);
        Assert.Equal(new Vector2(1, 0.5f), slider.Handle!.AnchorMin);
        Assert.Equal(new RectF(100, 500, 400, 40), slider.Fill!.CanvasRect);
    }

    [Fact]
    public void Whole_numbers_round_and_setting_the_same_value_raises_no_change()
    {
        var (_, slider, changes) = Slider(0, 10, whole: true);

        slider.Value = 3.4f;
        slider.Value = 3.2f;
        slider.NormalizedValue = 0.66f;
        slider.SetValueWithoutNotify(9);
        slider.Value = float.NaN;

        // 3.4 rounds to 3, and 3.2 gives 3 again, so it is silent. 0.66 of the range is 6.6, hence
        // 7. The silent 9 matters for the last entry: NaN falls to the minimum, a change from 9 to
        // 0.
        Assert.Equal([3f, 7f, 0f], changes);
    }
}
