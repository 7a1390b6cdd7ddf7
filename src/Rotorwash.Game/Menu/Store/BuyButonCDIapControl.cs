using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Menu.Store;

/// <summary>A currency pack's purchase handler ("buy button, coin and diamond in-app control"): credits the bought pack, then brings the menu back on the pack page.</summary>
public sealed class BuyButonCDIapControl : Component
{
    public const float ReloadDelay = 0.25f;

    public int coidiaID { get; set; }
    public AudioClip? olumlu { get; set; }
    public AudioClip? olumsuz { get; set; }
    public StorePurchaseButton? PurchaseButton { get; set; }
    /// <summary>Loads the main menu at once, without its loading screen.</summary>
    public Action? ReloadMenu { get; set; }

    protected override void Start()
    {
        if (PurchaseButton is null) return;
        PurchaseButton.PurchaseCompleted += OnPurchaseComplete;
        PurchaseButton.PurchaseFailed += OnPurchaseFailure;
    }

    /// <summary>Credits every pack of this row's id, whatever product the store names.</summary>
    public void OnPurchaseComplete(StoreProduct product)
    {
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        var rank = RankSistemi.rankSistemi;
        foreach (var pack in CoiDiaShop.coidiaShop?.coidialistesi.Where(p => p.coidiaid == coidiaID) ?? [])
        {
            if (pack.AltinPaketmi)
            {
                wallet?.CoinsEkle(Amount(pack, pack.coinsreward));
                rank?.ExpEkle(pack.expreward);
            }
            else if (pack.DiamondsPaketmi)
            {
                if (pack.coidiaid == 1) rank?.ExpEkle(pack.expreward);
                wallet?.DiamondsEkle(Amount(pack, pack.diamondsreward));
                if (pack.coidiaid != 1) rank?.ExpEkle(pack.expreward);
            }
            else if (pack.KarmaPaketmi)
            {
                rank?.ExpEkle(pack.expreward);
                wallet?.DiamondsEkle(Amount(pack, pack.diamondsreward));
                wallet?.CoinsEkle(Amount(pack, pack.coinsreward));
            }
            else continue;
            Play(olumlu);
        }
        StartRoutine(BirazBekleOyleAc());
    }

    public void OnPurchaseFailure(StoreProduct product, PurchaseFailureReason reason)
    {
        Log.Info("Purchase of product " + product.Id + " failed due to " + reason);
        Play(olumsuz);
    }

    private static int Amount(CoiDia pack, int amount) => pack.PaysBonus ? CoiDia.WithBonus(amount, pack.cdbonusmiktar) : amount;

    /// <summary>A moment later the menu loads again and opens the shop on the pack page ("wait a bit, then open").</summary>
    private IEnumerator<Wait?> BirazBekleOyleAc()
    {
        yield return Wait.RealSeconds(ReloadDelay);
        ReloadMenu?.Invoke();
        Store.SetInt(StoreKeys.ShopuAc, 1);
        Store.Save();
    }

    private void Play(AudioClip? clip)
    {
        if (clip is not null) CoiDiaShop.coidiaShop?.sescal?.PlayOneShot(clip);
    }
}
