using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Menu;

/// <summary>A bat flapping across the night sky of the menu, coming round again from the other side.</summary>
public sealed class BatFlight : Component
{
    public TextureRegion? WingsUp { get; set; }
    public TextureRegion? WingsDown { get; set; }
    public float Speed { get; set; } = 2.5f;
    public float FlapSeconds { get; set; } = 0.14f;
    /// <summary>The stretch of sky it crosses, left and right edges in world units.</summary>
    public Vector2 Span { get; set; } = new(-20, 20);
    public float Height { get; set; } = 8;
    public float Phase { get; set; }

    protected override void Update()
    {
        var t = (float)Time.Time + Phase;
        var width = Span.Y - Span.X;
        var x = Span.X + (t * Speed % width + width) % width;
        var y = Height + MathF.Sin(t * 1.7f) * 0.6f;
        Transform.LocalPosition = new Vector3(x, y, Transform.LocalPosition.Z);
        if (Get<SpriteRenderer>() is { } sprite) sprite.Sprite = (int)(t / FlapSeconds) % 2 == 0 ? WingsUp : WingsDown;
    }
}
