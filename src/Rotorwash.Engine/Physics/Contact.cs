using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

/// <summary>What one side of a touch learns about the other when the touch begins or ends.</summary>
/// <param name="Collider">The receiver's own collider.</param>
/// <param name="Other">The collider touched.</param>
/// <param name="Point">Where they first touched, in world space; the midpoint of the two bodies for triggers.</param>
/// <param name="Normal">Points from the other collider towards the receiver: the way the receiver is pushed.</param>
/// <param name="RelativeVelocity">The other's velocity minus the receiver's, as they met.</param>
public readonly record struct Contact(Collider2D Collider, Collider2D Other, Vector2 Point, Vector2 Normal, Vector2 RelativeVelocity)
{
    public SceneObject OtherObject => Other.Object;
    public string OtherTag => Other.Object.Tag;
    public int OtherLayer => Other.Object.Layer;
    public Body2D? OtherBody => Other.AttachedBody;
}

/// <summary>Told when a solid collider on its object, or on the body it belongs to, starts or stops touching.</summary>
/// <remarks>Delivered after the step, also to switched-off components, never to objects that are inactive or destroyed.</remarks>
public interface IContactHandler
{
    void OnContactEnter(in Contact contact) { }
    void OnContactExit(in Contact contact) { }
}

/// <summary>Told when a trigger on its object, or something entering one, starts, keeps or stops overlapping.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider2D other) { }
    /// <summary>Every step in which the overlap lasts, after the step it began.</summary>
    void OnTriggerStay(Collider2D other) { }
    void OnTriggerExit(Collider2D other) { }
}

/// <summary>The result of a ray cast; <see cref="Hit"/> is false when nothing was in the way.</summary>
public readonly record struct RaycastHit(Collider2D? Collider, Vector2 Point, Vector2 Normal, float Distance)
{
    public bool Hit => Collider is not null;
    public SceneObject? Object => Collider?.Object;
    public Body2D? Body => Collider?.AttachedBody;
}

/// <summary>How a body moves: pushed by forces and contacts, moved only by the game, or never.</summary>
public enum BodyKind
{
    Dynamic,
    Kinematic,
    Static,
}
