using System.Numerics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Turns an arm so that what it holds points at a target, and bends an arm so its hand reaches a point.</summary>
public static class ArmAim
{
    private const float Degrees = 180 / MathF.PI;

    /// <summary>Turns the arm about its shoulder until the weapon's barrel line passes through the target.</summary>
    /// <remarks>The turn is kept within the limits around the weapon's own set in the arm, and skipped when it can't be worked out.</remarks>
    public static void RotateArm(Transform arm, Transform weapon, Vector2 target, float angleMin, float angleMax)
    {
        var t = arm.InverseTransformPoint(target);
        var a = MathF.Atan2(t.Y, t.X) * Degrees;
        var b = SignedAngle(weapon.Right, arm.Right) * MathF.Sign(weapon.LossyScale.X);
        var c = MathF.Asin(weapon.InverseTransformPoint(arm.Position2).Y / t.Length()) * Degrees;
        var z = arm.LocalRotation > 180 ? arm.LocalRotation - 360 : arm.LocalRotation;
        var angle = Math.Clamp(a + b + c + z, b + angleMin, b + angleMax);
        if (!float.IsNaN(angle)) arm.LocalRotation = angle;
    }

    /// <summary>Bends upper arm and forearm so the hand's grip point lands on the target, elbow down.</summary>
    /// <remarks>Worked in the shoulder's parent space, so it holds mirrored; a target out of reach is reached toward.</remarks>
    public static void Reach(Transform upper, Transform lower, Transform grip, Vector2 target)
    {
        if (upper.Parent is not { } body) return;
        var shoulder = new Vector2(upper.LocalPosition.X, upper.LocalPosition.Y);
        var goal = body.InverseTransformPoint(target);
        var elbowRest = new Vector2(lower.LocalPosition.X, lower.LocalPosition.Y);
        var gripRest = lower.InverseTransformPoint(grip.Position2);
        float l1 = elbowRest.Length(), l2 = gripRest.Length();
        var toGoal = goal - shoulder;
        var distance = Math.Clamp(toGoal.Length(), MathF.Abs(l1 - l2) + 1e-4f, l1 + l2 - 1e-4f);
        if (l1 < 1e-4f || l2 < 1e-4f || float.IsNaN(distance)) return;
        var toward = MathF.Atan2(toGoal.Y, toGoal.X);
        var bend = MathF.Acos(Math.Clamp((l1 * l1 + distance * distance - l2 * l2) / (2 * l1 * distance), -1, 1));
        // Of the two elbows that reach, the lower one looks like a hand under a forestock.
        var upperAngle = Elbow(shoulder, l1, toward + bend).Y < Elbow(shoulder, l1, toward - bend).Y ? toward + bend : toward - bend;
        var elbow = Elbow(shoulder, l1, upperAngle);
        var gripAt = shoulder + Vector2.Normalize(toGoal) * distance;
        var upperRotation = (upperAngle - MathF.Atan2(elbowRest.Y, elbowRest.X)) * Degrees;
        var forearmWorld = MathF.Atan2(gripAt.Y - elbow.Y, gripAt.X - elbow.X);
        upper.LocalRotation = upperRotation;
        lower.LocalRotation = forearmWorld * Degrees - upperRotation - MathF.Atan2(gripRest.Y, gripRest.X) * Degrees;
    }

    private static Vector2 Elbow(Vector2 shoulder, float length, float angle) => shoulder + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length;

    private static float SignedAngle(Vector2 from, Vector2 to) => MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to)) * Degrees;
}
