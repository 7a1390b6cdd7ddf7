using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 6's director: fights on several heights, one group armed only while the hero stands in its strip, then the pick-up.</summary>
public sealed class Level6 : LevelDirector
{
    public static Level6? lev => Single<Level6>.Instance;

    protected override Stage[] Stages { get; } =
    [
        When(d => d.X >= 4.5f || d.X <= 3.5f).Arm(0),
        When(d => d.X > 33).Arm(1),
        When(d => d.X > 78).Arm(2),
        When(d => d.X > 112).Arm(3),
        When(d => d.X > 143 && d.Y < 17.3f).Arm(4, 5),
        When(d => d.X > 176 && d.Y < -2.51f).Arm(6),
        When(d => d.X < 135).Arm(7),
        new(
            When(d => d.X > 164.5f && d.X < 170).Arm(8).Stays(),
            When(d => d.X > 207).Arm(9)),
        When(d => d.IsEmpty(9) && d.IsEmpty(8)).CallHelicopter(dustAt: new(260.2f, 18.41f, 180)),
        When(d => d.HelicopterAt.Y < 26.55f).ShowDust(),
        Board(victory: (258, 263), boarding: (259, 263), helicopter => helicopter.Y < 22.84f),
    ];

    protected override void Awake() => Single<Level6>.Instance = this;
}
