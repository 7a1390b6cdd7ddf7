using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>A level's helicopter: it lets the hero down at the start and takes him away at the end, which completes the level.</summary>
/// <remarks>
/// Authored switched off; the level director switches it on after the intro, which starts the drop-off.
/// All flight runs on the physics step. Each level's class is its table of positions and speeds.
/// </remarks>
public abstract class Helicopter : DropHelicopter
{
    /// <summary>The rotor sound's object.</summary>
    public SceneObject? RotorSound { get; set; }
    public SpriteRenderer? Rotor { get; set; }
    /// <summary>The stage: 0 drop-off, 20 idle, 1 return, 2 hover, 3 pick-up, 4 exit, then the end stage.</summary>
    public int asama { get; set; }

    protected abstract ExtractionTable Extraction { get; }

    protected FollowCamera? Camera => FollowCamera.Main(Scene);

    protected override void FixedUpdate()
    {
        HelikopterUcmaAnim();
        switch (asama)
        {
            case 0: DropOff(); break;
            case 1:
                Transform.Position = new Vector3(Extraction.Return, 180);
                RotorSound?.SetActive(true);
                asama = 2;
                break;
            case 2: MoveToward(Extraction.Hover, Extraction.HoverK); break;
            case 3:
                HelicopterFlight.Follow(Scene, Transform, Extraction.PickUpOffset);
                asama = 4;
                break;
            case 4: Exit(); break;
        }
    }

    /// <summary>The rotor flicker: the second frame on every even frame.</summary>
    public void HelikopterUcmaAnim() => HelicopterFlight.Flicker(Rotor, helikopsprte);

    protected abstract void DropOff();

    protected override void Approach(Vector2 target, float k) => MoveToward(target, k);

    protected override void Release()
    {
        ReleaseHero();
        StartRun();
    }

    /// <summary>Moves toward a point by the fraction sin(k × step), clamped to 0..1.</summary>
    protected void MoveToward(Vector2 target, float k) => MoveBy(target, MathF.Sin(k * Engine.Services.GameTime.FixedDeltaTime));

    protected void MoveBy(Vector2 target, float fraction)
    {
        var at = Transform.Position;
        var t = Math.Clamp(fraction, 0, 1);
        Transform.Position = new Vector3(Vector2.Lerp(new Vector2(at.X, at.Y), target, t), at.Z);
    }

    /// <summary>Lets the hero out: he, his controls, the statistics and the distance meter come on, and the run timer starts.</summary>
    protected void ReleaseHero()
    {
        if (Karakter is null) return;
        Karakter.SetActive(true);
        HelicopterFlight.Follow(Scene, Karakter.Transform, new Vector2(1.75f, 2.5f));
    }

    protected void StartRun()
    {
        StatCanvas?.SetActive(true);
        KontrolCanvas?.SetActive(true);
        sayacmesafeolcer?.SetActive(true);
        if (MesafeVeSure.msfsr is { } stats) stats.saymayabaslasinmi = true;
    }

    private void Exit()
    {
        var (target, k) = Extraction.ExitLeg(Transform.Position2);
        MoveToward(target, k);
        if (!Extraction.Finished(Transform.Position2)) return;
        LevelBitis.bit?.LeveliBitir();
        asama = Extraction.EndStage;
        Object.SetActive(false);
    }
}
