using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>What the flow's screens are tied to in a level: the hero's pieces and the play canvases; each may be absent.</summary>
public sealed record FlowHooks(
    Hero.Character? Hero = null,
    SceneObject? HeroInfoCanvas = null,
    SceneObject? ControlsCanvas = null,
    Hero.DamageOverlay? Overlay = null,
    SceneObject? TimerDisplay = null);

/// <summary>The flow's screens of one level, ready to be called.</summary>
public sealed record FlowSet(Gorevler Missions, LevelBitis Complete, FailedScreen Failed, PauseMenu Pause);

/// <summary>Puts the level's flow screens into a scene: the mission screen, the level-complete, death and pause screens.</summary>
/// <remarks>
/// Every screen is a dimmed layer with a framed panel from the kit that pops in; they animate in real time,
/// so the pause and death screens move while the game stands still beneath them.
/// </remarks>
public static partial class FlowScreens
{
    public static readonly Rgba Dim = Rgba.Hex("#0b0818");
    public static readonly Rgba Cream = Rgba.Hex("#fff4d6");

    public static FlowSet Build(Scene scene, GameContent content, LevelMissions missions, FlowHooks? hooks = null)
    {
        hooks ??= new FlowHooks();
        var ui = new Widgets(content);
        var spark = content.Sprite("effects/spark");
        var sounds = scene.CreateObject("Flow sounds").AddComponent(new AudioSource());
        var pause = BuildPause(scene, ui, content);
        var goals = BuildMissions(scene, ui, missions, hooks, sounds);
        var complete = BuildComplete(scene, ui, goals, pause, hooks, sounds, spark);
        var failed = BuildFailed(scene, ui, pause, hooks, sounds, spark);
        return new FlowSet(goals, complete, failed, pause);
    }

    /// <summary>The pause menu alone, for a scene without missions or a death screen of its own.</summary>
    public static PauseMenu BuildPauseMenu(Scene scene, GameContent content) => BuildPause(scene, new Widgets(content), content);

    /// <summary>The pause menu and the death screen, for a scene without missions or a level end.</summary>
    public static (PauseMenu Pause, FailedScreen Failed) BuildPauseAndDeath(Scene scene, GameContent content, FlowHooks hooks)
    {
        var ui = new Widgets(content);
        var sounds = scene.CreateObject("Flow sounds").AddComponent(new AudioSource());
        var pause = BuildPause(scene, ui, content);
        return (pause, BuildFailed(scene, ui, pause, hooks, sounds, content.Sprite("effects/spark")));
    }

    /// <summary>A full-screen layer, dimmed, at a sort order; shown when <paramref name="shown"/>.</summary>
    internal static SceneObject Layer(Widgets ui, Scene scene, string name, int order, float dim, bool shown)
    {
        var layer = ui.Canvas(scene, name, order);
        layer.Require<UiRect>().Stretch(0);
        if (dim > 0) layer.AddComponent(new UiImage { Color = Dim.WithAlpha(dim) });
        layer.SetActive(shown);
        return layer;
    }

    /// <summary>A framed panel that pops in each time it is shown.</summary>
    internal static SceneObject Frame(Widgets ui, SceneObject parent, string name, Vector2 size, Vector2? at = null)
    {
        var panel = Widgets.Place(parent, name, new Vector2(0.5f), at ?? Vector2.Zero, size);
        ui.Panel(panel);
        panel.AddComponent(new PopOnShow { From = 0.4f, Seconds = 0.35f, Sound = InterfaceSounds.PanelIn, Volume = 0.8f });
        panel.AddComponent(new PanelSound());
        return panel;
    }

    /// <summary>A stroked title across the top of a panel.</summary>
    internal static UiLabel Title(SceneObject panel, string text, float top = 34, float size = 64, Rgba? color = null)
    {
        var width = panel.Require<UiRect>().SizeDelta.X;
        var holder = Widgets.Place(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, top), new Vector2(width - 80, size * 1.3f), new Vector2(0.5f, 0));
        return Widgets.Label(holder, text, size, color: color ?? Widgets.Gold, stroke: 6);
    }

    /// <summary>A framed button with a caption, calling an action.</summary>
    internal static UiButton Button(Widgets ui, SceneObject parent, string name, Vector2 anchor, Vector2 at, Vector2 size, string caption, Action act, string? icon = null)
    {
        var holder = Widgets.Place(parent, name, anchor, at, size);
        var button = ui.Button(holder, text: caption, textSize: 38);
        if (icon is not null)
        {
            ui.Icon(holder, icon, new Vector2(0, 0.5f), new Vector2(56, -4), 60);
            holder.FindChild("Caption")!.Require<UiRect>().AnchoredPosition = new Vector2(30, -4);
        }
        button.Clicked += act;
        return button;
    }

    internal static string Say(Scene scene, string key) => Texts.Of(scene.Runtime).Get(key, Languages.Current(scene.Runtime.Store));

    private static AudioClip? Clip(Scene scene, string name) => SoundClips.Find(scene.Runtime, name);
}
