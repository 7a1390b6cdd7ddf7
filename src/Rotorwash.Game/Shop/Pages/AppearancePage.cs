using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Shop.Catalogue;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Shop.Pages;

/// <summary>A barber page: one free row per head, hair, ear, eyebrow, eye, mouth or beard, the chosen one marked.</summary>
public sealed class AppearancePage : Component
{
    public RigSlot Part { get; set; }
    public List<AppearanceRecord> Records { get; set; } = [];
    public Template? RowTemplate { get; set; }
    public SceneObject? Content { get; set; }
    /// <summary>Entry i is the select button of the row of record i.</summary>
    public List<AppearanceButton> Kusanbutonlist { get; } = [];

    public static readonly Rgba Chosen = new(1, 0.95f, 0, 1);
    public static readonly Rgba Unchosen = new(0.5f, 0.5f, 0.5f, 1);

    /// <summary>The caption of the chosen row, by language code - 1.</summary>
    public static readonly string[] Secildi = ["SECILMIS", "sélectionné", "ausgewählt", "selecionado", "selezionato", "seleccionado", "selected"];

    /// <summary>The stored keys of a part: the name, and the collection where the part has one.</summary>
    public static (string Name, string? Kind) KeysOf(RigSlot part) => part switch
    {
        RigSlot.Head => (EquipmentKeys.KusanilanHead, null),
        RigSlot.Hair => (EquipmentKeys.KusanilanHair, EquipmentKeys.HairTuru),
        RigSlot.Ears => (EquipmentKeys.KusanilanEar, null),
        RigSlot.Eyebrows => (EquipmentKeys.KusanilanEyebrow, EquipmentKeys.EyebrowTuru),
        RigSlot.Eyes => (EquipmentKeys.KusanilanEyes, EquipmentKeys.EyesTuru),
        RigSlot.Mouth => (EquipmentKeys.KusanilanMouth, EquipmentKeys.MouthTuru),
        _ => (EquipmentKeys.KusanilanBeard, EquipmentKeys.BeardTuru),
    };

    /// <summary>The word a button without an item writes to the log.</summary>
    public static string Word(RigSlot part) => part switch
    {
        RigSlot.Head => "head",
        RigSlot.Hair => "hair",
        RigSlot.Ears => "ear",
        RigSlot.Eyebrows => "eyebrow",
        RigSlot.Eyes => "eyes",
        RigSlot.Mouth => "mouth",
        _ => "beard",
    };

    protected override void Start()
    {
        if (RowTemplate is null || Content is null) return;
        var chosen = Store.GetString(KeysOf(Part).Name);
        foreach (var record in Records)
        {
            var row = Scene.Spawn(RowTemplate, System.Numerics.Vector3.Zero, Content);
            var button = row.GetInChildren<AppearanceButton>().First();
            (button.Page, button.ID) = (this, record.id);
            if (row.GetInChildren<AppearanceLook>().FirstOrDefault() is { } look) look.Show(record);
            Kusanbutonlist.Add(button);
            if (record.isim == chosen)
            {
                record.kusanildimi = true;
                button.Caption(Languages.Current(Store).Pick(Secildi), Chosen);
            }
            else button.Caption(record.marketismi, null);
        }
    }

    /// <summary>Marks the pressed row's part as the hero's and stores it.</summary>
    public void Select(AppearanceButton pressed)
    {
        if (pressed.ID == 0)
        {
            Log.Info($"Bu ID'ye {Word(Part)} atanmadı!!!");
            return;
        }
        for (var i = 0; i < Records.Count; i++)
        {
            var record = Records[i];
            var button = Kusanbutonlist[i];
            if (record.kusanildimi)
            {
                record.kusanildimi = false;
                button.Caption(record.marketismi, Unchosen);
            }
            if (record.kusanildimi || record.id != pressed.ID) continue;
            record.kusanildimi = true;
            button.Caption(Languages.Current(Store).Pick(Secildi), Chosen);
            var (name, kind) = KeysOf(Part);
            if (kind is not null) Store.SetString(kind, record.Collection);
            Store.SetString(name, record.isim);
            Store.Save();
        }
    }
}

/// <summary>The select button of a barber row.</summary>
public sealed class AppearanceButton : Component
{
    public AppearancePage? Page { get; set; }
    public int ID { get; set; }
    public UiLabel? butonText { get; set; }

    public void itemkusan() => Page?.Select(this);

    public void Caption(string text, Rgba? colour)
    {
        if (butonText is null) return;
        butonText.Text = text;
        if (colour is { } c) butonText.Color = c;
    }
}

/// <summary>Shows a barber row's part as it sits on the head, from the rig's catalogue.</summary>
public sealed class AppearanceLook : Component
{
    public RigCatalogue? Catalogue { get; set; }
    public UiImage? Picture { get; set; }
    /// <summary>The colour of parts that the game tints: hair, eyebrows and beards.</summary>
    public Rgba Tinted { get; set; } = Rgba.White;

    public void Show(AppearanceRecord record)
    {
        if (Picture is null || Catalogue is null) return;
        Picture.Sprite = Catalogue.Find(record.Slot, record.isim, record.Collection, Log)?.Sprite;
        if (record.Slot is RigSlot.Hair or RigSlot.Eyebrows or RigSlot.Beard) Picture.Color = Tinted;
    }
}

/// <summary>The outfitting panel's tint and removal buttons, and its rank caption.</summary>
public sealed class HairColor : Component
{
    public UiLabel? ranktext { get; set; }

    private static readonly string[] RankWords =
        ["RUTBENIZ: ", "VOUS RANG: ", "Sie RANK: ", "Classificação: ", "È RANK: ", "Su clasificación: ", "YOUR RANK: "];

    protected override void Start()
    {
        if (ranktext is not null)
            ranktext.Text = Languages.Current(Store).Pick(RankWords) + Store.GetInt(Hero.Profile.RankKeys.Rank).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    public void ColorDegis(int deger) => Tint(OutfitKeys.HairTint, deger);
    public void ColorDegisBeard(int deger) => Tint(OutfitKeys.BeardTint, deger);
    public void ColorDegisEyes(int deger) => Tint(OutfitKeys.EyesTint, deger);

    /// <summary>Empties the slot whose key the button names.</summary>
    public void nullkusan(string deger)
    {
        Store.SetString(deger, EquipmentRecord.EmptyName);
        // Saved with the press, like the tints, so that a removal isn't lost to a crash.
        Store.Save();
    }

    private void Tint(string key, int value)
    {
        Store.SetInt(key, value);
        Store.Save();
    }
}
