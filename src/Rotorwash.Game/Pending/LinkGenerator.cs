using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

// Stand-in for the chain of links that hangs a weight, with the few members the rope puzzle uses; removed when theirs arrive.
public sealed partial class LinkGenerator : Component
{
    public Body2D? rb { get; set; }
    public Template? link { get; set; }
    public SceneObject? weight { get; set; }
    public int chainLength { get; set; }
    public float weightDistance { get; set; }

    protected override void Start()
    {
        var previous = rb;
        for (var i = 0; i < chainLength; i++)
        {
            var above = previous?.Position ?? Transform.Position2;
            var made = Scene.Spawn(link!, new Vector3(above.X, above.Y - 0.42f, 0), Object);
            made.Get<HingeJoint2D>()!.ConnectedBody = previous;
            previous = made.Get<Body2D>();
        }
        var pin = weight!.AddComponent(new HingeJoint2D { AutoConnectedAnchor = false, ConnectedBody = previous, ConnectedAnchor = new Vector2(0, -weightDistance) });
        pin.UseLimits = true;
        pin.LowerAngle = -6;
        pin.UpperAngle = 6;
    }
}
