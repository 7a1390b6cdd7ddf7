using System.Diagnostics;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest;

/// <summary>Benchmarks: each figure after a warm-up, as the mean of many frames.</summary>
internal static class Bench
{
    public static int Run(TextWriter output)
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 1);
        output.WriteLine($"showcase_frame_ms {MeanFrame(game, 120, 600):0.000}");
        return 0;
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
