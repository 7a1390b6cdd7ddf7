/*
 * Builds the one-off effects that pickups and blocks set off. Burst makes an object with a sound
 * and a set of idle particle systems, and lists these on an EffectBurst with the number of
 * particles each should release. Sparkles reuses such a burst for pickups, recolours its particles
 * and adds a fading flash.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Scenes;

public sealed partial class LootBuilder
{
    /// <summary>A flash of glints where a pickup is collected, with its sound.</summary>
    private Template Sparkles(string color, string sound)
    {
        var sparkle = _content.Sprite("pickups/sparkle");
        var burst = Burst("Collected", sound, shake: null, ([sparkle], 10, 3.2f));
        return new Template(burst.Name, o =>
        {
            burst.Build(o);
            // Must follow the builder call, which creates the particle systems. Colours and
            // gravity are replaced, with gravity now pointing up, while lifetime, speed and size
            // stay as Burst set them.
            foreach (var particles in o.GetInChildren<ParticleSystem>(includeInactive: true))
                particles.Look = particles.Look with { StartColor = Rgba.Hex(color), EndColor = Rgba.White.WithAlpha(0), Gravity = new Vector2(0, 2) };
            var flash = o.CreateChild("Flash");
            flash.AddComponent(new SpriteRenderer { Sprite = sparkle, Additive = true, SortingLayer = SortLayers.Effects, SortingOrder = 5 });
            flash.AddComponent(new FlashFade { Seconds = 0.3f, StartScale = 0.8f, EndScale = 2.6f });
        });
    }

    /// <summary>A one-off effect: sprays of pieces flung out at a speed, a sound and maybe a shake.</summary>
    private static Template Burst(string name, string sound, int? shake, params (TextureRegion[] Pieces, int Count, float Speed)[] sprays) =>
        Burst(name, sound, 1, shake, sprays);

    private static Template Burst(string name, string sound, float volume, int? shake, params (TextureRegion[] Pieces, int Count, float Speed)[] sprays) => new(name, o =>
    {
        o.AddComponent(new AudioSource());
        var effect = o.AddComponent(new EffectBurst { Sound = sound, Volume = volume, Shake = shake });
        // A spray's count is shared among its sprites by whole division: 14 over 3 sprites gives 4
        // each, 12 in all. A share that comes to zero is raised to 1, and an empty sprite list
        // adds nothing.
        foreach (var (pieces, count, speed) in sprays)
        {
            foreach (var piece in pieces)
            {
                var spray = o.CreateChild(piece.Name);
                // Emitting is off, so nothing flows by itself; the pieces come from the counts
                // listed in effect.Bursts. Speeds run from half the given value up to it, so 4.5
                // gives 2.25 to 4.5.
                var particles = spray.AddComponent(new ParticleSystem
                {
                    Sprite = piece,
                    Emitting = false,
                    SortingLayer = SortLayers.Effects,
                    Look = new ParticleLook
                    {
                        Lifetime = (0.5f, 1.1f),
                        Speed = (speed * 0.5f, speed),
                        Direction = 90,
                        Spread = 200,
                        Size = (piece.Size.X, piece.Size.X * 0.7f),
                        Gravity = new Vector2(0, -9.81f),
                        Spin = (-540, 540),
                        Radius = 0.3f,
                    },
                });
                effect.Bursts.Add((particles, Math.Max(1, count / pieces.Length)));
            }
        }
    });
}
