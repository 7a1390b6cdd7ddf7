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
    public sealed partial class Tutorialscene : Component
    {
        public void CanvasBasarisizAc() { }
    }

}
