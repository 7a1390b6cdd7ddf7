using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Menu;

/// <summary>
/// Before a level: is the player short of ammunition for his rank? Arrows count from the start, pistol rounds
/// from rank 5 and rifle rounds from rank 10; rounds in stock for an equipped shotgun or launcher also pass.
/// </summary>
public static class AmmoCheck
{
    public const int ArrowsNeeded = 11;
    public const int RoundsNeeded = 16;
    public const int PistolFromRank = 5;
    public const int RifleFromRank = 10;

    public static bool IsShort(SaveStore store, OyuncuBilgiler? wallet)
    {
        if (!store.HasKey(EquipmentKeys.IkinciSilah) && !store.HasKey(EquipmentKeys.Ok) && !store.HasKey(EquipmentKeys.BirinciSilah)) return false;
        if (wallet is null) return false;
        var rank = store.GetInt(RankKeys.Rank);
        var shortOfAll = wallet.OkMermim < ArrowsNeeded
            && (rank < PistolFromRank || wallet.PistolMermim < RoundsNeeded)
            && (rank < RifleFromRank || wallet.TufekMermim < RoundsNeeded);
        return shortOfAll && !HeavyGunSupplied(store, wallet);
    }

    // A shotgun or a launcher in the second slot fires its own rounds, which the rank rows don't look at.
    private static bool HeavyGunSupplied(SaveStore store, OyuncuBilgiler wallet)
    {
        if (!store.HasKey(EquipmentKeys.IkinciSilah)) return false;
        var kind = AmmoInHand.OfSecondWeapon(store.GetString(EquipmentKeys.IkinciSilah), training: false);
        return kind.Kind is AmmoKind.Shotgun or AmmoKind.Roket && kind.Stock(wallet) > 0;
    }
}
