using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Desktop.Drawing;
using Rotorwash.Engine.Rendering;
using Rotorwash.Game;

namespace Rotorwash.Playtest.Shots;

/// <summary>Takes the pictures of the shot table with the window's renderer, at the full 1920×1080 of the virtual screen.</summary>
/// <remarks>It needs a display for its graphics context (a virtual one will do) but shows nothing itself.</remarks>
internal sealed class ShotCamera : OffscreenCamera
{
    private static readonly int Width = (int)DrawList.ScreenSize.X, Height = (int)DrawList.ScreenSize.Y;
    private readonly string _folder;
    private readonly int _language;
    private readonly TextWriter _output;
    private readonly string _only;

    /// <summary>With <paramref name="only"/>, just the pictures whose file names hold it.</summary>
    public ShotCamera(string folder, int language, TextWriter output, string? only = null)
    {
        _folder = folder;
        _language = language;
        _output = output;
        _only = only ?? "";
    }

    /// <summary>Pictures that could not be reached.</summary>
    public int Missed { get; private set; }

    protected override void LoadContent()
    {
        Directory.CreateDirectory(_folder);
        var content = GameContent.BesideProgram();
        var fonts = new Fonts(Path.Combine(AppContext.BaseDirectory, "fonts"));
        var renderer = new DrawListRenderer(GraphicsDevice, new TextureCache(GraphicsDevice, content.Baked, _output.WriteLine), fonts);
        using var target = new RenderTarget2D(GraphicsDevice, Width, Height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
        foreach (var shot in ShotTable.All.Where(s => s.File.Contains(_only, StringComparison.Ordinal)))
        {
            using var stage = new ShotStage(shot, seed: 1, _language, fonts);
            if (!shot.Reach(stage))
            {
                _output.WriteLine($"{shot.File}: not reached");
                if (!shot.Optional) Missed++;
                continue;
            }
            GraphicsDevice.SetRenderTarget(target);
            renderer.Render(stage.Game.DrawList, Width, Height);
            GraphicsDevice.SetRenderTarget(null);
            using (var file = File.Create(Path.Combine(_folder, shot.File))) target.SaveAsPng(file, Width, Height);
            _output.WriteLine(shot.File);
        }
        Exit();
    }
}
