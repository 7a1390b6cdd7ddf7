using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The ammunition side of the wallet: stocks and caps by kind, and the main menu's ammunition label.</summary>
public sealed partial class OyuncuBilgiler
{
    public const float CycleShowSeconds = 5;
    public const float CycleChangeSeconds = 1.25f;

    private readonly int[] _stocks = new int[AmmoKinds.All.Count];
    private readonly int[] _caps = new int[AmmoKinds.All.Count];

    /// <summary>The main menu's ammunition label, its icon, the five icons by kind and the label's animator.</summary>
    public UiLabel? AMMermiekrn { get; set; }
    public UiImage? mermiimage { get; set; }
    public IReadOnlyList<TextureRegion>? mermiicon { get; set; }
    public Animator? textanim { get; set; }
    /// <summary>The ammunition label as last written.</summary>
    public string mermitextstr { get; private set; } = "";

    public int Stock(AmmoKind kind) => _stocks[(int)kind];
    public void SetStock(AmmoKind kind, int rounds) => _stocks[(int)kind] = rounds;
    public int Cap(AmmoKind kind) => _caps[(int)kind];
    public void SetCap(AmmoKind kind, int rounds) => _caps[(int)kind] = rounds;

    /// <summary>Writes a kind's stock in memory under its key.</summary>
    public void StoreStock(AmmoKind kind) => Store.SetInt(AmmoKinds.Of(kind).StockKey, Stock(kind));

    public int PistolMermim { get => Stock(AmmoKind.Pistol); set => SetStock(AmmoKind.Pistol, value); }
    public int TufekMermim { get => Stock(AmmoKind.Tufek); set => SetStock(AmmoKind.Tufek, value); }
    public int ShotgunMermim { get => Stock(AmmoKind.Shotgun); set => SetStock(AmmoKind.Shotgun, value); }
    public int RoketMermim { get => Stock(AmmoKind.Roket); set => SetStock(AmmoKind.Roket, value); }
    public int OkMermim { get => Stock(AmmoKind.Ok); set => SetStock(AmmoKind.Ok, value); }
    public int PistolMermiSinir { get => Cap(AmmoKind.Pistol); set => SetCap(AmmoKind.Pistol, value); }
    public int TufekMermiSinir { get => Cap(AmmoKind.Tufek); set => SetCap(AmmoKind.Tufek, value); }
    public int ShotgunMermiSinir { get => Cap(AmmoKind.Shotgun); set => SetCap(AmmoKind.Shotgun, value); }
    public int RoketMermiSinir { get => Cap(AmmoKind.Roket); set => SetCap(AmmoKind.Roket, value); }
    public int OkMermiSinir { get => Cap(AmmoKind.Ok); set => SetCap(AmmoKind.Ok, value); }

    /// <summary>A stored cap, storing the default when it is absent.</summary>
    public static int StoredCap(SaveStore store, AmmoKindInfo kind)
    {
        if (!store.HasKey(kind.CapKey)) store.SetInt(kind.CapKey, kind.DefaultCap);
        return store.GetInt(kind.CapKey);
    }

    /// <summary>Raises the caps for a rank-up to <paramref name="rank"/> and stores each raised cap.</summary>
    /// <remarks>Works on the stored caps when the scene has no wallet, so that no raise is ever lost.</remarks>
    public static void RaiseCaps(SaveStore store, OyuncuBilgiler? wallet, int rank)
    {
        foreach (var kind in AmmoKinds.All)
        {
            var raise = kind.RaiseAt(rank);
            if (raise == 0) continue;
            var cap = (wallet?.Cap(kind.Kind) ?? StoredCap(store, kind)) + raise;
            wallet?.SetCap(kind.Kind, cap);
            store.SetInt(kind.CapKey, cap);
        }
    }

    /// <summary>Fills a kind's stock by a pickup, never past the stored cap; a stock above the cap comes down to it.</summary>
    public void FillFromPickup(AmmoKind kind, int amount)
    {
        var info = AmmoKinds.Of(kind);
        var stock = Store.GetInt(info.StockKey);
        var cap = Store.GetInt(info.CapKey);
        SetStock(kind, Stock(kind) + (stock + amount < cap ? amount : cap - stock));
        StoreStock(kind);
    }

    private void LoadAmmunition()
    {
        foreach (var kind in AmmoKinds.All)
        {
            SetStock(kind.Kind, Store.GetInt(kind.StockKey));
            SetCap(kind.Kind, StoredCap(Store, kind));
        }
    }

    private void StartAmmunitionCycle()
    {
        if (textanim is not null) StartRoutine(AmmunitionCycle());
    }

    private IEnumerator<Wait?> AmmunitionCycle()
    {
        while (true)
        {
            foreach (var kind in AmmoKinds.All)
            {
                if (mermiimage is not null && mermiicon is { } icons && (int)kind.Kind < icons.Count) mermiimage.Sprite = icons[(int)kind.Kind];
                mermitextstr = Counter(Stock(kind.Kind));
                if (AMMermiekrn is not null) AMMermiekrn.Text = mermitextstr;
                yield return Wait.Seconds(CycleShowSeconds);
                textanim?.SetBool(ProfileParameters.TextGecis, true);
                yield return Wait.Seconds(CycleChangeSeconds);
                textanim?.SetBool(ProfileParameters.TextGecis, false);
            }
        }
    }
}
