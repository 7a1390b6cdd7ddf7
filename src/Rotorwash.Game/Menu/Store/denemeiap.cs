using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Store;

/// <summary>The test purchase screen ("trial in-app purchase"): buys one consumable straight through the store and counts the purchases.</summary>
// The game's rules name it in lower case; the name stays so that they read alike.
#pragma warning disable CS8981
public sealed class denemeiap : Component, IStoreListener
#pragma warning restore CS8981
{
    public const string iap1productID = "ozelcd_1";
    /// <summary>The name of the buy button's object, which the screen looks for each time it shows.</summary>
    public const string ButtonName = "denemeiap";

    /// <summary>The buy button; found by its name at each showing.</summary>
    public SceneObject? examplebtn { get; private set; }
    public SceneObject? restorebtn { get; set; }
    /// <summary>The buy button's label, where every outcome is written.</summary>
    public UiLabel? uitext { get; private set; }

    private Payments Payments => Payments.Of(Runtime);
    private UiButton? _wired;

    protected override void Start() => InitializePurchasing();

    protected override void OnEnable()
    {
        Payments.TestScreen.Showing = this;
        if (Payments.Controller is null) InitializePurchasing();
        if (Scene.Objects.FirstOrDefault(o => o.Name == ButtonName) is not { } button) return;
        examplebtn = button;
        // One press is one purchase: the click is hooked up once, however often the screen shows.
        if (button.Get<UiButton>() is { } click && click != _wired)
        {
            if (_wired is not null) _wired.Clicked -= BuyExample;
            click.Clicked += BuyExample;
            _wired = click;
        }
        uitext = button.Children.FirstOrDefault()?.Get<UiLabel>();
        Say(Texts.Get(this, "testPurchase.now") + Store.GetInt(StoreKeys.Amkiapi));
    }

    protected override void OnDestroy()
    {
        if (Payments.TestScreen.Showing == this) Payments.TestScreen.Showing = null;
    }

    public bool IsInitialized() => Payments.Controller is not null && Payments.Extensions is not null;

    public void InitializePurchasing()
    {
        if (IsInitialized()) return;
        Payments.TestScreen.Showing = this;
        Payments.Platform.Initialize([iap1productID], Payments.TestScreen);
    }

    public void BuyExample() => BuyProductID(iap1productID);

    public void BuyProductID(string productId)
    {
        if (!IsInitialized())
        {
            Say(Texts.Get(this, "testPurchase.notStarted"));
            InitializePurchasing();
            return;
        }
        if (Payments.Controller!.WithId(productId) is { AvailableToPurchase: true } product) Payments.Controller.InitiatePurchase(product);
        else Say(Texts.Get(this, "testPurchase.unable"));
    }

    /// <summary>Asks an Apple account for its past purchases; says so only once the store confirms it.</summary>
    public void RestorePurchases()
    {
        if (!IsInitialized())
        {
            Say(Texts.Get(this, "testPurchase.notStarted"));
            return;
        }
        if (Payments.Platform.Device is not (DevicePlatform.IPhone or DevicePlatform.MacOs)) return;
        Payments.Extensions!.RestoreTransactions(restored =>
        {
            if (restored && IsAlive) Say(Texts.Get(this, "testPurchase.restored"));
        });
    }

    public void OnInitialized(IStoreController controller, IStoreExtensions extensions)
    {
        Payments.Controller = controller;
        Payments.Extensions = extensions;
    }

    public void OnInitializeFailed(string error) { }

    public void ProcessPurchase(StoreProduct product)
    {
        if (!IsAlive) return;
        if (product.Id == iap1productID)
        {
            Store.SetInt(StoreKeys.Amkiapi, Store.GetInt(StoreKeys.Amkiapi) + 1);
            Say(Texts.Get(this, "testPurchase.done"));
        }
        else Say(Texts.Get(this, "testPurchase.unknown"));
    }

    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        if (IsAlive) Say(Texts.Get(this, "testPurchase.failed") + product.StoreSpecificId + Texts.Get(this, "testPurchase.tryLater"));
    }

    private void Say(string text)
    {
        if (uitext is not null) uitext.Text = text;
    }
}
