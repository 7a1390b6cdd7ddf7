using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Hero;

/// <summary>The set and equip operations that the outfitters dress the hero with.</summary>
public sealed partial class Character
{
    public void SetBody(TextureRegion? head, IReadOnlyList<TextureRegion> body)
    {
        Head = head;
        Body = body;
        Initialize();
    }

    public void SetHair(TextureRegion? hair)
    {
        Hair = hair;
        Initialize();
    }

    public void SetEar(TextureRegion? ear)
    {
        Ears = ear;
        Initialize();
    }

    /// <summary>Puts the beard on at once and keeps it in its slot, so that the next re-apply keeps it too.</summary>
    public void SetBeard(TextureRegion? beard)
    {
        Beard = beard;
        Show(BeardRenderer, beard);
    }

    /// <summary>The chosen eyebrows: shown now unless another expression lasts, and kept for the default face.</summary>
    public void SetEyebrow(TextureRegion? eyebrow)
    {
        _chosenEyebrows = eyebrow;
        if (Expression == HeroExpression.Default) Show(EyebrowsRenderer, eyebrow);
    }

    public void SetMouth(TextureRegion? mouth)
    {
        _chosenMouth = mouth;
        if (Expression == HeroExpression.Default) Show(MouthRenderer, mouth);
    }

    public void SetEyes(TextureRegion? eyes)
    {
        _chosenEyes = eyes;
        if (Expression == HeroExpression.Default) Show(EyesRenderer, eyes);
    }

    public void EquipMeleeWeapon(TextureRegion? sprite, TextureRegion? trail, bool twoHanded)
    {
        PrimaryMeleeWeapon = sprite;
        if (PrimaryMeleeWeaponTrailRenderer is not null) PrimaryMeleeWeaponTrailRenderer.Sprite = trail;
        WeaponType = twoHanded ? WeaponType.Melee2H : WeaponType.Melee1H;
        Initialize();
    }

    public void EquipBow(IReadOnlyList<TextureRegion> sprites)
    {
        WeaponType = WeaponType.Bow;
        Bow = sprites;
        Initialize();
    }

    public void EquipFirearm(IReadOnlyList<TextureRegion> sprites, FirearmParams firearmParams, bool twoHanded)
    {
        Firearms = sprites;
        if (Firearm is not null) Firearm.Params = firearmParams;
        WeaponType = twoHanded ? WeaponType.Firearms2H : WeaponType.Firearms1H;
        Initialize();
    }

    public void EquipHelmet(TextureRegion? sprite)
    {
        Helmet = sprite;
        Initialize();
    }

    public void EquipGlasses(TextureRegion? sprite)
    {
        Glasses = sprite;
        Initialize();
    }

    public void EquipMask(TextureRegion? sprite)
    {
        Mask = sprite;
        Initialize();
    }

    public void EquipArmor(IReadOnlyList<TextureRegion> sprites)
    {
        Armor = sprites;
        Initialize();
    }

    /// <summary>Decides whether the helmet cuts the hair: it does unless there is none or it leaves the hair whole.</summary>
    public void HelmetGiyildi()
    {
        _hairCut = Helmet is { } helmet && !helmet.Name.Contains("[FullHair]", StringComparison.Ordinal);
        Initialize();
    }

    /// <summary>Takes the melee weapon out of the hands before a bow or firearm goes in.</summary>
    public void ResetYakinSilahSprite()
    {
        UpdateAnimation();
        PrimaryMeleeWeapon = null;
        SecondaryMeleeWeapon = null;
        Initialize();
    }

    /// <summary>Takes the firearm out of the hands before a melee weapon goes in.</summary>
    public void FirearmSpriteResetle()
    {
        Firearms = [];
        Initialize();
        UpdateAnimation();
    }

    private static void Show(SpriteRenderer? renderer, TextureRegion? sprite)
    {
        if (renderer is not null) renderer.Sprite = sprite;
    }

    // Glasses and masks are pieces the rig keeps switched off until something is worn there.
    private static void ShowWorn(SpriteRenderer? renderer, TextureRegion? sprite)
    {
        Show(renderer, sprite);
        if (renderer is not null) renderer.Enabled = sprite is not null;
    }
}
