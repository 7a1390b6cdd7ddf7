using System.Numerics;
using Rotorwash.Engine.Scenes;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Auto-aim and the aim stick: who the hero aims at, which way he faces, and the arms that follow.</summary>
public sealed partial class WeaponControls
{
    public const float ArmAngleMin = -40, ArmAngleMax = 40;

    /// <summary>Visible enemies, each once.</summary>
    public List<Transform> enemiesNearBy { get; } = [];
    /// <summary>Visible breakable blocks, each once.</summary>
    public List<Transform> enemiesblokNearBy { get; } = [];
    /// <summary>The enemy aimed at, kept while it lives.</summary>
    public Transform? enYakin { get => _enemy?.Object.IsAlive == true ? _enemy : null; set => _enemy = value; }
    /// <summary>The block aimed at, kept while it lives.</summary>
    public Transform? enYakinBlok { get => _block?.Object.IsAlive == true ? _block : null; set => _block = value; }
    /// <summary>The aim point the arm turns to.</summary>
    public Vector2 imlecKonum { get; set; }
    /// <summary>The aim stick's value when it was last moved.</summary>
    public Vector2 joystickDeger { get; private set; }
    public Transform? ArmL { get; set; }
    public Transform? ArmR { get; set; }
    /// <summary>The far arm's forearm and grip point, brought to a two-handed gun's front grip.</summary>
    public Transform? ForearmL { get; set; }
    public Transform? HandGripL { get; set; }
    /// <summary>True while the aim, not walking, decides which way the hero faces.</summary>
    public bool HoldsFacing => StickAiming || (otoaimacikmi && (enYakin is not null || enYakinBlok is not null));
    public bool StickAiming { get; private set; }

    private Transform? _enemy, _block;

    public void AddToList(Transform t) { if (!enemiesNearBy.Contains(t)) enemiesNearBy.Add(t); }
    public void RemoveFromList(Transform t) => enemiesNearBy.Remove(t);
    public void AddToListBlok(Transform t) { if (!enemiesblokNearBy.Contains(t)) enemiesblokNearBy.Add(t); }
    public void RemoveFromListBlok(Transform t) => enemiesblokNearBy.Remove(t);

    /// <summary>The nearest visible enemy, or a random one when <paramref name="performansli"/>.</summary>
    public Transform? EnYakinEnemyBul(bool performansli) => Choose(enemiesNearBy, performansli);

    public Transform? EnYakinEnemyBlokBul(bool performansli) => Choose(enemiesblokNearBy, performansli);

    // Distance is measured on the screen's plane: the enemies' random depth must not outweigh where they stand.
    private Transform? Choose(List<Transform> list, bool random)
    {
        list.RemoveAll(t => t.Object.Alive() is null);
        if (list.Count == 0) return null;
        if (random) return list[Random.Range(0, list.Count)];
        var here = Transform.Position2;
        var best = list[0];
        var nearest = Vector2.DistanceSquared(here, best.Position2);
        foreach (var t in list)
        {
            var distance = Vector2.DistanceSquared(here, t.Position2);
            if (distance < nearest) (best, nearest) = (t, distance);
        }
        return best;
    }

    private void KeepTargets()
    {
        if (enYakin is null) enYakin = EnYakinEnemyBul(yuksekPerformans);
        if (enYakin is null && enYakinBlok is null) enYakinBlok = EnYakinEnemyBlokBul(yuksekPerformans);
    }

    private void Aim()
    {
        var stick = new Vector2(Input.GetAxis(GameControls.KolX), Input.GetAxis(GameControls.KolY));
        StickAiming = stick != Vector2.Zero;
        if (StickAiming)
        {
            joystickDeger = stick;
            var offset = stick * Screen;
            // A far point in the stick's direction, taken from the hero so it holds anywhere in the level.
            imlecKonum = Transform.Position2 + offset;
            enYakin = enYakinBlok = null;
            Face(offset.X >= 0.05f ? 1 : -1);
            return;
        }
        var target = otoaimacikmi ? enYakin ?? enYakinBlok : null;
        if (target is not null)
        {
            Face(target.Position2.X >= Transform.Position2.X ? 1 : -1);
            imlecKonum = target.Position2;
            return;
        }
        // Nothing to aim at: an old aim point left behind the hero gives way to straight ahead.
        var facing = MathF.Sign(Transform.LocalScale.X);
        if ((imlecKonum.X - Transform.Position2.X) * facing < 0 || imlecKonum == Vector2.Zero)
            imlecKonum = Transform.Position2 + new Vector2(facing * Screen.X, 0);
    }

    private void Face(float side)
    {
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { X = MathF.Abs(scale.X) * side };
    }

    protected override void LateUpdate()
    {
        if (Locked) return;
        switch (Character.WeaponType)
        {
            case WeaponType.Bow when ArmL is not null && BowShooting?.Limb is { } limb:
                ArmAim.RotateArm(ArmL, limb, imlecKonum, ArmAngleMin, ArmAngleMax);
                break;
            case WeaponType.Firearms1H or WeaponType.Firearms2H when ArmR is not null && Firearm?.FireTransform is { } muzzle:
                ArmAim.RotateArm(ArmR, muzzle, imlecKonum, ArmAngleMin, ArmAngleMax);
                ArmR.LocalRotation += FirearmFire?.Kick ?? 0;
                if (Firearm.GripFront is { } front && ArmL is not null && ForearmL is not null && HandGripL is not null)
                    ArmAim.Reach(ArmL, ForearmL, HandGripL, front.Position2);
                break;
        }
    }
}
