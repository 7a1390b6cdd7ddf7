using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>An ammunition record of the shop: one kind of round, its rank and its price a round.</summary>
public sealed class Cephane
{
    /// <summary>The record's id; it also names the stored override of its price.</summary>
    public int mermiid { get; set; }
    public bool pistolmu { get; set; }
    public bool tufekmi { get; set; }
    public bool shotgunmu { get; set; }
    public bool roketmi { get; set; }
    public bool okmu { get; set; }
    /// <summary>The kind's name in the seven languages, index = language code - 1.</summary>
    public string[] mermiIsimCevirileri { get; set; } = new string[Languages.Count];
    /// <summary>The kind's description in the seven languages.</summary>
    public string[] hakkindaIsimCevirileri { get; set; } = new string[Languages.Count];
    /// <summary>The row's icon, by sprite name.</summary>
    public string muhimmaticon { get; set; } = "";
    public string muhimmathakkinda { get; set; } = "";
    public string muhimmatismi { get; set; } = "";
    public bool rankgereklimi { get; set; }
    public int gereklirank { get; set; }
    /// <summary>Coins a round.</summary>
    public int mermifiyati { get; set; }

    /// <summary>The kind its flag names.</summary>
    public AmmoKind Kind => okmu ? AmmoKind.Ok : pistolmu ? AmmoKind.Pistol : shotgunmu ? AmmoKind.Shotgun : tufekmi ? AmmoKind.Tufek : AmmoKind.Roket;

    /// <summary>Sets the one flag of the kind.</summary>
    public void SetKind(AmmoKind kind)
    {
        okmu = kind == AmmoKind.Ok;
        pistolmu = kind == AmmoKind.Pistol;
        shotgunmu = kind == AmmoKind.Shotgun;
        tufekmi = kind == AmmoKind.Tufek;
        roketmi = kind == AmmoKind.Roket;
    }
}
