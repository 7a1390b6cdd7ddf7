using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class EconomyTests
{
    /// <summary>The shipped prices, rewards and experience: every route's outfit can be bought by the player who won the
    /// levels before it, the campaign ends near rank 22, and the shop has something new at every rank on the way.</summary>
    [Fact]
    public void Every_routes_outfit_is_bought_in_time_and_the_campaign_ends_near_rank_22()
    {
        var economy = Economy.FromContent();
        economy.Walk();
        Assert.Empty(economy.Faults);
        Assert.Equal(Enumerable.Range(1, 8), economy.Rows.Select(r => r.Level));
        Assert.True(economy.Rows[^1].RankAfter >= 21, $"the campaign ends at rank {economy.Rows[^1].RankAfter}");
        Assert.True(economy.Rows.Zip(economy.Rows.Skip(1)).All(p => p.Second.RankAfter > p.First.RankAfter), "a level that brings no rank");
        Assert.Empty(economy.NewAtEachRank(economy.Rows[^1].RankAfter));
    }

    private static readonly Dictionary<string, Profile> Wanted = new()
    {
        ["above his rank"] = new Profile { Armour = "KnightPlate" },
        ["beyond his coins"] = new Profile { Armour = "DesertVest", Melee = "CombatKnife", Helmet = "WoodlandHelm", Level = 3 },
        ["rounds beyond his coins"] = new Profile { Melee = "BaseballBat", Rounds = { [Game.Hero.Profile.AmmoKind.Roket] = 900 } },
        ["a locked gun of the first outfit, worn"] = new Profile { TwoHanded = "AK-47" },
    };

    /// <summary>A second level whose route wants what the first level's winner can't have is reported by its level, or passes
    /// when he wears it from the first outfit.</summary>
    [Theory]
    [InlineData("above his rank", "level 2: KnightPlate wants rank 22")]
    [InlineData("beyond his coins", "costs")]
    [InlineData("rounds beyond his coins", "Roket rounds cost")]
    [InlineData("a locked gun of the first outfit, worn", null)]
    public void A_route_outfit_out_of_reach_is_reported_by_its_level(string outfit, string? fault)
    {
        var economy = Economy.FromContent(new Dictionary<int, Route> { [2] = new Route { Level = 2, Profile = Wanted[outfit] } });
        economy.Walk();
        if (fault is null) Assert.Empty(economy.Faults);
        else Assert.Contains(economy.Faults, f => f.StartsWith("level 2: ", StringComparison.Ordinal) && f.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>The save written for a point of the campaign holds the walk's purse and rank there and the routes' outfits
    /// bought and worn, so the shop opens as that player would find it.</summary>
    [Fact]
    public void A_save_written_after_a_level_holds_the_walks_purse_rank_and_outfit()
    {
        var folder = Directory.CreateTempSubdirectory("economy-");
        try
        {
            var economy = Economy.FromContent();
            using (var store = Engine.Storage.SaveStore.Open(Path.Combine(folder.FullName, "save.txt")))
                economy.WriteAfter(2, store);
            using var saved = Engine.Storage.SaveStore.Open(Path.Combine(folder.FullName, "save.txt"));
            Assert.Equal(economy.Rows[2].Purse, saved.GetInt(Game.Hero.Profile.WalletKeys.Coins));
            Assert.Equal(economy.Rows[1].RankAfter, saved.GetInt(Game.Hero.Profile.RankKeys.Rank));
            var melee = Route.Load(2).Profile.Melee!;
            Assert.True(saved.HasKey(melee), $"{melee} is not bought");
            Assert.Equal(melee, Game.Shop.EquipmentKeys.ReadEquipped(saved, Game.Shop.EquipmentSlot.Melee).Name);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
