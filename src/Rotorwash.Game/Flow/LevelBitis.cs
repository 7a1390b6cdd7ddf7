using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

/// <summary>The level-complete screen ("level end"): counts up the takings, time and kills, then offers a video that doubles the takings.</summary>
/// <remarks>
/// A finished video raises the doubled-reward flag whichever screen showed it. It pays here only while this
/// screen's own offer is up, and once; a flag raised earlier, such as by the death screen's continue video,
/// is cleared without paying.
/// </remarks>
public sealed partial class LevelBitis : Component
{
    public static LevelBitis? bit => Single<LevelBitis>.Instance;

    /// <summary>The hero's information canvas and the controls canvas, hidden when the level ends.</summary>
    public SceneObject? CanvasKarakterBilgi { get; set; }
    public SceneObject? CanvasKontroller { get; set; }
    /// <summary>The level-complete canvas, shown when the level ends.</summary>
    public SceneObject? CanvasMissionComp { get; set; }
    /// <summary>The doubled-reward button, once the count-up has made it.</summary>
    public UiButton? rewardButtons { get; private set; }
    /// <summary>The holder of the doubled-reward offer.</summary>
    public SceneObject? Reward2xTrans { get; set; }
    /// <summary>The doubled-reward button's template.</summary>
    public Template? RewardButon { get; set; }
    /// <summary>The statistics panel, which bounces when the doubled reward is paid.</summary>
    public UiRect? LevelCompStatsAnim { get; set; }
    /// <summary>The header background, tinted by the result.</summary>
    public UiImage? CompleteBG { get; set; }
    public UiLabel? coinTxt { get; set; }
    public UiLabel? diamondTxt { get; set; }
    public UiLabel? killTxt { get; set; }
    public UiLabel? timeTxt { get; set; }
    /// <summary>Each counter's liveliness, switched on while that counter counts.</summary>
    public Component? canim { get; set; }
    public Component? danim { get; set; }
    public Component? kanim { get; set; }
    public Component? tanim { get; set; }
    /// <summary>The counting sound, switched on while a counter counts.</summary>
    public AudioSource? counterses { get; set; }
    /// <summary>The counting sound of the time and kill counters.</summary>
    public AudioClip? killses { get; set; }
    /// <summary>The sound of the doubled reward.</summary>
    public AudioClip? olumluses { get; set; }
    public AudioSource? SesCal { get; set; }
    public SceneObject? karakter { get; set; }
    public SceneObject? miscompheader { get; set; }
    public SceneObject? misfaildheader { get; set; }
    public SceneObject? FireworkEffect { get; set; }
    /// <summary>The time line of the statistics.</summary>
    public SceneObject? Timeobjesi { get; set; }
    /// <summary>The play screen's blood overlay, switched off when the level ends.</summary>
    public Component? bloodeffekt { get; set; }
    /// <summary>The last text written to each counter.</summary>
    public string coin { get; private set; } = "";
    public string diamond { get; private set; } = "";
    public string kill { get; private set; } = "";
    public string time { get; private set; } = "";
    /// <summary>The count-up has run ("one time").</summary>
    public bool teksefer { get; private set; }
    /// <summary>The doubled-reward offer is up and hasn't paid yet.</summary>
    public bool OfferOpen { get; private set; }

    protected override void Awake() => Single<LevelBitis>.Instance = this;

    protected override void Start()
    {
        Store.SetInt(VideoRewardKeys.DoubleReward, 0);
        SesCal ??= Get<AudioSource>();
        Reward2xTrans?.SetActive(false);
        if (coinTxt is null) return;
        foreach (var label in new[] { coinTxt, timeTxt, diamondTxt, killTxt }) if (label is not null) label.Text = "0";
    }

    protected override void Update()
    {
        if (OdulluReklam.instance is { } ads && rewardButtons is not null) rewardButtons.Interactable = ads.RAds.IsLoaded;
        if (Store.GetInt(VideoRewardKeys.DoubleReward) != 1) return;
        if (OfferOpen) OdulVer();
        Store.SetInt(VideoRewardKeys.DoubleReward, 0);
    }

    /// <summary>The level's end, called by the helicopter: the play interface goes, the timer stops and the count-up starts.</summary>
    public void LeveliBitir()
    {
        if (MesafeVeSure.msfsr is { } record) record.saymayabaslasinmi = false;
        if (bloodeffekt is not null) bloodeffekt.Enabled = false;
        CanvasKontroller?.SetActive(false);
        CanvasKarakterBilgi?.SetActive(false);
        CanvasMissionComp?.SetActive(true);
        StartRoutine(CompleteEkran());
    }

    /// <summary>Pays the level's takings once more and shows the doubled amounts ("give the reward").</summary>
    public void OdulVer()
    {
        OfferOpen = false;
        Reward2xTrans?.SetActive(false);
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        int coins = wallet?.bolumdetoplanancoin ?? 0, diamonds = wallet?.bolumdetoplanandiamond ?? 0;
        var language = Languages.Current(Store);
        diamond = language.Format(NumberPatterns.Amount, diamonds * 2);
        coin = language.Format(NumberPatterns.Amount, coins * 2);
        if (diamondTxt is not null) diamondTxt.Text = diamond;
        if (coinTxt is not null) coinTxt.Text = coin;
        if (LevelCompStatsAnim is { } stats) stats.PopIn(0.35f);
        wallet?.CoinsEkle(coins);
        wallet?.DiamondsEkle(diamonds);
        if (olumluses is not null) SesCal?.PlayOneShot(olumluses);
    }
}
