/*
 * Measures how the hero walks, jumps, crouches and is knocked back, by holding or tapping keys and
 * reading his speed and position after a number of steps. A stage step is one frame of exactly one
 * physics step of 0.02 seconds, so step counts stand for time: 50 steps are one second. Expected
 * speeds follow from his unequipped walking and jumping speeds, both 6.5, and gravity of 9.81.
 */
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class MovementTests
{
    [Fact]
    public void Input_is_smoothed_from_the_next_step_and_a_released_stick_dies_away_in_four_steps()
    {
        var stage = new HeroStage();
        stage.Steps(5);
        stage.Host.Input.Hold(Key.D);
        stage.Steps(1);
        // One step closes 0.27 of the gap between 0 and the held key's 1, and the same step
        // already moves him at 0.27 * 6.5 = 1.755.
        Assert.Equal(0.27f, stage.Hero.horizontal, 0.001f);
        Assert.Equal(0.27f * 6.5f, stage.Body.Velocity.X, 0.01f);

        stage.Steps(60);
        Assert.True(stage.Hero.horizontal > 0.99f);
        stage.Host.Input.Release(Key.D);
        // If each step keeps 0.73 of the value, about 0.39 is left after three steps and 0.28
        // after four, on either side of the 0.3 limit.
        stage.Steps(3);
        Assert.True(stage.Hero.horizontal >= 0.3f);
        stage.Steps(1);
        Assert.True(stage.Hero.horizontal < 0.3f);
    }

    /// <summary>
    /// Being hit from the right throws him left, and otherwise right. The third row sets both flags
    /// and shows that the top wins: no sideways speed, but a higher lift.
    /// </summary>
    [Theory]
    [InlineData(false, false, -5, 3)]
    [InlineData(true, false, 5, 3)]
    [InlineData(true, true, 0, 5)]
    public void A_knock_back_stands_against_walking_for_as_long_as_its_timer_runs(bool fromRight, bool fromTop, float x, float y)
    {
        var stage = new HeroStage();
        // The key stays down throughout, so walking would pull him right if the knock-back did not
        // hold it off.
        stage.Host.Input.Hold(Key.D);
        stage.Steps(30);
        var hero = stage.Hero;
        hero.knockFromRight = fromRight;
        hero.knockFromTop = fromTop;
        hero.knockbackTimer = hero.knockbackLength;

        // Every step that finds the timer running is a knock-back step; walking takes over on the step after.
        var steps = 0;
        while (hero.knockbackTimer > 0)
        {
            stage.Steps(1);
            Assert.Equal(x, stage.Body.Velocity.X, 0.01f);
            // Gravity has had its one step on it.
            if (steps++ == 0) Assert.Equal(y - 9.81f * 0.02f, stage.Body.Velocity.Y, 0.01f);
        }
        // Ten steps are 0.2 seconds; the eleventh allows for rounding as the timer counts down.
        Assert.InRange(steps, 10, 11);
        stage.Steps(1);
        Assert.Equal(hero.horizontal * hero.KarakterHizim, stage.Body.Velocity.X, 2);
    }

    [Fact]
    public void The_unequipped_hero_jumps_two_and_a_bit_high_and_over_eight_far()
    {
        var stage = new HeroStage();
        stage.Host.Input.Hold(Key.D);
        stage.Steps(80);
        var start = stage.Position;
        stage.Host.Input.Tap(Key.Space);
        stage.Steps(1);
        var top = start.Y;
        while (stage.Position.Y > 0.01f || stage.Body.Velocity.Y > 0)
        {
            stage.Steps(1);
            top = Math.Max(top, stage.Position.Y);
        }
        // By the usual formula the height is 6.5² / (2 * 9.81), about 2.15. The flight takes 2 *
        // 6.5 / 9.81, about 1.33 seconds, and at 6.5 a second covers about 8.6.
        Assert.InRange(top - start.Y, 2.05f, 2.3f);
        Assert.InRange(stage.Position.X - start.X, 8.2f, 9.2f);
    }

    [Fact]
    public void A_tap_in_a_frame_without_a_physics_step_still_jumps_at_the_next_step()
    {
        var stage = new HeroStage();
        stage.Steps(10);
        stage.Host.Input.Tap(Key.Space);
        // One millisecond is too short for a physics step, so the tap must be remembered after its
        // own frame is over. The next 19 milliseconds complete the step.
        stage.Host.Runtime.Frame(0.001f);
        Assert.Equal(0, stage.Body.Velocity.Y, 2);
        stage.Host.Runtime.Frame(0.019f);
        Assert.Equal(6.5f - 9.81f * 0.02f, stage.Body.Velocity.Y, 0.01f);
    }

    [Fact]
    public void Holding_jump_jumps_again_at_every_landing()
    {
        var stage = new HeroStage();
        stage.Host.Input.Hold(Key.Space);
        var takeOffs = 0;
        var wasRising = false;
        for (var step = 0; step < 200; step++)
        {
            stage.Steps(1);
            // Counting only the change to rising faster than 3 gives one count per jump. A flight
            // lasts about 1.33 seconds, so the 4 seconds of the loop hold three take-offs, or a
            // fourth right at the end.
            var rising = stage.Body.Velocity.Y > 3;
            if (rising && !wasRising) takeOffs++;
            wasRising = rising;
        }
        Assert.InRange(takeOffs, 3, 4);
    }

    [Fact]
    public void Crouching_stops_walking_input_and_a_crouch_from_a_run_slides_to_a_stop()
    {
        var stage = new HeroStage();
        stage.Host.Input.Hold(Key.S);
        stage.Steps(20);
        stage.Host.Input.Hold(Key.D);
        stage.Steps(20);
        Assert.True(stage.Animator.GetBool(HeroParameters.Crouch));
        Assert.Equal(0, stage.Hero.horizontal);
        Assert.InRange(stage.Position.X, -0.05f, 0.05f);

        // The walking key is still down, so letting go of crouch alone sets him walking.
        stage.Host.Input.Release(Key.S);
        stage.Steps(20);
        Assert.False(stage.Animator.GetBool(HeroParameters.Crouch));
        Assert.True(stage.Position.X > 0.5f);

        stage.Host.Input.Hold(Key.S);
        stage.Steps(40);
        Assert.Equal(0, stage.Body.Velocity.X, 0.05f);
    }

    [Fact]
    public void Running_over_a_bump_keeps_his_feet_on_the_ground()
    {
        // The floor climbs 0.9 over 4 units, runs level for 8 and falls again over 4. Both edges
        // where it bends downwards could throw a runner into the air.
        Vector2[] bump = [new(-20, 0), new(4, 0), new(8, 0.9f), new(16, 0.9f), new(20, 0), new(60, 0)];
        var stage = new HeroStage(floor: bump);
        stage.Host.Input.Hold(Key.D);
        var airborne = 0;
        while (stage.Position.X < 24)
        {
            stage.Steps(1);
            if (stage.Position.X > 1 && !stage.Hero.isGrounded) airborne++;
        }
        Assert.True(airborne <= 2, $"off the ground for {airborne} steps");
    }
}
