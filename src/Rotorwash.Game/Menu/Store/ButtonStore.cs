/*
 * Links purchase buttons to the platform's store. Registered products are handed over by Start,
 * and OnInitialized supplies the controller that Buy and PriceOf depend on. Buy notes the button
 * under its product id, and ProcessPurchase or OnPurchaseFailed takes it out again to report the
 * outcome.
 */
namespace Rotorwash.Game.Menu.Store;

/// <summary>The store of the purchase buttons: started once with their products, it tells each outcome to the button that asked.</summary>
public sealed class ButtonStore(IStorePlatform platform) : IStoreListener
{
    private readonly Dictionary<string, StorePurchaseButton> _asking = [];
    private readonly HashSet<string> _products = [];
    private IStoreController? _controller;
    private bool _starting;

    public bool Started => _controller is not null;

    /// <summary>Adds a button's product; the store starts with every product known when it is first asked.</summary>
    public void Register(string productId) => _products.Add(productId);

    public void Start()
    {
        if (_starting || Started) return;
        _starting = true;
        platform.Initialize([.. _products], this);
    }

    public void Buy(StorePurchaseButton button)
    {
        if (_controller?.WithId(button.ProductId) is not { AvailableToPurchase: true } product)
        {
            // This press fails at once and is not retried; the Start after it only prepares for a
            // later press, and does nothing once the store has started.
            button.Failed(new StoreProduct(button.ProductId, ""), Started ? PurchaseFailureReason.ProductUnavailable : PurchaseFailureReason.PurchasingUnavailable);
            Start();
            return;
        }
        // Noted before the call, so an outcome reported during it still finds the button.
        _asking[product.Id] = button;
        _controller.InitiatePurchase(product);
    }

    public string PriceOf(string productId) => _controller?.WithId(productId)?.Price ?? "";

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        _controller = controller;
        _starting = false;
    }

    /// <summary>
    /// Clearing the flag lets the next Buy try to start again.
    /// </summary>
    public void OnInitializeFailed(string error) => _starting = false;

    public void ProcessPurchase(StoreProduct product)
    {
        if (_asking.Remove(product.Id, out var button) && button.IsAlive) button.Completed(product);
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        if (_asking.Remove(product.Id, out var button) && button.IsAlive) button.Failed(product, reason);
    }
}
