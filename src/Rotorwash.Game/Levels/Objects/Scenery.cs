using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A waterfall: its water texture runs down with the game's clock, so it stops when the game pauses.</summary>
public sealed class Waterfall : Component
{
    /// <summary>Whole textures a second.</summary>
    public float speed { get; set; } = 1;

    protected override void Update()
    {
        if (Get<TiledSprite>() is not { } water) return;
        var run = (float)(Time.Time * speed % 1);
        water.TextureOffset = new Vector2(0, run);
    }
}

/// <summary>A strip of scenery ("background") that slides sideways over 20 units and jumps back: drifting clouds, mist, birds.</summary>
// The game's name for it, lower case as the level designers know it.
#pragma warning disable CS8981
public sealed class background : Component
#pragma warning restore CS8981
{
    public const float Span = 20;

    /// <summary>World units a second; negative slides left.</summary>
    public float scroolSpeed { get; set; } = -5;
    public Vector2 startPos { get; private set; }

    protected override void Start() => startPos = Transform.Position2;

    protected override void Update() => Transform.Position = new Vector3(startPos.X + Wrapped((float)Time.Time * scroolSpeed), startPos.Y, 0);

    /// <summary>Into 0 up to 20, never negative.</summary>
    public static float Wrapped(float run)
    {
        var r = run % Span;
        return r < 0 ? r + Span : r;
    }
}

/// <summary>A background element that turns slowly on the spot ("moon-moving background"): a sun's rays, a mill's sails.</summary>
public sealed class Ayhareketbackground : Component
{
    /// <summary>Degrees a second.</summary>
    public float donmeHizi { get; set; } = 6;

    protected override void Update() => Transform.LocalRotation += Time.DeltaTime * donmeHizi;
}
