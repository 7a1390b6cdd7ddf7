/*
 * Sets up the scene that the rank and wallet tests share. The constructor first lets the test fill
 * the store, then builds the interface, then runs one frame so that the components start from
 * those values. Tests act on Wallet and Rank and read the result from the store, the labels or the
 * save file.
 */
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Profile;

/// <summary>A play scene with the profile's interface over a store set up beforehand.</summary>
internal sealed class ProfileHost
{
    public static readonly GameContent Content = GameContent.BesideProgram();

    public ProfileHost(Action<SaveStore>? stored = null)
    {
        Host = new TestHost(scene =>
        {
            // Must come before Build, or a component could read the store before the test's values
            // are in it. The callback gets the scene's store because Host isn't assigned yet.
            stored?.Invoke(scene.Runtime.Store);
            var ui = new Widgets(Content);
            (Wallet, Rank) = ProfileHud.Build(ui.Canvas(scene, "Hud", order: 10), ui, Content);
        });
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public OyuncuBilgiler Wallet { get; private set; } = null!;
    public RankSistemi Rank { get; private set; } = null!;
    public SaveStore Store => Host.Store;

    /// <summary>
    /// Takes a full path from the root, such as "Hud/Coins/Amount". Single throws when no object or
    /// more than one has that path.
    /// </summary>
    public Engine.Ui.UiLabel LabelAt(string path) => Host.Scene.Objects.Single(o => Path(o) == path).Require<Engine.Ui.UiLabel>();

    public string Label(string path) => LabelAt(path).Text;

    /// <summary>What the save file on disk says now.</summary>
    public string OnDisk => File.Exists(Host.SavePath) ? File.ReadAllText(Host.SavePath) : "";

    /// <summary>
    /// Climbs to the root by recursion and joins the names on the way back, so the root comes
    /// first.
    /// </summary>
    private static string Path(Engine.Scenes.SceneObject o) => o.Parent is null ? o.Name : Path(o.Parent) + "/" + o.Name;
}
