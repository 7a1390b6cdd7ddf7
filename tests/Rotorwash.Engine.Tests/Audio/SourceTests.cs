/*
 * Exercises audio sources through a test host whose output records the voices it was given, so a
 * test compares what sounds instead of listening. A test creates sources on the fixture, starts
 * loops or one-shots, then advances simulated time with Frames or Seconds before it reads the
 * voices again. The falloff cases need no host and call the Spatial value directly.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;

namespace Rotorwash.Engine.Tests.Audio;

public sealed class SourceTests
{
    [Fact]
    public void One_shots_play_beside_a_loop_and_end_with_their_clip_while_the_loop_goes_on()
    {
        var f = new AudioFixture();
        var rotor = f.Source("rotor", loop: true);
        rotor.Play();
        // The order of the calls matters below: the rotor is voice 0, so index 1 in Started is the
        // one-shot given volume 0.5.
        rotor.PlayOneShot(f.Mixer.Clip("shot"), 0.5f);
        rotor.PlayOneShot(f.Mixer.Clip("shot"));
        Assert.Equal(["rotor", "shot", "shot"], f.Sounding);
        Assert.Equal(0.5f, f.Out.Started[1].Settings.Volume);

        // Long enough for both shots to run out. IsPlaying stays true because it follows the
        // source's own loop, not its one-shots.
        f.Host.Seconds(2.5f);
        Assert.Equal(["rotor"], f.Sounding);
        Assert.True(rotor.IsPlaying);
        Assert.Single(f.Mixer.Voices);

        var once = f.Source("shot");
        once.Play();
        f.Host.Seconds(0.4f);
        Assert.False(once.IsPlaying);
        rotor.Stop();
        Assert.Empty(f.Sounding);
    }

    [Fact]
    public void Switching_off_deactivating_or_removing_a_source_stops_its_voices()
    {
        var f = new AudioFixture();
        var disabled = f.Source("rotor", loop: true);
        var deactivated = f.Source("rotor", loop: true);
        var removed = f.Source("rotor", loop: true);
        foreach (var source in new[] { disabled, deactivated, removed })
        {
            source.Play();
            source.PlayOneShot(f.Mixer.Clip("shot"));
        }
        // Three sources with a loop and a one-shot each make six voices, so the empty list below
        // proves that both kinds are cut off by all three ways of silencing a source.
        Assert.Equal(6, f.Out.Playing.Count);

        disabled.Enabled = false;
        deactivated.Object.SetActive(false);
        removed.Object.RemoveComponent(removed);
        Assert.Empty(f.Out.Playing);

        // A rotor that plays when switched on starts again each time.
        disabled.PlayWhenEnabled = true;
        disabled.Enabled = true;
        Assert.True(disabled.IsPlaying);

        var late = f.Host.Scene.CreateObject("rotor").AddComponent(new AudioSource { PlayWhenEnabled = true, Loop = true });
        // The clip arrives after the component was added, so a source that plays when enabled must
        // still start if its clip is set before the next frame.
        late.Clip = f.Mixer.Clip("rotor");
        f.Host.Frames();
        Assert.True(late.IsPlaying);
    }

    [Fact]
    public void Effects_hold_through_a_pause_and_music_and_pause_menu_clicks_play_on()
    {
        var f = new AudioFixture();
        var footsteps = f.Source("rotor", loop: true);
        var music = f.Source("theme", group: MixerGroup.Music, loop: true);
        footsteps.Play();
        music.Play();
        f.Host.Frames();
        f.Host.Runtime.Time.TimeScale = 0;
        f.Host.Frames();
        // Created while time stands still. Sounding also lists held voices, so the shot's absence
        // after one second shows that it ran to its end and was not held like the rotor.
        var click = f.Source("shot");
        click.PlayOneShot(f.Mixer.Clip("shot"));
        f.Host.Seconds(1);

        Assert.Equal(["rotor", "theme"], f.Sounding);
        Assert.True(f.Out.Playing[0].Paused);
        Assert.False(f.Out.Playing[1].Paused);
        // A hold by time scale leaves IsPlaying true, unlike Pause on the source itself, which
        // makes it false further down.
        Assert.True(footsteps.IsPlaying);

        f.Host.Runtime.Time.TimeScale = 1;
        f.Host.Frames();
        Assert.False(f.Out.Playing[0].Paused);

        // A source paused by hand is not playing and starts over on Play.
        footsteps.Pause();
        Assert.False(footsteps.IsPlaying);
        footsteps.Play();
        Assert.True(footsteps.IsPlaying);
        Assert.Equal(0, f.Out.Playing.Single(v => v.Clip == "rotor").Position);
    }

    [Theory]
    [InlineData(Rolloff.Linear, 1, 1)]
    [InlineData(Rolloff.Linear, 6, 0.5f)]
    [InlineData(Rolloff.Linear, 10, 0)]
    [InlineData(Rolloff.Linear, 40, 0)]
    [InlineData(Rolloff.Logarithmic, 4, 0.5f)]
    [InlineData(Rolloff.Logarithmic, 40, 0.2f)]
    public void Spatial_sound_falls_off_between_its_near_and_far_distance(Rolloff rolloff, float distance, float gain) =>
        Assert.Equal(gain, new Spatial(1, 2, 10, rolloff, 12).Falloff(distance), 4);

    [Fact]
    public void A_spatial_source_is_heard_from_the_camera_and_panned_to_its_side_as_it_moves()
    {
        var f = new AudioFixture();
        f.Host.Scene.CreateObject("camera").AddComponent<FollowCamera>();
        var orc = f.Source("rotor", x: -6, loop: true);
        orc.Spatial = new Spatial(1, 2, 10, Rolloff.Linear, 12);
        orc.Play();
        var voice = f.Out.Playing.Single();
        Assert.Equal(0.5f, voice.Settings.Volume, 4);
        // The camera has no targets and stands at x 0, so the pan is -6 / 12 = -0.5. At x 24
        // below, the ratio 2 is clamped to 1.
        Assert.Equal(-0.5f, voice.Settings.Pan, 4);

        orc.Transform.Position = new Vector3(24, 0, 0);
        f.Host.Frames();
        Assert.Equal(0, voice.Settings.Volume);
        Assert.Equal(1, voice.Settings.Pan);

        // Half spatial: half-way between flat and placed.
        var (gain, pan) = (orc.Spatial with { Blend = 0.5f }).At(new Vector2(-6, 0), Vector2.Zero);
        // Blend mixes from gain 1 and pan 0 towards the placed values: 1 + (0.5 - 1) * 0.5 = 0.75,
        // and -0.5 * 0.5 = -0.25. Without a listener the sound stays flat, as the null case shows.
        Assert.Equal(0.75f, gain, 4);
        Assert.Equal(-0.25f, pan, 4);
        Assert.Equal((1, 0), orc.Spatial.At(new Vector2(-6, 0), null));
    }
}
