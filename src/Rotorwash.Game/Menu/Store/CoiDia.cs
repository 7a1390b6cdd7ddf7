using Rotorwash.Engine.Rendering;
using YamlDotNet.Core;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Menu.Store;

/// <summary>One real-money currency pack ("coin and diamond"): what it gives and how its row looks.</summary>
public sealed record CoiDia
{
    public int coidiaid { get; init; }
    public string productid { get; init; } = "";
    public bool DiamondsPaketmi { get; init; }
    public bool KarmaPaketmi { get; init; }
    public bool AltinPaketmi { get; init; }
    /// <summary>No bonus: the row hides its badge, and a mixed pack pays none.</summary>
    public bool BonusVerilmesin { get; init; }
    /// <summary>The name in the seven languages, by code - 1.</summary>
    public string[] coidiaIsimCevirileri { get; init; } = new string[7];
    public bool small { get; init; }
    public bool medium { get; init; }
    public TextureRegion? coidiaicon { get; init; }
    public TextureRegion? coidiaicon2 { get; init; }
    public int coinsreward { get; init; }
    public int diamondsreward { get; init; }
    /// <summary>Bonus in percent.</summary>
    public int cdbonusmiktar { get; init; }
    public int expreward { get; init; }
    /// <summary>What the desktop's stand-in store asks for it.</summary>
    public string Price { get; init; } = "";

    /// <summary>Whether a purchase pays the bonus: coin and diamond packs by their id, mixed packs by their flag.</summary>
    public bool PaysBonus => cdbonusmiktar > 0 && (AltinPaketmi || DiamondsPaketmi ? coidiaid != 1 : KarmaPaketmi && !BonusVerilmesin);

    /// <summary>An amount with a bonus in percent, the remainder dropped.</summary>
    public static int WithBonus(int amount, int percent) => amount + amount * percent / 100;
}

/// <summary>A pack file that can't be used, with the file, the line and what is wrong.</summary>
public sealed class CurrencyPackFileException(string file, long line, string problem) : Exception($"{file}({line}): {problem}");

/// <summary>The currency packs of the catalogue, in display order.</summary>
public static class CurrencyPackCatalogue
{
    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();
    private static readonly string[] Tags = ["tr", "fr", "de", "pt", "it", "es", "en"];

    public static IReadOnlyList<CoiDia> Load(string path, Func<string, TextureRegion?> sprite) =>
        Parse(File.ReadAllText(path), Path.GetFileName(path), sprite);

    public static IReadOnlyList<CoiDia> Parse(string yaml, string file, Func<string, TextureRegion?> sprite)
    {
        FileShape shape;
        try
        {
            shape = Reader.Deserialize<FileShape>(yaml) ?? throw new CurrencyPackFileException(file, 1, "the file is empty");
        }
        catch (YamlException fault)
        {
            throw new CurrencyPackFileException(file, fault.Start.Line, (fault.InnerException ?? fault).Message);
        }
        var packs = shape.Packs.Select(p => Pack(p, file, sprite)).ToList();
        if (packs.Select(p => p.coidiaid).Distinct().Count() != packs.Count) throw new CurrencyPackFileException(file, 0, "two packs share an id");
        return packs;
    }

    private static CoiDia Pack(PackShape p, string file, Func<string, TextureRegion?> sprite)
    {
        if (p.Kind is not ("coins" or "diamonds" or "mixed")) throw new CurrencyPackFileException(file, 0, $"pack {p.Id} is of the unknown kind '{p.Kind}'; coins, diamonds or mixed");
        if (p.Size is not ("small" or "medium")) throw new CurrencyPackFileException(file, 0, $"pack {p.Id} has the unknown size '{p.Size}'; small or medium");
        if (string.IsNullOrEmpty(p.Product)) throw new CurrencyPackFileException(file, 0, $"pack {p.Id} names no store product");
        if (!p.Name.ContainsKey("en")) throw new CurrencyPackFileException(file, 0, $"pack {p.Id} has no English name");
        return new CoiDia
        {
            coidiaid = p.Id,
            productid = p.Product,
            AltinPaketmi = p.Kind == "coins",
            DiamondsPaketmi = p.Kind == "diamonds",
            KarmaPaketmi = p.Kind == "mixed",
            BonusVerilmesin = p.NoBonus,
            coidiaIsimCevirileri = [.. Tags.Select(t => p.Name.TryGetValue(t, out var n) ? n : "")],
            small = p.Size == "small",
            medium = p.Size == "medium",
            coidiaicon = sprite(p.Icon),
            coidiaicon2 = p.Icon2 is { } second ? sprite(second) : null,
            coinsreward = p.Coins,
            diamondsreward = p.Diamonds,
            cdbonusmiktar = p.Bonus,
            expreward = p.Experience,
            Price = p.Price,
        };
    }

    private sealed class FileShape
    {
        public List<PackShape> Packs { get; set; } = [];
    }

    private sealed class PackShape
    {
        public int Id { get; set; }
        public string Product { get; set; } = "";
        public string Kind { get; set; } = "";
        public string Size { get; set; } = "";
        public int Coins { get; set; }
        public int Diamonds { get; set; }
        public int Bonus { get; set; }
        public int Experience { get; set; }
        public string Price { get; set; } = "";
        public string Icon { get; set; } = "";
        public string? Icon2 { get; set; }
        public bool NoBonus { get; set; }
        public Dictionary<string, string> Name { get; set; } = [];
    }
}
