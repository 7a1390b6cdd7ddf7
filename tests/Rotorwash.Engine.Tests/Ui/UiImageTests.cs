/*
 * Checks the draw items that a UiImage yields for its fill modes, aspect and colour, without a
 * window. Each test adds an image to an element, collects the items with UiFixture.Draw and mostly
 * compares their rectangles after OnScreen has moved them to the screen. The shared Frame sprite
 * supplies the border and density numbers behind the sliced results. The last test uses a world
 * canvas, where pixels become world units.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiImageTests
{
    // A 64×64 frame at twice the density of its drawn 32×32, with borders of 8, 4, 6 and 10 drawn pixels.
    private static readonly TextureRegion Frame = new("ui/frame.png", new RectF(128, 0, 64, 64), new Vector2(32), Vector2.Zero, new Vector4(8, 4, 6, 10));

    [Fact]
    public void A_sliced_frame_keeps_its_corners_and_stretches_edges_and_centre()
    {
        var ui = new UiFixture();
        ui.Box(100, 200, 300, 120).AddComponent(new UiImage { Sprite = Frame, Mode = FillMode.Sliced });

        var pieces = ui.Draw().Select(UiFixture.OnScreen).ToList();

        // Pieces come row by row from the top left, so index 0 is the first corner, 4 the centre
        // and 8 the last corner.
        Assert.Equal(9, pieces.Count);
        Assert.Equal(new RectF(100, 200, 8, 4), pieces[0]);
        // The borders keep their drawn size and the middle takes the rest: 300 - 8 - 6 = 286 wide,
        // and for the centre 120 - 4 - 10 = 106 high.
        Assert.Equal(new RectF(108, 200, 286, 4), pieces[1]);
        Assert.Equal(new RectF(394, 200, 6, 4), pieces[2]);
        Assert.Equal(new RectF(108, 204, 286, 106), pieces[4]);
        Assert.Equal(new RectF(394, 310, 6, 10), pieces[8]);
        var sources = ui.Draw().Select(i => i.Region!.Source).ToList();
        // Source rectangles count the frame's own pixels, twice the drawn ones, so the 8 by 4
        // corner reads 16 by 8. The last corner reads 12 by 20 and starts at 128 + 64 - 12 = 180
        // and 64 - 20 = 44.
        Assert.Equal(new RectF(128, 0, 16, 8), sources[0]);
        Assert.Equal(new RectF(180, 44, 12, 20), sources[8]);
    }

    [Fact]
    public void A_frame_smaller_than_its_borders_shrinks_them_alike_and_drops_empty_pieces()
    {
        var ui = new UiFixture();
        ui.Box(0, 0, 7, 100).AddComponent(new UiImage { Sprite = Frame, Mode = FillMode.Sliced });

        var pieces = ui.Draw().Select(UiFixture.OnScreen).ToList();

        // The side borders want 8 + 6 = 14 but only 7 is there, so both are halved to 4 and 3. The
        // middle column is left with no width and is dropped, leaving two columns of three rows.
        Assert.Equal(6, pieces.Count);
        Assert.Equal(4, pieces[0].Width, 3);
        Assert.Equal(3, pieces[1].Width, 3);
    }

    /// <summary>
    /// A null origin stands for the default of the mode: left for horizontal, bottom for vertical
    /// and top for radial. An origin that is set wins over it.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, null, FillOrigin.Left)]
    [InlineData(FillMode.Horizontal, FillOrigin.Right, FillOrigin.Right)]
    [InlineData(FillMode.Vertical, null, FillOrigin.Bottom)]
    [InlineData(FillMode.Radial, null, FillOrigin.Top)]
    public void Fills_pass_their_amount_origin_and_direction_to_the_window(FillMode mode, FillOrigin? origin, FillOrigin expected)
    {
        var ui = new UiFixture();
        ui.Box(0, 0, 200, 20).AddComponent(new UiImage { Sprite = Frame, Mode = mode, FillAmount = 0.35f, Origin = origin, Clockwise = false });

        var item = Assert.Single(ui.Draw());

        Assert.Equal((mode, 0.35f, expected, false), (item.Fill, item.Amount, item.Origin, item.Clockwise));
        Assert.Equal(new RectF(0, 0, 200, 20), UiFixture.OnScreen(item));
    }

    [Fact]
    public void An_empty_fill_draws_nothing_and_amounts_are_kept_between_zero_and_one()
    {
        var ui = new UiFixture();
        // The amount of -3 acts as zero, which yields no item at all rather than one with no
        // width.
        var bar = ui.Box(0, 0, 200, 20).AddComponent(new UiImage { Sprite = Frame, Mode = FillMode.Horizontal, FillAmount = -3 });
        Assert.Empty(ui.Draw());
        bar.FillAmount = 7;
        Assert.Equal(1, Assert.Single(ui.Draw()).Amount);
    }

    [Fact]
    public void Preserve_aspect_centres_the_picture_at_its_proportions_and_colour_takes_group_alpha()
    {
        var ui = new UiFixture();
        var box = ui.Box(0, 0, 200, 100);
        box.AddComponent(new UiImage { Sprite = Frame, PreserveAspect = true, Color = new Rgba(1, 0, 0, 0.8f) });
        ui.Root.AddComponent(new UiGroup { Alpha = 0.5f });

        var item = Assert.Single(ui.Draw());

        // The picture is square, so the height of 100 limits it to 100 by 100, and the spare width
        // of 100 is split to put it at x 50.
        Assert.Equal(new RectF(50, 0, 100, 100), UiFixture.OnScreen(item));
        // The group sits on the root and still reaches the box below it: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, item.Tint.A, 4);
        Assert.Equal(DrawSpace.Screen, item.Space);
    }

    [Fact]
    public void A_world_canvas_places_its_pixels_at_its_object_in_world_units()
    {
        var ui = new UiFixture();
        var bar = ui.Host.Scene.CreateObject("Health bar");
        bar.Transform.Position = new Vector3(10, 5, 0);
        bar.AddComponent(new Canvas { Mode = CanvasMode.World, PixelsPerUnit = 100, SortOrder = 4 });
        // The test adds no UiRect itself; adding the canvas has already supplied one.
        bar.Get<UiRect>()!.SizeDelta = new Vector2(200, 20);
        bar.AddComponent(new UiImage());

        var item = ui.Draw().Single(i => i.Space == DrawSpace.World);

        var world = UiFixture.OnScreen(item);
        // At 100 pixels per unit, 200 by 20 becomes 2 by 0.2. It is centred on the object at (10,
        // 5), so it starts at 10 - 1 = 9 and 5 - 0.1 = 4.9.
        Assert.Equal(9, world.X, 3);
        Assert.Equal(4.9f, world.Y, 3);
        Assert.Equal(2, world.Width, 3);
        Assert.Equal(0.2f, world.Height, 3);
        Assert.Equal(4, item.SortOrder);
    }
}
