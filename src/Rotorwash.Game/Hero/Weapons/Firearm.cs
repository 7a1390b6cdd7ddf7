using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The gun in the hero's hands: its record, its picture and the rounds fired from each magazine.</summary>
/// <remarks>A magazine is counted by the rounds fired from it; at or above its capacity it is empty.</remarks>
public sealed partial class Firearm : Component
{
    private readonly int[] _fired = new int[AmmoKinds.All.Count];
    private FirearmParams? _params;
    private SceneObject? _gun;

    /// <summary>Builds the picture of a gun; the scene wiring supplies it.</summary>
    public Func<FirearmParams, Template>? GunArt { get; set; }
    /// <summary>Where the gun's rear grip sits: the near hand's grip point.</summary>
    public Transform? Hand { get; set; }
    public FirearmFire? Fire { get; set; }
    public FirearmReload? Reload { get; set; }
    /// <summary>The training scene always starts with an empty rifle magazine.</summary>
    public bool TrainingScene { get; set; }

    public Transform? FireTransform { get; private set; }
    public Transform? SlideTransform { get; private set; }
    public Transform? MagazineTransform { get; private set; }
    public Transform? ShellPort { get; private set; }
    /// <summary>Where the far hand holds a two-handed gun; null for a pistol.</summary>
    public Transform? GripFront { get; private set; }

    /// <summary>The record of the gun in hand; setting it puts that gun's picture in the hand.</summary>
    public FirearmParams? Params
    {
        get => _params;
        set
        {
            if (_params == value) return;
            _params = value;
            Hold(value);
        }
    }

    public int AtesEdilenPistolMermi { get => Fired(AmmoKinds.Pistol); set => SetFired(AmmoKinds.Pistol, value); }
    public int AtesEdilenTufekMermi { get => Fired(AmmoKinds.Rifle); set => SetFired(AmmoKinds.Rifle, value); }
    public int AtesEdilenShotgunMermi { get => Fired(AmmoKinds.Shotgun); set => SetFired(AmmoKinds.Shotgun, value); }
    public int AtesEdilenRoket { get => Fired(AmmoKinds.Rocket); set => SetFired(AmmoKinds.Rocket, value); }

    public int Fired(AmmoKindInfo kind) => _fired[(int)kind.Kind];

    public void SetFired(AmmoKindInfo kind, int value) => _fired[(int)kind.Kind] = value;

    /// <summary>The capacity of this kind's magazine in the gun in hand.</summary>
    public int Capacity(AmmoKindInfo kind) => _params?.Capacity(kind) ?? 0;

    public bool IsEmpty(AmmoKindInfo kind) => Fired(kind) >= Capacity(kind);

    public int RoundsLeft(AmmoKindInfo kind) => Math.Max(0, Capacity(kind) - Fired(kind));

    public bool IsHeld => Get<Character>()?.WeaponType is WeaponType.Firearms1H or WeaponType.Firearms2H;

    protected override void Start()
    {
        foreach (var kind in AmmoKinds.Magazines)
        {
            var capacity = OwnGunCapacity(kind);
            var stored = Store.HasKey(kind.MagazineKey!) && !(TrainingScene && kind == AmmoKinds.Rifle);
            // A count stored above the capacity (a smaller magazine since) is an empty magazine, not a bottomless one.
            _fired[(int)kind.Kind] = stored ? Math.Clamp(Store.GetInt(kind.MagazineKey!), 0, capacity) : capacity;
        }
    }

    protected override void Update() => _gun?.SetActive(IsHeld);

    /// <summary>Plays the sound a clip's event names: "ClipOut", "ClipIn", "Load" or "Pump".</summary>
    public void OnAnimationEvent(string name)
    {
        if (_params is { } gun) Get<AudioSource>().PlayOnce(WeaponSounds.ReloadStepOf(gun, name), 0.5f);
    }

    // An absent key is an empty magazine of the gun that kind belongs to, not of whichever gun is in hand now.
    private int OwnGunCapacity(AmmoKindInfo kind)
    {
        if (TrainingScene && kind == AmmoKinds.Rifle) return Capacity(kind);
        var slot = kind == AmmoKinds.Pistol ? EquipmentKeys.BirinciSilah : EquipmentKeys.IkinciSilah;
        var own = FirearmCollection.Instance?.Find(Store.GetString(slot));
        return own?.Capacity(kind) is > 0 and var capacity ? capacity : Capacity(kind);
    }

    private void Hold(FirearmParams? gun)
    {
        _gun?.Destroy();
        _gun = null;
        FireTransform = SlideTransform = MagazineTransform = ShellPort = GripFront = null;
        if (gun is null || GunArt is null || Hand is null) return;
        _gun = Scene.Spawn(GunArt(gun), Hand.Position, Hand.Object);
        _gun.Transform.LocalPosition = default;
        _gun.Transform.LocalRotation = 0;
        FireTransform = _gun.FindChild("Muzzle")?.Transform;
        SlideTransform = _gun.FindChild("Slide")?.Transform;
        MagazineTransform = _gun.FindChild("Magazine")?.Transform;
        ShellPort = _gun.FindChild("ShellPort")?.Transform;
        GripFront = gun.HoldType == FirearmHoldType.RightHandOnly ? null : _gun.FindChild("GripFront")?.Transform;
        _gun.SetActive(IsHeld);
    }
}
