using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>How a pickup catches the eye: a coin's spin, a diamond's glint, and the blink before it goes.</summary>
public sealed class PickupLook : Component
{
    private Pickup? _pickup;
    private SpriteRenderer? _sprite;
    private float _age;

    /// <summary>Turns a second; 0 keeps the picture flat.</summary>
    public float SpinsPerSecond { get; set; }
    /// <summary>A glint that swells and fades in a loop, or none.</summary>
    public SceneObject? Glint { get; set; }
    public float GlintSeconds { get; set; } = 1.4f;
    public float BlinksPerSecond { get; set; } = 6;

    protected override void Start()
    {
        _pickup = Get<Pickup>();
        _sprite = Object.GetInChildren<SpriteRenderer>().FirstOrDefault();
    }

    protected override void LateUpdate()
    {
        _age += Time.DeltaTime;
        if (_sprite is null) return;
        if (SpinsPerSecond > 0)
        {
            // A flat coin squashed through a cosine reads as one turning on its edge.
            var turn = MathF.Cos(_age * SpinsPerSecond * MathF.Tau);
            var width = MathF.Max(0.12f, MathF.Abs(turn));
            _sprite.Transform.LocalScale = new Vector2(width, 1);
            _sprite.Color = Rgba.Lerp(Rgba.Hex("#c9a05a"), Rgba.White, MathF.Abs(turn));
        }
        if (Glint is not null)
        {
            var phase = _age % GlintSeconds / GlintSeconds;
            var swell = phase < 0.3f ? MathF.Sin(phase / 0.3f * MathF.PI) : 0;
            Glint.Transform.LocalScale = new Vector2(swell);
            Glint.Transform.LocalRotation = _age * 90;
        }
        var blinking = _pickup is { dikkat: true };
        var shown = !blinking || (int)(_age * BlinksPerSecond * 2) % 2 == 0;
        _sprite.Color = _sprite.Color.WithAlpha(shown ? 1 : 0.25f);
    }
}
