/*
 * Checks the mixer's volume maths, its limits on voices and its clip cache. Tests start sounds
 * through sources made by AudioFixture, then look at the silent output: Playing holds the voices
 * that still sound, and Started also keeps those already stopped. Each test has its own fixture,
 * so voice counts start at zero.
 */
using Rotorwash.Engine.Audio;

namespace Rotorwash.Engine.Tests.Audio;

public sealed class MixerTests
{
    /// <summary>
    /// Gain is 10^(dB/20): -20 gives 0.1, and -6.0206 gives one half.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20, 0.1f)]
    [InlineData(-12.2f, 0.2455f)]
    [InlineData(6.0206f, 2)]
    [InlineData(-80, 0)]
    [InlineData(-200, 0)]
    public void Decibels_become_gain_and_minus_eighty_is_silence(float decibels, float gain) =>
        Assert.Equal(gain, AudioMixer.ToGain(decibels), 3);

    [Fact]
    public void An_exposed_volume_reaches_the_running_voices_of_its_group_only()
    {
        var f = new AudioFixture();
        var music = f.Source("theme", group: MixerGroup.Music, loop: true);
        var shot = f.Source("shot");
        music.Volume = 0.8f;
        music.Play();
        shot.Play();

        Assert.True(f.Mixer.SetFloat(AudioMixer.MusicVolume, -6.0206f));
        // The source's own volume is multiplied by the group's gain, 0.8 × 0.5 = 0.4, on a voice
        // that is already playing.
        Assert.Equal(0.4f, f.Out.Playing.Single(v => v.Clip == "theme").Settings.Volume, 3);
        Assert.Equal(1, f.Out.Playing.Single(v => v.Clip == "shot").Settings.Volume, 3);

        // A level this low is stored as SilentDecibels, which GetFloat returns, and its gain is
        // exactly 0.
        Assert.True(f.Mixer.SetFloat(AudioMixer.SfxVolume, -200));
        Assert.True(f.Mixer.GetFloat(AudioMixer.SfxVolume, out var sfx));
        Assert.Equal(AudioMixer.SilentDecibels, sfx);
        Assert.Equal(0, f.Out.Playing.Single(v => v.Clip == "shot").Settings.Volume);

        // A voice started later is at its group's level from the first sample.
        shot.PlayOneShot(f.Mixer.Clip("shot"));
        Assert.All(f.Out.Playing.Where(v => v.Clip == "shot"), v => Assert.Equal(0, v.Settings.Volume));

        // An unknown name is refused through the return value and not by an exception, and so is
        // NaN.
        Assert.False(f.Mixer.SetFloat("masterVol", 0));
        Assert.False(f.Mixer.GetFloat("masterVol", out _));
        Assert.False(f.Mixer.SetFloat(AudioMixer.MusicVolume, float.NaN));
    }

    [Fact]
    public void Past_the_cap_a_new_voice_takes_the_place_of_the_oldest_one_shot_and_spares_loops()
    {
        var f = new AudioFixture(voiceCap: 4);
        f.Source("theme", group: MixerGroup.Music, loop: true).Play();
        var gun = f.Source("shot");
        // The loop takes one of four voices and leaves three for shots. Shots 4, 5 and 6 therefore
        // push out 1, 2 and 3, while the loop stays although it is the oldest.
        for (var i = 0; i < 6; i++) gun.PlayOneShot(f.Mixer.Clip("shot"));

        Assert.Equal(4, f.Out.Playing.Count);
        Assert.Contains("theme", f.Sounding);
        var shots = f.Out.Started.Where(v => v.Clip == "shot").ToList();
        Assert.All(shots.Take(3), v => Assert.True(v.Stopped));
        Assert.All(shots.Skip(3), v => Assert.False(v.Stopped));
    }

    [Fact]
    public void One_clip_sounds_at_most_four_times_at_once_while_other_clips_keep_their_voices()
    {
        var f = new AudioFixture();
        f.Source("theme", group: MixerGroup.Music, loop: true).Play();
        var crowd = f.Source("shot");
        // The rotor starts before any shot, so dropping the oldest one-shot of any clip would
        // silence it. The limit per clip must replace a shot instead.
        crowd.PlayOneShot(f.Mixer.Clip("rotor"));
        for (var i = 0; i < 10; i++) crowd.PlayOneShot(f.Mixer.Clip("shot"));

        Assert.Equal(AudioMixer.SameClipCap, f.Sounding.Count(c => c == "shot"));
        Assert.Contains("rotor", f.Sounding);
        Assert.Contains("theme", f.Sounding);
        // The newest four sound: the cry of the last to fall isn't the one lost.
        Assert.Equal(f.Out.Started.Where(v => v.Clip == "shot").TakeLast(4), f.Out.Playing.Where(v => v.Clip == "shot"));
    }

    [Fact]
    public void A_clip_is_loaded_once_and_a_missing_one_fails_with_its_name()
    {
        var f = new AudioFixture();
        Assert.Same(f.Mixer.Clip("rotor"), f.Mixer.Clip("rotor"));
        Assert.Equal(2, f.Mixer.Clip("rotor").Length);
        var missing = Assert.Throws<FileNotFoundException>(() => f.Mixer.Clip("nope"));
        Assert.Contains("nope", missing.Message);
        // The fixture has already installed a mixer on this runtime, and a second one is refused.
        Assert.Throws<InvalidOperationException>(() => AudioMixer.Install(f.Host.Runtime, new SilentAudioOut()));
    }
}
