using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Hero;

/// <summary>The rig half: the sprite in each slot, and the renderers that show them.</summary>
public sealed partial class Character
{
    public FirearmCollection? FirearmCollection { get; set; }
    public RigCatalogue? SpriteCollection { get; set; }
    public MeleeWeapon? MeleeWeapon { get; set; }
    public Firearm? Firearm { get; set; }
    public BowShooting? BowShooting { get; set; }
    /// <summary>Sorts the rig's pieces as one figure.</summary>
    public SortingGroup? LayerManager { get; set; }
    public Animator? Animator { get; set; }

    public TextureRegion? Head { get; set; }
    public TextureRegion? Ears { get; set; }
    public TextureRegion? Hair { get; set; }
    public TextureRegion? Beard { get; set; }
    public IReadOnlyList<TextureRegion> Body { get; set; } = [];
    public string Expression { get; set; } = HeroExpression.Default;
    public List<HeroExpression> Expressions { get; } = [];
    public TextureRegion? Helmet { get; set; }
    public TextureRegion? Glasses { get; set; }
    public TextureRegion? Mask { get; set; }
    public TextureRegion? Earrings { get; set; }
    public TextureRegion? PrimaryMeleeWeapon { get; set; }
    public TextureRegion? SecondaryMeleeWeapon { get; set; }
    public IReadOnlyList<TextureRegion> Armor { get; set; } = [];
    public TextureRegion? Cape { get; set; }
    public TextureRegion? Back { get; set; }
    public TextureRegion? Shield { get; set; }
    public IReadOnlyList<TextureRegion> Bow { get; set; } = [];
    public IReadOnlyList<TextureRegion> Firearms { get; set; } = [];
    public WeaponType WeaponType { get; set; } = WeaponType.Firearms1H;

    public SpriteRenderer? HeadRenderer { get; set; }
    public SpriteRenderer? EarsRenderer { get; set; }
    public SpriteRenderer? HairRenderer { get; set; }
    /// <summary>The mask a helmet cuts the hair with.</summary>
    public SpriteMask? HairMask { get; set; }
    public SpriteRenderer? BeardRenderer { get; set; }
    public SpriteRenderer? EyebrowsRenderer { get; set; }
    public SpriteRenderer? EyesRenderer { get; set; }
    public SpriteRenderer? MouthRenderer { get; set; }
    public List<SpriteRenderer> BodyRenderers { get; } = [];
    public SpriteRenderer? HelmetRenderer { get; set; }
    public SpriteRenderer? GlassesRenderer { get; set; }
    public SpriteRenderer? MaskRenderer { get; set; }
    public SpriteRenderer? EarringsRenderer { get; set; }
    public SpriteRenderer? PrimaryMeleeWeaponRenderer { get; set; }
    public TrailRenderer? PrimaryMeleeWeaponTrailRenderer { get; set; }
    public SpriteRenderer? SecondaryMeleeWeaponRenderer { get; set; }
    public List<SpriteRenderer> ArmorRenderers { get; } = [];
    public SpriteRenderer? CapeRenderer { get; set; }
    public SpriteRenderer? BackRenderer { get; set; }
    public SpriteRenderer? ShieldRenderer { get; set; }
    /// <summary>Bow pieces drawn by the rig itself; the bow in hand draws its own file and is not among them.</summary>
    public List<SpriteRenderer> BowRenderers { get; } = [];
    public List<SpriteRenderer> FirearmsRenderers { get; } = [];

    /// <summary>Weapon kind × 100 + hold type, as last played; -1 replays the idle state at the next update.</summary>
    private int _animationState = -1;
    /// <summary>Whether the helmet cuts the hair, as <see cref="HelmetGiyildi"/> last decided.</summary>
    private bool _hairCut;
    // The face the player chose; it stands for the default expression's parts until he chooses again.
    private TextureRegion? _chosenEyebrows, _chosenEyes, _chosenMouth;

    /// <summary>The part of a sprite's name after its file, which list sprites are matched to renderers by.</summary>
    public static string PieceName(TextureRegion sprite)
    {
        var name = sprite.Name;
        var mark = name.IndexOf(" [", StringComparison.Ordinal);
        if (mark >= 0) name = name[..mark];
        var hash = name.LastIndexOf('#');
        return hash >= 0 ? name[(hash + 1)..] : name[(name.LastIndexOf('/') + 1)..];
    }
}
