/*
 * Runs the first level's director in a bare scene, with an empty hero object, a helicopter and
 * four groups of one orc each. Level builds that scene; the tests then move the hero or remove an
 * orc, step frames and read which groups are active and which stage the director and the
 * helicopter have reached.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Tests.Levels;

public sealed class DirectorTests
{
    private static (TestHost Host, Level1 Director, SceneObject Hero, HelikopterOyunBasi Helicopter) Level()
    {
        var host = new TestHost();
        var scene = host.Scene;
        var hero = scene.CreateObject("Hero");
        var heliObject = scene.CreateObject("Helicopter");
        // The helicopter starts disabled, so its own update stays out of the way until a test
        // enables it.
        var helicopter = heliObject.AddComponent(new HelikopterOyunBasi { Enabled = false, Karakter = hero, helikopter = heliObject });
        var director = scene.CreateObject("Director").AddComponent(new Level1 { Karakter = hero.Transform, HelikopterScript = helicopter, Helikopter = heliObject });
        for (var i = 0; i < 4; i++)
        {
            var group = scene.CreateObject($"Group {i}");
            group.CreateChild("Orc");
            group.SetActive(false);
            director.Dusman.Add(group);
        }
        host.Frames();
        return (host, director, hero, helicopter);
    }

    [Fact]
    public void A_hero_past_every_threshold_arms_the_groups_in_order_one_stage_a_frame()
    {
        var (host, director, hero, _) = Level();
        hero.Transform.Position = new Vector3(240, 14.2f, 140);
        var armed = new List<int>();
        // The hero is already past the last threshold, yet the count of active groups must rise by
        // one a frame. The frames after the loop show that the stage then rests at 4.
        for (var frame = 0; frame < 4; frame++)
        {
            host.Frames();
            armed.Add(director.Dusman.Count(g => g.ActiveSelf));
        }
        Assert.Equal([1, 2, 3, 4], armed);
        host.Frames(3);
        Assert.Equal(4, director.asama);
    }

    [Fact]
    public void The_last_group_emptied_calls_the_helicopter_back_and_the_hero_boards_under_it()
    {
        var (host, director, hero, helicopter) = Level();
        hero.Transform.Position = new Vector3(240, 14.2f, 140);
        host.Frames(5);
        // The other three groups keep their orcs, so emptying the last one is enough to call the
        // helicopter.
        director.Dusman[3].Children.Single().Destroy();
        host.Frames(2);
        Assert.Equal(1, helicopter.asama);
        helicopter.Enabled = true;
        hero.Transform.Position = new Vector3(251.5f, 14.2f, 140);
        host.WaitUntil(() => !hero.ActiveSelf, timeoutSeconds: 30);
        // The wait ends once the hero is gone, by which time the helicopter may have moved on from
        // stage 3 to 4.
        Assert.InRange(helicopter.asama, 3, 4);
        Assert.True(helicopter.Transform.Position.X >= 249.53f);
    }
}
