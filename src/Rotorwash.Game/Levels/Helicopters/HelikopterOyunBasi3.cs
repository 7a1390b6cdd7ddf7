namespace Rotorwash.Game.Levels.Helicopters;

/// <summary>Level 3's helicopter: it lets the hero down at the start and flies off up to the right.</summary>
public sealed class HelikopterOyunBasi3 : TableHelicopter<HelikopterOyunBasi3>
{
    protected override DropOffTable Drop { get; } = new(
        DescentK: 0.6f, ClimbK: 0.4f,
        Dust: at => at.X >= 8.65f && at.Y >= 26,
        Release: at => at.X >= 10.88f && at.Y <= 25.3f,
        Landed: at => at.X >= 11.1f && at.Y <= 25.3f,
        DustOff: at => at.X >= 16 && at.Y >= 26,
        Leave: at => at.X >= 54 && at.Y >= 28);

    protected override ExtractionTable Extraction { get; } = new(
        Return: new(289, 49), Hover: new(298.09f, 32.12f), HoverK: 0.85f, PickUpOffset: new(0, 2.5f),
        ExitLeg: ExtractionTable.Leg(new(325, 39), 1),
        Finished: at => at.X > 315 && at.Y > 35);
}
