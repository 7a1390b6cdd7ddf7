using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>The main menu's counters ("main menu counters"): stars won, and the hero's speed, jump and health with his outfit's bonuses.</summary>
// The game's rules name it in lower case; the name stays so that they read alike.
#pragma warning disable CS8981
public sealed class sayaclarmainmenu : Component
{
    public const int LevelsCounted = 15;
    public const float BaseSpeed = 6.5f;
    public const float BaseJump = 6.5f;
    public const float BaseHealth = 100;

    public UiLabel? kosmatext { get; set; }
    public UiLabel? jumptext { get; set; }
    public UiLabel? hptext { get; set; }
    public UiLabel? yildiztext { get; set; }
    public int toplamyildizsayisi { get; private set; }

    protected override void Start()
    {
        for (var level = 1; level <= LevelsCounted; level++) toplamyildizsayisi += Store.GetInt(FlowKeys.Stars(level));
        var culture = Languages.Current(Store).Culture;
        var speed = BaseSpeed + BonusKeys.Total(Store, b => b.Speed);
        var jump = BaseJump + BonusKeys.Total(Store, b => b.Jump);
        var health = BaseHealth + BonusKeys.Total(Store, b => b.Health);
        if (kosmatext is not null) kosmatext.Text = string.Format(culture, NumberPatterns.Statistic, speed);
        if (jumptext is not null) jumptext.Text = string.Format(culture, NumberPatterns.Statistic, jump);
        if (hptext is not null) hptext.Text = health.ToString(culture);
        if (yildiztext is not null) yildiztext.Text = toplamyildizsayisi.ToString(CultureInfo.InvariantCulture);
    }
}
#pragma warning restore CS8981
