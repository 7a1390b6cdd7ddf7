/*
 * Keeps particles in a packed array whose first _count slots are alive, and queues one sprite for
 * each. Burst and the emission in Update both go through Spawn, which fixes a particle's start,
 * velocity, life and spin. Update then ages and moves the living ones, and Draw derives size and
 * colour from age. Positions are in world space, so particles already out don't follow the
 * emitter. Gravity, drag, sizes and colours are read from Look each frame, so replacing it also
 * changes living particles.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Rendering;

/// <summary>How a burst or stream of particles looks and moves.</summary>
public sealed record ParticleLook
{
    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.8f);
    public (float Min, float Max) Speed { get; init; } = (1, 3);
    /// <summary>Direction in degrees (0 is right, 90 up) and the spread around it.</summary>
    public float Direction { get; init; } = 90;
    public float Spread { get; init; } = 360;
    public (float Start, float End) Size { get; init; } = (0.3f, 0.1f);
    public Rgba StartColor { get; init; } = Rgba.White;
    public Rgba EndColor { get; init; } = Rgba.White.WithAlpha(0);
    public Vector2 Gravity { get; init; }
    /// <summary>Speed lost per second, as a fraction.</summary>
    public float Drag { get; init; }
    /// <summary>
    /// Radians a second, unlike Direction and Spread, which are in degrees.
    /// </summary>
    public (float Min, float Max) Spin { get; init; } = (0, 0);
    public float Radius { get; init; }
}

/// <summary>Sparks, dust, blood and smoke: many short-lived pictures moved without physics.</summary>
public sealed class ParticleSystem : Component, IDrawSource
{
    private struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Rotation, Spin;
    }

    private Particle[] _particles = new Particle[64];
    private int _count;
    /// <summary>
    /// The fraction of a particle carried between updates: at Rate 30 and 1/60 second steps it
    /// gains 0.5 each time, so one spawns every second update.
    /// </summary>
    private float _owed;

    public TextureRegion? Sprite { get; set; }
    public ParticleLook Look { get; set; } = new();
    /// <summary>Particles a second while emitting; bursts come on top.</summary>
    public float Rate { get; set; }
    public bool Emitting { get; set; } = true;
    public int MaxParticles { get; set; } = 256;
    public bool Additive { get; set; }
    public int SortingLayer { get; set; }
    /// <summary>
    /// Particles of one system share this order, so they draw in the order they were added to the
    /// list.
    /// </summary>
    public int SortingOrder { get; set; }
    /// <summary>Removes the object once a burst has died out, for one-off effects.</summary>
    public bool DestroyWhenDone { get; set; }
    public int Alive => _count;

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Spawn();
    }

    protected internal override void Update()
    {
        var dt = Time.DeltaTime;
        if (Emitting && Rate > 0)
        {
            _owed += Rate * dt;
            // The debt is paid even when Spawn refuses at the limit, so no backlog bursts out once
            // there is room.
            while (_owed >= 1) { Spawn(); _owed--; }
        }
        // The clamp stops strong drag or a long step from reversing the velocity: drag 2 over 0.05
        // s keeps 0.9, and a product of 1 or more stops the particle.
        var keep = 1 - Math.Clamp(Look.Drag * dt, 0, 1);
        // Runs backwards because a dead particle is overwritten by the last living one, which this
        // pass has already moved; going forwards would skip it.
        for (var i = _count - 1; i >= 0; i--)
        {
            ref var p = ref _particles[i];
            p.Age += dt;
            if (p.Age >= p.Life) { _particles[i] = _particles[--_count]; continue; }
            p.Velocity = (p.Velocity + Look.Gravity * dt) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.Spin * dt;
        }
        // A system with no stream is destroyed by its first Update if nothing is alive, so call
        // Burst before then.
        if (DestroyWhenDone && _count == 0 && (!Emitting || Rate <= 0)) Object.Destroy();
    }

    public void Draw(DrawContext context)
    {
        if (Sprite is not { } sprite) return;
        for (var i = 0; i < _count; i++)
        {
            ref var p = ref _particles[i];
            var t = p.Age / p.Life;
            var size = Look.Size.Start + (Look.Size.End - Look.Size.Start) * t;
            // Size is the drawn height in world units, and the width follows in proportion: size
            // 0.3 with a picture 0.5 high scales by 0.6.
            var scale = size / Math.Max(sprite.Size.Y, 1e-4f);
            var matrix = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(p.Rotation) * Matrix3x2.CreateTranslation(p.Position);
            context.List.Add(new DrawItem
            {
                Kind = DrawKind.Sprite,
                Space = DrawSpace.World,
                SortLayer = SortingLayer,
                SortOrder = SortingOrder,
                Transform = matrix,
                Region = sprite,
                Additive = Additive,
                Tint = Rgba.Lerp(Look.StartColor, Look.EndColor, t),
                Bounds = new RectF(-sprite.Size.X / 2, -sprite.Size.Y / 2, sprite.Size.X, sprite.Size.Y),
            });
        }
    }

    private void Spawn()
    {
        if (_count >= MaxParticles) return;
        // Doubles up to the limit, 64 to 128 to 256 by default. The check above guarantees the
        // limit exceeds the full array's length, so a slot is gained.
        if (_count == _particles.Length) Array.Resize(ref _particles, Math.Min(_particles.Length * 2, MaxParticles));
        var look = Look;
        var angle = (look.Direction + Random.Range(-look.Spread / 2, look.Spread / 2)) * MathF.PI / 180;
        var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        // An emitter mirrored sideways throws its particles the other way.
        var mirrored = Transform.LossyScale.X < 0 ? new Vector2(-1, 1) : Vector2.One;
        _particles[_count++] = new Particle
        {
            Position = Transform.Position2 + direction * look.Radius * Random.Value,
            Velocity = direction * mirrored * Random.Range(look.Speed.Min, look.Speed.Max),
            Life = Random.Range(look.Lifetime.Min, look.Lifetime.Max),
            Rotation = Random.Range(0, MathF.Tau),
            Spin = Random.Range(look.Spin.Min, look.Spin.Max),
        };
    }
}
