/*
 * Checks the starter weapons that a YAML file gives to a save without any. ApplyTo writes them
 * into the store and returns true, or returns false and leaves a save that already holds a weapon
 * alone. It is called from the stage's keys callback, which runs before the hero is built, so he
 * comes up with whatever the store then holds.
 */
using Rotorwash.Engine.Input;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Tests.Hero;

public sealed class FirstRunOutfitTests
{
    private static FirstRunOutfit Shipped => FirstRunOutfit.Load(HeroStage.Content.File("catalogue", "first-run.yaml"));

    [Fact]
    public void A_fresh_save_gets_one_of_each_weapon_and_the_switch_goes_through_them()
    {
        var stage = new HeroStage(keys: store => Assert.True(Shipped.ApplyTo(store)));
        stage.Steps(2);
        Assert.Equal((HandSlot.TwoHandedFirearm, WeaponType.Firearms1H), (InHand(stage), stage.Hero.WeaponType));
        Assert.True(stage.Host.Store.GetInt(AmmoKinds.Rifle.StockKey) > 0);

        // Each pass taps the switch key and runs two steps before reading the slot in hand.
        // Starting from the two-handed firearm, three taps go to the first weapon, the melee
        // weapon and back to the start, so the cycle is closed.
        var seen = new List<(HandSlot, WeaponType)>();
        for (var i = 0; i < 3; i++)
        {
            stage.Host.Input.Tap(Key.Q);
            stage.Steps(2);
            seen.Add((InHand(stage), stage.Hero.WeaponType));
        }
        Assert.Equal([(HandSlot.FirstWeapon, WeaponType.Firearms1H), (HandSlot.Melee, WeaponType.Melee1H), (HandSlot.TwoHandedFirearm, WeaponType.Firearms1H)], seen);
        Assert.Equal("BattleBow", stage.Host.Store.GetString(EquipmentKeys.Ok));
    }

    [Fact]
    public void A_save_that_holds_a_weapon_is_left_as_it_is()
    {
        var stage = new HeroStage(keys: store =>
        {
            store.SetString(EquipmentKeys.YakindTuru, EquipmentValues.OneHandedMelee);
            store.SetInt(AmmoKinds.Rifle.StockKey, 3);
            Assert.False(Shipped.ApplyTo(store));
        });
        // Neither a second weapon nor more rifle rounds may appear: the 3 stored above would
        // differ if the starting stock had been written over it or added to it.
        Assert.False(stage.Host.Store.HasKey(EquipmentKeys.IkinciSilah));
        Assert.Equal(3, stage.Host.Store.GetInt(AmmoKinds.Rifle.StockKey));
    }

    [Theory]
    [InlineData("melee: Bat\npistol: USP\nbow: ''\ntwoHanded: AK-47\n", 3, "bow needs a name")]
    [InlineData("melee: Bat\npistol: USP\nbow: B\ntwoHanded: AK-47\nstock: { Ok: -1 }\n", 5, "negative")]
    public void A_bad_file_names_its_line(string text, int line, string fault)
    {
        var error = Assert.Throws<ContentFileException>(() => FirstRunOutfit.Parse(text, "first-run.yaml"));
        Assert.Contains(fault, error.Message);
        Assert.Contains("first-run.yaml", error.Message);
        Assert.Contains(line.ToString(System.Globalization.CultureInfo.InvariantCulture), error.Message);
    }

    private static HandSlot InHand(HeroStage stage) => (HandSlot)stage.Host.Store.GetInt(OutfitKeys.ElimdekiSilah);
}
