using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Decides each frame which keys a player would hold: walk the route, jump where it says or where he is stuck, and fight what comes near.</summary>
/// <remarks>It reads the world and sets keys only; the game does the rest.</remarks>
internal sealed class Pilot(Route route, PlaytestInput input)
{
    /// <summary>Enemies this near, in x, are fought before walking on; within reach he swings.</summary>
    private const float Engage = 7, Reach = 1.1f, Swing = 2.5f, Level = 3.5f;
    /// <summary>A monster shoots from afar, so one this near, in x, is gone after before it wears him down.</summary>
    private const float EngageShooter = 12;
    /// <summary>A monster this near, in x, is at the end of his swing; nearer than the second it may blow itself up beside him.</summary>
    private const float MonsterReach = 2.1f, BurstReach = 1.9f;
    /// <summary>Nearer than this, in x, a monster running in on a blade is jumped.</summary>
    private const float BurstJump = 2.2f;
    /// <summary>A foe this far below his feet, close by, is under them.</summary>
    private const float Underfoot = 2, UnderfootReach = 1.4f;
    /// <summary>Closer than this he stands inside the enemy, where the blade swings past it.</summary>
    private const float Gap = 0.5f;
    /// <summary>On a level of floors, an enemy nearer than this in x but not level with him is on another floor.</summary>
    private const float FloorReach = 20;
    /// <summary>An arena's enemies farther than this are left to come to him.</summary>
    private const float HuntRange = 30;
    /// <summary>Game seconds without headway, while walking, before he tries a jump.</summary>
    private const float StuckAfter = 0.35f;
    /// <summary>Less than this in x over this many seconds is no headway, however he rocks.</summary>
    private const float Headway = 0.5f, RockingAfter = 1.5f;
    /// <summary>Nearer than this to an enemy in the middle of a blow, he steps back.</summary>
    private const float Dodge = 3.2f;
    /// <summary>A heavy's club reaches farther: from this near he steps back from its blow.</summary>
    private const float DodgeHeavy = 4.2f;
    /// <summary>Seconds he keeps stepping back, and the seconds of standing his ground that earn them again.</summary>
    private const float DodgeFor = 0.6f, Stand = 1.2f;
    /// <summary>The enemies' attack moves, by the name of their animation.</summary>
    private static readonly HashSet<string> Blows = ["Saplama", "UsttenSaldiri", "CiftEl", "AlttanUst", "UsttenAlt", "Punch", "StrongPunch", "Smash"];
    /// <summary>A heavy's blows by their animation. Each loop lands its blow a little past its middle: from the raised club to
    /// the end of the blow he keeps out of reach, beyond the second distance, and in the rest of the loop he is in and swinging.</summary>
    private static readonly HashSet<string> HeavyBlows = ["Stab", "Smash", "Punch", "StrongPunch"];
    private const float RaisedAt = 0.3f, LandedAt = 0.76f;
    /// <summary>How far ahead of a captive he walks when leading her.</summary>
    private const float Lead = 4;
    /// <summary>The hero's height above his feet, with a hand's breadth to spare.</summary>
    private const float Height = 2.7f;
    /// <summary>Half his width, his walking pace in units a second, and how far ahead he reads a moving obstacle's path, in seconds.</summary>
    private const float HalfWidth = 0.5f, Pace = 6.5f, Foresight = 1.1f;

    /// <summary>With a gun in hand he fires at a foe this near, in x, and backs off from one nearer than the second; a heavy's club reaches farther.</summary>
    private const float FireRange = 8, KeepOff = 4.5f, KeepOffHeavy = 6;
    /// <summary>Nearer than this, in x, a shot flies past the foe.</summary>
    private const float PointBlank = 1;
    /// <summary>Game seconds between two presses of the weapon switch, while it changes hands.</summary>
    private const float SwitchWait = 0.6f;

    private int _next;
    private EnemyBase? _lastFoe;
    private float _lastFoeX;
    private readonly HashSet<EnemyBase> _otherFloor = [];
    private float _lastX, _stillFor, _pushedFrom, _pushingFor;
    private int _frame;
    private float _switchWait;
    private float _blockedFor;
    /// <summary>Game seconds of walking without headway, jumps and all, before he breaks the block in his way.</summary>
    private const float BlockedAfter = 1.5f;
    private int _jumpFrames;
    private float _heldFor;
    private float _dodged;
    private bool _standing;

    public int Waypoint => _next;
    public bool Finished => _next >= route.Waypoints.Count;
    public string Doing { get; private set; } = "waiting";
    public bool Passive { get; set; }

