/*
 * Turns one SVG art file into bitmaps and the entries that describe them in the manifest. Bake
 * checks the canvas size, then draws the file whole or once per piece; the pixels come from
 * SvgRaster, and Entry converts pixel positions back to SVG units. The entries leave here with a
 * Rect at 0,0 and no place on a page; SetBaker fills that in after packing and calls Marker
 * separately while it builds the manifest.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering.Atlas;
using SkiaSharp;

namespace Rotorwash.Bake;

/// <summary>A sprite drawn and measured, waiting for a place on a page.</summary>
internal sealed record BakedSprite(SKBitmap Bitmap, SpriteEntry Entry);

/// <summary>A file drawn into its sprites: one for a file without pieces, one per piece otherwise.</summary>
internal sealed record BakedFile(ArtFile Art, IReadOnlyList<BakedSprite> Sprites);

internal static class FileBaker
{
    /// <summary>The largest side a texture may have; packed sprites lose their extrusion from it.</summary>
    public const int MaxSide = 2048;

    public static BakedFile Bake(ArtFile art)
    {
        // The size is tested before anything is drawn. A canvas of exactly 2048 passes here, but a
        // sprite bound for a page must also fit with its extrusion, which SetBaker checks.
        var (width, height) = art.Canvas;
        if (width > MaxSide || height > MaxSide)
            throw BakeException.At(art.Path, art.Document.Root!, $"bakes to {width}×{height} pixels, above {MaxSide}; lower data-resolution or split the picture");
        if (art.Pieces.Count == 0) return new(art, [Whole(art)]);
        // The index in art.Pieces becomes the sprite's Order, so the order of that list must be
        // kept.
        return new(art, art.Pieces.Select((piece, order) => Piece(art, piece, order)).ToList());
    }

    private static BakedSprite Whole(ArtFile art)
    {
        var bitmap = SvgRaster.Render(art, null);
        // The file's pivot is passed as its own parent, which makes Offset zero.
        var entry = Entry(art, art.Name, bitmap, 0, 0, art.Pivot, art.Pivot) with { Border = art.Border, Tile = art.Tile };
        return new(bitmap, entry);
    }

    private static BakedSprite Piece(ArtFile art, ArtPiece piece, int order)
    {
        // The drawing has the size of the full canvas and is disposed on return; the sprite keeps
        // the separate copy that Crop makes.
        using var drawn = SvgRaster.Render(art, piece);
        var scale = Scale(art);
        int x, y, w, h;
        // A box is given in SVG units and turned into whole pixels: with a view box starting at 10
        // and a scale of 2, a box at 25 starts at pixel 30. It may reach past the canvas, since
        // Crop fills the rest with transparency, and it is at least one pixel wide and high.
        // Without a box the painted pixels set the bounds.
        if (piece.Box is { } box)
        {
            (x, y) = ((int)MathF.Round((box[0] - art.ViewBox.X) * scale.X), (int)MathF.Round((box[1] - art.ViewBox.Y) * scale.Y));
            (w, h) = (Math.Max(1, (int)MathF.Round(box[2] * scale.X)), Math.Max(1, (int)MathF.Round(box[3] * scale.Y)));
        }
        else
        {
            (x, y, w, h) = SvgRaster.Drawn(drawn)
                ?? throw BakeException.At(art.Path, piece.Element, $"the piece '{piece.Id}' draws nothing");
        }
        // A piece without a parent hangs from the file's pivot. First throws if the parent's id
        // names no piece of this file.
        var parentPivot = piece.Parent is null ? art.Pivot : art.Pieces.First(p => p.Id == piece.Parent).Pivot;
        var bitmap = SvgRaster.Crop(drawn, x, y, w, h);
        var entry = Entry(art, $"{art.Name}#{piece.Id}", bitmap, x, y, piece.Pivot, parentPivot) with
        {
            Piece = piece.Id,
            Order = order,
            Parent = piece.Parent,
            Hidden = piece.Hidden,
            Border = piece.Border,
        };
        return new(bitmap, entry);
    }

    private static SpriteEntry Entry(ArtFile art, string name, SKBitmap bitmap, int x, int y, Vector2 pivot, Vector2 parentPivot)
    {
        // Origin and Size are worked out from the whole pixels, so they describe the bitmap and
        // can differ a little from the box: at a scale of 1.5 a box 5 wide becomes 8 pixels, and
        // Size says 5.33.
        var scale = Scale(art);
        return new SpriteEntry
        {
            Name = name,
            Rect = [0, 0, bitmap.Width, bitmap.Height],
            Origin = [art.ViewBox.X + x / scale.X, art.ViewBox.Y + y / scale.Y],
            Size = [bitmap.Width / scale.X, bitmap.Height / scale.Y],
            Pivot = [pivot.X, pivot.Y],
            Offset = [pivot.X - parentPivot.X, pivot.Y - parentPivot.Y],
        };
    }

    /// <summary>Pixels per SVG unit on each axis, after the canvas was rounded to whole pixels.</summary>
    private static Vector2 Scale(ArtFile art) => new(art.Canvas.Width / art.ViewBox.Width, art.Canvas.Height / art.ViewBox.Height);

    public static MarkerEntry Marker(ArtFile art, ArtMarker marker)
    {
        // Follows the same parent rule as Piece, so the offsets of markers and pieces can be used
        // alike.
        var parentPivot = marker.Parent is null ? art.Pivot : art.Pieces.First(p => p.Id == marker.Parent).Pivot;
        var at = marker.Position;
        return new(marker.Id, [at.X, at.Y], marker.Parent, [at.X - parentPivot.X, at.Y - parentPivot.Y]);
    }
}
