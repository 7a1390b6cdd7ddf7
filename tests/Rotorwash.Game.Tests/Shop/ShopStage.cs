/*
 * Builds the shop for the tests beside it and gives them short ways to press its buttons and read
 * the results. The constructor fills the store, adds the wallet, builds the shop and then opens
 * every equipment panel once, so rows exist before a test asks for them. Buy, TryOn and Upgrade
 * find a row by item name, click one of its buttons and run a frame. OnDisk reads the save file
 * itself, which shows what was saved and not only what is held in memory.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Game.Tests.Hero;
using Rotorwash.Testing;

namespace Rotorwash.Game.Tests.Shop;

/// <summary>The real shop in a windowless scene with a purse, every page started, clicked through its own buttons.</summary>
internal sealed class ShopStage
{
    public ShopStage(int coins = 100_000, int diamonds = 1_000, int rank = 50, Action<SaveStore>? keys = null)
    {
        Host = new TestHost(scene =>
        {
            var store = scene.Runtime.Store;
            store.SetInt(WalletKeys.Coins, coins);
            store.SetInt(WalletKeys.Diamond, diamonds);
            store.SetInt(RankKeys.Rank, rank);
            // Runs after the purse and rank are stored, so a test can override them, and before
            // the shop is built, so the shop starts from these keys.
            keys?.Invoke(store);
            scene.CreateObject("Wallet").AddComponent(new OyuncuBilgiler());
            Root = ShopBuilder.Build(scene, HeroStage.Content);
            Root.SetActive(true);
        });
        Host.Frames(2);
        // Each page builds its rows the first time its panel shows.
        foreach (var kind in EquipmentKinds.All) Open(ShopBuilder.PanelOf(kind.Slot));
    }

    public TestHost Host { get; }
    public SceneObject Root { get; private set; } = null!;
    public SaveStore Store => Host.Store;
    public MarketMenu Menu => Root.Require<MarketMenu>();
    /// <summary>
    /// Found through a static field and not through Root, like the pages in Page.
    /// </summary>
    public OyuncuBilgiler Wallet => OyuncuBilgiler.oyuncubilgisi!;
    public bool NotEnoughShows => Menu.OlumsuzShopPanel!.ActiveSelf;

    public void Open(ShopPanel panel)
    {
        Menu.PanelAc(panel);
        Host.Frames(2);
    }

    public EquipmentPage Page(EquipmentSlot slot) => EquipmentPage.Of(slot)!;

    /// <summary>
    /// Gives -1 for a name the page doesn't have. The same index serves the records and the rows,
    /// so both must stay in the same order.
    /// </summary>
    public int IndexOf(EquipmentSlot slot, string name) => Page(slot).Records.FindIndex(r => r.isim == name);

    public Ogetutucu Row(EquipmentSlot slot, string name) => Page(slot).RowOf(IndexOf(slot, name))!;

    public void Buy(EquipmentSlot slot, string name) => Press(Row(slot, name).satinalbuton!);
    public void TryOn(EquipmentSlot slot, string name) => Press(Row(slot, name).testkusanbuton!);
    public void Upgrade(EquipmentSlot slot, string name) => Press(Row(slot, name).upragadebuton!);

    private void Press(SceneObject button)
    {
        // Click acts on the button directly with no pointer involved; the frame after it lets the
        // scene respond before the caller looks.
        button.Require<UiButton>().Click();
        Host.Frames(1);
    }

    /// <summary>What the save file on disk holds for a key, or null when the file doesn't name it.</summary>
    public string? OnDisk(string key)
    {
        // The quotes and the equals sign are part of the search, so a key that is only the start
        // of a longer one doesn't match.
        var quoted = $"\"{key}\" = ";
        var line = File.ReadAllLines(Host.SavePath).FirstOrDefault(l => l.Contains(quoted, StringComparison.Ordinal));
        // Keeps what follows the equals sign and strips the quotes, so a line "Key" = "Abc" gives
        // Abc and "Key" = 42 gives 42.
        return line?[(line.IndexOf(quoted, StringComparison.Ordinal) + quoted.Length)..].Trim('"');
    }
}
