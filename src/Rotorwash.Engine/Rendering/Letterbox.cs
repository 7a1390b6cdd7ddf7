using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>Where the virtual screen stands in a window: scaled to fit whole, centred, with bars on the spare sides.</summary>
public readonly record struct Letterbox(float Scale, Vector2 Offset)
{
    public static Letterbox For(float width, float height)
    {
        var scale = Math.Min(width / DrawList.ScreenSize.X, height / DrawList.ScreenSize.Y);
        return new Letterbox(scale, (new Vector2(width, height) - DrawList.ScreenSize * scale) / 2);
    }

    /// <summary>The picture's rectangle in window pixels.</summary>
    public RectF Picture => new(Offset.X, Offset.Y, DrawList.ScreenSize.X * Scale, DrawList.ScreenSize.Y * Scale);

    public Matrix3x2 VirtualToWindow => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Offset);

    public Vector2 ToWindow(Vector2 virtualPoint) => virtualPoint * Scale + Offset;

    public Vector2 ToVirtual(Vector2 windowPoint) => (windowPoint - Offset) / Scale;
}
