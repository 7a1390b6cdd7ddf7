/*
 * Assembles the whole shop screen under one root object and holds the helpers its panels share.
 * Build makes a Kit that carries the scene, content, widgets, catalogue, menu and speaker through
 * the builder methods, which fill in and read its state as they go. The order matters: the menu is
 * stored first, Preview supplies the speaker and HairColor, and the category panels then read
 * them. The category buttons and the not-enough-currency layer are wired to the menu last. TabBar
 * and ScrollList give the panels their common frame, and PurseCounter refreshes the amounts in the
 * header.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>
/// Puts the shop together: a framed screen with the category column, the preview figure on its stage, one panel per
/// category with its tabs and scrolling rows, and the not-enough-currency panel. Built inactive; the menu shows it.
/// </summary>
public static partial class ShopBuilder
{
    public const string Name = "Shop";
    /// <summary>
    /// Sort order of the shop's canvas; the not-enough-currency layer adds 5 to it, giving 45, to
    /// lie above the shop.
    /// </summary>
    private const int Order = 40;

    /// <summary>The categories down the left side, top to bottom, with the picture that stands for each.</summary>
    private static readonly (ShopPanel Panel, string Text, string Icon)[] Categories =
    [
        (ShopPanel.Karakter, "shop.category.outfit", "gear/icons/helmets-ball-cap"),
        (ShopPanel.IkinciSilah, "shop.category.twoHanded", "weapons/ak-47#Gun"),
        (ShopPanel.BirinciSilah, "shop.category.oneHanded", "weapons/deserteagle#Gun"),
        (ShopPanel.Yakind, "shop.category.melee", "gear/icons/melee-katana"),
        (ShopPanel.Armor, "shop.category.armour", "gear/icons/armor-tactical-vest"),
        (ShopPanel.Helmet, "shop.category.helmets", "gear/icons/helmets-soldier-helm"),
        (ShopPanel.Gozluk, "shop.category.glasses", "gear/icons/glasses-aviators"),
        (ShopPanel.Maske, "shop.category.masks", "gear/icons/masks-gas-mask"),
        (ShopPanel.Muhimmat, "shop.category.ammunition", "ui/icons#Ammo"),
        (ShopPanel.CoiDia, "shop.category.packs", "ui/icons#Diamond"),
    ];

    /// <summary>
    /// Returns the inactive root, with each category panel inside it hidden too, so activating the
    /// root does not by itself open a category.
    /// </summary>
    public static SceneObject Build(Scene scene, GameContent content)
    {
        // Captions look up their words through the runtime as they are built, so the texts must be
        // installed before the first widget.
        Texts.Install(scene.Runtime, content);
        var catalogue = content.Fresh(ShopCatalogue.Load);
        var ui = new Widgets(content);
        var kit = new Kit(scene, content, ui, catalogue);

        var root = ui.Canvas(scene, Name, Order);
        // The root is switched off before its children are added, so the rest is assembled under
        // an inactive parent.
        root.SetActive(false);
        root.Require<UiRect>().Stretch(0);
        root.AddComponent(new UiImage { Color = Widgets.Night.WithAlpha(0.82f) });
        var frame = Widgets.Place(root, "Frame", new Vector2(0.5f), Vector2.Zero, new Vector2(1860, 1030));
        ui.Panel(frame);
        var menu = root.AddComponent(new MarketMenu());
        // The builders below store panels in this menu and hook buttons to its methods, so it has
        // to be set before they run.
        kit.Menu = menu;

        Header(kit, frame, root);
        // Must come before the panels: it sets kit.Speaker, which the equipment and ammunition
        // pages take and from which the tint rows find HairColor.
        Preview(kit, frame);
        // The three columns fill the 1860 wide frame: categories from 30 to 280, the stage from
        // 300 to 740 and this area from 760 to 1830. Changing one width means moving its
        // neighbours.
        var area = Widgets.Place(frame, "Category", new Vector2(0, 0), new Vector2(760, 120), new Vector2(1070, 880), new Vector2(0, 0));
        // Panels is indexed by the numeric value of ShopPanel, so the array needs room for the
        // enum values used here.
        foreach (var kind in EquipmentKinds.All) menu.Panels[(int)PanelOf(kind.Slot)] = EquipmentPanel(kit, area, kind.Slot);
        menu.Panels[(int)ShopPanel.Karakter] = OutfitPanel(kit, area);
        menu.Panels[(int)ShopPanel.Muhimmat] = AmmunitionPanel(kit, area);
        // The null-conditional call allows for entries of the array that have no panel.
        foreach (var panel in menu.Panels) panel?.SetActive(false);
        CategoryColumn(kit, frame);
        NotEnough(kit, root);
        return root;
    }

    /// <summary>The category panel of an equipment slot.</summary>
    public static ShopPanel PanelOf(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon => ShopPanel.IkinciSilah,
        EquipmentSlot.FirstWeapon => ShopPanel.BirinciSilah,
        EquipmentSlot.Melee => ShopPanel.Yakind,
        EquipmentSlot.Armor => ShopPanel.Armor,
        EquipmentSlot.Helmet => ShopPanel.Helmet,
        EquipmentSlot.Glasses => ShopPanel.Gozluk,
        _ => ShopPanel.Maske,
    };

    /// <summary>What the shop's parts share while they are put together.</summary>
    private sealed class Kit(Scene scene, GameContent content, Widgets ui, ShopCatalogue catalogue)
    {
        public Scene Scene { get; } = scene;
        public GameContent Content { get; } = content;
        public Widgets Ui { get; } = ui;
        public ShopCatalogue Catalogue { get; } = catalogue;
        /// <summary>
        /// Null until Build assigns it, despite the non-nullable type.
        /// </summary>
        public MarketMenu Menu { get; set; } = null!;
        /// <summary>
        /// Null until Preview assigns it, so anything that takes the speaker has to be built
        /// afterwards.
        /// </summary>
        public AudioSource Speaker { get; set; } = null!;
        /// <summary>
        /// Loaded once with the kit and shared by the cards of the outfitting panel.
        /// </summary>
        public RigCatalogue Rig { get; } = RigCatalogueFile.Load(content.File("catalogue", "rig.yaml"), content.Sprites);

        public TextureRegion? Picture(string name) => Content.Sprites.Region(name);
        public string[] Words(string key) => Texts.Of(Scene.Runtime).Entry(key);
        public AudioClip? Clip(string name) => Hero.Profile.SoundClips.Find(Scene.Runtime, name);

        /// <summary>A stroked label that follows the language.</summary>
        public UiLabel Caption(SceneObject parent, string name, string key, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, TextAlign align = TextAlign.Middle, Rgba? colour = null)
        {
            // The label is made empty on the holder first; Dil is then attached to the same object
            // with the words for the key.
            var holder = Widgets.Place(parent, name, anchor, at, size);
            var label = Widgets.Label(holder, "", fontSize, align, colour);
            Dil.On(holder, Words(key));
            return label;
        }

        /// <summary>
        /// Shows the text exactly as passed, with no link to the language, so it suits amounts and
        /// labels that code fills in later.
        /// </summary>
        public static UiLabel Text(SceneObject parent, string name, string text, Vector2 anchor, Vector2 at, Vector2 size, float fontSize, TextAlign align = TextAlign.Middle, Rgba? colour = null, float stroke = 4) =>
            Widgets.Label(Widgets.Place(parent, name, anchor, at, size), text, fontSize, align, colour, stroke);

        /// <summary>
        /// The picture keeps its proportions within the given size and is no raycast target, so it
        /// does not take the pointer from a button it lies on.
        /// </summary>
        public UiImage Image(SceneObject parent, string name, TextureRegion? sprite, Vector2 anchor, Vector2 at, Vector2 size, Rgba? tint = null) =>
            Widgets.Place(parent, name, anchor, at, size).AddComponent(new UiImage { Sprite = sprite, PreserveAspect = true, Color = tint ?? Rgba.White, RaycastTarget = false });
    }

    private static void Header(Kit kit, SceneObject frame, SceneObject root)
    {
        kit.Caption(frame, "Title", "shop.title", new Vector2(0, 0), new Vector2(60, 30), new Vector2(420, 80), 64, TextAlign.Left, Widgets.Gold);
        // The two pills are 290 wide at opposite ends of 620, which leaves 40 between them. The
        // purse ends 170 from the frame's right edge, 30 clear of the close button, which reaches
        // 30 + 110 = 140.
        var purse = Widgets.Place(frame, "Purse", new Vector2(1, 0), new Vector2(-170, 34), new Vector2(620, 74), new Vector2(1, 0));
        var counter = purse.AddComponent(new PurseCounter());
        counter.Coins = Pill(kit, purse, "Coins", "Coin", new Vector2(0, 0.5f), Vector2.Zero);
        counter.Diamonds = Pill(kit, purse, "Diamonds", "Diamond", new Vector2(1, 0.5f), Vector2.Zero);
        var close = Widgets.Place(frame, "Close", new Vector2(1, 0), new Vector2(-30, 24), new Vector2(110, 100), new Vector2(1, 0));
        // Closing just deactivates the root, so the built shop is kept and can be shown again.
        kit.Ui.Button(close, icon: "Close").Clicked += () => root.SetActive(false);
    }

    private static UiLabel Pill(Kit kit, SceneObject parent, string name, string icon, Vector2 anchor, Vector2 at)
    {
        var pill = Widgets.Place(parent, name, anchor, at, new Vector2(290, 70));
        pill.AddComponent(new UiImage { Sprite = kit.Ui.Sprite("pill"), Mode = FillMode.Sliced, Color = Widgets.Night.WithAlpha(0.9f), RaycastTarget = false });
        kit.Ui.Icon(pill, icon, new Vector2(0, 0.5f), new Vector2(40, 0), 58);
        // Right-aligned against the pill's end, so that a five- or six-figure purse stays clear of the icon.
        return Kit.Text(pill, "Amount", "0", new Vector2(1, 0.5f), new Vector2(-30, 0), new Vector2(200, 60), 40, TextAlign.Right);
    }

    private static void CategoryColumn(Kit kit, SceneObject frame)
    {
        // Ten buttons of 82 with nine gaps of 6 take 820 + 54 = 874 of the 880 available, so an
        // eleventh category needs smaller buttons.
        var column = Widgets.Place(frame, "Categories", new Vector2(0, 0), new Vector2(30, 120), new Vector2(250, 880), new Vector2(0, 0));
        column.AddComponent(new UiRowLayout { Vertical = true, Spacing = 6 });
        var buttons = new List<(ShopPanel Panel, UiImage Back)>();
        foreach (var (panel, text, icon) in Categories)
        {
            var holder = Widgets.Place(column, panel.ToString(), Vector2.Zero, Vector2.Zero, new Vector2(250, 82));
            var button = kit.Ui.Button(holder);
            var picture = Widgets.Place(holder, "Icon", new Vector2(0, 0.5f), new Vector2(56, -3), new Vector2(80, 64), new Vector2(0.5f));
            picture.AddComponent(new UiImage { Sprite = kit.Picture(icon), PreserveAspect = true, RaycastTarget = false });
            var place = Widgets.Place(holder, "Caption", new Vector2(0, 0.5f), new Vector2(172, -4), new Vector2(150, 70), new Vector2(0.5f));
            var caption = Widgets.Label(place, "", 24);
            Dil.On(place, kit.Words(text));
            caption.Wrap = true;
            button.Clicked += () => kit.Menu.PanelAc(panel);
            // The cast expects the button's target to be a UiImage; that image is kept so that its
            // colour can be changed later.
            buttons.Add((panel, (UiImage)button.Target!));
        }
        // The open category's button stands out in gold.
        kit.Menu.PanelShown += shown =>
        {
            foreach (var (panel, back) in buttons) back.Color = panel == shown ? Widgets.Gold : Rgba.White;
        };
    }

    private static void Preview(Kit kit, SceneObject frame)
    {
        var stage = Widgets.Place(frame, "Stage", new Vector2(0, 0), new Vector2(300, 120), new Vector2(440, 880), new Vector2(0, 0));
        stage.AddComponent(new UiImage { Sprite = kit.Ui.Sprite("panel"), Mode = FillMode.Sliced, Color = Rgba.Hex("#2a2146"), RaycastTarget = false });
        kit.Image(stage, "Light", kit.Ui.Sprite("glow"), new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(560, 640), Rgba.Hex("#ffd27a").WithAlpha(0.45f));
        kit.Image(stage, "Floor", kit.Ui.Sprite("glow"), new Vector2(0.5f, 0.78f), Vector2.Zero, new Vector2(380, 70), Widgets.Night.WithAlpha(0.7f));
        var rank = Kit.Text(stage, "Rank", "", new Vector2(0.5f, 1), new Vector2(0, -60), new Vector2(400, 60), 36, TextAlign.Middle, Widgets.Gold);
        // The speaker and HairColor belong on this same stage object, because the tint rows reach
        // HairColor through kit.Speaker.Object.
        kit.Speaker = stage.AddComponent(new AudioSource());
        stage.AddComponent(new HairColor { ranktext = rank });
        PreviewFigure.Build(kit.Scene, kit.Content, stage, kit.Ui);
    }

    private static void NotEnough(Kit kit, SceneObject root)
    {
        var layer = Widgets.Fill(root, "NotEnough");
        // The layer has its own canvas because it must be sorted above the shop although it is a
        // child of the shop's root.
        layer.AddComponent(new Canvas { SortOrder = Order + 5 });
        layer.AddComponent(new UiImage { Color = Widgets.Night.WithAlpha(0.6f) });
        var panel = Widgets.Place(layer, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(760, 480));
        kit.Ui.Panel(panel);
        kit.Ui.Icon(panel, "Coin", new Vector2(0.5f, 0), new Vector2(-50, 34), 92);
        kit.Ui.Icon(panel, "Diamond", new Vector2(0.5f, 0), new Vector2(50, 34), 92);
        kit.Caption(panel, "Title", "shop.notEnough.title", new Vector2(0.5f, 0), new Vector2(0, 138), new Vector2(680, 68), 46, TextAlign.Middle, Widgets.Gold);
        var body = kit.Caption(panel, "Body", "shop.notEnough.body", new Vector2(0.5f, 0), new Vector2(0, 214), new Vector2(640, 112), 30);
        body.StrokeWidth = 3;
        var ok = Widgets.Place(panel, "Ok", new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(260, 100));
        kit.Ui.Button(ok, text: Texts.Of(kit.Scene.Runtime).Get("shop.ok", Languages.Current(kit.Scene.Runtime.Store))).Clicked += () => kit.Menu.OlumsuzShopPanelKapat();
        layer.SetActive(false);
        // The menu receives the whole layer to show or hide, and the inner panel's rectangle
        // separately, so the panel can be moved or scaled without its dark backdrop.
        kit.Menu.OlumsuzShopPanel = layer;
        kit.Menu.OlumsuzShopAnim = panel.Require<UiRect>();
    }

    /// <summary>A row of tab buttons over a panel's list; the chosen one is gold.</summary>
    private static void TabBar(Kit kit, SceneObject panel, IReadOnlyList<string> words, Action<int> show)
    {
        var bar = Widgets.Place(panel, "Tabs", new Vector2(0, 0), new Vector2(0, 0), new Vector2(1070, 82), new Vector2(0, 0));
        bar.AddComponent(new UiRowLayout { Spacing = 8 });
        // Tabs share the bar's 1070 after 8 for each gap, capped at 260. Four tabs would get (1070
        // - 24) / 4 = 261 and are cut to 260, while five get (1070 - 32) / 5 = 207 in whole
        // numbers. The division needs at least one word.
        var width = Math.Min(260, (1070 - 8 * (words.Count - 1)) / words.Count);
        var backs = new List<UiImage>();
        for (var i = 0; i < words.Count; i++)
        {
            // A for loop has one variable for all its passes, so the handler needs this copy;
            // otherwise each tab would report words.Count.
            var index = i;
            var holder = Widgets.Place(bar, words[i], Vector2.Zero, Vector2.Zero, new Vector2(width, 78));
            var button = kit.Ui.Button(holder);
            var caption = kit.Caption(holder, "Caption", "shop.tab." + words[i], new Vector2(0.5f), new Vector2(0, -3), new Vector2(width - 30, 60), 26);
            backs.Add((UiImage)button.Target!);
            button.Clicked += () =>
            {
                show(index);
                // By the time a click arrives the list holds all the tabs, so this loop also turns
                // the previously chosen one white again.
                for (var b = 0; b < backs.Count; b++) backs[b].Color = b == index ? Widgets.Gold : Rgba.White;
            };
        }
        // Marks the first tab without calling show, so the page itself must start on tab 0 for the
        // bar to be right.
        if (backs.Count > 0) backs[0].Color = Widgets.Gold;
    }

    /// <summary>A list that scrolls down under a panel's tabs, its rows stacked by a layout.</summary>
    private static SceneObject ScrollList(Kit kit, SceneObject panel, float top)
    {
        // The height shrinks by top, so the list ends at 880 whatever the offset. With 96 it is
        // 784 high and starts 14 below the 82 high bar.
        var view = Widgets.Place(panel, "List", new Vector2(0, 0), new Vector2(0, top), new Vector2(1070, 880 - top), new Vector2(0, 0));
        view.AddComponent(new UiImage { Sprite = kit.Ui.Sprite("panel"), Mode = FillMode.Sliced, Color = Rgba.Hex("#2a2146") });
        // The rows object starts with no height and relies on UiContentFit to grow it around the
        // stacked rows; the scroll view then moves it within the window.
        var content = Widgets.Place(view, "Rows", new Vector2(0.5f, 0), Vector2.Zero, new Vector2(1040, 0), new Vector2(0.5f, 0));
        content.AddComponent(new UiRowLayout { Vertical = true, Spacing = 10, Padding = new UiPadding(0, 14, 0, 14) });
        content.AddComponent(new UiContentFit());
        view.AddComponent(new UiScrollView { Content = content.Require<UiRect>(), Horizontal = false });
        return content;
    }
}

/// <summary>Keeps the shop's purse counters up with the wallet.</summary>
public sealed class PurseCounter : Component
{
    public UiLabel? Coins { get; set; }
    public UiLabel? Diamonds { get; set; }

    /// <summary>
    /// Reads the wallet on each update instead of waiting for a change. Without a wallet it returns
    /// early and the labels keep their last text, at first the "0" given by Pill. The language is
    /// read afresh too, so the number format follows a switch.
    /// </summary>
    protected override void Update()
    {
        if (Hero.Profile.OyuncuBilgiler.oyuncubilgisi is not { } wallet) return;
        var language = Languages.Current(Store);
        if (Coins is not null) Coins.Text = language.Format(NumberPatterns.Amount, wallet.Coins);
        if (Diamonds is not null) Diamonds.Text = language.Format(NumberPatterns.Amount, wallet.Diamond);
    }
}
