using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>Where the five-day cycle stands this frame.</summary>
public enum DailyState { FirstClaim, NextDay, MissedDay, Waiting }

/// <summary>The daily reward page ("daily reward system"): one of five entries a day, in a cycle that a missed day restarts.</summary>
/// <remarks>A day is 24 hours since the last paying claim, not a calendar date.</remarks>
public sealed partial class GunlukOdulSistemi : RewardClock
{
    public static readonly Rgba Cyan = new(0, 1, 1, 1);
    public static readonly Rgba Yellow = new(1, 0.92f, 0.016f, 1);

    public static GunlukOdulSistemi? odulsistemi => Single<GunlukOdulSistemi>.Instance;

    /// <summary>The claim button's glow, on while a reward is due.</summary>
    public UiImage? odulalefekt { get; set; }
    /// <summary>Where the rows go.</summary>
    public SceneObject? odulpanel { get; set; }
    public List<Odul> odullistesi { get; set; } = [];
    /// <summary>One row: it carries a row holder and a day marker.</summary>
    public Template? RowTemplate { get; set; }
    /// <summary>The "+amount" that rises over the page after a claim.</summary>
    public Template? odultext { get; set; }
    /// <summary>Where the "+amount" appears on the page.</summary>
    public Vector2 tasinacakhedef { get; set; }
    public Rgba aktifcolor { get; set; } = Rgba.White;
    public Rgba pasifcolor { get; set; } = new(0.6f, 0.6f, 0.65f, 1);
    public UiLabel? coinstext { get; set; }
    public UiLabel? diamondtext { get; set; }
    public UiLabel? mesajtext { get; set; }
    public UiLabel? odulaltext { get; set; }
    public AudioSource? sescal { get; set; }
    public AudioClip? odulsesi { get; set; }

    public string oduldegerim { get; private set; } = "";
    public DailyState State { get; private set; }

    protected override void Start()
    {
        Single<GunlukOdulSistemi>.Instance = this;
        OdulListesiYazdir();
        TarihKontrol();
        WriteBalances();
    }

    /// <summary>Builds one row per entry.</summary>
    public void OdulListesiYazdir()
    {
        if (odulpanel is null || RowTemplate is null) return;
        foreach (var odul in odullistesi)
        {
            var row = Scene.Spawn(RowTemplate, Vector3.Zero, odulpanel);
            row.Get<Kullanilmis>()?.SetDay(odul.odulid);
            foreach (var caption in row.GetInChildren<OdulDilGuncelle>()) caption.ShowDay(odul.odulid);
            oduldegerim = Counter(odul.oduldegeri);
            row.Get<Ogetutucuodul>()?.Show(odul, Languages.Current(Store).Pick(odul.odulismi), oduldegerim);
        }
    }

    /// <summary>Takes the page's start time, the date a first claim keeps.</summary>
    public void TarihKontrol()
    {
        sDate = StoredDate.Write(Runtime.Clock.Now);
        Log.Info("Daily reward page opened at " + sDate);
    }

    protected override void Update()
    {
        eskitarih = Store.GetString(DailyRewardKeys.Oynananeskitarih);
        simdikitarihh = StoredDate.WholeSeconds(Runtime.Clock.Now);
        // A date that can't be read is no date: the page offers the first claim again.
        if (eskitarih.Length > 0 && StoredDate.TryRead(eskitarih, out var last)) eskitarihh = last;
        else eskitarih = "";
        farkhesapla = simdikitarihh - eskitarihh;
        State = eskitarih.Length == 0 ? DailyState.FirstClaim : farkhesapla.Days switch
        {
            1 => DailyState.NextDay,
            >= 2 => DailyState.MissedDay,
            _ => DailyState.Waiting,
        };
        switch (State)
        {
            case DailyState.NextDay:
                Store.SetInt(DailyRewardKeys.Aktifodul, Store.GetInt(DailyRewardKeys.Oyunuoynamasayisi) % 5 + 1);
                if (Store.GetInt(DailyRewardKeys.DayFlag(5)) == 1) ClearDayFlags();
                ShowClaimable();
                break;
            case DailyState.Waiting:
                ShowWaiting();
                break;
            default:
                // The cycle starts over, so day 1 is the one on offer.
                ClearDayFlags();
                Store.SetInt(DailyRewardKeys.Aktifodul, 1);
                ShowClaimable();
                break;
        }
    }

    private void ClearDayFlags()
    {
        foreach (var flag in DailyRewardKeys.DayFlags) Store.SetInt(flag, 0);
    }

    private void ShowClaimable()
    {
        var texts = DailyTexts.Of(this);
        if (odulaltext is not null)
        {
            odulaltext.Color = aktifcolor;
            odulaltext.Text = texts.Claim;
        }
        if (odulalefekt is not null) odulalefekt.Enabled = true;
        if (mesajtext is not null) mesajtext.Text = texts.Ready;
    }

    private void ShowWaiting()
    {
        var texts = DailyTexts.Of(this);
        if (odulaltext is not null)
        {
            odulaltext.Color = pasifcolor;
            odulaltext.Text = texts.Received;
        }
        if (odulalefekt is not null) odulalefekt.Enabled = false;
        if (mesajtext is not null) mesajtext.Text = texts.WaitPrefix + HoursLeft + texts.WaitSuffix;
    }

    /// <summary>Hours until the next day, a started hour counting whole: 24 right after a claim.</summary>
    public int HoursLeft => 24 - (int)farkhesapla.TotalHours;

    private string Counter(int value) => Languages.Current(Store).Format(NumberPatterns.Counter, value);

    private void WriteBalances()
    {
        coins = Counter(Store.GetInt(WalletKeys.Coins));
        diamond = Counter(Store.GetInt(WalletKeys.Diamond));
        if (coinstext is not null) coinstext.Text = coins;
        if (diamondtext is not null) diamondtext.Text = diamond;
    }
}
