/*
 * Checks the sprites, rigs and textures baked from the fixture drawings. The class fixture bakes
 * once and hands the same report and catalog to each test, so the tests only read from it. Sizes,
 * pivots and offsets are in the drawing's units, while Source rectangles are in texture pixels;
 * two tests also decode the textures to look at the real pixels.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering.Atlas;
using SkiaSharp;

namespace Rotorwash.Bake.Tests;

public sealed class SpriteBakeTests(BakedFixtures baked) : IClassFixture<BakedFixtures>
{
    /// <summary>
    /// Allowed error per axis; Near multiplies it by the square root of 2, so about 1.43 in
    /// distance.
    /// </summary>
    private const float Pixel = 1.01f;

    [Fact]
    public void A_figure_gives_one_sprite_per_piece_in_draw_order_and_no_whole_sprite()
    {
        // Comes first so that a failed bake shows its own errors rather than a missing rig.
        Assert.True(baked.Report.Succeeded, string.Join("\n", baked.Report.Errors));
        var rig = baked.Catalog.Rig("hero/figure");
        Assert.Equal(["Torso", "Head", "Grin"], rig.Pieces.Select(p => p.Name));
        Assert.Equal([0, 1, 2], rig.Pieces.Select(p => p.Order));
        Assert.Equal(["hero/figure#Torso", "hero/figure#Head", "hero/figure#Grin"], baked.Catalog.PiecesOf("hero/figure").Select(s => s.Name));
        Assert.False(baked.Catalog.TryGet("hero/figure", out _));
    }

    [Fact]
    public void A_piece_is_trimmed_to_what_it_draws()
    {
        // The torso is a bare 100×50 rectangle at (100, 180): the head beside it must not widen it.
        var torso = baked.Catalog["hero/figure#Torso"];
        Near(new Vector2(100, 50), torso.Size);
        Assert.InRange(torso.Source.Width, 99, 101);
        Assert.InRange(torso.Source.Height, 49, 51);
        // The pivot counts from the trimmed corner: the torso's pivot is (150, 200) in the file,
        // less the corner (100, 180), which gives (50, 20).
        Near(new Vector2(50, 20), torso.Pivot);
        // The head: a circle of radius 40 with a 5-unit outline.
        Near(new Vector2(85, 85), baked.Catalog["hero/figure#Head"].Size, tolerance: 2);
    }

    [Fact]
    public void Pieces_record_parents_and_offsets_from_the_parent_pivot()
    {
        var rig = baked.Catalog.Rig("hero/figure");
        Assert.Equal(new Vector2(150, 290), rig.Pivot);
        var (torso, head, grin) = (rig.Pieces[0], rig.Pieces[1], rig.Pieces[2]);
        // A piece without a parent has index -1 and is offset from the rig's pivot: 290 - 90 puts
        // the torso's pivot at y = 200.
        Assert.Equal((null, -1, new Vector2(0, -90)), (torso.Parent, torso.ParentIndex, torso.Offset));
        Assert.Equal(("Torso", 0, new Vector2(0, -30)), (head.Parent, head.ParentIndex, head.Offset));
        // The offsets add up along the chain: 200 - 30 = 170.
        Assert.Equal(new Vector2(150, 170), head.PivotInFile);
        // Hidden from viewers with display="none", yet baked all the same.
        Assert.True(grin.Hidden);
        Assert.False(torso.Hidden);
        Near(new Vector2(30, 8), grin.Sprite.Size);
    }

    [Fact]
    public void A_marker_keeps_its_position_and_parent()
    {
        var muzzle = baked.Catalog.Rig("hero/figure").Marker("Muzzle");
        Assert.NotNull(muzzle);
        // Position is in the file, Offset from the parent's pivot: (260, 195) - (150, 200) = (110,
        // -5).
        Assert.Equal(("Torso", 0, new Vector2(260, 195), new Vector2(110, -5)), (muzzle.Parent, muzzle.ParentIndex, muzzle.Position, muzzle.Offset));
    }

    [Fact]
    public void An_interface_panel_keeps_its_border_resolution_and_whole_view_box()
    {
        var panel = baked.Catalog["ui/panel"];
        Assert.Equal(new Edges(20, 16, 20, 16), panel.Border);
        Assert.Equal(new Vector2(120, 80), panel.Size);
        // Two pixels per unit: 120×80 units become 240×160 pixels.
        Assert.Equal((240, 160), (panel.Source.Width, panel.Source.Height));
        Assert.True(panel.IsInterface);
        Assert.False(baked.Catalog["hero/figure#Torso"].IsInterface);
    }

    [Fact]
    public void A_tiling_picture_gets_a_texture_of_its_own()
    {
        var ground = baked.Catalog["levels/test/ground"];
        Assert.True(ground.Tiled);
        // -1 stands for a sprite that is on no shared page.
        Assert.Equal(-1, ground.PageIndex);
        using var texture = SKBitmap.Decode(ground.Texture);
        Assert.Equal((128, 64), (texture.Width, texture.Height));
        Assert.Equal(new PixelRect(0, 0, 128, 64), ground.Source);
        // A texture outside the pages must still be listed among the catalog's textures.
        Assert.Contains(ground.Texture, baked.Catalog.Textures);
    }

    [Fact]
    public void Sprite_edges_are_extruded_into_the_padding()
    {
        var panel = baked.Catalog["ui/panel"];
        using var page = SKBitmap.Decode(panel.Texture);
        var (x, y, w, h) = (panel.Source.X, panel.Source.Y, panel.Source.Width, panel.Source.Height);
        var mid = y + h / 2;
        // The pixels one and two steps left of the sprite must repeat its first column; on the
        // right, the second pixel past the edge must repeat the last column.
        Assert.Equal(page.GetPixel(x, mid), page.GetPixel(x - 1, mid));
        Assert.Equal(page.GetPixel(x, mid), page.GetPixel(x - 2, mid));
        Assert.Equal(page.GetPixel(x + w - 1, mid), page.GetPixel(x + w + 1, mid));
        // The comparisons above would also pass on a blank page, so this shows that something was
        // drawn.
        Assert.True(page.GetPixel(x + w / 2, mid).Alpha == 255, "the panel's middle is opaque");
    }

    private static void Near(Vector2 expected, Vector2 actual, float tolerance = Pixel) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance * MathF.Sqrt(2), $"expected {expected}, got {actual}");
}
