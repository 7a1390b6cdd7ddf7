/*
 * Assembles a helicopter as one root object with the rig's pieces under it and a child that
 * carries the looping rotor sound. Build returns the handles a caller needs to animate it: the
 * rotor's renderer, the two sprites to swap on it, and the sound child to activate.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Helicopters;

namespace Rotorwash.Game.Scenes;

/// <summary>A helicopter's drawn body with its two rotor frames, and its rotor sound, switched off until it flies.</summary>
internal sealed record HelicopterBody(SceneObject Root, SpriteRenderer Rotor, TextureRegion[] RotorFrames, SceneObject Sound)
{
    public static HelicopterBody Build(Scene scene, GameContent content, Vector3 at)
    {
        var root = scene.CreateObject("Helicopter");
        root.Transform.Position = at;
        root.Transform.Interpolate = true;
        var pieces = RigFactory.Build(root, content.Sprites.Rig("vehicles/helicopter"));
        root.Require<SortingGroup>().SortingLayer = SortLayers.FrontOfPlay;
        var rotor = pieces["Rotor"].Require<SpriteRenderer>();
        var sound = root.CreateChild("Rotor sound");
        sound.AddComponent(new AudioSource
        {
            Clip = Hero.Profile.SoundClips.Find(scene.Runtime, HelicopterSounds.Rotor),
            Loop = true,
            PlayWhenEnabled = true,
            Volume = 0.8f,
            Spatial = HelicopterSounds.RotorReach,
        });
        // With PlayWhenEnabled set, activating this child is what starts the loop, so it stays
        // inactive until then.
        sound.SetActive(false);
        // Frame 0 is the sprite the rotor already shows and frame 1 comes from the RotorBlur
        // piece, so the rig must have pieces under both names or the lookup throws.
        return new HelicopterBody(root, rotor, [rotor.Sprite!, pieces["RotorBlur"].Require<SpriteRenderer>().Sprite!], sound);
    }
}
