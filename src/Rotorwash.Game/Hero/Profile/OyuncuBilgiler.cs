using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The player's purse and ammunition store: coins, diamonds, and the stock and cap of the five kinds.</summary>
/// <remarks>Coin and diamond changes are stored and saved at once, so that a purchase survives a crash right after it.</remarks>
public sealed partial class OyuncuBilgiler : Component
{
    /// <summary>The wallet of the current scene.</summary>
    public static OyuncuBilgiler? oyuncubilgisi => Single<OyuncuBilgiler>.Instance;

    public int Coins { get; set; }
    public int Diamond { get; set; }
    /// <summary>Coins added since the scene started.</summary>
    public int bolumdetoplanancoin { get; set; }
    /// <summary>Diamonds added since the scene started.</summary>
    public int bolumdetoplanandiamond { get; set; }

    /// <summary>The counters as last written.</summary>
    public string coins { get; private set; } = "";
    public string diamond { get; private set; } = "";

    /// <summary>The play interface's counters.</summary>
    public UiLabel? Coinsekrn { get; set; }
    public UiLabel? Diamondekrn { get; set; }
    /// <summary>The main menu's counters, kept up every frame.</summary>
    public UiLabel? AMCoinsekrn { get; set; }
    public UiLabel? AMDiamondekrn { get; set; }

    // Loaded on waking rather than at the start, so that components starting before this one see the balances.
    protected override void Awake()
    {
        Single<OyuncuBilgiler>.Instance = this;
        Coins = Store.GetInt(WalletKeys.Coins);
        Diamond = Store.GetInt(WalletKeys.Diamond);
        LoadAmmunition();
    }

    protected override void Start()
    {
        VeriGuncelleUI();
        StartAmmunitionCycle();
    }

    protected override void Update()
    {
        if (AMCoinsekrn is not null)
        {
            AMCoinsekrn.Text = Counter(Coins);
            Store.SetInt(WalletKeys.Coins, Coins);
        }
        if (AMDiamondekrn is not null)
        {
            AMDiamondekrn.Text = Counter(Diamond);
            Store.SetInt(WalletKeys.Diamond, Diamond);
        }
    }

    /// <summary>Adds coins, stores and saves them, and counts them toward the level's takings.</summary>
    public void CoinsEkle(int deger)
    {
        bolumdetoplanancoin += deger;
        SetCoins(Coins + deger);
    }

    /// <summary>Takes coins without a floor; callers ask <see cref="CoinsTalep"/> first.</summary>
    public void CoinsAzalt(int deger) => SetCoins(Coins - deger);

    /// <summary>Whether the coins cover an amount.</summary>
    public bool CoinsTalep(int deger) => Coins >= deger;

    /// <summary>Adds diamonds, stores and saves them, and counts them toward the level's takings.</summary>
    public void DiamondsEkle(int deger)
    {
        bolumdetoplanandiamond += deger;
        SetDiamond(Diamond + deger);
    }

    /// <summary>Takes diamonds without a floor; callers ask <see cref="DiamondsTalep"/> first.</summary>
    public void DiamondsAzalt(int deger) => SetDiamond(Diamond - deger);

    /// <summary>Whether the diamonds cover an amount.</summary>
    public bool DiamondsTalep(int deger) => Diamond >= deger;

    /// <summary>Writes both balances into the play interface's counters.</summary>
    public void VeriGuncelleUI()
    {
        coins = Counter(Coins);
        diamond = Counter(Diamond);
        if (Coinsekrn is not null) Coinsekrn.Text = coins;
        if (Diamondekrn is not null) Diamondekrn.Text = diamond;
    }

    private void SetCoins(int value)
    {
        Coins = value;
        Keep(WalletKeys.Coins, value);
    }

    private void SetDiamond(int value)
    {
        Diamond = value;
        Keep(WalletKeys.Diamond, value);
    }

    private void Keep(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
        VeriGuncelleUI();
    }

    private string Counter(int amount) => Languages.Current(Store).Format(NumberPatterns.Counter, amount);
}
