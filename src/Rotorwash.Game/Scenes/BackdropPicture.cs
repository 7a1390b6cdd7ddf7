using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

/// <summary>One distant picture, such as the moon, that takes only a share of the camera's move.</summary>
internal sealed class BackdropPicture : Component, IDrawSource
{
    public TextureRegion? Sprite { get; set; }
    public Vector2 Follow { get; set; }
    public float Height { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingOrder { get; set; }

    public void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite) return;
        var camera = context.WorldView.Center;
        var anchor = Transform.Position2;
        // Offset from the camera when it follows nothing, a world position when it follows fully.
        var at = anchor + camera * (Vector2.One - Follow);
        var scale = Height > 0 ? Height / sprite.Size.Y : 1;
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Sprite,
            Space = DrawSpace.World,
            SortLayer = SortLayers.Backdrop,
            SortOrder = SortingOrder,
            Transform = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(at),
            Region = sprite,
            Tint = Color,
            Bounds = new RectF(-sprite.Pivot.X, -sprite.Pivot.Y, sprite.Size.X, sprite.Size.Y),
        });
    }
}
