/*
 * Turns a frame's draw list into batched triangles in window pixels. Render clears the target,
 * fills the picture area with the background, starts the textures loading and then walks the items
 * in list order, which decides what covers what. Each item gets a matrix, a scissor rectangle and
 * perhaps a stencil mask before Draw hands it to the font or shape writer, both of which feed the
 * one QuadBatch. Nothing is certain to reach the device until that batch is flushed, so Render
 * ends with a flush.
 */
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Engine.Rendering;
using FillMode = Rotorwash.Engine.Rendering.FillMode;
using Num = System.Numerics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>Draws the engine's sorted draw list into the window, letterboxing the 1920×1080 virtual screen.</summary>
internal sealed class DrawListRenderer(GraphicsDevice device, TextureCache textures, Fonts fonts)
{
    private readonly QuadBatch _batch = new(device);
    private readonly ShapeWriter _shapes = new();

    /// <summary>Maps virtual pixels to window pixels, for the given window size.</summary>
    public static Num.Matrix3x2 VirtualToWindow(int width, int height, out Rectangle picture)
    {
        var box = Letterbox.For(width, height);
        var p = box.Picture;
        // The rectangle is rounded because scissoring and hit tests work in whole pixels; the
        // returned matrix keeps the exact scale, so the two can differ by a fraction of a pixel.
        picture = new Rectangle((int)MathF.Round(p.X), (int)MathF.Round(p.Y), (int)MathF.Round(p.Width), (int)MathF.Round(p.Height));
        return box.VirtualToWindow;
    }

    public void Render(DrawList list, int width, int height)
    {
        var toWindow = VirtualToWindow(width, height, out var picture);
        // Black covers the whole target here, and what is drawn later is scissored to the picture,
        // so the bars stay black.
        device.Clear(ClearOptions.Target | ClearOptions.Stencil, Color.Black, 0, 0);
        device.ScissorRectangle = picture;
        _batch.Begin(width, height);
        // The background rectangle is already in window pixels, hence the identity matrix below;
        // the white texture leaves its colour to the tint alone.
        var back = new BatchState(textures.White, false, Repeat.None, 0, picture);
        _shapes.Sprite(_batch, back, new TextureRegion("", new RectF(0, 0, 1, 1), Num.Vector2.One, Num.Vector2.Zero), Num.Matrix3x2.Identity,
            new RectF(picture.X, picture.Y, picture.Width, picture.Height), Premultiply(list.Background), false, false, false);
        // With row vectors the left matrix applies first: world to virtual screen, then virtual
        // screen to window.
        var worldToWindow = list.WorldToScreen * toWindow;
        PrepareTextures(list);
        foreach (var item in list.Items)
        {
            var toSpace = item.Space == DrawSpace.World ? worldToWindow : toWindow;
            var matrix = item.Transform * toSpace;
            var scissor = item.Clip is { } clip ? Scissor(clip, toWindow, picture) : picture;
            var stencil = 0;
            // The mask is written just before its item and in the same space as it. A mask whose
            // texture is null leaves stencil at 0, and the item is drawn without one.
            if (item.Mask is { } mask && textures.Get(mask.Region.Texture) is { } maskTexture)
            {
                _batch.WriteMask(maskTexture, state => _shapes.Sprite(_batch, state, mask.Region, mask.Transform * toSpace, mask.Bounds,
                    Color.White, item.Space == DrawSpace.World, false, false));
                stencil = 1;
            }
            Draw(item, matrix, scissor, stencil);
            if (stencil != 0) _batch.Flush();
        }
        _batch.Flush();
    }

    /// <summary>
    /// An item whose kind lacks its data, such as a text item without a run or a picture whose
    /// texture failed to load, matches no case and draws nothing. World items have y pointing up,
    /// so yUp tells the shape writer to turn the texture coordinates over.
    /// </summary>
    private void Draw(in DrawItem item, Num.Matrix3x2 matrix, Rectangle scissor, int stencil)
    {
        var tint = Premultiply(item.Tint);
        var yUp = item.Space == DrawSpace.World;
        switch (item.Kind)
        {
            case DrawKind.Text when item.Text is { } run:
                fonts.Draw(_batch, run, matrix, item.Additive, scissor, stencil, item.Tint.A);
                break;
            case DrawKind.Mesh when item.Mesh is { } mesh && Texture(item) is { } meshTexture:
                _shapes.Mesh(_batch, new BatchState(meshTexture, item.Additive, item.RepeatY ? Repeat.Both : Repeat.Sideways, stencil, scissor), mesh, matrix, tint);
                break;
            case DrawKind.Tiled when Texture(item) is { } tileTexture:
                _shapes.Tiled(_batch, new BatchState(tileTexture, item.Additive, item.RepeatY ? Repeat.Both : Repeat.Sideways, stencil, scissor), item, matrix, tint, yUp);
                break;
            case DrawKind.Sprite when Texture(item) is { } texture:
                var state = new BatchState(texture, item.Additive, Repeat.None, stencil, scissor);
                if (item.Fill == FillMode.Simple)
                    _shapes.Sprite(_batch, state, item.Region!, matrix, item.Bounds, tint, yUp, item.FlipX, item.FlipY);
                else
                    _shapes.Filled(_batch, state, item, matrix, tint, yUp);
                break;
        }
    }

    /// <summary>Sets every page of the frame that isn't loaded yet reading at once, before the first of them is drawn.</summary>
    private void PrepareTextures(DrawList list)
    {
        string? last = null;
        foreach (var item in list.Items)
        {
            // Neighbours mostly share a page: a page asked for just before needs no second look.
            if (item.Region is { } region && !ReferenceEquals(region.Texture, last)) textures.Prepare(last = region.Texture);
            if (item.Mask is { } mask) textures.Prepare(mask.Region.Texture);
        }
    }

    /// <summary>
    /// Null means the item has a region whose page could not be loaded; an item without a region
    /// gets the white pixel, so its tint shows as a flat colour.
    /// </summary>
    private Texture2D? Texture(in DrawItem item) => item.Region is { } region ? textures.Get(region.Texture) : textures.White;

    private static Rectangle Scissor(RectF clip, Num.Matrix3x2 toWindow, Rectangle picture)
    {
        var rect = clip.Transformed(toWindow);
        var r = new Rectangle((int)MathF.Floor(rect.X), (int)MathF.Floor(rect.Y), (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
        // Intersecting keeps a clip that reaches past the picture from letting pixels onto the
        // bars; a clip wholly outside it becomes empty.
        return Rectangle.Intersect(r, picture);
    }

    /// <summary>
    /// Alpha blending here expects colour already multiplied by alpha: red at half alpha, (1, 0, 0,
    /// 0.5), becomes (0.5, 0, 0, 0.5).
    /// </summary>
    internal static Color Premultiply(Rgba c) => new(c.R * c.A, c.G * c.A, c.B * c.A, c.A);
}
