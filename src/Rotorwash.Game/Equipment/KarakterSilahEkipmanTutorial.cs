using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Equipment;

/// <summary>The training ground's outfit loader: dresses the hero with a fixed helmet and empty hands, and switches only among the weapons handed out so far.</summary>
public sealed class KarakterSilahEkipmanTutorial : HeroOutfit
{
    /// <summary>The training's three weapons, in switch order by slot.</summary>
    public static readonly TrainingWeapon Bat = new(1, TrainingKeys.Yakindalindi, "BaseballBat", "Basic", HandSlot.Melee);
    public static readonly TrainingWeapon Bow = new(2, TrainingKeys.Okalindi, "BattleBow", "Pro", HandSlot.Bow);
    public static readonly TrainingWeapon Rifle = new(3, TrainingKeys.Silahalindi, "M-4Collimator", "Pro", HandSlot.TwoHandedFirearm);

    /// <summary>The outfit loader of the training ground, or null.</summary>
    public static KarakterSilahEkipmanTutorial? karakterEkipman => Single<KarakterSilahEkipmanTutorial>.Instance;

    /// <summary>The slot the next press of the switch puts in hand.</summary>
    public int secim { get; private set; } = Bat.Slot;

    protected override void Awake() => Single<KarakterSilahEkipmanTutorial>.Instance = this;

    protected override void Start()
    {
        Character ??= Get<Character>();
        if (Character is null) return;
        if (Store.HasKey(K.Armor)) EquipArmor(Stored(K.Armor), Stored(K.ArmorTuru));
        EquipHelmet("SoldierHelm", "Pro");
        Character.HelmetGiyildi();
        Character.FirearmSpriteResetle();
        Character.ResetYakinSilahSprite();
        DressGlassesAndMask();
        DressLooks();
    }

    /// <summary>Puts a training weapon in hand, as the lessons hand them out.</summary>
    public void Equip(TrainingWeapon weapon)
    {
        if (weapon == Bat) EquipMeleeWeapon1H(weapon.Name, weapon.Collection);
        else if (weapon == Bow) EquipBow(weapon.Name, weapon.Collection);
        else EquipFirearm2H(weapon.Name, weapon.Collection);
    }

    protected override void Update()
    {
        if (!SwitchPressed(out var hero)) return;
        if (Array.Find([Bat, Bow, Rifle], w => w.Slot == secim) is not { } weapon || !Store.HasKey(weapon.Key)) return;
        if (weapon == Bat) hero.FirearmSpriteResetle();
        else hero.ResetYakinSilahSprite();
        Equip(weapon);
        InHand(weapon.Hand);
        secim = Next(weapon)?.Slot ?? secim;
    }

    // After the bat the rifle, then the bow; after the bow the bat; after the rifle the bow.
    private TrainingWeapon? Next(TrainingWeapon from) =>
        (from == Bat ? [Rifle, Bow] : from == Bow ? new[] { Bat, Rifle } : [Bow, Bat]).FirstOrDefault(w => Store.HasKey(w.Key));
}

/// <summary>One weapon the training lends: its switch slot, the key stored when it is handed out, its name and collection, and the hand it takes.</summary>
public sealed record TrainingWeapon(int Slot, string Key, string Name, string Collection, HandSlot Hand);
