/*
 * Handles a click on a shop row's button: it buys the item if it isn't owned yet, then equips it.
 * SilahSatinAl runs Purchase first and goes on only if the record is then marked bought, so a
 * refused purchase leaves the equipped item alone. It next clears the old equipped mark, calls
 * Equip for the new item and saves once at the end. The records' satinalindimi and aktif flags
 * carry the state between these steps, and the store receives the matching keys.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>A click buys the row's item when the rank and the purse allow, then equips what is owned.</summary>
/// <remarks>Every write of one click lands in one save at the end of the frame, with the purse's: never the item without its price.</remarks>
public sealed partial class BuyButton
{
    /// <summary>
    /// Looked up by slot at each use; SilahSatinAl does nothing when the slot has no page.
    /// </summary>
    private EquipmentPage? Page => EquipmentPage.Of(Slot);

    public void HidePrice()
    {
        if (coinsicon is not null) coinsicon.Enabled = false;
        if (diamondicon is not null) diamondicon.Enabled = false;
    }

    public void ShowPrice(bool diamonds)
    {
        if (coinsicon is not null) coinsicon.Enabled = !diamonds;
        if (diamondicon is not null) diamondicon.Enabled = diamonds;
    }

    /// <summary>The click: buy if need be, then equip.</summary>
    public void SilahSatinAl()
    {
        if (ID == 0)
        {
            Log.Info(EquipmentKinds.UnassignedMessage(Slot));
            return;
        }
        if (Page is not { } page) return;
        var records = page.Records;
        for (var i = 0; i < records.Count; i++)
            if (records[i].id == ID) Purchase(page, i);
        // Purchase reports nothing back; success is read from the flag it sets. Returning here
        // keeps the current item marked and equipped.
        if (!records.Any(r => r.id == ID && r.satinalindimi)) return;
        // Has to run before Equip, which sets aktif on the new record; afterwards it would wipe
        // that mark as well.
        for (var i = 0; i < records.Count; i++)
        {
            if (!records[i].aktif) continue;
            records[i].aktif = false;
            ShopCaptions.ShowEquip(page.RowOf(i)?.Buy?.butonText, Store);
        }
        for (var i = 0; i < records.Count; i++)
            if (records[i].id == ID && records[i].satinalindimi) Equip(page, i);
        Store.Save();
    }

    private void Purchase(EquipmentPage page, int index)
    {
        var record = page.Records[index];
        // Too low a rank gives just the refusal sound, while too small a purse also opens the
        // not-enough panel.
        if (Store.GetInt(RankKeys.Rank) < record.gereklirank)
        {
            Play(page, olumsuz);
            return;
        }
        if (record.satinalindimi) return;
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        // A missing wallet counts as not covered, which is why the wallet can be used without a
        // test further down.
        var covered = wallet is not null && (record.elmaslimisatilcak ? wallet.DiamondsTalep(record.fiyat) : wallet.CoinsTalep(record.fiyat));
        if (!covered)
        {
            Play(page, olumsuz);
            MarketMenu.marketm?.OlumsuzShopPanelAc();
            return;
        }
        Play(page, olumlu);
        var row = page.RowOf(index);
        // A mask comes at its first level; its row then offers the second step, not the first again.
        if (record is Maske)
        {
            Store.SetInt(EquipmentKeys.UpgradeLevel(record.upid), 1);
            row?.Upgrade?.Restore(record, 1);
        }
        // Set in memory as well as in the store, because SilahSatinAl checks this flag straight
        // after to decide whether to equip.
        record.satinalindimi = true;
        EquipmentKeys.MarkBought(Store, record);
        if (record is FirearmRecord gun) EquipmentKeys.WriteFirearmLevel(Store, gun, 0);
        if (record is Yakind melee) Store.SetInt(EquipmentKeys.EklenenYakindDamage, melee.yakinddamagesi[0]);
        Store.SetInt(PreviewKeys.Netesti, page.Rules.EquipCode);
        // Falls back to the pressed button when the page has no row for this record.
        var buy = row?.Buy ?? this;
        buy.HidePrice();
        if (record.elmaslimisatilcak) wallet!.DiamondsAzalt(record.fiyat);
        else wallet!.CoinsAzalt(record.fiyat);
        ShopCaptions.ShowEquip(buy.butonText, Store);
    }

    private void Equip(EquipmentPage page, int index)
    {
        var record = page.Records[index];
        Play(page, kusanma);
        // The loaded rounds stay with the gun: only a change of gun empties the magazines.
        var kind = EquipmentKinds.Of(Slot);
        // No stored id counts as a change. With id 4 equipped, clicking 4 again keeps the
        // magazines, while clicking 7 deletes the slot's magazine keys before WriteEquipped stores
        // the new item.
        var changed = !Store.HasKey(kind.EquippedIdKey) || Store.GetInt(kind.EquippedIdKey) != record.id;
        if (changed) foreach (var key in MagazineKeys(Slot)) Store.DeleteKey(key);
        ShopCaptions.ShowEquipped(page.RowOf(index)?.Buy?.butonText, Store);
        record.aktif = true;
        EquipmentKeys.WriteEquipped(Store, record);
        if (record is Yakind melee) EquipmentKeys.WriteMeleeBonus(Store, melee);
        if (record is WearableRecord piece) EquipmentKeys.WriteBonuses(Store, piece);
        Store.SetInt(PreviewKeys.Netesti, page.Rules.EquipCode);
    }

    /// <summary>
    /// The second weapon clears three magazines, since its guns may use any of these kinds; slots
    /// without a gun clear none. Each kind picked here must have a MagazineKey.
    /// </summary>
    private static IEnumerable<string> MagazineKeys(EquipmentSlot slot) => slot switch
    {
        EquipmentSlot.SecondWeapon => AmmoKinds.All.Where(k => k.Kind is AmmoKind.Tufek or AmmoKind.Shotgun or AmmoKind.Roket).Select(k => k.MagazineKey!),
        EquipmentSlot.FirstWeapon => AmmoKinds.All.Where(k => k.Kind == AmmoKind.Pistol).Select(k => k.MagazineKey!),
        _ => [],
    };

    private static void Play(EquipmentPage page, Engine.Audio.AudioClip? clip)
    {
        if (clip is not null) page.sescal?.PlayOneShot(clip);
    }
}
