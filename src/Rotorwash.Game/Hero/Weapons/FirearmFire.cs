using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The firearm's trigger: fires at the gun's pace, reloads an empty magazine, kicks and shakes.</summary>
public sealed partial class FirearmFire : Component
{
    private bool _fire;
    private double _fireTime = double.NegativeInfinity;

    public Firearm Firearm { get; set; } = null!;
    public FirearmReload Reload { get; set; } = null!;
    /// <summary>The near arm, pushed back by the recoil.</summary>
    public Transform? ArmR { get; set; }

    // Written by the weapon controller every frame.
    public bool FireButtonDown { get; set; }
    public bool FireButtonPressed { get; set; }
    public bool FireButtonUp { get; set; }

    /// <summary>The stored second weapon's name, read at start.</summary>
    public string Silahismi { get; private set; } = "";
    /// <summary>Degrees the muzzle is thrown up by the last shot, dying away; the arm aim adds it.</summary>
    public float Kick { get; private set; }
    public int ShotsFired { get; private set; }

    public bool AngryFace { set => Get<Character>()?.SetExpression(value ? HeroExpression.Angry : HeroExpression.Default); }

    /// <summary>Lets the next trigger fire at once; the weapon switch calls it.</summary>
    public void FireFalseYap() => _fire = false;

    protected override void Start() => Silahismi = Store.GetString(EquipmentKeys.IkinciSilah);

    protected override void Update()
    {
        Kick = Math.Max(0, Kick - Kick * 14 * Time.DeltaTime - 2 * Time.DeltaTime);
        if (!Firearm.IsHeld || Firearm.Params is not { } gun) return;
        var trigger = gun.AutomaticFire ? FireButtonPressed : FireButtonDown;
        if (trigger) StartRoutine(Fire());
        else if (FireButtonUp) AngryFace = false;
    }

    /// <summary>One shot attempt; it ends at once while the gun is busy, too soon after the last shot, or reloading.</summary>
    public IEnumerator<Wait?> Fire()
    {
        if (Firearm.Params is not { } gun) yield break;
        if (_fire || Time.Time - _fireTime < 60.0 / gun.FireRateInMinute || Reload.Reloading) yield break;
        var kind = AmmoInHand.Of(Store, Silahismi);
        if (kind is not null && Firearm.IsEmpty(kind))
        {
            AngryFace = false;
            RestSlide();
            if (kind.Stock(OyuncuBilgiler.oyuncubilgisi) < 1) yield break;
            var reloading = Reload.Reload();
            yield return Wait.For(reloading);
            AngryFace = FireButtonPressed;
            yield break;
        }
        if (FireButtonDown) AngryFace = true;
        _fire = true;
        _fireTime = Time.Time;
        ShotsFired++;
        if (kind is not null)
        {
            Firearm.SetFired(kind, Firearm.Fired(kind) + 1);
            Store.SetInt(kind.MagazineKey!, Firearm.Fired(kind));
            if (kind == AmmoKinds.Pistol) Store.Save();
            // Only a shot shakes: an empty or dry gun stays still.
            FollowCamera.Main(Scene)?.Shake.Start(gun.Shake ?? kind.ShakePreset);
        }
        CreateBullet(gun);
        FireMuzzlePlay();
        Get<AudioSource>().PlayOnce(WeaponSounds.ShotOf(gun), 0.5f);
        Recoil(gun);
        if (!gun.AutomaticLoad)
        {
            yield return Wait.Seconds(0.5f);
            // The hands work the action while the case flies; the motion lives with the arms, over the run.
            if (gun.LoadType == FirearmLoadType.Bolt && Get<Character>()?.Animator is { } animator)
                animator.Play(gun.Type == FirearmType.Shotgun ? HeroParameters.PumpState : HeroParameters.LoadState, HeroParameters.ArmsLayer, 0);
        }
        StartRoutine(gun.LoadType switch
        {
            FirearmLoadType.Drum => RotateRevolverDrum(gun),
            FirearmLoadType.Lamp => BlinkLamp(gun),
            _ => ShellOut(gun),
        });
    }

    private void Recoil(FirearmParams gun)
    {
        Kick = Math.Min(Kick + gun.Recoil * 60, 24);
        if (ArmR is null || Firearm.FireTransform is not { } muzzle) return;
        var barrel = muzzle.Right;
        var parent = ArmR.Parent;
        var local = parent is null ? barrel : System.Numerics.Vector2.Normalize(parent.InverseTransformPoint(parent.Position2 + barrel));
        var back = new System.Numerics.Vector3(-local * gun.Recoil, 0);
        StartRoutine(AnimateOffset(ArmR, back, ArmR.LocalPosition, spring: true, duration: 0.05f));
    }
}
