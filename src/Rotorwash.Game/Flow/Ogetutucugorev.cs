using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Flow;

/// <summary>One row of the mission screen or the finish panel ("mission item holder"): text, reward, experience and marks.</summary>
public sealed class Ogetutucugorev : Component
{
    public static readonly Rgba CoinColor = new(1, 0.92f, 0.016f);
    public static readonly Rgba DiamondColor = new(0, 1, 1);
    public static readonly Rgba Done = new(0.99f, 0.99f, 0.99f);
    public static readonly Rgba Open = new(0.99f, 0.99f, 0.99f, 0.95f);
    public static readonly Rgba Green = new(0, 1, 0);
    public static readonly Rgba Red = new(1, 0, 0);

    /// <summary>The mission's id.</summary>
    public int ogeID { get; set; }
    /// <summary>The reward label.</summary>
    public UiLabel? ogeodul { get; set; }
    /// <summary>The mission text.</summary>
    public UiLabel? ogegorevtext { get; set; }
    /// <summary>The experience label.</summary>
    public UiLabel? ogeodulexp { get; set; }
    public UiImage? odulcoinicon { get; set; }
    public UiImage? oduldiamondicon { get; set; }
    /// <summary>The reward-earned and reward-missed marks.</summary>
    public UiImage? odulaktif { get; set; }
    public UiImage? odulpasif { get; set; }
    /// <summary>The result mark.</summary>
    public SceneObject? Sonucobj { get; set; }
    /// <summary>The done-in-an-earlier-run mark.</summary>
    public SceneObject? CompleteObj { get; set; }

    /// <summary>The reward's currency: the matching icon on, the reward in its colour.</summary>
    public void ShowCurrency(bool coins)
    {
        if (odulcoinicon is not null) odulcoinicon.Enabled = coins;
        if (oduldiamondicon is not null) oduldiamondicon.Enabled = !coins;
        if (ogeodul is not null) ogeodul.Color = coins ? CoinColor : DiamondColor;
    }

    public void Texts(string text, string reward, string experience)
    {
        if (ogegorevtext is not null) ogegorevtext.Text = text;
        if (ogeodul is not null) ogeodul.Text = reward;
        if (ogeodulexp is not null) ogeodulexp.Text = experience;
    }

    public void TextColor(Rgba color)
    {
        if (ogegorevtext is not null) ogegorevtext.Color = color;
    }

    /// <summary>Which marks show: the earned or the missed reward, the result or the done-earlier mark.</summary>
    public void Marks(bool earned, bool missed, bool result, bool earlier)
    {
        if (odulaktif is not null) odulaktif.Enabled = earned;
        if (odulpasif is not null) odulpasif.Enabled = missed;
        Sonucobj?.SetActive(result);
        CompleteObj?.SetActive(earlier);
    }
}
