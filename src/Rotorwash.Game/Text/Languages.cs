using System.Globalization;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Text;

/// <summary>The seven interface languages, by their stored code; every code outside 1 to 7 means English.</summary>
public static class Languages
{
    public const int Count = 7;

    public static readonly Language English = new(7, "en", "English", "en-US", 0);

    /// <summary>By code: index = code - 1.</summary>
    public static readonly IReadOnlyList<Language> All =
    [
        new(1, "tr", "Türkçe", "tr-TR", 1),
        new(2, "fr", "Français", "fr-FR", 2),
        new(3, "de", "Deutsch", "de-DE", 3),
        new(4, "pt", "Português", "pt-BR", 4),
        new(5, "it", "Italiano", "it-IT", 5),
        new(6, "es", "Español", "es-ES", 6),
        English,
    ];

    /// <summary>In the order of the settings panel's list: English first.</summary>
    public static readonly IReadOnlyList<Language> ByOption = [.. All.OrderBy(l => l.Option)];

    public static Language Of(int code) => code is >= 1 and <= Count ? All[code - 1] : English;

    /// <summary>The language the player chose; English while none is stored.</summary>
    public static Language Current(SaveStore store) => Of(store.GetInt(LanguageKeys.Oyundili));

    /// <summary>The language of an option of the settings list; one outside the list is English.</summary>
    public static Language AtOption(int option) => option >= 0 && option < Count ? ByOption[option] : English;

    /// <summary>A language by its code ("7") or its tag ("en"), as the text files name them.</summary>
    public static Language? Find(string name) =>
        All.FirstOrDefault(l => l.Tag == name || l.Code.ToString(CultureInfo.InvariantCulture) == name);

    /// <summary>The language that matches the device's; English for any other.</summary>
    public static Language ForDevice(CultureInfo device) =>
        All.FirstOrDefault(l => l.Tag == device.TwoLetterISOLanguageName) ?? English;
}

/// <summary>The stored key of the interface language.</summary>
public static class LanguageKeys
{
    /// <summary>The language code, 1 to 7 (see <see cref="Languages"/>).</summary>
    public const string Oyundili = "oyundili";
}

/// <summary>The game's number patterns, filled through <see cref="Language.Format"/>.</summary>
public static class NumberPatterns
{
    /// <summary>Counters: a space, then at least two digits with grouping.</summary>
    public const string Counter = "{0: 0,0}";
    /// <summary>Prices and doubled amounts: at least two digits with grouping.</summary>
    public const string Amount = "{0:0,0}";
    public const string Statistic = "{0:#0.0}";
}
