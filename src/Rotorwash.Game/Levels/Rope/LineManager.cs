using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Rope;

/// <summary>Lets the player draw one line with the finger, from the press to the release.</summary>
public sealed class LineManager : Component
{
    /// <summary>The line to draw; it carries a <see cref="LineBehaviour"/>.</summary>
    public Template? linePrefab { get; set; }
    public LineBehaviour? activeLine { get; private set; }
    public SceneObject? line { get; private set; }

    protected override void Update()
    {
        if (Input.WasPressed(PointerButton.Primary) && Pointer() is { } start && linePrefab is not null)
        {
            line = Scene.Spawn(linePrefab, new Vector3(start, 0));
            activeLine = line.Get<LineBehaviour>();
        }
        if (activeLine is not null && Pointer() is { } at) activeLine.updateLine(at);
        if (Input.WasReleased(PointerButton.Primary))
        {
            activeLine = null;
            line?.Destroy();
            line = null;
        }
    }

    private Vector2? Pointer() =>
        Input.Pointer is { } screen && FollowCamera.Main(Scene) is { } camera ? camera.ScreenToWorld(screen) : null;
}
