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
