/*
 * Tests the settings panel inside a level: the layout editor, its effect on the level's own
 * controls, and the choices for aim, scheme and music. Level builds the scene with the panel and
 * opens it; the tests then call GameSettings directly or drag with the pointer. Pointer positions
 * are virtual units here, with no window in between. Results are read from the store, from the
 * editor's rects in Buton1 and Buton2, and from the play controls in the same scene.
 */
using Rotorwash.Game.Tests.Scenes;
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Menu.Settings;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Menu.Settings;

public sealed class SettingsPanelTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    /// <summary>The showcase level with its settings panel open, over a store set up beforehand.</summary>
    private static (TestHost Host, GameSettings Settings) Level(Action<SaveStore>? stored = null)
    {
        SceneObject? root = null;
        var host = new TestHost(scene =>
        {
            stored?.Invoke(scene.Runtime.Store);
            // The body is empty because running through the sequence is what builds the scene. The
            // panel is added after it has run to its end.
            foreach (var _ in SliceScene.Build(scene, Content)) { }
            root = SettingsBuilder.ForPlay(scene, Content);
        });
        Controls.Bind(host.Runtime.Input.Bindings);
        // root was filled by the callback while the host was being made, so it is set by now.
        root!.Require<AnaMenuAyarlarEkrani>().AyarlariAc();
        host.Frames(30);
        return (host, root.Require<GameSettings>());
    }

    /// <summary>
    /// Searches below the play set, since the editor's panels hold controls under the same paths.
    /// </summary>
    private static UiRect InPlay(TestHost host, string set, string path) =>
        host.Scene.Objects.Single(o => o.Name == set).FindChild(path)!.Require<UiRect>();

    [Fact]
    public void The_editor_shows_each_control_of_both_schemes_where_play_puts_it()
    {
        var (host, settings) = Level();
        foreach (var (list, set) in new[] { (ControlLayout.ButtonList, "ButtonNormal"), (ControlLayout.StickList, "ButtonJoys") })
        {
            var layout = ControlLayout.Of(list);
            // Buton1 belongs to the button list and Buton2 to the stick list. Both follow the
            // order of ControlLayout, so index i means the same control in the layout, in the
            // editor and in play.
            var edited = list == ControlLayout.ButtonList ? settings.Buton1 : settings.Buton2;
            for (var i = 0; i < layout.Count; i++)
            {
                var play = ControlPlace.Centre(InPlay(host, set, layout[i].Path));
                Assert.True(Vector2.Distance(play, layout[i].Centre) < 1, $"{set}/{layout[i].Path} plays at {play}, not {layout[i].Centre}");
                Assert.True(Vector2.Distance(ControlPlace.Centre(edited[i]), layout[i].Centre) < 1);
            }
        }
    }

    [Fact]
    public void A_control_dragged_and_sized_in_the_editor_stands_there_in_the_next_level_and_reset_puts_back_its_own_list()
    {
        var (host, settings) = Level();
        settings.JoystikKontrolEkranDuzenle();
        host.Frames();
        var stick = settings.Buton2[1];
        host.Input.PointerAt(ControlPlace.Centre(stick));
        host.Input.PointerHold();
        host.Frames(2);
        foreach (var step in Enumerable.Range(1, 10))
        {
            // Ten steps of 60 by 30 from the default centre (1730, 910) end at (1730 - 600, 910 -
            // 300) = (1130, 610), the place expected in the store.
            host.Input.PointerAt(new Vector2(1730 - step * 60, 910 - step * 30));
            host.Frames();
        }
        host.Input.PointerRelease();
        host.Frames(2);
        var size = host.Scene.Objects.Single(o => o.Name == "Ates2").Require<UiSlider>();
        Assert.True(size.Object.ActiveInHierarchy);
        size.Value = 1.3f;
        host.Frames();

        var kept = ControlKeys.Of(ControlLayout.StickList, 1);
        var place = new Vector2(host.Store.GetFloat(kept.ButonPrefsX), host.Store.GetFloat(kept.ButonPrefsY));
        Assert.True(Vector2.Distance(place, new Vector2(1130, 610)) < 2, $"kept at {place}");
        Assert.Equal(1.3f, host.Store.GetFloat(kept.SizeTag));

        // The next level runs over a store of its own that gets just the scheme and the three kept
        // values, so a match shows that these are enough to rebuild the control.
        var (next, _) = Level(store =>
        {
            store.SetInt(WeaponKeys.Butoncontrol, GameSettings.StickScheme);
            store.SetFloat(kept.ButonPrefsX, place.X);
            store.SetFloat(kept.ButonPrefsY, place.Y);
            store.SetFloat(kept.SizeTag, 1.3f);
        });
        var inPlay = InPlay(next, "ButtonJoys", "JoystickAtes");
        Assert.True(Vector2.Distance(ControlPlace.Centre(inPlay), place) < 1);
        Assert.Equal(new Vector2(1.3f), inPlay.Scale);

        // The first host still has its stick editor open, so the reset puts back the stick list
        // and leaves the button list without keys.
        settings.ButonKonumlariniSifirla();
        Assert.True(Vector2.Distance(ControlPlace.Centre(stick), new Vector2(1730, 910)) < 1);
        Assert.Equal(1730, host.Store.GetFloat(kept.ButonPrefsX), 0.5f);
        Assert.False(host.Store.HasKey(ControlKeys.Of(ControlLayout.ButtonList, 0).ButonPrefsX));

        settings.KontrollerDuzenleEkraniKapat();
        // With the editor closed, a reset must not fall back on the button list and store places
        // for it.
        settings.ButonKonumlariniSifirla();
        Assert.False(host.Store.HasKey(ControlKeys.Of(ControlLayout.ButtonList, 0).ButonPrefsX));
    }

    [Fact]
    public void Behind_the_pause_menu_closing_the_editor_puts_the_level_s_controls_in_their_new_places_at_once()
    {
        var (host, settings) = Level(store => store.SetInt(WeaponKeys.Butoncontrol, GameSettings.StickScheme));
        settings.JoystikKontrolEkranDuzenle();
        host.Frames();
        var jump = settings.Buton2[4];
        host.Input.PointerAt(ControlPlace.Centre(jump));
        host.Input.PointerHold();
        host.Frames();
        foreach (var step in Enumerable.Range(1, 10))
        {
            // Ten steps of 50 by 40 from (1505, 945) end at (1005, 545).
            host.Input.PointerAt(new Vector2(1505 - step * 50, 945 - step * 40));
            host.Frames();
        }
        host.Input.PointerRelease();
        host.Frames();
        var inPlay = InPlay(host, "ButtonJoys", "Jump");
        // The drag has moved the editor's copy; the level's own control keeps its old place until
        // the editor is closed.
        Assert.True(Vector2.Distance(ControlPlace.Centre(inPlay), new Vector2(1505, 945)) < 1);

        settings.KontrollerDuzenleEkraniKapat();
        Assert.True(Vector2.Distance(ControlPlace.Centre(inPlay), new Vector2(1005, 545)) < 1);
        // The other scheme's set, switched off meanwhile, holds its own places.
        Assert.True(Vector2.Distance(ControlPlace.Centre(InPlay(host, "ButtonNormal", "Jump")), new Vector2(1505, 945)) < 1);
    }

    /// <summary>
    /// Opening the panel over an empty store writes auto aim as 1 but leaves the scheme's key out,
    /// so "not chosen yet" stays different from either scheme.
    /// </summary>
    [Fact]
    public void A_first_start_turns_auto_aim_on_leaves_the_scheme_unchosen_and_each_choice_acts_at_once()
    {
        var (host, settings) = Level();
        Assert.Equal(1, host.Store.GetInt(WeaponKeys.OtoAim));
        Assert.False(host.Store.HasKey(WeaponKeys.Butoncontrol));
        // The reference is static, so it is read after Level, when this test's scene exists.
        var weapons = WeaponControls.weap!;
        settings.ToggleAutoAim();
        Assert.False(weapons.otoaimacikmi);
        settings.ToggleAutoAim();
        Assert.Equal((1, true), (host.Store.GetInt(WeaponKeys.OtoAim), weapons.otoaimacikmi));

        settings.JoyButonAktifEt();
        Assert.True(settings.ButtonJoys!.ActiveSelf);
        Assert.False(settings.ButtonNormal!.ActiveSelf);
        Assert.Equal(GameSettings.StickScheme, host.Store.GetInt(WeaponKeys.Butoncontrol));

        // The value passes through unscaled: -30 on the slider is -30 in the mixer and in the
        // store.
        settings.sliderMusic!.Value = -30;
        AudioMixer.Of(host.Runtime).GetFloat(AudioMixer.MusicVolume, out var music);
        Assert.Equal((-30f, -30f), (music, host.Store.GetFloat(AudioKeys.MusicVolume)));
    }
}
