/*
 * Drives the pause menu of a FlowStage and checks the time scale, the panel, the rotor sound and
 * the two ways of leaving a level. Pausing sets the time scale to 0, so the half-second waits also
 * show that the panel's animation does not depend on scaled time.
 */
namespace Rotorwash.Game.Tests.Flow;

public sealed class PauseMenuTests
{
    [Fact]
    public void Pause_stops_time_under_its_panel_and_resume_lets_it_run()
    {
        var stage = new FlowStage();
        var pause = stage.Screens.Pause;
        pause.Pause();
        Assert.Equal(0, stage.Host.Runtime.Time.TimeScale);
        Assert.True(pause.PausePanel!.Object.ActiveSelf);
        stage.Host.Seconds(0.5f);
        // The panel must reach full size even though game time stands still.
        Assert.Equal(System.Numerics.Vector2.One, pause.PausePanel.Scale);

        pause.Resume();
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);
        stage.Host.Seconds(0.5f);
        Assert.False(pause.PausePanel.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_pause_silences_the_rotor_and_the_return_brings_back_only_one_that_sounded(bool sounding)
    {
        var stage = new FlowStage();
        var pause = stage.Screens.Pause;
        var rotor = stage.Host.Scene.CreateObject("Rotor").AddComponent(new Engine.Audio.AudioSource { Enabled = sounding });
        pause.helikopterses = rotor;
        pause.Pause();
        // The second pause finds the rotor already silenced. If it recorded that state, resuming
        // would leave a rotor silent that had been sounding.
        pause.Pause();
        Assert.False(rotor.Enabled);
        pause.Resume();
        Assert.Equal(sounding, rotor.Enabled);
    }

    [Fact]
    public void The_first_leaving_tap_is_spent_on_an_advert_and_a_restart_runs_unpaused()
    {
        var stage = new FlowStage(ads: true);
        var pause = stage.Screens.Pause;
        var scene = stage.Host.Scene;
        pause.Pause();
        pause.LevellereGit();
        Assert.Equal(1, pause.reklamsayac);
        Assert.NotNull(stage.Platform.Showing);
        stage.Platform.Showing!.Close();
        stage.Host.Frames(2);
        // The tap only showed the advert: closing it must leave the same scene in place.
        Assert.Same(scene, stage.Host.Scene);

        pause.RestartLevel();
        stage.Host.Frames(2);
        Assert.NotSame(scene, stage.Host.Scene);
        // The level was still paused when restarted, so the new scene would stand still if the
        // time scale were not set back.
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);
    }
}
