using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Enemies;

/// <summary>Tags the enemies carry and recognise, besides the hero's shot tags.</summary>
public static class EnemyTags
{
    /// <summary>The hero's melee weapon ("close-combat weapon").</summary>
    public const string YakinDovusSilah = "yakindovussilah";
    /// <summary>The monster's bullet.</summary>
    public const string TekGozEnemyBullet = "TekGozEnemyBullet";

    /// <summary>The basic orcs' weapons by variant: "OrcSilahi" for the first, then "Orc2Silah" to "Orc7Silah".</summary>
    public static string OrcWeapon(int variant) => variant <= 1 ? "OrcSilahi" : $"Orc{variant}Silah";

    /// <summary>The heavy orcs' weapons by colour.</summary>
    public static readonly IReadOnlyList<string> HeavyWeapons = ["AgirOrcGriSilah", "AgirOrcMaviSilah", "AgirOrcYesilSilah"];
}

/// <summary>The enemies' animator parameters and states.</summary>
public static class EnemyParams
{
    public const string Yurume = "Yurume";
    public const string Kosma = "Kosma";
    public const string Zipla = "Zipla";
    public const string IsHurt = "isHurt";
    public const string Hucum = "Hucum";
    public const string KafaAssagi = "KafaAssagi";
    public const string IsFire = "isFire";
    public const string Die = "die";
    public const string DieNoWeapon = "die_no_weapon";
}

/// <summary>The heavy orc's parameters, which differ between the armed and the fists type.</summary>
public sealed record HeavyParams(string Walk, string Run, string Guard, string FarAttack, string NearAttack, string Jump)
{
    public static readonly HeavyParams Armed = new("Walk", "Kosma", "Defend", "SaldiriStab", "SaldiriSmash", "Zipla");
    public static readonly HeavyParams Fists = new("Walk2", "Kosma2", "Defend2", "SaldiriYumruk", "SaldiriGucluYumruk", "Zipla2");
}

/// <summary>Where a kind's bullet holes go: the random offset's ranges, its longest length, and the hole's colour.</summary>
public sealed record HoleStyle((float Min, float Max) X, (float Min, float Max) Y, float MaxLength, Rgba? Colour);

/// <summary>A death push's random ranges, both ends included: x when the body faces left, and y.</summary>
public sealed record DeathPush(int XMin, int XMax, int YMin, int YMax);
