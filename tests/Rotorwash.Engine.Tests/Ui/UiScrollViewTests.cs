/*
 * Drives a scroll view through simulated wheel and pointer input and checks its normalized
 * position, content offset, clipping and nesting. Column builds the usual list, 1000 pixels of
 * rows in a 300-pixel viewport, so 700 pixels of travel stand behind the expected fractions.
 * Vertical position 1 is the top and 0 the bottom, while horizontal 0 is the left end. Input takes
 * effect once the host has run frames, so wheel steps are followed by Frames before the asserts.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiScrollViewTests
{
    // A 400×300 viewport at (100, 100) over a column of ten 100-pixel rows.
    private static (UiFixture Ui, UiScrollView View, SceneObject Content) Column(SceneObject? parent = null, UiFixture? ui = null)
    {
        ui ??= new UiFixture();
        var viewport = ui.Box(100, 100, 400, 300, parent, "Viewport");
        viewport.AddComponent(new UiImage());
        // The content starts with no height and the rows with no width: the fit grows the content
        // to 10 × 100 = 1000, and the layout gives the rows its width.
        var content = ui.Box(0, 0, 400, 0, viewport, "Content");
        content.AddComponent(new UiRowLayout { Vertical = true, ControlChildWidth = true });
        content.AddComponent(new UiContentFit());
        for (var i = 0; i < 10; i++) ui.Box(0, 0, 0, 100, content, $"Row {i}").AddComponent(new UiImage());
        var view = viewport.AddComponent(new UiScrollView { Content = content.Get<UiRect>() });
        ui.Host.Frames();
        return (ui, view, content);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer_and_stops_at_the_ends()
    {
        var (ui, view, _) = Column();
        Assert.Equal(1, view.VerticalNormalizedPosition);

        ui.PointerAt(300, 200);
        ui.Host.Input.Scroll(-5);
        ui.Host.Frames();
        // A wheel step is worth 60 pixels, so five make 300 of the 700. The fifty below would make
        // 3000 and must stop at 0.
        Assert.Equal(1 - 300 / 700f, view.VerticalNormalizedPosition, 3);

        ui.Host.Input.Scroll(-50);
        ui.Host.Frames();
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);

        // At x 1500 the pointer is right of the viewport, which ends at 500, so the wheel must
        // leave the view alone.
        ui.PointerAt(1500, 200);
        ui.Host.Input.Scroll(10);
        ui.Host.Frames();
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_view_that_scrolls_both_ways_can_take_the_wheel_sideways()
    {
        var ui = new UiFixture();
        var viewport = ui.Box(100, 100, 400, 300, name: "Viewport");
        viewport.AddComponent(new UiImage());
        var content = ui.Box(0, 0, 2000, 600, viewport, "Map");
        content.AddComponent(new UiImage());
        var view = viewport.AddComponent(new UiScrollView { Content = content.Get<UiRect>(), Horizontal = true, Vertical = true, WheelAcross = true });
        ui.Host.Frames();

        ui.PointerAt(300, 200);
        ui.Host.Input.Scroll(-5);
        ui.Host.Frames();
        // The map can travel 2000 - 400 = 1600 sideways, and the same five wheel steps move it
        // 300.
        Assert.Equal(300 / 1600f, view.HorizontalNormalizedPosition, 3);
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Normalized_positions_are_settable_and_the_content_is_clipped_to_the_viewport()
    {
        var (ui, view, content) = Column();
        ui.Box(1000, 100, 50, 50, name: "Outside").AddComponent(new UiImage());

        view.VerticalNormalizedPosition = 0.5f;

        Assert.Equal(0.5f, view.VerticalNormalizedPosition, 3);
        // Half of the 700 travel lifts the content's top from 100 to -250, with no frame run in
        // between.
        Assert.Equal(100 - 350, content.Get<UiRect>()!.CanvasRect.Y, 2);
        var items = ui.Draw();
        // Eleven items are the viewport's own image and its ten rows; the image outside is drawn
        // last and has no clip.
        Assert.All(items.Take(11), r => Assert.Equal(new RectF(100, 100, 400, 300), r.Clip));
        Assert.Null(items[^1].Clip);
    }

    [Fact]
    public void A_drag_scrolls_coasts_on_after_release_and_springs_back_from_past_the_top()
    {
        var (ui, view, content) = Column();
        ui.Press(300, 350);
        ui.DragTo(300, 150, steps: 5);
        var afterDrag = view.VerticalNormalizedPosition;
        Assert.Equal(1 - 200 / 700f, afterDrag, 2);
        ui.Release();
        ui.Host.Seconds(0.3f);
        Assert.True(view.VerticalNormalizedPosition < afterDrag - 0.02f);

        // Lets the coasting run out first, so that leftover speed can't disturb the position set
        // next.
        ui.Host.Seconds(3);
        view.VerticalNormalizedPosition = 1;
        ui.Press(300, 150);
        ui.DragTo(300, 450, steps: 5);
        var pulled = content.Get<UiRect>()!.CanvasRect.Y;
        // Following the pointer fully would put the top at 400; past the end the content must give
        // way, but by less than the pull.
        Assert.InRange(pulled, 101, 399);
        ui.Release();
        ui.Host.Seconds(1);
        Assert.Equal(100, content.Get<UiRect>()!.CanvasRect.Y, 1);
    }

    [Fact]
    public void A_vertical_drag_on_a_sideways_row_inside_a_list_scrolls_the_list_and_a_sideways_drag_scrolls_the_row()
    {
        var (ui, outer, content) = Column();
        var row = content.Get<UiRect>()!.Object.FindChild("Row 1")!;
        var strip = ui.Box(0, 0, 1200, 100, row, "Strip");
        strip.AddComponent(new UiRowLayout());
        var inner = row.AddComponent(new UiScrollView { Content = strip.Get<UiRect>(), Horizontal = true, Vertical = false, Inertia = false });
        outer.Inertia = false;
        ui.Host.Frames();

        ui.Press(300, 250);
        ui.DragTo(300, 150, steps: 5);
        ui.Release();
        Assert.Equal(1 - 100 / 700f, outer.VerticalNormalizedPosition, 2);
        Assert.Equal(0, inner.HorizontalNormalizedPosition);

        // The list has moved up by 100, so Row 1, first at 200 to 300, now lies at 100 to 200
        // under this press.
        ui.Press(400, 160);
        ui.DragTo(200, 160, steps: 5);
        ui.Release();
        Assert.Equal(200 / 800f, inner.HorizontalNormalizedPosition, 2);
    }
}
