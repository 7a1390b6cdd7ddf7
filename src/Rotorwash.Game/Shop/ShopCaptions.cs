using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop;

/// <summary>The Equip and Equipped captions of the buy buttons, in the seven languages, and the colours they are drawn in.</summary>
public static class ShopCaptions
{
    /// <summary>By language code - 1: Turkish, French, German, Portuguese, Italian, Spanish, English.</summary>
    public static readonly string[] Kusan = ["KUSAN", "Equip", "equip", "equip", "dotare", "Equipo", "Equip"];
    public static readonly string[] Kusanildi = ["KUSANILDI", "équipé", "ausgestattet", "equipado", "fornito", "equipado", "equipped"];

    public static readonly Rgba White = new(1, 1, 1, 1);
    public static readonly Rgba Cyan = new(0, 1, 1, 1);
    public static readonly Rgba Magenta = new(1, 0, 1, 1);
    public static readonly Rgba Yellow = new(1, 0.92156863f, 0.015686275f, 1);
    public static readonly Rgba Green = new(0, 1, 0, 1);
    public static readonly Rgba Red = new(1, 0, 0, 1);

    public static string Equip(SaveStore store) => Languages.Current(store).Pick(Kusan);
    public static string Equipped(SaveStore store) => Languages.Current(store).Pick(Kusanildi);

    public static void ShowEquip(UiLabel? label, SaveStore store) => Show(label, Equip(store), White);
    public static void ShowEquipped(UiLabel? label, SaveStore store) => Show(label, Equipped(store), Green);

    private static void Show(UiLabel? label, string text, Rgba colour)
    {
        if (label is null) return;
        label.Text = text;
        label.Color = colour;
    }

    /// <summary>Prices on rows and buttons: whole numbers grouped by thousands, at least two digits.</summary>
    public static string Price(SaveStore store, int amount) => Languages.Current(store).Format(NumberPatterns.Amount, amount);
}

/// <summary>Rewrites an Equip or Equipped caption in the current language whenever its label shows.</summary>
public sealed class MarketIsimGuncelle : Component
{
    public string[] DillerKusan { get; set; } = ShopCaptions.Kusan;
    public string[] DillerKusanildi { get; set; } = ShopCaptions.Kusanildi;

    // The Equipped words go first: "KUSANILDI" holds "KUSAN", and "equipped" and "equipado" hold "equip".
    private static readonly string[] EquippedWords = ["KUSANILDI", "équipé", "ausgestattet", "equipado", "fornito", "equipped"];
    private static readonly string[] EquipWords = ["KUSAN", "Equip", "equip", "dotare", "Equipo"];

    protected override void OnEnable()
    {
        if (Get<UiLabel>() is not { } text) return;
        var language = Languages.Current(Store);
        if (EquippedWords.Any(w => text.Text.Contains(w, StringComparison.Ordinal))) text.Text = language.Pick(DillerKusanildi);
        else if (EquipWords.Any(w => text.Text.Contains(w, StringComparison.Ordinal))) text.Text = language.Pick(DillerKusan);
    }
}