    /// <summary>Sets the keys for the coming frame.</summary>
    public void Steer(Character hero, LevelDirector director, float dt)
    {
        var held = input.Next.Held;
        held.Clear();
        input.Next.PointerHeld.Remove(PointerButton.Secondary);
        if (!hero.Object.ActiveInHierarchy) { Doing = "waiting for the drop-off"; return; }
        _frame++;
        var x = hero.Transform.Position.X;
        var y = hero.Transform.Position.Y;
        Regain(hero, y);
        var point = Finished ? route.Waypoints[^1] : route.Waypoints[_next];

        var holding = !Finished && MathF.Abs(point.X - x) < 1.5f && _heldFor < point.Hold;
        if (holding) _heldFor += dt;
        var foe = Passive ? null : Target(director, x, y, holding ? null : point.Clear, point.X, point.Range, point.Floors ?? route.Floors, _otherFloor, arenaHunt: !holding);
        // At the end of the route the helicopter waits for the last group: one of it who wandered back is fetched.
        if (foe is null && Finished && !Passive && route.Waypoints.LastOrDefault(w => w.Clear is not null)?.Clear is { } last)
            foe = Straggler(director, last, x);
        // With the gun kept for them, a monster in sight is shot first, before it comes close enough to burst,
        // unless an orc is already at his throat.
        if (foe is not null && route.GunForMonsters && SpareRounds(hero) > 0 && MonsterInSight(hero, x, y) is { } monster
            && (foe is TekGozCanavar || MathF.Abs(foe.Transform.Position.X - x) > Swing + 1 || MathF.Abs(monster.Transform.Position.X - x) < MathF.Abs(foe.Transform.Position.X - x)))
            foe = monster;
        // Among several, the one whose blow is already on its way is the one to step back from.
        if (foe is not null && route.Dodge && route.Wary && Striking(director, x, y) is { } striking) foe = striking;
        ChooseHand(hero, foe, dt);
        float direction;
        // Pressed against a foe he is not stuck; he only jumps walls on the way to one.
        var mayUnstick = true;
        var goal = foe?.Transform.Position.X ?? point.X;
        // Set where the fight's own care for the hazards has chosen the way already.
        var minded = false;
        if (foe is not null)
        {
            direction = Chase(hero, foe, held, route.Dodge ? dt : 0, out mayUnstick);
            if (route.MindHazards && KeepClear(hero, x, y, direction, spikesToo: _atSpikesFor < WaitAtSpikes) is { } clear)
            {
                direction = clear;
                mayUnstick = false;
                minded = true;
            }
            // Only so long at the spikes' edge: a foe who will not come over them is gone after, over them.
            _atSpikesFor = minded && direction == 0 && FixedHazardAhead(hero, x, y, MathF.Sign(goal - x)) < SpikesNear ? _atSpikesFor + dt : 0;
        }
        else
        {
            // Leading a freed captive, he keeps a few steps ahead of her, where she can see him, until the stop.
            if (point.Captive && FreedCaptive(director) is { } her)
            {
                var herX = her.Transform.Position.X;
                goal = herX + MathF.Sign(point.X - herX) * MathF.Min(Lead, MathF.Abs(point.X - herX));
            }
            var dx = goal - x;
            if (MathF.Abs(dx) < 0.4f && !Finished)
            {
                // A hold without a group to hunt is a wait: the arena's enemies come to him there.
                var cleared = Passive || (point.Clear is { } group
                    ? director.IsEmpty(group) || Target(director, x, y, group, point.X, point.Range, point.Floors ?? route.Floors, _otherFloor) is null
                    : _heldFor >= point.Hold);
                if (cleared && !(point.Captive && FreedCaptive(director) is not null) && MathF.Abs(point.X - x) < 0.4f)
                {
                    // Knocked off a climb, he climbs it again from its foot.
                    _next = point.Above is { } top && y < top && point.Retry is { } foot ? foot : _next + 1;
                    _heldFor = 0;
                    _otherFloor.Clear();
                }
                direction = 0;
            }
            else direction = MathF.Abs(dx) < 0.4f ? 0 : MathF.Sign(dx);
            Doing = Finished ? "waiting for the helicopter"
                : point.Captive && goal != point.X ? "leading the captive" : $"walking to {point.X:0.0}";
            if (point.Jump && dx * direction > 0 && MathF.Abs(dx) < 1.6f && hero.isGrounded) _jumpFrames = 8;
            // A block that his jumps have not got him past, under a ledge, is broken, as a player would.
            if (direction != 0 && _blockedFor > BlockedAfter && BlockAhead(hero, direction) is { } block)
            {
                held.Add(Key.J);
                Doing = $"breaking {block.Object.Name} at {block.Transform.Position.X:0.0}";
            }
        }

        if (direction != 0 && !minded)
        {
            // A blade, a mace or a crusher that would meet him on his way: stand, or step back out of its path, until it has gone by.
            if (MovingHazard(hero, x, y, direction) is { } wait)
            {
                // A log that rolls at him is jumped as it comes, where the leap clears it.
                if (route.MindHazards && hero.isGrounded && LeapClears(hero, x, y, direction, goal)) _jumpFrames = 10;
                else
                {
                    direction = wait;
                    mayUnstick = false;
                }
            }
            else if (FixedHazardAhead(hero, x, y, direction) < 1.3f && hero.isGrounded) _jumpFrames = 10;
        }
        Move(hero, mayUnstick ? direction : 0, direction, dt);
    }

