/*
 * Fills one daily reward row from an Odul and the title and amount texts its caller has prepared.
 * Parts left null are skipped and the rest still filled.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>A daily reward row ("item holder"): title, amount, icon, background and frame.</summary>
public sealed class Ogetutucuodul : Component
{
    public static readonly Rgba DiamondBack = Rgba.Hex("#2f6fd6");
    public static readonly Rgba CoinBack = Rgba.Hex("#e0a526");
    public static readonly Rgba Frame = Rgba.Hex("#8f8aa3");

    public UiLabel? ogebaslik { get; set; }
    public UiLabel? ogedegeri { get; set; }
    public UiImage? ogeresmi { get; set; }
    public UiImage? ogebg { get; set; }
    public UiImage? ogecerceve { get; set; }

    public void Show(Odul odul, string title, string amount)
    {
        if (ogebaslik is not null) ogebaslik.Text = title;
        if (ogedegeri is not null)
        {
            ogedegeri.Text = amount;
            // This colour and the background below follow the same flag: true gives Cyan on
            // DiamondBack, false gives Yellow on CoinBack.
            ogedegeri.Color = odul.odulelmasmi ? GunlukOdulSistemi.Cyan : GunlukOdulSistemi.Yellow;
        }
        // A null picture is assigned too, so an earlier one does not linger.
        if (ogeresmi is not null) ogeresmi.Sprite = odul.odulresmi;
        if (ogebg is not null) ogebg.Color = odul.odulelmasmi ? DiamondBack : CoinBack;
        if (ogecerceve is not null) ogecerceve.Color = Frame;
    }
}
