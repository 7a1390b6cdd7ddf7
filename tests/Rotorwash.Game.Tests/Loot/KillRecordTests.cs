/*
 * Checks the kill statistics: totals by weapon, the combo with its window, label, sounds and slow
 * motion, the level timer, the distance meter and the survival voices. Kills enter through the
 * static KillRecord.CountKill, and the record takes them up when the next frame runs, so the Kill
 * helper pairs the two. Story builds the record used in story levels along with a camera and a
 * hero, while the survival test builds its own. Sounds are read from the silent audio output,
 * which lists the voices it was told to start.
 */
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Loot;

public sealed class KillRecordTests
{
    /// <summary>
    /// The language goes into the store before the stage's first frame. The end lies 0.5 to the
    /// left of the hero, which makes the distance left negative. The closing frame lets the record
    /// start before a test uses it.
    /// </summary>
    private static (LootStage Stage, MesafeVeSure Record, FollowCamera Camera) Story(int language = 7)
    {
        var stage = new LootStage(store => store.SetInt(LootKeys.Language, language));
        var camera = stage.Scene.CreateObject("Camera").AddComponent<FollowCamera>();
        var hero = stage.Hero(12);
        var end = stage.Scene.CreateObject("End");
        end.Transform.Position = new System.Numerics.Vector3(11.5f, 0, 0);
        var record = stage.Builder.StoryStats(stage.Scene, new Widgets(GameContent.BesideProgram()), hero.Transform, end.Transform);
        stage.Host.Frames(1);
        return (stage, record, camera);
    }

    /// <summary>
    /// The deaths are counted before the single frame runs, so several of them fall into one combo
    /// step. Call it repeatedly to get separate steps.
    /// </summary>
    private static void Kill(LootStage stage, string tag = LootTags.RifleBullet, int deaths = 1)
    {
        for (var i = 0; i < deaths; i++) KillRecord.CountKill(tag);
        stage.Host.Frames(1);
    }

    /// <summary>
    /// The numbers are bow, melee, rifle and pistol. A rocket counts as a rifle kill, and a death
    /// by an unlisted tag such as "Spikes" raises only the total.
    /// </summary>
    [Theory]
    [InlineData(LootTags.Melee, 0, 1, 0, 0)]
    [InlineData(LootTags.Arrow, 1, 0, 0, 0)]
    [InlineData(LootTags.RifleBullet, 0, 0, 1, 0)]
    [InlineData(LootTags.Rocket, 0, 0, 1, 0)]
    [InlineData(LootTags.PistolBullet, 0, 0, 0, 1)]
    [InlineData("Spikes", 0, 0, 0, 0)]
    public void Each_death_adds_one_to_the_total_and_one_to_its_weapon(string tag, int bow, int melee, int rifle, int pistol)
    {
        var (stage, record, _) = Story();
        Kill(stage, tag);
        Assert.Equal((1, bow, melee, rifle, pistol),
            (record.toplamolendusmanlar, record.okileolenler, record.yakindileolenler, record.tufekileolenler, record.pistolileolenler));
    }

    [Fact]
    public void Kills_in_one_frame_make_one_step_and_the_label_shows_from_the_second_in_the_players_language()
    {
        var (stage, record, _) = Story(language: 1);
        // Two deaths in one frame give a combo of 1, too short for the label; the two single kills
        // that follow bring it to 3.
        Kill(stage, deaths: 2);
        Assert.Equal(1, record.comboadet);
        Assert.False(record.ComboAnim!.Object.ActiveSelf);
        Kill(stage);
        Kill(stage);
        Assert.Equal(3, record.comboadet);
        Assert.Equal("<color=#FFDB00> <b>Kombo : </color> </b><color=#FFFFFF> <b>x3</color> </b>", record.combotxt!.Text);
        Assert.True(record.ComboAnim.GetBool(ComboLabel.Hit));
        Assert.Contains(Voices(stage), v => v.Clip == LootSounds.ComboStart);
    }

    [Fact]
    public void The_window_is_longer_for_the_first_six_kills_and_its_end_closes_the_combo()
    {
        var (stage, record, _) = Story();
        for (var i = 0; i < 6; i++) Kill(stage);
        // A kill refills the window to 4.5 s up to the sixth and to 3.5 s from the seventh. The
        // 0.05 s of slack covers what the frame inside Kill has already used up.
        Assert.InRange(record.comboBeklemeSuresi, 4.45f, 4.5f);
        Kill(stage);
        Assert.InRange(record.comboBeklemeSuresi, 3.45f, 3.5f);
        stage.Host.WaitUntil(() => !record.comboaktifmi, 6);
        // Closing resets the running count to 0 but keeps the best combo of 7.
        Assert.Equal((0, 7), (record.comboadet, record.makscombo));
        Assert.True(record.ComboAnim!.GetBool(ComboLabel.Passive));
        Assert.Contains(Voices(stage), v => v.Clip == LootSounds.ComboEnd);
    }