    /// <summary>Closes on the foe and swings or fires once he is near; returns the way to walk.</summary>
    /// <param name="dodgeFrame">The frame's seconds where he steps back from blows on their way; 0 where he stands and trades them.</param>
    private float Chase(Character hero, EnemyBase foe, HashSet<Key> held, float dodgeFrame, out bool mayUnstick)
    {
        var x = hero.Transform.Position.X;
        var dx = foe.Transform.Position.X - x;
        if (Rounds(hero) > 0) return Shoot(hero, foe, dx, held, out mayUnstick);
        // A gun still in hand while he changes to the blade is not fired at one who guards against it.
        if (hero.Firearm is { IsHeld: true }) return Keep(hero, foe, dx, out mayUnstick);
        Doing = $"fighting {foe.Object.Name} at {foe.Transform.Position.X:0.0}";
        var direction = MathF.Abs(dx) > Reach ? MathF.Sign(dx) : 0;
        if (MathF.Abs(dx) < Gap && hero.isGrounded) direction = Away(hero, dx);
        // A monster is met at the end of the blade's reach, and stepped back from, the swing held, once nearer than its burst.
        var baiting = route.SwingAtMonstersFromAfar && foe is TekGozCanavar && MathF.Abs(dx) < BurstReach && hero.isGrounded;
        if (route.SwingAtMonstersFromAfar && foe is TekGozCanavar) direction = MathF.Abs(dx) > MonsterReach ? MathF.Sign(dx) : baiting ? Away(hero, dx) : 0;
        // Standing on top of one, where the blade swings over him, he steps off to meet him below.
        if (hero.Transform.Position.Y - foe.Transform.Position.Y > Underfoot && MathF.Abs(dx) < UnderfootReach) direction = dx > 0 ? -1 : 1;
        // Turned away from him, a tap toward him turns the hero round.
        if (direction == 0 && MathF.Abs(dx) >= Gap && hero.lookright != dx > 0) direction = MathF.Sign(dx);
        // Only so long, then he stands and trades blows: some keep their fists up.
        if (_dodged >= DodgeFor) _standing = true;
        else if (_dodged <= 0) _standing = false;
        var dodging = dodgeFrame > 0 && (foe is AgirOrc
            ? HeavyBlowComing(foe) && MathF.Abs(dx) < DodgeHeavy
            : Swinging(foe) && MathF.Abs(dx) < Dodge && !_standing);
        _dodged = dodging ? _dodged + dodgeFrame : MathF.Max(0, _dodged - dodgeFrame * DodgeFor / Stand);
        // A blow on its way is stepped out of, as a player backs off from a raised club, then he comes back in.
        if (dodging) direction = Away(hero, dx);
        else if (MathF.Abs(dx) < Swing && !baiting) held.Add(Key.J);
        mayUnstick = MathF.Abs(dx) >= Swing && !dodging;
        // A heavy who has turned his back on him and runs off is not run after: he turns round soon enough and comes back.
        var foeX = foe.Transform.Position.X;
        var runningOff = route.LetHeaviesComeBack && foe is AgirOrc && foe == _lastFoe && foe.Facing.X * dx > 0 && (foeX - _lastFoeX) * dx > 0;
        _lastFoe = foe;
        _lastFoeX = foeX;
        if (runningOff && MathF.Abs(dx) > Swing && MathF.Abs(dx) < Engage) direction = 0;
        // A monster bursts once it is at his feet, and a blade can't fell it first: he jumps it as it runs in, and the
        // burst's low shots fly under him.
        if (route.JumpBursts && foe is TekGozCanavar && MathF.Abs(dx) < BurstJump && hero.isGrounded
            && MathF.Abs(foe.Transform.Position.Y - hero.Transform.Position.Y) < 1) _jumpFrames = 8;
        // One standing higher, on a crate or a ledge, is met up there.
        if (foe.Transform.Position.Y - hero.Transform.Position.Y > 1 && MathF.Abs(dx) < 3 && hero.isGrounded) _jumpFrames = 8;
        JumpUpAtEdge(hero, foe, direction);
        return direction;
    }

