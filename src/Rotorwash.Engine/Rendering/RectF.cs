/*
 * Gives culling and layout a rectangle stored as its smallest corner and a size, on the assumption
 * that width and height aren't negative.
 */
using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>An axis-aligned rectangle with y growing upward in the world and downward on the screen.</summary>
public readonly record struct RectF(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    /// <summary>
    /// The largest y, so the lower edge on the screen but the upper one in the world.
    /// </summary>
    public float Bottom => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Bottom);
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    public Vector2 Size => new(Width, Height);

    public static RectF FromMinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Bottom;

    /// <summary>
    /// Edges count, so rectangles that only touch overlap.
    /// </summary>
    public bool Overlaps(RectF other) => X <= other.Right && other.X <= Right && Y <= other.Bottom && other.Y <= Bottom;

    public RectF Inflate(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);

    /// <summary>The bounds of this rectangle carried through a transform.</summary>
    public RectF Transformed(Matrix3x2 matrix)
    {
        // Turning can make any corner the extreme one, so all four are carried through: a 2 by 2
        // square turned 45 degrees gets bounds about 2.83 wide.
        Span<Vector2> corners = [Vector2.Transform(Min, matrix), Vector2.Transform(new Vector2(Right, Y), matrix),
            Vector2.Transform(Max, matrix), Vector2.Transform(new Vector2(X, Bottom), matrix)];
        var min = corners[0];
        var max = corners[0];
        foreach (var corner in corners) { min = Vector2.Min(min, corner); max = Vector2.Max(max, corner); }
        return FromMinMax(min, max);
    }
}
