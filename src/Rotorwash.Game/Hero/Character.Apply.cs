using Rotorwash.Engine.Rendering;

namespace Rotorwash.Game.Hero;

/// <summary>A rig that can't be shown as its slots ask: a missing expression, or one named twice.</summary>
public sealed class RigException(string message) : Exception(message);

/// <summary>Re-applying the slots to the renderers, the expressions, and the animator's weapon parameters.</summary>
public sealed partial class Character
{
    private const string InitializeWarning = "Unable to initialize character {0}: {1}";
    private const string TooFewExpressions = "Character must have at least 3 basic expressions: Default, Angry and Dead.";

    /// <summary>Shows every slot on its renderer again; a failure is logged and leaves the rest as it was.</summary>
    public void Initialize()
    {
        try { Reapply(); }
        catch (RigException fault) { Log.Warning(string.Format(InitializeWarning, Name, fault.Message)); }
    }

    private void Reapply()
    {
        string[] basics = [HeroExpression.Default, HeroExpression.Angry, HeroExpression.Dead];
        if (!basics.All(name => Expressions.Any(e => e.Name == name))) throw new RigException(TooFewExpressions);
        Show(HeadRenderer, Head);
        Show(HairRenderer, Hair);
        if (HairRenderer is not null) HairRenderer.Mask = _hairCut ? HairMask : null;
        Show(EarsRenderer, Ears);
        ShowExpression(Expression);
        Show(BeardRenderer, Beard);
        ShowMatching(BodyRenderers, Body);
        Show(HelmetRenderer, Helmet);
        ShowWorn(GlassesRenderer, Glasses);
        ShowWorn(MaskRenderer, Mask);
        Show(EarringsRenderer, Earrings);
        ShowMatching(ArmorRenderers, Armor);
        // An armour's sleeves are pieces the rig keeps switched off; one without sleeves leaves the shirt showing.
        foreach (var piece in ArmorRenderers) piece.Enabled = piece.Sprite is not null;
        Show(CapeRenderer, Cape);
        Show(BackRenderer, Back);
        Show(PrimaryMeleeWeaponRenderer, PrimaryMeleeWeapon);
        Show(SecondaryMeleeWeaponRenderer, SecondaryMeleeWeapon);
        ShowMatching(BowRenderers, Bow);
        ShowMatching(FirearmsRenderers, Firearms);
        Show(ShieldRenderer, Shield);

        if (PrimaryMeleeWeaponRenderer is not null) PrimaryMeleeWeaponRenderer.Enabled = WeaponType != WeaponType.Bow;
        if (SecondaryMeleeWeaponRenderer is not null) SecondaryMeleeWeaponRenderer.Enabled = WeaponType == WeaponType.MeleePaired;
        foreach (var bow in BowRenderers) bow.Enabled = WeaponType == WeaponType.Bow;
        if (Hair is { } hair && hair.Name.Contains("[HideEars]", StringComparison.Ordinal) && !_hairCut) Show(EarsRenderer, null);
        if (WeaponType is WeaponType.Firearms1H or WeaponType.Firearms2H) PlaceFirearmParts();
    }

    private void PlaceFirearmParts()
    {
        if (Firearm?.Params is not { } gun) return;
        Place(Firearm.SlideTransform, gun.SlidePosition);
        Place(Firearm.MagazineTransform, gun.MagazinePosition);
        Place(Firearm.FireTransform, gun.FireMuzzlePosition);
        if (gun.LoadType == Weapons.FirearmLoadType.Lamp && gun.GetColorFromMeta("LampReady") is { } ready) Firearm.Fire?.SetLamp(ready);

        // A gun whose record gives no position keeps the one its picture's markers set.
        static void Place(Engine.Scenes.Transform? point, System.Numerics.Vector2? at)
        {
            if (point is not null && at is { } local) point.LocalPosition = new(local, point.LocalPosition.Z);
        }
    }

    /// <summary>Each renderer shows the sprite of its own name, or nothing.</summary>
    private static void ShowMatching(List<SpriteRenderer> renderers, IReadOnlyList<TextureRegion> sprites)
    {
        foreach (var renderer in renderers)
            renderer.Sprite = sprites.FirstOrDefault(s => PieceName(s) == renderer.Name);
    }

    /// <summary>Makes a face by name; an expression that isn't there, or is there twice, is logged.</summary>
    public void SetExpression(string name)
    {
        try { ShowExpression(name); }
        catch (RigException fault) { Log.Warning($"Expression '{name}' on {Name}: {fault.Message}"); }
    }

    private void ShowExpression(string name)
    {
        if (Expressions.Count <= 2) throw new RigException(TooFewExpressions);
        Expression = name;
        var matches = Expressions.Where(e => e.Name == name).Take(2).ToList();
        if (matches.Count != 1) throw new RigException(matches.Count == 0 ? $"there is no expression '{name}'" : $"expression '{name}' is there more than once");
        var face = matches[0];
        var chosen = name == HeroExpression.Default;
        var first = Expressions[0];
        Show(EyebrowsRenderer, (chosen ? _chosenEyebrows : null) ?? face.Eyebrows ?? first.Eyebrows);
        Show(EyesRenderer, (chosen ? _chosenEyes : null) ?? face.Eyes ?? first.Eyes);
        Show(MouthRenderer, (chosen ? _chosenMouth : null) ?? face.Mouth ?? first.Mouth);
    }

    /// <summary>Tells the animator the weapon in hand, and plays its idle from the start when that changes.</summary>
    public void UpdateAnimation()
    {
        if (Animator?.Controller is null) return;
        Animator.SetInteger(HeroParameters.WeaponType, (int)WeaponType);
        var state = (int)WeaponType * 100;
        if (WeaponType is WeaponType.Firearms1H or WeaponType.Firearms2H or WeaponType.FirearmsPaired && Firearm?.Params is { } gun)
        {
            Animator.SetInteger(HeroParameters.MagazineType, (int)gun.MagazineType);
            Animator.SetInteger(HeroParameters.HoldType, (int)gun.HoldType);
            state += (int)gun.HoldType;
        }
        if (state == _animationState) return;
        _animationState = state;
        Animator.SetBool(HeroParameters.Ready, true);
        Animator.SetBool(HeroParameters.Stand, true);
        var idle = WeaponType is WeaponType.Firearms1H or WeaponType.Firearms2H ? HeroParameters.IdleFirearmState : HeroParameters.IdleMeleeState;
        Animator.Play(idle, 0, 0);
    }

    private void RigEnabled() => UpdateAnimation();
}
