/*
 * Supplies only level 4's positions and speeds; the base class's DropOff passes Drop to FlyDropOff
 * and, once that returns true, hides the helicopter and sets asama to 20.
 */
namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 4's helicopter: its pick-up climbs straight up before it flies away.</summary>
public sealed class HelikopterOyunBasi4 : TableHelicopter<HelikopterOyunBasi4>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.65f, ClimbK: 0.4f,
        Dust: at => at.X >= 43.48f && at.Y >= 19.48f,
        Release: at => at.X >= 45.25f && at.Y <= 17.5f,
        Landed: at => at.X >= 45.3f && at.Y <= 17.2f,
        DustOff: at => at.X >= 49 && at.Y >= 19,
        Leave: at => at.X >= 62 && at.Y >= 27);

    /// <summary>
    /// Up keeps the hover's x, 334.56, so that leg is vertical.
    /// </summary>
    protected override ExtractionTable Extraction { get; } = new(
        Return: new(310, 43), Hover: new(334.56f, 28.88f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Legs(belowY: 39, up: new(334.56f, 44), upK: 1.3f, away: new(368, 44), awayK: 0.85f),
        Finished: at => at.X > 357 && at.Y > 40.2f);
}
