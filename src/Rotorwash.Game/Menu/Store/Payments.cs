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
