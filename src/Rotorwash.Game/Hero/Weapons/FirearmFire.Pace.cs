using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>How each kind of gun readies its next round after a shot.</summary>
public sealed partial class FirearmFire
{
    private const float SlideTravel = 0.1f;
    private (Transform Slide, Vector3 Origin)? _slideRest;

    private static float Cycle(FirearmParams gun) => 60f / Math.Max(600, gun.FireRateInMinute);

    /// <summary>A bolt gun: the spent case flies and the slide runs back and home.</summary>
    public IEnumerator<Wait?> ShellOut(FirearmParams gun)
    {
        if (gun.Shells) CreateShell(gun);
        var duration = gun.AutomaticLoad ? Cycle(gun) : gun.LoadSeconds;
        var slide = Firearm.SlideTransform;
        if (slide is not null && _slideRest?.Slide != slide) _slideRest = (slide, slide.LocalPosition);
        for (float t = 0; t < duration; t += Time.DeltaTime)
        {
            if (slide is not null && _slideRest is { } rest) slide.LocalPosition = rest.Origin - new Vector3(SlideTravel * MathF.Sin(MathF.PI * t / duration), 0, 0);
            yield return null;
        }
        _fire = false;
        if (!(gun.AutomaticFire && FireButtonPressed)) RestSlide();
    }

    /// <summary>A revolver: the drum turns to the next chamber.</summary>
    public IEnumerator<Wait?> RotateRevolverDrum(FirearmParams gun)
    {
        var drum = Firearm.SlideTransform;
        drum?.LocalRotation = -30;
        yield return Wait.Seconds(0.5f * 60f / Math.Max(600, gun.FireRateInMinute));
        drum?.LocalRotation = 0;
        _fire = false;
    }

    /// <summary>A lamp gun: the lamp flashes its fire colour, then shows ready.</summary>
    public IEnumerator<Wait?> BlinkLamp(FirearmParams gun)
    {
        SetLamp(gun.GetColorFromMeta("LampFire"));
        yield return Wait.Seconds(Cycle(gun));
        SetLamp(gun.GetColorFromMeta("LampReady"));
        _fire = false;
    }

    /// <summary>Colours the slide, which is a lamp gun's lamp.</summary>
    public void SetLamp(Rgba? colour)
    {
        if (colour is { } c && Firearm.SlideTransform?.Object.Get<SpriteRenderer>() is { } lamp) lamp.Color = c;
    }

    /// <summary>Moves a piece by an offset over a duration, springing back or staying there.</summary>
    public IEnumerator<Wait?> AnimateOffset(Transform target, Vector3 offset, Vector3 origin, bool spring, float duration)
    {
        for (float elapsed = 0; elapsed <= duration; elapsed += Time.DeltaTime)
        {
            var t = elapsed / duration;
            target.LocalPosition = origin + offset * (spring ? MathF.Sin(MathF.PI * t) : t);
            yield return null;
        }
        target.LocalPosition = spring ? origin : origin + offset;
    }

    private void RestSlide()
    {
        if (_slideRest is { } rest && rest.Slide == Firearm.SlideTransform) rest.Slide.LocalPosition = rest.Origin;
    }
}
