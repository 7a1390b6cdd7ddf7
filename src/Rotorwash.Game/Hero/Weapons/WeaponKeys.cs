using System.Globalization;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The stored keys that the weapons read and write.</summary>
public static class WeaponKeys
{
    /// <summary>The weapon in hand, one of <see cref="HandSlot"/>.</summary>
    public const string ElimdekiSilah = "ElimdekiSilah";
    /// <summary>The equipped two-handed firearm's name.</summary>
    public const string IkinciSilah = "ikincisilah";
    /// <summary>The equipped one-handed firearm's (or bow's) name.</summary>
    public const string BirinciSilah = "birincisilah";
    /// <summary>The equipped bow's name.</summary>
    public const string Ok = "ok";
    /// <summary>Set while the training scene has handed out its rifle.</summary>
    public const string SilahAlindi = "silahalindi";
    /// <summary>Auto-aim: absent or 1 is on.</summary>
    public const string OtoAim = "otoaim";
    /// <summary>The on-screen control scheme: 1 buttons, 2 sticks; the settings panel writes it.</summary>
    public const string Butoncontrol = "Butoncontrol";
    /// <summary>The crosshair colour index, 0 to 9.</summary>
    public const string CrosColorValue = "crosColorValue";
    /// <summary>The crosshair picture index, 0 to 9.</summary>
    public const string CrosValue = "crosValue";

    /// <summary>Present once the firearm with this upgrade id is owned; holds its upgrade step.</summary>
    public static string UpgradeLevel(int id) => id.ToString(CultureInfo.InvariantCulture);

    /// <summary>The magazine size of the firearm's present upgrade step.</summary>
    public static string MagazineSize(int id) => "s" + UpgradeLevel(id);

    /// <summary>The fire rate, in shots a minute, of the firearm's present upgrade step.</summary>
    public static string FireRate(int id) => "a" + UpgradeLevel(id);
}

/// <summary>What "ElimdekiSilah" says is in the hero's hands.</summary>
public enum HandSlot
{
    Bow = 0,
    First = 1,
    Second = 2,
    Melee = 3,
}

/// <summary>The hero's animator parameters that the weapons drive or read.</summary>
public static class WeaponParameters
{
    public const string Ready = "Ready";
    public const string Dead = "Dead";
    public const string Jab = "Jab";
    public const string Slash = "Slash";
    public const string Reloading = "Reloading";
    public const string Charge = "Charge";
    public const string HoldType = "HoldType";
}

/// <summary>The hero's shots, and the tags that what they strike carries.</summary>
public static class ShotTags
{
    public const string Bullet = "Bullet";
    /// <summary>A pistol's light bullet.</summary>
    public const string HafifBullet = "HafifBullet";
    public const string Rocket = "Rocket";
    public const string Bow = "Bow";
    public const string Arrow = "Arrow";

    /// <summary>An enemy.</summary>
    public const string Dusman = "Dusman";
    /// <summary>Something that shows a shot's impact, such as a block.</summary>
    public const string MermiEfekt = "MermiEfekt";
    /// <summary>A loose physics prop.</summary>
    public const string Fizik = "Fizik";
    /// <summary>A carrier mechanism.</summary>
    public const string TasiyiciMekanizma = "TasiyiciMekanizma";
    public const string Player = "Player";

    /// <summary>Tags that burst a shot with its impact, whether met as a trigger or a contact.</summary>
    public static readonly IReadOnlySet<string> Bursting = new HashSet<string> { MermiEfekt, Fizik, TasiyiciMekanizma };
}
