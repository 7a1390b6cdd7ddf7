using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Shop.Pages;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>What one level of the campaign left behind.</summary>
/// <remarks><paramref name="WithinReach"/>: the shop's pieces he doesn't own yet that his rank and his purse reach as he leaves it.</remarks>
internal sealed record CampaignLevel(int Level, int Rank, int Coins, int Diamonds, int Deaths, float Seconds, float Hurt, string Bought, int WithinReach);

/// <summary>The whole game from an empty save: the pilot's guide, the training, then every story level by way of the map,
/// shopping before each with what the last ones paid. Only the pointer and the keys touch the game.</summary>
/// <remarks>Before a level he buys, and upgrades, what that level's route would have him carry, as far as his coins and his
/// rank reach; he plays with whatever he has. A level lost is played once more from the failed screen; a second loss ends the run.</remarks>
internal sealed class CampaignRun : Autoplay
{
    /// <summary>Game seconds the guide may take before the run counts as stuck.</summary>
    private const float GuideLimit = 240;

    private readonly ulong _seed;
    private readonly int _fps;
    private string _doing = "starting";
    private readonly Lazy<ShopCatalogue> _shop = new(() => ShopCatalogue.Load(GameContent.BesideProgram()));

    public CampaignRun(ulong seed, int fps, string? savePath = null) : base(new Headless(SceneIndex.MainMenu, seed, savePath), fps) =>
        (_seed, _fps) = (seed, fps);

    public List<CampaignLevel> Levels { get; } = [];
    /// <summary>The story level after which the run stops; the whole campaign is 8.</summary>
    public int LastLevel { get; init; } = 8;
    /// <summary>Where set, each level's losses of health are written here with where he stood.</summary>
    public TextWriter? Blows { get; init; }
    private Scene? Active => Game.Runtime.Scenes.Active;
    private int SceneNow => Active?.Index ?? -1;

    /// <summary>Plays the campaign; with a save path the save is kept there, and with a last level the run stops after it.</summary>
    public static int Command(ulong seed, int fps, TextWriter output, string? savePath = null, int lastLevel = 8, bool blows = false)
    {
        using var run = new CampaignRun(seed, fps, savePath) { LastLevel = Math.Clamp(lastLevel, 1, 8), Blows = blows ? output : null };
        var (won, line) = run.Play(output);
        output.WriteLine(line);
        return won ? 0 : 1;
    }

