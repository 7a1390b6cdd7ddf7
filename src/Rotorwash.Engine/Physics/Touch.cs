using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Physics;

/// <summary>Two colliders that touch, however many library contacts that takes (a chain makes one per piece).</summary>
internal sealed class Touch(Collider2D first, Collider2D second)
{
    public Collider2D First { get; } = first;
    public Collider2D Second { get; } = second;
    public SceneObject? FirstBody { get; set; }
    public SceneObject? SecondBody { get; set; }
    public bool IsTrigger { get; set; }
    /// <summary>Library contacts touching now.</summary>
    public int Count { get; set; }
    /// <summary>An enter was raised and no exit yet.</summary>
    public bool Reported { get; set; }
    /// <summary>A contact began in this step, so a touch that already ended still raises its enter.</summary>
    public bool Began { get; set; }
    public bool Dirty { get; set; }
    public long EnteredStep { get; set; } = -1;
    public bool DeliveredFirst { get; set; }
    public bool DeliveredSecond { get; set; }

    /// <summary>Where they met, with the normal pointing from first to second and second's velocity minus first's.</summary>
    public Vector2 Point { get; set; }
    public Vector2 Normal { get; set; }
    public Vector2 RelativeVelocity { get; set; }

    public Contact ContactFor(bool first) => first
        ? new Contact(First, Second, Point, -Normal, RelativeVelocity)
        : new Contact(Second, First, Point, Normal, -RelativeVelocity);

    /// <summary>Notes the bodies and the kind as they are when the touch begins; a removed collider has neither later.</summary>
    public void Capture()
    {
        FirstBody = First.Link?.Transform.Object;
        SecondBody = Second.Link?.Transform.Object;
        IsTrigger = First.IsTrigger || Second.IsTrigger;
    }

    public static long Key(Collider2D a, Collider2D b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;
}
