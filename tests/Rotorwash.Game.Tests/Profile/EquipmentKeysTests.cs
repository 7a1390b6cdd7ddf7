/*
 * Checks how equipment records turn into keys in the save store and how they are read back. A test
 * writes through EquipmentKeys into the store of a fresh TestHost, then looks at the raw keys, at
 * what ReadEquipped gives, or at both. The key names are spelled out as literals, so a renamed key
 * fails here even when writing and reading still agree with each other.
 */
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Tests.Profile;

public sealed class EquipmentKeysTests
{
    /// <summary>
    /// The columns are the record, the key of its id, the key of its name and the kind read back.
    /// Flags can move the name: a Silah1 with okmu goes under "ok" instead of "birincisilah", and a
    /// Yakind with promu under "yakindciftelismi". The Vest sets both basicmi and casualmi, and
    /// Basic wins. A null kind means that none is read for the slot.
    /// </summary>
    public static TheoryData<EquipmentRecord, string, string, string?> Equipped => new()
    {
        { new Silah { id = 3, isim = "M-4Collimator", promu = true }, "kusanilanikincisilah", "ikincisilah", "Pro" },
        { new Silah1 { id = 4, isim = "Glock", promu = false }, "kusanilanbirincisilah", "birincisilah", "Basic" },
        { new Silah1 { id = 5, isim = "BattleBow", okmu = true }, "kusanilanbirincisilah", "ok", "ok" },
        { new Yakind { id = 6, isim = "Katana", promu = true }, "kusanilanyakindsilah", "yakindciftelismi", "pro" },
        { new Yakind { id = 7, isim = "BaseballBat" }, "kusanilanyakindsilah", "yakindtekelismi", "prodegil" },
        { new Armor { id = 8, isim = "Vest", basicmi = true, casualmi = true }, "kusanilanarmor", "armor", "Basic" },
        { new Helmet { id = 9, isim = "SoldierHelm", casualmi = true }, "kusanilanhelmet", "helmet", "Casual" },
        { new Gozluk { id = 10, isim = "Aviator" }, "kusanilangozluk", "gozluk", null },
        { new Maske { id = 11, isim = EquipmentRecord.EmptyName }, "kusanilanmaske", "maske", null },
    };

    [Theory]
    [MemberData(nameof(Equipped))]
    public void Each_slot_stores_its_equipped_item_and_reads_it_back(EquipmentRecord record, string idKey, string nameKey, string? kind)
    {
        var store = new TestHost().Store;
        EquipmentKeys.WriteEquipped(store, record);
        Assert.Equal(record.id, store.GetInt(idKey));
        Assert.Equal(record.isim, store.GetString(nameKey));
        Assert.Equal(new EquippedItem(record.id, record.isim, kind), EquipmentKeys.ReadEquipped(store, record.Slot));
        // Concerns the whole table rather than this row: two slots with the same id key would
        // overwrite each other's item.
        Assert.Equal(7, EquipmentKinds.All.Select(k => k.EquippedIdKey).Distinct().Count());
    }

    [Fact]
    public void A_new_game_has_every_slot_empty()
    {
        var store = new TestHost().Store;
        // No key has been written yet, so the read has to cope with missing keys and give the
        // default.
        Assert.All(EquipmentKinds.All, k => Assert.Equal(default, EquipmentKeys.ReadEquipped(store, k.Slot)));
    }

