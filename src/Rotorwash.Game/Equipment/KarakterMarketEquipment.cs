/*
 * Keeps a shop preview figure dressed from stored keys. Start clears the preview selector, then
 * puts on the equipped weapon, armor, helmet, glasses and mask. Update then reads the selector
 * each frame: 1 to 7 show a slot's try-on keys, and ten times that number shows the same slot's
 * equipped keys. Face, hair and tint keys are applied whatever the selector says. The store is the
 * only channel from whoever picks the item, so a choice takes effect on the next Update.
 */
using Rotorwash.Game.Hero;
using Rotorwash.Game.Shop;
using K = Rotorwash.Game.Shop.EquipmentKeys;
using P = Rotorwash.Game.Shop.PreviewKeys;

namespace Rotorwash.Game.Equipment;

/// <summary>
/// The shop's preview figure: it puts on the equipped set when it starts, and every frame re-dresses the body parts,
/// the tints, and the one slot that the preview selector names, from its try-on or its equipped keys.
/// </summary>
public sealed class KarakterMarketEquipment : OutfitDresser
{
    private int Selector => Store.GetInt(P.Netesti);

    protected override void Start()
    {
        Character ??= Get<Character>();
        // Reset before the null check, so a selector left in the store by an earlier preview is
        // cleared even when there is no character to dress.
        Store.SetInt(P.Netesti, P.Nothing);
        if (Character is null) return;
        // One weapon kind goes in hand: two-handed wins over bow or first weapon, and those win
        // over melee. With all three stored, the else-ifs leave only the two-handed one.
        if (Has(K.IkinciSilah))
        {
            Character.ResetYakinSilahSprite();
            EquipFirearm2H(Text(K.IkinciSilah), Text(K.IkinciSilahTuru));
        }
        else if (Has(K.Ok) || Has(K.BirinciSilah))
        {
            Character.ResetYakinSilahSprite();
            if (Text(K.OkMuSilahMi) == EquipmentValues.Bow) EquipBow(Text(K.Ok), EquipmentValues.Pro);
            else EquipFirearm1H(Text(K.BirinciSilah), Text(K.BirinciSilahTuru));
        }
        else if (Has(K.YakindTuru)) Melee(K.YakindTuru, K.YakindCiftElIsmi, K.YakindTekElIsmi);
        if (Has(K.Armor)) EquipArmor(Text(K.Armor), Text(K.ArmorTuru));
        if (Has(K.Helmet)) Helmet(K.Helmet, K.HelmetTuru);
        if (Has(K.Gozluk)) Worn(K.Gozluk, () => Character.Glasses = null, EquipGlasses);
        if (Has(K.Maske)) Worn(K.Maske, () => Character.Mask = null, EquipMask);
    }

