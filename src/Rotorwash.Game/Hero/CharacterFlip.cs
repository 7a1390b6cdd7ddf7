using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero;

/// <summary>Turns the hero toward where the aim stick points.</summary>
public sealed class CharacterFlip : Component
{
    /// <summary>The virtual screen the stick's point is laid over.</summary>
    public static readonly Vector2 ScreenSize = new(1920, 1080);

    protected override void Update()
    {
        if (FollowCamera.Main(Scene) is not { } camera) return;
        var stick = new Vector2(Input.GetAxis(Controls.KolX), Input.GetAxis(Controls.KolY));
        // The stick's y is up, the screen's down.
        var screen = (new Vector2(stick.X, -stick.Y) * 0.5f + new Vector2(0.5f)) * ScreenSize;
        var world = camera.ScreenToWorld(screen);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = world.X < Transform.Position.X ? -MathF.Abs(scale.X) : MathF.Abs(scale.X) };
    }
}
