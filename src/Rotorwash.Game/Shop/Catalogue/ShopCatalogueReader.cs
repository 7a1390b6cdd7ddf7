/*
 * Turns the catalogue's YAML texts, held by file name, into the records the shop works with. Read
 * builds the pages in a fixed order; for each item Page lets Common fill the shared fields, then
 * joins the record to its tab, then calls the page's own fill method. Ammunition and appearance
 * have their own paths because their records are shaped differently. Each method refuses what a
 * single item can show to be wrong, by throwing a ContentFileException at the first fault. Rules
 * that span several records are left to ShopCatalogueChecks, which reports through this reader's
 * Fault methods.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>Reads the catalogue files into the shop's records, refusing an item whose fields can't be one.</summary>
internal sealed class ShopCatalogueReader(IReadOnlyDictionary<string, string> files)
{
    /// <summary>
    /// The order matters: Common turns the index into one of four flags, so "rare" at index 2 sets
    /// nadir. The match is exact, and "Rare" is refused.
    /// </summary>
    private static readonly string[] Rarities = ["common", "normal", "rare", "legendary"];

    /// <summary>
    /// Armour and helmets pass a callback that sets the collection flags on their own record type.
    /// Glasses and masks pass null, so their collection is not read; RigPlace looks them up under
    /// Pro whatever the file says.
    /// </summary>
    public ShopCatalogue Read() => new(
        Page<GunModel, Silah>(ShopFiles.TwoHanded, PageTabs.TwoHanded, Gun),
        Page<GunModel, Silah1>(ShopFiles.OneHanded, PageTabs.OneHanded, Gun),
        Page<MeleeModel, Yakind>(ShopFiles.Melee, PageTabs.Melee, Melee),
        Page<WearModel, Armor>(ShopFiles.Armour, PageTabs.Armour, (m, r) => Worn(m, r, (p, b, c) => (r.promu, r.basicmi, r.casualmi) = (p, b, c))),
        Page<WearModel, Helmet>(ShopFiles.Helmets, PageTabs.Helmets, (m, r) => Worn(m, r, (p, b, c) => (r.promu, r.basicmi, r.casualmi) = (p, b, c))),
        Page<WearModel, Gozluk>(ShopFiles.Glasses, PageTabs.Glasses, (m, r) => Worn(m, r, null)),
        Page<WearModel, Maske>(ShopFiles.Masks, PageTabs.Masks, (m, r) => Worn(m, r, null)),
        Ammunition(),
        Appearance());

    /// <summary>A fault of one item: the file, the item's line and its name.</summary>
    public ContentFileException Fault(string file, string item, string problem, string? find = null) =>
        new(file, find is null ? LineOfItem(file, item) : ContentYaml.LineOf(Text(file), find), $"'{item}' {problem}");

    public ContentFileException Fault(string file, string problem) => new(file, 0, problem);

    private string Text(string file) =>
        files.TryGetValue(file, out var text) ? text : throw new ContentFileException(file, 0, "the catalogue has no such file");

    // The first line that names the item, quoted or not.
    private long LineOfItem(string file, string item)
    {
        // Searches the raw text, because the parsed models are not asked for their position. The
        // result counts from 1, and 0 means no line was found.
        var lines = Text(file).Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i];
            // Covers a quoted value, a bare value at the end of a line, and a bare value inside a
            // flow mapping, as in "{ name: Foo, id: 3 }". TrimEnd also drops the carriage return
            // that splitting on the newline leaves behind.
            if (line.Contains($": \"{item}\"", StringComparison.Ordinal) || line.TrimEnd().EndsWith($": {item}", StringComparison.Ordinal)
                || line.Contains($": {item},", StringComparison.Ordinal) || line.Contains($": {item} ", StringComparison.Ordinal))
                return i + 1;
        }
        return 0;
    }

    private List<TRecord> Page<TModel, TRecord>(string file, IReadOnlyList<Tab<TRecord>> tabs, Action<TModel, TRecord> fill)
        where TModel : ItemModel where TRecord : EquipmentRecord, new()
    {
        var records = new List<TRecord>();
        // Records keep the order of the file.
        foreach (var model in ContentYaml.Read<PageModel<TModel>>(Text(file), file).Items)
        {
            var record = Common<TRecord>(file, model);
            // Melee items choose their tab by the TwoHanded flag, and whatever stands in their Tab
            // field is ignored.
            var tabWord = typeof(TRecord) == typeof(Yakind) ? (model.TwoHanded ? "twoHanded" : "oneHanded") : model.Tab;
            var tab = tabs.FirstOrDefault(t => t.Word == tabWord)
                ?? throw Fault(file, model.Name, $"has the tab '{tabWord}'; the page's tabs are {string.Join(", ", tabs.Select(t => t.Word))}");
            // The tab marks the record before the page's fill runs, so a fill method that sets the
            // same field has the last word.
            tab.Join(record);
            fill(model, record);
            records.Add(record);
        }
        return records;
    }

    private TRecord Common<TRecord>(string file, ItemModel model) where TRecord : EquipmentRecord, new()
    {
        // Comes first because the faults below find their line by the item's name; without one,
        // the display text is the only hint to give.
        if (model.Name.Length == 0) throw Fault(file, $"an item after '{model.Display}' has no name");
        var rarity = Array.IndexOf(Rarities, model.Rarity);
        if (rarity < 0) throw Fault(file, model.Name, $"has the rarity '{model.Rarity}'; it is one of {string.Join(", ", Rarities)}");
        // Three prices cover the steps between the four levels: 0 to 1, 1 to 2 and 2 to 3.
        if (model.Upgrades.Prices.Count != 3) throw Fault(file, model.Name, "needs three upgrade prices");
        if (model.Price < 0 || model.Rank < 0 || model.Upgrades.Prices.Any(p => p < 0)) throw Fault(file, model.Name, "has a negative price or rank");
        // Exactly one rarity flag ends up true, as the index is known to be 0 to 3 here. A rank of
        // 0 means no rank is required, so rankgereklimi is set only above it.
        return new TRecord
        {
            isim = model.Name,
            marketisim = model.Display,
            id = model.Id,
            IsimCevirileri = Translations(file, model.Name, model.Names),
            resim = model.Picture,
            rankgereklimi = model.Rank > 0,
            elmaslimisatilcak = model.Diamonds,
            siradan = rarity == 0,
            normal = rarity == 1,
            nadir = rarity == 2,
            efsanevi = rarity == 3,
            // Upgradable from level 0: the page leaves the step as authored until the first upgrade.
            upraktif = 1,
            upid = model.UpgradeId,
            uprsatiselmaslimi = model.Upgrades.Diamonds,
            upragadefiyati = [.. model.Upgrades.Prices],
            fiyat = model.Price,
            gereklirank = model.Rank,
        };
    }

    /// <summary>The seven texts by language code order; every language must have one.</summary>
    public string[] Translations(string file, string item, Dictionary<string, string> names, string? find = null)
    {
        // Unknown tags are refused first, since the lookup below goes by the game's languages and
        // would silently pass over a mistyped one.
        foreach (var tag in names.Keys)
            if (Languages.Find(tag) is null) throw Fault(file, item, $"has a text in '{tag}', which is no language of the game", find);
        // The position in the result is the language's position in Languages.All, not the order in
        // the file. A text of spaces alone counts as missing, but an accepted text is kept
        // untrimmed.
        return [.. Languages.All.Select(l => names.TryGetValue(l.Tag, out var text) && text.Trim().Length > 0
            ? text
            : throw Fault(file, item, $"has no text in {l.Name}; every name needs all seven languages", find))];
    }

    private void Gun(GunModel model, FirearmRecord record)
    {
        // Both gun pages share this method, so the file for a fault comes from the record's slot.
        var file = ShopFiles.Of(record.Slot);
        // The levels are 0 to 3 and are used as list indexes when a level is stored, so a short
        // list would fail only later, at an upgrade.
        if (model.Levels.Count != 4 || model.Levels.Any(l => l.Count != 3))
            throw Fault(file, model.Name, "needs four levels of [damage, magazine, shots a minute]");
        record.multidilvarmi = true;
        // Collection throws for anything but Pro or Basic, so false here means Basic. Bows need a
        // valid value too, although RigPlace always looks them up under Pro.
        record.promu = Collection(file, model, EquipmentValues.Pro, EquipmentValues.Basic) == EquipmentValues.Pro;
        record.Levels = [.. model.Levels.Select(l => new FirearmStats(l[0], l[1], l[2]))];
    }

    private void Melee(MeleeModel model, Yakind record)
    {
        // One number for each level 0 to 3; WriteMeleeBonus picks it by the stored level.
        if (model.Levels.Count != 4) throw Fault(ShopFiles.Melee, model.Name, "needs four levels of damage bonus");
        record.yakinddamagesi = [.. model.Levels];
    }

    private void Worn(WearModel model, WearableRecord record, Action<bool, bool, bool>? kind)
    {
        var file = ShopFiles.Of(record.Slot);
        if (model.Levels.Count != 4 || model.Levels.Any(l => l.Count != 3))
            throw Fault(file, model.Name, "needs four levels of [speed, health, jump]");
        record.Levels = [.. model.Levels.Select(l => new WearStats(l[0], l[1], l[2]))];
        // An empty item keeps its levels, so its bonuses can be written like any other's, but it
        // needs no collection because the checks do not look it up in the rig.
        if (kind is null || model.Name == EquipmentRecord.EmptyName) return;
        // One of the three flags becomes true and the other two false, since any other word, or
        // none, has thrown by then.
        var collection = Collection(file, model, EquipmentValues.Pro, EquipmentValues.Basic, EquipmentValues.Casual);
        kind(collection == EquipmentValues.Pro, collection == EquipmentValues.Basic, collection == EquipmentValues.Casual);
    }

    /// <summary>
    /// The comparison is exact, so "pro" is refused where "Pro" is meant. A missing collection
    /// fails the pattern and is reported like a wrong one.
    /// </summary>
    private string Collection(string file, ItemModel model, params string[] allowed) =>
        model.Collection is { } c && allowed.Contains(c)
            ? c
            : throw Fault(file, model.Name, $"has the collection '{model.Collection}'; it is one of {string.Join(", ", allowed)}");

    private List<Cephane> Ammunition()
    {
        const string file = ShopFiles.Ammunition;
        var records = new List<Cephane>();
        foreach (var model in ContentYaml.Read<PageModel<AmmoModel>>(Text(file), file).Items)
        {
            // Enum.TryParse also accepts digits and turns a number into a value even when no kind
            // has it, so IsDefined is needed to refuse those.
            if (!Enum.TryParse<AmmoKind>(model.Kind, out var kind) || !Enum.IsDefined(kind))
                throw Fault(file, model.Kind, $"is no kind of ammunition; they are {string.Join(", ", Enum.GetNames<AmmoKind>())}");
            if (model.Price < 0 || model.Rank < 0) throw Fault(file, model.Kind, "has a negative price or rank");
            var record = new Cephane
            {
                mermiid = model.Id,
                mermiIsimCevirileri = Translations(file, model.Kind, model.Names),
                hakkindaIsimCevirileri = Translations(file, model.Kind, model.About),
                muhimmaticon = model.Icon,
                muhimmatismi = model.Names.GetValueOrDefault(Languages.English.Tag, model.Kind),
                muhimmathakkinda = model.About.GetValueOrDefault(Languages.English.Tag, ""),
                rankgereklimi = model.Rank > 0,
                gereklirank = model.Rank,
                mermifiyati = model.Price,
            };
            record.SetKind(kind);
            records.Add(record);
        }
        // The order is the file's own; ShopCatalogueChecks compares it with AmmoKinds.
        return records;
    }

    private AppearanceCatalogue Appearance()
    {
        const string file = ShopFiles.Appearance;
        var model = ContentYaml.Read<AppearanceModel>(Text(file), file);
        // Part asks only for the seven known names, so without this test a misspelt page would
        // vanish without a word.
        foreach (var part in model.Parts.Keys)
            if (!PartNames.Contains(part)) throw Fault(file, part, $"is no barber page; they are {string.Join(", ", PartNames)}");
        // A page that is absent from the file gives an empty list rather than a fault.
        // TrySetCollection decides whether the collection suits the kind of part.
        List<T> Part<T>(string part) where T : AppearanceRecord, new() =>
            [.. model.Parts.GetValueOrDefault(part, []).Select(p =>
            {
                var record = new T { isim = p.Name, marketismi = p.Display, id = p.Id };
                return record.TrySetCollection(p.Collection) ? record : throw Fault(file, p.Name, $"can't be found in the collection '{p.Collection}'");
            })];
        // A tint has no name to search for, and "tint 3" does not come from the file, so its
        // faults look for the text "value: 3," instead. The comma keeps 1 from matching a longer
        // number such as 10. Removals are found by their key.
        return new AppearanceCatalogue(
            Part<KarakterHead>("head"), Part<Karakterhair>("hair"), Part<Karakterears>("ears"), Part<KarakterEyebrow>("eyebrows"),
            Part<Karaktereyes>("eyes"), Part<Karaktermouth>("mouth"), Part<Karakterbeard>("beard"),
            [.. model.Tints.Select(t => new TintOption(t.Value, Translations(file, $"tint {t.Value}", t.Names, $"value: {t.Value},")))],
            [.. model.Removals.Select(r => new SlotRemoval(r.Key, Translations(file, r.Key, r.Names)))]);
    }

    /// <summary>
    /// These must match the words passed to Part in Appearance: a name added only here would be
    /// accepted in the file and then not read.
    /// </summary>
    private static readonly string[] PartNames = ["head", "hair", "ears", "eyebrows", "eyes", "mouth", "beard"];
}