    protected override void Update()
    {
        if (Character is null) return;
        Character.Animator?.SetBool(HeroParameters.Ready, false);
        // Read once, so every test below sees the same selector within a frame.
        var selector = Selector;
        // Selector 2 with a try-on key dresses the try-on, and 20 dresses the equipped weapon.
        // Selector 2 without a try-on key falls to the else, fails its test for 20 and leaves the
        // hands as they were. The other pairs below work alike.
        if (Has(P.TestIkinciSilah) && selector == 2) TwoHanded(P.TestIkinciSilah, P.TestIkinciSilahTuru);
        else if (Has(K.IkinciSilah) && selector == 20) TwoHanded(K.IkinciSilah, K.IkinciSilahTuru);
        // No key test here, because the flag decides which key matters; First makes that test
        // itself.
        if (selector == 3) First(P.TestOkMuSilahMi, P.TestOk, P.TestBirinciSilah, P.TestBirinciSilahTuru);
        if (selector == 30) First(K.OkMuSilahMi, K.Ok, K.BirinciSilah, K.BirinciSilahTuru);
        if (Has(P.TestYakindTuru) && selector == 1) Melee(P.TestYakindTuru, P.TestYakindCiftElIsmi, P.TestYakindTekElIsmi);
        else if (Has(K.YakindTuru) && selector == 10) Melee(K.YakindTuru, K.YakindCiftElIsmi, K.YakindTekElIsmi);
        if (Has(P.TestArmor) && selector == 4) EquipArmor(Text(P.TestArmor), Text(P.TestArmorTuru));
        else if (selector == 40 && Has(K.Armor)) EquipArmor(Text(K.Armor), Text(K.ArmorTuru));
        if (Has(K.KusanilanHead)) SetBody(Text(K.KusanilanHead), "Basic", "Human", "Basic");
        if (Has(K.KusanilanHair)) SetHair(Text(K.KusanilanHair), Text(K.HairTuru));
        if (Has(K.KusanilanEar)) SetEar(Text(K.KusanilanEar), "Basic");
        if (Has(OutfitKeys.HairTint)) SetHairColor();
        if (Has(OutfitKeys.BeardTint)) SetBeardColor();
        if (Has(OutfitKeys.EyesTint)) SetEyesColor();
        if (Has(P.TestHelmet) && selector == 6) Helmet(P.TestHelmet, P.TestHelmetTuru);
        else if (selector == 60 && Has(K.Helmet)) Helmet(K.Helmet, K.HelmetTuru);
        if (Has(P.TestGozluk) && selector == 5) Worn(P.TestGozluk, () => Character.Glasses = null, EquipGlasses);
        else if (selector == 50 && Has(K.Gozluk)) Worn(K.Gozluk, () => Character.Glasses = null, EquipGlasses);
        if (Has(P.TestMaske) && selector == 7) Worn(P.TestMaske, () => Character.Mask = null, EquipMask);
        else if (Has(K.Maske) && selector == 70) Worn(K.Maske, () => Character.Mask = null, EquipMask);
        if (Has(K.KusanilanEyebrow)) SetEyebrows(Text(K.KusanilanEyebrow), Text(K.EyebrowTuru));
        if (Has(K.KusanilanMouth)) SetMouth(Text(K.KusanilanMouth), Text(K.MouthTuru));
        if (Has(K.KusanilanEyes)) SetEyes(Text(K.KusanilanEyes), Text(K.EyesTuru));
        // The stored name EmptyName means a beard deliberately taken off; a missing key leaves the
        // beard untouched.
        if (Has(K.KusanilanBeard))
        {
            if (Text(K.KusanilanBeard) == EquipmentRecord.EmptyName) Emptied(() => Character.Beard = null);
            else SetBeard(Text(K.KusanilanBeard), Text(K.BeardTuru));
        }
        // The figure doesn't walk, so its own frame step is off; the weapon pose follows what it holds here.
        if (!Character.Enabled) Character.UpdateAnimation();
    }

    private void TwoHanded(string name, string kind)
    {
        Character!.ResetYakinSilahSprite();
        EquipFirearm2H(Text(name), Text(kind));
    }

    /// <summary>
    /// Takes key names, not values, so one body serves both try-on and equipped sets. The melee
    /// sprite is reset first, even when the key chosen by the flag turns out to be missing and
    /// nothing is equipped.
    /// </summary>
    private void First(string bowFlag, string bow, string first, string kind)
    {
        Character!.ResetYakinSilahSprite();
        if (Text(bowFlag) == EquipmentValues.Bow)
        {
            if (Has(bow)) EquipBow(Text(bow), EquipmentValues.Pro);
        }
        else if (Has(first)) EquipFirearm1H(Text(first), Text(kind));
    }

    /// <summary>
    /// The kind's value picks which name key is read: TwoHandedMelee reads twoHanded, any other
    /// value reads oneHanded. The collection follows the same choice, Pro or Basic.
    /// </summary>
    private void Melee(string kind, string twoHanded, string oneHanded)
    {
        Character!.FirearmSpriteResetle();
        if (Text(kind) == EquipmentValues.TwoHandedMelee) EquipMeleeWeapon2H(Text(twoHanded), EquipmentValues.Pro);
        else EquipMeleeWeapon1H(Text(oneHanded), EquipmentValues.Basic);
    }

    /// <summary>
    /// HelmetGiyildi runs after both branches, so it also follows a helmet being taken off.
    /// </summary>
    private void Helmet(string name, string kind)
    {
        if (Text(name) == EquipmentRecord.EmptyName) Character!.Helmet = null;
        else EquipHelmet(Text(name), Text(kind));
        Character!.HelmetGiyildi();
    }

    /// <summary>
    /// Callers check that the key exists first; only its value is judged here.
    /// </summary>
    private void Worn(string key, Action clear, Action<string, string> dress)
    {
        if (Text(key) == EquipmentRecord.EmptyName) Emptied(clear);
        else dress(Text(key), EquipmentValues.Pro);
    }

    // An emptied slot shows empty at once, not at the figure's next redraw.
    private void Emptied(Action clear)
    {
        clear();
        Character!.Initialize();
    }

    private bool Has(string key) => Store.HasKey(key);

    private string Text(string key) => Store.GetString(key);
}
