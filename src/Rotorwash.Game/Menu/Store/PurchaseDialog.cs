using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Store;

/// <summary>The stand-in store's question: it shows while a purchase waits, says that no money is charged, and answers yes or no.</summary>
public sealed class PurchaseDialog : Component
{
    public SceneObject? Panel { get; set; }
    public UiLabel? ProductLabel { get; set; }
    public UiLabel? PriceLabel { get; set; }

    private PendingPurchase? Pending => (Payments.Of(Runtime).Platform as LocalStore)?.Pending;

    protected override void Update()
    {
        var pending = Pending;
        if (Panel is null) return;
        var showing = pending is { Answered: false };
        if (Panel.ActiveSelf != showing) Panel.SetActive(showing);
        if (!showing) return;
        if (ProductLabel is not null) ProductLabel.Text = pending!.Product.Id;
        if (PriceLabel is not null) PriceLabel.Text = pending!.Product.Price;
    }

    public void Confirm() => Pending?.Confirm();

    public void Cancel() => Pending?.Cancel();
}
