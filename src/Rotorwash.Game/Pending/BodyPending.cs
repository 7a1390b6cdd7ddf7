using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

// Stand-ins for what the hero's body calls on neighbours written elsewhere; removed when theirs arrive.
namespace Rotorwash.Game.Hero.Weapons
{
    public enum HoldType { RightHandOnly = 0, LeftHandOnMagazine = 1, LeftHandOnForestock = 2 }

    public enum MagazineType { Removable = 0, Integral = 1 }

    public enum LoadType { Bolt = 0, Drum = 1, Lamp = 2 }

    public sealed partial class FirearmParams
    {
        public string Name { get; set; } = "";
        public HoldType HoldType { get; set; }
        public MagazineType MagazineType { get; set; }
        public LoadType LoadType { get; set; }
        public Vector2 SlidePosition { get; set; }
        public Vector2 MagazinePosition { get; set; }
        public Vector2 FireMuzzlePosition { get; set; }
        public Rgba? GetColorFromMeta(string key) => null;
    }

    public sealed partial class FirearmCollection : Component
    {
        public static FirearmCollection? Instance => Single<FirearmCollection>.Instance;
        public List<FirearmParams> Firearms { get; } = [];
    }

    public sealed partial class FirearmFire : Component
    {
        public void FireFalseYap() { }
        public void SetLamp(Rgba colour) { }
    }

    public sealed partial class Firearm : Component
    {
        public FirearmParams? Params { get; set; }
        public Transform? SlideTransform { get; set; }
        public Transform? MagazineTransform { get; set; }
        public Transform? FireTransform { get; set; }
        public FirearmFire? Fire { get; set; }
    }

    public sealed partial class BowShooting : Component;

    public sealed partial class MeleeWeapon : Component;

    public sealed partial class WeaponControls : Component
    {
        public static WeaponControls? weap => Single<WeaponControls>.Instance;
        public Transform? enYakin { get; set; }
        public Transform? enYakinBlok { get; set; }
        public bool otoaimacikmi { get; set; } = true;
        public void AddToList(Transform t) { }
    }
}

namespace Rotorwash.Game.Flow
{
    public sealed partial class FailedScreen : Component
    {
        public static FailedScreen? faildscript => Single<FailedScreen>.Instance;
        public bool KarakterOldu { get; set; }
        public void GameOver() { }
    }

    public sealed partial class Tutorialscene : Component
    {
        public void CanvasBasarisizAc() { }
    }

    public sealed partial class Gorevler : Component
    {
        public static Gorevler? gorev => Single<Gorevler>.Instance;
        public float karakterHPsi { get; set; }
    }
}

namespace Rotorwash.Game.Shop
{
    /// <summary>Stored keys of the equipped set, as the shop writes them.</summary>
    public static partial class EquipmentKeys
    {
        public const string Ikincisilah = "ikincisilah";
        public const string Ikincisilahturu = "ikincisilahturu";
        public const string Birincisilah = "birincisilah";
        public const string Birincisilahturu = "birincisilahturu";
        public const string Ok = "ok";
        public const string Okmusilahmi = "okmusilahmi";
        public const string Yakindturu = "yakindturu";
        public const string Yakindciftelismi = "yakindciftelismi";
        public const string Yakindtekelismi = "yakindtekelismi";
        public const string Armor = "armor";
        public const string Armorturu = "armorturu";
        public const string Helmet = "helmet";
        public const string Helmetturu = "helmetturu";
        public const string Gozluk = "gozluk";
        public const string Maske = "maske";
        public const string Kusanilanhead = "kusanilanhead";
        public const string Kusanilanhair = "kusanilanhair";
        public const string Kusanilanear = "kusanilanear";
        public const string Kusanilaneyebrow = "kusanilaneyebrow";
        public const string Kusanilanmouth = "kusanilanmouth";
        public const string Kusanilaneyes = "kusanilaneyes";
        public const string Kusanilanbeard = "kusanilanbeard";
        public const string Hairturu = "hairturu";
        public const string Eyebrowturu = "eyebrowturu";
        public const string Mouthturu = "mouthturu";
        public const string Eyesturu = "eyesturu";
        public const string Beardturu = "beardturu";
        /// <summary>The value of an empty helmet, glasses, mask or beard slot.</summary>
        public const string Empty = "null";
        /// <summary>"okmusilahmi" when the first weapon is a bow.</summary>
        public const string BowValue = "ok";
        /// <summary>"yakindturu" for a two-handed melee weapon.</summary>
        public const string TwoHandedMelee = "pro";
    }

    /// <summary>The bonus keys of the four armour pieces: armour, glasses, helmet, mask.</summary>
    public static partial class BonusKeys
    {
        public static readonly string[] Speed = ["eklenenkarakterhizi", "eklenenkarakterhizigoz", "eklenenkarakterhizihel", "eklenenkarakterhizimas"];
        public static readonly string[] Jump = ["eklenenkarakterjump", "eklenenkarakterjumpgoz", "eklenenkarakterjumphel", "eklenenkarakterjumpmas"];
        public static readonly string[] Health = ["eklenenkaraktercan", "eklenenkaraktercangoz", "eklenenkaraktercanhel", "eklenenkaraktercanmas"];
        /// <summary>The armour's own health bonus, the first of <see cref="Health"/>.</summary>
        public const string ArmorHealth = "eklenenkaraktercan";
    }
}
