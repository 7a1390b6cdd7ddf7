using System.Numerics;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Engine.Camera;

/// <summary>What the camera shows: a world center and a visible height, mapped onto the virtual screen.</summary>
/// <remarks>World y grows upward and screen y downward; the width follows from the screen's aspect.</remarks>
public readonly record struct CameraView(Vector2 Center, float Height)
{
    public static float Aspect => DrawList.ScreenSize.X / DrawList.ScreenSize.Y;

    public float Width => Height * Aspect;
    public Vector2 Size => new(Width, Height);
    /// <summary>Virtual pixels per world unit.</summary>
    public float PixelsPerUnit => DrawList.ScreenSize.Y / Height;

    public RectF WorldRect => new(Center.X - Width / 2, Center.Y - Height / 2, Width, Height);

    public Matrix3x2 WorldToScreen =>
        Matrix3x2.CreateTranslation(-Center)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(DrawList.ScreenSize / 2);

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen)
    {
        var fromMiddle = screen - DrawList.ScreenSize / 2;
        return Center + new Vector2(fromMiddle.X, -fromMiddle.Y) / PixelsPerUnit;
    }

    /// <summary>The nearest center at which the whole view stays inside the bounds; centred where it can't fit.</summary>
    public CameraView ClampedTo(RectF bounds)
    {
        var half = Size / 2;
        var x = Width >= bounds.Width ? bounds.Center.X : Math.Clamp(Center.X, bounds.X + half.X, bounds.Right - half.X);
        var y = Height >= bounds.Height ? bounds.Center.Y : Math.Clamp(Center.Y, bounds.Y + half.Y, bounds.Bottom - half.Y);
        return this with { Center = new Vector2(x, y) };
    }
}
