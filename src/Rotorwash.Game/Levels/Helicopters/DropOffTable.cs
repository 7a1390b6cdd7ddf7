namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>How a level's helicopter lets the hero down: its speeds and the position tests of each moment.</summary>
public sealed record DropOffTable(
    float DescentK, float ClimbK,
    Func<System.Numerics.Vector2, bool> Dust, Func<System.Numerics.Vector2, bool> Release, Func<System.Numerics.Vector2, bool> Landed,
    Func<System.Numerics.Vector2, bool> DustOff, Func<System.Numerics.Vector2, bool> Leave);
