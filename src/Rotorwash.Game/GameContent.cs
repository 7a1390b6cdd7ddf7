using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Text;

namespace Rotorwash.Game;

/// <summary>Where the game's content lies: baked pictures, animation, levels, catalogue, texts and sound.</summary>
public sealed class GameContent
{
    private readonly Lazy<SpriteCatalog> _sprites;
    private readonly Lazy<AnimationLibrary> _animations;
    private readonly Lazy<TextTable> _texts;
    private readonly Dictionary<Delegate, Task<object>> _readAhead = [];

    public GameContent(string root)
    {
        Root = root;
        _sprites = new(() => SpriteCatalog.Load(Baked));
        _animations = new(() => AnimationLibrary.LoadFolder(File("animation")));
        _texts = new(() => TextTable.LoadFolder(File("text")));
    }

    public string Root { get; }
    public string Baked => Path.Combine(Root, "baked");

    /// <summary>The content folder beside the program, as the build lays it out.</summary>
    public static GameContent BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string File(params string[] parts) => Path.Combine([Root, .. parts]);

    /// <summary>Every clip and animator of content/animation, loaded on first use.</summary>
    public AnimationLibrary Animations => _animations.Value;

    /// <summary>Every baked picture, loaded on first use.</summary>
    public SpriteCatalog Sprites => _sprites.Value;

    /// <summary>Every text of content/text in every language, loaded on first use.</summary>
    public TextTable Texts => _texts.Value;

    /// <summary>
    /// Reads on other threads, side by side, what the first scene needs before anything else, so that the window
    /// can open meanwhile: the animation, the pictures, the texts, and the catalogues that the menu takes longest
    /// to parse. The task ends with the first three; a use of the content before that waits for what it uses, and
    /// a fault of the read is met again where the content is first used.
    /// </summary>
    public Task Preload()
    {
        ReadAhead(ShopCatalogue.Load);
        ReadAhead(FirearmsFile.Load);
        return Task.WhenAll(Task.Run(() => _animations.Value), Task.Run(() => _sprites.Value), Task.Run(() => _texts.Value));
    }

    /// <summary>
    /// What <paramref name="read"/> reads, fresh for this caller: the first caller gets the copy that
    /// <see cref="Preload"/> read ahead, if any, and every later one a new reading, since play changes the records.
    /// </summary>
    public T Fresh<T>(Func<GameContent, T> read) where T : class
    {
        Task<object>? ahead;
        lock (_readAhead)
            if (!_readAhead.Remove(read, out ahead)) return read(this);
        // Rethrows the reader's own fault, not a wrapper of it.
        return (T)ahead.GetAwaiter().GetResult();
    }

    private void ReadAhead<T>(Func<GameContent, T> read) where T : class
    {
        lock (_readAhead) _readAhead[read] = Task.Run(object () => read(this));
    }

    /// <summary>A picture by name; a missing one is a content fault and says which.</summary>
    public TextureRegion Sprite(string name) =>
        Sprites.Region(name) ?? throw new KeyNotFoundException($"There is no picture '{name}' among the baked art.");
}
