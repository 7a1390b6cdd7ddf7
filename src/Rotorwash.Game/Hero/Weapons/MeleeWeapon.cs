using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The blade or bat in the hero's hand: its trigger, tagged for melee hits, is live only during a blow.</summary>
/// <remarks>
/// The strike clips switch it on at the hit frame and off at the end, so one swing hits once. A cut turns the blade
/// through a wide arc in a few hundredths of a second, and the physics only sees it where each step finds it: the
/// pose in which it points straight at an orc may fall between two steps, more or less often as the frame rate
/// changes. So each step, the arc between the last step's pose and this one is swept as well.
/// </remarks>
public sealed class MeleeWeapon : Component
{
    /// <summary>The sweep looks along the blade at least every this many degrees of its turn.</summary>
    private const float SweepDegrees = 8;
    private readonly RaycastHit[] _hits = new RaycastHit[8];
    private (Vector2 Grip, Vector2 Tip, float Turned)? _lastPose;

    /// <summary>What this blow has struck already.</summary>
    private readonly HashSet<Component> _struck = [];

    public Collider2D? Edge { get; set; }

    protected override void Start() => BlowEnd();

    /// <summary>Called by the strike clip as the weapon meets its target.</summary>
    public void BlowStart()
    {
        _struck.Clear();
        if (Edge is not null) Edge.Enabled = true;
    }

    /// <summary>Called by the strike clip once the blow has passed.</summary>
    public void BlowEnd()
    {
        if (Edge is not null) Edge.Enabled = false;
        _lastPose = null;
    }

    /// <summary>
    /// True the first time this blow meets a target. A swing whose edge leaves a body and sweeps back in is still
    /// one blow; how often the edge is seen going in and out depends on how many frames draw the swing, so counting
    /// each entry would make a fast machine's hero hit harder than a slow one's.
    /// </summary>
    public bool FirstTouch(Component target) => _struck.Add(target);

    protected override void FixedUpdate()
    {
        if (Edge is not BoxCollider2D { Enabled: true } box) return;
        var pose = PoseOf(box);
        if (_lastPose is { } last) Sweep(box, last, pose);
        _lastPose = pose;
    }

    /// <summary>
    /// The blade's line in the world, from the grip end of its box to the tip, and its turn summed down the arm,
    /// which keeps counting past a full circle where the line's own direction starts over.
    /// </summary>
    private static (Vector2 Grip, Vector2 Tip, float Turned) PoseOf(BoxCollider2D box)
    {
        var world = box.Transform.WorldMatrix;
        var half = box.Size.X / 2;
        return (Vector2.Transform(box.Offset - new Vector2(half, 0), world), Vector2.Transform(box.Offset + new Vector2(half, 0), world), box.Transform.Rotation);
    }

    /// <summary>Looks along the blade at the poses between two steps, and strikes the enemies and crates it crosses.</summary>
    private void Sweep(BoxCollider2D box, (Vector2 Grip, Vector2 Tip, float Turned) from, (Vector2 Grip, Vector2 Tip, float Turned) to)
    {
        var a = from.Tip - from.Grip;
        var b = to.Tip - to.Grip;
        var turn = MathF.Atan2(a.X * b.Y - a.Y * b.X, Vector2.Dot(a, b));
        // A cut can turn more than half a circle between two steps; the arm's own count says which way round it went.
        var turned = MathF.Abs(to.Turned - from.Turned) * MathF.PI / 180;
        var longWay = turn - MathF.CopySign(2 * MathF.PI, turn);
        if (MathF.Abs(MathF.Abs(longWay) - turned) < MathF.Abs(MathF.Abs(turn) - turned)) turn = longWay;
        var samples = (int)MathF.Ceiling(MathF.Abs(turn) * 180 / MathF.PI / SweepDegrees);
        if (samples < 2) return;
        var world = PhysicsWorld.Of(Scene);
        var mask = world.Collisions.MaskOf(box.Layer);
        var angle = MathF.Atan2(a.Y, a.X);
        for (var i = 1; i < samples; i++)
        {
            var t = (float)i / samples;
            var grip = Vector2.Lerp(from.Grip, to.Grip, t);
            var length = float.Lerp(a.Length(), b.Length(), t);
            var direction = new Vector2(MathF.Cos(angle + turn * t), MathF.Sin(angle + turn * t));
            // Along the middle and both long sides of the box, so the sweep reaches as far as the box itself.
            var side = new Vector2(-direction.Y, direction.X) * (box.Size.Y / 2 * MathF.Abs(box.Transform.LossyScale.Y));
            Strike(box, world.RaycastAll(grip, direction, length, _hits, mask));
            Strike(box, world.RaycastAll(grip + side, direction, length, _hits, mask));
            Strike(box, world.RaycastAll(grip - side, direction, length, _hits, mask));
        }
    }

    private void Strike(BoxCollider2D box, int count)
    {
        for (var h = 0; h < count; h++)
        {
            // A target takes one hit a blow, however often the sweep and the trigger meet it.
            if (_hits[h].Collider is not { IsTrigger: false } body) continue;
            if (body.Object.GetInParent<EnemyBase>() is { } enemy) enemy.OnTriggerEnter(box);
            else if (body.Object.GetInParent<BreakableBlock>() is { } block) block.OnTriggerEnter(box);
        }
    }
}
