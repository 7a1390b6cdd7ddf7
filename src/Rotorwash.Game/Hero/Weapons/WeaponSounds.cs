using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The guns' and the bow's sounds, by clip name, and which of them each gun makes.</summary>
public static class WeaponSounds
{
    public const string PistolShot = "weapons/pistol-shot";
    public const string MachinePistolShot = "weapons/machine-pistol-shot";
    public const string RifleShot = "weapons/rifle-shot";
    public const string SniperShot = "weapons/sniper-shot";
    public const string MachineGunShot = "weapons/machine-gun-shot";
    public const string ShotgunShot = "weapons/shotgun-shot";
    public const string SilencedShot = "weapons/silenced-shot";
    public const string RocketLaunch = "weapons/rocket-launch";

    public const string MagazineOut = "weapons/mag-out";
    public const string MagazineIn = "weapons/mag-in";
    public const string Bolt = "weapons/bolt";
    public const string Slide = "weapons/slide";
    public const string ShotgunPump = "weapons/shotgun-pump";
    public const string ShellInsert = "weapons/shell-insert";

    /// <summary>The dry clicks of a kind run out, in the order of the ammunition kinds: arrow, pistol, shotgun, rifle, rocket.</summary>
    public static readonly string[] EmptyClicks =
        ["weapons/empty-bow", "weapons/empty-pistol", "weapons/empty-shotgun", "weapons/empty-rifle", "weapons/empty-rocket"];

    public const string BowDraw = "weapons/bow-draw";
    public const string BowRelease = "weapons/bow-release";

    public const string BulletImpact = "world/bullet-impact";
    public const string ArrowImpact = "world/arrow-impact";
    public const string Explosion = "world/explosion";

    /// <summary>The shot of a gun: by its own report when it names one, else by its type.</summary>
    public static string ShotOf(FirearmParams gun)
    {
        if (gun.MetaAsDictionary().TryGetValue(FirearmParams.ReportMeta, out var report))
        {
            if (report.Equals("MachineGun", StringComparison.OrdinalIgnoreCase)) return MachineGunShot;
            if (report.Equals("Silenced", StringComparison.OrdinalIgnoreCase)) return SilencedShot;
        }
        return gun.Type switch
        {
            FirearmType.Revolver or FirearmType.AutomaticPistol => PistolShot,
            FirearmType.UZI or FirearmType.SMG => MachinePistolShot,
            FirearmType.SniperRifle => SniperShot,
            FirearmType.Shotgun => ShotgunShot,
            FirearmType.RocketLauncher => RocketLaunch,
            _ => RifleShot,
        };
    }

    /// <summary>The sound of a reload step that a clip's event names ("ClipOut", "ClipIn", "Load", "Pump") on this gun; null for another name.</summary>
    public static string? ReloadStepOf(FirearmParams gun, string step) => step switch
    {
        "ClipOut" => MagazineOut,
        // A tube is fed shell by shell; a launcher takes its rocket as a magazine.
        "ClipIn" => gun.MagazineType == FirearmMagazineType.Integral && gun.Type != FirearmType.RocketLauncher ? ShellInsert : MagazineIn,
        "Load" => gun.Type is FirearmType.Revolver or FirearmType.AutomaticPistol or FirearmType.UZI or FirearmType.SMG ? Slide : Bolt,
        "Pump" => ShotgunPump,
        _ => null,
    };

    /// <summary>The click of a kind of ammunition that has run out.</summary>
    public static string EmptyClickOf(AmmoKind kind) => EmptyClicks[(int)kind];
}