    /// <summary>Fires at the foe from a few steps off, as a player keeps out of reach of a blade; returns the way to walk.</summary>
    private float Shoot(Character hero, EnemyBase foe, float dx, HashSet<Key> held, out bool mayUnstick)
    {
        Doing = $"shooting at {foe.Object.Name} at {foe.Transform.Position.X:0.0}";
        var distance = MathF.Abs(dx);
        var direction = Keep(hero, foe, dx, out mayUnstick);
        AimAt(hero, foe);
        JumpUpAtEdge(hero, foe, direction);
        var rise = foe.Transform.Position.Y - hero.Transform.Position.Y;
        var level = MathF.Abs(rise) < Level;
        // A monster on a step above him, whose edge would take the shots, is met up there: he walks on and jumps it.
        // An orc up there comes down to him.
        if (foe is TekGozCanavar && rise > 1 && distance < FireRange && hero.isGrounded)
        {
            direction = MathF.Sign(dx);
            mayUnstick = true;
        }
        // The trigger is pulled and let go in turn, so that a gun that fires a round a press keeps firing.
        if (distance < FireRange && level && _frame % 2 == 0) held.Add(Key.J);
        if (hero.Firearm is { } gun && AmmoInHand.Of(hero.Store) is { } kind && gun.RoundsLeft(kind) < 1 && _frame % 2 == 0) held.Add(Key.R);
        return direction;
    }

    /// <summary>Going after a foe who stands higher, he jumps where his own ground ends rather than walk off it, as a
    /// player leaps from the top of a climb to the ledge the foe is on.</summary>
    private void JumpUpAtEdge(Character hero, EnemyBase foe, float direction)
    {
        if (direction == 0 || !hero.isGrounded || foe.Transform.Position.Y - hero.Transform.Position.Y < 1) return;
        var ahead = hero.Transform.Position2 + new Vector2(direction * EdgeAhead, 0.2f);
        if (!PhysicsWorld.Of(hero.Scene).Raycast(ahead, -Vector2.UnitY, 0.8f, EnemyBase.zeminlayer | EnemyBase.teklizeminlayer).Hit) _jumpFrames = 8;
    }

    /// <summary>The auto-aim keeps the enemy it first picked, however near another comes: while it holds one that is
    /// not the foe he fights, as one left up on a ledge, he aims at the foe with the mouse, as a player would.</summary>
    private void AimAt(Character hero, EnemyBase foe)
    {
        if (WeaponControls.weap?.enYakin is not { } target || target == foe.Transform || FollowCamera.Main(hero.Scene) is not { } camera) return;
        input.Next.Pointer = camera.WorldToScreenPoint(foe.Transform.Position2 + new Vector2(0, AimHeight));
        input.Next.PointerHeld.Add(PointerButton.Secondary);
    }

    /// <summary>Where on a foe, above its feet, the mouse aims: its middle.</summary>
    private const float AimHeight = 1.2f;

    /// <summary>How far ahead of his middle he feels for the ground's end.</summary>
    private const float EdgeAhead = 0.7f;

    /// <summary>Stays a few steps off the foe, out of reach of its blade, facing it; returns the way to walk.</summary>
    private float Keep(Character hero, EnemyBase foe, float dx, out bool mayUnstick)
    {
        var distance = MathF.Abs(dx);
        var keepOff = foe is AgirOrc ? KeepOffHeavy : KeepOff;
        var direction = distance > FireRange - 1 ? MathF.Sign(dx) : distance < keepOff ? Away(hero, dx) : 0;
        // The aim turns him to the foe; standing, a tap toward it turns him where the aim has not.
        if (direction == 0 && hero.lookright != dx > 0) direction = MathF.Sign(dx);
        mayUnstick = distance >= FireRange;
        return direction;
    }

    /// <summary>Nearer than this in x, a foe stands at his very spot.</summary>
    private const float Overlap = 0.15f;

    /// <summary>The way to step back from a foe this far off in x. From one at his very spot, as when both are pressed
    /// into a corner, he goes back the way the route came: turning by his own facing would flip him to and fro.</summary>
    private int Away(Character hero, float dx)
    {
        if (MathF.Abs(dx) >= Overlap) return -MathF.Sign(dx);
        var back = _next > 0 && _next < route.Waypoints.Count ? MathF.Sign(route.Waypoints[_next - 1].X - route.Waypoints[_next].X) : 0;
        return back != 0 ? back : hero.lookright ? -1 : 1;
    }

    /// <summary>The rounds of the gun in his hands, in it and in stock; 0 with a blade or a bow.</summary>
    private static int Rounds(Character hero) =>
        hero.Firearm is { IsHeld: true } gun && AmmoInHand.Of(hero.Store) is { } kind
            ? gun.RoundsLeft(kind) + kind.Stock(OyuncuBilgiler.oyuncubilgisi) : 0;

    /// <summary>Puts the blade in hand against a heavy, who guards against shots and calls monsters when shot at, and
    /// against anyone once the guns are dry; the gun against the rest. He presses the switch until the hand is right.</summary>
    private void ChooseHand(Character hero, EnemyBase? foe, float dt)
    {
        _switchWait -= dt;
        if (foe is null || _switchWait > 0 || !hero.Store.HasKey(EquipmentKeys.BirinciSilah) && !hero.Store.HasKey(EquipmentKeys.IkinciSilah)) return;
        var gunInHand = hero.Firearm is { IsHeld: true };
        var distance = MathF.Abs(foe.Transform.Position.X - hero.Transform.Position.X);
        var wantGun = foe is not AgirOrc && (foe is TekGozCanavar || !route.GunForMonsters) && (gunInHand ? Rounds(hero) > 0 : SpareRounds(hero) > 0);
        // Pressed up against him, where a shot flies past, he takes the blade, and the gun again once he has room.
        if (route.BladeUpClose && wantGun && distance < (gunInHand ? PointBlank : Swing + 1)) wantGun = false;
        if (gunInHand == wantGun) return;
        input.Next.Held.Add(Key.Q);
        _switchWait = SwitchWait;
    }

