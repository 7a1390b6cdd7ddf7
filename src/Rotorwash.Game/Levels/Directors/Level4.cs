/*
 * Supplies the stage table that LevelDirector.Update works through, at most one stage a frame, as
 * the hero's X grows.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 4's director: five fights on the walk to the right, then the pick-up.</summary>
public sealed class Level4 : LevelDirector
{
    public static Level4? lev => Single<Level4>.Instance;

    /// <summary>
    /// Arm indexes into Dusman, so the scene must list at least five groups. The helicopter waits
    /// on group 4 alone; enemies still alive in groups 0 to 3 don't hold it back.
    /// </summary>
    protected override Stage[] Stages { get; } =
    [
        When(d => d.X >= 60.45f).Arm(0),
        When(d => d.X > 91.85f).Arm(1),
        When(d => d.X > 165).Arm(2),
        When(d => d.X > 234).Arm(3),
        When(d => d.X > 307).Arm(4),
        When(d => d.IsEmpty(4)).CallHelicopter(dustAt: new(336.06f, 25.34f, 180)),
        When(d => d.HelicopterAt.X > 331.4f && d.HelicopterAt.Y < 30.62f).ShowDust(),
        Board(victory: (335.6f, 338), boarding: (335.6f, 338), helicopter => helicopter.Y < 28.95f),
    ];

    protected override void Awake() => Single<Level4>.Instance = this;
}
