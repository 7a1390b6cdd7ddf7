/*
 * Reads the hero's body measurements and hit rules from YAML text and rejects bad geometry before
 * returning them. Load passes the file's text and bare name to Parse, which checks mass, boxes and
 * feet in that order and throws at the first that fails. HitRules then turns the entries into the
 * records that KarakterGetDamage looks up by collider tag.
 */
using System.Numerics;

namespace Rotorwash.Game.Hero;

/// <summary>The hero's tuning as his content file gives it.</summary>
public sealed class HeroTuning
{
    public BodyTuning Body { get; set; } = new();
    public int HazardPush { get; set; } = 100;
    public Dictionary<string, HitTuning> Hits { get; set; } = [];

    public static HeroTuning Load(string path) => Parse(File.ReadAllText(path), Path.GetFileName(path));

    public static HeroTuning Parse(string text, string file)
    {
        var tuning = ContentYaml.Read<HeroTuning>(text, file);
        var body = tuning.Body;
        if (body.Mass <= 0) throw new ContentFileException(file, ContentYaml.LineOf(text, "mass:"), "the mass must be positive");
        // Size must hold exactly two positive numbers; it starts empty, so a box left out of the
        // file fails here, while a left-out offset passes as [0, 0].
        foreach (var (name, box) in new[] { ("capsule", body.Capsule), ("hitBox", body.HitBox) })
            if (box.Size is not [> 0, > 0] || box.Offset is not { Length: 2 })
                throw new ContentFileException(file, ContentYaml.LineOf(text, name + ":"), $"{name} needs a size [width, height] and an offset [x, y]");
        if (body.Feet is not { Length: 2 }) throw new ContentFileException(file, ContentYaml.LineOf(text, "feet:"), "feet must be [x, y]");
        return tuning;
    }

    /// <summary>The hit rules by tag, as the hit box reads them.</summary>
    public IReadOnlyDictionary<string, HitRule> HitRules() =>
        Hits.ToDictionary(h => h.Key, h => new HitRule(h.Value.Damage, h.Value.Push, h.Value.ClearsHit, h.Value.BulletHole));
}

public sealed class BodyTuning
{
    public float Speed { get; set; } = 6.5f;
    public float Jump { get; set; } = 6.5f;
    public float Mass { get; set; } = 1;
    public BoxTuning Capsule { get; set; } = new();
    public BoxTuning HitBox { get; set; } = new();
    public float[] Feet { get; set; } = [0, 0];
    public float CheckRadius { get; set; } = 0.1f;
    public float KnockbackPower { get; set; } = 5;
    public float KnockbackLength { get; set; } = 0.2f;
    public float CrouchGrip { get; set; } = 0.8f;
    public float GroundSnap { get; set; } = 0.35f;
}

public sealed class BoxTuning
{
    public float[] Size { get; set; } = [];
    public float[] Offset { get; set; } = [0, 0];

    /// <summary>
    /// Relies on Parse having checked the box: on a new BoxTuning the empty Size makes this throw.
    /// </summary>
    public Vector2 SizeVector => new(Size[0], Size[1]);
    public Vector2 OffsetVector => new(Offset[0], Offset[1]);
}

public sealed class HitTuning
{
    /// <summary>
    /// Null takes no health and skips the once-per-blow check, but the hit pose and camera shake
    /// still follow.
    /// </summary>
    public int? Damage { get; set; }
    public int Push { get; set; }
    public bool ClearsHit { get; set; }
    public bool BulletHole { get; set; }
}
