using System.Globalization;

namespace Rotorwash.Game.Text;

/// <summary>One of the seven interface languages: its stored code, its tag in the text files, its own name and how it writes numbers.</summary>
/// <param name="Code">The value stored under "oyundili".</param>
/// <param name="Option">Its place in the settings panel's language list.</param>
public sealed record Language(int Code, string Tag, string Name, string CultureName, int Option)
{
    private CultureInfo? _culture;

    /// <summary>Digit grouping and decimal marks as the language writes them.</summary>
    public CultureInfo Culture => _culture ??= CultureInfo.GetCultureInfo(CultureName);

    /// <summary>Fills a pattern such as "{0: 0,0}" with numbers written the language's way.</summary>
    public string Format(string pattern, params object[] values) => string.Format(Culture, pattern, values);

    /// <summary>The text of this language among seven ordered by code; a missing one gives the English text.</summary>
    public string Pick(IReadOnlyList<string> texts)
    {
        var own = Code - 1 < texts.Count ? texts[Code - 1] : "";
        if (!string.IsNullOrEmpty(own)) return own;
        return Languages.English.Code - 1 < texts.Count ? texts[Languages.English.Code - 1] : "";
    }
}
