using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>How a moving obstacle moves; the level file names one.</summary>
public enum ObstacleMode
{
    /// <summary>Swings to and fro about its pivot.</summary>
    Swing,
    /// <summary>Turns on the spot.</summary>
    Turn,
    /// <summary>Turns while it travels between its points, and recoils from what it strikes.</summary>
    TurnAndTravel,
    /// <summary>Travels between its points, and recoils from what it strikes.</summary>
    Travel,
    /// <summary>Rolls back and forth between its points, turning about at each end.</summary>
    Roll,
    /// <summary>A carrier that travels between its points.</summary>
    Carry,
}

/// <summary>A moving obstacle ("fixed obstacle"): turns, swings or travels, only while the hero is near.</summary>
/// <remarks>It deals no damage itself; a spike on the same object makes it hurt.</remarks>
public sealed class SabitEngel : Component, IContactHandler
{
    /// <summary>How long a recoil lasts before the travel resumes from the middle of the path.</summary>
    public const float RecoilSeconds = 0.35f;

    public ObstacleMode Mode { get; set; }
    /// <summary>The lower (or end) point.</summary>
    public Transform assagikonum { get; set; } = null!;
    /// <summary>The upper (or start) point.</summary>
    public Transform yukarikonum { get; set; } = null!;
    public Body2D? rb { get; private set; }
    /// <summary>Turning speed, degrees a second; rolling sets it to ±100.</summary>
    public float donmehizi { get; set; } = 90;
    /// <summary>The divisor of the swing angle.</summary>
    public float donmemiktari { get; set; } = 1;
    /// <summary>The offset of the swing.</summary>
    public float donmebaslangickonum { get; set; }
    /// <summary>The travel speed, radians of the sine a second.</summary>
    public float inmecikmahizi { get; set; } = 1;
    /// <summary>The hero's hit box, found when the obstacle starts.</summary>
    public Transform? player { get; set; }
    public float viewDistance { get; set; } = 40;
    /// <summary>Travel time in seconds.</summary>
    public float t { get; private set; }
    /// <summary>Travelling as usual; false during a recoil.</summary>
    public bool normal { get; private set; } = true;

    private Routine? _recoil;
    private float _lastSwing;
    private float _lastFraction;
    private bool _closing;

    /// <summary>Each beat of the motion: a travel reaching its lower point, a swing sweeping through its middle.</summary>
    public event Action? Stroke;

    private bool Recoils => Mode is ObstacleMode.TurnAndTravel or ObstacleMode.Travel;

    protected override void Start()
    {
        rb = Get<Body2D>();
        player ??= Scene.FindObjectOfType<KarakterGetDamage>()?.Transform;
    }

    protected override void FixedUpdate()
    {
        if (player is null || Vector2.Distance(player.Position2, BodyAt) >= viewDistance) return;
        const float step = Engine.Services.GameTime.FixedDeltaTime;
        switch (Mode)
        {
            case ObstacleMode.Turn:
                Turn(step);
                break;
            case ObstacleMode.Swing:
                var wave = MathF.Sin((float)Time.Time * donmehizi * MathF.PI);
                if (MathF.Sign(wave) != MathF.Sign(_lastSwing) && _lastSwing != 0) Stroke?.Invoke();
                _lastSwing = wave;
                Transform.LocalRotation = (wave + donmebaslangickonum) / donmemiktari;
                break;
            case ObstacleMode.TurnAndTravel or ObstacleMode.Travel:
                if (Mode == ObstacleMode.TurnAndTravel) Turn(step);
                if (normal)
                {
                    t += step;
                    var fraction = Fraction(inmecikmahizi);
                    // Closing in on the lower point until the fraction turns back: that step is the slam.
                    var closing = fraction > _lastFraction;
                    if (_closing && !closing) Stroke?.Invoke();
                    (_closing, _lastFraction) = (closing, fraction);
                    MoveBody(Between(yukarikonum.Position2, assagikonum.Position2, fraction));
                }
                // The recoil halves the way back to the upper point every step.
                else MoveBody(Between(BodyAt, yukarikonum.Position2, Fraction(inmecikmahizi - 2)));
                break;
            case ObstacleMode.Roll:
                Roll(step);
                break;
            case ObstacleMode.Carry:
                t += step;
                Transform.Position = Vector3.Lerp(yukarikonum.Position, assagikonum.Position, Fraction(inmecikmahizi));
                break;
        }
    }

    public void OnContactEnter(in Contact contact)
    {
        var tag = contact.OtherTag.Length > 0 ? contact.OtherTag : contact.OtherBody?.Object.Tag;
        // An orc recoils it too: pressed on down, he would be driven through the ground beneath him and out of reach.
        if (!Recoils || tag is not (ObjectTags.Player or ObjectTags.Esir or ObjectTags.Dusman)) return;
        // A second strike during a recoil starts it over rather than cutting it short.
        StopRoutine(_recoil);
        _recoil = StartRoutine(Degis());
    }

    /// <summary>The recoil ("change"): pulls back toward the upper point for a moment.</summary>
    public IEnumerator<Wait?> Degis()
    {
        normal = false;
        t = 0;
        // The travel starts over from the middle; pulling back is no slam.
        (_closing, _lastFraction) = (false, 0);
        yield return Wait.Seconds(RecoilSeconds);
        normal = true;
    }

    private void Roll(float step)
    {
        Turn(step);
        t += step;
        var size = MathF.Abs(Transform.LocalScale.X);
        if (BodyAt.X - 0.01f < yukarikonum.Position.X)
        {
            donmehizi = -100;
            Transform.LocalScale = Transform.LocalScale with { X = size };
        }
        if (BodyAt.X + 0.01f > assagikonum.Position.X)
        {
            donmehizi = 100;
            Transform.LocalScale = Transform.LocalScale with { X = -size };
        }
        MoveBody(Between(yukarikonum.Position2, assagikonum.Position2, Fraction(inmecikmahizi)));
    }

    private void Turn(float step) => Transform.LocalRotation += donmehizi * step;

    private float Fraction(float speed) => (MathF.Sin(speed * t) + 1) / 2;

    private static Vector2 Between(Vector2 from, Vector2 to, float fraction) => Vector2.Lerp(from, to, fraction);

    private Vector2 BodyAt => rb?.Position ?? Transform.Position2;

    private void MoveBody(Vector2 at) => Transform.Position2 = at;
}
