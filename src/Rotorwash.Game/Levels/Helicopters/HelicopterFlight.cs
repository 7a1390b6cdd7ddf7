using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>What every helicopter does in flight, whichever scene it serves: the rotor's flicker and handing the camera over.</summary>
public static class HelicopterFlight
{
    /// <summary>The rotor flicker: the second frame on every even frame.</summary>
    public static void Flicker(SpriteRenderer? rotor, IReadOnlyList<TextureRegion> frames)
    {
        if (rotor is null || frames.Count < 2) return;
        rotor.Sprite = frames[rotor.Time.FrameCount % 2 == 0 ? 1 : 0];
    }

    /// <summary>Makes one transform the camera's only target.</summary>
    public static void Follow(Scene scene, Transform target, Vector2 offset)
    {
        if (FollowCamera.Main(scene) is not { } camera) return;
        camera.Targets.RemoveAll();
        camera.Targets.Add(target, 1, 1, 0, offset);
    }
}