    [Fact]
    public void A_lone_kill_runs_out_without_the_end_sound()
    {
        var (stage, record, _) = Story();
        Kill(stage);
        // Just longer than the 4.5 s window of a first kill.
        stage.Host.Seconds(4.6f);
        Assert.False(record.comboaktifmi);
        Assert.DoesNotContain(Voices(stage), v => v.Clip == LootSounds.ComboEnd);
    }

    [Fact]
    public void The_fifth_and_tenth_kills_slow_time_once_each_per_combo_and_time_comes_back()
    {
        var (stage, record, camera) = Story();
        for (var i = 0; i < 4; i++) Kill(stage);
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);
        Kill(stage);
        Assert.Equal(0.65f, stage.Host.Runtime.Time.TimeScale);
        Assert.Equal("<color=#09FF00> <b>", KillRecord.Opening(5, [5, 10]));
        // 1.1 s outlasts the slow motion but not the combo window, so the next kill is the sixth
        // of the same combo and must not slow time again.
        stage.Host.Seconds(1.1f);
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);
        Kill(stage);
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);
        // Kills seven to ten; the tenth slows time for the second time, and the eleventh below
        // does not.
        for (var i = 0; i < 4; i++) Kill(stage);
        Assert.Equal(0.65f, stage.Host.Runtime.Time.TimeScale);
        Assert.StartsWith("<color=#FF1900>", record.combotxt!.Text);
        stage.Host.Seconds(1.1f);
        Kill(stage);
        Assert.Equal(1, stage.Host.Runtime.Time.TimeScale);

        // Once the combo has closed the zoom must be back at its default, and a new combo earns
        // its slow motion again at five.
        stage.Host.WaitUntil(() => !record.comboaktifmi, 6);
        Assert.InRange(camera.Zoom.HalfHeight, FollowCamera.DefaultViewHeight / 2 - 0.01f, FollowCamera.DefaultViewHeight / 2 + 0.01f);
        for (var i = 0; i < 5; i++) Kill(stage);
        Assert.Equal(0.65f, stage.Host.Runtime.Time.TimeScale);
    }

    [Fact]
    public void The_timer_runs_only_once_dropped_in_a_timed_level_and_the_meter_reads_the_metres_left()
    {
        var (stage, record, _) = Story();
        stage.Host.Seconds(1);
        Assert.Equal(0, record.saniye);
        Assert.Equal("-0.1m", record.msfolcrtxt!.Text);
        // Both flags are needed before the seconds count; the first second above left them at 0.
        record.suresayacaktifmi = record.saymayabaslasinmi = true;
        stage.Host.Seconds(2);
        Assert.InRange(record.saniye, 1.95f, 2.05f);
        Assert.Equal("02", record.zmnsyctxt!.Text);
        // The timer follows scaled time: with the scale at 0, another second on the host adds
        // nothing.
        stage.Host.Runtime.Time.TimeScale = 0;
        stage.Host.Seconds(1);
        Assert.InRange(record.saniye, 1.95f, 2.05f);
    }

    [Fact]
    public void Survival_speaks_a_voice_for_every_kill_even_the_first()
    {
        var stage = new LootStage();
        var record = stage.Builder.SurvivalStats(stage.Scene, new Widgets(GameContent.BesideProgram()));
        stage.Host.Frames(1);
        Kill(stage);
        // The voice is looked for a little after the kill, not in the same frame. The first kill
        // draws one of three clips.
        stage.Host.Seconds(0.3f);
        Assert.Same(record, KillRecord.Current);
        Assert.Contains(Voices(stage), v => v.Clip is "voices/kill-13" or "voices/kill-19" or "voices/kill-18");
        Assert.Equal([22, 3, 9, 20], KillVoices.Choices(4));
        Assert.Equal([21], KillVoices.Choices(14));
        Assert.Equal(8, KillVoices.Choices(40).Length);
    }

    /// <summary>
    /// The cast holds only while the host plays through the silent output; with another output
    /// these tests would throw here.
    /// </summary>
    private static IReadOnlyList<SilentVoice> Voices(LootStage stage) =>
        ((SilentAudioOut)AudioMixer.Of(stage.Host.Runtime).Out).Started;
}
