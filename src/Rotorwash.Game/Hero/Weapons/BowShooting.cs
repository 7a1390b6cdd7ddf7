using Rotorwash.Engine.Audio;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The hero's bow: press to draw, release a full draw to loose an arrow, one from the stock each.</summary>
public sealed partial class BowShooting : Component
{
    public const float ArrowSpeed = 18.75f;
    private double _chargeTime;
    private SceneObject? _bow;
    private string? _bowName;

    /// <summary>Seconds of the draw clip: a draw held longer is full.</summary>
    public float ClipCharge { get; set; } = 0.45f;
    public Template? ArrowTemplate { get; set; }
    /// <summary>Builds the picture of a bow by name; the scene wiring supplies it.</summary>
    public Func<string, Template>? BowArt { get; set; }
    /// <summary>The hand that holds the bow.</summary>
    public Transform? Hand { get; set; }
    public UiLabel? Mermitxt { get; set; }
    /// <summary>The arrow count as text.</summary>
    public string Okmermi { get; private set; } = "";

    // Written by the weapon controller every frame.
    public bool ChargeButtonDown { get; set; }
    public bool ChargeButtonUp { get; set; }

    /// <summary>The nock: the arrow leaves along its right direction.</summary>
    public Transform? FireTransform { get; private set; }
    /// <summary>The part of the bow that the aim turns toward the target.</summary>
    public Transform? Limb { get; private set; }
    public int ArrowsLoosed { get; private set; }

    private bool InHand => Get<Character>()?.WeaponType == WeaponType.Bow;

    protected override void Update()
    {
        HoldBow();
        var animator = Get<Character>()?.Animator;
        if (ChargeButtonDown)
        {
            _chargeTime = Time.Time;
            animator?.SetInteger(HeroParameters.Charge, 1);
            ShowNockedArrow(true);
            if (OyuncuBilgiler.oyuncubilgisi is { OkMermim: > 0 }) Get<AudioSource>().PlayOnce(WeaponSounds.BowDraw, 0.7f);
        }
        if (!ChargeButtonUp) return;
        var full = Time.Time - _chargeTime > ClipCharge;
        animator?.SetInteger(HeroParameters.Charge, full ? 2 : 3);
        ShowNockedArrow(false);
        if (full && OyuncuBilgiler.oyuncubilgisi is { OkMermim: > 0 }) CreateArrow();
    }

    /// <summary>Looses one arrow along the aim and takes it from the stock, saved at once.</summary>
    public void CreateArrow()
    {
        var wallet = OyuncuBilgiler.oyuncubilgisi;
        if (wallet is null) return;
        wallet.OkMermim -= 1;
        Store.SetInt(AmmoKinds.Arrow.StockKey, wallet.OkMermim);
        Store.Save();
        Okmermi = wallet.OkMermim.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Mermitxt?.Text = " " + Okmermi;
        ArrowsLoosed++;
        Get<AudioSource>().PlayOnce(WeaponSounds.BowRelease);
        if (ArrowTemplate is null) return;
        var nock = FireTransform ?? Transform;
        var aim = nock.Right;
        var arrow = Scene.Spawn(ArrowTemplate, nock.Position, rotation: MathF.Atan2(aim.Y, aim.X) * 180 / MathF.PI);
        if (arrow.Get<Body2D>() is { } body) body.Velocity = aim * ArrowSpeed * Random.Range(0.85f, 1.15f);
    }

    // The bow the rig was last dressed with hangs in the hand while the bow is the weapon in hand, so that the
    // shop's figure holds the one being tried on; before any dressing, the stored "ok" names it.
    private void HoldBow()
    {
        var name = DressedBow(Get<Character>()) ?? Store.GetString(EquipmentKeys.Ok);
        if (name != _bowName && BowArt is not null && Hand is not null)
        {
            _bowName = name;
            _bow?.Destroy();
            _bow = Scene.Spawn(BowArt(name), Hand.Position, Hand.Object);
            _bow.Transform.LocalPosition = default;
            FireTransform = _bow.FindChild("Nock")?.Transform;
            Limb = _bow.FindChild("Limb")?.Transform;
        }
        _bow?.SetActive(InHand);
    }

    /// <summary>The bow's file name, from the sprites the rig holds in its bow slot (weapons/compositebow#Limb).</summary>
    private static string? DressedBow(Character? hero)
    {
        if (hero?.Bow is not [var first, ..]) return null;
        var name = first.Name;
        var hash = name.IndexOf('#', StringComparison.Ordinal);
        if (hash >= 0) name = name[..hash];
        return name[(name.LastIndexOf('/') + 1)..];
    }

    private void ShowNockedArrow(bool drawn)
    {
        if (_bow?.FindChild("Arrow")?.Get<Rotorwash.Engine.Rendering.SpriteRenderer>() is { } arrow) arrow.Enabled = drawn;
    }
}
