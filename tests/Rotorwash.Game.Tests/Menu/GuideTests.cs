/*
 * Plays the first-run guide through the full game: GameHost runs the menu, and the tests tap
 * screen points as a pointer would. Fresh starts the menu, Continue answers the pilot's talk, and
 * TapMark checks that the arrow is on the expected mark before it taps there. These steps depend
 * on their order, since a mark can be tapped only while the guide points at it. The tests read the
 * outcome from the guide's step, the wallet, the store and which panels are shown.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Tests.Menu;

/// <summary>The first-run guide, driven as a new player drives it: by pointer taps on the screen.</summary>
public sealed class GuideTests
{
    [Fact]
    public void A_fresh_save_is_led_by_taps_through_the_looks_and_the_shop_into_the_training()
    {
        var host = Fresh();
        var guide = host.Scene.FindObjectOfType<AnaMenuGirisTutorial>()!;
        Assert.Contains("Brevan", Line(host));
        Continue(host);
        Assert.StartsWith("Now let's get you ready", Line(host));
        Continue(host);
        TapMark(host, GuideMarks.ShopButton);
        Assert.True(Shop(host).ActiveInHierarchy);
        // The shop's close button is hidden while the guide leads, so the player can't walk out
        // half way; the tests that end the guide early check that it is back.
        Assert.False(Close(host).ActiveInHierarchy);
        Assert.StartsWith("Design your character", Line(host));
        Continue(host);
        // Read before the looks, because the guide pays its coins by the time the last look is
        // done; the sums below start from this amount.
        var coins = Wallet.Coins;
        foreach (var look in GuideMarks.Looks) TapMark(host, look);
        Assert.Equal(8, guide.hangiasamada);
        Assert.Equal(coins + AnaMenuGirisTutorial.Coins, Wallet.Coins);
        Assert.StartsWith("Okay, that was great", Line(host));

        Continue(host);
        TapMark(host, GuideMarks.ArmourBuy);
        Assert.Equal("CamoVest", host.Store.GetString(K.Armor));
        TapMark(host, GuideMarks.ArmourUpgrade);
        TapMark(host, GuideMarks.ArmourUpgrade);
        Assert.StartsWith("We got the camouflage", Line(host));
        Continue(host);
        // A fresh save wears the bat without owning it: the upgrade's arrow sits on its buy button first.
        var pointer = host.Scene.FindObjectOfType<GuidePointer>()!;
        Assert.Equal(GuideMarks.MeleeUpgrade, pointer.State);
        Assert.Equal("Buy", pointer.Marks[pointer.State!]()!.Object.Name);
        TapMark(host, GuideMarks.MeleeUpgrade);
        Assert.Equal("Upgrade", pointer.Marks[pointer.State!]()!.Object.Name);
        TapMark(host, GuideMarks.MeleeUpgrade);
        TapMark(host, GuideMarks.MeleeUpgrade);
        Assert.StartsWith("All right, we got everything", Line(host));
        // Six paid taps lie between the two readings: a buy and two upgrades for the vest, and the
        // same for the bat. Their prices add up to 1400 coins, so the wallet plus 1400 must equal
        // the start plus the guide's gift.
        Assert.Equal(coins + AnaMenuGirisTutorial.Coins, Wallet.Coins + 250 + 200 + 400 + 100 + 150 + 300);

        Continue(host);
        Assert.False(Shop(host).ActiveInHierarchy);
        TapMark(host, GuideMarks.Training);
        // The training mark stays up after the first tap, and TapMark checks it again before the
        // second; the scene is awaited after both.
        TapMark(host, GuideMarks.Training);
        host.WaitForScene(SceneIndex.Training);
        Assert.True(host.Store.HasKey(GuideKeys.Tutoanamenu));
    }

    [Fact]
    public void Only_the_marked_control_takes_a_tap()
    {
        var host = Fresh();
        // While the pilot talks, the menu under him is dead.
        Tap(host, Centre(host.Scene.Find("Main menu")!.FindChild("Shop")!));
        Assert.False(Shop(host).ActiveInHierarchy);
        Continue(host);
        Continue(host);
        // The arrow is now on the shop button, so taps on the other menu buttons must neither
        // change the scene nor open the play panel.
        foreach (var name in new[] { "Credits", "Daily reward", "Quit", "Play", "Settings" })
        {
            Tap(host, Centre(host.Scene.Find("Main menu")!.FindChild(name)!));
            Assert.Equal(SceneIndex.MainMenu, host.SceneIndex);
            Assert.False(Named(host, "Play panel").ActiveSelf, name);
        }
        TapMark(host, GuideMarks.ShopButton);
        Continue(host);
        foreach (var look in GuideMarks.Looks) TapMark(host, look);
        Continue(host);

        // On the armour page with the coins paid: the categories, the tabs and the dearer vests are all closed to him.
        var coins = Wallet.Coins;
        var rows = host.Scene.FindObjectOfType<ArmorShop>()!;
        // Takes up to three vests other than the guide's own and taps those whose buy button is
        // shown. The coins and the missing armour key below prove that none was bought.
        foreach (var other in Enumerable.Range(0, rows.Records.Count).Where(i => rows.Records[i].upid != AnaMenuGirisTutorial.ArmourUpgradeId).Take(3))
            if (rows.RowOf(other)?.satinalbuton is { ActiveInHierarchy: true } buy) Tap(host, Centre(buy));
        var market = MarketMenu.marketm!;
        foreach (var category in new[] { "Helmet", "CoiDia", "Karakter" })
        {
            // Find skips hidden objects, so the category tapped is one that is on the screen; the
            // shop must still be on the armour page after it.
            Tap(host, Centre(Find(Find(Shop(host), "Categories")!, category)!));
            Assert.Equal(ShopPanel.Armor, market.Current);
        }
        Assert.Equal(coins, Wallet.Coins);
        Assert.False(host.Store.HasKey(K.Armor));
    }

    [Fact]
    public void The_looks_move_the_arrow_in_their_order_only()
    {
        var host = Fresh();
        var guide = host.Scene.FindObjectOfType<AnaMenuGirisTutorial>()!;
        Continue(host);
        Continue(host);
        TapMark(host, GuideMarks.ShopButton);
        Continue(host);
        // Hair and ear are stored before the head, which is the look the guide waits for first, so
        // its step must stay at 0.
        host.Store.SetString(K.KusanilanHair, "x");
        host.Store.SetString(K.KusanilanEar, "x");
        host.Seconds(0.2f);
        Assert.Equal(0, guide.hangiasamada);
        host.Store.SetString(K.KusanilanHead, "x");
        // One frame after the head is stored the step is 1, not 3: looks that are already done are
        // passed one at a time. A tenth of a second later hair and ear have been passed too, and
        // the arrow is on the fourth look, index 3.
        host.Runtime.Frame(1 / 60f);
        Assert.Equal(1, guide.hangiasamada);
        host.Seconds(0.1f);
        Assert.Equal(3, guide.hangiasamada);
        Assert.Equal(GuideMarks.Looks[3], host.Scene.FindObjectOfType<GuidePointer>()!.State);
    }

    [Fact]
    public void Leaving_the_menu_half_way_never_shows_the_guide_again()
    {
        var host = Fresh();
        Continue(host);
        // Reloads the menu after a single continue. The save now counts the guide as shown, so the
        // mask and the talk must stay away and the shop must have its close button.
        host.Runtime.Scenes.Load(SceneIndex.MainMenu);
        host.Seconds(1);
        var pointer = host.Scene.FindObjectOfType<GuidePointer>()!;
        Assert.False(pointer.Masked);
        Assert.False(Named(host, "Guide talk").ActiveSelf);
        // This click goes straight to the button and not through the pointer, so the mask is
        // checked separately above.
        host.Click("Shop");
        Assert.True(Shop(host).ActiveInHierarchy);
        Assert.True(Close(host).ActiveInHierarchy);
    }

    [Fact]
    public void A_save_that_did_the_training_is_let_go_at_the_melee_upgrade_instead_of_held()
    {
        // With the training already marked as done, the guide still runs through the looks and the
        // armour, but has no training to lead to.
        var host = Fresh(s => s.SetInt(Game.Flow.TrainingKeys.TutorialYapildi, 1));
        var pointer = host.Scene.FindObjectOfType<GuidePointer>()!;
        // The daily reward comes first, and the pilot waits for it to be closed.
        Assert.False(pointer.Masked);
        host.Scene.FindObjectOfType<Game.Menu.MainMenu>()!.GunlukOdulKapat();
        host.Seconds(0.2f);
        Assert.True(pointer.Masked);
        Continue(host);
        Continue(host);
        TapMark(host, GuideMarks.ShopButton);
        Continue(host);
        foreach (var look in GuideMarks.Looks) TapMark(host, look);
        Continue(host);
        TapMark(host, GuideMarks.ArmourBuy);
        TapMark(host, GuideMarks.ArmourUpgrade);
        TapMark(host, GuideMarks.ArmourUpgrade);
        Continue(host);
        // The first tap buys the bat and the next two upgrade it, as on a fresh save. Here the
        // guide ends at that point: no closing line, no mask, and the close button is back.
        for (var tap = 0; tap < 3; tap++) TapMark(host, GuideMarks.MeleeUpgrade);
        host.Seconds(0.2f);
        Assert.DoesNotContain("All right", Line(host));
        Assert.False(pointer.Masked);
        Assert.True(Close(host).ActiveInHierarchy);
    }

    /// <summary>
    /// Looked up again on each use, so it follows the current instance and not one kept from an
    /// earlier scene.
    /// </summary>
    private static OyuncuBilgiler Wallet => OyuncuBilgiler.oyuncubilgisi!;

    private static GameHost Fresh(Action<Engine.Storage.SaveStore>? save = null)
    {
        var host = new GameHost(SceneIndex.MainMenu, save);
        // A second of play lets the menu start and the pilot come up before the test's first step.
        host.Seconds(1);
        return host;
    }

    /// <summary>
    /// Found by its component, because the name Shop belongs to the main menu's button; this also
    /// finds the panel while it is hidden.
    /// </summary>
    private static SceneObject Shop(GameHost host) => host.Scene.Objects.First(o => o.Get<MarketMenu>() is not null);

    private static SceneObject Close(GameHost host) => Shop(host).FindChild("Frame")!.FindChild("Close")!;

    /// <summary>
    /// Hidden labels are included, so the last line can still be read when the talk panel is
    /// closed.
    /// </summary>
    private static string Line(GameHost host) => Named(host, "Guide talk").GetInChildren<UiLabel>(includeInactive: true).First(l => l.Object.Name == "Line").Text;

    /// <summary>The pilot's continue button, tapped once his panel has slid in.</summary>
    private static void Continue(GameHost host)
    {
        // The button's place is read after this wait, since a point taken during the slide would
        // miss it. The second wait gives the guide time to move on before the caller checks the
        // next line or mark.
        host.Seconds(0.6f);
        Tap(host, Centre(Find(Named(host, "Guide talk"), "Next")!));
        host.Seconds(0.6f);
    }

    /// <summary>Taps the first button of the marked control, after checking the arrow sits on it and the hole lets it through.</summary>
    private static void TapMark(GameHost host, string mark)
    {
        host.Seconds(0.5f);
        var pointer = host.Scene.FindObjectOfType<GuidePointer>()!;
        Assert.Equal(mark, pointer.State);
        var target = pointer.Marks[mark]()!.Object;
        // A mark may sit on the button itself or on a control that holds one, so the first button
        // inside is used when the target has none.
        var button = target.Get<UiButton>() is not null ? target : target.GetInChildren<UiButton>().First().Object;
        var point = Centre(button);
        Assert.True(pointer.Hole!.Value.Contains(point), $"{mark} lies outside the hole");
        Tap(host, point);
        host.Seconds(0.3f);
    }

    private static Vector2 Centre(SceneObject o)
    {
        // The rectangle starts at its corner, so half the size is added: one at (100, 40) that
        // measures 60 by 20 gives (130, 50).
        var r = o.Require<UiRect>().CanvasRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }

    private static void Tap(GameHost host, Vector2 point)
    {
        // Hover, press, release and leave get a frame each, because the runtime must see every
        // state of the pointer for the tap to count. Clearing the point at the end keeps the
        // pointer from resting on whatever appears there next.
        host.Input.PointerAt(point);
        host.Runtime.Frame(1 / 60f);
        host.Input.PointerHold();
        host.Runtime.Frame(1 / 60f);
        host.Input.PointerRelease();
        host.Runtime.Frame(1 / 60f);
        host.Input.PointerAt(null);
        host.Runtime.Frame(1 / 60f);
    }

    /// <summary>
    /// Hidden objects are found too, which the checks for closed panels need; a missing name
    /// throws.
    /// </summary>
    private static SceneObject Named(GameHost host, string name) => host.Scene.Objects.First(o => o.Name == name);

    private static SceneObject? Find(SceneObject root, string name)
    {
        // Searches depth first and returns the first visible match. A hidden object of that name
        // is not returned, but its children are still searched; null means nothing was found.
        foreach (var child in root.Children)
            if (child.Name == name && child.ActiveInHierarchy) return child;
            else if (Find(child, name) is { } found) return found;
        return null;
    }
}
