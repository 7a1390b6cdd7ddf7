using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Shop;

/// <summary>The shop's category panels, of which one shows at a time.</summary>
public enum ShopPanel { BirinciSilah, IkinciSilah, Yakind, Karakter, Armor, Helmet, Maske, Gozluk, Muhimmat, CoiDia }

/// <summary>The shop screen: it switches the category panels and the outfitting pages, and shows the not-enough-currency panel.</summary>
public sealed partial class MarketMenu : Component
{
    public static MarketMenu? marketm => Single<MarketMenu>.Instance;

    /// <summary>By <see cref="ShopPanel"/>; a panel the scene lacks is left out.</summary>
    public SceneObject?[] Panels { get; set; } = new SceneObject?[Enum.GetValues<ShopPanel>().Length];
    public SceneObject? OlumsuzShopPanel { get; set; }
    /// <summary>The part of the not-enough panel that pops in and out.</summary>
    public UiRect? OlumsuzShopAnim { get; set; }
    public SceneObject? OyuncuKusanmaSayfa1 { get; set; }
    public SceneObject? OyuncuKusanmaSayfa2 { get; set; }
    public UiLabel? sayfatext { get; set; }
    /// <summary>The panel shown, for the category buttons' looks.</summary>
    public ShopPanel Current { get; private set; } = ShopPanel.Karakter;
    public event Action<ShopPanel>? PanelShown;

    /// <summary>Set once outfitting page 2 has been opened.</summary>
    public const string SayfaIkiAcildi = "sayfaikiacildi";

    protected override void Awake() => Single<MarketMenu>.Instance = this;

    protected override void Start()
    {
        if (sayfatext is not null) sayfatext.Text = OyuncuKusanmaSayfa2 is { ActiveInHierarchy: true } ? "2/2" : "1/2";
        Panels[(int)ShopPanel.Karakter]?.SetActive(true);
        Panels[(int)ShopPanel.Gozluk]?.SetActive(false);
    }

    /// <summary>Hides the nine others and shows this one.</summary>
    public void PanelAc(ShopPanel shown)
    {
        for (var i = 0; i < Panels.Length; i++)
            if (i != (int)shown) Panels[i]?.SetActive(false);
        Panels[(int)shown]?.SetActive(true);
        Current = shown;
        PanelShown?.Invoke(shown);
    }

    // The category buttons, and the menu when it reopens the shop on the currency packs.
    public void PanelBirinciSilahAc() => PanelAc(ShopPanel.BirinciSilah);
    public void PanelIkinciSilahAc() => PanelAc(ShopPanel.IkinciSilah);
    public void PanelYakindAc() => PanelAc(ShopPanel.Yakind);
    public void PanelKarakterAc() => PanelAc(ShopPanel.Karakter);
    public void PanelArmorAc() => PanelAc(ShopPanel.Armor);
    public void PanelHelmetAc() => PanelAc(ShopPanel.Helmet);
    public void PanelMaskeAc() => PanelAc(ShopPanel.Maske);
    public void PanelGozlukAc() => PanelAc(ShopPanel.Gozluk);
    public void PanelMuhimmatAc() => PanelAc(ShopPanel.Muhimmat);
    public void PanelCoiDiaAc() => PanelAc(ShopPanel.CoiDia);

    public void OyuncuKusanmaSayfa1Ac()
    {
        OyuncuKusanmaSayfa1?.SetActive(true);
        OyuncuKusanmaSayfa2?.SetActive(false);
        if (sayfatext is not null) sayfatext.Text = "1/2";
    }

    public void OyuncuKusanmaSayfa2Ac()
    {
        OyuncuKusanmaSayfa2?.SetActive(true);
        OyuncuKusanmaSayfa1?.SetActive(false);
        if (sayfatext is not null) sayfatext.Text = "2/2";
        if (!Store.HasKey(SayfaIkiAcildi)) Store.SetInt(SayfaIkiAcildi, 0);
        Store.Save();
    }

    public void OlumsuzShopPanelAc()
    {
        if (OlumsuzShopPanel is null) return;
        OlumsuzShopPanel.SetActive(true);
        OlumsuzShopAnim?.PopIn();
    }

    public void OlumsuzShopPanelKapat()
    {
        if (OlumsuzShopPanel is not { ActiveInHierarchy: true } panel) return;
        if (OlumsuzShopAnim is null)
        {
            panel.SetActive(false);
            return;
        }
        OlumsuzShopAnim.ScaleTo(Vector2.Zero, 0.18f, Engine.Motion.Ease.CubicIn).OnComplete(() => panel.SetActive(false));
    }
}
