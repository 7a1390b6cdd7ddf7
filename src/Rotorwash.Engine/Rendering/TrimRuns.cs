/*
 * Find picks out the stretches of an outline whose outward normal points up enough and returns
 * each as a left-to-right list of points. Strip takes such a run and builds two vertices per
 * point, one above and one below, joined into quads. Find is lazy, so the outline must stay
 * unchanged while its runs are being read.
 */
using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>Finds the walkable top edges of a counter-clockwise outline and lays a textured strip along each run.</summary>
internal static class TrimRuns
{
    public static IEnumerable<List<Vector2>> Find(IReadOnlyList<Vector2> ccw, float walkableNormalY)
    {
        var count = ccw.Count;
        bool Walkable(int i)
        {
            var d = ccw[(i + 1) % count] - ccw[i];
            // Counter-clockwise, the outward normal is the edge turned clockwise; top edges run right to left.
            var n = Vector2.Normalize(new Vector2(d.Y, -d.X));
            return n.Y >= walkableNormalY;
        }
        // Starting at an edge that isn't walkable keeps a run that crosses the end of the list in
        // one piece. The walk ends on this same edge, which closes the last run.
        var start = Enumerable.Range(0, count).FirstOrDefault(i => !Walkable(i), -1);
        // With no such edge, the whole outline is one run, closed by repeating its first point.
        if (start < 0) { yield return [.. ccw, ccw[0]]; yield break; }
        List<Vector2>? run = null;
        for (var k = 1; k <= count; k++)
        {
            var i = (start + k) % count;
            if (Walkable(i))
            {
                run ??= [ccw[i]];
                run.Add(ccw[(i + 1) % count]);
            }
            else if (run is not null)
            {
                // For the unit square from (0,0), only edge 2 faces up; it is collected as (1,1),
                // (0,1) and reversed to (0,1), (1,1).
                run.Reverse();
                yield return run;
                run = null;
            }
        }
        if (run is not null) { run.Reverse(); yield return run; }
    }

    /// <summary>A strip along a left-to-right run, mitred at corners; u counts repeats along, v runs top to bottom.</summary>
    public static (MeshData, Vector2, Vector2, Vector2, Vector2) Strip(List<Vector2> run, float above, float below, float repeatLength)
    {
        // The run needs at least two points, since the first normal reads run[1].
        var n = run.Count;
        var positions = new Vector2[n * 2];
        var uvs = new Vector2[n * 2];
        var normals = new Vector2[n];
        var travelled = 0f;
        for (var i = 0; i < n; i++)
        {
            var before = i > 0 ? Normal(run[i - 1], run[i]) : Normal(run[i], run[i + 1]);
            var after = i < n - 1 ? Normal(run[i], run[i + 1]) : before;
            var miter = Vector2.Normalize(before + after);
            // Lengthening the mitre keeps the strip's thickness through a bend: a right-angle turn
            // gives 1 / 0.707 = 1.41. The floor of 0.5 limits spikes to twice the width, reached
            // at a 120 degree turn.
            var stretch = 1 / Math.Max(Vector2.Dot(miter, after), 0.5f);
            normals[i] = miter;
            if (i > 0) travelled += Vector2.Distance(run[i - 1], run[i]);
            positions[i * 2] = run[i] + miter * above * stretch;
            positions[i * 2 + 1] = run[i] - miter * below * stretch;
            uvs[i * 2] = new Vector2(travelled / repeatLength, 0);
            uvs[i * 2 + 1] = new Vector2(travelled / repeatLength, 1);
        }
        var indices = new int[(n - 1) * 6];
        for (var i = 0; i < n - 1; i++)
        {
            int a = i * 2, b = i * 2 + 1, c = i * 2 + 2, d = i * 2 + 3;
            indices.AsSpan(i * 6, 6).SetValues(a, c, d, a, d, b);
        }
        return (new MeshData { Positions = positions, TextureCoordinates = uvs, Indices = indices }, run[0], run[^1], normals[0], normals[^1]);
    }

    /// <summary>
    /// Turns the direction counter-clockwise, so a left-to-right edge gets an upward normal.
    /// </summary>
    private static Vector2 Normal(Vector2 from, Vector2 to)
    {
        var d = Vector2.Normalize(to - from);
        return new Vector2(-d.Y, d.X);
    }

    private static void SetValues(this Span<int> span, params int[] values) => values.CopyTo(span);
}
