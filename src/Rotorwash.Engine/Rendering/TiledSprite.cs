using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>A picture repeated over a rectangle, optionally scrolling: waterfalls, conveyor belts, fog.</summary>
public sealed class TiledSprite : Component, IDrawSource
{
    public TextureRegion? Sprite { get; set; }
    /// <summary>The rectangle covered, in local units around the object's position.</summary>
    public RectF Area { get; set; } = new(-1, -1, 2, 2);
    /// <summary>Local units one repeat spans; the picture's own size when zero.</summary>
    public Vector2 TileSize { get; set; }
    /// <summary>The texture's shift, in repeats; scrolling changes it over time.</summary>
    public Vector2 TextureOffset { get; set; }
    /// <summary>Repeats per second.</summary>
    public Vector2 ScrollSpeed { get; set; }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public bool Additive { get; set; }

    protected internal override void Update()
    {
        if (ScrollSpeed != Vector2.Zero) TextureOffset = Wrap(TextureOffset + ScrollSpeed * Time.DeltaTime);
    }

    public void Draw(DrawContext context)
    {
        if (Sprite is null || Color.A <= 0) return;
        var matrix = Transform.DrawMatrix(context.Blend);
        if (!context.Visible(Area.Transformed(matrix))) return;
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Tiled,
            Space = DrawSpace.World,
            SortLayer = SortingLayer,
            SortOrder = SortingOrder,
            Transform = matrix,
            Region = Sprite,
            Bounds = Area,
            Tint = Color,
            Additive = Additive,
            TileSize = TileSize == Vector2.Zero ? Sprite.Size : TileSize,
            TextureOffset = TextureOffset,
            RepeatY = true,
        });
    }

    /// <summary>Keeps the offset small so that precision holds over a long level.</summary>
    private static Vector2 Wrap(Vector2 offset) => new(offset.X - MathF.Floor(offset.X), offset.Y - MathF.Floor(offset.Y));
}
