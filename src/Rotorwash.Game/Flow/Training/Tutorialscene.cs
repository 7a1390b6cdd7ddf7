using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

/// <summary>The training ground's director ("tutorial scene"): one instruction at a time in the pilot's panel, and the lessons' phases.</summary>
/// <remarks>
/// The continue button acts on the stored step; the per-frame phase machine watches the step, what has been
/// destroyed and where the hero and the helicopter are, and brings the next instruction in.
/// </remarks>
public sealed partial class Tutorialscene : Component
{
    /// <summary>The hint images: 0 direction buttons, 1 the stick, 2 jump, 4 reload and 5 switch (3 is unused).</summary>
    public const int DirectionHint = 0, StickHint = 1, JumpHint = 2, ReloadHint = 4, SwitchHint = 5;

    /// <summary>The instruction in the pilot's panel.</summary>
    public UiLabel? TutorialTxts { get; set; }
    /// <summary>The goal marker ("place to go"); the goal zone travels with it.</summary>
    public Transform gidilecekhedef { get; set; } = null!;
    /// <summary>The helicopter's landing dust ("plane effect").</summary>
    public SceneObject? ucakefekti { get; set; }
    public SceneObject? Helikopter { get; set; }
    /// <summary>The hero's gun piece, shown when the rifle is handed out.</summary>
    public SceneObject? Firearm { get; set; }
    /// <summary>The arrow that points the way ("arrow indicator").</summary>
    public SceneObject? OkGosterge { get; set; }
    public SceneObject Karakter { get; set; } = null!;
    /// <summary>The on-screen controls, hidden until the first instruction is read.</summary>
    public SceneObject? Controller { get; set; }
    public SceneObject? KarakterStats { get; set; }
    /// <summary>The ammunition display ("ammunition indicator"), shown with the bow.</summary>
    public SceneObject? MermiGosterge { get; set; }
    /// <summary>The continue button's caption.</summary>
    public UiLabel? buttext { get; set; }
    /// <summary>The training's failure screen ("failure screen").</summary>
    public SceneObject? BasarisizEkrani { get; set; }
    public List<SceneObject?> KontrolImage { get; } = [];
    /// <summary>The iron blocks of the melee lesson.</summary>
    public List<SceneObject> DemirBloklar { get; } = [];
    /// <summary>The rifle's targets.</summary>
    public List<SceneObject> Hedefler { get; } = [];
    /// <summary>The bow's targets.</summary>
    public List<SceneObject> Hedefler2 { get; } = [];
    /// <summary>The training orcs, asleep until their lesson ("enemies").</summary>
    public List<SceneObject> Dusmanlar { get; } = [];
    /// <summary>The pilot's panel, which slides in and out.</summary>
    public UiRect? PanelAnim { get; set; }
    public AudioSource? SesCal { get; set; }
    public AudioClip? ses1 { get; set; }
    public AudioClip? ses2 { get; set; }
    /// <summary>Rounds handed to a rifle that has run dry during its lesson.</summary>
    public int RifleResupply { get; set; } = 10;

    public int hangiasama { get; private set; }
    public int kirilanbloksayisi { get; private set; }
    public bool BasarisizGosterildi { get; private set; }

    private readonly PanelMotion _panel = new();
    private bool _cameraToHero = true;
    private bool _helicopterShown = true;
    private bool _bowPanel = true;

    /// <summary>The stored step ("training scene").</summary>
    public int Step
    {
        get => Store.GetInt(TrainingKeys.Tutoscene);
        private set => Store.SetInt(TrainingKeys.Tutoscene, value);
    }

    private static KarakterSilahEkipmanTutorial? Outfit => KarakterSilahEkipmanTutorial.karakterEkipman;
    private static OyuncuBilgiler? Wallet => OyuncuBilgiler.oyuncubilgisi;

    protected override void Start()
    {
        MuzikCalar.instance?.LevelBasiMuzikCal();
        TrainingKeys.Clear(Store);
        Store.SetInt(TrainingKeys.TutorialYapildi, 0);
        Say("training.t1");
        Step = 0;
    }

    // However the ground is left, a lent weapon must not follow the player into the levels.
    protected override void OnDestroy() => TrainingKeys.Clear(Store);

