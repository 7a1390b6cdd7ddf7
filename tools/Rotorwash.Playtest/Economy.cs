using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Menu.Guide;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Shop.Pages;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest;

/// <summary>What one story level pays on a typical win, and what its route's outfit costs the player who reaches it.</summary>
/// <param name="Rank">The rank he has when he reaches the level.</param>
/// <param name="Cost">The coins the route's outfit still costs him there; null when the level has no route yet.</param>
/// <param name="Purse">His coins at the shop before the level.</param>
internal sealed record EconomyRow(int Level, int Rank, int Purse, int? Cost, int Coins, int Diamonds, int Experience, int RankAfter, string Wants);

/// <summary>The game's economy walked through level by level from an empty save, on paper: what each win pays, the rank it
/// brings, and whether the outfit each route plays with can be bought by then.</summary>
/// <remarks>
/// The player it assumes does the guide (its coins, its first armour and melee weapon with one upgrade each) and the training,
/// then wins every level once with one star, that of the mission paying the most coins, every enemy of the level's groups killed and
/// all loot picked up on the way, counted at its mean. Arena spawns, the third star, the doubled reward, daily rewards, gifts
/// and currency packs are left out, so a real run has at least this much. He arrives with no rounds and buys what the
/// route has him carry. A piece of the first outfit that the shop still locks away from him he wears without owning.
/// </remarks>
internal sealed class Economy(ShopCatalogue shop, EnemyCatalogue enemies, LootTuning loot, IReadOnlyList<LevelMissions> missions,
    IReadOnlyDictionary<int, LevelFile> levels, IReadOnlyDictionary<int, Route> routes, FirstRunOutfit firstOutfit)
{
    /// <summary>Star missions a win is assumed to complete, the best paid first.</summary>
    public int Stars { get; init; } = 1;

    private readonly Dictionary<string, int> _owned = [];
    private int _coins, _diamonds, _rank;
    private float _exp = RankSistemi.StartingExp, _next = 200;
    /// <summary>His purse and rank as each level is won, before the next shop.</summary>
    private readonly List<(int Coins, int Diamonds, int Rank, float Exp, float Next)> _after = [];

    public List<EconomyRow> Rows { get; } = [];
    public List<string> Faults { get; } = [];

    /// <summary>The economy of the shipped content; with routes given, those in place of the route files.</summary>
    public static Economy FromContent(IReadOnlyDictionary<int, Route>? routes = null)
    {
        var content = GameContent.BesideProgram();
        var levels = Enumerable.Range(1, 8).ToDictionary(n => n, n => LevelLoader.Load(content.File("levels", $"level-{n}.yaml")));
        routes ??= Enumerable.Range(1, 8).Where(Route.Exists).ToDictionary(n => n, Route.Load);
        return new Economy(ShopCatalogue.Load(content), EnemyCatalogue.Load(content.File("catalogue", "enemies.yaml")), LootCatalogue.Load(content),
            MissionCatalogue.Load(content.File("catalogue", "missions.yaml")), levels, routes, FirstRunOutfit.Load(content.File("catalogue", "first-run.yaml")));
    }

    public static int Command(TextWriter output, string? savePath = null, int after = 0)
    {
        var economy = FromContent();
        if (savePath is not null)
        {
            using var store = SaveStore.Open(savePath);
            economy.WriteAfter(Math.Clamp(after, 1, 8), store);
            output.WriteLine($"{savePath}: the player after level {Math.Clamp(after, 1, 8)}, rank {store.GetInt(RankKeys.Rank)}, {store.GetInt(WalletKeys.Coins)} coins");
            return 0;
        }
        economy.Walk();
        output.WriteLine("level  rank  purse  outfit   coins  diamonds     xp  rank after  wants");
        foreach (var r in economy.Rows)
            output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Level,5} {r.Rank,5} {r.Purse,6} {(r.Cost is { } c ? c.ToString(CultureInfo.InvariantCulture) : "-"),7} {r.Coins,7} {r.Diamonds,9} {r.Experience,6} {r.RankAfter,11}  {r.Wants}"));
        foreach (var fault in economy.Faults) output.WriteLine($"fault: {fault}");
        var ranks = economy.NewAtEachRank(economy.Rows.Count > 0 ? economy.Rows[^1].RankAfter : 0);
        if (ranks.Count > 0) output.WriteLine($"fault: nothing new in the shop at rank {string.Join(", ", ranks)}");
        return economy.Faults.Count == 0 && ranks.Count == 0 ? 0 : 1;
    }

    /// <summary>Plays the guide, the training and the eight levels through on paper.</summary>
    public void Walk()
    {
        (_coins, _diamonds, _rank, _exp, _next) = (0, 0, 0, RankSistemi.StartingExp, 200);
        _owned.Clear();
        Rows.Clear();
        Faults.Clear();
        _after.Clear();
        _coins = AnaMenuGirisTutorial.Coins;
        foreach (var slot in new[] { EquipmentSlot.Armor, EquipmentSlot.Melee })
            if (shop.Page(slot).FirstOrDefault(r => r.isim != EquipmentRecord.EmptyName) is { } first)
            {
                _coins -= Price(first, -1, 1);
                _owned[first.isim] = 1;
            }
        Gain(Tutorialscene.Reward);
        foreach (var (number, level) in levels.OrderBy(l => l.Key))
        {
            var (rank, purse) = (_rank, _coins);
            int? cost = null;
            var wants = "no route yet";
            if (routes.TryGetValue(number, out var route))
            {
                (cost, wants) = Outfit(number, route.Profile);
            }
            var (coins, diamonds, exp) = Win(number, level);
            Rows.Add(new EconomyRow(number, rank, purse, cost, coins, diamonds, exp, _rank, wants));
            _after.Add((_coins, _diamonds, _rank, _exp, _next));
        }
    }

    /// <summary>Writes the player of the walk as he leaves the given level into a save: every route's outfit up to it bought
    /// and worn, and his rank, experience, coins and diamonds; to open the shop at that point.</summary>
    public void WriteAfter(int level, SaveStore store)
    {
        Walk();
        foreach (var (number, route) in routes.Where(r => r.Key <= level).OrderBy(r => r.Key))
            route.Profile.WriteTo(store, shop, $"level-{number}.yaml");
        var after = _after[Math.Clamp(level, 1, _after.Count) - 1];
        store.SetInt(WalletKeys.Coins, after.Coins);
        store.SetInt(WalletKeys.Diamond, after.Diamonds);
        store.SetInt(RankKeys.Rank, after.Rank);
        store.SetFloat(RankKeys.Exp, after.Exp);
        store.SetFloat(RankKeys.NextLevel, after.Next);
        store.Flush();
    }

    /// <summary>Ranks from 0 up to the given one at which the shop offers nothing new.</summary>
    public List<int> NewAtEachRank(int upTo)
    {
        var ranks = shop.Equipment.Where(r => r.isim != EquipmentRecord.EmptyName).Select(r => r.gereklirank).ToHashSet();
        return [.. Enumerable.Range(0, upTo + 1).Where(r => !ranks.Contains(r))];
    }

    /// <summary>Buys the profile's pieces that he lacks, and their upgrades, faulting what his rank or his coins don't reach.</summary>
    private (int Cost, string Wants) Outfit(int level, Profile profile)
    {
        var cost = 0;
        var wants = new List<string>();
        void Spend(int coins)
        {
            cost += coins;
            _coins -= coins;
        }
        foreach (var (slot, name) in Pieces(profile))
        {
            var record = shop.Page(slot).FirstOrDefault(r => r.isim == name);
            if (record is null)
            {
                Faults.Add($"level {level}: the shop has no {slot} named {name}");
                continue;
            }
            var owned = _owned.TryGetValue(name, out var at);
            if (!owned && _rank < record.gereklirank)
            {
                if (IsFirstOutfit(slot, name)) wants.Add($"{name} (first outfit)");
                else Faults.Add($"level {level}: {name} wants rank {record.gereklirank}, and he reaches the level at rank {_rank}");
                continue;
            }
            var upTo = Math.Clamp(profile.Level, 0, 3);
            var price = Price(record, owned ? at : -1, upTo);
            if (owned && at >= upTo) continue;
            if (price > _coins)
            {
                Faults.Add($"level {level}: {name} +{upTo} costs {price} coins, and he has {_coins} left for it");
                continue;
            }
            Spend(price);
            _owned[name] = upTo;
            wants.Add(upTo > 0 ? $"{name} +{upTo}" : name);
        }
        foreach (var (kind, rounds) in profile.Rounds)
        {
            var (packs, factor) = BuyButonMermi.Tier(_rank);
            var unit = shop.Ammunition.First(a => a.Kind == kind).mermifiyati;
            var price = (int)Math.Ceiling(rounds / (double)(packs * BuyButonMermi.PackSize(kind))) * factor * unit;
            if (price > _coins) Faults.Add($"level {level}: {rounds} {kind} rounds cost {price} coins, and he has {_coins} left for them");
            else
            {
                Spend(price);
                wants.Add($"{rounds} {kind} rounds");
            }
        }
        return (cost, string.Join(", ", wants));
    }

    /// <summary>The coins from one upgrade level to another; from -1 the piece itself is bought first.</summary>
    private static int Price(EquipmentRecord record, int from, int to)
    {
        var coins = from < 0 && !record.elmaslimisatilcak ? record.fiyat : 0;
        for (var step = Math.Max(from, 0); step < to; step++) coins += record.uprsatiselmaslimi ? 0 : record.upragadefiyati[step];
        return coins;
    }

    private bool IsFirstOutfit(EquipmentSlot slot, string name) => slot switch
    {
        EquipmentSlot.Melee => firstOutfit.Melee == name,
        EquipmentSlot.FirstWeapon => firstOutfit.Pistol == name || firstOutfit.Bow == name,
        EquipmentSlot.SecondWeapon => firstOutfit.TwoHanded == name,
        _ => false,
    };

    /// <summary>What a typical win of the level pays: the loot at its mean, every group's enemies and the first star missions.</summary>
    private (int Coins, int Diamonds, int Exp) Win(int number, LevelFile level)
    {
        var p = loot.Pickups;
        double coin = (p.Coin.Min + p.Coin.Max - 1) / 2.0, diamond = (p.Diamond.Min + p.Diamond.Max - 1) / 2.0;
        double coins = 0, diamonds = 0, exp = 0;
        foreach (var enemy in level.Groups.SelectMany(g => g.Enemies))
        {
            var kind = KindOf(enemy.Kind);
            exp += kind.Exp;
            var drops = (kind.LootMin + kind.LootMax) / 2.0;
            var diamondShare = kind.LootMixed ? 0.5 : kind.LootDiamonds ? 1 : 0;
            coins += drops * (1 - diamondShare) * coin;
            diamonds += drops * diamondShare * diamond;
        }
        foreach (var thing in level.Objects)
        {
            if (thing.Kind == "Coin") coins += coin;
            else if (thing.Kind == "Diamond") diamonds += diamond;
            else if (thing.Kind == "GoldPouch") coins += (p.GoldPouch.Min + p.GoldPouch.Max - 1) / 2.0;
            else if (loot.Blocks.Keys.FirstOrDefault(b => string.Equals(b + "Block", thing.Kind, StringComparison.OrdinalIgnoreCase)) is { } block)
                coins += CoinsOfBlock(loot.Blocks[block]) * coin;
        }
        // The star missions that pay the most coins are the ones a level is built to be won with.
        var done = missions.First(m => m.Level == number).Missions.Where(m => m.Star > 0)
            .OrderByDescending(m => m.gorevodulturu ? m.oduldegeri : 0).ThenByDescending(m => m.odulexpdegeri).Take(Stars);
        foreach (var mission in done)
        {
            if (mission.gorevodulturu) coins += mission.oduldegeri;
            else diamonds += mission.oduldegeri;
            exp += mission.odulexpdegeri;
        }
        _coins += (int)coins;
        _diamonds += (int)diamonds;
        Gain((int)exp);
        return ((int)coins, (int)diamonds, (int)exp);
    }

    /// <summary>The coin pickups a broken block drops on average: one entry of its list, each as likely.</summary>
    private static double CoinsOfBlock(BlockTuning block)
    {
        var ranged = (block.Coins[0] + block.Coins[^1]) / 2.0;
        return block.BreakDrops.Count == 0 ? 0 : block.BreakDrops.Average(drop => drop.Split(' ').Sum(part => part switch
        {
            "ranged" => ranged,
            "short" => 1.5,
            _ => 0,
        }));
    }

    private EnemyKind KindOf(string kind) => kind.Split('-')[0] switch
    {
        "heavy" => enemies.Heavy,
        "monster" => enemies.Monster,
        _ => enemies.Orc,
    };

    /// <summary>Experience as the rank system counts it: each rank wants 100 more than the one before.</summary>
    private void Gain(int exp)
    {
        _exp += exp;
        while (_exp >= _next)
        {
            _rank++;
            _exp -= _next;
            _next += 100;
        }
    }

    private static IEnumerable<(EquipmentSlot Slot, string Name)> Pieces(Profile p) =>
        new (EquipmentSlot Slot, string? Name)[]
        {
            (EquipmentSlot.Armor, p.Armour), (EquipmentSlot.Melee, p.Melee), (EquipmentSlot.Helmet, p.Helmet), (EquipmentSlot.SecondWeapon, p.TwoHanded),
            (EquipmentSlot.FirstWeapon, p.Pistol), (EquipmentSlot.Glasses, p.Glasses), (EquipmentSlot.Mask, p.Mask),
        }.Where(x => x.Name is not null).Select(x => (x.Slot, x.Name!));
}
