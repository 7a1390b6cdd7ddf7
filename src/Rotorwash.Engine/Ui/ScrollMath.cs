using System.Numerics;

namespace Rotorwash.Engine.Ui;

/// <summary>The rubber band and the spring that give scroll views their elastic edges.</summary>
internal static class ScrollMath
{
    public static float Rubber(float over, float viewSize) =>
        viewSize <= 0 ? 0 : (1 - 1 / (Math.Abs(over) * 0.55f / viewSize + 1)) * viewSize * Math.Sign(over);

    public static Vector2 SmoothDamp(Vector2 current, ref Vector2 velocity, float time, float dt)
    {
        // A critically damped spring toward zero, steady at any frame rate.
        time = Math.Max(1e-4f, time);
        var omega = 2 / time;
        var x = omega * dt;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * decay;
        return (change + temp) * decay;
    }
}
