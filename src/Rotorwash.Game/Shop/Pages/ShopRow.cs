using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>What every shop row holds: its price, its buy button and the rank lock over its picture.</summary>
public abstract class ShopRowHolder : Component
{
    public UiLabel? ogefiyati { get; set; }
    public SceneObject? satinalbuton { get; set; }
    public UiLabel? rankyazisi { get; set; }
    public UiLabel? ranksayisi { get; set; }
    public UiImage? rankicon { get; set; }
}

/// <summary>One row of an equipment page: what it shows of its item, and its buy, try-on and upgrade buttons.</summary>
public sealed class Ogetutucu : ShopRowHolder
{
    public UiLabel? ogeismi { get; set; }
    public Dil? ogeismiDil { get; set; }
    public UiImage? ogeresmi { get; set; }
    /// <summary>The frame coloured by rarity.</summary>
    public UiImage? ogecerceve { get; set; }
    public SceneObject? testkusanbuton { get; set; }
    public SceneObject? upragadebuton { get; set; }
    /// <summary>The row's stars, hidden on the empty item.</summary>
    public SceneObject? yildizseviye { get; set; }
    /// <summary>The record shown; the tabs test its flags.</summary>
    public EquipmentRecord? Record { get; set; }

    public BuyButton? Buy => satinalbuton?.Get<BuyButton>();
    public UpgradeButton? Upgrade => upragadebuton?.Get<UpgradeButton>();
}

/// <summary>What every row's buy button shows and plays: its caption, its price icons, and the yes and no sounds.</summary>
public abstract class RowBuyButton : Component
{
    public UiLabel? butonText { get; set; }
    public UiImage? coinsicon { get; set; }
    public UiImage? diamondicon { get; set; }
    public AudioClip? olumlu { get; set; }
    public AudioClip? olumsuz { get; set; }
}

/// <summary>The buy-and-equip button of a row: its caption, its price icons and its three sounds.</summary>
public sealed partial class BuyButton : RowBuyButton
{
    public EquipmentSlot Slot { get; set; }
    /// <summary>The row's record id; 0 means no item.</summary>
    public int ID { get; set; }
    public AudioClip? kusanma { get; set; }
}

/// <summary>The upgrade button of a row: the next step's price, its currency, the stars and the stats.</summary>
public sealed partial class UpgradeButton : Component
{
    public EquipmentSlot Slot { get; set; }
    /// <summary>The row's upgrade id; 0 means no item.</summary>
    public int upID { get; set; }
    public UiLabel? butonText { get; set; }
    public UiImage? elmassatisicon { get; set; }
    public UiImage? coinssatisicon { get; set; }
    public UiImage?[] Stars { get; set; } = new UiImage?[3];
    /// <summary>Magazine, fire rate, damage; speed, jump, health; or damage alone.</summary>
    public UiLabel?[] StatTexts { get; set; } = [];
    public AudioClip? upsound { get; set; }
}

/// <summary>The try-on button of a row: it shows the item on the preview figure without buying it.</summary>
public sealed partial class TryOnButton : Component
{
    public EquipmentSlot Slot { get; set; }
    public int ID { get; set; }
    public AudioClip? kusanmasesi { get; set; }
}
