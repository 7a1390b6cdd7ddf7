using System.Numerics;
using nkast.Aether.Physics2D.Dynamics;

namespace Rotorwash.Engine.Physics;

public sealed partial class Body2D
{
    private Vector2? _moveTarget;
    private bool _clearVelocityAfterStep;

    /// <summary>Moves the body to a point during the next step: a kinematic one sweeps there, pushing what it meets; a dynamic one is placed.</summary>
    public void MovePosition(Vector2 target) => _moveTarget = target;

    internal void BeforeStep(Vector2 gravity, float seconds)
    {
        var lib = Link!.Lib;
        if (_moveTarget is { } target)
        {
            _moveTarget = null;
            if (lib.BodyType == BodyType.Kinematic)
            {
                lib.LinearVelocity = ((target - lib.Position.ToNumerics()) / seconds).ToLib();
                _clearVelocityAfterStep = true;
            }
            else { lib.SetTransform(target.ToLib(), lib.Rotation); lib.Awake = true; }
        }
        if (lib.BodyType == BodyType.Dynamic && lib.Awake && GravityScale != 0)
            lib.ApplyForce((gravity * (GravityScale * _mass)).ToLib());
    }

    internal void AfterStep()
    {
        if (!_clearVelocityAfterStep) return;
        _clearVelocityAfterStep = false;
        Link!.Lib.LinearVelocity = default;
    }
}
