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
    /// <summary>The groups' health as a share of the enemy catalogue's: later levels field orcs that take more blows.</summary>
    public float Toughness { get; set; } = 1;
    /// <summary>Blocks and pickups standing in the level from the start.</summary>
    public List<ObjectSpec> Objects { get; set; } = [];
    public List<CaptiveSpec> Captives { get; set; } = [];
    /// <summary>Named lists of points that a scene's own pieces stand at: targets, waypoints, spawn points.</summary>
    public Dictionary<string, List<float[]>> Points { get; set; } = [];

    /// <summary>A named list of points; a missing or short one is a fault of the file, named.</summary>
    public IReadOnlyList<float[]> PointsOf(string name, int count, string file) =>
        Points.TryGetValue(name, out var list) && list.Count == count && list.All(p => p.Length is 2 or 3)
            ? list
            : throw new LevelFileException(file, 0, $"it needs {count} points under '{name}'");
    /// <summary>Rows of spikes standing on the ground.</summary>
    public List<SpikeSpec> Spikes { get; set; } = [];
    public List<ObstacleSpec> Obstacles { get; set; } = [];
    /// <summary>Pressure switches, each with the gate it holds open while pressed.</summary>
    public List<SwitchSpec> Switches { get; set; } = [];
    /// <summary>Loose crates that the hero can push onto a switch.</summary>
    public List<float[]> Crates { get; set; } = [];
    /// <summary>Chains hung from a beam, a weight under each; shots break the links.</summary>
    public List<ChainSpec> Chains { get; set; } = [];
    public List<WaterfallSpec> Waterfalls { get; set; } = [];
    /// <summary>Scenery that drifts sideways or turns on the spot.</summary>
    public List<MoverSpec> Movers { get; set; } = [];
    /// <summary>Levels 2 and 3 open with an arena: barriers, spawn points and the kinds spawned.</summary>
    public ArenaSpec? Arena { get; set; }
}

/// <summary>A row of spikes: its middle on the ground, its width and the damage of one touch.</summary>
public sealed class SpikeSpec
{
    public float[] At { get; set; } = [0, 0];
    public float Width { get; set; } = 2;
    public int Damage { get; set; } = 10;
}

/// <summary>A moving obstacle: its look, how it moves, and the points it travels between.</summary>
public sealed class ObstacleSpec
{
    /// <summary>saw, mace, crusher, roller or carrier.</summary>
    public string Kind { get; set; } = "";
    /// <summary>swing, turn, turnAndTravel, travel, roll or carry.</summary>
    public string Mode { get; set; } = "";
    public float[] At { get; set; } = [0, 0];
    /// <summary>The upper (or start) point and the lower (or end) point.</summary>
    public float[]? From { get; set; }
    public float[]? To { get; set; }
    /// <summary>Turning speed, degrees a second; the swing's frequency for a swing.</summary>
    public float Turn { get; set; } = 90;
    /// <summary>Travel speed, radians of the sine a second.</summary>
    public float Travel { get; set; } = 1;
    /// <summary>A swing's divisor and offset.</summary>
    public float[] Swing { get; set; } = [1, 0];
    /// <summary>Damage of a touch; none for a carrier.</summary>
    public int Damage { get; set; } = 15;
}

public sealed class SwitchSpec
{
    public float[] At { get; set; } = [0, 0];
    /// <summary>The gate's middle and its width and height.</summary>
    public float[] Gate { get; set; } = [0, 0, 0.6f, 4];
}

public sealed class ChainSpec
{
    /// <summary>Where the beam holds the chain.</summary>
    public float[] At { get; set; } = [0, 0];
    public int Links { get; set; } = 6;
}

public sealed class WaterfallSpec
{
    /// <summary>The top middle of the fall, its width and its drop.</summary>
    public float[] At { get; set; } = [0, 0];
    public float Width { get; set; } = 3;
    public float Height { get; set; } = 10;
    public float Speed { get; set; } = 1.2f;
}

public sealed class MoverSpec
{
    public string Sprite { get; set; } = "";
    public float[] At { get; set; } = [0, 0];
    public float Scale { get; set; } = 1;
    /// <summary>World units a second sideways; zero to stay. A drifting strip repeats every 20 units, so its jump back doesn't show.</summary>
    public float Drift { get; set; }
    /// <summary>How far a drifting strip reaches to the right.</summary>
    public float Width { get; set; } = 20;
    /// <summary>Degrees a second on the spot; zero to stay.</summary>
    public float Turn { get; set; }
    public int Order { get; set; } = -30;
    public string? Tint { get; set; }
}

/// <summary>The arena: barrier 0 closes behind the hero and 1 ahead; enemies come from the two spawn points.</summary>
public sealed class ArenaSpec
{
    /// <summary>Each barrier's middle on the ground and its height.</summary>
    public List<float[]> Barriers { get; set; } = [];
    public List<float[]> Spawns { get; set; } = [];
    /// <summary>The kinds spawned, in the director's order.</summary>
    public List<string> Enemies { get; set; } = [];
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

/// <summary>A captive girl: where she waits, where her safe zone stands, and whether a cage holds her or she is freed by a touch.</summary>
public sealed class CaptiveSpec
{
    public float[] At { get; set; } = [0, 0];
    public float[]? SafeZone { get; set; }
    public bool Armed { get; set; }
    public bool Cage { get; set; } = true;
    /// <summary>Faces right at the start rather than left.</summary>
    public bool Flip { get; set; }
}
