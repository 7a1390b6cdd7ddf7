using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Rewards;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The main menu's rewards: the daily reward panel, the timed gift with its video panel, the currency-pack page, a tip and the counters.</summary>
/// <remarks>Returns the daily reward panel, built inactive: the menu shows it when a reward is due and by its button.
/// The gift, the tip and the counters stand on the menu from the start; the pack page opens with <see cref="OpenPackPage"/>.</remarks>
public static partial class RewardsBuilder
{
    public const string DailyPanel = "Daily reward";
    public const string PackPage = "Currency packs";

    private static readonly Vector2 Centre = new(0.5f);
    private static readonly Vector2 TopLeft = Vector2.Zero;

    public static SceneObject Build(Scene scene, GameContent content)
    {
        var ui = new Widgets(content);
        var extras = ui.Canvas(scene, "Menu rewards", order: 25);
        extras.Require<UiRect>().Stretch(0);
        Gift(scene, ui, extras);
        TipAndCounters(ui, extras);
        Packs(scene, ui, content).SetActive(false);
        StoreDialogBuilder.Build(scene, ui);
        var daily = Daily(scene, ui);
        daily.SetActive(false);
        return daily;
    }

    /// <summary>Opens the currency-pack page of a menu scene, as the shop's coin-and-diamond category.</summary>
    public static void OpenPackPage(Scene scene)
    {
        if (scene.Objects.FirstOrDefault(o => o.Name == PackPage && o.Parent is null) is { } page) Open(page);
    }

    /// <summary>Shows a panel root with its frame popping in.</summary>
    public static void Open(SceneObject panel)
    {
        panel.SetActive(true);
        panel.FindChild("Panel")?.Get<UiRect>()?.PopIn(0.3f);
    }

    private static void Close(SceneObject panel) => panel.SetActive(false);

    /// <summary>A dimmed screen of its own, with a framed panel, a title ribbon and a close button.</summary>
    private static (SceneObject Layer, SceneObject Panel) Framed(Widgets ui, Scene scene, string name, int order, string titleKey, Vector2 size)
    {
        var layer = ui.Canvas(scene, name, order);
        layer.Require<UiRect>().Stretch(0);
        layer.AddComponent(new UiImage { Color = Widgets.Night.WithAlpha(0.65f) });
        var panel = Widgets.Place(layer, "Panel", Centre, new Vector2(0, 20), size);
        ui.Panel(panel);
        var ribbon = Widgets.Place(panel, "Title", new Vector2(0.5f, 0), new Vector2(0, -34), new Vector2(700, 130));
        ribbon.AddComponent(new UiImage { Sprite = ui.Sprite("ribbon"), Mode = FillMode.Sliced, RaycastTarget = false });
        Caption(Widgets.Place(ribbon, "Caption", Centre, new Vector2(0, -12), new Vector2(580, 80)), titleKey, 54, Widgets.Cream);
        var close = Widgets.Place(panel, "Close", new Vector2(1, 0), new Vector2(-30, 30), new Vector2(104, 96));
        ui.Button(close, icon: "Close").Clicked += () => Close(layer);
        return (layer, panel);
    }

    private static UiLabel Caption(SceneObject target, string key, float size, Rgba? color = null, TextAlign align = TextAlign.Middle) =>
        Captions.Translated(target, key, size, color, align);

    private static AudioSource Speaker(SceneObject owner) => owner.AddComponent(new AudioSource { Group = MixerGroup.Sfx });

    private static void TipAndCounters(Widgets ui, SceneObject root)
    {
        var strip = Widgets.Place(root, "Tip", new Vector2(0.5f, 1), new Vector2(0, -24), new Vector2(1300, 84));
        ui.Panel(strip, "pill");
        var text = Widgets.Place(strip, "Text", Centre, Vector2.Zero, new Vector2(1220, 70));
        var label = Widgets.Label(text, "", 30, stroke: 3);
        label.Weight = FontWeight.Bold;
        text.AddComponent(new RandomIpucu { RandomText = label });

        var box = Widgets.Place(root, "Counters", new Vector2(1, 0.5f), new Vector2(-40, 110), new Vector2(300, 300));
        ui.Panel(box);
        var counters = box.AddComponent(new sayaclarmainmenu());
        var rows = new (string Icon, Action<UiLabel> Wire)[]
        {
            ("icons#Star", l => counters.yildiztext = l),
            ("menu-icons#Speed", l => counters.kosmatext = l),
            ("icons#Jump", l => counters.jumptext = l),
            ("menu-icons#Heart", l => counters.hptext = l),
        };
        for (var i = 0; i < rows.Length; i++)
        {
            var icon = Widgets.Place(box, "Icon " + i, TopLeft, new Vector2(30, 24 + i * 66), new Vector2(56));
            icon.AddComponent(new UiImage { Sprite = ui.Sprite(rows[i].Icon), PreserveAspect = true, RaycastTarget = false });
            var value = Widgets.Place(box, "Value " + i, TopLeft, new Vector2(104, 24 + i * 66), new Vector2(170, 56));
            rows[i].Wire(Widgets.Label(value, "", 40, TextAlign.Left, Widgets.Gold));
        }
    }
}
