using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>Draws one picture at its object's pose, tinted and sorted.</summary>
public class SpriteRenderer : Component, IDrawSource
{
    private TextureRegion? _sprite;
    private DrawSpace _space = DrawSpace.World;

    /// <summary>World art is baked at 100 picture units a world unit; the region's size is already in world units.</summary>
    public TextureRegion? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite == value) return;
            _sprite = value;
            Group?.PieceChanged();
        }
    }
    public Rgba Color { get; set; } = Rgba.White;
    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public bool Additive { get; set; }
    public DrawSpace Space
    {
        get => _space;
        set
        {
            _space = value;
            Group?.PieceChanged();
        }
    }
    /// <summary>When set, the picture shows only inside this mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>The figure this piece belongs to; it then draws through the group.</summary>
    internal SortingGroup? Group { get; set; }

    public virtual void Draw(DrawContext context)
    {
        if (Group is { IsAlive: true }) return;
        DrawAs(context, SortingLayer, SortingOrder, Rgba.White);
    }

    internal void DrawAs(DrawContext context, int layer, int order, Rgba tint, Matrix3x2? onScreen = null)
    {
        if (Sprite is not { } sprite || Color.A <= 0) return;
        var matrix = Transform.DrawMatrix(context.Blend);
        var bounds = new RectF(-sprite.Pivot.X, -sprite.Pivot.Y, sprite.Size.X, sprite.Size.Y);
        var space = onScreen is null ? Space : DrawSpace.Screen;
        if (space == DrawSpace.World && !context.Visible(bounds.Transformed(matrix))) return;
        var mask = Mask is { IsActiveAndEnabled: true } shape ? shape.Shape(context.Blend) : null;
        if (onScreen is { } screen)
        {
            // World pictures stand y-up; mapped onto the y-down screen they are flipped back upright.
            matrix *= screen;
            if (mask is not null) mask = mask with { Transform = mask.Transform * screen };
        }
        context.List.Add(new DrawItem
        {
            Kind = DrawKind.Sprite,
            Space = space,
            SortLayer = layer,
            SortOrder = order,
            Transform = matrix,
            Region = sprite,
            Bounds = bounds,
            Tint = Color * tint,
            FlipX = FlipX,
            FlipY = onScreen is null ? FlipY : !FlipY,
            Additive = Additive,
            Mask = mask,
        });
    }
}

/// <summary>A picture that cuts the sprites that name it: they show only where it is opaque.</summary>
public sealed class SpriteMask : Component
{
    public TextureRegion? Sprite { get; set; }

    internal MaskShape? Shape(float blend) => Sprite is { } sprite
        ? new MaskShape(sprite, Transform.DrawMatrix(blend), new RectF(-sprite.Pivot.X, -sprite.Pivot.Y, sprite.Size.X, sprite.Size.Y))
        : null;
}
