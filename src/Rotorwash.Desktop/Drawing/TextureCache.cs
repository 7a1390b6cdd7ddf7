using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Engine.Rendering.Atlas;
using StbImageSharp;

namespace Rotorwash.Desktop.Drawing;

/// <summary>Loads baked pages by path on first use, premultiplied, and keeps them for the run.</summary>
/// <remarks>
/// Reading and decoding a page happens on a worker thread from the moment it is asked for ahead; only the upload,
/// which the graphics device wants on its own thread, waits for its first draw. A frame that meets several new
/// pages, as a scene's first does, so waits for the slowest of them rather than for all in turn.
/// </remarks>
internal sealed class TextureCache(GraphicsDevice device, string root, Action<string> warn)
{
    /// <summary>Some pages are read at once, not all: each holds its pixels twice while it is read, and a level has many.</summary>
    private static readonly SemaphoreSlim Readers = new(Math.Clamp(Environment.ProcessorCount / 2, 2, 8));

    private readonly Dictionary<string, Texture2D?> _loaded = [];
    private readonly Dictionary<string, Task<PagePixels>> _decoding = [];

    /// <summary>A single white pixel, for untextured shapes.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    /// <summary>Starts reading a page that is about to be drawn, unless it is loaded or on its way.</summary>
    public void Prepare(string path)
    {
        if (path.Length == 0 || _loaded.ContainsKey(path) || _decoding.ContainsKey(path)) return;
        var file = Path.Combine(root, path);
        _decoding[path] = Task.Run(async () =>
        {
            await Readers.WaitAsync();
            try { return Decode(file); }
            finally { Readers.Release(); }
        });
    }

    public Texture2D? Get(string path)
    {
        if (_loaded.TryGetValue(path, out var known)) return known;
        Prepare(path);
        Texture2D? texture = null;
        try
        {
            // Rethrows the reader's own fault, not a wrapper of it.
            var pixels = _decoding[path].GetAwaiter().GetResult();
            texture = new Texture2D(device, pixels.Width, pixels.Height);
            texture.SetData(pixels.Rgba);
            // Loading binds the new page behind the device's back; forget what it thinks is bound, or the next
            // quads of the page before it would be drawn with this one's pixels.
            device.Textures[0] = null;
        }
        catch (Exception fault) when (fault is IOException or InvalidOperationException or UnauthorizedAccessException or InvalidDataException)
        {
            texture?.Dispose();
            texture = null;
            warn($"Picture '{path}' could not be loaded: {fault.Message}");
        }
        _decoding.Remove(path);
        _loaded[path] = texture;
        return texture;
    }

    /// <summary>Reads a page as the bake writes it, and any other picture with the general decoder.</summary>
    private static PagePixels Decode(string file)
    {
        var bytes = File.ReadAllBytes(file);
        if (PagePixels.Read(bytes) is { } page) return page;
        ImageResult image;
        try
        {
            image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        }
        catch (Exception fault) when (fault is not IOException)
        {
            throw new InvalidDataException($"{Path.GetFileName(file)} is not a picture that can be read ({fault.Message})", fault);
        }
        return PagePixels.Straight(image.Width, image.Height, image.Data);
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Color.White]);
        return texture;
    }
}
