using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>What the scene's camera shows: the world-to-screen mapping and the visible world, set each frame.</summary>
public sealed class SceneView
{
    public const float DefaultHeight = 14;

    public SceneView() => Look(Vector2.Zero, DefaultHeight);

    public Matrix3x2 WorldToScreen { get; private set; }
    public RectF WorldView { get; private set; }
    public Rgba Background { get; set; } = Rgba.Hex("#1d1836");

    public static SceneView Of(Scene scene) => scene.Feature(_ => new SceneView());

    /// <summary>Centres the view on a world point, showing the given height in world units.</summary>
    public void Look(Vector2 center, float height, float rotationDegrees = 0)
    {
        var scale = DrawList.ScreenSize.Y / height;
        WorldToScreen = Matrix3x2.CreateTranslation(-center)
            * Matrix3x2.CreateRotation(-rotationDegrees * MathF.PI / 180)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(DrawList.ScreenSize / 2);
        var width = height * DrawList.ScreenSize.X / DrawList.ScreenSize.Y;
        // Rotation widens what may show; a margin keeps culling safe under shakes and turns.
        WorldView = new RectF(center.X - width / 2, center.Y - height / 2, width, height).Inflate(height * 0.1f);
    }

    /// <summary>A screen point in virtual pixels carried into the world.</summary>
    public Vector2 ScreenToWorld(Vector2 screen)
    {
        Matrix3x2.Invert(WorldToScreen, out var inverse);
        return Vector2.Transform(screen, inverse);
    }

    public Vector2 WorldToScreenPoint(Vector2 world) => Vector2.Transform(world, WorldToScreen);
}
