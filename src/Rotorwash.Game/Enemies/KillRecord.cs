using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>Adds a kill to the run's statistics: the story level's record, else the survival mode's.</summary>
public static class KillRecord
{
    // The weapon counters in the records' order: bow, melee, rifle (rockets count here too), pistol.
    private static readonly Dictionary<string, int> Counters = new()
    {
        [ShotTags.Bow] = 0,
        [EnemyTags.YakinDovusSilah] = 1,
        [ShotTags.Rocket] = 2,
        [ShotTags.Bullet] = 2,
        [ShotTags.HafifBullet] = 3,
    };

    public static void Count(string killedBy)
    {
        var counter = Counters.GetValueOrDefault(killedBy, -1);
        if (MesafeVeSure.msfsr is { } s)
            Bump(counter, () => s.toplamolendusmanlar++, [() => s.okileolenler++, () => s.yakindileolenler++, () => s.tufekileolenler++, () => s.pistolileolenler++]);
        else if (SonsuzModStatsEfekt.survival is { } v)
            Bump(counter, () => v.toplamolendusmanlar++, [() => v.okileolenler++, () => v.yakindileolenler++, () => v.tufekileolenler++, () => v.pistolileolenler++]);
    }

    private static void Bump(int counter, Action total, Action[] weapons)
    {
        total();
        if (counter >= 0) weapons[counter]();
    }
}
