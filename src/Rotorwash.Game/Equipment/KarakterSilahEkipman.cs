using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using K = Rotorwash.Game.Shop.EquipmentKeys;

using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Equipment;

/// <summary>The level's outfit loader: dresses and arms the hero from the stored equipped set, and switches his weapon.</summary>
public sealed partial class KarakterSilahEkipman : HeroOutfit
{
    /// <summary>The outfit loader of this scene, or null.</summary>
    public static KarakterSilahEkipman? karakterEkipman => Single<KarakterSilahEkipman>.Instance;

    /// <summary>Weapon slots of the switch: melee, bow or first weapon, two-handed firearm.</summary>
    public const int MeleeSlot = 1, FirstSlot = 2, TwoHandedSlot = 3;

    /// <summary>The slot the next press of the switch puts in hand.</summary>
    public int secim { get; private set; } = MeleeSlot;

    private bool HasMelee => Store.HasKey(K.YakindTuru);
    private bool HasFirst => Store.HasKey(K.Ok) || Store.HasKey(K.BirinciSilah);
    private bool HasTwoHanded => Store.HasKey(K.IkinciSilah);
    private bool FirstIsBow => Store.GetString(K.OkMuSilahMi) == EquipmentValues.Bow;

    protected override void Awake() => Single<KarakterSilahEkipman>.Instance = this;

    protected override void Start()
    {
        ChooseWeaponInHand();
        Character ??= Get<Character>();
        if (Character is null) return;
        Dress();
    }

    /// <summary>Puts on the stored set again: the menu's figure does so when the shop closes over a new outfit.</summary>
    public void Redress() => Start();

    private void ChooseWeaponInHand()
    {
        if (HasTwoHanded)
        {
            InHand(HandSlot.TwoHandedFirearm);
            secim = HasFirst ? FirstSlot : HasMelee ? MeleeSlot : FirstSlot;
        }
        else if (HasFirst)
        {
            InHand(FirstIsBow ? HandSlot.Bow : HandSlot.FirstWeapon);
            secim = MeleeSlot;
        }
        else if (HasMelee)
        {
            InHand(HandSlot.Melee);
            secim = TwoHandedSlot;
        }
    }

    private void Dress()
    {
        var rig = Character!;
        if (Store.HasKey(K.Helmet))
        {
            if (Stored(K.Helmet) == EquipmentRecord.EmptyName) rig.Helmet = null;
            else EquipHelmet(Stored(K.Helmet), Stored(K.HelmetTuru));
            rig.HelmetGiyildi();
        }
        DressGlassesAndMask();
        if (HasTwoHanded) EquipFirearm2H(Stored(K.IkinciSilah), Stored(K.IkinciSilahTuru));
        else if (Store.HasKey(K.OkMuSilahMi)) { rig.ResetYakinSilahSprite(); PutFirstInHand(); }
        else if (HasMelee) { rig.FirearmSpriteResetle(); PutMeleeInHand(); }
        if (Store.HasKey(K.Armor)) EquipArmor(Stored(K.Armor), Stored(K.ArmorTuru));
        DressLooks();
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
        if (!Store.HasKey(K.BirinciSilah)) return false;
        EquipFirearm1H(Stored(K.BirinciSilah), Stored(K.BirinciSilahTuru));
        return true;
    }

    private void PutMeleeInHand()
    {
        if (Stored(K.YakindTuru) == EquipmentValues.TwoHandedMelee) EquipMeleeWeapon2H(Stored(K.YakindCiftElIsmi), "Pro");
        else EquipMeleeWeapon1H(Stored(K.YakindTekElIsmi), "Basic");
    }
}