    private static TekGozCanavar? MonsterInSight(Character hero, float x, float y) => hero.Scene.FindObjectsOfType<TekGozCanavar>()
        .Where(m => m.Object.IsAlive && m.Object.ActiveInHierarchy && m.stats.curHealth > 0
            && MathF.Abs(m.Transform.Position.X - x) < EngageShooter && MathF.Abs(m.Transform.Position.Y - y) < Level)
        .MinBy(m => MathF.Abs(m.Transform.Position.X - x));

    /// <summary>The rounds for his guns, in their magazines and in stock, whichever is in hand.</summary>
    private static int SpareRounds(Character hero) => hero.Firearm is not { } gun ? 0
        : new[] { AmmoKinds.Pistol, AmmoKinds.Rifle, AmmoKinds.Shotgun }.Sum(kind => gun.RoundsLeft(kind) + kind.Stock(OyuncuBilgiler.oyuncubilgisi));

    /// <summary>Fights the nearest of the foes, off the route: the modes without one send him after whatever is left.</summary>
    /// <param name="dodge">He steps back from blows on their way, as against tougher orcs.</param>
    public void Hunt(Character hero, IEnumerable<EnemyBase> foes, float dt, bool dodge = false)
    {
        var held = input.Next.Held;
        held.Clear();
        input.Next.PointerHeld.Remove(PointerButton.Secondary);
        if (!hero.Object.ActiveInHierarchy) { Doing = "waiting for the drop-off"; return; }
        var at = hero.Transform.Position2;
        var standing = foes.Where(e => e.Object.IsAlive && e.Object.ActiveInHierarchy && e.stats.curHealth > 0).ToList();
        var foe = standing.MinBy(e => Vector2.DistanceSquared(e.Transform.Position2, at));
        if (foe is null) { Doing = "waiting for enemies"; return; }
        // Among several, the one whose blow is already on its way is the one to step back from.
        if (dodge && standing.Where(e => Swinging(e) && MathF.Abs(e.Transform.Position.Y - at.Y) < Level)
                .MinBy(e => MathF.Abs(e.Transform.Position.X - at.X)) is { } striking
            && MathF.Abs(striking.Transform.Position.X - at.X) < Dodge) foe = striking;
        var direction = Chase(hero, foe, held, dodge ? dt : 0, out var mayUnstick);
        // A crate between him and the foe is broken on the way, as a player would; jumping one that stands on another gets him nowhere.
        if (direction != 0 && BlockAhead(hero, direction) is { } block)
        {
            held.Add(Key.J);
            Doing = $"breaking {block.Object.Name} at {block.Transform.Position.X:0.0} on the way to {foe.Object.Name}";
        }
        Move(hero, mayUnstick ? direction : 0, direction, dt);
    }

    /// <summary>Within this, in x, of his front, a block is in the way.</summary>
    private const float BlockReach = 1.5f;

    private static BreakableBlock? BlockAhead(Character hero, float direction)
    {
        var at = hero.Transform.Position2;
        return hero.Object.Scene.FindObjectsOfType<BreakableBlock>().FirstOrDefault(b =>
        {
            var dx = (b.Transform.Position.X - at.X) * direction;
            return b.Object.ActiveInHierarchy && dx > 0 && dx < BlockReach && MathF.Abs(b.Transform.Position.Y - at.Y) < 1.5f;
        });
    }

    /// <summary>Walks to a point on the ground: a pickup he wants.</summary>
    public void GoTo(Character hero, float x, string what, float dt)
    {
        input.Next.Held.Clear();
        var dx = x - hero.Transform.Position.X;
        Doing = $"going for {what} at {x:0.0}";
        var direction = MathF.Abs(dx) < 0.3f ? 0 : MathF.Sign(dx);
        Move(hero, direction, direction, dt);
    }

    /// <summary>Walks up to a block and breaks it.</summary>
    public void Break(Character hero, BreakableBlock block, float dt)
    {
        var held = input.Next.Held;
        held.Clear();
        var dx = block.Transform.Position.X - hero.Transform.Position.X;
        Doing = $"breaking {block.Object.Name} at {block.Transform.Position.X:0.0}";
        var direction = MathF.Abs(dx) > Reach ? MathF.Sign(dx) : 0;
        // Standing on it or inside its reach from above, he steps off first.
        if (MathF.Abs(dx) < Gap || block.Transform.Position.Y < hero.Transform.Position.Y - 0.4f) direction = dx > 0 ? -1 : 1;
        else if (direction == 0 && hero.lookright != dx > 0) direction = MathF.Sign(dx);
        if (MathF.Abs(dx) < Swing) held.Add(Key.J);
        Move(hero, MathF.Abs(dx) >= Swing ? direction : 0, direction, dt);
    }

