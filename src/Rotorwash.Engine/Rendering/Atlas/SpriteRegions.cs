using System.Numerics;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>Turns baked sprites into the regions the renderers draw, in world units or virtual pixels.</summary>
public static class SpriteRegions
{
    /// <summary>World pictures get a pivot from their lower-left corner (y up); interface ones from the top-left (y down).</summary>
    public static TextureRegion ToRegion(this SpriteInfo sprite)
    {
        var scale = sprite.UnitScale;
        var size = sprite.Size * scale;
        var pivot = sprite.Pivot * scale;
        if (!sprite.IsInterface) pivot = new Vector2(pivot.X, size.Y - pivot.Y);
        var border = sprite.Border is { } e ? new Vector4(e.Left, e.Top, e.Right, e.Bottom) * scale : default;
        var source = new RectF(sprite.Source.X, sprite.Source.Y, sprite.Source.Width, sprite.Source.Height);
        return new TextureRegion(sprite.Texture, source, size, pivot, border) { Name = sprite.Name };
    }

    /// <summary>The region of a named sprite, or null with a warning-free miss for optional art.</summary>
    public static TextureRegion? Region(this SpriteCatalog catalog, string name) =>
        catalog.TryGet(name, out var sprite) ? sprite.ToRegion() : null;
}
