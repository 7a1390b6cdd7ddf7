using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 1's talk with the pilot before the drop-off, and his one-time advice after the first death.</summary>
public sealed partial class Level1
{
    /// <summary>The talk panel ("chat panel").</summary>
    public SceneObject? PanelSohbeti { get; set; }
    /// <summary>The line of the talk.</summary>
    public UiLabel? PanelSohbetTxt { get; set; }
    /// <summary>The caption of the talk's button.</summary>
    public UiLabel? SohbetButTxt { get; set; }
    public SceneObject? Controller { get; set; }
    public SceneObject? KarakterStats { get; set; }
    public SceneObject? KarakterTemasObj { get; set; }
    /// <summary>The talk's step: 0, then 2, 3 and 4.</summary>
    public int sohbetasama { get; private set; }
    /// <summary>The panel may still be opened.</summary>
    public bool tekgirim { get; private set; } = true;

    protected override void Start()
    {
        Write(PanelSohbetTxt, "level1.opening");
        Write(SohbetButTxt, "level1.next");
    }

    /// <summary>Opens the talk panel once ("open the entry panel").</summary>
    public void GirisPaneliniAc()
    {
        if (!tekgirim) return;
        PanelSohbeti?.SetActive(true);
        PanelSohbeti?.Get<UiRect>()?.PopIn();
        tekgirim = false;
    }

    /// <summary>The talk's button ("chat panel"): runs one step of the talk.</summary>
    public void PanelSohbet()
    {
        switch (sohbetasama)
        {
            case 0:
                Write(PanelSohbetTxt, "level1.second");
                Write(SohbetButTxt, "level1.go");
                sohbetasama = 2;
                break;
            case 2:
                PanelSohbeti?.SetActive(false);
                Gorevler.gorev?.GorevEkraniniKapat(2);
                StartRoutine(HelikopterSesScriptAc());
                sohbetasama = 3;
                break;
            case 3:
                KarakterTemasObj?.SetActive(false);
                Scene.FindObjectOfType<MuzikCalar>()?.TumMuzikleriDurdur();
                if (FailedScreen.faildscript?.CamAnimator is { } overlay)
                {
                    overlay.SetBool(DamageOverlay.GetDamage, false);
                    overlay.SetBool(DamageOverlay.KritikHealth, false);
                }
                Controller?.SetActive(false);
                KarakterStats?.SetActive(false);
                PanelSohbeti?.SetActive(true);
                Write(PanelSohbetTxt, "level1.advice");
                Write(SohbetButTxt, "level1.ok");
                sohbetasama = 4;
                break;
            case 4:
                // The advice's button leads into the ordinary death sequence, once.
                PanelSohbeti?.SetActive(false);
                Controller?.SetActive(true);
                KarakterTemasObj?.SetActive(true);
                KarakterStats?.SetActive(true);
                if (FailedScreen.faildscript is { } failed)
                {
                    failed.OyunIlkOlumBG?.SetActive(false);
                    failed.StartRoutine(failed.EndGame());
                }
                sohbetasama = 5;
                break;
        }
    }

    private void Write(UiLabel? label, string key)
    {
        if (label is not null) label.Text = Texts.Get(this, key);
    }
}
