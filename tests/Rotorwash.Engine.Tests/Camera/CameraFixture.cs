using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Camera;

/// <summary>A scene with a camera that snaps to its targets, and helpers to place marks in it.</summary>
internal sealed class CameraFixture
{
    public CameraFixture(bool smooth = false)
    {
        Camera = Host.Scene.CreateObject("camera").AddComponent<FollowCamera>();
        if (!smooth) Camera.Smoothing = Vector2.Zero;
    }

    public TestHost Host { get; } = new();
    public FollowCamera Camera { get; }

    public Transform Mark(float x, float y, string name = "mark") =>
        Host.Scene.CreateObject(name, null).Transform.Also(t => t.Position = new Vector3(x, y, 150));
}

internal static class TransformExtensions
{
    public static Transform Also(this Transform transform, Action<Transform> change)
    {
        change(transform);
        return transform;
    }
}
