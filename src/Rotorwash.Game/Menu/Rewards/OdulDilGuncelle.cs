using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>A row's day caption ("reward language update"): the word for day in the player's language, then the day's digit.</summary>
public sealed class OdulDilGuncelle : Component
{
    private static readonly string[] Digits = ["1", "2", "3", "4", "5"];

    public string[] Diller { get; set; } = Enumerable.Repeat("", Languages.Count).ToArray();

    protected override void OnEnable() => Write();

    /// <summary>Puts a day's digit in the caption and writes it in the player's language.</summary>
    public void ShowDay(int day)
    {
        if (Get<UiLabel>() is { } text) text.Text = day.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Write();
    }

    private void Write()
    {
        if (Get<UiLabel>() is not { } text) return;
        // The first digit found names the day, so a caption that holds 1 is day 1 whatever follows.
        var digit = Digits.FirstOrDefault(d => text.Text.Contains(d, StringComparison.Ordinal));
        if (digit is null) return;
        text.Text = Languages.Current(Store).Pick(Diller) + " " + digit;
    }
}
