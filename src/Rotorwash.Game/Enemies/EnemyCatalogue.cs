using System.Numerics;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Enemies;

/// <summary>The tuning of the three enemy kinds, as content/catalogue/enemies.yaml holds it.</summary>
public sealed class EnemyCatalogue
{
    public EnemyKind Orc { get; set; } = new();
    public EnemyKind Heavy { get; set; } = new();
    public EnemyKind Monster { get; set; } = new();
    public BulletTuning Bullet { get; set; } = new();
    /// <summary>The basic orc's seven variants: attack parameter and reaches.</summary>
    public List<OrcVariant> OrcVariants { get; set; } = [];

    public static EnemyCatalogue Load(string path)
    {
        var reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
        try
        {
            return reader.Deserialize<EnemyCatalogue>(File.ReadAllText(path)) ?? throw new InvalidDataException($"{path}: the file is empty.");
        }
        catch (YamlException e)
        {
            throw new InvalidDataException($"{path}, line {e.Start.Line}: {e.InnerException?.Message ?? e.Message}", e);
        }
    }
}

/// <summary>What one kind of enemy weighs, how fast it moves, how far it sees, and what it is worth.</summary>
public sealed class EnemyKind
{
    public float Mass { get; set; } = 20;
    public float[] Walk { get; set; } = [1, 1.5f];
    public float[] Run { get; set; } = [2, 2.5f];
    /// <summary>Sight lengths: the kind names which it reads.</summary>
    public Dictionary<string, float> Sight { get; set; } = [];
    public float BackTurnWait { get; set; } = 2;
    public float Health { get; set; } = 100;
    public int Exp { get; set; } = 10;
    public int LootMin { get; set; }
    public int LootMax { get; set; } = 2;
    public bool LootMixed { get; set; } = true;
    public bool LootDiamonds { get; set; }
    /// <summary>The body's capsule: width and height, standing on its feet.</summary>
    public float[] Body { get; set; } = [1, 3];
    /// <summary>Probe points in the body's space, facing left: x, y and a turn in degrees.</summary>
    public Dictionary<string, float[]> Probes { get; set; } = [];
    /// <summary>The weapon's trigger on the weapon piece: x, y, length and thickness; a weapon with a tip lays it from grip to tip, reaching this length past it.</summary>
    public float[] WeaponBox { get; set; } = [0, 0, 1, 0.4f];
    /// <summary>Guard steps before the first summon, and how many summons beyond the first.</summary>
    public int DefenseAdet { get; set; } = 3;
    public int OlusturulmaAdeti { get; set; } = 1;
    /// <summary>The monster's charge distance and firing reach.</summary>
    public int KacMtKosaym { get; set; } = 3;

    public float SightOf(string name) => Sight.TryGetValue(name, out var value) ? value
        : throw new InvalidDataException($"enemies.yaml: no sight length '{name}'.");

    public (Vector2 At, float Angle) Probe(string name) => Probes.TryGetValue(name, out var p) && p.Length == 3
        ? (new Vector2(p[0], p[1]), p[2])
        : throw new InvalidDataException($"enemies.yaml: probe '{name}' needs [x, y, angle].");
}

/// <summary>A basic orc variant: which attack it swings, and the reach in y and x within which it swings.</summary>
public sealed class OrcVariant
{
    public string Attack { get; set; } = "Saplama";
    public float ReachY { get; set; } = 3;
    public float ReachX { get; set; } = 2.1f;
    /// <summary>Attacks a hero out of sight only when he stands no lower than the orc.</summary>
    public bool NeedsHeroLevel { get; set; }
}

/// <summary>The monster's bullet: how heavy it is, how much gravity it feels, what it does to the hero.</summary>
public sealed class BulletTuning
{
    public float Mass { get; set; } = 1;
    public float Gravity { get; set; } = 0.15f;
    public float Lifetime { get; set; } = 1.5f;
    public int Damage { get; set; } = 10;
    public float Radius { get; set; } = 0.18f;
}
