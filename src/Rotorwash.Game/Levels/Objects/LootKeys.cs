namespace Rotorwash.Game.Levels.Objects;

/// <summary>The tags by which loot and blocks know what touched them.</summary>
public static class LootTags
{
    public const string Player = Hero.HeroTags.Player;
    /// <summary>The hero's melee weapon, a trigger.</summary>
    public const string Melee = Hero.Weapons.ShotTags.Yakindovussilah;
    public const string Arrow = Hero.Weapons.ShotTags.Bow;
    public const string RifleBullet = Hero.Weapons.ShotTags.Bullet;
    public const string PistolBullet = Hero.Weapons.ShotTags.HafifBullet;
    public const string Rocket = Hero.Weapons.ShotTags.Rocket;
    /// <summary>The one-eyed monster's bullet.</summary>
    public const string MonsterBullet = "TekGozEnemyBullet";
    /// <summary>Coins and diamonds, which the carrier platform takes along.</summary>
    public const string Coin = "Coin";
    public const string Diamond = "Diamond";
}

/// <summary>The stored settings that loot and blocks read.</summary>
public static class LootKeys
{
    /// <summary>The equipped first weapon's name: a pistol or a bow.</summary>
    public const string FirstWeapon = "birincisilah";
    public const string Bow = "ok";
    /// <summary>The equipped two-handed firearm's name.</summary>
    public const string SecondWeapon = "ikincisilah";
    /// <summary>The melee weapon's damage bonus, an integer.</summary>
    public const string MeleeBonus = "eklenenyakinddamage";
    /// <summary>The interface language code.</summary>
    public const string Language = "oyundili";

    /// <summary>The four health bonuses: armour, helmet, mask and glasses.</summary>
    public static readonly string[] HealthBonuses =
        ["eklenenkaraktercan", "eklenenkaraktercanhel", "eklenenkaraktercanmas", "eklenenkaraktercangoz"];
}

/// <summary>What one draw of a block's drop list leaves behind.</summary>
[Flags]
public enum BlockDrop
{
    None = 0,
    /// <summary>One coin, and a second at even odds.</summary>
    Short = 1,
    /// <summary>A coin count drawn from the block's coin range before every coin.</summary>
    Ranged = 2,
    Ammo = 4,
}

/// <summary>Reads drop entries such as "ammo ranged".</summary>
public static class BlockDrops
{
    public static bool TryParse(string text, out BlockDrop drop)
    {
        drop = BlockDrop.None;
        foreach (var word in text.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (!Enum.TryParse<BlockDrop>(word, ignoreCase: true, out var part)) return false;
            drop |= part;
        }
        return true;
    }

    public static BlockDrop Parse(string text) =>
        TryParse(text, out var drop) ? drop : throw new FormatException($"'{text}' is not a drop.");
}
