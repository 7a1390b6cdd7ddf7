/*
 * Checks how UiRect works out CanvasRect, its rectangle in canvas pixels, from anchors, pivot,
 * position, size delta, scale and rotation. No test runs a frame: each sets properties or changes
 * the parent and reads the result at once, so a stale value would fail. UiFixture.Box supplies
 * parents with simple corner coordinates, and y grows downwards.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiRectTests
{
    /// <summary>
    /// The size is the parent's size times the anchor span, plus the size delta; the pivot then
    /// lands on the anchor point plus the position. In the first row the anchor point is (300,
    /// 150), and half of 100 by 40 taken off gives (250, 130). In the fourth the span is the whole
    /// parent, so 400 - 20 = 380 and 200 - 20 = 180.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, RectF> Anchors => new()
    {
        // anchor min, anchor max, pivot, position, size delta → rectangle in canvas pixels (parent at 100,50 sized 400×200)
        { new(0.5f), new(0.5f), new(0.5f), Vector2.Zero, new(100, 40), new RectF(250, 130, 100, 40) },
        { Vector2.Zero, Vector2.Zero, Vector2.Zero, new(10, 20), new(30, 30), new RectF(110, 70, 30, 30) },
        { Vector2.One, Vector2.One, Vector2.One, new(-5, -5), new(50, 20), new RectF(445, 225, 50, 20) },
        { Vector2.Zero, Vector2.One, new(0.5f), Vector2.Zero, new(-20, -20), new RectF(110, 60, 380, 180) },
        { new(0, 1), Vector2.One, new(0.5f, 1), Vector2.Zero, new(0, 60), new RectF(100, 190, 400, 60) },
    };

    [Theory]
    [MemberData(nameof(Anchors))]
    public void Anchors_and_stretch_place_the_rectangle_inside_its_parent(Vector2 min, Vector2 max, Vector2 pivot, Vector2 position, Vector2 delta, RectF expected)
    {
        var ui = new UiFixture();
        var parent = ui.Box(100, 50, 400, 200);
        var child = ui.Host.Scene.CreateObject("Child", parent).AddComponent(new UiRect
        {
            AnchorMin = min,
            AnchorMax = max,
            Pivot = pivot,
            AnchoredPosition = position,
            SizeDelta = delta,
        });

        Assert.Equal(expected, child.CanvasRect);
    }

    [Fact]
    public void A_child_follows_its_parent_when_the_parent_moves_resizes_or_changes()
    {
        var ui = new UiFixture();
        var parent = ui.Box(0, 0, 400, 200);
        var other = ui.Box(1000, 500, 100, 100);
        var child = ui.Host.Scene.CreateObject("Child", parent).AddComponent(new UiRect());
        // Ties the child to all four edges with an inset of 10, so its size follows the parent:
        // 400 - 20 = 380.
        child.Stretch(10);
        Assert.Equal(new RectF(10, 10, 380, 180), child.CanvasRect);

        parent.Get<UiRect>()!.SizeDelta = new Vector2(600, 300);
        parent.Get<UiRect>()!.AnchoredPosition = new Vector2(50, 0);
        Assert.Equal(new RectF(60, 10, 580, 280), child.CanvasRect);

        // Without keeping the world pose the child keeps its local values, so the same inset of 10
        // applies inside the new parent.
        child.Object.Transform.SetParent(other.Transform, keepWorldPose: false);
        Assert.Equal(new RectF(1010, 510, 80, 80), child.CanvasRect);
    }

    [Fact]
    public void Scale_rotation_and_canvas_position_act_about_the_pivot()
    {
        var ui = new UiFixture();
        var box = ui.Box(100, 100, 100, 50).Get<UiRect>()!;
        box.Pivot = new Vector2(0.5f);
        // With the pivot now at the centre, this position leaves the box where it was. Doubling
        // then grows it evenly to both sides: 150 - 100 = 50 and 125 - 50 = 75.
        box.AnchoredPosition = new Vector2(150, 125);
        box.Scale = new Vector2(2);
        Assert.Equal(new RectF(50, 75, 200, 100), box.CanvasRect);

        box.Scale = Vector2.One;
        box.Rotation = 90;
        var turned = box.CanvasRect;
        Assert.Equal(50, turned.Width, 3);
        Assert.Equal(100, turned.Height, 3);

        box.CanvasPosition = new Vector2(960, 540);
        Assert.Equal(new Vector2(960, 540), box.CanvasPosition);
        // The box is still turned, so it reaches 25 sideways and 50 up and down. The point 45
        // below is inside and the one 40 to the right is outside; unturned, both answers would be
        // reversed.
        Assert.True(box.Contains(new Vector2(960, 585)));
        Assert.False(box.Contains(new Vector2(1000, 540)));
    }

    [Fact]
    public void The_screen_canvas_is_the_virtual_screen_whatever_its_size_delta()
    {
        var ui = new UiFixture();
        ui.Canvas.Rect.SizeDelta = new Vector2(3, 3);
        Assert.Equal(new RectF(0, 0, 1920, 1080), ui.Canvas.Rect.CanvasRect);
    }
}