    /// <summary>Walks one way, jumping whatever stops him.</summary>
    public void Walk(Character hero, float direction, float dt)
    {
        input.Next.Held.Clear();
        Doing = $"walking {(direction > 0 ? "right" : "left")} from {hero.Transform.Position.X:0.0}";
        Move(hero, direction, direction, dt);
    }

    private void Move(Character hero, float unstickWay, float direction, float dt)
    {
        var held = input.Next.Held;
        if (direction != 0) held.Add(direction > 0 ? Key.D : Key.A);
        Unstick(hero, hero.Transform.Position.X, unstickWay, dt);
        if (_jumpFrames > 0)
        {
            _jumpFrames--;
            held.Add(Key.Space);
        }
    }

    /// <summary>How far ahead the near edge of the nearest spike or spinning blade at his height is, that he must jump.</summary>
    private static float FixedHazardAhead(Character hero, float x, float y, float direction)
    {
        var nearest = float.MaxValue;
        foreach (var (spike, obstacle, shape, half) in Hurting(hero))
        {
            if (obstacle is { Mode: not ObstacleMode.Turn }) continue;
            var at = spike.Transform.TransformPoint(shape.Offset);
            var ahead = (at.X - x) * direction - half.X;
            if (ahead > -0.2f && Meets(at, half, y)) nearest = MathF.Min(nearest, ahead);
        }
        return nearest;
    }

    /// <summary>The direction to hold while a moving obstacle would strike him if he walked on (0 to stand, the other way to back off), or null when the way is clear.</summary>
    private static float? MovingHazard(Character hero, float x, float y, float direction)
    {
        float? hold = null;
        foreach (var (spike, obstacle, shape, half) in Hurting(hero))
        {
            if (obstacle is not { Mode: not ObstacleMode.Turn } moving) continue;
            var here = spike.Transform.TransformPoint(shape.Offset);
            if (MathF.Abs(here.X - x) > 8) continue;
            for (var s = 0f; s <= Foresight; s += 0.05f)
            {
                var at = Foresee(moving, shape, s);
                if (!Meets(at, half, y)) continue;
                // Walking on, or standing where he is.
                var walked = x + direction * Pace * s;
                if (MathF.Abs(at.X - walked) < half.X + HalfWidth) hold ??= 0;
                if (s < 0.6f && MathF.Abs(at.X - x) < half.X + HalfWidth + 0.3f) return -direction;
            }
        }
        return hold;
    }

    /// <summary>In a fight: the way to step out from under a moving obstacle that is about to meet his spot, 0 to stand
    /// at the edge of one in his way or of spikes ahead, or null when the way he fights in is clear.</summary>
    private static float? KeepClear(Character hero, float x, float y, float direction, bool spikesToo)
    {
        var stand = false;
        foreach (var (spike, obstacle, shape, half) in Hurting(hero))
        {
            if (obstacle is not { Mode: not ObstacleMode.Turn } moving || MathF.Abs(spike.Transform.Position.X - x) > 8) continue;
            for (var s = 0f; s <= Foresight; s += 0.05f)
            {
                var at = Expect(moving, shape, s);
                if (!Meets(at, half, y)) continue;
                if (s <= StepOut && MathF.Abs(at.X - x) < half.X + HalfWidth + 0.3f) return at.X > x ? -1 : 1;
                if (direction != 0 && MathF.Abs(at.X - (x + direction * Pace * s)) < half.X + HalfWidth) stand = true;
            }
        }
        if (stand) return 0;
        // In the air, over spikes he is jumping, he keeps going.
        if (direction == 0 || !hero.isGrounded || !spikesToo) return null;
        return FixedHazardAhead(hero, x, y, direction) < SpikesNear ? 0 : null;
    }

    /// <summary>Spikes whose edge is this near ahead are not fought across: he stands and lets the foe come over them, for
    /// so many seconds at most.</summary>
    private const float SpikesNear = 1.4f, WaitAtSpikes = 2.5f;
    private float _atSpikesFor;

    /// <summary>Where the obstacle will be, as <see cref="Foresee"/> has it, save that a crusher thrown back by a blow is
    /// taken to come down again at once, from the middle of its path, as it does once its recoil is over.</summary>
    private static Vector2 Expect(SabitEngel obstacle, Collider2D shape, float seconds) =>
        obstacle is { normal: false, Mode: ObstacleMode.Travel or ObstacleMode.TurnAndTravel }
            ? Vector2.Lerp(obstacle.yukarikonum.Position2, obstacle.assagikonum.Position2, (MathF.Sin(obstacle.inmecikmahizi * seconds) + 1) / 2) + shape.Offset
            : Foresee(obstacle, shape, seconds);

