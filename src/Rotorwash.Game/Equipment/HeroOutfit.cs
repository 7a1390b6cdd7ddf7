using System.Diagnostics.CodeAnalysis;
using Rotorwash.Game.Hero;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Equipment;

/// <summary>What dresses the hero at a scene's start, from the stored keys; the level's and the training's loaders share it.</summary>
public abstract class HeroOutfit : OutfitDresser
{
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
        // An emptied slot is drawn empty at once, not at whatever redraws the figure next.
        if (Stored(key) == Shop.EquipmentRecord.EmptyName) { clear(); Character?.Initialize(); }
        else dress(Stored(key));
    }

    protected string Stored(string key) => Store.GetString(key);

    /// <summary>Whether the weapon switch was pressed this frame; once the hero is dead the loader takes itself off him.</summary>
    protected bool SwitchPressed([NotNullWhen(true)] out Character? hero)
    {
        hero = Character;
        if (hero is not { IsAlive: true })
        {
            Object.RemoveComponent(this);
            return false;
        }
        return Input.GetButtonDown(Controls.SilahDegis);
    }

    protected void InHand(HandSlot weapon) => Store.SetInt(OutfitKeys.ElimdekiSilah, (int)weapon);
}
