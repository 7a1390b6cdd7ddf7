using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Game.Text;

namespace Rotorwash.Game;

/// <summary>Where the game's content lies: baked pictures, animation, levels, catalogue, texts and sound.</summary>
public sealed class GameContent(string root)
{
    public string Root { get; } = root;
    public string Baked => Path.Combine(Root, "baked");

    /// <summary>The content folder beside the program, as the build lays it out.</summary>
    public static GameContent BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string File(params string[] parts) => Path.Combine([Root, .. parts]);

    private SpriteCatalog? _sprites;
    private AnimationLibrary? _animations;
    private TextTable? _texts;

    /// <summary>Every clip and animator of content/animation, loaded on first use.</summary>
    public AnimationLibrary Animations => _animations ??= AnimationLibrary.LoadFolder(File("animation"));

    /// <summary>Every baked picture, loaded on first use.</summary>
    public SpriteCatalog Sprites => _sprites ??= SpriteCatalog.Load(Baked);

    /// <summary>Every text of content/text in every language, loaded on first use.</summary>
    public TextTable Texts => _texts ??= TextTable.LoadFolder(File("text"));

    /// <summary>
    /// Reads on another thread what the first scene needs before anything else, so that the window can open
    /// meanwhile. Wait for it before the content is used; a fault it meets is met again where the content is first used.
    /// </summary>
    public Task Preload() => Task.Run(() =>
    {
        _ = Animations;
        _ = Sprites;
        _ = Texts;
    });

    /// <summary>A picture by name; a missing one is a content fault and says which.</summary>
    public TextureRegion Sprite(string name) =>
        Sprites.Region(name) ?? throw new KeyNotFoundException($"There is no picture '{name}' among the baked art.");
}
