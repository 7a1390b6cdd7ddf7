using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Store;

/// <summary>A buy button of the store: a press asks for its product, and the store's answer comes back as an event.</summary>
public sealed class StorePurchaseButton : Component
{
    public string ProductId { get; set; } = "";
    /// <summary>Shows the store's price once it is known.</summary>
    public UiLabel? PriceLabel { get; set; }

    public event Action<StoreProduct>? PurchaseCompleted;
    public event Action<StoreProduct, PurchaseFailureReason>? PurchaseFailed;

    private ButtonStore Shop => Payments.Of(Runtime).Buttons;

    protected override void Start()
    {
        Shop.Register(ProductId);
        // Subscribed once, at start, so a press is one purchase however often the row shows.
        if (Get<UiButton>() is { } button) button.Clicked += Buy;
    }

    protected override void Update()
    {
        // Started after every button of the frame has named its product.
        Shop.Start();
        if (PriceLabel is not null && Shop.PriceOf(ProductId) is { Length: > 0 } price) PriceLabel.Text = price;
    }

    public void Buy()
    {
        if (Enabled) Shop.Buy(this);
    }

    internal void Completed(StoreProduct product) => PurchaseCompleted?.Invoke(product);

    internal void Failed(StoreProduct product, PurchaseFailureReason reason) => PurchaseFailed?.Invoke(product, reason);
}
