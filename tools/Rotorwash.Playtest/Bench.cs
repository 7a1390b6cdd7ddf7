using System.Diagnostics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest;

/// <summary>Benchmarks: each figure after a warm-up, as the mean of many frames, printed as "name value".</summary>
internal static class Bench
{
    private const int Frames = 300;
    private const int WarmupFrames = 120;
    /// <summary>
    /// Code runs unoptimised for its first calls and is compiled again once it proves hot, which takes a few seconds
    /// of running; until then a frame costs several times what it does in play.
    /// </summary>
    private static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(3);

    public static int Run(TextWriter output, bool window = false)
    {
        output.WriteLine($"showcase_frame_ms {Twice(Showcase):0.000}");
        var horde = Twice(() => Horde(100));
        output.WriteLine($"horde_ms {horde.Ms:0.000}");
        var floor = Twice(() => PhysicsFloor.MeanStep(horde.Moving, horde.Still, horde.RaysPerStep, Frames));
        output.WriteLine($"floor_ms {floor:0.000}");
        var big = Twice(() => Horde(400));
        output.WriteLine($"horde_ratio {horde.Ms / floor:0.00}");
        output.WriteLine($"scale_ratio {big.Ms / horde.Ms:0.00}");
        output.WriteLine($"alloc_bytes_per_frame {horde.Bytes:0}");
        output.WriteLine($"scene_load_ms {SlowestSceneLoad():0.0}");
        return window ? WindowRun.Run(output) : 0;
    }

    /// <summary>
    /// The longest that building a scene holds up a frame, over every scene, each built once in a run that opened
    /// on the menu as the game does: the first build of a kind also pays for reading its content and compiling its code.
    /// </summary>
    private static double SlowestSceneLoad()
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 1);
        var slowest = 0.0;
        for (var index = 0; index <= SceneIndex.TestPurchase; index++)
        {
            if (!game.Runtime.Scenes.Has(index)) continue;
            game.Runtime.Scenes.Load(index);
            var clock = Stopwatch.StartNew();
            game.Frame();
            slowest = Math.Max(slowest, clock.Elapsed.TotalMilliseconds);
            game.Frame();
        }
        return slowest;
    }

    /// <summary>
    /// Measures twice and keeps the second: on a busy machine the first run may still be waiting for its code to be
    /// compiled at the end of its warm-up, and a fresh scene of a kind already run starts from compiled code.
    /// </summary>
    private static T Twice<T>(Func<T> measure)
    {
        measure();
        return measure();
    }

    /// <summary>Runs frames until the code has settled: at least a number of them, and for at least a few seconds.</summary>
    public static void WarmUp(Action frame)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < WarmupFrames || clock.Elapsed < WarmupTime; i++) frame();
    }

    /// <summary>A frame of the fight, the bytes it allocates, and the bodies and rays its world steps and casts.</summary>
    private sealed record Fight(double Ms, double Bytes, int Moving, int Still, int RaysPerStep);

    /// <summary>A frame of the fight with one physics step each.</summary>
    private static Fight Horde(int enemies)
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 1);
        game.Runtime.Scenes.Register(HordeScene.Definition(enemies));
        game.Runtime.Scenes.Load(HordeScene.Index);
        game.Input.Next.Held.Add(Key.J);
        WarmUp(() => game.Frame(0.02f));
        var world = PhysicsWorld.Of(game.Runtime.Scenes.Active!);
        var rays = world.RaysCast;
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) game.Frame(0.02f);
        var ms = clock.Elapsed.TotalMilliseconds / Frames;
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames;
        var (moving, still) = world.CountBodies();
        return new Fight(ms, bytes, moving, still, (int)Math.Round((world.RaysCast - rays) / (double)Frames));
    }

    /// <summary>The mean milliseconds of a frame of the main menu with its draw list.</summary>
    private static double Showcase()
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 1);
        WarmUp(() => game.Frame());
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) game.Frame();
        return clock.Elapsed.TotalMilliseconds / Frames;
    }
}
