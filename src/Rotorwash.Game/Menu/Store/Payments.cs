using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Menu.Store;

/// <summary>The run's store: the platform, and what was kept of its start, which outlives every scene.</summary>
public sealed class Payments
{
    private Payments(IStorePlatform platform)
    {
        Platform = platform;
        TestScreen = new ScreenListener(this);
    }

    public IStorePlatform Platform { get; }
    /// <summary>The started store of the test purchase screen; empty until the store has answered.</summary>
    public IStoreController? Controller { get; set; }
    public IStoreExtensions? Extensions { get; set; }
    /// <summary>What the test purchase screen starts the store with; it hands each answer to the screen showing now.</summary>
    /// <remarks>
    /// The store keeps its listener for the whole run. Given a screen itself, it would keep that screen and all its
    /// scene alive after it was left, and send every later purchase to it, where none is counted.
    /// </remarks>
    public ScreenListener TestScreen { get; }
    /// <summary>The store behind the currency-pack buttons.</summary>
    public ButtonStore Buttons => _buttons ??= new ButtonStore(Platform);
    private ButtonStore? _buttons;

    /// <summary>Gives the run its store; a second call keeps the first.</summary>
    public static Payments Install(Runtime runtime, IStorePlatform platform)
    {
        var slot = runtime.Scenes.Persistent.Feature(_ => new Slot());
        if (slot.Payments is not null) return slot.Payments;
        slot.Payments = new Payments(platform);
        if (platform is LocalStore local) runtime.Scenes.Persistent.CreateObject("Local store").AddComponent(new LocalStoreClock(local));
        return slot.Payments;
    }

    /// <summary>The run's store; a run that installed none, such as a test, gets a stand-in that sells nothing.</summary>
    public static Payments Of(Runtime runtime) =>
        runtime.Scenes.Persistent.Feature(_ => new Slot()).Payments ?? Install(runtime, new LocalStore(new Dictionary<string, string>()));

    private sealed class Slot
    {
        public Payments? Payments { get; set; }
    }

    /// <summary>Moves the stand-in on in real time, so that it answers during a pause too.</summary>
    private sealed class LocalStoreClock(LocalStore store) : Component
    {
        protected override void Update() => store.Tick(Time.UnscaledDeltaTime);
    }
}

/// <summary>Keeps the store's start for the run and passes its answers on to the screen that shows, if any.</summary>
public sealed class ScreenListener(Payments payments) : IStoreListener
{
    public IStoreListener? Showing { get; set; }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        payments.Controller = controller;
        payments.Extensions = extensions;
        Showing?.OnInitialized(controller, extensions);
    }

    public void OnInitializeFailed(string error) => Showing?.OnInitializeFailed(error);

    public void ProcessPurchase(StoreProduct product) => Showing?.ProcessPurchase(product);

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason) => Showing?.OnPurchaseFailed(product, reason);
}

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
            button.Failed(new StoreProduct(button.ProductId, ""), Started ? PurchaseFailureReason.ProductUnavailable : PurchaseFailureReason.PurchasingUnavailable);
            Start();
            return;
        }
        _asking[product.Id] = button;
        _controller.InitiatePurchase(product);
    }

    public string PriceOf(string productId) => _controller?.WithId(productId)?.Price ?? "";

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        _controller = controller;
        _starting = false;
    }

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
