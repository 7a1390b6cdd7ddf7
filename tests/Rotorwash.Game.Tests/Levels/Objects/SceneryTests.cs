/*
 * Tests scenery that drifts or is switched off by distance. The wrapping sum is called directly as
 * a static method; the rest runs on an ObjectStage, where the culling tests also need an object
 * tagged as the hero, put in before the culled one.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Tests.Levels.Objects;

public sealed class SceneryTests
{
    /// <summary>
    /// A plain C# remainder keeps the sign of a negative run, so -5 would give -5. The result must
    /// be lifted by twenty to 15, and -21 must come out as 19, while -20 gives exactly 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-5, 15)]
    [InlineData(-20, 0)]
    [InlineData(-21, 19)]
    [InlineData(45, 5)]
    public void A_drifting_strip_wraps_into_twenty_units_and_never_goes_negative(float run, float expected) =>
        Assert.Equal(expected, background.Wrapped(run), 3);

    // Distance from the hero in x and y, his depth apart, and whether the light stays on.
    [Theory]
    [InlineData(27.9f, 0, true)]
    [InlineData(28, 0, true)]
    [InlineData(28.1f, 0, false)]
    [InlineData(5, 500, true)]
    public void A_light_is_on_only_while_the_hero_is_near_whatever_his_depth(float distance, float depth, bool on)
    {
        SceneObject light = null!;
        var stage = new ObjectStage(scene =>
        {
            ObjectStage.Hero(scene, Vector3.Zero);
            var holder = scene.CreateObject("Lamp");
            holder.Transform.Position = new Vector3(distance, 0, depth);
            light = holder.CreateChild("Light");
            // The component sits on the lamp, not on the light it switches, so its own object
            // stays active when the light goes off.
            holder.AddComponent<IsikOptimizasyon>();
        });
        stage.Host.Frames(2);
        Assert.Equal(on, light.ActiveSelf);
    }

    [Fact]
    public void A_culled_piece_of_a_placed_object_stays_where_it_was_and_on_while_the_hero_is_near()
    {
        SceneObject foam = null!;
        var stage = new ObjectStage(scene =>
        {
            ObjectStage.Hero(scene, new Vector3(110, 12, 140));
            var fall = scene.CreateObject("Waterfall");
            fall.Transform.Position = new Vector3(115, 18, 0);
            foam = fall.CreateChild("Foam", new Vector3(0, -7, 0));
            Game.Scenes.LevelObjectsBuilder.Cull<MiktarliOptimizasyonSahne>(foam);
        });
        stage.Host.Frames(2);
        // The child's offset is local: (115, 18) with -7 in y gives (115, 11), which is 5 across
        // and 1 down from the hero.
        Assert.Equal(new Vector2(115, 11), foam.Transform.Position2);
        Assert.True(foam.ActiveInHierarchy);
    }

    [Fact]
    public void Moving_scenery_stands_still_while_the_game_is_paused()
    {
        SceneObject strip = null!;
        var stage = new ObjectStage(scene =>
        {
            strip = scene.CreateObject("Clouds");
            strip.Transform.Position = new Vector3(10, 8, 0);
            strip.AddComponent(new background { scroolSpeed = -2 });
        });
        stage.Host.Seconds(1);
        var moved = strip.Transform.Position.X;
        // Proves the strip drifts at all; without this, a strip that never moved would pass the
        // pause check below.
        Assert.NotEqual(10, moved);
        stage.Host.Runtime.Time.TimeScale = 0;
        stage.Host.Seconds(1);
        Assert.Equal(moved, strip.Transform.Position.X);
    }
}
