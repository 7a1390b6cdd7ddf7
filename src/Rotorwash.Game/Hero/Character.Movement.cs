using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Hero;

public sealed partial class Character
{
    /// <summary>How fast the smoothed input follows the stick, per second.</summary>
    public const float InputFollow = 13.5f;

    private bool _jumpTap;
    private bool _wasGrounded;
    private long _lastStepFrame = -1;

    /// <summary>A tap in a frame without a physics step is kept for the next step, so it is never lost.</summary>
    private void NoteJumpTap()
    {
        if (Input.GetButtonDown(Controls.Jump) && _lastStepFrame != Time.FrameCount) _jumpTap = true;
    }

    private void Step()
    {
        _lastStepFrame = Time.FrameCount;
        var dt = Time.DeltaTime;
        isGrounded = feetPos is not null && PhysicsWorld.Of(Scene).OverlapCircle(feetPos.Position2, checkRadius, whatIsGround) is not null;
        var jumpAsked = vertical > 0.4f || Input.GetButton(Controls.Jump) || _jumpTap;
        _jumpTap = false;
        var jumped = isGrounded && jumpAsked;
        if (jumped) Jump();
        beklemesuresi -= dt;

        var knockedBack = KarakterHareketi();
        if (vertical < -0.8f)
        {
            Animator?.SetBool(HeroParameters.Crouch, true);
            horizontal = 0;
            // His frictionless capsule would slide on for ever; the ground's grip slows him instead.
            if (rb is not null && isGrounded && !knockedBack) rb.Velocity = rb.Velocity with { X = rb.Velocity.X * CrouchGrip };
        }
        else
        {
            Animator?.SetBool(HeroParameters.Crouch, false);
            // A knock-back's sideways speed stands for as long as its timer ran in this step.
            if (rb is not null && !knockedBack) rb.Velocity = rb.Velocity with { X = horizontal * KarakterHizim };
        }

        if (!jumped && !knockedBack) StickToGround();
        _wasGrounded = isGrounded;

        if (!AimedByWeapon() && ((horizontal > 0 && lookright) || (horizontal < 0 && !lookright))) Flip();
        lookright = Transform.LocalScale.X <= 0;
        Animator?.SetFloat(HeroParameters.Karakterhiz, MathF.Abs(horizontal * KarakterHizim));
        Animator?.SetBool(HeroParameters.Zipla, !isGrounded);
    }

    /// <summary>
    /// Running over a crest or down a slope, his speed would carry him off the ground for a few steps and the
    /// jump pose would flicker; while he was on the ground and has not jumped, he follows it down instead.
    /// </summary>
    private void StickToGround()
    {
        if (rb is null || feetPos is null || !_wasGrounded || GroundSnap <= 0 || rb.Velocity.Y > 1) return;
        const float above = 0.25f;
        var hit = PhysicsWorld.Of(Scene).Raycast(feetPos.Position2 + new Vector2(0, above), -Vector2.UnitY, above + GroundSnap, whatIsGround);
        if (!hit.Hit) return;
        var gap = hit.Distance - above;
        if (gap <= checkRadius * 0.5f) return;
        rb.Velocity = rb.Velocity with { Y = Math.Min(rb.Velocity.Y, 0) - gap / Time.DeltaTime };
    }

    private void Jump()
    {
        if (rb is not null) rb.Velocity = new Vector2(horizontal * KarakterHizim, Ziplamagucum);
        if (beklemesuresi > 0) return;
        var (clip, volume) = Random.Range(1, 4) switch
        {
            1 => (jumpsesi1, 0.35f),
            2 => (jumpsesi2, 0.45f),
            _ => (jumpsesi3, 0.4f),
        };
        if (clip is not null) sescal?.PlayOneShot(clip, volume);
        beklemesuresi = 2.1f;
    }

    /// <summary>Smooths the input, or pushes him while a knock-back lasts.</summary>
    /// <returns>Whether a knock-back set his speed in this step.</returns>
    public bool KarakterHareketi()
    {
        var dt = Time.DeltaTime;
        if (knockbackTimer <= 0)
        {
            var follow = Math.Clamp(dt * InputFollow, 0, 1);
            horizontal += (Input.GetAxis(Controls.Horizontal) - horizontal) * follow;
            vertical += (Input.GetAxis(Controls.Vertical) - vertical) * follow;
            return false;
        }
        var push = knockFromRight ? new Vector2(knockbackPower, knockbackPower - 2) : new Vector2(-knockbackPower, knockbackPower - 2);
        if (knockFromTop) push = new Vector2(0, knockbackPower);
        if (rb is not null) rb.Velocity = push;
        knockbackTimer -= dt;
        return true;
    }

    /// <summary>
    /// The weapon controller turns him toward its target only while auto-aim is on; with it off, or with no
    /// living target, walking turns him.
    /// </summary>
    private static bool AimedByWeapon() =>
        WeaponControls.weap is { HoldsFacing: true };
}
