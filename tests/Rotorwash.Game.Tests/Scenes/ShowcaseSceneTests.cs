/*
 * Plays the test ground from SliceScene inside a TestHost and checks what a player would see
 * there. Each test gets its own host from Start, drives it with keys over simulated time, and then
 * reads the hero's position, his animator state or the finished draw list.
 */
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Scenes;

public sealed class ShowcaseSceneTests
{
    private static TestHost Start()
    {
        var content = GameContent.BesideProgram();
        // Build is an iterator, so the scene exists only once the loop has run it to its end; the
        // yielded values are ignored.
        var host = new TestHost(scene => { foreach (var _ in SliceScene.Build(scene, content)) { } });
        Controls.Bind(host.Runtime.Input.Bindings);
        return host;
    }

    [Fact]
    public void The_showcase_builds_from_its_files_and_the_hero_stands_and_walks_on_the_ground()
    {
        var host = Start();
        var hero = host.Scene.Find("Hero")!;
        host.Seconds(1);
        Assert.InRange(hero.Transform.Position.Y, -0.05f, 0.05f);

        host.Input.Hold(Key.D);
        host.Seconds(1);
        // An absolute X, so a change to the level's hero start moves this range as much as a
        // change of walking speed.
        Assert.InRange(hero.Transform.Position.X, 4.5f, 6.5f);
        Assert.Equal("Move", hero.Require<Animator>().GetCurrentState().Name);
    }

    [Fact]
    public void The_hero_jumps_onto_the_raised_ground()
    {
        var host = Start();
        var hero = host.Scene.Find("Hero")!;
        host.Input.Hold(Key.D);
        host.WaitUntil(() => hero.Transform.Position.X > 12.2f);
        // D stays held through the tap, so the jump carries him forward.
        host.Input.Tap(Key.Space);
        host.WaitUntil(() => hero.Transform.Position.X > 17);
        host.Input.Release(Key.D);
        host.Seconds(1.2f);
        Assert.InRange(hero.Transform.Position.Y, 1.75f, 1.85f);
    }

    [Fact]
    public void Everything_drawn_has_its_picture_and_the_interface_draws_over_the_world()
    {
        var host = Start();
        host.Frames(2);
        var list = new DrawList();
        host.Runtime.BuildDrawList(list, new EstimatedTextMeasure());
        // The space test applies to all three kinds, because the "or" pattern ends before the
        // "&&".
        Assert.All(list.Items.Where(i => i.Kind is DrawKind.Sprite or DrawKind.Tiled or DrawKind.Mesh && i.Space == DrawSpace.World),
            i => Assert.NotNull(i.Region));
        Assert.Contains(list.Items, i => i.Kind == DrawKind.Text && i.Text!.Text == "100 HP" && i.Text.StrokeWidth > 0);
        // Also fails when nothing is drawn in screen space, since FindIndex then gives -1.
        Assert.True(list.Items.ToList().FindLastIndex(i => i.Space == DrawSpace.World) < list.Items.ToList().FindIndex(i => i.Space == DrawSpace.Screen));
    }
}
