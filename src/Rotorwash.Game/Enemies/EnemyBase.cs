using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Enemies;

/// <summary>
/// What the three enemy kinds share: facing and turning, probe rays, walking and running, the hero
/// distances, health and damage intake, and death. Each kind adds its own senses and its AI step.
/// </summary>
public abstract partial class EnemyBase : Component, IContactHandler, ITriggerHandler
{
    /// <summary>The hero; found by his tag when the template doesn't set it.</summary>
    public Transform? Player { get; set; }
    public EnemyKind Kind { get; set; } = new();
    public Body2D? Rb { get; set; }
    public Animator? Anim { get; set; }
    public AudioSource? SesCal { get; set; }
    /// <summary>The figure's sorting group: its order, tint and visibility.</summary>
    public SortingGroup? entitiycolor { get; set; }
    public EnemyLooks Looks { get; set; } = new();
    public Dictionary<string, Transform> Probes { get; } = [];

    /// <summary>Walking speed drawn at start, negated when starting to face left.</summary>
    public float normalhiz { get; protected set; }
    /// <summary>Running factor drawn at start.</summary>
    public float kosmahizi { get; protected set; }
    /// <summary>The signed walking velocity along x; negated at every turn.</summary>
    public float hizson { get; protected set; }
    // A hero never measured is out of every reach, so an enemy that starts before him doesn't swing at the air.
    public float PlayerIleMesafeX { get; protected set; } = float.PositiveInfinity;
    public float PlayerIleMesafeY { get; protected set; } = float.PositiveInfinity;
    /// <summary>Countdown until a turn by the back rays may happen.</summary>
    public float vakitTamam { get; set; } = 2;
    /// <summary>Jump armed: a jump may start only while it is set.</summary>
    public bool ziplama { get; set; }
    /// <summary>The sorting order drawn at start.</summary>
    public int tempLayer { get; protected set; }

    /// <summary>The lowest and highest sorting order this kind draws from.</summary>
    protected abstract (int Min, int Max) SortingRange { get; }
    protected static float Step => GameTime.FixedDeltaTime;

    /// <summary>Faces left while the x scale is positive.</summary>
    public bool FacesLeft => Transform.LocalScale.X > 0;
    public Vector2 Facing => FacesLeft ? -Vector2.UnitX : Vector2.UnitX;

    /// <summary>Enemies attack only while the hero is in play; without a death screen he always is.</summary>
    protected static bool HeroActive => FailedScreen.faildscript?.KarakterAktif ?? true;

    protected override void Awake()
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, Random.Range(200, 300));
        HealthSetUp();
    }

    protected override void Start()
    {
        Player ??= Scene.FindWithTag(HeroTags.Player)?.Transform;
        normalhiz = Random.Range(Kind.Walk[0], Kind.Walk[1]);
        kosmahizi = Random.Range(Kind.Run[0], Kind.Run[1]);
        if (FacesLeft) normalhiz = -normalhiz;
        hizson = normalhiz;
        tempLayer = Random.Range(SortingRange.Min, SortingRange.Max + 1);
        if (entitiycolor is not null) entitiycolor.SortingOrder = tempLayer;
    }

    /// <summary>Turns round: mirrors the body and reverses the walking velocity, nothing else.</summary>
    public void Turn()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-s.X, s.Y);
        hizson = -hizson;
    }

    protected void WalkStep() => MoveX(hizson * Step);

    protected void RunStep() => MoveX(hizson * kosmahizi * Step);

    private void MoveX(float dx)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + dx, p.Y, p.Z);
    }

    /// <summary>How fast the ground takes a standing body's sideways speed away, in units a second a second.</summary>
    public const float GroundGrip = 6;

    /// <summary>Read, not kept: the masks it joins are set up in another part of the class.</summary>
    private static int GripMask => zeminbloklayer | teklizeminlayer;

    /// <summary>
    /// His frictionless capsule walks by moving, not by speed, so a knock-back, a blow's push or a slope would
    /// slide him on for ever; on the ground his feet take that speed away as friction would, a short slide at most.
    /// </summary>
    protected void Grip()
    {
        if (Rb is not { } rb || rb.Velocity.X == 0) return;
        var feet = Transform.Position2;
        if (!Cast(feet + new Vector2(0, 0.3f), Down, 0.45f, GripMask).Hit) return;
        var slower = MathF.Max(0, MathF.Abs(rb.Velocity.X) - GroundGrip * Step);
        rb.Velocity = rb.Velocity with { X = MathF.CopySign(slower, rb.Velocity.X) };
    }

    protected void RefreshDistances()
    {
        if (Player.Alive() is null) return;
        var hero = Player!.Position2;
        var own = Transform.Position2;
        PlayerIleMesafeX = MathF.Abs(hero.X - own.X);
        PlayerIleMesafeY = MathF.Abs(hero.Y - own.Y);
    }

    /// <summary>Rising in a jump: no ledge is under a body in the air, so the ledge watch waits.</summary>
    protected bool Rising => Rb is { Velocity.Y: > 0.3f };

    /// <summary>The fastest climb a jump gives: enough to rise a little over 3 units, more than any step asks.</summary>
    public const float TopJumpSpeed = 8;

    /// <summary>
    /// One jump's kick. Jumps started on successive steps stack their kicks, which is how a heavy body gets up a
    /// step; wedged where its rays keep seeing a wall or a platform it would go on stacking and fly off the screen,
    /// so no kick carries it past the top climb speed.
    /// </summary>
    protected void JumpKick(float impulse)
    {
        if (Rb is not { } rb) return;
        var room = (TopJumpSpeed - rb.Velocity.Y) * rb.Mass;
        if (room > 0) rb.AddImpulse(new Vector2(0, MathF.Min(impulse, room)));
    }

    protected void SetBool(string name, bool value) => Anim?.SetBool(name, value);

    /// <summary>Plays an attack sound; animation events call it with the clip's name.</summary>
    public void Attacksoundcal(string clip)
    {
        if (SesCal is not null && Looks.Sound?.Invoke(clip) is { } sound) SesCal.PlayOneShot(sound, 0.75f);
    }
}

internal static class TransformAlive
{
    public static Transform? Alive(this Transform? t) => t is { Object.IsAlive: true } ? t : null;
}
