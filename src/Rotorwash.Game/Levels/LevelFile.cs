namespace Rotorwash.Game.Levels;

/// <summary>A level as its content file lays it out, in world units with y upward.</summary>
public sealed class LevelFile
{
    /// <summary>The art folder under levels/ that its pictures come from.</summary>
    public string Theme { get; set; } = "";
    public CameraSpec Camera { get; set; } = new();
    public List<BackdropSpec> Backdrop { get; set; } = [];
    public List<GroundSpec> Ground { get; set; } = [];
    public List<PropSpec> Props { get; set; } = [];
    public List<LightSpec> Lights { get; set; } = [];
    public float[]? HeroStart { get; set; }
    /// <summary>Where the distance meter counts to.</summary>
    public float[]? LevelEnd { get; set; }
    public HelicopterSpec? Helicopter { get; set; }
    /// <summary>The enemy groups in arming order: each wakes when the director arms it.</summary>
    public List<GroupSpec> Groups { get; set; } = [];
    /// <summary>Blocks and pickups standing in the level from the start.</summary>
    public List<ObjectSpec> Objects { get; set; } = [];
    /// <summary>Named lists of points that a scene's own pieces stand at: targets, waypoints, spawn points.</summary>
    public Dictionary<string, List<float[]>> Points { get; set; } = [];

    /// <summary>A named list of points; a missing or short one is a fault of the file, named.</summary>
    public IReadOnlyList<float[]> PointsOf(string name, int count, string file) =>
        Points.TryGetValue(name, out var list) && list.Count == count && list.All(p => p.Length is 2 or 3)
            ? list
            : throw new LevelFileException(file, 0, $"it needs {count} points under '{name}'");
}

/// <summary>Where the helicopter starts, lets the hero down, and flies off to.</summary>
public sealed class HelicopterSpec
{
    public float[] Start { get; set; } = [0, 0];
    public float[] Hedef { get; set; } = [0, 0];
    public float[] Hedef2 { get; set; } = [0, 0];
}

public sealed class GroupSpec
{
    public List<EnemySpec> Enemies { get; set; } = [];
}

/// <summary>One enemy by its kind in the enemy catalogue, facing left unless flipped.</summary>
public sealed class EnemySpec
{
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [0, 0];
    public bool Flip { get; set; }
}

/// <summary>A block or pickup by its template name: "WoodBlock", "IronBlock", "Coin", "Diamond", "HealthKit", "Ammo".</summary>
public sealed class ObjectSpec
{
    public string Kind { get; set; } = "";
    public float[] At { get; set; } = [0, 0];
}

public sealed class CameraSpec
{
    public float Height { get; set; } = 14;
    /// <summary>Left, bottom, right, top of what the camera may show.</summary>
    public float[]? Bounds { get; set; }
}

/// <summary>A backdrop strip: how much of the camera's move it takes sideways and up, where it stands and how tall.</summary>
public sealed class BackdropSpec
{
    public string Sprite { get; set; } = "";
    public float[] Follow { get; set; } = [0, 0];
    public float[] At { get; set; } = [0, 0];
    public float Height { get; set; }
    public bool Fill { get; set; }
    /// <summary>A single picture rather than a repeating strip, such as the moon.</summary>
    public bool Single { get; set; }
    public string? Tint { get; set; }
}

/// <summary>A body of ground: its outline, and whether bodies can jump up through it.</summary>
public sealed class GroundSpec
{
    public List<float[]> Outline { get; set; } = [];
    public bool OneWay { get; set; }
}

public sealed class PropSpec
{
    public string Sprite { get; set; } = "";
    public float[] At { get; set; } = [0, 0];
    public float Scale { get; set; } = 1;
    public float Rotation { get; set; }
    public bool Flip { get; set; }
    /// <summary>Behind the play plane when negative, in front when positive.</summary>
    public int Order { get; set; } = -10;
    public string? Tint { get; set; }
}

public sealed class LightSpec
{
    public float[] At { get; set; } = [0, 0];
    public float Radius { get; set; } = 3;
    public string Color { get; set; } = "#ffd27a";
    public float Strength { get; set; } = 0.6f;
}
