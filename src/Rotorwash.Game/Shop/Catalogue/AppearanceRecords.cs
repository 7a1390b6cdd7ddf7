using Rotorwash.Game.Equipment;

namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>A free body part of the barber pages: its rig sprite name, the text on its row and its id.</summary>
public abstract class AppearanceRecord
{
    /// <summary>The rig's sprite name, stored under the part's name key when selected.</summary>
    public string isim { get; set; } = "";
    /// <summary>The row's text.</summary>
    public string marketismi { get; set; } = "";
    /// <summary>Unique within its page; 0 means unassigned.</summary>
    public int id { get; set; }
    /// <summary>Selected; the page sets and clears it.</summary>
    public bool kusanildimi { get; set; }

    public abstract RigSlot Slot { get; }
    /// <summary>The collection that the part's kind key stores, chosen by its flags; heads and ears are "Basic".</summary>
    public abstract string Collection { get; }
    /// <summary>Sets the flags that choose a collection; false for a collection this part can't name.</summary>
    public abstract bool TrySetCollection(string collection);
}

/// <summary>A head.</summary>
public sealed class KarakterHead : AppearanceRecord
{
    public override RigSlot Slot => RigSlot.Head;
    public override string Collection => AppearanceCollections.Basic;
    public override bool TrySetCollection(string collection) => collection == AppearanceCollections.Basic;
}

/// <summary>A pair of ears.</summary>
public sealed class Karakterears : AppearanceRecord
{
    public override RigSlot Slot => RigSlot.Ears;
    public override string Collection => AppearanceCollections.Basic;
    public override bool TrySetCollection(string collection) => collection == AppearanceCollections.Basic;
}

/// <summary>A haircut.</summary>
public sealed class Karakterhair : AppearanceRecord
{
    public bool bonusmu { get; set; }
    public bool style { get; set; }

    public override RigSlot Slot => RigSlot.Hair;
    public override string Collection =>
        bonusmu ? AppearanceCollections.Bonus : style ? AppearanceCollections.Style : AppearanceCollections.Basic;
    public override bool TrySetCollection(string collection)
    {
        (bonusmu, style) = (collection == AppearanceCollections.Bonus, collection == AppearanceCollections.Style);
        return Collection == collection;
    }
}

/// <summary>A pair of eyebrows.</summary>
public sealed class KarakterEyebrow : AppearanceRecord
{
    public bool Expressionsmi { get; set; }
    public bool Emojimi { get; set; }

    public override RigSlot Slot => RigSlot.Eyebrows;
    public override string Collection =>
        Expressionsmi ? AppearanceCollections.Expressions : Emojimi ? AppearanceCollections.Emoji : AppearanceCollections.Basic;
    public override bool TrySetCollection(string collection)
    {
        (Expressionsmi, Emojimi) = (collection == AppearanceCollections.Expressions, collection == AppearanceCollections.Emoji);
        return Collection == collection;
    }
}

/// <summary>A pair of eyes; with no flag set they come from "Bonus".</summary>
public sealed class Karaktereyes : AppearanceRecord
{
    public bool experissionsmi { get; set; }
    public bool emojimi { get; set; }

    public override RigSlot Slot => RigSlot.Eyes;
    public override string Collection =>
        experissionsmi ? AppearanceCollections.Expressions : emojimi ? AppearanceCollections.Emoji : AppearanceCollections.Bonus;
    public override bool TrySetCollection(string collection)
    {
        (experissionsmi, emojimi) = (collection == AppearanceCollections.Expressions, collection == AppearanceCollections.Emoji);
        return Collection == collection;
    }
}

/// <summary>A mouth; with no flag set it comes from "Emoji".</summary>
public sealed class Karaktermouth : AppearanceRecord
{
    public bool bonusmu { get; set; }
    public bool expressionsmu { get; set; }
    public bool basicmi { get; set; }

    public override RigSlot Slot => RigSlot.Mouth;
    public override string Collection =>
        expressionsmu ? AppearanceCollections.Expressions
        : bonusmu ? AppearanceCollections.Bonus
        : basicmi ? AppearanceCollections.Basic
        : AppearanceCollections.Emoji;
    public override bool TrySetCollection(string collection)
    {
        expressionsmu = collection == AppearanceCollections.Expressions;
        bonusmu = collection == AppearanceCollections.Bonus;
        basicmi = collection == AppearanceCollections.Basic;
        return Collection == collection;
    }
}

/// <summary>A beard.</summary>
public sealed class Karakterbeard : AppearanceRecord
{
    public bool vikingmi { get; set; }

    public override RigSlot Slot => RigSlot.Beard;
    public override string Collection => vikingmi ? AppearanceCollections.Vikings : AppearanceCollections.Basic;
    public override bool TrySetCollection(string collection)
    {
        vikingmi = collection == AppearanceCollections.Vikings;
        return Collection == collection;
    }
}

/// <summary>The rig collections that the appearance kind keys store.</summary>
public static class AppearanceCollections
{
    public const string Basic = "Basic";
    public const string Bonus = "Bonus";
    public const string Style = "Style [Preview] [NoPaint]";
    public const string Expressions = "Expressions";
    public const string Emoji = "Emoji";
    public const string Vikings = "Vikings";
}

/// <summary>A tint button: the stored value and its name in the seven languages.</summary>
public sealed record TintOption(int Value, IReadOnlyList<string> Names);

/// <summary>A button that empties a slot by storing "null" under the key it names.</summary>
public sealed record SlotRemoval(string Key, IReadOnlyList<string> Names);

/// <summary>The seven barber pages with the tints and the removals.</summary>
public sealed record AppearanceCatalogue(
    IReadOnlyList<KarakterHead> Heads, IReadOnlyList<Karakterhair> Hair, IReadOnlyList<Karakterears> Ears,
    IReadOnlyList<KarakterEyebrow> Eyebrows, IReadOnlyList<Karaktereyes> Eyes, IReadOnlyList<Karaktermouth> Mouths,
    IReadOnlyList<Karakterbeard> Beards, IReadOnlyList<TintOption> Tints, IReadOnlyList<SlotRemoval> Removals)
{
    public IEnumerable<AppearanceRecord> All => [.. Heads, .. Hair, .. Ears, .. Eyebrows, .. Eyes, .. Mouths, .. Beards];
}