    /// <summary>Seconds ahead that he looks for an obstacle coming down on the spot where he fights.</summary>
    private const float StepOut = 0.6f;
    /// <summary>His take-off speed and the fall that brings him down: a run and a jump carry him 2.15 high.</summary>
    private const float JumpSpeed = 6.5f, Gravity = 9.81f;

    /// <summary>Whether a running jump taken now carries him over every moving obstacle near him, as they will move, to a
    /// goal that lies beyond them: one short of an obstacle is waited for on the near side.</summary>
    private static bool LeapClears(Character hero, float x, float y, float direction, float goal)
    {
        var airborne = 2 * JumpSpeed / Gravity;
        foreach (var (spike, obstacle, shape, half) in Hurting(hero))
        {
            if (obstacle is not { Mode: not ObstacleMode.Turn } moving || MathF.Abs(spike.Transform.Position.X - x) > 8) continue;
            // Only what rolls along the ground can be leapt; what swings or falls from above is waited out.
            if (moving.Mode != ObstacleMode.Roll || (goal - spike.Transform.Position.X) * direction < half.X + HalfWidth) return false;
            for (var s = 0f; s <= airborne; s += 0.02f)
            {
                var feet = y + JumpSpeed * s - Gravity / 2 * s * s;
                var at = Foresee(moving, shape, s);
                var over = at.Y + half.Y + 0.1f < feet || at.Y - half.Y > feet + Height;
                if (!over && MathF.Abs(at.X - (x + direction * Pace * s)) < half.X + HalfWidth) return false;
            }
        }
        return true;
    }

    /// <summary>Where the obstacle's hurting shape will be this many seconds from now, as it moves by its own rule.</summary>
    private static Vector2 Foresee(SabitEngel obstacle, Collider2D shape, float seconds)
    {
        switch (obstacle.Mode)
        {
            case ObstacleMode.Swing:
                var time = (float)obstacle.Time.Time + seconds;
                var turn = (MathF.Sin(time * obstacle.donmehizi * MathF.PI) + obstacle.donmebaslangickonum) / obstacle.donmemiktari;
                var arm = Vector2.Transform(shape.Offset, Matrix3x2.CreateRotation(turn * MathF.PI / 180));
                return obstacle.Transform.Position2 + arm;
            case ObstacleMode.Travel or ObstacleMode.TurnAndTravel or ObstacleMode.Roll when obstacle.normal:
                var fraction = (MathF.Sin(obstacle.inmecikmahizi * (obstacle.t + seconds)) + 1) / 2;
                return Vector2.Lerp(obstacle.yukarikonum.Position2, obstacle.assagikonum.Position2, fraction) + shape.Offset;
            default:
                return obstacle.Transform.TransformPoint(shape.Offset);
        }
    }

    private static IEnumerable<(SabitDiken Spike, SabitEngel? Obstacle, Collider2D Shape, Vector2 Half)> Hurting(Character hero)
    {
        foreach (var spike in hero.Scene.FindObjectsOfType<SabitDiken>())
        {
            if (!spike.Object.ActiveInHierarchy || spike.Get<Collider2D>() is not { } shape) continue;
            var half = shape switch { BoxCollider2D box => box.Size / 2, CircleCollider2D circle => new Vector2(circle.Radius), _ => new Vector2(0.5f) };
            yield return (spike, spike.Get<SabitEngel>(), shape, half);
        }
    }

    /// <summary>Its lower edge above his head, or its upper one below his feet, it passes him by.</summary>
    private static bool Meets(Vector2 at, Vector2 half, float y) => at.Y - half.Y < y + Height && at.Y + half.Y > y - 0.3f;

    /// <summary>Walking without headway means a wall or a crate: jump it.</summary>
    private void Unstick(Character hero, float x, float direction, float dt)
    {
        var still = direction != 0 && MathF.Abs(x - _lastX) < 0.6f * dt;
        _stillFor = still ? _stillFor + dt : 0;
        // Over his jumps too: only a long stand means they get him nowhere.
        _blockedFor = still ? _blockedFor + dt : MathF.Max(0, _blockedFor - dt);
        _lastX = x;
        // Rocking on the spot against something gains a little each frame: over a longer while it is no headway either.
        if (direction == 0 || MathF.Abs(x - _pushedFrom) > Headway)
        {
            _pushedFrom = x;
            _pushingFor = 0;
        }
        else _pushingFor += dt;
        if ((_stillFor < StuckAfter && _pushingFor < RockingAfter) || !hero.isGrounded) return;
        _jumpFrames = 8;
        _stillFor = _pushingFor = 0;
    }

