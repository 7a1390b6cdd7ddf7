namespace Rotorwash.Bake;

/// <summary>Where a packed rectangle went: its page and its top-left corner.</summary>
internal readonly record struct Placement(int Page, int X, int Y);

/// <summary>
/// Packs rectangles onto pages no larger than a limit, each at the lowest spot of a skyline, tallest first.
/// What doesn't fit on a page waits for the next one, so short sprites still fill the gaps of the first.
/// </summary>
internal static class SkylinePacker
{
    public static (Placement[] Placements, List<(int Width, int Height)> Pages) Pack(IReadOnlyList<(int Width, int Height)> sizes, int limit)
    {
        var placements = new Placement[sizes.Count];
        var pages = new List<(int, int)>();
        if (sizes.Count == 0) return (placements, pages);
        var area = sizes.Sum(s => (long)s.Width * s.Height);
        var width = Math.Clamp(RoundUp((int)Math.Ceiling(Math.Sqrt(area * 1.15))), sizes.Max(s => s.Width), limit);
        var waiting = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ToList();
        while (waiting.Count > 0)
        {
            var skyline = new List<(int X, int Y, int Width)> { (0, 0, width) };
            var left = new List<int>();
            var (used, height) = (0, 0);
            foreach (var i in waiting)
            {
                var (w, h) = sizes[i];
                if (Lowest(skyline, w, h, limit) is not { } spot) { left.Add(i); continue; }
                placements[i] = new(pages.Count, spot.X, spot.Y);
                Raise(skyline, spot.X, spot.Y + h, w);
                (used, height) = (Math.Max(used, spot.X + w), Math.Max(height, spot.Y + h));
            }
            if (left.Count == waiting.Count) throw new InvalidOperationException("a sprite is larger than a page");
            pages.Add((Math.Min(RoundUp(used), limit), Math.Min(RoundUp(height), limit)));
            waiting = left;
        }
        return (placements, pages);
    }

    private static int RoundUp(int value) => (value + 3) & ~3;

    private static (int X, int Y)? Lowest(List<(int X, int Y, int Width)> skyline, int w, int h, int limit)
    {
        (int X, int Y)? best = null;
        var right = skyline[^1].X + skyline[^1].Width;
        for (var i = 0; i < skyline.Count; i++)
        {
            var x = skyline[i].X;
            if (x + w > right) break;
            var y = 0;
            for (var j = i; j < skyline.Count && skyline[j].X < x + w; j++) y = Math.Max(y, skyline[j].Y);
            if (y + h <= limit && (best is null || y < best.Value.Y)) best = (x, y);
        }
        return best;
    }

    private static void Raise(List<(int X, int Y, int Width)> skyline, int x, int y, int w)
    {
        var updated = new List<(int X, int Y, int Width)>();
        foreach (var s in skyline)
        {
            // Keep the parts of each segment that lie outside the new one.
            if (s.X < x) updated.Add((s.X, s.Y, Math.Min(s.Width, x - s.X)));
            if (s.X + s.Width > x + w) updated.Add((Math.Max(s.X, x + w), s.Y, s.X + s.Width - Math.Max(s.X, x + w)));
        }
        updated.Add((x, y, w));
        updated.Sort((a, b) => a.X.CompareTo(b.X));
        skyline.Clear();
        foreach (var s in updated)
        {
            if (skyline.Count > 0 && skyline[^1].Y == s.Y) skyline[^1] = (skyline[^1].X, s.Y, skyline[^1].Width + s.Width);
            else skyline.Add(s);
        }
    }
}
