using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 8's director: its right half arms one group when the hero is high and another when he is low, and keeps re-arming some while he moves between them; then the pick-up high up on the right.</summary>
public sealed class Level8 : LevelDirector
{
    public static Level8? lev => Single<Level8>.Instance;

    private static bool LowOnTheRight(LevelDirector d) => d.X > 273 && d.Y < 56;
    private static bool HighOnTheRight(LevelDirector d) => d.X > 283 && d.Y > 60;

    // The low groups on the right keep re-arming while the hero moves between the heights.
    private static readonly StageLine KeepGroup6 = When(LowOnTheRight).Arm(6).Stays();
    private static readonly StageLine KeepGroup7 = When(d => d.X > 315 && d.Y < 55).Arm(7).Stays();

    protected override Stage[] Stages { get; } =
    [
        new(
            When(d => d.X < 31.6f).Arm(0),
            When(d => d.X > 45).Arm(1)),
        new(
            When(d => d.X > 45).Arm(1).Stays(),
            When(d => d.X < 79 && d.Y > 59.8f).Arm(2)),
        new(
            When(d => d.X < 31.6f).Arm(0).Stays(),
            When(d => d.X > 69.1f && d.IsEmpty(2)).Arm(3)),
        When(d => d.X > 134).Arm(4),
        When(d => d.X > 190).Arm(5),
        new(
            When(LowOnTheRight).Arm(6),
            When(HighOnTheRight).Arm(8)),
        new(When(d => d.X > 315).Arm(7), KeepGroup6, KeepGroup7),
        new(When(HighOnTheRight).Arm(8), KeepGroup6, KeepGroup7),
        new(When(d => d.X > 324).Arm(9), KeepGroup6, KeepGroup7),
        When(d => d.X < 297 && d.Y > 73).Arm(10),
        When(d => d.X > 238 && d.Y > 100).Arm(11),
        When(d => d.X > 300).Arm(12),
        When(d => d.IsEmpty(12)).CallHelicopter(dustAt: new(344.14f, 109, 180)),
        When(d => d.HelicopterAt.Y < 115 && d.HelicopterAt.X > 339.48f).ShowDust(),
        Board(victory: (341.5f, 346.7f), boarding: (342.8f, 346.2f), helicopter => helicopter.Y < 113.15f),
    ];

    protected override void Awake() => Single<Level8>.Instance = this;
}
