using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Hero.Weapons;

public enum FirearmType { Unknown, Revolver, AutomaticPistol, UZI, SMG, Rifle, AssaultRifle, SniperRifle, Shotgun, RocketLauncher }

public enum FirearmHoldType { RightHandOnly, LeftHandOnMagazine, LeftHandOnForestock }

public enum FirearmMagazineType { Removable, Integral }

public enum FirearmLoadType { Bolt, Drum, Lamp }

/// <summary>What a shot leaves the barrel as; each has its own template.</summary>
public enum ShotKind { Rifle, Pistol, Pellet, Rocket }

/// <summary>The record of one firearm: how it fires, loads and feels.</summary>
/// <remarks>A record is shared: upgrades at level start write into it, and the hero equips the same object.</remarks>
public sealed class FirearmParams
{
    private readonly int[] _capacities = new int[AmmoKinds.All.Count];

    public string Name { get; set; } = "";
    /// <summary>The gun's picture, a baked rig such as "weapons/ak-47".</summary>
    public string Art { get; set; } = "";
    public FirearmType Type { get; set; }
    public FirearmHoldType HoldType { get; set; }
    public FirearmMagazineType MagazineType { get; set; }
    public FirearmLoadType LoadType { get; set; }
    public bool AutomaticFire { get; set; }
    public bool AutomaticLoad { get; set; }
    public int FireRateInMinute { get; set; }

    public int MagazineCapacityPistol { get => _capacities[(int)AmmoKinds.Pistol.Kind]; set => _capacities[(int)AmmoKinds.Pistol.Kind] = value; }
    public int MagazineCapacityTufek { get => _capacities[(int)AmmoKinds.Rifle.Kind]; set => _capacities[(int)AmmoKinds.Rifle.Kind] = value; }
    public int MagazineCapacityShotgun { get => _capacities[(int)AmmoKinds.Shotgun.Kind]; set => _capacities[(int)AmmoKinds.Shotgun.Kind] = value; }
    public int MagazineCapacityRoket { get => _capacities[(int)AmmoKinds.Rocket.Kind]; set => _capacities[(int)AmmoKinds.Rocket.Kind] = value; }

    public float Recoil { get; set; } = 0.05f;
    public float Accuracy { get; set; } = 0.95f;
    /// <summary>Bullet speed in world units a second.</summary>
    public float MuzzleVelocity { get; set; } = 60;
    /// <summary>The camera shake of a shot; the ammunition kind's when absent.</summary>
    public int? Shake { get; set; }
    public ShotKind Shot { get; set; }
    /// <summary>Seconds the bolt, pump or lever takes after a shot of a gun that doesn't load itself.</summary>
    public float LoadSeconds { get; set; } = 0.5f;
    /// <summary>Seconds a reload takes, once per round for an integral magazine.</summary>
    public float ReloadSeconds { get; set; } = 1.2f;
    /// <summary>Whether a spent case flies out after a shot; launchers keep theirs.</summary>
    public bool Shells { get; set; } = true;
    public List<string> Meta { get; set; } = [];
    /// <summary>The meta entry by which a gun names a report its type doesn't give: "Report=MachineGun" or "Report=Silenced".</summary>
    public const string ReportMeta = "Report";
    /// <summary>Where the slide, magazine and muzzle sit on the gun, when the record moves them from the picture's own points.</summary>
    public System.Numerics.Vector2? SlidePosition { get; set; }
    public System.Numerics.Vector2? MagazinePosition { get; set; }
    public System.Numerics.Vector2? FireMuzzlePosition { get; set; }

    public int Capacity(AmmoKindInfo kind) => (int)kind.Kind < _capacities.Length ? _capacities[(int)kind.Kind] : 0;

    public void SetCapacity(AmmoKindInfo kind, int value) => _capacities[(int)kind.Kind] = value;

    public Dictionary<string, string> MetaAsDictionary() =>
        Meta.Select(entry => entry.Split('=', 2)).Where(parts => parts.Length == 2)
            .GroupBy(parts => parts[0].Trim()).ToDictionary(g => g.Key, g => g.First()[1].Trim());

    /// <summary>The colour after "=" in the first meta entry that names the key, such as "LampReady=#55ff66".</summary>
    public Rgba? GetColorFromMeta(string key)
    {
        var entry = Meta.FirstOrDefault(m => m.Contains(key, StringComparison.Ordinal));
        if (entry?.Split('=', 2) is not [_, var value]) return null;
        try { return Rgba.Hex(value.Trim()); }
        catch (FormatException) { return null; }
    }

    public override string ToString() => Name;
}
