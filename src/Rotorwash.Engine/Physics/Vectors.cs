/*
 * Copies vectors one component at a time to and from the physics library's type, and holds angle
 * factors and a matrix comparison.
 */
using LibVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Rotorwash.Engine.Physics;

/// <summary>Converts between our vectors and the physics library's at the edge of this folder.</summary>
internal static class Vectors
{
    /// <summary>
    /// Multiply radians by this to get degrees: pi / 2 gives 90.
    /// </summary>
    public const float Degrees = 180f / MathF.PI;
    public const float Radians = MathF.PI / 180f;

    public static LibVector2 ToLib(this System.Numerics.Vector2 v) => new(v.X, v.Y);

    public static System.Numerics.Vector2 ToNumerics(this LibVector2 v) => new(v.X, v.Y);

    /// <summary>
    /// A difference equal to the tolerance still passes; a NaN element makes the result false.
    /// </summary>
    public static bool Near(System.Numerics.Matrix3x2 a, System.Numerics.Matrix3x2 b, float tolerance = 1e-5f) =>
        MathF.Abs(a.M11 - b.M11) <= tolerance && MathF.Abs(a.M12 - b.M12) <= tolerance
        && MathF.Abs(a.M21 - b.M21) <= tolerance && MathF.Abs(a.M22 - b.M22) <= tolerance
        && MathF.Abs(a.M31 - b.M31) <= tolerance && MathF.Abs(a.M32 - b.M32) <= tolerance;
}