    /// <summary>The pilot's continue button ("training scene menu"): acts on the stored step.</summary>
    public void TutorialSceneMen()
    {
        switch (Step)
        {
            case 0:
                var scheme = Store.HasKey(WeaponKeys.Butoncontrol) ? Store.GetInt(WeaponKeys.Butoncontrol) : (int?)null;
                if (scheme is { } stored && stored != 1)
                {
                    Hint(StickHint, true);
                    Say("training.t2");
                }
                else
                {
                    Hint(DirectionHint, true);
                    Say(scheme is null ? "training.t4" : "training.t3");
                }
                Step = 1;
                break;
            case 1:
                Controller?.SetActive(true);
                KarakterStats?.SetActive(true);
                Karakter.SetActive(true);
                PanelOut();
                break;
            case 2:
                Goal(new Vector3(60.48f, 1.22f, 230), show: true);
                PanelOut();
                Step = 3;
                break;
            case 4:
                Say("training.t7");
                Step = 5;
                Goal(new Vector3(118, 5.02f, 230));
                break;
            case 5:
                Store.SetInt(TrainingKeys.Yakindalindi, 0);
                Outfit?.Equip(KarakterSilahEkipmanTutorial.Bat);
                PanelOut();
                break;
            case 6:
                Say("training.t9");
                Hint(ReloadHint, true);
                Hint(SwitchHint, true);
                Step = 7;
                break;
            case 7:
                HideHints();
                Say("training.t10");
                Step = 8;
                break;
            case 8:
                Goal(new Vector3(145.31f, 14.28f, 230));
                PanelOut();
                break;
            case 9:
                gidilecekhedef.Object.SetActive(false);
                Step = 10;
                PanelOut();
                break;
            case 11:
                LendRifle();
                PanelOut();
                gidilecekhedef.Object.SetActive(false);
                break;
            case 12:
                OkGosterge?.SetActive(true);
                PanelOut();
                break;
            case 13:
                PanelOut();
                gidilecekhedef.Object.SetActive(false);
                break;
            case 14:
                PanelOut();
                CallLater(0.2f, () =>
                {
                    PauseMenu.paus?.AnaMenuyeGit();
                    TrainingKeys.Clear(Store);
                });
                break;
        }
    }

    /// <summary>Shows the failure screen, once ("open the failure canvas"); the hero's death check calls it.</summary>
    public void CanvasBasarisizAc()
    {
        if (BasarisizGosterildi) return;
        BasarisizGosterildi = true;
        BasarisizEkrani?.SetActive(true);
        BasarisizEkrani?.Get<UiRect>()?.PopIn();
    }

    private void LendRifle()
    {
        Store.SetInt(TrainingKeys.Silahalindi, 0);
        Store.SetInt(OutfitKeys.ElimdekiSilah, (int)HandSlot.TwoHandedFirearm);
        Outfit?.Character?.ResetYakinSilahSprite();
        Outfit?.Equip(KarakterSilahEkipmanTutorial.Rifle);
        Karakter.SetActive(false);
        Karakter.SetActive(true);
        Firearm?.SetActive(true);
        if (Wallet is { } wallet) wallet.TufekMermim += 30;
    }

    private void Say(string key)
    {
        if (TutorialTxts is not null) TutorialTxts.Text = Texts.Get(this, key);
    }

    private void Goal(Vector3 at, bool show = false)
    {
        gidilecekhedef.Position = at;
        if (show) gidilecekhedef.Object.SetActive(true);
    }

    private void Hint(int index, bool shown)
    {
        if (index < KontrolImage.Count) KontrolImage[index]?.SetActive(shown);
    }

    private void HideHints()
    {
        for (var i = 0; i < KontrolImage.Count; i++) Hint(i, false);
    }

    private void PanelIn()
    {
        _panel.Enter(PanelAnim, slide: true);
        if (ses1 is not null) SesCal?.PlayOneShot(ses1);
    }

    private void PanelOut()
    {
        _panel.Exit(PanelAnim, slide: true);
        if (ses2 is not null) SesCal?.PlayOneShot(ses2);
    }
}
