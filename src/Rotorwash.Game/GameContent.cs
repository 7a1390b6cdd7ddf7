namespace Rotorwash.Game;

/// <summary>Where the game's content lies: baked pictures, animation, levels, catalogue, texts and sound.</summary>
public sealed class GameContent(string root)
{
    public string Root { get; } = root;
    public string Baked => Path.Combine(Root, "baked");

    /// <summary>The content folder beside the program, as the build lays it out.</summary>
    public static GameContent BesideProgram() => new(Path.Combine(AppContext.BaseDirectory, "content"));

    public string File(params string[] parts) => Path.Combine([Root, .. parts]);
}
