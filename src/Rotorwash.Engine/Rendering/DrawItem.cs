using System.Numerics;

namespace Rotorwash.Engine.Rendering;

public enum DrawSpace { World, Screen }

public enum DrawKind
{
    /// <summary>A picture stretched over its size.</summary>
    Sprite,
    /// <summary>A picture repeated over the item's size, shifted by its texture offset.</summary>
    Tiled,
    /// <summary>Textured triangles, such as a ground body.</summary>
    Mesh,
    Text,
}

/// <summary>How a picture is stretched: whole, by nine slices, or filled part of the way.</summary>
public enum FillMode { Simple, Sliced, Horizontal, Vertical, Radial }

/// <summary>The side a bar fills from, or where a radial fill starts its sweep.</summary>
public enum FillOrigin { Left, Bottom, Right, Top }

/// <summary>One thing to draw. The window draws items in the order of their sort key and nothing else.</summary>
public struct DrawItem
{
    public DrawKind Kind;
    public DrawSpace Space;
    /// <summary>Sorting layer, then order within it; earlier added items draw first on a tie.</summary>
    public int SortLayer;
    public int SortOrder;
    public long Sequence;
    /// <summary>Maps the item's local units (origin at its pivot, y up in the world, y down on screen) to its space.</summary>
    public Matrix3x2 Transform;
    public TextureRegion? Region;
    /// <summary>The local rectangle the item covers, relative to its origin.</summary>
    public RectF Bounds;
    public Rgba Tint;
    public FillMode Fill;
    /// <summary>For filled pictures, the part shown, 0 to 1.</summary>
    public float Amount;
    /// <summary>For filled pictures: Left or Right for bars across, Bottom or Top for upright bars, any for radial.</summary>
    public FillOrigin Origin;
    /// <summary>For radial fills, whether the sweep runs clockwise as seen on screen.</summary>
    public bool Clockwise;
    public bool FlipX, FlipY;
    /// <summary>For tiled pictures, the texture shift in tiles.</summary>
    public Vector2 TextureOffset;
    /// <summary>For tiled pictures, how many local units one repeat of the texture spans.</summary>
    public Vector2 TileSize;
    /// <summary>For tiled pictures and meshes, whether the texture also repeats upward; strips repeat sideways only.</summary>
    public bool RepeatY;
    public MeshData? Mesh;
    public TextRun? Text;
    /// <summary>When set, the item shows only where this mask's picture is opaque.</summary>
    public MaskShape? Mask;
    /// <summary>When set, a screen rectangle outside which nothing of the item shows (scroll views).</summary>
    public RectF? Clip;
    /// <summary>Added light, for glows and flashes.</summary>
    public bool Additive;
}

/// <summary>A picture whose opaque pixels let masked items through.</summary>
public sealed record MaskShape(TextureRegion Region, Matrix3x2 Transform, RectF Bounds);

/// <summary>Triangles with texture coordinates in tiles, for ground bodies and strips such as trails.</summary>
public sealed class MeshData
{
    public Vector2[] Positions { get; init; } = [];
    public Vector2[] TextureCoordinates { get; init; } = [];
    public Rgba[]? Colors { get; init; }
    public int[] Indices { get; init; } = [];
}
