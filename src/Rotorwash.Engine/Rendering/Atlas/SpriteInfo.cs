using System.Numerics;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>A rectangle of whole pixels on a texture.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>The four edges of a nine-slice that keep their size when it stretches, in SVG units.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom);

/// <summary>One baked picture: where it lies on which texture, and how large it is in its file's units.</summary>
public sealed record SpriteInfo
{
    public required string Name { get; init; }

    /// <summary>The PNG to draw from, as a full path.</summary>
    public required string Texture { get; init; }

    /// <summary>Index of the page within its set, or -1 for a tiling picture with a texture of its own.</summary>
    public required int PageIndex { get; init; }
    public required PixelRect Source { get; init; }

    /// <summary>Size in SVG units; multiply by <see cref="UnitScale"/> for world units or virtual pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The point it stands on and turns about, in SVG units from its top-left corner.</summary>
    public required Vector2 Pivot { get; init; }
    public Edges? Border { get; init; }
    public bool Tiled { get; init; }

    /// <summary>Baked pixels per SVG unit.</summary>
    public required float Resolution { get; init; }

    /// <summary>World units (or virtual pixels, for interface art) per SVG unit.</summary>
    public required float UnitScale { get; init; }

    public bool IsInterface => UnitScale == ArtUnits.Interface;
}

/// <summary>How SVG units turn into the game's units.</summary>
public static class ArtUnits
{
    public const float World = 0.01f;
    public const float Interface = 1f;

    public static float ScaleOf(string space) => space == ArtSpaces.Interface ? Interface : World;

    /// <summary>An SVG offset (y down) as a world offset (y up).</summary>
    public static Vector2 ToWorld(Vector2 svg) => new(svg.X * World, -svg.Y * World);
}
