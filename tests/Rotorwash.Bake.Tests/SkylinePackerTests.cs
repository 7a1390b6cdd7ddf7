/*
 * Packs 301 rectangles into pages of at most 2048 pixels a side and compares every pair for
 * overlap.
 */
namespace Rotorwash.Bake.Tests;

public sealed class SkylinePackerTests
{
    [Fact]
    public void Packed_rectangles_stay_on_their_page_and_never_overlap()
    {
        // The fixed seed gives the same sizes on each run, so a failure can be repeated.
        var random = new Random(7);
        var sizes = Enumerable.Range(0, 300).Select(_ => (random.Next(4, 400), random.Next(4, 300))).ToList();
        // As wide as a page: the widest rectangle that still fits.
        sizes.Add((2048, 16));
        var (placements, pages) = SkylinePacker.Pack(sizes, 2048);

        Assert.True(pages.Count > 1, "that much art needs a second page");
        for (var i = 0; i < sizes.Count; i++)
        {
            var (p, w, h) = (placements[i], sizes[i].Item1, sizes[i].Item2);
            // The lower bound w also rules out a negative X.
            Assert.InRange(p.X + w, w, pages[p.Page].Width);
            Assert.InRange(p.Y + h, h, pages[p.Page].Height);
            for (var j = 0; j < i; j++)
            {
                var q = placements[j];
                // Uses <=, so rectangles that only touch count as apart.
                var apart = q.Page != p.Page || p.X + w <= q.X || q.X + sizes[j].Item1 <= p.X || p.Y + h <= q.Y || q.Y + sizes[j].Item2 <= p.Y;
                Assert.True(apart, $"rectangles {i} and {j} overlap");
            }
        }
        Assert.All(pages, page => Assert.True(page.Width <= 2048 && page.Height <= 2048));
    }
}
