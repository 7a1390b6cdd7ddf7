/*
 * Brings the hero into the survival field by helicopter and starts the first trickle of enemies.
 * Start draws a side and places the hero, helicopter, waypoints and dust from that side's record,
 * which the flight later reads through Chosen. FixedUpdate does nothing until asama is set to 1
 * from outside; then it flickers the rotor and advances FlyDropOff on each physics step. Release
 * gives camera and controls to the hero and wakes the director.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Flow;

/// <summary>The survival insertion helicopter ("endless mode helicopter"): it picks a side, waits out the first tour, flies in and lets the hero down, which starts the first wave's trickle.</summary>
public sealed class SonsuzModHelikopter : DropHelicopter
{
    public static SonsuzModHelikopter? heli => Single<SonsuzModHelikopter>.Instance;

    /// <summary>Where each side puts the hero, the helicopter, its two waypoints and the dust, and how the drop goes there.</summary>
    public sealed record Side(Vector3 Hero, Vector3 Helicopter, Vector3 Hedef, Vector3 Hedef2, Vector3 Dust, Vector2 HeroOffset, DropOffTable Drop);

    /// <summary>
    /// The bounds stop short of the waypoints because Approach covers only a share of the gap each
    /// step. Here Hedef lies at X -36.3, while Release needs only -37.2 and Landed -36.9, so the
    /// hero is let go before the landing counts as done. Move a waypoint and its bounds together.
    /// </summary>
    public static readonly Side Left = new(
        Hero: new(-35.2f, 26.24f, 160.5f), Helicopter: new(-73.71f, 46.15f, 180), Hedef: new(-36.3f, 27.17f, 180.96f),
        Hedef2: new(30.95f, 45.15f, 180), Dust: new(-35.3f, 23.45f, 180.02f), HeroOffset: new(0, 2.02f),
        Drop: new(DescentK: 0.6f, ClimbK: 0.3f,
            Dust: at => at.X >= -41 && at.Y >= 28.2f,
            Release: at => at.X >= -37.2f && at.Y <= 28,
            Landed: at => at.X >= -36.9f && at.Y <= 27.75f,
            DustOff: at => at.X >= -32 && at.Y >= 30,
            Leave: at => at.X >= 5 && at.Y >= 36));

    public static readonly Side Right = new(
        Hero: new(95.1f, 25.5f, 123), Helicopter: new(56.25f, 44.72f, 180), Hedef: new(93.2f, 27.2f, 180),
        Hedef2: new(140, 47.75f, 180), Dust: new(94.9f, 23.46f, 180.02f), HeroOffset: new(1.5f, 2.02f),
        Drop: new(DescentK: 0.6f, ClimbK: 0.35f,
            Dust: at => at.X >= 90 && at.Y >= 28,
            Release: at => at.X >= 92.4f && at.Y <= 28,
            Landed: at => at.X >= 92.6f && at.Y <= 27.85f,
            DustOff: at => at.X >= 96 && at.Y >= 30.2f,
            Leave: at => at.X >= 120 && at.Y >= 40));

    public SceneObject? helikopterses { get; set; }
    public SpriteRenderer? helikopterrenderer { get; set; }

    /// <summary>It flies only while this is 1; 20 once it has left.</summary>
    public int asama { get; set; } = -1;
    /// <summary>The insertion side: 1 left, 2 right.</summary>
    public int HelikopterGidisBolgesiRandom { get; private set; }

    private float _time = 0.055f;

    /// <summary>
    /// Any value but 1 gives Right, even the 0 held before Start has drawn, so read this only after
    /// the draw.
    /// </summary>
    public Side Chosen => HelikopterGidisBolgesiRandom == 1 ? Left : Right;

    protected override void Awake() => Single<SonsuzModHelikopter>.Instance = this;

    protected override void Start()
    {
        HelikopterGidisBolgesiRandom = Random.Range(1, 3);
        var side = Chosen;
        if (Karakter is not null) Karakter.Transform.Position = side.Hero;
        Transform.Position = side.Helicopter;
        if (hedef is not null) hedef.Position = side.Hedef;
        if (hedef2 is not null) hedef2.Position = side.Hedef2;
        if (karaktertozefekt is not null) karaktertozefekt.Transform.Position = side.Dust;
        SonsuzMod.snsz?.HaritaGeziciKameraTransformAta(HelikopterGidisBolgesiRandom - 1);
        if (helikopter is not null) FollowCamera.Main(Scene)?.Targets.Add(helikopter.Transform, 1, 1, 0, new Vector2(0, -2));
    }

    protected override void FixedUpdate()
    {
        if (asama != 1) return;
        Rotor();
        if (!FlyDropOff(Chosen.Drop)) return;
        helikopterses?.SetActive(false);
        helikopter?.SetActive(false);
        asama = 20;
    }

    protected override void Release()
    {
        Karakter?.SetActive(true);
        StatCanvas?.SetActive(true);
        KontrolCanvas?.SetActive(true);
        sayacmesafeolcer?.SetActive(true);
        if (FollowCamera.Main(Scene) is { } camera && Karakter is not null)
        {
            camera.Targets.RemoveAll();
            camera.Targets.Add(Karakter.Transform, 1, 1, 0, Chosen.HeroOffset);
        }
        if (SonsuzMod.snsz is not { } director) return;
        director.KarakterAktifkenSpawnEt = true;
        // Same argument order as in the director's Update: 4 enemies at once, its current trickle
        // count, tier 2, then the shortest and longest spawn time.
        director.StartRoutine(director.SpawnEnemy(4, director.spawnolacakdussayisi, 2, 1.5f, 2.7f));
    }

    private void Rotor()
    {
        // Frame 1 shows for one step whenever the timer runs out, frame 0 otherwise. With 0.02 s
        // steps, 0.055 falls to 0.035, 0.015 and -0.005, so the third step flickers.
        _time -= GameTime.FixedDeltaTime;
        if (helikopterrenderer is null || helikopsprte.Count < 2) return;
        helikopterrenderer.Sprite = helikopsprte[0];
        if (_time > 0) return;
        helikopterrenderer.Sprite = helikopsprte[1];
        _time = 0.055f;
    }

    protected override void Approach(Vector2 target, float k)
    {
        var at = Transform.Position;
        // The clamp keeps a long step from overshooting. With k 0.6 and a 0.02 s step, t is 0.012,
        // or 1.2% of the remaining gap, so the flight slows as it nears.
        var t = Math.Clamp(k * GameTime.FixedDeltaTime, 0, 1);
        Transform.Position = new Vector3(Vector2.Lerp(new Vector2(at.X, at.Y), target, t), at.Z);
    }
}
