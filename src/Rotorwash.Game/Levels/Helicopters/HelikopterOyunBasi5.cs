namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 5's helicopter: it lets the hero down straight below, so its drop-off tests only its height.</summary>
public sealed class HelikopterOyunBasi5 : TableHelicopter<HelikopterOyunBasi5>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.65f, ClimbK: 0.25f,
        Dust: at => at.Y > 33 && at.Y <= 33.5f,
        Release: at => at.Y <= 30,
        Landed: at => at.Y <= 29.75f,
        DustOff: at => at.Y >= 30.75f,
        Leave: at => at.Y >= 52);

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(178, 47), Hover: new(196.23f, 31.6f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Legs(belowY: 42.5f, up: new(205.56f, 50), upK: 1.3f, away: new(234, 53), awayK: 0.85f),
        Finished: at => at.X > 225 && at.Y > 47.2f);
}
