namespace Rotorwash.Game.Menu.Store;

/// <summary>A purchase waiting for the player's yes or no in the stand-in's dialog.</summary>
public sealed class PendingPurchase(StoreProduct product, Action<bool> answer)
{
    public StoreProduct Product { get; } = product;
    public bool Answered { get; private set; }

    public void Confirm() => Answer(true);

    public void Cancel() => Answer(false);

    private void Answer(bool yes)
    {
        if (Answered) return;
        Answered = true;
        answer(yes);
    }
}

/// <summary>How the stand-in store behaves: tests make it fail or never answer.</summary>
public enum LocalStoreMode { Working, FailsToStart, NeverStarts, DeclinesPayments }

/// <summary>A desktop has no payment service: this stand-in prices the products and asks the player in a dialog, charging nothing.</summary>
/// <remarks>Its answers come on <see cref="Tick"/>, in real seconds, as a real store's would: never inside the call that asked.</remarks>
public sealed class LocalStore(IReadOnlyDictionary<string, string> prices, DevicePlatform device = DevicePlatform.Desktop) : IStorePlatform, IStoreExtensions
{
    private readonly List<(float Due, Action Act)> _answers = [];
    private float _clock;

    public const float AnswerSeconds = 0.3f;

    public DevicePlatform Device { get; } = device;
    public LocalStoreMode Mode { get; set; } = LocalStoreMode.Working;
    /// <summary>Whether restoring an account's purchases works.</summary>
    public bool RestoreSucceeds { get; set; } = true;
    public int InitializeRequests { get; private set; }
    public int PurchaseRequests { get; private set; }

    /// <summary>The purchase the dialog shows, if any.</summary>
    public PendingPurchase? Pending { get; private set; }

    public void Initialize(IReadOnlyList<string> consumables, IStoreListener listener)
    {
        InitializeRequests++;
        switch (Mode)
        {
            case LocalStoreMode.NeverStarts:
                return;
            case LocalStoreMode.FailsToStart:
                Later(() => listener.OnInitializeFailed("The store could not be reached."));
                return;
        }
        var products = consumables.Select(id => new StoreProduct(id, prices.TryGetValue(id, out var price) ? price : "", prices.ContainsKey(id))).ToList();
        Later(() => listener.OnInitialized(new Controller(this, products, listener), this));
    }

    public void RestoreTransactions(Action<bool> result) => Later(() => result(RestoreSucceeds));

    /// <summary>Moves the stand-in's answers on by real seconds.</summary>
    public void Tick(float seconds)
    {
        _clock += seconds;
        var due = _answers.Where(a => a.Due <= _clock).ToList();
        _answers.RemoveAll(due.Contains);
        foreach (var (_, act) in due) act();
    }

    private void Later(Action act) => _answers.Add((_clock + AnswerSeconds, act));

    private void Buy(StoreProduct product, IStoreListener listener)
    {
        PurchaseRequests++;
        if (Pending is { Answered: false })
        {
            Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.ExistingPurchasePending));
            return;
        }
        Pending = new PendingPurchase(product, yes =>
        {
            Pending = null;
            if (!yes) Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled));
            else if (Mode == LocalStoreMode.DeclinesPayments) Later(() => listener.OnPurchaseFailed(product, PurchaseFailureReason.PaymentDeclined));
            else Later(() => listener.ProcessPurchase(product));
        });
    }

    private sealed class Controller(LocalStore store, IReadOnlyList<StoreProduct> products, IStoreListener listener) : IStoreController
    {
        public IReadOnlyList<StoreProduct> Products => products;

        public void InitiatePurchase(StoreProduct product) => store.Buy(product, listener);
    }
}

/// <summary>The desktop's store: the stand-in, priced from the currency-pack catalogue.</summary>
public static class DesktopStore
{
    /// <summary>What the test purchase screen's product costs.</summary>
    public const string TestProductPrice = "$0.99";

    public static LocalStore Create(GameContent content)
    {
        var packs = CurrencyPackCatalogue.Load(content.File("catalogue", "currency-packs.yaml"), _ => null);
        var prices = packs.ToDictionary(p => p.productid, p => p.Price);
        prices[denemeiap.iap1productID] = TestProductPrice;
        return new LocalStore(prices);
    }
}
