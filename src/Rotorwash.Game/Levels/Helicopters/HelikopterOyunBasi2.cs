namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 2's helicopter: it lets the hero down at the start and flies off up to the right.</summary>
public sealed class HelikopterOyunBasi2 : TableHelicopter<HelikopterOyunBasi2>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.8f, ClimbK: 0.6f,
        Dust: at => at.X >= 2 && at.Y >= 12,
        Release: at => at.X >= 3.05f && at.Y <= 12.3f,
        Landed: at => at.X >= 3.2f && at.Y <= 11.8f,
        DustOff: at => at.X >= 5 && at.Y >= 12,
        Leave: at => at.X >= 27 && at.Y >= 21);

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(285, 50), Hover: new(311.28f, 37), HoverK: 0.75f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Leg(new(335, 50), 1),
        Finished: at => at.X > 330 && at.Y > 44.3f);
}
