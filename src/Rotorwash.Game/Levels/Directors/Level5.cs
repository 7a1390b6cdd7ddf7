using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 5's director: the hero first goes left through four fights, then back right through four more to the pick-up.</summary>
public sealed class Level5 : LevelDirector
{
    public static Level5? lev => Single<Level5>.Instance;

    protected override Stage[] Stages { get; } =
    [
        When(d => d.X <= 36.5f).Arm(0),
        When(d => d.X <= -34).Arm(1, 2),
        When(d => d.X < -63).Arm(3),
        When(d => d.X < -97.5f).Arm(4, 5),
        When(d => d.X > -32).Arm(6),
        When(d => d.X > 19).Arm(7),
        When(d => d.X > 109).Arm(8),
        When(d => d.X > 150).Arm(9),
        When(d => d.IsEmpty(9)).CallHelicopter(dustAt: new(197.36f, 27.65f, 180)),
        When(d => d.HelicopterAt.X > 193.5f && d.HelicopterAt.Y < 34.2f).ShowDust(),
        Board(victory: (195.5f, 200), boarding: (196.3f, 199), helicopter => helicopter.Y < 31.628f),
    ];

    protected override void Awake() => Single<Level5>.Instance = this;
}
