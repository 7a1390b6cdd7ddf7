using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Equipment;

/// <summary>The level's outfit loader: dresses and arms the hero from the stored equipped set, and switches his weapon.</summary>
public sealed partial class KarakterSilahEkipman : Component
{
    /// <summary>The outfit loader of this scene, or null.</summary>
    public static KarakterSilahEkipman? karakterEkipman => Single<KarakterSilahEkipman>.Instance;

    /// <summary>Weapon slots of the switch: melee, bow or first weapon, two-handed firearm.</summary>
    public const int MeleeSlot = 1, FirstSlot = 2, TwoHandedSlot = 3;

    public Character? Character { get; set; }
    /// <summary>The slot the next press of the switch puts in hand.</summary>
    public int secim { get; private set; } = MeleeSlot;

    private bool HasMelee => Store.HasKey(K.Yakindturu);
    private bool HasFirst => Store.HasKey(K.Ok) || Store.HasKey(K.Birincisilah);
    private bool HasTwoHanded => Store.HasKey(K.Ikincisilah);
    private bool FirstIsBow => Store.GetString(K.Okmusilahmi) == K.BowValue;

    protected override void Awake() => Single<KarakterSilahEkipman>.Instance = this;

    protected override void Start()
    {
        ChooseWeaponInHand();
        Character ??= Get<Character>();
        if (Character is null) return;
        Dress();
    }

    private void ChooseWeaponInHand()
    {
        if (HasTwoHanded)
        {
            InHand(WeaponInHand.TwoHandedFirearm);
            secim = HasFirst ? FirstSlot : HasMelee ? MeleeSlot : FirstSlot;
        }
        else if (HasFirst)
        {
            InHand(FirstIsBow ? WeaponInHand.Bow : WeaponInHand.FirstWeapon);
            secim = MeleeSlot;
        }
        else if (HasMelee)
        {
            InHand(WeaponInHand.Melee);
            secim = TwoHandedSlot;
        }
    }

    private void Dress()
    {
        var rig = Character!;
        if (Store.HasKey(K.Helmet))
        {
            if (Stored(K.Helmet) == K.Empty) rig.Helmet = null;
            else EquipHelmet(Stored(K.Helmet), Stored(K.Helmetturu));
            rig.HelmetGiyildi();
        }
        Optional(K.Gozluk, () => rig.Glasses = null, name => EquipGlasses(name, "Pro"));
        Optional(K.Maske, () => rig.Mask = null, name => EquipMask(name, "Pro"));
        if (HasTwoHanded) EquipFirearm2H(Stored(K.Ikincisilah), Stored(K.Ikincisilahturu));
        else if (Store.HasKey(K.Okmusilahmi)) { rig.ResetYakinSilahSprite(); PutFirstInHand(); }
        else if (HasMelee) { rig.FirearmSpriteResetle(); PutMeleeInHand(); }
        if (Store.HasKey(K.Armor)) EquipArmor(Stored(K.Armor), Stored(K.Armorturu));
        if (Store.HasKey(K.Kusanilanhead)) SetBody(Stored(K.Kusanilanhead), "Basic", "Human", "Basic");
        if (Store.HasKey(K.Kusanilanhair)) SetHair(Stored(K.Kusanilanhair), Stored(K.Hairturu));
        if (Store.HasKey(OutfitKeys.HairTint)) SetHairColor();
        if (Store.HasKey(OutfitKeys.BeardTint)) SetBeardColor();
        if (Store.HasKey(OutfitKeys.EyesTint)) SetEyesColor();
        if (Store.HasKey(K.Kusanilanear)) SetEar(Stored(K.Kusanilanear), "Basic");
        if (Store.HasKey(K.Kusanilaneyebrow)) SetEyebrows(Stored(K.Kusanilaneyebrow), Stored(K.Eyebrowturu));
        if (Store.HasKey(K.Kusanilanmouth)) SetMouth(Stored(K.Kusanilanmouth), Stored(K.Mouthturu));
        if (Store.HasKey(K.Kusanilaneyes)) SetEyes(Stored(K.Kusanilaneyes), Stored(K.Eyesturu));
        Optional(K.Kusanilanbeard, () => rig.Beard = null, name => SetBeard(name, Stored(K.Beardturu)));
    }

    /// <summary>A slot with an empty value: "null" clears it, a name dresses it, no key leaves it as authored.</summary>
    private void Optional(string key, Action clear, Action<string> dress)
    {
        if (!Store.HasKey(key)) return;
        if (Stored(key) == K.Empty) clear();
        else dress(Stored(key));
    }

    /// <returns>Whether a bow or first weapon went in hand.</returns>
    private bool PutFirstInHand()
    {
        if (FirstIsBow)
        {
            if (!Store.HasKey(K.Ok)) return false;
            EquipBow(Stored(K.Ok), "Pro");
            return true;
        }
        if (!Store.HasKey(K.Birincisilah)) return false;
        EquipFirearm1H(Stored(K.Birincisilah), Stored(K.Birincisilahturu));
        return true;
    }

    private void PutMeleeInHand()
    {
        if (Stored(K.Yakindturu) == K.TwoHandedMelee) EquipMeleeWeapon2H(Stored(K.Yakindciftelismi), "Pro");
        else EquipMeleeWeapon1H(Stored(K.Yakindtekelismi), "Basic");
    }

    private string Stored(string key) => Store.GetString(key);

    private void InHand(int weapon) => Store.SetInt(OutfitKeys.ElimdekiSilah, weapon);
}
