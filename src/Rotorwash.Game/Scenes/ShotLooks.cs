/*
 * Hangs two effects on a shot as child objects, both drawn additively from the same spark sprite.
 * The burst is made switched off and handed back for the caller to switch on, while the trail is
 * active from the start.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Scenes;

/// <summary>The spark burst a small shot leaves where it strikes, and the glowing streak behind it.</summary>
internal static class ShotLooks
{
    /// <summary>The burst, switched off until the shot strikes.</summary>
    public static SceneObject Impact(SceneObject shot, GameContent content, Rgba colour, float size, int count)
    {
        var impact = shot.CreateChild("Impact");
        impact.SetActive(false);
        impact.AddComponent(new ParticleSystem
        {
            Sprite = content.Sprite("effects/spark"),
            Additive = true,
            SortingLayer = SortLayers.Effects,
            Rate = 0,
            Look = new ParticleLook { Speed = (2, 5), Size = (size, 0.05f), StartColor = colour, EndColor = colour.WithAlpha(0) },
        });
        // The particle system's own Rate is 0, so the sparks come from this component's count.
        impact.AddComponent(new BurstOnStart { Count = count });
        return impact;
    }

    /// <summary>
    /// Being a child, the streak moves with the shot; it starts at 70% of full opacity whatever
    /// alpha the colour came with.
    /// </summary>
    public static SceneObject Trail(SceneObject shot, GameContent content, Rgba colour, float width)
    {
        var trail = shot.CreateChild("Trail");
        trail.AddComponent(new TrailRenderer { Sprite = content.Sprite("effects/spark"), StartWidth = width, StartColor = colour.WithAlpha(0.7f), Additive = true });
        return trail;
    }
}
