using System.Numerics;

namespace Rotorwash.Engine.Rendering;

/// <summary>A picture as the window must find it: a texture file, the pixel rectangle in it, and how it sits.</summary>
/// <param name="Texture">The texture's path, relative to the baked content folder.</param>
/// <param name="Source">The rectangle in the texture, in pixels, y downward.</param>
/// <param name="Size">The drawn size in local units (world units for world art, pixels for the interface).</param>
/// <param name="Pivot">Where the object's position stands, in local units from the picture's lower-left corner.</param>
/// <param name="Border">Left, top, right and bottom edges, in local units, that keep their size when stretched.</param>
public sealed record TextureRegion(string Texture, RectF Source, Vector2 Size, Vector2 Pivot, Vector4 Border = default)
{
    public string Name { get; init; } = Texture;
}
