using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>
/// The main menu's first-run guide: the pilot's panel at the foot of the screen, and over everything the mask with
/// its hole and arrow. Each mark names the control the arrow sits on, found in the menu and the shop as they stand.
/// </summary>
internal static class GuideBuilder
{
    public const string Name = "Guide";
    /// <summary>Over the shop and the menu's panels, under the loading screen.</summary>
    private const int MaskOrder = 80, PanelOrder = 85;
    private static readonly Rgba Shade = Widgets.Night.WithAlpha(0.62f);

    /// <summary>The appearance sections in the order the guide walks them, with the second page's button between.</summary>
    private static readonly (string Page, string Section)[] Looks =
        [("Page1", "head"), ("Page1", "hair"), ("Page1", "ears"), ("Page1", "eyebrows"), ("", "Next"), ("Page2", "mouth"), ("Page2", "eyes"), ("Page2", "beard")];

    public static AnaMenuGirisTutorial Build(Scene scene, Widgets ui, SceneObject menuCanvas, SceneObject shop, SceneObject playPanel, SceneObject? dailyReward)
    {
        var mask = ui.Canvas(scene, Name, MaskOrder);
        mask.Require<UiRect>().Stretch(0);
        var pointer = mask.AddComponent(new GuidePointer());
        pointer.Panes = [.. new[] { "Top", "Bottom", "Left", "Right" }.Select(side => Pane(mask, side))];
        var ring = Widgets.Place(mask, "Ring", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        ring.AddComponent(new UiImage { Sprite = ui.Sprite("guide-frame"), Mode = FillMode.Sliced, RaycastTarget = false });
        pointer.Ring = ring.Require<UiRect>();
        ring.SetActive(false);
        var arrow = Widgets.Place(mask, "Arrow", Vector2.Zero, Vector2.Zero, new Vector2(112, 140), new Vector2(0.5f));
        arrow.AddComponent(new UiImage { Sprite = ui.Sprite("guide-arrow"), PreserveAspect = true, RaycastTarget = false });
        pointer.Arrow = arrow.Require<UiRect>();
        arrow.SetActive(false);
        Marks(pointer, menuCanvas, shop, playPanel);

        var pilot = DialoguePanel.Pilot(scene, ui, new Vector2(0.5f, 1), new Vector2(90, -40), FlowScreens.Say(scene, "level1.next"));
        pilot.Layer.Name = "Guide talk";
        pilot.Layer.Require<Canvas>().SortOrder = PanelOrder;
        pilot.Panel.SetActive(false);
        var guide = pilot.Layer.AddComponent(new AnaMenuGirisTutorial
        {
            Tutorial = pilot.Layer,
            TutorialTxt = pilot.Line,
            okanim = pointer,
            Shop = shop,
            GunlukOdul = dailyReward,
            shopcarpibut = shop.FindChild("Frame")?.FindChild("Close"),
            PanelAnim = pilot.Panel.Require<UiRect>(),
            SesCal = pilot.Layer.AddComponent(new AudioSource()),
            ses1 = Hero.Profile.SoundClips.Find(scene.Runtime, InterfaceSounds.PanelIn),
            ses2 = Hero.Profile.SoundClips.Find(scene.Runtime, InterfaceSounds.PanelOut),
        });
        pilot.Button.Clicked += guide.TutorialMainMen;
        return guide;
    }

    private static UiRect Pane(SceneObject mask, string side)
    {
        var pane = Widgets.Place(mask, side, Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        pane.AddComponent(new UiImage { Color = Shade });
        pane.SetActive(false);
        return pane.Require<UiRect>();
    }

    private static void Marks(GuidePointer pointer, SceneObject menuCanvas, SceneObject shop, SceneObject playPanel)
    {
        var outfit = Under(shop, "Outfit");
        pointer.Marks[GuideMarks.ShopButton] = () => menuCanvas.FindChild("Shop")?.Get<UiRect>();
        for (var i = 0; i < Looks.Length; i++)
        {
            var (page, section) = Looks[i];
            pointer.Marks[GuideMarks.Looks[i]] = page == ""
                ? () => Under(outfit, "Pages") is { } bar ? Under(bar, section)?.Get<UiRect>() : null
                : () => Under(outfit, page) is { } view ? Under(view, section)?.Get<UiRect>() : null;
        }
        pointer.Marks[GuideMarks.ArmourBuy] = () => Buy(EquipmentSlot.Armor, AnaMenuGirisTutorial.ArmourUpgradeId);
        pointer.Marks[GuideMarks.ArmourUpgrade] = () => Upgrade(EquipmentSlot.Armor, AnaMenuGirisTutorial.ArmourUpgradeId);
        pointer.Marks[GuideMarks.MeleeBuy] = () => Buy(EquipmentSlot.Melee, AnaMenuGirisTutorial.MeleeUpgradeId);
        pointer.Marks[GuideMarks.MeleeUpgrade] = () => Upgrade(EquipmentSlot.Melee, AnaMenuGirisTutorial.MeleeUpgradeId);
        // The play button first, then the training in the panel it opens.
        pointer.Marks[GuideMarks.Training] = () => playPanel.ActiveInHierarchy
            ? Under(playPanel, "Training")?.Get<UiRect>()
            : menuCanvas.FindChild("Play")?.Get<UiRect>();
    }

    private static UiRect? Buy(EquipmentSlot slot, int upgradeId) => Row(slot, upgradeId)?.satinalbuton?.Get<UiRect>();

    /// <summary>
    /// The upgrade button, or the buy button while the item is only worn: a fresh save wears the bat it hasn't
    /// bought, and an upgrade is sold only for a bought item.
    /// </summary>
    private static UiRect? Upgrade(EquipmentSlot slot, int upgradeId) => Row(slot, upgradeId) is { } row
        ? (row.Record is { satinalindimi: true } ? row.upragadebuton : row.satinalbuton)?.Get<UiRect>()
        : null;

    /// <summary>The shop row of the item with that upgrade id.</summary>
    private static Ogetutucu? Row(EquipmentSlot slot, int upgradeId)
    {
        if (EquipmentPage.Of(slot) is not { } page) return null;
        var index = page.Records.FindIndex(r => r.upid == upgradeId);
        return index < 0 ? null : page.RowOf(index);
    }

    /// <summary>The first object of that name anywhere below a root.</summary>
    private static SceneObject? Under(SceneObject? root, string name)
    {
        if (root is null) return null;
        foreach (var child in root.Children)
        {
            if (child.Name == name) return child;
            if (Under(child, name) is { } found) return found;
        }
        return null;
    }
}
