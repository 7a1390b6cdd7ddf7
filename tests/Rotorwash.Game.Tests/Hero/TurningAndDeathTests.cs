/*
 * Checks which way the hero faces while walking, with and without auto-aim, and that he dies a
 * single time. Facing is read from the sign of his horizontal scale, and death from the animator's
 * two die parameters and the failed screen's KarakterOldu flag.
 */
using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Tests.Hero;

public sealed class TurningAndDeathTests
{
    /// <summary>
    /// Only an enemy in the list together with auto-aim keeps him facing right; either one missing
    /// lets walking turn him.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    public void Walking_turns_him_unless_auto_aim_holds_a_target(bool enemyInView, bool autoAim, bool keepsFacingTheEnemy)
    {
        var stage = new HeroStage(keys: store => store.SetInt(WeaponKeys.OtoAim, autoAim ? 1 : 0));
        var controls = stage.Hero.Require<WeaponControls>();
        if (enemyInView)
        {
            var enemy = stage.Host.Scene.CreateObject("Orc");
            enemy.Transform.Position = new Vector3(8, 0, 0);
            // The enemy stands to the right at x = 8 and is listed by hand, while the key below
            // walks him left, away from it.
            controls.AddToList(enemy.Transform);
        }
        stage.Steps(2);
        Assert.True(stage.Hero.Transform.LocalScale.X > 0);

        stage.Host.Input.Hold(Key.A);
        stage.Steps(10);
        Assert.Equal(keepsFacingTheEnemy, stage.Hero.Transform.LocalScale.X > 0);
        // Here lookright is true once he has turned left, so it is the opposite of the scale test
        // above.
        Assert.Equal(!keepsFacingTheEnemy, stage.Hero.lookright);
    }

    [Fact]
    public void He_dies_once_when_his_health_reaches_nothing_and_the_death_screen_is_told()
    {
        FailedScreen? screen = null;
        // This callback runs after the hero is built but before the first step, so the screen is
        // in place before any damage is done.
        var stage = new HeroStage(more: scene =>
        {
            // The death screen writes its messages in the player's language as soon as it is on.
            Game.Text.Texts.Install(scene.Runtime, HeroStage.Content);
            screen = scene.CreateObject("Failed").AddComponent(new FailedScreen());
            Single<FailedScreen>.Instance = screen;
        });
        var health = stage.Hero.Get<KarakterHealth>()!;
        stage.Steps(3);
        // 99 of 100 leaves one point, which must not yet count as dead.
        health.GetDamage(99);
        stage.Steps(3);
        Assert.False(screen!.KarakterOldu);
        Assert.False(stage.Animator.GetBool(HeroParameters.DieBack) || stage.Animator.GetBool(HeroParameters.DieFront));

        health.GetDamage(1);
        stage.Steps(1);
        Assert.True(screen.KarakterOldu);
        var back = stage.Animator.GetBool(HeroParameters.DieBack);
        // He falls either backwards or forwards. The test accepts both but requires exactly one.
        Assert.NotEqual(back, stage.Animator.GetBool(HeroParameters.DieFront));

        // Later frames at no health change nothing more.
        stage.Animator.SetBool(HeroParameters.DieBack, false);
        // With both parameters cleared by hand, a second death in the next five steps would set
        // one of them again.
        stage.Animator.SetBool(HeroParameters.DieFront, false);
        stage.Steps(5);
        Assert.False(stage.Animator.GetBool(HeroParameters.DieBack) || stage.Animator.GetBool(HeroParameters.DieFront));
        Assert.Equal(0, health.Health);
    }
}
