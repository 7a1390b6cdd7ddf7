using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Rope;

/// <summary>A line being drawn: records the finger's path into a trigger edge that cuts every chain link it touches.</summary>
public sealed class LineBehaviour : Component, ITriggerHandler
{
    /// <summary>The tag of a link that a line cuts.</summary>
    public const string Chain = "Chain";

    /// <summary>How fast the line object follows the finger, as a share of the way each second.</summary>
    public float speed { get; set; }
    /// <summary>The recorded path, relative to the line object.</summary>
    public List<Vector2> points { get; } = [];
    public EdgeCollider2D? lineCollider { get; set; }
    /// <summary>The ink that shows the path, moved to each recorded point.</summary>
    public Transform? Ink { get; set; }
    /// <summary>Each cut link snaps with this, through the interface's speaker, which outlives the line.</summary>
    [ClipName] public string? CutSound { get; set; }

    public void updateLine(Vector2 mousePosition)
    {
        var own = Transform.Position2;
        var moved = Vector2.Lerp(own, mousePosition, Math.Clamp(speed * Time.DeltaTime, 0, 1));
        Transform.Position = new Vector3(moved, 0);
        var candidate = mousePosition - moved;
        if (points.Count == 0 || Vector2.Distance(candidate, points[^1]) > 0.1f) setPoint(mousePosition);
    }

    public void setPoint(Vector2 mousePosition)
    {
        points.Add(mousePosition - Transform.Position2);
        if (Ink is not null) Ink.Position = new Vector3(mousePosition, 0);
        // A single point is no edge: a tap cuts nothing.
        if (points.Count > 1) lineCollider?.SetPoints(points.ToArray());
    }

    public void OnTriggerStay(Collider2D other)
    {
        if (other.Tag != Chain || !other.Object.IsAlive) return;
        other.Object.Destroy();
        if (!string.IsNullOrEmpty(CutSound)) Game.Ui.InterfaceSpeaker.Play(Runtime, CutSound);
    }
}
