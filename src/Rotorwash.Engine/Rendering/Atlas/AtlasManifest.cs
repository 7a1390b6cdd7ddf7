using System.Text.Json;
using System.Text.Json.Serialization;

namespace Rotorwash.Engine.Rendering.Atlas;

/// <summary>
/// The file the art bake writes for one atlas set (<c>atlas.json</c>). Lengths are in SVG units, rectangles
/// on pages in pixels, and all points in the coordinates of the SVG file they come from (y grows downwards).
/// </summary>
public sealed record AtlasManifest
{
    public const string FileName = "atlas.json";
    public const int CurrentFormat = 1;

    public int Format { get; init; } = CurrentFormat;

    /// <summary>The set's folder relative to the art root, such as <c>levels/cemetery</c>.</summary>
    public string Set { get; init; } = "";

    /// <summary><c>world</c> (100 SVG units a world unit) or <c>interface</c> (one SVG unit a virtual pixel).</summary>
    public string Space { get; init; } = ArtSpaces.World;

    /// <summary>Pages keep straight (not premultiplied) alpha, as PNG does.</summary>
    public string Alpha { get; init; } = "straight";

    /// <summary>Pixels of each sprite's edge repeated around it on the page.</summary>
    public int Extrude { get; init; }

    public List<PageEntry> Pages { get; init; } = [];
    public List<FileEntry> Files { get; init; } = [];

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        WriteIndented = true,
        TypeInfoResolver = AtlasJson.Default,
    };
}

/// <summary>How a manifest maps to JSON, worked out when the engine is compiled rather than each time the game starts.</summary>
[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull, WriteIndented = true)]
[JsonSerializable(typeof(AtlasManifest))]
internal sealed partial class AtlasJson : JsonSerializerContext;

public sealed record PageEntry(string File, int Width, int Height);

/// <summary>One SVG file: its sprites (one, or one per piece in draw order) and its markers.</summary>
public sealed record FileEntry
{
    /// <summary>The file's path under the art root without extension, such as <c>enemies/orc-axe</c>.</summary>
    public string Name { get; init; } = "";
    public float Resolution { get; init; } = 1;
    public float[] ViewBox { get; init; } = [];

    /// <summary>The root pivot: where the object's position lies.</summary>
    public float[] Pivot { get; init; } = [];
    public List<SpriteEntry> Sprites { get; init; } = [];
    public List<MarkerEntry> Markers { get; init; } = [];
}

public sealed record SpriteEntry
{
    public string Name { get; init; } = "";

    /// <summary>The piece's id, or null for a file baked whole.</summary>
    public string? Piece { get; init; }
    public int Order { get; init; }

    /// <summary>Index into the pages, or -1 for a tiling picture that has its own texture.</summary>
    public int Page { get; init; }
    public string? Texture { get; init; }
    public int[] Rect { get; init; } = [];

    /// <summary>The top-left corner of what was baked, in file coordinates.</summary>
    public float[] Origin { get; init; } = [];
    public float[] Size { get; init; } = [];
    public float[] Pivot { get; init; } = [];
    public string? Parent { get; init; }

    /// <summary>The pivot's offset from the parent's pivot (or the root's).</summary>
    public float[] Offset { get; init; } = [];
    public bool Hidden { get; init; }
    public float[]? Border { get; init; }
    public bool Tile { get; init; }
}

public sealed record MarkerEntry(string Name, float[] Position, string? Parent, float[] Offset);

public static class ArtSpaces
{
    public const string World = "world";
    public const string Interface = "interface";
}
