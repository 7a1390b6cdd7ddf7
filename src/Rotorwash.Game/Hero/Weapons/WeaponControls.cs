using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;

using GameControls = Rotorwash.Game.Controls;

using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>The hero's weapon controller: turns fire and reload into the weapons' requests, and aims.</summary>
public sealed partial class WeaponControls : Component
{
    public static WeaponControls? weap => Single<WeaponControls>.Instance;

    public Character Character { get; set; } = null!;
    public Firearm? Firearm { get; set; }
    public FirearmFire? FirearmFire { get; set; }
    public FirearmReload? FirearmReload { get; set; }
    public BowShooting? BowShooting { get; set; }
    /// <summary>Empty clicks by kind, in the order of the ammunition table.</summary>

    /// <summary>Auto-aim on; the settings panel writes it.</summary>
    public bool otoaimacikmi { get; set; } = true;
    /// <summary>Pick a random visible target instead of the nearest.</summary>
    public bool yuksekPerformans { get; set; }
    /// <summary>The stored second weapon's name, read at start.</summary>
    public string Silahismi { get; private set; } = "";
    /// <summary>True while the hero is not ready or is dead: no requests, no aim.</summary>
    public bool Locked { get; private set; }

    protected override void Start()
    {
        Single<WeaponControls>.Instance = this;
        otoaimacikmi = !Store.HasKey(WeaponKeys.OtoAim) || Store.GetInt(WeaponKeys.OtoAim) == 1;
        Silahismi = Store.GetString(EquipmentKeys.IkinciSilah);
    }

    protected override void Update()
    {
        // Last frame's requests never carry over: a dry or locked gun must not keep firing or shaking.
        ClearRequests();
        var animator = Character.Animator;
        Locked = animator is null || !IsReady(animator) || animator.GetInteger(HeroParameters.Dead) > 0 || !Character.IsAlive;
        if (Locked) return;
        if (enemiesNearBy.Count == 0 && enemiesblokNearBy.Count == 0) enYakin = enYakinBlok = null;
        Attack();
        KeepTargets();
        Aim();
    }

    // Clips without a readiness flag (the plain run-and-idle set) never hold the weapons back.
    private static bool IsReady(Animator animator) =>
        animator.Controller?.Parameters.Any(p => p.Name == HeroParameters.Ready) != true || animator.GetBool(HeroParameters.Ready);

    private bool FireDown => Input.GetButtonDown(GameControls.Ates) || Input.WasPressed(PointerButton.Middle);
    private bool FireHeld => Input.GetButton(GameControls.Ates) || Input.IsHeld(PointerButton.Middle);
    private bool FireUp => Input.GetButtonUp(GameControls.Ates) || Input.WasReleased(PointerButton.Middle);

    private void Attack()
    {
        switch (Character.WeaponType)
        {
            case WeaponType.Melee1H or WeaponType.Melee2H or WeaponType.MeleePaired:
                if (FireHeld) Character.Animator?.SetTrigger(Time.FrameCount % 2 == 0 ? HeroParameters.Slash : HeroParameters.Jab);
                break;
            case WeaponType.Bow when BowShooting is { } bow:
                if (AmmoKinds.Arrow.Stock(OyuncuBilgiler.oyuncubilgisi) < 1)
                {
                    if (Input.GetButtonDown(GameControls.Ates)) Click(AmmoKinds.Arrow);
                    break;
                }
                bow.ChargeButtonDown = FireDown;
                bow.ChargeButtonUp = FireUp;
                break;
            case WeaponType.Firearms1H or WeaponType.Firearms2H:
                FirearmRequests();
                break;
        }
    }

    private void FirearmRequests()
    {
        if (Firearm is null || FirearmFire is null || FirearmReload is null) return;
        if (AmmoInHand.Of(Store, Silahismi) is not { } kind) return;
        var stock = kind.Stock(OyuncuBilgiler.oyuncubilgisi);
        var dry = stock < 1 && Firearm.RoundsLeft(kind) < 1;
        if (dry)
        {
            if (Input.GetButtonDown(GameControls.Ates)) Click(kind);
            return;
        }
        FirearmFire.FireButtonDown = FireDown;
        FirearmFire.FireButtonPressed = FireHeld;
        FirearmFire.FireButtonUp = FireUp;
        if (Firearm.Fired(kind) < 1 || stock < 1) return;
        FirearmReload.ReloadButtonDown = Input.GetButtonDown(GameControls.Reload);
    }

    private void ClearRequests()
    {
        FirearmFire?.FireButtonDown = false;
        FirearmFire?.FireButtonPressed = false;
        // A release still reaches the gun, so the face relaxes when the controller locks mid-burst.
        FirearmFire?.FireButtonUp = FireUp;
        FirearmReload?.ReloadButtonDown = false;
        BowShooting?.ChargeButtonDown = false;
        BowShooting?.ChargeButtonUp = false;
    }

    private void Click(AmmoKindInfo kind)
    {
        Get<AudioSource>().PlayOnce(WeaponSounds.EmptyClickOf(kind.Kind));
        EmptyClicksPlayed++;
    }

    /// <summary>How many empty clicks have sounded.</summary>
    public int EmptyClicksPlayed { get; private set; }

    internal static Vector2 Screen => Rotorwash.Engine.Rendering.DrawList.ScreenSize;
}
