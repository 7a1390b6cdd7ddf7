using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu;

/// <summary>A button that swells and settles gently, to draw the eye.</summary>
public sealed class Breathe : Component
{
    public float Amount { get; set; } = 0.04f;
    public float Speed { get; set; } = 2.4f;

    protected override void Update()
    {
        var s = 1 + Amount * MathF.Sin((float)Time.UnscaledTime * Speed);
        Require<UiRect>().Scale = new Vector2(s);
    }
}

/// <summary>A bank of fog sliding slowly to and fro over the ground.</summary>
public sealed class FogDrift : Component
{
    public float Reach { get; set; } = 3;
    public float Speed { get; set; } = 0.15f;
    private Vector3 _home;

    protected override void Start() => _home = Transform.Position;

    protected override void Update() =>
        Transform.Position = _home + new Vector3(MathF.Sin((float)Time.Time * Speed) * Reach, 0, 0);
}
