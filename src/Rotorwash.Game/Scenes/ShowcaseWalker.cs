using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Scenes;

/// <summary>Walks and jumps the menu's hero on the showcase ground, turning to face the way he goes and raising dust.</summary>
internal sealed class ShowcaseWalker : Component
{
    private Body2D _body = null!;
    private bool _jumpAsked;

    public float Speed { get; set; } = 5;
    /// <summary>Upward speed at take-off: 2.15 units high under the world's gravity.</summary>
    public float JumpSpeed { get; set; } = 6.5f;
    public TextureRegion? Dust { get; set; }

    protected override void Start() => _body = Require<Body2D>();

    protected override void Update()
    {
        // A tap shorter than a step is kept until the step that can act on it.
        if (Input.GetButtonDown(Controls.Jump)) _jumpAsked = true;
        Get<Animator>()?.SetFloat("Karakterhiz", Math.Abs(Input.GetAxis(Controls.Horizontal)));
    }

    protected override void FixedUpdate()
    {
        var input = Input.GetAxis(Controls.Horizontal);
        var velocity = _body.Velocity with { X = input * Speed };
        if (_jumpAsked && Grounded()) velocity.Y = JumpSpeed;
        _jumpAsked = false;
        _body.Velocity = velocity;
        if (input == 0) return;
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * MathF.Sign(input) };
    }

    private bool Grounded() =>
        PhysicsWorld.Of(Scene).Raycast(Transform.Position2 + new Vector2(0, 0.3f), -Vector2.UnitY, 0.45f, GameLayers.Mask(GameLayer.Scenery)).Hit;

    /// <summary>Called by the run clip as a foot lands.</summary>
    public void Footstep()
    {
        if (Dust is null || !Grounded()) return;
        var puff = Scene.CreateObject("Dust");
        puff.Transform.Position = Transform.Position with { Y = Transform.Position.Y + 0.1f };
        var particles = puff.AddComponent(new ParticleSystem
        {
            Sprite = Dust,
            DestroyWhenDone = true,
            Emitting = false,
            SortingLayer = SortLayers.Effects,
            Look = new ParticleLook
            {
                Lifetime = (0.35f, 0.6f),
                Speed = (0.4f, 1.4f),
                Direction = 100,
                Spread = 120,
                Size = (0.35f, 0.8f),
                StartColor = Rgba.Hex("#b9a7c9").WithAlpha(0.7f),
                EndColor = Rgba.Hex("#8c7aa0").WithAlpha(0),
                Drag = 2.5f,
                Gravity = new Vector2(0, 0.6f),
                Radius = 0.2f,
            },
        });
        particles.Burst(5);
    }
}
