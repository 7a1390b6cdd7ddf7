using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Audio;

/// <summary>Where the scene's spatial sounds are heard from; without one, the main camera's view centre.</summary>
public sealed class AudioListener : Component
{
    /// <summary>The place to hear from, or null where the scene has neither a listener nor a camera.</summary>
    public static Vector2? In(Scene scene)
    {
        var target = scene.Runtime.Scenes.Active ?? scene;
        if (Slot.Of(target).Listener.Alive() is { IsActiveAndEnabled: true } listener) return listener.Transform.Position2;
        return FollowCamera.Main(target)?.View.Center;
    }

    protected internal override void OnEnable() => Slot.Of(Scene).Listener = this;

    protected internal override void OnDisable()
    {
        var slot = Slot.Of(Scene);
        if (slot.Listener == this) slot.Listener = null;
    }

    private sealed class Slot
    {
        public AudioListener? Listener { get; set; }

        public static Slot Of(Scene scene) => scene.Feature(_ => new Slot());
    }
}
