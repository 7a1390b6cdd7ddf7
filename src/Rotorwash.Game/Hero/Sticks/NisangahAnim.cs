using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

using GameControls = Rotorwash.Game.Controls;

namespace Rotorwash.Game.Hero.Sticks;

/// <summary>The crosshair: coloured by the settings, it swells while fire is held and sits where the hero aims.</summary>
public sealed partial class NisangahAnim : Component
{
    private Vector2 _baseScale;

    public int startSize { get; set; } = 1;
    public int minSize { get; set; } = 1;
    public int maxSize { get; set; } = 6;
    public float speed { get; set; } = 2;
    public Vector2 targetScale { get; private set; }
    public int currScale { get; private set; }
    /// <summary>The crosshair pictures, by the stored "crosValue".</summary>
    public TextureRegion[] crossprt { get; set; } = [];
    /// <summary>How far ahead of the muzzle the crosshair floats when nothing is targeted.</summary>
    public float AheadDistance { get; set; } = 5;
    /// <summary>The reticle lets the target show through it.</summary>
    public float Opacity { get; set; } = 0.85f;

    protected override void Start()
    {
        _baseScale = Transform.LocalScale;
        Transform.LocalScale = targetScale = _baseScale * startSize;
        currScale = startSize;
        var cross = Get<SpriteRenderer>();
        if (cross is null) return;
        // Until the player picks a colour the reticle wears the default one, never the table's first (black).
        if (CrosshairColors.Of(Store.GetInt(WeaponKeys.CrosColorValue, CrosshairColors.Default)) is { } colour) cross.Color = colour.WithAlpha(Opacity);
        var index = Store.GetInt(WeaponKeys.CrosValue);
        if (index >= 0 && index < Math.Min(10, crossprt.Length)) cross.Sprite = crossprt[index];
    }

    protected override void Update()
    {
        var t = Math.Clamp(speed * Time.DeltaTime, 0, 1);
        Transform.LocalScale = Vector2.Lerp(Transform.LocalScale, targetScale, t);
        ChangeSize(Input.GetButton(GameControls.Ates) ? 1 : 0);
    }

    /// <summary>One step bigger (1) or smaller (0).</summary>
    public void ChangeSize(int bigger)
    {
        currScale += bigger == 1 ? 1 : -1;
        currScale = Math.Clamp(currScale, minSize, maxSize + 1);
        targetScale = _baseScale * currScale;
    }

    protected override void LateUpdate()
    {
        // After the arms have aimed: on the target, or ahead along the barrel.
        if (WeaponControls.weap is not { } aim) return;
        var hero = aim.Character;
        var muzzle = hero.WeaponType == WeaponType.Bow ? aim.BowShooting?.FireTransform : aim.Firearm?.FireTransform;
        var shown = muzzle is not null && hero.WeaponType is WeaponType.Bow or WeaponType.Firearms1H or WeaponType.Firearms2H;
        if (Get<SpriteRenderer>() is { } cross) cross.Enabled = shown && !aim.Locked;
        if (!shown) return;
        var target = aim.enYakin ?? aim.enYakinBlok;
        var at = aim.otoaimacikmi && target is not null && !aim.StickAiming ? target.Position2 : muzzle!.Position2 + muzzle.Right * AheadDistance;
        Transform.Position2 = at;
    }
}
