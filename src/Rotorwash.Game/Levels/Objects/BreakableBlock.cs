using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>The points left at which a hit shakes the block, or shows its first, second or third damaged look.</summary>
public readonly record struct DamageLooks(float Shake, float First, float Second, float Third);

/// <summary>A block that the hero breaks with blows, arrows and bullets, or at once with a rocket.</summary>
/// <remarks>The weapon names are read once at start, so an item bought mid-level changes nothing here.</remarks>
public abstract class BreakableBlock : Component, IContactHandler, ITriggerHandler
{
    /// <summary>The animator flag of the shake after a light hit.</summary>
    public const string ShakeFlag = "ilkhasar";
    public const float BarSeconds = 3;

    private EquippedNames _names;
    private Routine? _shake;

    protected abstract DamageLooks MeleeLooks { get; }
    protected abstract DamageLooks ShotLooks { get; }
    [ClipName] protected abstract string[] HitSounds { get; }

    public BlockTuning Tuning { get; set; } = new();
    public BlockDamage Damage { get; set; } = new(new DamageTuning());
    /// <summary>The damaged looks, from slightly to badly damaged.</summary>
    public TextureRegion? blokhasar1 { get; set; }
    public TextureRegion? blokhasar2 { get; set; }
    public TextureRegion? blokhasar3 { get; set; }
    /// <summary>The break effect.</summary>
    public Template? explosion { get; set; }
    /// <summary>The effect of a melee blow.</summary>
    public Template? expyakind { get; set; }
    /// <summary>Chips thrown off where a shot strikes.</summary>
    public Template? ShotChips { get; set; }
    public SceneObject? HealthCnvs { get; set; }
    public UiImage? HealthFill { get; set; }
    public Template? MermiItem { get; set; }
    public Template? Coin { get; set; }
    public Template? CanKit { get; set; }
    public bool CanKitOlussunMu { get; set; } = true;

    /// <summary>Points left; the wooden block's OdunHP, the iron block's DemirHP.</summary>
    public float HitPoints { get; set; }
    /// <summary>Broken: set once, so a rocket and a bullet in one step drop loot only once.</summary>
    public bool teksefer { get; private set; }
    /// <summary>The hero's health below which a break may drop a health kit.</summary>
    public float Can { get; private set; }
    /// <summary>Seconds until the health bar hides.</summary>
    public float wait { get; private set; } = BarSeconds;
    /// <summary>The shake is on.</summary>
    public bool ilkhasar { get; private set; }
    /// <summary>The sprite that shows the damaged looks.</summary>
    public SpriteRenderer? demirsprte { get; set; }

    protected override void Awake() => HitPoints = Tuning.HitPoints;

    protected override void Start()
    {
        demirsprte ??= Object.GetInChildren<SpriteRenderer>().FirstOrDefault();
        var maximum = 100 + LootKeys.HealthBonuses.Sum(key => BonusKeys.Read(Store, key));
        Can = maximum * 0.5f - Tuning.HealthKitMargin;
        _names = EquippedNames.Read(Store);
    }

    protected override void Update()
    {
        if (wait > 0) wait -= Time.DeltaTime;
        if (wait <= 0 && HealthCnvs is { ActiveSelf: true }) HealthCnvs.SetActive(false);
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag == LootTags.Melee && HitPoints > 0 && other.Object.Get<Hero.Weapons.MeleeWeapon>()?.FirstTouch(this) != false)
        {
            if (expyakind is not null) Scene.Spawn(expyakind, Transform.Position);
            PlayHitSound();
            HitPoints -= Damage.Of(LootTags.Melee, _names, Store);
            ShowDamage(MeleeLooks);
        }
        AfterTouch();
    }

    public void OnContactEnter(in Contact contact)
    {
        var tag = contact.OtherTag;
        if (HitPoints > 0 && BlockDamage.IsShot(tag))
        {
            if (ShotChips is not null) Scene.Spawn(ShotChips, new Vector3(contact.Point, Transform.Position.Z));
            PlayHitSound();
            HitPoints -= Damage.Of(tag, _names, Store);
            ShowDamage(ShotLooks);
        }
        else if (tag == LootTags.Rocket && !teksefer)
        {
            Break(Tuning.RocketDrops);
        }
        AfterTouch();
    }

    /// <summary>The shake: up for a fifth of a second.</summary>
    public IEnumerator<Wait?> Animasyon()
    {
        ilkhasar = true;
        yield return Wait.Seconds(0.2f);
        ilkhasar = false;
    }

    protected override void LateUpdate()
    {
        if (demirsprte is null || demirsprte.Object == Object) return;
        var jiggle = ilkhasar ? MathF.Sin((float)Time.Time * 90) * 0.04f : 0;
        demirsprte.Transform.LocalPosition = demirsprte.Transform.LocalPosition with { X = jiggle };
    }

    private void AfterTouch()
    {
        if (HitPoints <= 0 && !teksefer) Break(Tuning.BreakDrops);
        if (HitPoints < Tuning.HitPoints)
        {
            HealthCnvs?.SetActive(true);
            if (HealthFill is not null) HealthFill.FillAmount = HitPoints / Tuning.HitPoints;
            wait = BarSeconds;
        }
    }

    private void PlayHitSound() => Get<AudioSource>().PlayOnce(HitSounds[Random.Range(0, HitSounds.Length)]);

    private void ShowDamage(DamageLooks looks)
    {
        if (HitPoints >= looks.Shake)
        {
            _shake?.Stop();
            _shake = StartRoutine(Animasyon());
        }
        else if (HitPoints >= looks.First) Show(blokhasar1);
        else if (HitPoints >= looks.Second) Show(blokhasar2);
        else if (HitPoints >= looks.Third) Show(blokhasar3);
    }

    private void Show(TextureRegion? look)
    {
        if (demirsprte is not null && look is not null) demirsprte.Sprite = look;
    }

    private void Break(List<string> drops)
    {
        teksefer = true;
        var loot = new BlockLoot(this, Scene, Random);
        loot.MaybeHealthKit(Can, CanKitOlussunMu && Tuning.HealthKit, Tuning.HealthKitOneIn, CanKit);
        if (drops.Count > 0 && (Coin is not null || MermiItem is not null)) loot.Drop(BlockDrops.Parse(drops[Random.Range(0, drops.Count)]), Tuning.Coins, Coin, MermiItem);
        if (explosion is not null) Scene.Spawn(explosion, Transform.Position);
        Object.Destroy();
    }
}
