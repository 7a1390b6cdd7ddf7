using System.Numerics;
using Rotorwash.Game.Flow;

namespace Rotorwash.Game.Hero;

public sealed partial class Character
{
    private bool _died;

    /// <summary>Whether the death has been dealt with; the death screen's flag when there is one, so a revive clears it.</summary>
    private bool Oldu
    {
        get => FailedScreen.faildscript?.KarakterOldu ?? _died;
        set
        {
            _died = value;
            if (FailedScreen.faildscript is { } screen) screen.KarakterOldu = value;
        }
    }

    /// <summary>The death check, every frame: at no health he falls once and the right screen is called.</summary>
    public void KarakterOlme()
    {
        if (KarakterHealth.karakterHealth is not { } health || health.Health > 0 || Oldu) return;
        Oldu = true;
        var back = Random.Range(1, 3) == 1;
        var clip = back ? olumsesi1 : olumsesi2;
        if (clip is not null) sescal?.PlayOneShot(clip, 0.5f);
        Animator?.SetBool(back ? HeroParameters.DieBack : HeroParameters.DieFront, true);
        if (firearmfire is not null) firearmfire.Enabled = false;
        if (Scene.FindObjectOfType<Tutorialscene>() is { } training) training.CanvasBasarisizAc();
        else FailedScreen.faildscript?.GameOver();
    }

    /// <summary>The footsteps loop while he runs on the ground, alive and unpaused.</summary>
    public void YurumeSesCal()
    {
        if (ayaksescal is null) return;
        var moving = rb is not null && MathF.Abs(rb.Velocity.X) > 0.3f && isGrounded && vertical >= -0.8f
            && (KarakterHealth.karakterHealth?.Health ?? 1) > 0 && Time.TimeScale > 0;
        if (!moving) ayaksescal.Pause();
        else if (!ayaksescal.IsPlaying) ayaksescal.Play();
    }

    /// <summary>Pushes him against his facing: 100 for a hazard, 250 for a heavy orc's blow.</summary>
    public void KarakterSars(int value)
    {
        var up = Random.Range(0.5f, 1f);
        rb?.AddForce(new Vector2(-5 * Transform.LocalScale.X, up) * value);
    }
}
