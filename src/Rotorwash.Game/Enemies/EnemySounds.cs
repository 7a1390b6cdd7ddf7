namespace Rotorwash.Game.Enemies;

/// <summary>The voices of each enemy kind: hurt, death and the blow its swing events ask for.</summary>
public static class EnemySounds
{
    public static readonly string[] OrcHurt = ["enemies/orc-hurt-1", "enemies/orc-hurt-2", "enemies/orc-hurt-3"];
    public const string OrcDeath = "enemies/orc-death";
    /// <summary>The wet slap under a blood splash, one of the two at random.</summary>
    public const string SplashA = "world/flesh-hit-2", SplashB = "world/flesh-hit-3";
    public static readonly string[] OrcAttack = ["enemies/orc-attack-1", "enemies/orc-attack-2"];
    public static readonly string[] HeavyHurt = ["enemies/heavy-hurt"];
    public const string HeavyDeath = "enemies/heavy-death";
    public static readonly string[] HeavyAttack = ["enemies/heavy-attack", "enemies/heavy-roar"];
    public static readonly string[] MonsterHurt = ["enemies/monster-hurt"];
    public const string MonsterDeath = "enemies/monster-death";
    public static readonly string[] MonsterAttack = ["enemies/monster-charge", "enemies/monster-squeal"];
    public const string HeavyGuard = "enemies/heavy-guard";
    public const string HeavySummon = "enemies/heavy-summon";
    public const string MonsterShot = "enemies/monster-shot";
    public const string MonsterShotImpact = "enemies/monster-shot-impact";
    public const string MonsterPop = "enemies/monster-pop";
    public const string Spawn = "enemies/spawn";

    /// <summary>Animation events that ask for one sound of their own; every other event takes the kind's next blow.</summary>
    public static string? Named(string cue) => cue switch
    {
        "guard" => HeavyGuard,
        "shot" => MonsterShot,
        _ => null,
    };

    /// <summary>Hurt, death and attack clips by kind.</summary>
    public static (string[] Hurt, string Death, string[] Attack) Of(EnemyVoice voice) => voice switch
    {
        EnemyVoice.Heavy => (HeavyHurt, HeavyDeath, HeavyAttack),
        EnemyVoice.Monster => (MonsterHurt, MonsterDeath, MonsterAttack),
        _ => (OrcHurt, OrcDeath, OrcAttack),
    };
}

/// <summary>Which voice an enemy speaks with.</summary>
public enum EnemyVoice { Orc, Heavy, Monster }
