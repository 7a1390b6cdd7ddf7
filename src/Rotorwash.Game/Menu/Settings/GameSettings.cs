using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Menu.Settings;

/// <summary>The settings panel: volumes through the mixer, auto-aim, and which on-screen control scheme plays.</summary>
public sealed partial class GameSettings : Component
{
    /// <summary>The scheme values kept under "Butoncontrol".</summary>
    public const int ButtonScheme = 1;
    public const int StickScheme = 2;

    public UiSlider? sliderMusic { get; set; }
    public UiSlider? sliderSfx { get; set; }
    /// <summary>The play scene's stick control set, when the panel sits in a level.</summary>
    public SceneObject? ButtonJoys { get; set; }
    public UiImage? Butonjoyskontrolicon { get; set; }
    public UiLabel? Butonjoystext { get; set; }
    /// <summary>The play scene's button control set.</summary>
    public SceneObject? ButtonNormal { get; set; }
    public UiImage? Butonnormalkontrolicon { get; set; }
    public UiLabel? Butonnormaltext { get; set; }
    public Rgba aktifcolor { get; set; } = Rgba.White;
    public Rgba pasifcolor { get; set; } = new(0.55f, 0.55f, 0.62f, 1);
    public UiImage? otoaimimage { get; set; }
    /// <summary>The auto-aim pictures: off, then on.</summary>
    public TextureRegion?[] otoAimGorselleri { get; set; } = [null, null];

    private AudioMixer AudioMix => AudioMixer.Of(Runtime);

    protected override void Start()
    {
        if (!Store.HasKey(WeaponKeys.OtoAim)) Store.SetInt(WeaponKeys.OtoAim, 1);
        FetchAutoAim();
        switch (Store.HasKey(WeaponKeys.Butoncontrol) ? Store.GetInt(WeaponKeys.Butoncontrol) : 0)
        {
            case 0:
                ShowChoice(ButtonScheme);
                break;
            case ButtonScheme:
                ShowChoice(ButtonScheme);
                ShowSets(ButtonScheme);
                break;
            case StickScheme:
                ShowChoice(StickScheme);
                ShowSets(StickScheme);
                break;
        }
        if (sliderMusic is null || sliderSfx is null) return;
        sliderMusic.ValueChanged += _ => BackgroundMusicVolume();
        sliderSfx.ValueChanged += _ => SoundEffectVolume();
        sliderMusic.Value = Store.GetFloat(AudioKeys.MusicVolume);
        sliderSfx.Value = Store.GetFloat(AudioKeys.SfxVolume);
    }

    /// <summary>The music slider moved: heard at once and kept.</summary>
    public void BackgroundMusicVolume()
    {
        if (sliderMusic is null) return;
        AudioMix.SetFloat(AudioMixer.MusicVolume, sliderMusic.Value);
        Store.SetFloat(AudioKeys.MusicVolume, sliderMusic.Value);
    }

    /// <summary>The effects slider moved.</summary>
    public void SoundEffectVolume()
    {
        if (sliderSfx is null) return;
        Store.SetFloat(AudioKeys.SfxVolume, sliderSfx.Value);
        AudioMix.SetFloat(AudioMixer.SfxVolume, sliderSfx.Value);
    }

    public void ToggleAutoAim() => OtoAimToggleDegerDegis(Store.GetInt(WeaponKeys.OtoAim) != 1 ? 1 : 0);

    /// <summary>Keeps the auto-aim choice and applies it at once.</summary>
    public void OtoAimToggleDegerDegis(int value)
    {
        Store.SetInt(WeaponKeys.OtoAim, value);
        FetchAutoAim();
    }

    /// <summary>Gives the kept auto-aim choice to the weapons, when a level runs, and to the picture.</summary>
    public void FetchAutoAim()
    {
        var on = Store.GetInt(WeaponKeys.OtoAim);
        if (WeaponControls.weap is { } weapons) weapons.otoaimacikmi = on == 1;
        if (otoaimimage is not null && on is 0 or 1) otoaimimage.Sprite = otoAimGorselleri[on];
    }

    /// <summary>Chooses the button scheme.</summary>
    public void NormalButonAktifEt()
    {
        ShowSets(ButtonScheme);
        ShowChoice(ButtonScheme);
        Store.SetInt(WeaponKeys.Butoncontrol, ButtonScheme);
    }

    /// <summary>Chooses the stick scheme.</summary>
    public void JoyButonAktifEt()
    {
        ShowChoice(StickScheme);
        ShowSets(StickScheme);
        Store.SetInt(WeaponKeys.Butoncontrol, StickScheme);
    }

    private void ShowSets(int scheme)
    {
        ButtonNormal?.SetActive(scheme == ButtonScheme);
        ButtonJoys?.SetActive(scheme == StickScheme);
    }

    private void ShowChoice(int scheme)
    {
        Mark(Butonnormalkontrolicon, Butonnormaltext, scheme == ButtonScheme);
        Mark(Butonjoyskontrolicon, Butonjoystext, scheme == StickScheme);
    }

    private void Mark(UiImage? icon, UiLabel? text, bool chosen)
    {
        if (icon is not null) icon.Enabled = chosen;
        if (text is not null) text.Color = chosen ? aktifcolor : pasifcolor;
    }
}
