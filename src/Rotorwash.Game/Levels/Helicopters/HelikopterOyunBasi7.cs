namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 7's helicopter: it lets the hero down in passing, so its release tests only how far it has flown; the pick-up is deep below the start.</summary>
public sealed class HelikopterOyunBasi7 : TableHelicopter<HelikopterOyunBasi7>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.65f, ClimbK: 0.25f,
        Dust: at => at.X > 21 && at.X < 25 && at.Y < 56.88f,
        Release: at => at.X >= 26.6f,
        Landed: at => at.X >= 26.7f,
        DustOff: at => at.Y >= 56.05f,
        Leave: at => at.X >= 53);

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(131, -12), Hover: new(171, -28.09f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Legs(belowY: -18.6f, up: new(173, -14), upK: 1.3f, away: new(207, -10), awayK: 0.85f),
        Finished: at => at.X > 198 && at.Y > -15, EndStage: 10);
}
