using Rotorwash.Engine.Audio;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>The tags by which the level's hazards, switches and chains know what touched them.</summary>
public static class ObjectTags
{
    public const string Player = Hero.HeroTags.Player;
    public const string Esir = Captives.CaptiveKeys.Esir;
    /// <summary>A loose physics prop, such as a crate, that presses switches.</summary>
    public const string Fizik = Hero.Weapons.ShotTags.Fizik;
    public const string Dusman = Hero.Weapons.ShotTags.Dusman;
    /// <summary>A link that shots break.</summary>
    public const string Chain = "Chain";

    /// <summary>The hero's shots that break a chain link; an arrow's "Bow" tag does not.</summary>
    public static readonly IReadOnlySet<string> ChainBreakers = new HashSet<string>
    {
        Hero.Weapons.ShotTags.Bullet, Hero.Weapons.ShotTags.Arrow, Hero.Weapons.ShotTags.HafifBullet, Hero.Weapons.ShotTags.Rocket,
    };

    /// <summary>What a carrier takes along: people, props, enemies and loot.</summary>
    public static readonly IReadOnlySet<string> Carried = new HashSet<string>
    {
        Esir, Player, Fizik, Dusman, LootTags.Coin, LootTags.Diamond, Hero.Weapons.ShotTags.MermiEfekt,
    };
}

/// <summary>The sounds of the level's objects, by clip name, and how far they carry.</summary>
public static class ObjectSounds
{
    public const string SwitchPress = "world/switch-press";
    public const string SwitchRelease = "world/switch-release";
    public const string ChainBreak = "world/chain-break";
    public const string SpikeHit = "world/flesh-hit-2";
    public const string BladeHit = "world/blade-hit";
    /// <summary>The roar of falling water; loops.</summary>
    public const string Waterfall = "world/waterfall";
    /// <summary>A crate pushed along the ground; loops while it slides.</summary>
    public const string CrateScrape = "world/crate-scrape";
    /// <summary>What a moving obstacle sounds like while it moves, by its look: a loop, or a stroke at each turn of its motion.</summary>
    public static readonly IReadOnlyDictionary<string, (string Clip, bool Loop)> Obstacles = new Dictionary<string, (string, bool)>
    {
        ["saw"] = ("world/saw-whine", true),
        ["roller"] = ("world/roller-rumble", true),
        ["carrier"] = ("world/carrier-hum", true),
        ["crusher"] = ("world/crusher-slam", false),
        ["mace"] = ("world/mace-whoosh", false),
    };

    /// <summary>A hazard is heard clearly close by and fades out over a screen and a half.</summary>
    public static readonly Spatial HazardReach = new(1, 4, 24, Rolloff.Linear, 12);
}
