using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>What a breaking block leaves where it stood: a health kit for a hurt hero, coins, ammunition.</summary>
internal readonly struct BlockLoot(Component block, Scene scene, GameRandom random)
{
    /// <summary>The tests run in order and stop at the first that fails, so a healthy hero draws no number.</summary>
    public void MaybeHealthKit(float below, bool allowed, int oneIn, Template? kit)
    {
        if (KarakterHealth.karakterHealth is not { } health || !(below > health.Health)) return;
        if (!allowed || random.Range(1, oneIn + 1) != 2 || kit is null) return;
        Place(kit);
    }

    public void Drop(BlockDrop drop, int[] coins, Template? coin, Template? ammo)
    {
        if (drop.HasFlag(BlockDrop.Ammo) && ammo is not null) Place(ammo);
        if (coin is null) return;
        if (drop.HasFlag(BlockDrop.Short)) CoinRun(coin, 1, 2);
        if (drop.HasFlag(BlockDrop.Ranged)) CoinRun(coin, coins[0], coins[1]);
    }

    /// <summary>Before every coin a fresh count is drawn; a coin comes while fewer were made than drawn.</summary>
    private void CoinRun(Template coin, int lowest, int highest)
    {
        var made = 0;
        while (made < random.Range(lowest, highest + 1))
        {
            Place(coin);
            made++;
        }
    }

    private void Place(Template template) => scene.Spawn(template, block.Transform.Position);
}