    [Fact]
    public void Later_equips_keep_the_names_that_the_kind_keys_no_longer_choose()
    {
        var store = new TestHost().Store;
        EquipmentKeys.WriteEquipped(store, new Silah1 { id = 1, isim = "BattleBow", okmu = true });
        EquipmentKeys.WriteEquipped(store, new Silah1 { id = 2, isim = "Glock", promu = true });
        // The Glock sets the kind key to "okdegil" and writes its own name key, but "ok" still
        // holds BattleBow. A reader that took whichever name is present could bring the bow back,
        // so the kind key has to choose.
        Assert.Equal(("okdegil", "BattleBow", "Glock"), (store.GetString("okmusilahmi"), store.GetString("ok"), store.GetString("birincisilah")));
        Assert.Equal(new EquippedItem(2, "Glock", "Pro"), EquipmentKeys.ReadEquipped(store, EquipmentSlot.FirstWeapon));

        EquipmentKeys.WriteEquipped(store, new Yakind { id = 3, isim = "Bat" });
        EquipmentKeys.WriteEquipped(store, new Yakind { id = 4, isim = "Axe", promu = true });
        Assert.Equal("Bat", store.GetString("yakindtekelismi"));

        EquipmentKeys.WriteEquipped(store, new Armor { id = 5, isim = "Plate", promu = true });
        EquipmentKeys.WriteEquipped(store, new Armor { id = 6, isim = "Shirt" });
        // Shirt has no kind flag, so writing it leaves the kind key alone and it reads back with
        // Plate's "Pro".
        Assert.Equal(new EquippedItem(6, "Shirt", "Pro"), EquipmentKeys.ReadEquipped(store, EquipmentSlot.Armor));
    }

    [Fact]
    public void A_bought_firearm_holds_its_damage_and_still_counts_as_owned()
    {
        var store = new TestHost().Store;
        var gun = new Silah { isim = "AK", upid = 154, Levels = [new(30, 25, 600), new(35, 28, 650), new(40, 30, 700), new(50, 35, 800)] };
        EquipmentKeys.MarkBought(store, gun);
        // Damage and ownership share one key, the item's name: buying stores the first level's 30
        // there as a float, and IsOwned must accept that value.
        Assert.Equal(30f, store.GetFloat("AK"));
        Assert.True(EquipmentKeys.IsOwned(store, gun));

        EquipmentKeys.WriteFirearmLevel(store, gun, 2);
        // Levels count from zero, so 2 picks (40, 30, 700): 40 goes under the name, 30 under
        // "s154", 700 under "a154" and the level itself under "154".
        Assert.Equal((2, 30, 700, 40f), (store.GetInt("154"), store.GetInt("s154"), store.GetInt("a154"), store.GetFloat("AK")));

        EquipmentKeys.MarkBought(store, new Helmet { isim = EquipmentRecord.EmptyName });
        // Ownership goes by name, whatever the record's type, so buying the helmet called
        // EmptyName makes the glasses of that name owned too.
        Assert.True(EquipmentKeys.IsOwned(store, new Gozluk { isim = EquipmentRecord.EmptyName }));
    }

    /// <summary>
    /// The stored level is a zero-based index into four entries. No stored level counts as 0 and
    /// gives 1, level 3 gives the last entry, and level 7 is past the end, so nothing is written.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(1, 2f)]
    [InlineData(3, 4f)]
    [InlineData(7, null)]
    public void Bonuses_come_from_the_stored_upgrade_level(int? level, float? speed)
    {
        var store = new TestHost().Store;
        if (level is { } l) store.SetInt("77", l);
        EquipmentKeys.WriteBonuses(store, new Maske { upid = 77, Levels = [new(1, 10, 0.1f), new(2, 20, 0.2f), new(3, 30, 0.3f), new(4, 40, 0.4f)] });
        EquipmentKeys.WriteMeleeBonus(store, new Yakind { upid = 77, yakinddamagesi = [5, 6, 7, 8] });
        Assert.Equal(speed, store.HasKey("eklenenkarakterhizimas") ? store.GetFloat("eklenenkarakterhizimas") : null);
        // The damages run four above the speeds, so level 1 gives speed 2 and damage 6. At level 7
        // the key is missing and GetInt gives 0.
        Assert.Equal(speed is null ? 0 : (int)speed + 4, store.GetInt("eklenenyakinddamage"));
        Assert.False(store.HasKey("eklenenkarakterhizi"));
    }

    [Fact]
    public void A_button_without_an_item_names_its_page_in_the_log_line()
    {
        Assert.Equal("Bu ID'ye gozluk atanmadı!!!", EquipmentKinds.UnassignedMessage(EquipmentSlot.Glasses));
        Assert.Equal("Bu ID'ye silah atanmadı!!!", EquipmentKinds.UnassignedMessage(EquipmentSlot.FirstWeapon));
    }

}