    /// <summary>Plays on until the last level is won or something stops him; each level's figures go to the writer as they come.</summary>
    public (bool Won, string Line) Play(TextWriter output)
    {
        var start = Now;
        try
        {
            if (Guide() is { } guide) return Stuck(guide);
            _doing = "the training";
            var training = new TrainingRun(Game, _fps).Play();
            if (!training.Won) return Stuck(training.Line);
            output.WriteLine(training.Line);
            if (!Wait(() => SceneNow == SceneIndex.MainMenu && Button("Play") is not null, 30)) return Stuck("the menu never came back after the training");
            for (var level = 1; level <= LastLevel; level++)
            {
                if (!Route.Exists(level)) return Stuck($"level {level} has no route");
                var route = Route.Load(level);
                _doing = $"shopping before level {level}";
                if (CloseRewards() is { } rewards) return Stuck(rewards);
                var (rank, coins) = (Game.Store.GetInt(RankKeys.Rank), Game.Store.GetInt(WalletKeys.Coins));
                var bought = Shop(route.Profile);
                if (bought.Why is { } why) return Stuck(why);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"shop before level {level}: rank {rank}, {coins} coins, {coins - Game.Store.GetInt(WalletKeys.Coins)} spent; {bought.Items}"));
                _doing = $"level {level}";
                // The map opens a level only once the one before has lit a star.
                if (level > 1 && Game.Store.GetInt(FlowKeys.Stars(level - 1)) == 0)
                    return Stuck($"level {level - 1} was won without a star, so the map keeps level {level} locked");
                if (Play(route, output, bought.Items) is { } lost) return Stuck(lost);
                // A win without a star leaves the next level locked; the one replay a level gets goes to a star.
                if (level < LastLevel && Game.Store.GetInt(FlowKeys.Stars(level)) == 0 && Levels[^1].Deaths == 0)
                {
                    output.WriteLine($"level {level} won without a star; once more for one");
                    if (Play(route, output, bought.Items, replayed: true) is { } lostAgain) return Stuck(lostAgain);
                }
            }
            var seconds = Now - start;
            return (true, string.Create(CultureInfo.InvariantCulture,
                $"campaign {(LastLevel == 8 ? "complete" : $"through level {LastLevel}")}: rank {Game.Store.GetInt(RankKeys.Rank)}, {Levels.Sum(l => l.Deaths)} deaths, {seconds / 60:0.0} game minutes; {HurtByHalves()}"));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return Stuck($"{fault.GetType().Name}: {fault.Message}");
        }
    }

    /// <summary>Does what the pilot asks on the first start: reads on, and taps whatever the arrow points at, until the training opens.</summary>
    private string? Guide()
    {
        _doing = "the guide";
        var start = Now;
        while (SceneNow != SceneIndex.Training)
        {
            if (LoggedError is { } error) return error;
            if (Now - start > GuideLimit) return $"the guide was not through after {GuideLimit:0} s";
            var pointer = Active?.FindObjectOfType<GuidePointer>();
            if (Active?.Objects.FirstOrDefault(o => o.Name == "Guide talk" && o.ActiveInHierarchy) is { } talk
                && talk.GetInChildren<UiButton>().FirstOrDefault(b => b.Object.Name == "Next" && b.Interactable) is { } next)
            {
                Wait(0.6f);
                Press(Centre(next.Object));
                Wait(0.4f);
            }
            else if (pointer is { Masked: true, State: { } mark } && pointer.Marks[mark]() is { } target && Tappable(target.Object) is { } button)
            {
                Wait(0.5f);
                Press(Centre(button));
                Wait(0.3f);
            }
            else Game.Frame(FrameTime);
        }
        return null;
    }

    /// <summary>The daily reward opens by itself on a new day: he takes it and closes the panel.</summary>
    private string? CloseRewards()
    {
        Wait(1);
        var panel = Active?.Objects.FirstOrDefault(o => o.Name == RewardsBuilder.DailyPanel && o.ActiveInHierarchy && o.Get<UiButton>() is null);
        if (panel is null) return null;
        if (Within(panel, "Claim") is { } claim) Press(Centre(claim));
        Wait(1);
        if (Within(panel, "Close") is { } close) Press(Centre(close));
        return Wait(() => !panel.ActiveInHierarchy, 5) ? null : "the daily reward panel would not close";
    }

    /// <summary>The order he spends in when the coins don't reach: what keeps him alive and what he hits with first.</summary>
    private static readonly EquipmentSlot[] Priority =
        [EquipmentSlot.Armor, EquipmentSlot.Melee, EquipmentSlot.Helmet, EquipmentSlot.SecondWeapon, EquipmentSlot.FirstWeapon, EquipmentSlot.Glasses, EquipmentSlot.Mask];

    private static string? Wanted(Profile profile, EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Armor => profile.Armour,
        EquipmentSlot.Melee => profile.Melee,
        EquipmentSlot.Helmet => profile.Helmet,
        EquipmentSlot.SecondWeapon => profile.TwoHanded,
        EquipmentSlot.FirstWeapon => profile.Pistol,
        EquipmentSlot.Glasses => profile.Glasses,
        _ => profile.Mask,
    };

    /// <summary>Buys and equips the profile's pieces that his coins and his rank reach, then their upgrades, then its rounds, and closes the shop.</summary>
    /// <remarks>Every new piece comes before any upgrade, so that what he lacks is paid for before what he has is bettered.</remarks>
    private (string? Why, string Items) Shop(Profile wanted)
    {
        if (!Click("Shop")) return ("no shop button on the menu", "");
        // The shop slides in before it takes a tap.
        Wait(1);
        var slots = Priority.Where(s => Wanted(wanted, s) is not null).ToList();
        foreach (var slot in slots) Outfit(slot, Wanted(wanted, slot)!, 0);
        foreach (var slot in slots.Where(_ => wanted.Level > 0)) Outfit(slot, Wanted(wanted, slot)!, wanted.Level);
        foreach (var (kind, rounds) in wanted.Rounds) Rounds(kind, rounds);
        var shop = Active?.Objects.FirstOrDefault(o => o.Get<MarketMenu>() is not null);
        if (shop?.FindChild("Frame")?.FindChild("Close") is not { } close) return ("the shop has no close button", "");
        Press(Centre(close));
        if (!Wait(() => !shop.ActiveInHierarchy, 5)) return ("the shop would not close", "");
        return (null, Worn(wanted, slots));
    }

    /// <summary>What he carries of the profile: each piece with its upgrade, the first outfit's where he wears it still, and what he went without.</summary>
    private string Worn(Profile wanted, IEnumerable<EquipmentSlot> slots) => string.Join(", ", slots.Select(slot =>
    {
        var name = Wanted(wanted, slot)!;
        if (EquipmentPage.Of(slot)?.Records.FirstOrDefault(r => r.isim == name) is not { } record) return $"no {name} (not in the shop)";
        var level = Game.Store.GetInt(EquipmentKeys.UpgradeLevel(record.upid));
        if (Game.Store.GetInt(EquipmentKinds.Of(slot).EquippedIdKey) == record.id && EquipmentKeys.IsOwned(Game.Store, record))
            return level > 0 ? $"{name} +{level}" : name;
        if (EquipmentKeys.ReadEquipped(Game.Store, slot).Name == name) return $"{name} (first outfit)";
        return Game.Store.GetInt(RankKeys.Rank) < record.gereklirank ? $"no {name} (rank {record.gereklirank})" : $"no {name} ({record.fiyat} coins)";
    }).Concat(wanted.Rounds.Select(r => $"{Game.Store.GetInt(AmmoKinds.Of(r.Key).StockKey)}/{r.Value} {r.Key} rounds")));

    /// <summary>One piece: its category, its tab, its row scrolled into sight, buy (which equips), then the upgrades up to the level.</summary>
    private void Outfit(EquipmentSlot slot, string name, int level)
    {
        if (!Category(PanelOf(slot))) return;
        if (EquipmentPage.Of(slot) is not { } page) return;
        var index = page.Records.FindIndex(r => r.isim == name);
        if (index < 0) return;
        var record = page.Records[index];
        var tab = Enumerable.Range(0, page.Tabs.Count).FirstOrDefault(t => page.Tabs[t].Shows(record));
        if (page.Object.FindChild("Tabs")?.Children.ElementAtOrDefault(tab) is { } tabButton && Tappable(tabButton) is { } tapTab)
        {
            Press(Centre(tapTab));
            Wait(0.3f);
        }
        if (page.RowOf(index) is not { } row || !ScrollTo(page.Object, row.Object)) return;
        var equipped = EquipmentKinds.Of(slot).EquippedIdKey;
        if (Game.Store.GetInt(equipped) != record.id)
        {
            // Under the rank or short of coins the shop refuses; he leaves the piece for a later visit.
            if (Game.Store.GetInt(RankKeys.Rank) < record.gereklirank && !EquipmentKeys.IsOwned(Game.Store, record)) return;
            if (row.satinalbuton is { } buy) Press(Centre(buy));
            Wait(0.3f);
            if (Refused()) return;
            // An item owned already equips on the first tap; a new one may want a second.
            if (Game.Store.GetInt(equipped) != record.id && row.satinalbuton is { } again) Press(Centre(again));
            Wait(0.3f);
            if (Game.Store.GetInt(equipped) != record.id) return;
        }
        var key = EquipmentKeys.UpgradeLevel(record.upid);
        for (var step = 0; step < 3 && Game.Store.GetInt(key) < level; step++)
        {
            if (Tappable(row.upragadebuton) is not { } upgrade) break;
            var before = Game.Store.GetInt(key);
            Press(Centre(upgrade));
            Wait(0.3f);
            if (Refused() || Game.Store.GetInt(key) == before) break;
        }
    }

    /// <summary>Buys packs of one kind of rounds until he holds what the profile has, the stock is full or the coins run out.</summary>
    private void Rounds(AmmoKind kind, int wanted)
    {
        if (!Category(ShopPanel.Muhimmat) || MermiShop.mermiShop is not { } page || page.SatinAlButonList1.ElementAtOrDefault((int)kind) is not { } buy) return;
        if (!ScrollTo(page.Object, buy.Object.GetInParent<Ogetutucumermi>()?.Object ?? buy.Object)) return;
        var stock = AmmoKinds.Of(kind);
        for (var pack = 0; pack < 20 && Game.Store.GetInt(stock.StockKey) < Math.Min(wanted, Game.Store.GetInt(stock.CapKey)); pack++)
        {
            var coins = Game.Store.GetInt(WalletKeys.Coins);
            Press(Centre(buy.Object));
            Wait(0.6f);
            if (Refused() || Game.Store.GetInt(WalletKeys.Coins) >= coins) break;
        }
    }

    /// <summary>Opens a category of the shop; false when the shop has none such.</summary>
    private bool Category(ShopPanel panel)
    {
        var shop = Active?.Objects.FirstOrDefault(o => o.Get<MarketMenu>() is not null);
        if (shop?.FindChild("Frame")?.FindChild("Categories")?.FindChild(panel.ToString()) is not { } category) return false;
        Press(Centre(category));
        Wait(0.5f);
        return true;
    }

    /// <summary>The not-enough-currency panel: true when it showed, after tapping it away.</summary>
    private bool Refused()
    {
        if (Active?.Objects.FirstOrDefault(o => o.Name == "NotEnough" && o.ActiveInHierarchy) is not { } panel) return false;
        if (Within(panel, "Ok") is { } ok) Press(Centre(ok));
        Wait(0.5f);
        return true;
    }

    /// <summary>Turns the page's list with the wheel until the row lies wholly inside it; false when it never does.</summary>
    private bool ScrollTo(SceneObject page, SceneObject row)
    {
        if (page.GetInChildren<UiScrollView>().FirstOrDefault() is not { } list) return false;
        var view = list.View.CanvasRect;
        Vector2 Inside() => new(view.X + view.Width / 2, view.Y + view.Height / 2);
        float Off()
        {
            var r = row.Require<UiRect>().CanvasRect;
            return r.Y < view.Y ? r.Y - view.Y : r.Y + r.Height > view.Y + view.Height ? r.Y + r.Height - (view.Y + view.Height) : 0;
        }
        for (var turn = 0; turn < 80 && Off() != 0; turn++)
        {
            Game.Input.Next.Pointer = Inside();
            // The content moves by the wheel's sign; a row below the view wants the content up.
            Game.Input.Next.Wheel = Off() > 0 ? -1 : 1;
            Game.Frame(FrameTime);
            Wait(0.05f);
        }
        return Off() == 0;
    }

    /// <summary>From the menu to the level by the map, then the route; once more from the failed screen if he falls.</summary>
    private string? Play(Route route, TextWriter output, string bought, bool replayed = false)
    {
        var start = Now;
        var deaths = 0;
        // A level replayed for its star has had its one second go.
        var goes = replayed ? 2 : 1;
        if (!Click("Play") || !Click("Story")) return "the menu's story button never came";
        if (!Click($"Level {route.Level}")) return $"the map's level {route.Level} button never came";
        while (true)
        {
            var run = new PlayRun(route, Game, _fps) { Hand = route.Profile.Hand ?? (route.Profile.Melee is null ? null : HandSlot.Melee), Blows = Blows };
            var result = run.Play();
            if (result.Won)
            {
                Levels.Add(new CampaignLevel(route.Level, Game.Store.GetInt(RankKeys.Rank), Game.Store.GetInt(WalletKeys.Coins),
                    Game.Store.GetInt(WalletKeys.Diamond), deaths, (float)(Now - start), run.Hurt, bought, WithinReach()));
                output.WriteLine(Line(Levels[^1]));
                break;
            }
            deaths++;
            if (goes++ > 1 || KarakterHealth.karakterHealth is not { Health: <= 0 }) return result.Line;
            output.WriteLine($"level {route.Level} lost once: {result.Line}");
            if (!Wait(() => Button("Again") is not null, 40) || !Click("Again", settle: 0.3f)) return $"level {route.Level}: no way to play it again after a fall";
        }
        // The first way out of a level shows an advertisement; he closes it and presses again.
        for (var press = 0; press < 2 && SceneNow != SceneIndex.LevelMap; press++)
        {
            if (!Click("Map")) return $"level {route.Level}: the complete screen has no way to the map";
            Wait(() => SceneNow == SceneIndex.LevelMap || Advert() is not null, 30);
            if (Advert() is { } advert) Press(Centre(advert));
        }
        if (!Wait(() => SceneNow == SceneIndex.LevelMap, 30)) return "the map never opened after the level";
        if (!Click("Back")) return "the map has no way back";
        return Wait(() => SceneNow == SceneIndex.MainMenu && Button("Play") is not null, 30) ? null : "the menu never came back from the map";
    }

    /// <summary>The close button of the advertisement's placeholder while it shows.</summary>
    private SceneObject? Advert() => Game.Runtime.Scenes.Persistent.Objects.Concat(Active?.Objects ?? [])
        .FirstOrDefault(o => o.Name == "Screen" && o.ActiveInHierarchy && o.FindChild("Frame") is not null) is { } screen ? Within(screen, "Close") : null;

    private static string Line(CampaignLevel l) => string.Create(CultureInfo.InvariantCulture,
        $"level {l.Level}: rank {l.Rank}, {l.Coins} coins, {l.Diamonds} diamonds, {l.Deaths} deaths, {l.Seconds:0} s, {l.Hurt:0} health lost, {l.WithinReach} pieces within reach");

    /// <summary>The health lost a level in the first half of the levels played and in the second.</summary>
    public (float Early, float Late) Hurt
    {
        get
        {
            var half = (Levels.Count + 1) / 2;
            return (Levels.Take(half).Select(l => l.Hurt).DefaultIfEmpty().Average(), Levels.Skip(half).Select(l => l.Hurt).DefaultIfEmpty().Average());
        }
    }

    private string HurtByHalves() => string.Create(CultureInfo.InvariantCulture,
        $"health lost a level {Hurt.Early:0} in the first half, {Hurt.Late:0} in the second");

    /// <summary>The shop's pieces he doesn't own, within his rank, that his coins or diamonds pay for.</summary>
    private int WithinReach()
    {
        var (rank, coins, diamonds) = (Game.Store.GetInt(RankKeys.Rank), Game.Store.GetInt(WalletKeys.Coins), Game.Store.GetInt(WalletKeys.Diamond));
        return _shop.Value.Equipment.Count(r => r.isim != EquipmentRecord.EmptyName && !EquipmentKeys.IsOwned(Game.Store, r)
            && r.gereklirank <= rank && r.fiyat <= (r.elmaslimisatilcak ? diamonds : coins));
    }

    private (bool, string) Stuck(string why) => (false, string.Create(CultureInfo.InvariantCulture,
        $"campaign stuck in {_doing}: {why}; scene {SceneNow}, {Now:0.0} s, rank {Game.Store.GetInt(RankKeys.Rank)}, {Game.Store.GetInt(WalletKeys.Coins)} coins"));

    private static ShopPanel PanelOf(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.Melee => ShopPanel.Yakind,
        EquipmentSlot.Armor => ShopPanel.Armor,
        EquipmentSlot.Helmet => ShopPanel.Helmet,
        EquipmentSlot.FirstWeapon => ShopPanel.BirinciSilah,
        EquipmentSlot.SecondWeapon => ShopPanel.IkinciSilah,
        EquipmentSlot.Glasses => ShopPanel.Gozluk,
        _ => ShopPanel.Maske,
    };

    private static SceneObject? Within(SceneObject root, string name) =>
        root.GetInChildren<UiButton>().FirstOrDefault(b => b.Object.Name == name && b.Interactable)?.Object;

    /// <summary>The object itself when it is a button that takes a tap now, else its first such child.</summary>
    private static SceneObject? Tappable(SceneObject? o) =>
        o is null || !o.ActiveInHierarchy ? null
        : o.Get<UiButton>() is { Interactable: true } ? o
        : o.GetInChildren<UiButton>().FirstOrDefault(b => b.Interactable)?.Object;

    private static Vector2 Centre(SceneObject o)
    {
        var r = o.Require<UiRect>().CanvasRect;
        return new Vector2(r.X + r.Width / 2, r.Y + r.Height / 2);
    }
}
