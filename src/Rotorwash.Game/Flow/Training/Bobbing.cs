using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>Draws the eye: a world marker bobs along a direction, an interface hint breathes in size.</summary>
public sealed class Bobbing : Component
{
    /// <summary>How far and which way a world marker travels; zero for an interface hint.</summary>
    public Vector2 Travel { get; set; }
    /// <summary>How much an interface hint swells, as a share of its size.</summary>
    public float Swell { get; set; }
    public float Speed { get; set; } = 3.2f;

    private Transform? _look;
    private UiRect? _rect;

    protected override void Start()
    {
        _rect = Get<UiRect>();
        _look = Object.Children.FirstOrDefault()?.Transform;
    }

    protected override void Update()
    {
        var wave = MathF.Sin((float)Time.UnscaledTime * Speed);
        if (_rect is not null) _rect.Scale = new Vector2(1 + Swell * (wave + 1) / 2);
        else if (_look is not null) _look.LocalPosition = new Vector3(Travel * (wave + 1) / 2, 0);
    }
}
