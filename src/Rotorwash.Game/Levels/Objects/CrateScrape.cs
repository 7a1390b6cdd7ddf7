using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>Scrapes while its crate slides along, and falls quiet once it rests or leaves the ground.</summary>
public sealed class CrateScrape : Component
{
    /// <summary>Units a second below which the crate counts as at rest, sideways and up or down.</summary>
    public const float Still = 0.4f;

    /// <summary>Plays the looping scrape.</summary>
    public AudioSource? Source { get; set; }

    protected override void FixedUpdate()
    {
        if (Source is null || Get<Body2D>() is not { } body) return;
        var sliding = MathF.Abs(body.Velocity.X) > Still && MathF.Abs(body.Velocity.Y) < Still;
        if (sliding && !Source.IsPlaying) Source.Play();
        else if (!sliding && Source.IsPlaying) Source.Stop();
    }
}
