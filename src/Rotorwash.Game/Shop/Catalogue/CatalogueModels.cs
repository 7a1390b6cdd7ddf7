/*
 * Plain holders for the text of the shop's catalogue files, filled before any checks and then
 * turned into records such as Silah and Cephane. Equipment pages share ItemModel and differ only
 * in what a level holds, while ammunition and appearance have shapes of their own. Lists, maps and
 * most texts start empty, so a key left out of a file leaves an empty value there, not null.
 */
namespace Rotorwash.Game.Shop.Catalogue;

// The shapes of the catalogue files, as written; the loader turns them into the shop's records.

internal sealed class PageModel<T>
{
    public List<T> Items { get; set; } = [];
}

internal class ItemModel
{
    public string Name { get; set; } = "";
    public string Display { get; set; } = "";
    public int Id { get; set; }
    public int UpgradeId { get; set; }
    /// <summary>
    /// One of the words listed in PageTabs. It stays null when left out, as on melee items, which
    /// are sorted by TwoHanded instead.
    /// </summary>
    public string? Tab { get; set; }
    public string? Collection { get; set; }
    public bool TwoHanded { get; set; }
    public string Rarity { get; set; } = "";
    public int Rank { get; set; }
    public int Price { get; set; }
    public bool Diamonds { get; set; }
    public string? Picture { get; set; }
    public UpgradeModel Upgrades { get; set; } = new();
    public Dictionary<string, string> Names { get; set; } = [];
}

internal sealed class UpgradeModel
{
    public List<int> Prices { get; set; } = [];
    public bool Diamonds { get; set; }
}

internal sealed class GunModel : ItemModel
{
    /// <summary>Per level: damage a hit, magazine, shots a minute.</summary>
    public List<List<int>> Levels { get; set; } = [];
}

/// <summary>
/// A level is a single number here, where guns and clothing hold a list of numbers per level.
/// </summary>
internal sealed class MeleeModel : ItemModel
{
    public List<int> Levels { get; set; } = [];
}

internal sealed class WearModel : ItemModel
{
    /// <summary>Per level: speed, health, jump.</summary>
    public List<List<float>> Levels { get; set; } = [];
}

internal sealed class AmmoModel
{
    public string Kind { get; set; } = "";
    public int Id { get; set; }
    public int Rank { get; set; }
    public int Price { get; set; }
    public string Icon { get; set; } = "";
    public Dictionary<string, string> Names { get; set; } = [];
    public Dictionary<string, string> About { get; set; } = [];
}

internal sealed class AppearanceModel
{
    public Dictionary<string, List<PartModel>> Parts { get; set; } = [];
    public List<TintModel> Tints { get; set; } = [];
    public List<RemovalModel> Removals { get; set; } = [];
}

internal sealed class PartModel
{
    public string Name { get; set; } = "";
    public string Display { get; set; } = "";
    public int Id { get; set; }
    /// <summary>
    /// Eyes can't rely on this default: Karaktereyes has no flag for "Basic", so its
    /// TrySetCollection returns false for it.
    /// </summary>
    public string Collection { get; set; } = AppearanceCollections.Basic;
}

internal sealed class TintModel
{
    public int Value { get; set; }
    public Dictionary<string, string> Names { get; set; } = [];
}

internal sealed class RemovalModel
{
    public string Key { get; set; } = "";
    public Dictionary<string, string> Names { get; set; } = [];
}
