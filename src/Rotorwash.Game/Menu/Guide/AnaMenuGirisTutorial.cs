using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Text;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Menu.Guide;

/// <summary>
/// The main menu's first-run guide ("main menu entry tutorial"): the pilot's welcome, then the shop step by step —
/// the looks, 3,250 coins, a camouflage vest and a melee weapon, each bought and upgraded — and at last the training.
/// </summary>
/// <remarks>
/// The continue button acts on the stored step; every frame the guide watches the keys the shop writes and moves the
/// pointer on. The pointer's mask lets a click through only on the control it marks, so the coins can go nowhere else.
/// </remarks>
public sealed partial class AnaMenuGirisTutorial : Component
{
    public const float WelcomeDelay = 0.05f;
    public const int Coins = 3250;
    /// <summary>The upgrade ids of the camouflage vest and the melee weapon the guide asks for.</summary>
    public const int ArmourUpgradeId = 100, MeleeUpgradeId = 49;
    /// <summary>The upgrade step each of them is taken to.</summary>
    public const int UpgradeGoal = 2;

    /// <summary>The guide's root, hidden once the guide has been seen.</summary>
    public SceneObject? Tutorial { get; set; }
    public UiLabel? TutorialTxt { get; set; }
    /// <summary>The mask and its arrow ("arrow animator"): it plays the mark of the next thing to click.</summary>
    public GuidePointer? okanim { get; set; }
    public SceneObject? Shop { get; set; }
    /// <summary>The daily reward panel, which the welcome waits behind.</summary>
    public SceneObject? GunlukOdul { get; set; }
    /// <summary>Waiting for the shop to be opened.</summary>
    public bool shopacildimi { get; private set; }
    /// <summary>The shop's close button, hidden while the guide leads through the shop.</summary>
    public SceneObject? shopcarpibut { get; set; }
    /// <summary>The pilot's panel, which slides in and out.</summary>
    public UiRect? PanelAnim { get; set; }
    public AudioSource? SesCal { get; set; }
    public AudioClip? ses1 { get; set; }
    public AudioClip? ses2 { get; set; }
    /// <summary>The stage of the looks and purchase steps ("which stage").</summary>
    public int hangiasamada { get; private set; }

    private readonly PanelMotion _panel = new();

    protected override void Start()
    {
        if (!Store.HasKey(GuideKeys.Tutoanamenu))
        {
            StartRoutine(Welcome());
            return;
        }
        okanim?.Mask(false);
        PanelAnim?.Object.SetActive(false);
        Tutorial?.SetActive(false);
    }

    // The daily reward, when the menu opens it, is closed before the pilot starts talking over it.
    private IEnumerator<Wait?> Welcome()
    {
        yield return Wait.While(() => GunlukOdul is { ActiveInHierarchy: true });
        okanim?.Mask(true);
        yield return Wait.Seconds(WelcomeDelay);
        AnaMenuTutorGiris();
    }

    /// <summary>The welcome; from now on the guide is never shown again, wherever it is left.</summary>
    public void AnaMenuTutorGiris()
    {
        Say("guide.g1");
        PanelIn();
        Store.SetInt(GuideKeys.Tutoanamenu, 0);
        Store.Save();
    }

    /// <summary>The continue button, by the stored step.</summary>
    public void TutorialMainMen()
    {
        var step = Store.GetInt(GuideKeys.Tutoanamenu);
        switch (step)
        {
            case 0:
                Say("guide.g2");
                break;
            case 1:
                shopcarpibut?.SetActive(false);
                okanim?.Play(GuideMarks.ShopButton);
                PanelOut();
                shopacildimi = true;
                break;
            case 2:
                okanim?.Play(GuideMarks.Looks[0]);
                PanelOut();
                break;
            case 3:
                OpenShopOn(MarketMenu.marketm is { } armour ? armour.PanelArmorAc : null);
                okanim?.Play(hangiasamada >= 9 ? GuideMarks.ArmourUpgrade : GuideMarks.ArmourBuy);
                PanelOut();
                break;
            case 4:
                OpenShopOn(MarketMenu.marketm is { } melee ? melee.PanelYakindAc : null);
                // A fresh save already carries the bat, so its upgrade may be the next thing to click.
                okanim?.Play(hangiasamada >= 11 ? GuideMarks.MeleeUpgrade : GuideMarks.MeleeBuy);
                PanelOut();
                break;
            default:
                Shop?.SetActive(false);
                shopcarpibut?.SetActive(true);
                okanim?.Play(GuideMarks.Training);
                PanelOut();
                break;
        }
        Store.SetInt(GuideKeys.Tutoanamenu, Math.Min(step + 1, 5));
        Store.Save();
    }

    /// <summary>The welcome slide's two sounds: 1 as it comes in, any other as it goes.</summary>
    public void GirisEkranKaydirSesCal(int i)
    {
        var clip = i == 1 ? ses1 : ses2;
        if (clip is not null) SesCal?.PlayOneShot(clip);
    }

    private void OpenShopOn(Action? page)
    {
        Shop?.SetActive(true);
        shopcarpibut?.SetActive(false);
        page?.Invoke();
    }

    private void Say(string key)
    {
        if (TutorialTxt is not null) TutorialTxt.Text = Texts.Get(this, key);
    }

    private void PanelIn()
    {
        _panel.Enter(PanelAnim, slide: true);
        okanim?.Hold(true);
        GirisEkranKaydirSesCal(1);
    }

    private void PanelOut()
    {
        _panel.Exit(PanelAnim, slide: true);
        okanim?.Hold(false);
        GirisEkranKaydirSesCal(2);
    }
}

/// <summary>The stored keys of the first-run guide.</summary>
public static class GuideKeys
{
    /// <summary>Present once the guide has started; its value is the continue button's step, 0 to 5.</summary>
    public const string Tutoanamenu = "tutoanamenu";
    /// <summary>Written when the eyebrows have been chosen; kept for saves that carry it.</summary>
    public const string Animasama = "animasama";
}
