/*
 * Supplies level 6's flight numbers to the base class, which flies the drop-off from Drop.
 */
namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 6's helicopter: like level 5's, its drop-off tests only its height.</summary>
public sealed class HelikopterOyunBasi6 : TableHelicopter<HelikopterOyunBasi6>
{
    /// <summary>
    /// Landed lies 0.1 below Release, so a descent meets Release first.
    /// </summary>
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.65f, ClimbK: 0.25f,
        Dust: at => at.Y > 43.2f,
        Release: at => at.Y <= 41,
        Landed: at => at.Y <= 40.9f,
        DustOff: at => at.Y >= 42,
        Leave: at => at.Y >= 57);

    /// <summary>
    /// Up stands 3.14 right of the hover, so this climb slants.
    /// </summary>
    protected override ExtractionTable Extraction { get; } = new(
        Return: new(257, 45), Hover: new(258.86f, 22.79f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Legs(belowY: 35, up: new(262, 42), upK: 1.3f, away: new(300, 48), awayK: 0.85f),
        Finished: at => at.X > 287 && at.Y > 40);
}
