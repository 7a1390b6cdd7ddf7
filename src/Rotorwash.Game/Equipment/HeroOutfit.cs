using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Equipment;

/// <summary>What dresses the hero at a scene's start: the dressing operations, each finding an item by name and collection and handing it to the rig.</summary>
public abstract class HeroOutfit : Component
{
    public Character? Character { get; set; }

    public void EquipHelmet(string sname, string collection) => With(RigSlot.Helmet, sname, collection, e => Character?.EquipHelmet(e.Sprite));
    public void EquipGlasses(string sname, string collection) => With(RigSlot.Glasses, sname, collection, e => Character?.EquipGlasses(e.Sprite));
    public void EquipMask(string sname, string collection) => With(RigSlot.Mask, sname, collection, e => Character?.EquipMask(e.Sprite));
    public void EquipArmor(string sname, string collection) => With(RigSlot.Armor, sname, collection, e => Character?.EquipArmor(e.Sprites));
    public void EquipBow(string sname, string collection) => With(RigSlot.Bow, sname, collection, e => Character?.EquipBow(e.Sprites));
    public void EquipFirearm1H(string sname, string collection) => Firearm(RigSlot.Firearm1H, sname, collection);
    // Every gun, the two-handed ones too, goes in hand as a one-handed firearm: the animator treats both alike.
    public void EquipFirearm2H(string sname, string collection) => Firearm(RigSlot.Firearm2H, sname, collection);
    public void EquipMeleeWeapon1H(string sname, string collection) =>
        With(RigSlot.MeleeWeapon1H, sname, collection, e => Character?.EquipMeleeWeapon(e.Sprite, e.Linked, twoHanded: false));
    public void EquipMeleeWeapon2H(string sname, string collection) =>
        With(RigSlot.MeleeWeapon2H, sname, collection, e => Character?.EquipMeleeWeapon(e.Sprite, e.Linked, twoHanded: true));

    public void SetBody(string headName, string headCollection, string bodyName, string bodyCollection)
    {
        if (Catalogue?.Find(RigSlot.Head, headName, headCollection, Log) is not { } head) return;
        if (Catalogue.Find(RigSlot.Body, bodyName, bodyCollection, Log) is not { } body) return;
        Character?.SetBody(head.Sprite, body.Sprites);
    }

    public void SetHair(string hairName, string hairCollection) => With(RigSlot.Hair, hairName, hairCollection, e => Character?.SetHair(e.Sprite));
    public void SetEar(string earName, string earCollection) => With(RigSlot.Ears, earName, earCollection, e => Character?.SetEar(e.Sprite));
    public void SetEyebrows(string eyebrowName, string eyebrowCollection) => With(RigSlot.Eyebrows, eyebrowName, eyebrowCollection, e => Character?.SetEyebrow(e.Sprite));
    public void SetMouth(string mouthName, string mouthCollection) => With(RigSlot.Mouth, mouthName, mouthCollection, e => Character?.SetMouth(e.Sprite));
    public void SetEyes(string eyesName, string eyesCollection) => With(RigSlot.Eyes, eyesName, eyesCollection, e => Character?.SetEyes(e.Sprite));
    public void SetBeard(string beardName, string beardCollection) => With(RigSlot.Beard, beardName, beardCollection, e => Character?.SetBeard(e.Sprite));

    public void SetHairColor() => Tint(Character?.HairRenderer, OutfitKeys.HairTint, beard: false);
    public void SetBeardColor() => Tint(Character?.BeardRenderer, OutfitKeys.BeardTint, beard: true);
    public void SetEyesColor() => Tint(Character?.EyesRenderer, OutfitKeys.EyesTint, beard: false);

    /// <summary>The rig's sprite catalogue; the hero's own when none is set here.</summary>
    public RigCatalogue? Catalogue
    {
        get => _catalogue ?? Character?.SpriteCollection;
        set => _catalogue = value;
    }

    private RigCatalogue? _catalogue;

    /// <summary>Glasses and mask: "null" takes them off, a name puts one on, no key leaves them as authored.</summary>
    protected void DressGlassesAndMask()
    {
        Optional(K.Gozluk, () => Character!.Glasses = null, name => EquipGlasses(name, "Pro"));
        Optional(K.Maske, () => Character!.Mask = null, name => EquipMask(name, "Pro"));
    }

    /// <summary>Head and body, hair, the three tints, ears, eyebrows, mouth, eyes and beard, in that order.</summary>
    protected void DressLooks()
    {
        if (Store.HasKey(K.KusanilanHead)) SetBody(Stored(K.KusanilanHead), "Basic", "Human", "Basic");
        if (Store.HasKey(K.KusanilanHair)) SetHair(Stored(K.KusanilanHair), Stored(K.HairTuru));
        if (Store.HasKey(OutfitKeys.HairTint)) SetHairColor();
        if (Store.HasKey(OutfitKeys.BeardTint)) SetBeardColor();
        if (Store.HasKey(OutfitKeys.EyesTint)) SetEyesColor();
        if (Store.HasKey(K.KusanilanEar)) SetEar(Stored(K.KusanilanEar), "Basic");
        if (Store.HasKey(K.KusanilanEyebrow)) SetEyebrows(Stored(K.KusanilanEyebrow), Stored(K.EyebrowTuru));
        if (Store.HasKey(K.KusanilanMouth)) SetMouth(Stored(K.KusanilanMouth), Stored(K.MouthTuru));
        if (Store.HasKey(K.KusanilanEyes)) SetEyes(Stored(K.KusanilanEyes), Stored(K.EyesTuru));
        Optional(K.KusanilanBeard, () => Character!.Beard = null, name => SetBeard(name, Stored(K.BeardTuru)));
    }

    /// <summary>A slot with an empty value: "null" clears it, a name dresses it, no key leaves it as authored.</summary>
    protected void Optional(string key, Action clear, Action<string> dress)
    {
        if (!Store.HasKey(key)) return;
        if (Stored(key) == Shop.EquipmentRecord.EmptyName) clear();
        else dress(Stored(key));
    }

    protected string Stored(string key) => Store.GetString(key);

    protected void InHand(HandSlot weapon) => Store.SetInt(OutfitKeys.ElimdekiSilah, (int)weapon);

    private void With(RigSlot slot, string name, string collection, Action<RigEntry> dress)
    {
        if (Catalogue?.Find(slot, name, collection, Log) is { } entry) dress(entry);
    }

    private void Firearm(RigSlot slot, string name, string collection)
    {
        if (Catalogue?.Find(slot, name, collection, Log) is not { } entry) return;
        var guns = FirearmCollection.Instance?.Firearms.Where(f => f.Name == name).Take(2).ToList() ?? [];
        if (guns.Count != 1)
        {
            Log.Warning($"The firearm collection has {(guns.Count == 0 ? "no" : "more than one")} '{name}'; the weapon in hand stays.");
            return;
        }
        Character?.EquipFirearm(entry.Sprites, guns[0], twoHanded: false);
    }

    private void Tint(SpriteRenderer? renderer, string key, bool beard)
    {
        if (renderer is not null && Tints.Of(Store.GetInt(key), beard) is { } colour) renderer.Color = colour;
    }
}
