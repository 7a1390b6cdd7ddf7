/*
 * Plays the rope puzzle through its real scene: a sweet swings on a chain, the pointer cuts it,
 * and the sweet reaches the frog or falls in the net. Pond loads the scene, Slash draws the
 * cutting line, and Sweet and Links read the state from whichever scene is active. The outcome
 * depends on the moment of the cut, so the tests wait for a position and direction of the swing
 * instead of counting frames. A caught sweet leads to the main menu, a lost one to a fresh pond.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Rope;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Rope;

public sealed class FrogPondTests
{
    /// <summary>
    /// Texts are installed before the load, so they are there when the scene is built. The two
    /// frames let the load take effect before a test looks for the sweet.
    /// </summary>
    private static TestHost Pond()
    {
        var content = GameContent.BesideProgram();
        var host = new TestHost();
        Text.Texts.Install(host.Runtime, content);
        host.Runtime.Scenes.Register(new SceneDefinition(SceneIndex.RopePuzzle, "Frog pond", scene => RopePuzzleScene.Build(scene, content)));
        host.Runtime.Scenes.Load(SceneIndex.RopePuzzle);
        host.Frames(2);
        return host;
    }

    /// <summary>
    /// Looks the sweet up anew on each call, because a restarted pond has another one.
    /// </summary>
    private static Body2D Sweet(TestHost host) => host.Scene.Find("Sweet")!.Get<Body2D>()!;

    /// <summary>
    /// The check for being alive leaves out links that were destroyed but are still in the scene's
    /// list.
    /// </summary>
    private static int Links(TestHost host) => host.Scene.Objects.Count(o => o.IsAlive && o.Tag == LineBehaviour.Chain);

    /// <summary>Drags the pointer across the chain at a height, one frame a step.</summary>
    private static void Slash(TestHost host, float y, float from = -9, float to = 1)
    {
        var camera = FollowCamera.Main(host.Scene)!;
        // The pointer is placed before it is pressed; otherwise the line could begin wherever the
        // pointer was last.
        host.Input.PointerAt(camera.WorldToScreenPoint(new Vector2(from, y)));
        host.Input.PointerHold();
        host.Frames();
        // Moves a quarter of a unit each frame, so the line grows in short pieces while the chain
        // goes on swinging. The range has to span the chain at that height.
        for (var x = from; x <= to; x += 0.25f)
        {
            host.Input.PointerAt(camera.WorldToScreenPoint(new Vector2(x, y)));
            host.Frames();
        }
        host.Input.PointerRelease();
        host.Frames();
    }

    [Fact]
    public void The_sweet_hangs_on_its_chain_under_the_peg_and_swings()
    {
        var host = Pond();
        Assert.Equal(RopePuzzleScene.Links, Links(host));
        var lowest = float.MaxValue;
        var xs = new List<float>();
        for (var i = 0; i < 240; i++)
        {
            host.Frames();
            lowest = MathF.Min(lowest, Sweet(host).Position.Y);
            xs.Add(Sweet(host).Position.X);
        }
        // The full reach from peg to sweet is the links together plus the distance at which the
        // weight hangs. The 0.3 below allows for stretch in the joints.
        var length = RopePuzzleScene.Links * RopePuzzleScene.LinkLength + RopePuzzleScene.WeightDistance;
        // Held by the chain: never lower than its length under the peg, and swinging both ways of it.
        Assert.InRange(lowest, RopePuzzleScene.Peg.Y - length - 0.3f, RopePuzzleScene.Peg.Y);
        Assert.True(xs.Max() > RopePuzzleScene.Peg.X + 1 && xs.Min() < RopePuzzleScene.Peg.X - 1);
    }

    [Fact]
    public void A_tap_cuts_nothing_and_a_line_drawn_across_the_chain_cuts_it()
    {
        var host = Pond();
        var camera = FollowCamera.Main(host.Scene)!;
        // Presses on a point two units under the peg and holds still for three frames: without
        // movement there is no line to cut with.
        host.Input.PointerAt(camera.WorldToScreenPoint(RopePuzzleScene.Peg - new Vector2(0, 2)));
        host.Input.PointerHold();
        host.Frames(3);
        host.Input.PointerRelease();
        host.Frames(3);
        Assert.Equal(RopePuzzleScene.Links, Links(host));

        Slash(host, RopePuzzleScene.Peg.Y - 1.2f);
        // Asks for fewer links, not for a certain number, since where the line meets the chain
        // depends on the swing.
        Assert.True(Links(host) < RopePuzzleScene.Links);
        // The line goes with the release.
        Assert.Null(host.Scene.Find("Line"));
    }

    [Fact]
    public void Cut_as_the_sweet_swings_up_towards_the_frog_it_flies_into_his_mouth_and_the_main_menu_follows()
    {
        var host = Pond();
        // Keeps the pond's scene, since host.Scene changes when the menu loads.
        var pond = host.Scene;
        // Wait for the swing to pass the bottom on its way towards the frog.
        host.WaitUntil(() => Sweet(host).Velocity.X > 0 && Sweet(host).Position.X > RopePuzzleScene.Peg.X + 0.8f);
        // The line is short because the sweet swings on while it is drawn; a longer one takes more
        // frames and could cut too late for the flight to reach the frog.
        Slash(host, RopePuzzleScene.Peg.Y - 0.8f, from: RopePuzzleScene.Peg.X - 1.5f, to: RopePuzzleScene.Peg.X + 1.5f);
        var frog = pond.Objects.First(o => o.Get<FrogBehaviour>() is not null).Get<FrogBehaviour>()!;
        host.WaitUntil(() => frog.candyCaught, timeoutSeconds: 4);
        // The cut snapped and the frog gulps.
        var played = ((Engine.Audio.SilentAudioOut)Engine.Audio.AudioMixer.Of(host.Runtime).Out).Started.Select(v => v.Clip).ToList();
        Assert.Contains(RopeSounds.Cut, played);
        Assert.Contains(RopeSounds.Gulp, played);
        host.WaitUntil(() => host.Runtime.Scenes.ActiveIndex == SceneIndex.MainMenu, timeoutSeconds: 2);
    }

    [Fact]
    public void A_sweet_cut_loose_at_the_wrong_moment_falls_in_the_net_and_the_pond_starts_again()
    {
        var host = Pond();
        var pond = host.Scene;
        // The opposite moment from the catch: left of the peg and still moving left, so the cut
        // sends the sweet away from the frog.
        host.WaitUntil(() => Sweet(host).Velocity.X < 0 && Sweet(host).Position.X < RopePuzzleScene.Peg.X - 0.5f);
        Slash(host, RopePuzzleScene.Peg.Y - 0.8f, from: RopePuzzleScene.Peg.X - 3, to: RopePuzzleScene.Peg.X + 3);
        // The restarted pond has the same scene index, so a new scene object is the sign that it
        // was loaded again. The full chain below confirms it.
        host.WaitUntil(() => host.Scene != pond, timeoutSeconds: 4);
        Assert.Equal(SceneIndex.RopePuzzle, host.Runtime.Scenes.ActiveIndex);
        Assert.Equal(RopePuzzleScene.Links, Links(host));
    }
}
