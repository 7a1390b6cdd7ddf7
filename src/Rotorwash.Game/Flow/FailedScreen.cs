using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

/// <summary>The death and continue screen ("failed screen"): the failure panel, an 8-second offer to continue for a video or diamonds, and the revive.</summary>
/// <remarks>It owns the hero-active flag that every enemy tests before it attacks.</remarks>
public sealed partial class FailedScreen : Component
{
    public static FailedScreen? faildscript => Single<FailedScreen>.Instance;

    /// <summary>The hero's movement and rig, off while he is dead.</summary>
    public Character? Character { get; set; }
    public AudioSource? sescal { get; set; }
    /// <summary>Seconds left of the continue offer's countdown.</summary>
    public float waitTime { get; set; } = FlowTimings.OfferSeconds;
    /// <summary>The game-over canvas.</summary>
    public SceneObject? CanvasGameFailed { get; set; }
    /// <summary>The countdown ring.</summary>
    public UiImage? waitfill { get; set; }
    /// <summary>The continue offer ("where I left off"): the video and diamond buttons.</summary>
    public SceneObject? KaldigimYerObjesi { get; set; }
    /// <summary>The replay and menu buttons.</summary>
    public SceneObject? ReplayMenuObjesi { get; set; }
    public UiLabel? sayactext { get; set; }
    public UiLabel? mesajtext { get; set; }
    /// <summary>The red wash over the play view, whose critical pulse a revive ends.</summary>
    public DamageOverlay? CamAnimator { get; set; }
    /// <summary>The revive sound and the refusal sound.</summary>
    public AudioClip? olumluses { get; set; }
    public AudioClip? olumsuzses { get; set; }
    /// <summary>The video continue button.</summary>
    public UiButton? rewardButton { get; set; }
    /// <summary>The 3-second countdown after a continue.</summary>
    public UiLabel? gerisayactxt { get; set; }
    public SceneObject? FailedPanel { get; set; }
    /// <summary>The rebirth effect, copied at each revive.</summary>
    public Template? YenidenDogumEffekt { get; set; }
    /// <summary>The hero's contact collider, off while he can't be touched.</summary>
    public Collider2D? KarakterTemasColl { get; set; }
    /// <summary>Where above the hero the rebirth effect shows.</summary>
    public Transform? KarakterCanvas { get; set; }
    public Transform? karakter { get; set; }
    /// <summary>The background of level 1's first-death advice.</summary>
    public SceneObject? OyunIlkOlumBG { get; set; }
    public FirearmFire? firearmfire { get; set; }
    /// <summary>The hero is in play: enemies attack only while this is set ("character active").</summary>
    public bool KarakterAktif { get; set; } = true;
    /// <summary>Seconds left of the countdown after a continue; negative when none runs.</summary>
    public float backValue { get; set; } = -1;
    /// <summary>The hero has died; the hero's death check sets it, a revive clears it.</summary>
    public bool KarakterOldu { get; set; }
    /// <summary>A video continue may be granted ("go in once").</summary>
    public bool teksefergir { get; private set; } = true;
    public string oldumsj { get; private set; } = "";
    public string tekraroynamsj { get; private set; } = "";

    protected override void Awake() => Single<FailedScreen>.Instance = this;

    protected override void OnEnable()
    {
        oldumsj = Texts.Get(this, "failed.dead");
        tekraroynamsj = Texts.Get(this, "failed.replay");
    }

    protected override void Start()
    {
        Store.SetInt(VideoRewardKeys.Diedevam, 0);
        if (rewardButton is not null) rewardButton.Interactable = false;
        KarakterAktif = true;
        sescal ??= Get<AudioSource>();
        Store.SetInt(FlowKeys.ContinuePrice, FlowTimings.ContinuePrice);
    }

    protected override void Update()
    {
        if (OdulluReklam.instance is { } ads && rewardButton is not null) rewardButton.Interactable = ads.RAds.IsLoaded;
        if (backValue >= 0)
        {
            backValue -= Time.DeltaTime;
            if (gerisayactxt is not null) gerisayactxt.Text = Whole(backValue);
            // Once the count is out it goes, rather than standing on the screen at nought until the next fall.
            if (backValue < 0) gerisayactxt?.Object.SetActive(false);
        }
        var canvasShown = CanvasGameFailed is { ActiveSelf: true };
        if (waitTime >= 0 && canvasShown)
        {
            waitTime -= Time.DeltaTime;
            if (waitfill is not null) waitfill.FillAmount = waitTime * 0.125f;
            if (sayactext is not null) sayactext.Text = Whole(waitTime);
        }
        if (!canvasShown)
        {
            waitTime = FlowTimings.OfferSeconds;
            ReplayMenuObjesi?.SetActive(false);
            KaldigimYerObjesi?.SetActive(false);
            if (mesajtext is not null) mesajtext.Text = oldumsj;
        }
        if (Store.GetInt(VideoRewardKeys.Diedevam) == 1 && FailedPanel is { ActiveSelf: true })
        {
            OdulVer();
            Store.SetInt(VideoRewardKeys.Diedevam, 0);
        }
    }

    /// <summary>The hero's death; the very first one in level 1 hands over to the level's advice instead.</summary>
    public void GameOver()
    {
        if (Level1.lev is { } level1 && !Store.HasKey(FlowKeys.FirstDeathAdvice) && SonsuzMod.snsz is null)
        {
            OyunIlkOlumBG?.SetActive(true);
            if (Character is not null) Character.Enabled = false;
            if (KarakterHealth.karakterHealth is { } health) health.Enabled = false;
            level1.PanelSohbet();
            Store.SetInt(FlowKeys.FirstDeathAdvice, 1);
            return;
        }
        KarakterAktif = false;
        StartRoutine(EndGame());
        if (Character is not null) Character.Enabled = false;
    }

    // Shown whole, as the countdowns read; the last frame of a count dips below zero and still reads 0.
    private string Whole(float seconds) => Languages.Current(Store).Format("{0:N0}", Math.Max(0, seconds));
}
