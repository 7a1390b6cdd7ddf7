using System.Diagnostics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest;

/// <summary>Benchmarks: each figure after a warm-up, as the mean of many frames, printed as "name value".</summary>
internal static class Bench
{
    private const int Frames = 300;
    /// <summary>The fights and the floor take turns in blocks of this many frames, enough of them to make up <see cref="Frames"/>.</summary>
    private const int FramesPerTurn = 30;
    private const int Rounds = Frames / FramesPerTurn;
    private const int WarmupFrames = 120;
    /// <summary>
    /// Code runs unoptimised for its first calls and is compiled again once it proves hot, which takes a few seconds
    /// of running; until then a frame costs several times what it does in play.
    /// </summary>
    private static readonly TimeSpan WarmupTime = TimeSpan.FromSeconds(3);

    public static int Run(TextWriter output, bool window = false)
    {
        output.WriteLine($"showcase_frame_ms {Twice(Showcase):0.000}");
        var (horde, floor, big) = Fights();
        output.WriteLine($"horde_ms {horde.Ms:0.000}");
        output.WriteLine($"floor_ms {floor:0.000}");
        output.WriteLine($"horde_ratio {horde.Ms / floor:0.00}");
        output.WriteLine($"scale_ratio {big.Ms / horde.Ms:0.00}");
        output.WriteLine($"alloc_bytes_per_frame {horde.Bytes:0}");
        output.WriteLine($"scene_load_ms {SlowestSceneLoad():0.0}");
        return window ? WindowRun.Run(output) : 0;
    }

    /// <summary>
    /// The fight at 100 enemies, the physics floor matched to it, and the fight at 400, measured by turns: a block of
    /// frames of each in a round, so that each ratio compares frames run under the same load of the machine. Each
    /// fight keeps to a thread of its own; the floor shares the small fight's.
    /// </summary>
    private static (Fight Horde, double FloorMs, Fight Big) Fights()
    {
        using var smallLane = new BenchLane("horde 100");
        using var bigLane = new BenchLane("horde 400");
        var small = smallLane.Run(() => HordeFight.Settled(100));
        var floor = smallLane.Run(() =>
        {
            var (moving, still, rays) = small.Counts();
            var built = new PhysicsFloor(moving, still, rays);
            WarmUp(built.Step);
            return built;
        });
        var big = bigLane.Run(() => HordeFight.Settled(400));
        try
        {
            var (horde, floorMs, large) = (new Tally(), 0.0, new Tally());
            // The first round only settles the code that runs after a change of turn.
            for (var round = 0; round <= Rounds; round++)
            {
                var first = round == 0;
                smallLane.Run(() => horde.Add(small.Block(FramesPerTurn), first));
                var ms = smallLane.Run(() => Timed(floor.Step, FramesPerTurn));
                if (!first) floorMs += ms;
                bigLane.Run(() => large.Add(big.Block(FramesPerTurn), first));
            }
            return (horde.Fight, floorMs / Rounds, large.Fight);
        }
        finally
        {
            smallLane.Run(small.Dispose);
            bigLane.Run(big.Dispose);
        }
    }

    private static double Timed(Action step, int frames)
    {
        var clock = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++) step();
        return clock.Elapsed.TotalMilliseconds / frames;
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

    /// <summary>A frame of the fight and the bytes it allocates.</summary>
    private sealed record Fight(double Ms, double Bytes);

    /// <summary>Sums the blocks of one fight into its mean frame.</summary>
    private sealed class Tally
    {
        private double _ms;
        private double _bytes;
        private int _blocks;

        public Fight Fight => new(_ms / _blocks, _bytes / _blocks);

        public void Add(Fight block, bool settling)
        {
            if (settling) return;
            _ms += block.Ms;
            _bytes += block.Bytes;
            _blocks++;
        }
    }

    /// <summary>The horde fight, run a block of frames at a time, each frame with one physics step.</summary>
    private sealed class HordeFight : IDisposable
    {
        private readonly Headless _game = new(SceneIndex.MainMenu, seed: 1);
        private readonly PhysicsWorld _world;

        private HordeFight(int enemies)
        {
            _game.Runtime.Scenes.Register(HordeScene.Definition(enemies));
            _game.Runtime.Scenes.Load(HordeScene.Index);
            _game.Input.Next.Held.Add(Key.J);
            Frame();
            _world = PhysicsWorld.Of(_game.Runtime.Scenes.Active!);
        }

        /// <summary>
        /// A fresh fight a set number of frames in, after a first one has run until the code settled. The fight then
        /// stands where it stands in every run, however long the machine took to compile: a warm-up kept by the
        /// clock alone would measure a later moment of the fight on a fast machine than on a busy one.
        /// </summary>
        public static HordeFight Settled(int enemies)
        {
            using (var first = new HordeFight(enemies)) WarmUp(first.Frame);
            var fight = new HordeFight(enemies);
            for (var i = 0; i < WarmupFrames; i++) fight.Frame();
            return fight;
        }

        /// <summary>The bodies the world steps and the rays it casts a step, over a block of frames.</summary>
        public (int Moving, int Still, int RaysPerStep) Counts()
        {
            var rays = _world.RaysCast;
            for (var i = 0; i < FramesPerTurn; i++) Frame();
            var (moving, still) = _world.CountBodies();
            return (moving, still, (int)Math.Round((_world.RaysCast - rays) / (double)FramesPerTurn));
        }

        public Fight Block(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            var clock = Stopwatch.StartNew();
            for (var i = 0; i < frames; i++) Frame();
            var ms = clock.Elapsed.TotalMilliseconds / frames;
            return new Fight(ms, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames);
        }

        public void Dispose() => _game.Dispose();

        private void Frame() => _game.Frame(0.02f);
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
