/*
 * Gives a freshly spawned pack row its own look by replaying a list of small changes over the
 * shared template. CoiDiaLayouts.Apply takes the Small or Medium table by the pack's size flag,
 * looks up the pack's id and runs that list from first to last. Most changes reach a decoration
 * element by its index in itemDizayn; the others reach the name label, the sparkles or the
 * colours. Some changes replace a value and others add to it, so the order within a list counts,
 * and a list is meant to run once per row.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Store;

/// <summary>A change to a pack row's decoration, by element index; positions are upward, as the table is written.</summary>
internal abstract record RowChange
{
    public abstract void Apply(OgetutucuCoiDia row);

    /// <summary>
    /// An index past the end of the row's decoration list is skipped, so a template with fewer
    /// elements still gets the rest of its changes.
    /// </summary>
    protected static void On(OgetutucuCoiDia row, int index, Action<UiRect> change)
    {
        if (CoiDiaShop.Element(row, index) is { } rect) change(rect);
    }

    /// <summary>
    /// Table positions count upward while the UI's Y grows downward, so At(0, 5, 13) ends as (5,
    /// -13).
    /// </summary>
    protected static Vector2 Down(Vector2 up) => new(up.X, -up.Y);
}

/// <summary>
/// Replaces both dimensions, so it must come after Widened for the same element: in pack 48 the
/// later Size(13, 378, 353) settles element 13 whatever the widening added.
/// </summary>
internal sealed record Size(int Element, float W, float H) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.SizeDelta = new Vector2(W, H));
}

internal sealed record At(int Element, float X, float Y) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.AnchoredPosition = Down(new Vector2(X, Y)));
}

/// <summary>
/// An offset from where the element already stands, so the result depends on the template:
/// MovedBy(10, 0, 75) takes 75 from its Y and keeps X.
/// </summary>
internal sealed record MovedBy(int Element, float X, float Y) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.AnchoredPosition += Down(new Vector2(X, Y)));
}

/// <summary>
/// Flips the element left to right by overwriting its scale; its size and position stay as they
/// are.
/// </summary>
internal sealed record Mirrored(int Element) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.Scale = new Vector2(-1, 1));
}

/// <summary>
/// Adds to the current width, on top of any earlier widening: pack 48's panel 4 gains 200 and then
/// 9, 209 in all.
/// </summary>
internal sealed record WiderBy(int Element, float W) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.SizeDelta += new Vector2(W, 0));
}

/// <summary>Every element from 1 to the second-to-last but the badge grows wider, the upright piece taller; the row itself too.</summary>
internal sealed record Widened(float W) : RowChange
{
    public override void Apply(OgetutucuCoiDia row)
    {
        // With 15 elements this reaches 1 to 11 and 13; the frame 0, the badge 12 and the last
        // element keep their size. Element 7 takes the amount as height.
        for (var i = 1; i < row.itemDizayn.Count - 1; i++)
            if (i != 12) row.itemDizayn[i].SizeDelta += i == 7 ? new Vector2(0, W) : new Vector2(W, 0);
        if (row.Get<UiRect>() is { } own) own.SizeDelta += new Vector2(W, 0);
    }
}

/// <summary>
/// No change in the tables hides an element, so one that a list doesn't show keeps the active state
/// it had before.
/// </summary>
internal sealed record Shown(int Element) : RowChange
{
    public override void Apply(OgetutucuCoiDia row) => On(row, Element, r => r.Object.SetActive(true));
}

internal sealed record NameSize(float W, float H) : RowChange
{
    public override void Apply(OgetutucuCoiDia row)
    {
        if (row.coidiaismitxt?.Get<UiRect>() is { } r) r.SizeDelta = new Vector2(W, H);
    }
}

/// <summary>
/// Negates Y itself instead of calling Down, with the same effect: NameAt(408, 66) gives (408,
/// -66).
/// </summary>
internal sealed record NameAt(float X, float Y) : RowChange
{
    public override void Apply(OgetutucuCoiDia row)
    {
        if (row.coidiaismitxt?.Get<UiRect>() is { } r) r.AnchoredPosition = new Vector2(X, -Y);
    }
}

internal sealed record Sparkles(float Scale) : RowChange
{
    public override void Apply(OgetutucuCoiDia row)
    {
        if (row.Particles is { } p) p.Scale = new Vector2(Scale);
    }
}

/// <summary>The green look of the mixed bundles.</summary>
internal sealed record GreenScheme : RowChange
{
    /// <summary>
    /// Panels 1 and 2 get a low alpha of 0.2 and 0.25 and stay see-through, while panel 4 and the
    /// badge turn solid green. The bonus text is yellow, which sets it apart from the badge.
    /// </summary>
    public override void Apply(OgetutucuCoiDia row)
    {
        var green = new Rgba(0, 1, 0, 1);
        if (row.coidiaismitxt is not null) row.coidiaismitxt.Color = green;
        if (row.coidiabonustxt is not null) row.coidiabonustxt.Color = new Rgba(1, 0.92f, 0.016f, 1);
        CoiDiaShop.Tint(row, 1, new Rgba(0.27f, 0.76f, 0, 0.2f));
        CoiDiaShop.Tint(row, 2, new Rgba(0.27f, 0.76f, 0, 0.25f));
        CoiDiaShop.Tint(row, 4, green);
        CoiDiaShop.Tint(row, 12, green);
    }
}

/// <summary>The row layout table: by size class and pack id, the changes made to the row template, in order.</summary>
internal static class CoiDiaLayouts
{
    /// <summary>
    /// Keyed by pack id. Indexes refer to the row template's itemDizayn order, so reordering that
    /// list means renumbering these entries.
    /// </summary>
    private static readonly Dictionary<int, RowChange[]> Small = new()
    {
        [1] = [new Shown(9), new Size(0, 291, 351.6f), new At(0, 5, 13), new MovedBy(10, 0, 75), new Sparkles(0.8f)],
        [2] = [new Shown(9), new Size(0, 356, 351.6f), new At(0, 0, 13), new MovedBy(10, 0, 75), new Sparkles(0.8f)],
        [3] = [new Shown(9), new At(0, 5, -2), new Size(0, 231.1f, 305), new MovedBy(10, 0, 66), new Sparkles(0.7f)],
        [4] = [new Shown(9), new Size(0, 378.4f, 308.1f), new At(10, -60, 245), new Sparkles(0.8f)],
        [5] = [new Shown(9), new At(0, 0.5f, -13), new Size(0, 366.5f, 302.4f), new MovedBy(10, -25, 188), new Sparkles(0.8f)],
        [6] = [new Shown(9), new Size(0, 416, 295), new At(0, 0, -10.8f), new At(10, -28.2f, 142), new Sparkles(0.8f)],
        [11] = [new Shown(11), new Size(0, 345, 358), new At(0, 6, 23), new At(11, 60, 145), new Sparkles(0.8f)],
        [12] = [new Shown(11), new Size(0, 348, 404), new At(0, 6, 0), new At(11, 65, 109), new Sparkles(0.8f)],
        [13] = [new Shown(11), new Size(0, 370, 350), new At(11, 65, 145), new Sparkles(0.7f)],
        [14] = [new Shown(11), new Mirrored(0), new At(0, 13, -15), new Size(0, 455, 375), new At(11, 54, 135), new Sparkles(0.8f)],
        [15] = [new Shown(11), new At(0, 8, 10), new Size(0, 405, 345), new At(11, 75, 85), new Sparkles(0.8f)],
        [16] = [new Shown(11), new Size(0, 418.3f, 340), new At(0, 0, -25), new At(11, 110, 235), new Sparkles(0.8f)],
    };

    /// <summary>
    /// The lists for 48 and 49 widen first and then set exact sizes; 50 sets each size itself and
    /// leaves the row's own width alone.
    /// </summary>
    private static readonly Dictionary<int, RowChange[]> Medium = new()
    {
        [7] = [new Shown(9), new Size(0, 575, 342.34f), new At(12, 255, 504), new At(10, -60, 298), new Widened(200), new Sparkles(1)],
        [21] = [new Shown(11), new Size(0, 550, 400), new At(11, 70, 103), new At(12, 255, 504), new Widened(200), new Sparkles(1)],
        [48] =
        [
            new Shown(9), new Widened(200), new Size(0, 247.8f, 309.47f), new At(0, 148.1f, -2.88f), new WiderBy(4, 9),
            new Size(13, 378, 353), new At(13, -129.6f, 0.62f), new At(14, 37.1f, 143.8f), new At(9, 65.32f, 137.4f), new At(12, 266.4f, 504),
            new NameSize(657, 53.8f), new GreenScheme(), new NameAt(408, 66),
        ],
        [49] =
        [
            new Shown(9), new Widened(365), new Size(0, 374.6f, 298.51f), new At(0, 190, -6), new WiderBy(4, 24),
            new Size(13, 438.8f, 366.8f), new At(13, -175, -13.13f), new At(14, 37.1f, 143.8f), new At(12, 341.82f, 504), new At(9, 71.7f, 153.2f),
            new NameSize(787.4f, 53.8f), new GreenScheme(), new NameAt(477, 66),
        ],
        [50] =
        [
            new Shown(9), new Shown(11), new Mirrored(0), new Size(0, 746.6f, 365), new At(0, -1.7f, -2.2f), new Size(8, 904.31f, 825),
            new Size(1, 823.3f, 420.8f), new At(1, -3.1f, 0.56f), new Size(2, 823.3f, 420.8f), new At(2, -3.1f, 0.56f), new At(11, -163.7f, 100.9f),
            new At(9, 121.8f, 247.1f), new Size(3, 813.45f, 415), new At(3, 7, -7.27f), new Size(4, 951.6f, 465.3f), new At(4, 5.3f, 0),
            new Size(5, 904.31f, 249.5f), new At(5, 0, -143.59f), new At(12, 341.6f, 504), new Size(7, 46, 886.92f), new Size(6, 913.2f, 140.5f),
            new At(6, -5.74f, -324.3f), new NameSize(787.4f, 53.8f), new GreenScheme(), new NameAt(477, 66),
        ],
    };

    /// <summary>The ids the table lays out; any other keeps the template's layout.</summary>
    public static IEnumerable<int> Ids => Small.Keys.Concat(Medium.Keys);

    public static void Apply(CoiDia pack, OgetutucuCoiDia row)
    {
        // Size and id have to agree: pack 7 marked small is looked up in Small, isn't found and
        // keeps the template's layout.
        var table = pack.small ? Small : pack.medium ? Medium : null;
        if (table is null || !table.TryGetValue(pack.coidiaid, out var changes)) return;
        // The shop hides the second icon on every row before this runs, so these two ids have to
        // turn it back on here; a pack 50 row leaves it hidden.
        if (pack.coidiaid is 48 or 49 && row.coidiaicon2 is { } second)
        {
            second.Object.SetActive(true);
            second.Sprite = pack.coidiaicon2;
        }
        foreach (var change in changes) change.Apply(row);
    }
}
