using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Rotorwash.Desktop.Drawing;
using Rotorwash.Engine.Rendering;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Shots;

/// <summary>
/// Draws contact sheets of every wearable on the shop's preview figure, standing and in mid-stride, at the size a level
/// shows him and at twice that, so that a piece that floats, slips or hides behind another is seen at once.
/// </summary>
internal sealed class WardrobeCamera : OffscreenCamera
{
    /// <summary>Virtual pixels to a world unit in a level: the camera shows 14 units of the 1080.</summary>
    private const float PlaySize = 1080 / 14f;
    private const int Columns = 5, Rows = 3, Top = 56;
    private const float PairWidth = 384, CellWidth = 190, RowHeight = 340, FeetX = 78, FeetY = 290;
    /// <summary>The sorting layer the figure is moved to, so that its pieces can be told from the shop's.</summary>
    private const int FigureLayer = 9_999;
    private static readonly int Width = (int)DrawList.ScreenSize.X, Height = (int)DrawList.ScreenSize.Y;

    private readonly string _folder;
    private readonly TextWriter _output;

    public WardrobeCamera(string folder, TextWriter output)
    {
        _folder = folder;
        _output = output;
    }

    /// <summary>Whether the shop's figure was found and every sheet drawn.</summary>
    public bool Done { get; private set; }

    protected override void LoadContent()
    {
        Directory.CreateDirectory(_folder);
        var fonts = new Fonts(Path.Combine(AppContext.BaseDirectory, "fonts"));
        var renderer = new DrawListRenderer(GraphicsDevice, new TextureCache(GraphicsDevice, GameContent.BesideProgram().Baked, _output.WriteLine), fonts);
        using var game = new Headless(SceneIndex.MainMenu, seed: 1, prepare: store =>
        {
            store.SetInt(LanguageKeys.Oyundili, 7);
            store.SetInt(Game.Menu.Guide.GuideKeys.Tutoanamenu, 5);
        })
        { Text = fonts };
        if (Figure(game) is not { } figure) _output.WriteLine("wardrobe: the shop's preview figure never showed");
        else
        {
            var pages = Pages(game, figure).ToList();
            foreach (var (name, page) in pages) Save(renderer, page, name);
            Done = pages.Count > 0;
        }
        Exit();
    }

    /// <summary>The preview figure with the shop's own dressing taken off it, so that only the sheets dress it.</summary>
    private static (Character Hero, WardrobeDresser Dresser)? Figure(Headless game)
    {
        if (!Buttons.Click(game, "Shop", 1 / 60f)) return null;
        Step(game, 1);
        var hero = game.Runtime.Scenes.Active?.Objects.FirstOrDefault(o => o.Name == "Preview figure" && o.ActiveInHierarchy)?.Get<Character>();
        if (hero is null) return null;
        foreach (var own in new Engine.Scenes.Component?[] { hero.Get<KarakterMarketEquipment>(), hero.Get<StageFigure>() })
            if (own is not null) hero.Object.RemoveComponent(own);
        var dresser = hero.Object.AddComponent(new WardrobeDresser { Character = hero });
        if (hero.LayerManager is { } group) group.SortingLayer = FigureLayer;
        Step(game, 0.2f);
        return (hero, dresser);
    }

    private IEnumerable<(string Name, DrawList Page)> Pages(Headless game, (Character Hero, WardrobeDresser Dresser) figure)
    {
        var (hero, dresser) = figure;
        var sheets = WardrobeTable.Sheets(hero.SpriteCollection!, dresser.Take());
        foreach (var sheet in sheets)
        {
            if (sheet.Bare) dresser.Bare();
            var perPage = Columns * Rows;
            for (var first = 0; first < sheet.Items.Count; first += perPage)
            {
                var page = new DrawList { Background = Rgba.Hex("#9fb2c4") };
                var number = first / perPage + 1;
                var pages = (sheet.Items.Count + perPage - 1) / perPage;
                Label(page, new Vector2(24, 12), pages > 1 ? $"{sheet.Name} {number}/{pages}" : sheet.Name, 30);
                var items = sheet.Items.Skip(first).Take(perPage).ToList();
                for (var i = 0; i < items.Count; i++)
                {
                    var corner = new Vector2(i % Columns * PairWidth, Top + i / Columns * RowHeight);
                    items[i].PutOn(dresser);
                    hero.UpdateAnimation();
                    Pose(game, hero, running: false);
                    Capture(game, hero, page, corner + new Vector2(FeetX, FeetY), i * 2);
                    Pose(game, hero, running: true);
                    Capture(game, hero, page, corner + new Vector2(CellWidth + FeetX, FeetY), i * 2 + 1);
                    Label(page, corner + new Vector2(12, FeetY + 8), items[i].Caption, 22);
                }
                yield return (pages > 1 ? $"{sheet.Name}-{number}" : sheet.Name, page);
            }
            sheet.Undress(dresser);
            Pose(game, hero, running: false);
        }
    }

    /// <summary>Stands him still, or sets him running long enough to be well into his stride.</summary>
    private static void Pose(Headless game, Character hero, bool running)
    {
        hero.Animator?.SetFloat(HeroParameters.Karakterhiz, running ? 6.5f : 0);
        Step(game, running ? 0.55f : 0.45f);
    }

    /// <summary>Draws the figure once with its feet at the given point and keeps its pieces on the page.</summary>
    private static void Capture(Headless game, Character hero, DrawList page, Vector2 feet, int cell)
    {
        if (hero.LayerManager is not { } group) return;
        var at = hero.Transform.Position;
        group.OnScreen = Matrix3x2.CreateTranslation(-at.X, -at.Y) * Matrix3x2.CreateScale(PlaySize, -PlaySize) * Matrix3x2.CreateTranslation(feet);
        game.Runtime.BuildDrawList(game.DrawList, game.Text);
        foreach (var item in game.DrawList.Items)
            if (item.SortLayer == FigureLayer) page.Add(item with { SortLayer = 0, SortOrder = cell });
    }

    private static void Label(DrawList page, Vector2 at, string text, float size) => page.Add(new DrawItem
    {
        Kind = DrawKind.Text,
        Space = DrawSpace.Screen,
        SortLayer = 1,
        Transform = Matrix3x2.CreateTranslation(at),
        Bounds = new RectF(0, 0, text.Length * size * 0.6f, size * 1.4f),
        Tint = Rgba.White,
        Text = new TextRun(text, size, FontWeight.Bold, Rgba.White, Rgba.Hex("#171225"), 4),
    });

    /// <summary>Each page at the size a level shows him, and at twice that.</summary>
    private void Save(DrawListRenderer renderer, DrawList page, string name)
    {
        foreach (var (scale, suffix) in new[] { (1, ""), (2, "@2x") })
        {
            using var target = new RenderTarget2D(GraphicsDevice, Width * scale, Height * scale, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);
            GraphicsDevice.SetRenderTarget(target);
            renderer.Render(page, Width * scale, Height * scale);
            GraphicsDevice.SetRenderTarget(null);
            var file = Path.Combine(_folder, $"{name}{suffix}.png");
            using (var stream = File.Create(file)) target.SaveAsPng(stream, Width * scale, Height * scale);
            _output.WriteLine(file);
        }
    }

    private static void Step(Headless game, float seconds)
    {
        for (var t = 0f; t < seconds; t += 1 / 60f) game.Runtime.Frame(1 / 60f);
    }
}