    /// <summary>Standing below the height that the last climb passed got him to, he goes back to where that climb starts.</summary>
    private void Regain(Character hero, float y)
    {
        for (var i = Math.Min(_next, route.Waypoints.Count) - 1; i >= 0; i--)
        {
            if (route.Waypoints[i] is not { Above: { } above, Retry: { } retry }) continue;
            if (hero.isGrounded && y < above && retry < i)
            {
                _next = retry;
                _heldFor = 0;
            }
            return;
        }
    }

    /// <summary>A freed captive who is alive and not yet in her safe zone.</summary>
    private static EsirKiz? FreedCaptive(LevelDirector director) =>
        director.Scene.FindObjectsOfType<EsirKiz>().FirstOrDefault(c => c.Object.IsAlive && !c.EsirMiyim && !c.KurtuldumMu);

    /// <summary>A heavy's club raised or on its way down, and not yet spent.</summary>
    private static bool HeavyBlowComing(EnemyBase foe) => foe.Anim?.GetCurrentState() is { } state && HeavyBlows.Contains(state.Name)
        && state.NormalizedTime % 1 is >= RaisedAt and < LandedAt;

    private static bool Swinging(EnemyBase foe) => foe.Anim is { } anim && Blows.Contains(anim.GetCurrentState().Name);

    /// <summary>How near a foe in the middle of a blow must be before he steps back from it.</summary>
    private float Reaching(EnemyBase foe) => route.Wary && foe is AgirOrc ? DodgeHeavy : Dodge;

    /// <summary>The nearest armed enemy level with him whose blow is on its way and would reach him, or null.</summary>
    private EnemyBase? Striking(LevelDirector director, float x, float y) => director.Dusman
        .Where(g => g.ActiveInHierarchy).SelectMany(g => g.Children)
        .Concat(director is ArenaDirector arena ? arena.OlusturulanDusmanlar.Select(t => t.Object) : [])
        .Where(c => c.IsAlive && c.ActiveInHierarchy).Select(c => c.Get<EnemyBase>())
        .Where(e => e is { stats.curHealth: > 0 } && Swinging(e) && MathF.Abs(e.Transform.Position.Y - y) < Level
            && MathF.Abs(e.Transform.Position.X - x) < Reaching(e!))
        .MinBy(e => MathF.Abs(e!.Transform.Position.X - x));

    /// <summary>The nearest enemy of the group still standing, wherever he is.</summary>
    private static EnemyBase? Straggler(LevelDirector director, int group, float x) => director.Dusman
        .Where((g, i) => i == group && g.ActiveInHierarchy).SelectMany(g => g.Children)
        .Where(c => c.IsAlive && c.ActiveInHierarchy).Select(c => c.Get<EnemyBase>())
        .Where(e => e is { stats.curHealth: > 0 }).MinBy(e => MathF.Abs(e!.Transform.Position.X - x));

    /// <summary>The enemy to fight now: the nearest of the hunted group near the stop, or of any armed group close by.</summary>
    /// <param name="otherFloor">Those left on another floor on the way to this stop: they stay left as he walks on, so
    /// that he does not turn back for one as soon as it is out of that reach, and round again once within it.</param>
    private static EnemyBase? Target(LevelDirector director, float x, float y, int? hunted, float stop, float range, bool floors, HashSet<EnemyBase> otherFloor, bool arenaHunt = true)
    {
        EnemyBase? best = null;
        var bestDistance = float.MaxValue;
        void Consider(SceneObject body, bool huntable)
        {
            if (!body.IsAlive || !body.ActiveInHierarchy || body.Get<EnemyBase>() is not { } enemy || enemy.stats.curHealth <= 0) return;
            var dx = MathF.Abs(enemy.Transform.Position.X - x);
            var level = MathF.Abs(enemy.Transform.Position.Y - y) < Level;
            var near = dx < (enemy is TekGozCanavar ? EngageShooter : Engage) && level;
            // On a level of floors one above or below is met when the route gets there: no blow lands across. One
            // far off along the way, who has wandered down a slope or up one, is still gone after until he is that near.
            if (floors && !level && dx < FloorReach) otherFloor.Add(enemy);
            if (floors && !level && otherFloor.Contains(enemy)) huntable = false;
            if ((near || huntable) && dx < bestDistance)
            {
                best = enemy;
                bestDistance = dx;
            }
        }
        // An arena's enemies are all fought: its far barrier stays shut until they are down. While he holds his
        // ground they come to him.
        if (director is ArenaDirector arena)
            foreach (var spawned in arena.OlusturulanDusmanlar)
                Consider(spawned.Object, arenaHunt && MathF.Abs(spawned.Position.X - x) < HuntRange);
        for (var g = 0; g < director.Dusman.Count; g++)
        {
            var group = director.Dusman[g];
            if (!group.ActiveInHierarchy) continue;
            foreach (var child in group.Children)
                Consider(child, g == hunted && MathF.Abs(child.Transform.Position.X - stop) < range);
        }
        return best;
    }
}
