using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Rotorwash.Desktop.Drawing;

/// <summary>Loads baked pages by path on first use, premultiplied, and keeps them for the run.</summary>
internal sealed class TextureCache(GraphicsDevice device, string root, Action<string> warn)
{
    private readonly Dictionary<string, Texture2D?> _loaded = [];

    /// <summary>A single white pixel, for untextured shapes.</summary>
    public Texture2D White { get; } = MakeWhite(device);

    public Texture2D? Get(string path)
    {
        if (_loaded.TryGetValue(path, out var known)) return known;
        Texture2D? texture = null;
        var file = Path.Combine(root, path);
        try
        {
            using var stream = File.OpenRead(file);
            texture = Texture2D.FromStream(device, stream, DefaultColorProcessors.PremultiplyAlpha);
            // Loading binds the new page behind the device's back; forget what it thinks is bound, or the next
            // quads of the page before it would be drawn with this one's pixels.
            device.Textures[0] = null;
        }
        catch (Exception fault) when (fault is IOException or InvalidOperationException or UnauthorizedAccessException)
        {
            warn($"Picture '{path}' could not be loaded: {fault.Message}");
        }
        _loaded[path] = texture;
        return texture;
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([Color.White]);
        return texture;
    }
}
