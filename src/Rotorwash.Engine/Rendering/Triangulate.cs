/*
 * Turns an outline into index triples that refer to the caller's own point list. Polygon works on
 * a list of remaining corners, cuts off one ear per pass and ends with the last three, so a fully
 * cut outline of n corners gives n - 2 triangles.
 */
using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>Cuts a simple polygon into triangles by clipping ears; ground outlines are small, so this is quick enough.</summary>
public static class Triangulate
{
    public static int[] Polygon(IReadOnlyList<Vector2> points)
    {
        var count = points.Count;
        if (count < 3) return [];
        var order = Enumerable.Range(0, count).ToList();
        // The ear test takes a left turn as convex, so a clockwise outline is walked backwards;
        // the triangles come out counter-clockwise either way.
        if (SignedArea(points) < 0) order.Reverse();
        var triangles = new List<int>((count - 2) * 3);
        var guard = count * count;
        while (order.Count > 3 && guard-- > 0)
        {
            var clipped = false;
            for (var i = 0; i < order.Count; i++)
            {
                int a = order[(i + order.Count - 1) % order.Count], b = order[i], c = order[(i + 1) % order.Count];
                if (!IsEar(points, order, a, b, c)) continue;
                triangles.AddRange([a, b, c]);
                order.RemoveAt(i);
                clipped = true;
                break;
            }
            if (!clipped) break; // self-touching outline: give up on what is left rather than loop
        }
        if (order.Count == 3) triangles.AddRange(order);
        return [.. triangles];
    }

    /// <summary>
    /// Shoelace sum, positive for counter-clockwise with y upward: the unit square from (0,0)
    /// through (1,0) gives 1.
    /// </summary>
    public static float SignedArea(IReadOnlyList<Vector2> points)
    {
        var area = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var p = points[i];
            var q = points[(i + 1) % points.Count];
            area += p.X * q.Y - q.X * p.Y;
        }
        return area / 2;
    }

    private static bool IsEar(IReadOnlyList<Vector2> p, List<int> order, int a, int b, int c)
    {
        // Rejects reflex and straight corners, which also gives Inside the counter-clockwise
        // triangle it relies on.
        if (Cross(p[b] - p[a], p[c] - p[b]) <= 1e-7f) return false;
        foreach (var k in order)
        {
            if (k == a || k == b || k == c) continue;
            if (Inside(p[k], p[a], p[b], p[c])) return false;
        }
        return true;
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>
    /// A point on an edge counts as inside.
    /// </summary>
    private static bool Inside(Vector2 point, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, point - a) >= 0 && Cross(c - b, point - b) >= 0 && Cross(a - c, point - c) >= 0;
}
