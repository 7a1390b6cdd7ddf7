using System.Numerics;

namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>How a level's helicopter comes back and leaves: return point, hover, pick-up offset, exit legs and finish.</summary>
public sealed record ExtractionTable(
    Vector2 Return, Vector2 Hover, float HoverK, Vector2 PickUpOffset,
    Func<Vector2, (Vector2 Target, float K)> ExitLeg, Func<Vector2, bool> Finished, int EndStage = 5)
{
    /// <summary>An exit of one leg.</summary>
    public static Func<Vector2, (Vector2, float)> Leg(Vector2 target, float k) => _ => (target, k);

    /// <summary>An exit of two legs: straight up while below a height, then away.</summary>
    public static Func<Vector2, (Vector2, float)> Legs(float belowY, Vector2 up, float upK, Vector2 away, float awayK) =>
        at => at.Y < belowY ? (up, upK) : (away, awayK);
}
