using System.Globalization;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu;

/// <summary>The daily reward's countdown: the time left until the next reward, in the player's language.</summary>
public sealed partial class MainMenu
{
    /// <summary>Hours, minutes and seconds formats and the ready text, by language code 1 to 6; any other code reads English.</summary>
    private static readonly (string Hours, string Minutes, string Seconds, string Ready)[] CountdownFormats =
    [
        ("{0} saat ", "{0} dk. ", "{0} sn. ", "Yeni Odulun Hazır!"),
        ("{0} heure ", "{0} min. ", "{0} sec. ", "Votre prix est prêt!"),
        ("{0} Stunde ", "{0} min. ", "{0} zw. ", "Ihr Preis ist fertig!"),
        ("{0} hora ", "{0} min. ", "{0} seg. ", "Seu prêmio está pronto!"),
        ("{0} ora ", "{0} min. ", "{0} sec. ", "Il tuo premio è pronto!"),
        ("{0} hora ", "{0} min. ", "{0} seg. ", "Tu premio esta listo!"),
        ("{0} hour ", "{0} min. ", "{0} sec. ", "Your reward is ready!"),
    ];

    /// <summary>Opens the daily reward when a day or more has passed since the last claim.</summary>
    public void GunlukOdulKontrolu()
    {
        if (GunlukOdul is null || !Store.HasKey(Flow.TrainingKeys.TutorialYapildi)) return;
        simdikitarihh = StoredDate.WholeSeconds(Runtime.Clock.Now);
        if (!StoredDate.TryRead(Store.GetString(Rewards.DailyRewardKeys.Oynananeskitarih), out var claimed)) return;
        eskitarihh = claimed;
        if ((simdikitarihh - eskitarihh).Days >= 1) GunlukOdul.SetActive(true);
    }

    private void WriteCountdown()
    {
        if (Store.HasKey(Rewards.DailyRewardKeys.Gunlukodulalindi) && StoredDate.TryRead(Store.GetString(Rewards.DailyRewardKeys.Oynananeskitarih), out var claimed)) eskitarihh = claimed;
        simdikitarihh = Runtime.Clock.Now;
        gunodulsayactxt?.Text = Countdown(simdikitarihh - eskitarihh, Store.GetInt(LanguageKeys.Oyundili));
    }

    /// <summary>
    /// The label for the time since the last claim: the ready text after a day, nothing for a claim dated ahead
    /// of the clock, else the true time left to the next reward.
    /// </summary>
    public static string Countdown(TimeSpan sinceClaim, int language)
    {
        var format = CountdownFormats[language is >= 1 and <= 6 ? language - 1 : 6];
        if (sinceClaim.Days >= 1) return format.Ready;
        if (sinceClaim < TimeSpan.Zero) return "";
        var left = TimeSpan.FromDays(1) - TimeSpan.FromSeconds(Math.Floor(sinceClaim.TotalSeconds));
        var wholeHours = (int)left.TotalHours;
        var hours = wholeHours > 0 ? Fill(format.Hours, wholeHours) : "";
        var minutes = wholeHours > 0 || left.Minutes > 0 ? Fill(format.Minutes, left.Minutes) : "";
        var seconds = Fill(format.Seconds, left.Seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", hours, minutes, seconds).Trim();
    }

    private static string Fill(string format, int value) => string.Format(CultureInfo.InvariantCulture, format, value);
}
