using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Camera;

/// <summary>The world view of a scene: follows its targets, zooms, shakes and plays tours.</summary>
/// <remarks>
/// Runs after the frame's behaviour and animation, in scaled time unless told otherwise, so a paused game
/// neither shakes nor tours. The shake is added to what is drawn and never to where the camera stands.
/// </remarks>
public sealed class FollowCamera : Component, ICameraPhase
{
    public const float DefaultViewHeight = 14;
    public const float DefaultFieldOfView = 60;
    private const float MinViewHeight = 1;
    private bool _placed;
    private Vector2 _center;
    private CameraView _view = new(Vector2.Zero, DefaultViewHeight);
    private CameraShake? _shake;

    public FollowCamera() => Tour = new CameraTour(() => _view.Center);

    public CameraTargets Targets { get; } = new();
    public CameraZoom Zoom { get; } = new(DefaultViewHeight / 2, DefaultFieldOfView);
    public CameraShake Shake => _shake ??= new CameraShake(new Services.GameRandom(Runtime.Random.Seed ^ 0x5EED_CA4E));
    public CameraTour Tour { get; }

    /// <summary>How long, roughly, the view takes to catch up with its targets on each axis, in seconds.</summary>
    public Vector2 Smoothing { get; set; } = new(0.12f, 0.18f);
    /// <summary>The world rectangle the view never leaves, zoomed or not.</summary>
    public RectF? Bounds { get; set; }
    public bool UseUnscaledTime { get; set; }

    /// <summary>The view drawn this frame, shake included.</summary>
    public CameraView View => _view;
    public Matrix3x2 WorldToScreen => _view.WorldToScreen;
    public RectF WorldView => _view.WorldRect;
    public float ViewHeight => _view.Height;

    /// <summary>The scene's camera; from the objects that outlive scenes, the active scene's.</summary>
    public static FollowCamera? Main(Scene scene)
    {
        var found = Slot.Of(scene).Camera.Alive();
        if (found is null && scene.Runtime.Scenes.Active is { } active && active != scene) found = Slot.Of(active).Camera.Alive();
        return found;
    }

    public Vector2 ScreenToWorld(Vector2 screen) => _view.ToWorld(screen);
    public Vector2 WorldToScreenPoint(Vector2 world) => _view.ToScreen(world);

    /// <summary>How large something lies at a depth behind the followed plane looks, for the field of view.</summary>
    /// <remarks>A dolly zoom keeps the followed plane's size and so changes only this.</remarks>
    public float DepthScale(float depthBehind)
    {
        var distance = Zoom.HalfHeight / MathF.Tan(Zoom.FieldOfView * MathF.PI / 360);
        return distance / Math.Max(0.001f, distance + depthBehind);
    }

    /// <summary>Jumps to the targets at once, as after a teleport.</summary>
    public void Snap()
    {
        _center = Targets.Goal(_center, Time.StepBlend);
        _placed = Targets.Count > 0;
        Place(Time.StepBlend, 0);
    }

    protected internal override void Awake()
    {
        _center = Transform.Position2;
        Slot.Of(Scene).Camera = this;
        Place(0, 0);
    }

    protected internal override void OnDestroy()
    {
        var slot = Slot.Of(Scene);
        if (slot.Camera == this) slot.Camera = null;
    }

    public void UpdateCamera(float deltaTime, float unscaledDeltaTime)
    {
        var seconds = UseUnscaledTime ? unscaledDeltaTime : deltaTime;
        var blend = Time.StepBlend;
        Targets.Advance(seconds);
        Zoom.Advance(seconds);
        var goal = Targets.Goal(_center, blend);
        if (!_placed && Targets.Count > 0) { _center = goal; _placed = true; }
        else _center = new Vector2(Approach(_center.X, goal.X, Smoothing.X, seconds), Approach(_center.Y, goal.Y, Smoothing.Y, seconds));
        Place(blend, seconds);
    }

    private void Place(float blend, float seconds)
    {
        var height = Math.Max(MinViewHeight, 2 * Zoom.HalfHeight);
        var follow = Clamp(new CameraView(_center, height));
        _center = follow.Center;
        var view = follow;
        if (Tour.IsPlaying)
        {
            Tour.Advance(seconds, follow.Center, blend);
            view = Clamp(new CameraView(Tour.Center, height / Math.Max(0.01f, Tour.Zoom)));
        }
        Transform.Position2 = view.Center;
        if (_shake is not null) _shake.Advance(seconds);
        _view = _shake is { Active: true } ? Clamp(view with { Center = view.Center + _shake.Offset }) : view;
    }

    private CameraView Clamp(CameraView view) => Bounds is { } bounds ? view.ClampedTo(bounds) : view;

    private static float Approach(float from, float to, float smoothing, float seconds) =>
        smoothing <= 0 ? to : from + (to - from) * (1 - MathF.Exp(-seconds / smoothing));

    private sealed class Slot
    {
        public FollowCamera? Camera { get; set; }

        public static Slot Of(Scene scene) => scene.Feature(_ => new Slot());
    }
}
