using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>A random gameplay tip ("random tip"), drawn afresh each time its label shows.</summary>
public sealed class RandomIpucu : Component
{
    public const int TipCount = 8;

    public UiLabel? RandomText { get; set; }
    /// <summary>The tip last drawn, 1 to 8.</summary>
    public int textdegeri { get; private set; }

    protected override void OnEnable()
    {
        textdegeri = Random.Range(1, TipCount + 1);
        if (RandomText is null) return;
        RandomText.Text = "<color=#D40006><b>" + Texts.Get(this, "tip.word") + ": </b></color><color=#C8C8C8>"
            + Texts.Get(this, "tip." + textdegeri) + "</color>";
    }
}
