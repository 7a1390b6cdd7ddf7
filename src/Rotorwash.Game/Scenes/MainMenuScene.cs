/*
 * Assembles the main menu in steps: first the showcase level, then the hero, camera and night
 * scenery, then the interface. Build is an iterator that yields rising progress values between the
 * steps. The buttons are tied to methods of one MainMenu component, whose panels, shop, rewards
 * and loading screen are filled in as they are built. PlayPanel and AmmoWarning return panels that
 * are already switched off.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>
/// The main menu: the graveyard under the moon with bats and drifting fog, the commando standing guard, the
/// logo, the counters and the menu's buttons, with the play, ammunition-warning and loading panels.
/// </summary>
internal static class MainMenuScene
{
    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// Nothing runs until the caller enumerates, and a missing file or a bad level shows up as an
    /// exception during that enumeration.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", "showcase.yaml"));
        LevelBuilder.Build(scene, level, content);
        yield return 0.4f;

        // Goes into the store before the hero and the counters are built, so whatever they read
        // from it already includes the first outfit.
        FirstRunOutfit.Load(content.File("catalogue", "first-run.yaml")).ApplyTo(scene.Runtime.Store);
        // The showcase level must give a hero start with at least two numbers; nothing here checks
        // for it.
        var hero = HeroBuilder.Build(scene, content, new Vector3(level.HeroStart![0], level.HeroStart[1], 140), hiddenUntilIntro: false);
        // He stands guard: the menu's keys and clicks are not his.
        hero.Enabled = false;
        // Includes inactive objects, so weapons he isn't holding are silenced as well.
        foreach (var weapons in hero.Object.GetInChildren<WeaponControls>(includeInactive: true)) weapons.Enabled = false;
        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        // The view sits to his left, so that he stands beside the menu's buttons.
        camera.Targets.Add(hero.Transform, offset: new Vector2(-4.5f, 3.8f));
        // The pattern matches exactly four numbers, in the order left, bottom, right, top. With
        // none, or any other count, the camera's bounds are left alone.
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        // Comes after the target and the bounds, so the camera jumps straight to its final view.
        camera.Snap();
        Night(scene, content, hero.Transform.Position);
        yield return 0.7f;

        var ui = new Widgets(content);
        var canvas = ui.Canvas(scene, "Main menu", order: 20);
        canvas.Require<UiRect>().Stretch(0);
        ProfileHud.Build(canvas, ui, content);
        ProfileHud.MusicPlayer(scene);
        // Made before the buttons, which attach to its methods. The panels those methods use can
        // be set afterwards, since no click arrives while this step is running.
        var menu = scene.CreateObject("Menu").AddComponent(new MainMenu());
        Logo(content, canvas);
        Buttons(scene, content, ui, canvas, menu);
        menu.OyunaBaslaPanel = PlayPanel(scene, ui, menu);
        menu.MuhUyariEkran = AmmoWarning(scene, ui, menu);
        menu.Shop = ShopBuilder.Build(scene, content);
        // What he bought or chose in the shop is what he wears beside the menu once it closes.
        if (hero.Object.Get<HeroOutfit>() is KarakterSilahEkipman outfit) menu.Shop.AddComponent(new ShopClosed(outfit));
        // Built before the search below, which looks for the currency-pack page by name among the
        // scene's roots. If the page or the market isn't found, the shop keeps its own panel.
        menu.GunlukOdul = RewardsBuilder.Build(scene, content);
        // The shop's coins-and-diamonds category is the currency-pack page.
        if (menu.Shop.Get<Shop.MarketMenu>() is { } market && scene.Roots.FirstOrDefault(o => o.Name == RewardsBuilder.PackPage) is { } packs)
            market.Panels[(int)Shop.ShopPanel.CoiDia] = packs;
        AdvertisingBuilder.Build(scene, content);
        // Comes after the shop, the play panel and the rewards, because it takes all three.
        GuideBuilder.Build(scene, ui, canvas, menu.Shop, menu.OyunaBaslaPanel.Object, menu.GunlukOdul);
        // Order 90 puts it above the menu at 20, the play panel at 40 and the warning at 60.
        var loading = ui.Canvas(scene, "Menu loading", order: 90);
        loading.Require<UiRect>().Stretch(0);
        menu.Loading = LoadingScreen.Build(ui, loading, FlowScreens.Say(scene, "pause.loading"));
        yield return 1;
    }

    private static void Night(Scene scene, GameContent content, Vector3 hero)
    {
        var up = content.Sprite("menu/bat#WingsUp");
        var down = content.Sprite("menu/bat#WingsDown");
        // Each bat is smaller, faster and higher than the one before: the first has scale 0.012,
        // speed 2.2 and height 8.5 above the hero, the third 0.008, 3.4 and 11.3. Their phases of
        // 0, 9 and 18 keep them apart.
        for (var i = 0; i < 3; i++)
        {
            var bat = scene.CreateObject($"Bat {i + 1}");
            bat.Transform.LocalScale = new Vector2(0.012f - 0.002f * i);
            bat.AddComponent(new SpriteRenderer { Sprite = up, SortingLayer = SortLayers.Backdrop, SortingOrder = 50 });
            // The flight runs from 26 left of the hero to 14 right, so its middle is 6 to his
            // left, like the fog's, because the camera looks to that side.
            bat.AddComponent(new BatFlight
            {
                WingsUp = up,
                WingsDown = down,
                Speed = 2.2f + 0.6f * i,
                Phase = 9 * i,
                Span = new Vector2(hero.X - 26, hero.X + 14),
                Height = hero.Y + 8.5f + 1.4f * i,
            });
        }
        var fog = scene.CreateObject("Fog");
        fog.Transform.Position = new Vector3(hero.X - 6, hero.Y + 0.8f, 0);
        fog.Transform.LocalScale = new Vector2(0.03f);
        fog.AddComponent(new SpriteRenderer { Sprite = content.Sprite("menu/fog"), SortingLayer = SortLayers.FrontOfPlay, Color = Rgba.White.WithAlpha(0.55f) });
        fog.AddComponent(new FogDrift());
    }

    private static void Logo(GameContent content, SceneObject canvas)
    {
        var logo = Widgets.Place(canvas, "Logo", new Vector2(0, 0), new Vector2(150, 50), new Vector2(740, 242), Vector2.Zero);
        logo.AddComponent(new UiImage { Sprite = content.Sprite("menu/logo"), PreserveAspect = true, RaycastTarget = false });
    }

    private static void Buttons(Scene scene, GameContent content, Widgets ui, SceneObject canvas, MainMenu menu)
    {
        var play = Widgets.Place(canvas, "Play", new Vector2(0, 0), new Vector2(110, 320), new Vector2(520, 150), Vector2.Zero);
        var playButton = ui.Button(play, text: FlowScreens.Say(scene, "menu.play"), textSize: 76);
        play.Require<UiImage>().Color = Rgba.Hex("#8fe05a");
        playButton.Clicked += menu.OyunaBaslaPanelAc;
        play.AddComponent(new Breathe());

        // Credits is wrapped in a lambda because its method takes the scene to open; the others
        // match Action as they are.
        var rows = new (string Name, string Key, Action Act)[]
        {
            ("Shop", "menu.shop", menu.ShopAc),
            ("Daily reward", "menu.rewards", menu.GunlukOdulAc),
            ("Credits", "menu.credits", () => menu.CreditsEkraniAc(SceneIndex.Credits)),
            ("Quit", "menu.quit", menu.QuitGame),
        };
        // Rows start at 500 and step by 108 with a height of 96, which leaves gaps of 12: the tops
        // are at 500, 608, 716 and 824.
        for (var i = 0; i < rows.Length; i++)
        {
            var (name, key, act) = rows[i];
            var holder = Widgets.Place(canvas, name, Vector2.Zero, new Vector2(130, 500 + i * 108), new Vector2(480, 96), Vector2.Zero);
            ui.Button(holder, text: FlowScreens.Say(scene, key), textSize: 40).Clicked += act;
        }
        // Sits beside the daily reward button: that row's middle is 608 + 48 = 656, and the button
        // ends at 130 + 480 = 610, 14 before the text. Moving or reordering the rows means moving
        // this too.
        var countdown = Widgets.Place(canvas, "Countdown", Vector2.Zero, new Vector2(624, 656), new Vector2(420, 50), new Vector2(0, 0.5f));
        menu.gunodulsayactxt = Widgets.Label(countdown, "", 30, TextAlign.Left, Widgets.Gold, stroke: 4);

        var settings = Widgets.Place(canvas, "Settings", new Vector2(1, 1), new Vector2(-40, -40), new Vector2(120), Vector2.One);
        // Built once, outside the click handler, so every click shows the same panel.
        var panel = SettingsBuilder.Build(scene, content);
        ui.RoundButton(settings, "Settings").Clicked += () => panel.SetActive(true);
    }

    private static UiRect PlayPanel(Scene scene, Widgets ui, MainMenu menu)
    {
        // Built as shown and switched off at the end, once its contents are in place.
        var layer = FlowScreens.Layer(ui, scene, "Play panel", 40, 0.55f, shown: true);
        var frame = FlowScreens.Frame(ui, layer, "Modes", new Vector2(760, 620));
        FlowScreens.Title(frame, FlowScreens.Say(scene, "menu.choose"));
        var modes = new (string Name, string Key, int Scene, string Icon)[]
        {
            ("Story", "menu.story", SceneIndex.LevelMap, "Star"),
            ("Training", "menu.training", SceneIndex.Training, "Fire"),
            ("Survival", "menu.survival", SceneIndex.Survival, "Ammo"),
        };
        for (var i = 0; i < modes.Length; i++)
        {
            // These locals are new on each pass, so every button's lambda keeps its own scene
            // index. Reading modes[i] inside the lambda would use the value i has after the loop.
            var (name, key, index, icon) = modes[i];
            FlowScreens.Button(ui, frame, name, new Vector2(0.5f, 0), new Vector2(0, 170 + i * 128), new Vector2(500, 108),
                FlowScreens.Say(scene, key), () => menu.OyunaKontrolluBasla(index), icon);
        }
        // The pivot is the button's centre, so it sits across the frame's top right corner, 10
        // inwards on both axes.
        var close = Widgets.Place(frame, "Close", new Vector2(1, 0), new Vector2(-10, 10), new Vector2(96), new Vector2(0.5f));
        ui.RoundButton(close, "Close").Clicked += menu.OyunaBaslaPanelKapat;
        layer.SetActive(false);
        return layer.Require<UiRect>();
    }

    private static SceneObject AmmoWarning(Scene scene, Widgets ui, MainMenu menu)
    {
        // Order 60 lies above the play panel's 40, so the warning covers that panel if both are
        // open.
        var layer = FlowScreens.Layer(ui, scene, "Ammunition warning", 60, 0.6f, shown: true);
        var frame = FlowScreens.Frame(ui, layer, "Warning", new Vector2(820, 460));
        FlowScreens.Title(frame, FlowScreens.Say(scene, "menu.ammo.title"), color: Rgba.Hex("#ff8a5a"));
        var body = Widgets.Place(frame, "Body", Centre, new Vector2(0, -10), new Vector2(680, 140));
        Widgets.Label(body, FlowScreens.Say(scene, "menu.ammo.body"), 38, color: FlowScreens.Cream, stroke: 3);
        FlowScreens.Button(ui, frame, "Ok", new Vector2(0.5f, 1), new Vector2(0, -100), new Vector2(320, 100), FlowScreens.Say(scene, "menu.ok"), menu.MuhUyariKapat);
        layer.SetActive(false);
        return layer;
    }
}
