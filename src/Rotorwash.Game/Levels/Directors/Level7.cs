/*
 * Feeds LevelDirector.Update a route that doubles back, so a position test counts only once the
 * stages before it have passed.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 7's director: down through the levels to the left, back along the bottom to the right, then the pick-up.</summary>
public sealed class Level7 : LevelDirector
{
    public static Level7? lev => Single<Level7>.Instance;

    /// <summary>
    /// X &gt; -38 already holds at X = 31, where the first stage passes, yet group 9 waits until
    /// group 8 is armed. At X = 171 the hero strikes the victory pose but boards only past 171.5,
    /// with the helicopter below -28.05.
    /// </summary>
    protected override Stage[] Stages { get; } =
    [
        When(d => d.X < 17 || d.X > 30).Arm(0, 1),
        When(d => d.X < 77.1f && d.Y < 23).Arm(2),
        When(d => d.X < 47.1f && d.Y > 15 && d.Y < 22.55f).Arm(3),
        When(d => d.X < -17).Arm(4),
        When(d => d.Y < 16.75f).Arm(5),
        When(d => d.X < -52.3f).Arm(6),
        When(d => d.Y < -21.6f).Arm(7),
        When(d => d.X > -93 && d.Y < -35.05f).Arm(8),
        When(d => d.X > -38).Arm(9),
        When(d => d.X > 22.3f).Arm(10),
        When(d => d.X > 116.5f).Arm(11),
        When(d => d.IsEmpty(11) && d.X > 155).CallHelicopter(dustAt: new(172.91f, -32.53f, 180)),
        When(d => d.HelicopterAt.Y < -27 && d.HelicopterAt.X > 165.7f).ShowDust(),
        Board(victory: (170, 175), boarding: (171.5f, 174.6f), helicopter => helicopter.Y < -28.05f),
    ];

    protected override void Awake() => Single<Level7>.Instance = this;
}
