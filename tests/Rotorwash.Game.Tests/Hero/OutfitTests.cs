/*
 * Checks how stored keys become what the hero wears and holds. Each test fills the store before he
 * is built, runs two steps so that the outfit is applied, and then reads either his renderers or
 * the slot in hand, which is written back to the store under ElimdekiSilah. The switch key moves
 * that slot on through the weapons the store holds. The three helpers at the end write the keys of
 * one weapon each and can be combined.
 */
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Equipment;

namespace Rotorwash.Game.Tests.Hero;

public sealed class OutfitTests
{
    [Fact]
    public void Nothing_stored_leaves_him_as_drawn_and_writes_no_weapon_in_hand()
    {
        var stage = new HeroStage();
        var helmet = stage.Hero.HelmetRenderer!.Sprite;
        stage.Steps(2);
        Assert.False(stage.Host.Store.HasKey(OutfitKeys.ElimdekiSilah));
        Assert.Same(helmet, stage.Hero.HelmetRenderer.Sprite);
        // Pressing the switch with no weapon stored must not write a slot either.
        stage.Host.Input.Tap(Key.Q);
        stage.Steps(2);
        Assert.False(stage.Host.Store.HasKey(OutfitKeys.ElimdekiSilah));
    }

    [Fact]
    public void He_is_dressed_from_stored_keys_and_a_name_the_catalogue_lacks_is_logged_and_left_as_drawn()
    {
        var stage = new HeroStage(keys: store =>
        {
            // The text "null" is a stored value that empties the slot, unlike a missing key, which
            // leaves the piece as drawn.
            store.SetString("helmet", "null");
            store.SetString("kusanilanhead", "Human");
            store.SetString("kusanilanhair", "Short");
            store.SetString("hairturu", "Basic");
            store.SetString("kusanilaneyebrow", "Winged");
            store.SetString("eyebrowturu", "Basic");
            store.SetString("kusanilanbeard", "null");
            store.SetInt("hairrenk", 7);
            store.SetInt("beardrenk", 1);
            // Colour 10 is expected to change nothing, so the eyes keep the colour read below
            // before the first step; hair 7 and beard 1 do give new colours.
            store.SetInt("eyesrenk", 10);
        });
        var eyebrows = stage.Hero.EyebrowsRenderer!.Sprite;
        var eyes = stage.Hero.EyesRenderer!.Color;
        stage.Steps(2);
        var hero = stage.Hero;
        Assert.Null(hero.Helmet);
        Assert.Null(hero.HelmetRenderer!.Sprite);
        Assert.Equal("hero/hero#Head", hero.HeadRenderer!.Sprite!.Name);
        Assert.Equal(new Rgba(1, 0, 0), hero.HairRenderer!.Color);
        Assert.Equal(new Rgba(0.3f, 0.3f, 0.3f), hero.BeardRenderer!.Color);
        Assert.Equal(eyes, hero.EyesRenderer.Color);
        Assert.Same(eyebrows, hero.EyebrowsRenderer.Sprite);
        Assert.True(stage.Logged("The Eyebrows catalogue has no 'Winged' in 'Basic'"));
        // An emptied beard shows at the next re-apply.
        hero.Initialize();
        Assert.Null(hero.BeardRenderer.Sprite);
    }

    /// <summary>
    /// The first number is the slot in hand at the start and each later one the slot after another
    /// press: 2 is the firearm, 0 the bow, 3 the melee weapon and 1 a first weapon that is no bow.
    /// With all three stored the order is 2, 0, 3 and back to 2. The fourth row overwrites the flag
    /// set by Bow, so the same stored name counts as slot 1.
    /// </summary>
    public static TheoryData<string, Action<SaveStore>, int[]> Switches => new()
    {
        { "firearm and melee", store => { Firearm(store); Melee(store); }, [2, 3, 2, 3] },
        { "all three", store => { Firearm(store); Melee(store); Bow(store); }, [2, 0, 3, 2] },
        { "bow and melee", store => { Melee(store); Bow(store); }, [0, 3, 0, 3] },
        { "a first weapon though a bow is kept", store => { Bow(store); store.SetString("okmusilahmi", "okdegil"); }, [1, 1, 1] },
        { "melee alone", Melee, [3, 3, 3] },
    };

    [Theory]
    [MemberData(nameof(Switches))]
    public void The_switch_cycles_through_the_stored_weapons_and_skips_empty_slots(string set, Action<SaveStore> keys, int[] inHand)
    {
        var stage = new HeroStage(keys: keys);
        stage.Steps(2);
        var seen = new List<int> { stage.Host.Store.GetInt(OutfitKeys.ElimdekiSilah) };
        // Counting starts at 1 because the slot before any press is already in the list.
        for (var press = 1; press < inHand.Length; press++)
        {
            stage.Host.Input.Tap(Key.Q);
            stage.Steps(2);
            seen.Add(stage.Host.Store.GetInt(OutfitKeys.ElimdekiSilah));
        }
        // The comparison is made by hand so that a failure names the set and the slots seen.
        Assert.True(inHand.SequenceEqual(seen), $"{set}: {string.Join(", ", seen)}");
    }

    [Fact]
    public void A_switch_to_melee_takes_the_gun_out_of_his_hands_and_keeps_his_face()
    {
        var stage = new HeroStage(keys: store => { Firearm(store); Melee(store); });
        stage.Steps(2);
        var brows = HeroStage.Content.Sprite("hero/faces#EyebrowsAngry");
        // The eyebrows are set before the switch, because changing weapons applies the outfit
        // again and must not bring back the drawn ones.
        stage.Hero.SetEyebrow(brows);
        Assert.True(stage.Hero.Firearm!.IsHeld);
        Assert.NotNull(stage.Hero.Firearm.FireTransform);
        stage.Host.Input.Tap(Key.Q);
        stage.Steps(2);
        Assert.False(stage.Hero.Firearm.IsHeld);
        Assert.NotNull(stage.Hero.PrimaryMeleeWeaponRenderer!.Sprite);
        Assert.Same(brows, stage.Hero.EyebrowsRenderer!.Sprite);
    }

    private static void Firearm(SaveStore store)
    {
        store.SetString("ikincisilah", "AK-47");
        store.SetString("ikincisilahturu", "Basic");
    }

    private static void Melee(SaveStore store)
    {
        store.SetString("yakindturu", "prodegil");
        store.SetString("yakindtekelismi", "BaseballBat");
    }

    /// <summary>
    /// The name goes under both the bow's key and the first weapon's key; okmusilahmi says which of
    /// the two is meant.
    /// </summary>
    private static void Bow(SaveStore store)
    {
        store.SetString("ok", "BattleBow");
        store.SetString("birincisilah", "BattleBow");
        store.SetString("okmusilahmi", "ok");
    }
}
