namespace Rotorwash.Game.Menu.Store;

/// <summary>The device family the store runs on; restoring purchases exists only on the Apple ones.</summary>
public enum DevicePlatform { Desktop, Android, IPhone, MacOs }

/// <summary>Why the store turned a purchase down.</summary>
public enum PurchaseFailureReason { PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid, UserCancelled, PaymentDeclined, DuplicateTransaction, Unknown }

/// <summary>A product the store sells: its identifier, its price as the store writes it, and whether it can be bought now.</summary>
public sealed record StoreProduct(string Id, string Price, bool AvailableToPurchase = true)
{
    /// <summary>The identifier the store itself uses for the product.</summary>
    public string StoreSpecificId => Id;
}

/// <summary>Told the outcome of the store's start and of each purchase.</summary>
public interface IStoreListener
{
    void OnInitialized(IStoreController controller, IStoreExtensions extensions);
    void OnInitializeFailed(string error);
    /// <summary>A purchase went through; the product is then consumed.</summary>
    void ProcessPurchase(StoreProduct product);
    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);
}

/// <summary>The started store: its products and buying them.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }
    StoreProduct? WithId(string id) => Products.FirstOrDefault(p => p.Id == id);
    void InitiatePurchase(StoreProduct product);
}

/// <summary>What the store offers beyond buying: restoring the purchases of an Apple account.</summary>
public interface IStoreExtensions
{
    /// <summary>Asks the account for its past purchases; the callback says whether that worked.</summary>
    void RestoreTransactions(Action<bool> result);
}

/// <summary>Where purchases are made: a phone's store, or the desktop's local stand-in.</summary>
public interface IStorePlatform
{
    DevicePlatform Device { get; }
    /// <summary>Starts the store with consumable products; the answer comes later through the listener.</summary>
    void Initialize(IReadOnlyList<string> consumables, IStoreListener listener);
}
