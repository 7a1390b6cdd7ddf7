using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>The main menu's timed gift: a free tap the first time and after a day without one, else a video, then a random wait.</summary>
public sealed class AnaMenuGift : RewardClock
{
    /// <summary>Shows "+" and the last gift's amount.</summary>
    public UiLabel? odulgostergetxt { get; set; }
    public AudioSource? sescal { get; set; }
    public AudioClip? odulsesidia { get; set; }
    public AudioClip? odulsesicoi { get; set; }
    /// <summary>Plays the gift's burst ("reward animation").</summary>
    public Action? OdulAnim { get; set; }
    /// <summary>The watch-video panel; shown to offer a video, hidden by its close button and by a grant.</summary>
    public SceneObject? WatchPanel { get; set; }
    public SceneObject? GiftItem { get; set; }
    public UiRect? GiftResimTrans { get; set; }
    public UiRect? OdulTextTrans { get; set; }
    /// <summary>The watch-video panel's video button.</summary>
    public UiButton? rewardButtons { get; set; }

    public int beklemeSuresi { get; private set; }
    /// <summary>True while no gift can be taken ("reward creation on").</summary>
    public bool odulolusturmaac { get; set; } = true;
    /// <summary>True from a grant until the gift has been hidden.</summary>
    public bool itemkapat { get; set; } = true;

    private Routine? _hiding;

    protected override void Start()
    {
        Store.SetInt(VideoRewardKeys.Odulaktif, 0);
        if (Store.HasKey(GiftKeys.Surelieskitarih)) sDate = Store.GetString(GiftKeys.Surelieskitarih);
        if (sDate.Length == 0) TarihKontrol();
        sescal ??= Get<AudioSource>();
        if (!Store.HasKey(GiftKeys.Giftbeklemesuresi)) return;
        beklemeSuresi = Store.GetInt(GiftKeys.Giftbeklemesuresi);
        // The first frame shows it again when it is due.
        if (odulolusturmaac) GiftItemKapat();
    }

    /// <summary>Takes the current time as the page's date text.</summary>
    public void TarihKontrol()
    {
        sDate = StoredDate.Write(Runtime.Clock.Now);
        Log.Info("Gift page opened at " + sDate);
    }

    /// <summary>Whether the gift stands on the menu to be tapped.</summary>
    public bool Offered => !odulolusturmaac && GiftItem?.ActiveSelf != false;

    protected override void Update()
    {
        eskitarih = "";
        if (Store.HasKey(GiftKeys.Surelieskitarih))
        {
            eskitarih = Store.GetString(GiftKeys.Surelieskitarih);
            // An unreadable date counts as none, so the gift is free again rather than stuck.
            if (StoredDate.TryRead(eskitarih, out var last)) eskitarihh = last;
            else
            {
                Store.DeleteKey(GiftKeys.Surelieskitarih);
                eskitarih = "";
                eskitarihh = DateTime.MinValue;
            }
        }
        simdikitarihh = StoredDate.WholeSeconds(Runtime.Clock.Now);
        farkhesapla = simdikitarihh - eskitarihh;
        // A video is offered only while a gift stands ready for it.
        if (rewardButtons is not null)
            rewardButtons.Interactable = !odulolusturmaac && OdulluReklam.instance is { } ads && ads.RAds.IsLoaded;
        if (odulolusturmaac)
        {
            if (farkhesapla.Days <= 0)
            {
                if (farkhesapla.TotalSeconds >= beklemeSuresi) ComeBack();
                else if (itemkapat && _hiding is not { Running: true }) _hiding = CallLater(2, GiftItemKapat);
            }
            else
            {
                Store.DeleteKey(GiftKeys.Surelieskitarih);
                eskitarih = "";
                ComeBack();
            }
        }
        if (Store.GetInt(VideoRewardKeys.Odulaktif) == 1)
        {
            OdulVer();
            Store.SetInt(VideoRewardKeys.Odulaktif, 0);
        }
    }

    private void ComeBack()
    {
        if (OdulTextTrans is not null)
        {
            OdulTextTrans.Scale = System.Numerics.Vector2.One;
            OdulTextTrans.AnchoredPosition = new(44, -60);
        }
        if (GiftResimTrans is not null) GiftResimTrans.Scale = System.Numerics.Vector2.One;
        GiftItem?.SetActive(true);
        odulolusturmaac = false;
    }

    /// <summary>The tap on the gift ("give the gift"): a video is asked for while a gift date is kept.</summary>
    public void HediyeyiVer()
    {
        if (odulolusturmaac) return;
        if (Store.HasKey(GiftKeys.Surelieskitarih))
        {
            WatchPanel?.SetActive(true);
            return;
        }
        OdulVer();
        if (rewardButtons is not null) rewardButtons.Interactable = false;
    }

    /// <summary>The watch-video panel's close button.</summary>
    public void VideoIzleEkranKapat() => WatchPanel?.SetActive(false);

    /// <summary>Hides the gift once a grant has shown.</summary>
    public void GiftItemKapat()
    {
        GiftItem?.SetActive(false);
        itemkapat = false;
    }

    /// <summary>Grants a random gift of coins or diamonds and starts the next wait.</summary>
    public void OdulVer()
    {
        if (odulolusturmaac) return;
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        var language = Languages.Current(Store);
        if (Random.Range(1, 3) == 2)
        {
            var amount = Random.Range(25, 250);
            wallet?.DiamondsEkle(amount);
            diamond = language.Format(NumberPatterns.Amount, amount);
            Announce("+" + diamond, GunlukOdulSistemi.Cyan, odulsesidia);
        }
        else
        {
            var amount = Random.Range(50, 750);
            wallet?.CoinsEkle(amount);
            coins = language.Format(NumberPatterns.Amount, amount);
            Announce("+" + coins, GunlukOdulSistemi.Yellow, odulsesicoi);
        }
        beklemeSuresi = Random.Range(20, 100);
        Store.SetInt(GiftKeys.Giftbeklemesuresi, beklemeSuresi);
        Store.SetString(GiftKeys.Surelieskitarih, StoredDate.Write(simdikitarihh));
        odulolusturmaac = true;
        itemkapat = true;
        // The video that paid is over; nothing more is offered until the gift is back.
        WatchPanel?.SetActive(false);
    }

    private void Announce(string text, Rgba color, AudioClip? clip)
    {
        if (odulgostergetxt is not null)
        {
            odulgostergetxt.Text = text;
            odulgostergetxt.Color = color;
        }
        OdulAnim?.Invoke();
        if (clip is not null) sescal?.PlayOneShot(clip);
    }
}
