using System.Diagnostics;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest;

/// <summary>Benchmarks: each figure after a warm-up, as the mean of many frames, printed as "name value".</summary>
internal static class Bench
{
    private const int Warmup = 120, Frames = 300;

    public static int Run(TextWriter output)
    {
        using (var showcase = new Headless(SceneIndex.MainMenu, seed: 1))
            output.WriteLine($"showcase_frame_ms {MeanFrame(showcase, Warmup, Frames):0.000}");
        var (horde, allocated) = Horde(100);
        output.WriteLine($"horde_ms {horde:0.000}");
        var floor = PhysicsFloor.MeanStep(100, Warmup, Frames);
        output.WriteLine($"floor_ms {floor:0.000}");
        var (big, _) = Horde(400);
        output.WriteLine($"horde_ratio {horde / floor:0.00}");
        output.WriteLine($"scale_ratio {big / horde:0.00}");
        output.WriteLine($"alloc_bytes_per_frame {allocated:0}");
        return 0;
    }

    /// <summary>A frame of the fight with one physics step each, and the bytes it allocates.</summary>
    private static (double Ms, double Bytes) Horde(int enemies)
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 1);
        game.Runtime.Scenes.Register(HordeScene.Definition(enemies));
        game.Runtime.Scenes.Load(HordeScene.Index);
        game.Input.Next.Held.Add(Key.J);
        for (var i = 0; i < Warmup; i++) game.Frame(0.02f);
        var before = GC.GetAllocatedBytesForCurrentThread();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < Frames; i++) game.Frame(0.02f);
        var ms = clock.Elapsed.TotalMilliseconds / Frames;
        return (ms, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)Frames);
    }

    /// <summary>The mean milliseconds of a frame with its draw list, after some frames to warm up.</summary>
    public static double MeanFrame(Headless game, int warmup, int frames)
    {
        for (var i = 0; i < warmup; i++) game.Frame();
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) game.Frame();
        return clock.Elapsed.TotalMilliseconds / frames;
    }
}
