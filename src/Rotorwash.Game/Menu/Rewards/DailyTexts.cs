/*
 * Gathers the page's phrases in one lookup for GunlukOdulSistemi, which sets HoursLeft between
 * WaitPrefix and WaitSuffix.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>The daily reward page's words in the player's language.</summary>
internal sealed record DailyTexts(string Claim, string Ready, string Received, string WaitPrefix, string WaitSuffix)
{
    /// <summary>
    /// The arguments are all strings matched by position, so keep the record's order.
    /// </summary>
    public static DailyTexts Of(Component asking) => new(
        Texts.Get(asking, "daily.claim"),
        Texts.Get(asking, "daily.ready"),
        Texts.Get(asking, "daily.received"),
        Texts.Get(asking, "daily.waitPrefix"),
        Texts.Get(asking, "daily.waitSuffix"));
}
