namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 8's helicopter: it lets the hero down in passing, and picks him up high on the right.</summary>
public sealed class HelikopterOyunBasi8 : TableHelicopter<HelikopterOyunBasi8>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.65f, ClimbK: 0.25f,
        Dust: at => at.X > 33 && at.Y > 41.65f,
        Release: at => at.X >= 35.4f,
        Landed: at => at.X >= 35.455f,
        DustOff: at => at.Y >= 42,
        Leave: at => at.X >= 47);

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(305, 132), Hover: new(342.67f, 113.02f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Leg(new(373, 138.6f), 0.85f),
        Finished: at => at.X > 364.5f && at.Y > 126.5f, EndStage: 10);
}
