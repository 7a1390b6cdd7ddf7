using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Hero;

/// <summary>The hero: his body's movement, jump, knock-back and death, and the rig that draws him (the other halves).</summary>
public sealed partial class Character : Component
{
    /// <summary>Run speed; the stored speed bonuses are added at the start.</summary>
    public float KarakterHizim { get; set; } = 6.5f;
    /// <summary>Take-off speed of a jump; the stored jump bonuses are added at the start.</summary>
    public float Ziplamagucum { get; set; } = 6.5f;
    public Body2D? rb { get; private set; }
    /// <summary>Smoothed horizontal input, -1 to 1.</summary>
    public float horizontal { get; set; }
    /// <summary>Smoothed vertical input, -1 to 1.</summary>
    public float vertical { get; set; }
    /// <summary>True while he faces left, as of the last step.</summary>
    public bool lookright { get; private set; } = true;
    public bool isGrounded { get; private set; }
    /// <summary>Layers that count as ground.</summary>
    public int whatIsGround { get; set; }
    /// <summary>Centre of the ground probe.</summary>
    public Transform? feetPos { get; set; }
    public float checkRadius { get; set; } = 0.1f;
    /// <summary>Working copy of his scale when he is turned.</summary>
    public Vector2 charscale { get; set; } = Vector2.One;
    /// <summary>One-shot source of the jump and death sounds.</summary>
    public AudioSource? sescal { get; set; }
    /// <summary>The looping footstep source.</summary>
    public AudioSource? ayaksescal { get; set; }
    public AudioClip? jumpsesi1 { get; set; }
    public AudioClip? jumpsesi2 { get; set; }
    public AudioClip? jumpsesi3 { get; set; }
    public AudioClip? olumsesi1 { get; set; }
    public AudioClip? olumsesi2 { get; set; }
    /// <summary>Seconds until a jump may sound again.</summary>
    public float beklemesuresi { get; set; } = 2.5f;
    /// <summary>The firearm's trigger; switched off at death.</summary>
    public FirearmFire? firearmfire { get; set; }
    /// <summary>0 hides him after the start until a level intro shows him; the shop's figure keeps him shown.</summary>
    public int ShoptaIseKapatma { get; set; }
    public float knockbackPower { get; set; } = 5;
    public float knockbackTimer { get; set; }
    public float knockbackLength { get; set; } = 0.2f;
    public bool knockFromRight { get; set; }
    public bool knockFromTop { get; set; }
    /// <summary>Share of his sideways speed kept per step while he crouches on the ground.</summary>
    public float CrouchGrip { get; set; } = 0.8f;
    /// <summary>How far below his feet the ground may fall away in a step and still be followed; 0 lets him fly off.</summary>
    public float GroundSnap { get; set; } = 0.35f;

    /// <summary>Where he is moved on the depth axis while hidden before his intro.</summary>
    public const float HiddenDepth = 150;

    protected override void Start()
    {
        sescal ??= Get<AudioSource>();
        KarakterHizim += BonusKeys.Total(Store, b => b.Speed);
        Ziplamagucum += BonusKeys.Total(Store, b => b.Jump);
        rb = Get<Body2D>();
        charscale = Transform.LocalScale;
        CallLater(0.05f, KarakteriKapat);
    }

    protected override void OnEnable() => RigEnabled();

    protected override void OnDisable() => _animationState = -1;

    protected override void Update()
    {
        NoteJumpTap();
        KarakterOlme();
        YurumeSesCal();
        UpdateAnimation();
    }

    protected override void FixedUpdate() => Step();

    /// <summary>The delayed hide: he waits out of sight until the level intro switches him on.</summary>
    public void KarakteriKapat()
    {
        if (ShoptaIseKapatma != 0) return;
        Object.SetActive(false);
        // In survival the insertion table has already set his depth among the monsters' shots; moved back, aimed shots would race.
        if (Flow.SonsuzMod.snsz is null) Transform.Position += new Vector3(0, 0, HiddenDepth);
    }

    /// <summary>Mirrors him horizontally.</summary>
    public void Flip()
    {
        var scale = Transform.LocalScale;
        charscale = scale with { X = -scale.X };
        Transform.LocalScale = charscale;
    }
}
