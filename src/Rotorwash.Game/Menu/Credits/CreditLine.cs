using System.Xml;

namespace Rotorwash.Game.Menu.Credits;

/// <summary>The kinds of credit line.</summary>
public enum CreditType { Title, SingleColumn, TwoColumns, Image, EmptySpace }

/// <summary>One line of the credits: a kind and its one or two texts, or an image's name.</summary>
public sealed record CreditLine(CreditType type, string data, string data2)
{
    /// <summary>The kind a file's word names; any word it doesn't know is two columns. The case counts.</summary>
    public static CreditType textToType(string t) => t switch
    {
        "title" => CreditType.Title,
        "singlecolumn" => CreditType.SingleColumn,
        "texture" => CreditType.Image,
        "space" => CreditType.EmptySpace,
        _ => CreditType.TwoColumns,
    };

    public static string typeToText(CreditType t) => t switch
    {
        CreditType.Title => "title",
        CreditType.SingleColumn => "singlecolumn",
        CreditType.Image => "texture",
        CreditType.EmptySpace => "space",
        _ => "twocolumns",
    };
}

/// <summary>Reads the credits text: every "credit" element, in the player's language.</summary>
public static class CreditsText
{
    public const int MaxSpace = 100;

    /// <summary>The lines of a credits text; what can't be read ends the list there and is told to the log.</summary>
    public static List<CreditLine> Read(string xml, int language, Action<string> fault)
    {
        var lines = new List<CreditLine>();
        var languageAttribute = "dataLang" + language.ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            using var reader = XmlReader.Create(new StringReader(xml), new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit, XmlResolver = null });
            while (reader.Read())
            {
                if (reader.NodeType != XmlNodeType.Element || reader.Name != "credit") continue;
                var type = CreditType.EmptySpace;
                string data = "", data2 = "";
                while (reader.MoveToNextAttribute())
                {
                    if (reader.Name == "type") type = CreditLine.textToType(reader.Value);
                    else if (reader.Name == languageAttribute) data = reader.Value;
                    else if (reader.Name == "data2") data2 = reader.Value;
                }
                if (type == CreditType.EmptySpace)
                {
                    var count = int.TryParse(data, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var n) ? n : 0;
                    for (var i = 0; i < Math.Clamp(count, 1, MaxSpace); i++) lines.Add(new CreditLine(CreditType.EmptySpace, "", ""));
                }
                else lines.Add(new CreditLine(type, data, data2));
            }
        }
        catch (XmlException broken)
        {
            fault($"The credits text is broken at line {broken.LineNumber}: {broken.Message}");
        }
        if (lines.Count == 0) fault("The credits text holds no credit.");
        return lines;
    }
}
