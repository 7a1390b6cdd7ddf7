namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The stored keys that only the weapons read and write; the equipment and the hand in use have theirs elsewhere.</summary>
public static class WeaponKeys
{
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
    /// <summary>The hero's melee weapon ("close-combat weapon"), a trigger live only during a blow.</summary>
    public const string Yakindovussilah = "yakindovussilah";

    /// <summary>An enemy.</summary>
    public const string Dusman = "Dusman";
    /// <summary>Something that shows a shot's impact, such as a block.</summary>
    public const string MermiEfekt = "MermiEfekt";
    /// <summary>A loose physics prop.</summary>
    public const string Fizik = "Fizik";
    /// <summary>A carrier mechanism.</summary>
    public const string TasiyiciMekanizma = "TasiyiciMekanizma";

    /// <summary>Tags that burst a shot with its impact, whether met as a trigger or a contact.</summary>
    public static readonly IReadOnlySet<string> Bursting = new HashSet<string> { MermiEfekt, Fizik, TasiyiciMekanizma };
}
