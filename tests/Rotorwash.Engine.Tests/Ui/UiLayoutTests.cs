/*
 * Checks the containers that place their children: UiRowLayout as a row and as a column, and
 * UiGridLayout together with UiContentFit, which sets the container's own height. The row and
 * column tests call Rebuild and read CanvasRect at once, while the grid test runs frames and so
 * covers the automatic update. The containers sit at the canvas origin, so the expected rectangles
 * are also offsets inside them.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Engine.Tests.Ui;

public class UiLayoutTests
{
    [Theory]
    [InlineData(TextAlign.TopLeft, 10, 10)]
    [InlineData(TextAlign.Middle, 110, 30)]
    [InlineData(TextAlign.BottomRight, 210, 50)]
    public void A_row_places_children_with_spacing_padding_and_alignment(TextAlign align, float firstX, float firstY)
    {
        var ui = new UiFixture();
        var row = ui.Box(0, 0, 500, 100);
        var a = ui.Box(0, 0, 100, 40, row).Get<UiRect>()!;
        var b = ui.Box(0, 0, 150, 20, row).Get<UiRect>()!;
        // An inactive child must take neither room nor spacing; if this one counted, the preferred
        // size would be far above 300 by 60.
        ui.Box(0, 0, 999, 999, row).SetActive(false);
        var layout = row.AddComponent(new UiRowLayout { Spacing = 30, Padding = UiPadding.All(10), ChildAlign = align });

        layout.Rebuild();

        // The children need 100 + 30 + 150 = 280 of the 480 inside the padding. Middle puts half
        // of the spare 200 before them, so x is 110, and y is 10 + (80 - 40) / 2 = 30.
        Assert.Equal(new RectF(firstX, firstY, 100, 40), a.CanvasRect);
        Assert.Equal(firstX + 130, b.CanvasRect.X);
        Assert.Equal(new Vector2(300, 60), layout.PreferredSize);
    }

    [Fact]
    public void A_column_that_controls_sizes_shares_the_height_and_fills_the_width()
    {
        var ui = new UiFixture();
        var column = ui.Box(0, 0, 200, 310);
        var items = Enumerable.Range(0, 3).Select(_ => ui.Box(0, 0, 10, 10, column).Get<UiRect>()!).ToList();
        column.AddComponent(new UiRowLayout { Vertical = true, Spacing = 5, ControlChildWidth = true, ControlChildHeight = true }).Rebuild();

        // Two gaps of 5 leave 300 of the 310, so each child gets 100 in place of its own height of
        // 10.
        Assert.Equal([new(0, 0, 200, 100), new(0, 105, 200, 100), new RectF(0, 210, 200, 100)], items.Select(i => i.CanvasRect));
    }

    [Fact]
    public void A_grid_fills_rows_by_its_column_count_and_content_fit_sizes_scroll_content_each_frame()
    {
        var ui = new UiFixture();
        var grid = ui.Box(0, 0, 470, 10);
        var cells = Enumerable.Range(0, 7).Select(_ => ui.Box(0, 0, 1, 1, grid).Get<UiRect>()!).ToList();
        grid.AddComponent(new UiGridLayout { CellSize = new(100, 80), Spacing = new(20, 10), Padding = UiPadding.All(5) });
        grid.AddComponent(new UiContentFit());
        ui.Host.Frames();

        Assert.Equal(new RectF(5, 5, 100, 80), cells[0].CanvasRect);
        // Four cells and three gaps take 460, exactly the width inside the padding, so the fourth
        // still fits in the first row.
        Assert.Equal(new RectF(365, 5, 100, 80), cells[3].CanvasRect);
        Assert.Equal(new RectF(5, 95, 100, 80), cells[4].CanvasRect);
        Assert.Equal(180, grid.Get<UiRect>()!.CanvasRect.Height);

        ui.Box(0, 0, 1, 1, grid);
        grid.Get<UiGridLayout>()!.Columns = 2;
        ui.Host.Frames();
        // The added eighth cell and two columns make four rows, 360 in all with gaps and padding.
        Assert.Equal(5 + 4 * 80 + 3 * 10 + 5, grid.Get<UiRect>()!.CanvasRect.Height);
    }
}
