/*
 * Checks the music player and the stored volumes. Start builds a scene with a player over a silent
 * output that records the clips, and registers a second scene with a player of its own to test
 * what happens on a scene change. The player is reached through a static instance, so the
 * constructor clears that before a test builds its scene. The volume tests write to the store
 * inside the scene builder, before the code that reads it runs.
 */
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Profile;

public sealed class MusicTests
{
    // The player of an earlier test on this thread still lives in that test's run and would count as the first.
    public MusicTests() => Single<MuzikCalar>.Instance = null;

    /// <summary>
    /// The function gives the length of a clip, and null stands for a missing file. The output is
    /// installed before the player is built, so what the player starts ends up in the returned
    /// recorder.
    /// </summary>
    private static (TestHost Host, SilentAudioOut Out) Start(Func<string, float?>? lengths = null)
    {
        var output = new SilentAudioOut(lengths);
        var host = new TestHost(scene =>
        {
            AudioMixer.Install(scene.Runtime, output);
            ProfileHud.MusicPlayer(scene);
        });
        // Scene 1 brings a second player, as returning to a menu would; the tests load it to see
        // which of the two survives.
        host.Runtime.Scenes.Register(new SceneDefinition(1, "Menu again", scene =>
        {
            ProfileHud.MusicPlayer(scene);
            return [1];
        }));
        host.Frames(1);
        return (host, output);
    }

    private static string[] Playing(SilentAudioOut output) => [.. output.Playing.Select(v => v.Clip)];

    [Fact]
    public void The_first_player_outlives_scene_changes_and_a_later_copy_removes_itself()
    {
        var (host, output) = Start();
        var first = MuzikCalar.instance!;
        first.LevelBasiMuzikCal();
        host.Runtime.Scenes.Load(1);
        // The frames let the load happen and the newcomer find the existing instance and remove
        // itself.
        host.Frames(2);
        Assert.Same(first, MuzikCalar.instance);
        Assert.True(first.IsAlive);
        Assert.Single(host.Runtime.Scenes.Persistent.Objects, o => o.Get<MuzikCalar>() is not null);
        Assert.DoesNotContain(host.Scene.Objects, o => o.Get<MuzikCalar>() is not null);
        // The level track is still the one playing, so neither the scene change nor the removed
        // copy stopped it.
        Assert.Equal([SoundNames.LevelMusic], Playing(output));

        first.AnaMenuMuzikCal();
        Assert.Equal([SoundNames.MenuMusic], Playing(output));
        Assert.True(output.Playing[0].Settings.Loop);
    }

    [Fact]
    public void Asking_for_the_playing_track_restarts_it_and_stopping_all_leaves_silence()
    {
        var (host, output) = Start();
        var player = MuzikCalar.instance!;
        player.LevelBasiMuzikCal();
        host.Seconds(0.5f);
        player.LevelBasiMuzikCal();
        // Half a second has played, so position 0 proves a restart. Single also fails if the old
        // voice were still playing beside the new one.
        Assert.Equal(0, output.Playing.Single().Position);
        player.OyunBitisFailedMuzikCal();
        Assert.Equal([SoundNames.FailedMusic], Playing(output));
        player.TumMuzikleriDurdur();
        host.Seconds(1);
        Assert.Empty(output.Playing);
    }

    [Fact]
    public void Missing_music_files_are_logged_once_each_and_play_as_silence()
    {
        // Here no clip has a length, so all music counts as missing.
        var (host, output) = Start(_ => null);
        host.Runtime.Scenes.Load(1);
        host.Frames(2);
        MuzikCalar.instance!.AnaMenuMuzikCal();
        Assert.Empty(output.Started);
        Assert.Single(host.Log.Recent, line => line.Contains(SoundNames.MenuMusic));
        // Two players have come up by now and the menu track was asked for as well, yet the log
        // holds five lines in total, not five for each player.
        Assert.Equal(5, host.Log.Recent.Count(line => line.Contains("missing")));
    }

    /// <summary>
    /// The player has to pass the stored values to the mixer unchanged when it starts, which is why
    /// they are stored before it is built.
    /// </summary>
    [Fact]
    public void The_stored_volumes_set_the_mixer_in_decibels()
    {
        var host = new TestHost(scene =>
        {
            scene.Runtime.Store.SetFloat(AudioKeys.MusicVolume, -12.2f);
            scene.Runtime.Store.SetFloat(AudioKeys.SfxVolume, 0.65f);
            ProfileHud.MusicPlayer(scene);
        });
        host.Frames(1);
        var mixer = AudioMixer.Of(host.Runtime);
        mixer.GetFloat(AudioMixer.MusicVolume, out var music);
        mixer.GetFloat(AudioMixer.SfxVolume, out var sfx);
        Assert.Equal((-12.2f, 0.65f), (music, sfx));
    }

    [Theory]
    [InlineData(null, null, -12.2f, 0.65f)]
    [InlineData(-80f, -80f, -80f, -80f)]
    // One kept alone stays; the other isn't written and reads as 0.
    [InlineData(-30f, null, -30f, 0f)]
    public void The_first_start_keeps_the_default_volumes_and_every_start_gives_the_mixer_the_kept_ones(float? storedMusic, float? storedSfx, float music, float sfx)
    {
        var host = new TestHost(scene =>
        {
            if (storedMusic is { } m) scene.Runtime.Store.SetFloat(AudioKeys.MusicVolume, m);
            if (storedSfx is { } s) scene.Runtime.Store.SetFloat(AudioKeys.SfxVolume, s);
            StoredVolumes.Restore(scene.Runtime);
        });
        host.Frames(1);
        var mixer = AudioMixer.Of(host.Runtime);
        mixer.GetFloat(AudioMixer.MusicVolume, out var gotMusic);
        mixer.GetFloat(AudioMixer.SfxVolume, out var gotSfx);
        Assert.Equal((music, sfx), (gotMusic, gotSfx));
        Assert.True(host.Runtime.Store.HasKey(AudioKeys.MusicVolume));
        // With neither volume stored, both defaults are written. With music alone stored, it is no
        // longer a first start, so the other key stays absent and the mixer gets 0 instead of
        // 0.65.
        Assert.Equal(storedSfx is not null || storedMusic is null, host.Runtime.Store.HasKey(AudioKeys.SfxVolume));
    }

    [Fact]
    public void The_menu_asks_for_its_track_a_moment_after_it_comes_up()
    {
        var (host, output) = Start();
        host.Runtime.Scenes.Active!.CreateObject("Menu music").AddComponent<Rotorwash.Game.Menu.MainMenu>();
        // The menu waits before it asks: silence after one frame, its track by the seventh.
        host.Frames(1);
        Assert.Empty(Playing(output));
        host.Frames(6);
        Assert.Equal([SoundNames.MenuMusic], Playing(output));
    }
}
