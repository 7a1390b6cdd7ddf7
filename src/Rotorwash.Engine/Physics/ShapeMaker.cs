/*
 * Each method carries its points through toBody, passes over input too small to make a shape, and
 * appends what is left to the caller's list, which may therefore gain nothing. Outlines can add
 * several shapes, the other kinds one at most.
 */
using System.Numerics;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using nkast.Aether.Physics2D.Common.Decomposition;

namespace Rotorwash.Engine.Physics;

/// <summary>Turns outlines laid out in an object's space into library shapes in its body's space.</summary>
internal static class ShapeMaker
{
    private const float TinyArea = 1e-6f;
    private const float SameSpot = 0.01f;

    /// <summary>
    /// Only the center goes through toBody; the radius is used as given, so it must already be in
    /// the body's scale.
    /// </summary>
    public static void AddCircle(Matrix3x2 toBody, Vector2 center, float radius, List<Shape> into)
    {
        if (radius <= 0) return;
        into.Add(new CircleShape(radius, 1) { Position = Vector2.Transform(center, toBody).ToLib() });
    }

    public static void AddPolygon(Matrix3x2 toBody, List<Shape> into, params ReadOnlySpan<Vector2> corners)
    {
        var vertices = Carry(toBody, Vector2.Zero, corners);
        if (MathF.Abs(vertices.GetSignedArea()) < TinyArea) return;
        // A mirroring toBody reverses the winding, and the library's polygons need
        // counter-clockwise corners.
        vertices.ForceCounterClockWise();
        into.Add(new PolygonShape(vertices, 1));
    }

    public static void AddOutline(Matrix3x2 toBody, Vector2 offset, ReadOnlySpan<Vector2> points, List<Shape> into)
    {
        if (points.Length < 3) return;
        var vertices = Carry(toBody, offset, points);
        if (MathF.Abs(vertices.GetSignedArea()) < TinyArea) return;
        vertices.ForceCounterClockWise();
        // A convex outline with too many corners for one library polygon is cut up as well.
        if (vertices.Count <= nkast.Aether.Physics2D.Settings.MaxPolygonVertices && vertices.IsConvex())
        {
            into.Add(new PolygonShape(vertices, 1));
            return;
        }
        // Cutting can leave slivers, so each piece must pass the area test again.
        foreach (var piece in Triangulate.ConvexPartition(vertices, TriangulationAlgorithm.Earclip, true, 0.001f, false))
            if (MathF.Abs(piece.GetSignedArea()) >= TinyArea) into.Add(new PolygonShape(piece, 1));
    }

    public static void AddChain(Matrix3x2 toBody, Vector2 offset, ReadOnlySpan<Vector2> points, List<Shape> into)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points)
        {
            // Distance is measured from the last point kept, not the last one given: with x at 0,
            // 0.006 and 0.012, the second is dropped and the third stays.
            var carried = Vector2.Transform(point + offset, toBody).ToLib();
            // The library refuses links shorter than its tolerance, as a finger held still makes.
            if (vertices.Count > 0 && Vector2.Distance(vertices[^1].ToNumerics(), carried.ToNumerics()) <= SameSpot) continue;
            vertices.Add(carried);
        }
        if (vertices.Count >= 2) into.Add(new ChainShape(vertices, false));
    }

    /// <summary>
    /// The offset is added before the transform, so it turns and scales with the points.
    /// </summary>
    private static Vertices Carry(Matrix3x2 toBody, Vector2 offset, ReadOnlySpan<Vector2> points)
    {
        var vertices = new Vertices(points.Length);
        foreach (var point in points) vertices.Add(Vector2.Transform(point + offset, toBody).ToLib());
        return vertices;
    }
}
