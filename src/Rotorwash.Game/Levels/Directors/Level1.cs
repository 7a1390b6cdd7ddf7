using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 1's director: the cemetery walk in four fights, then the pick-up by the far wall.</summary>
public sealed partial class Level1 : LevelDirector
{
    public static Level1? lev => Single<Level1>.Instance;

    protected override Stage[] Stages { get; } =
    [
        When(d => d.X >= 31).Arm(0),
        When(d => d.X > 81).Arm(1),
        When(d => d.X > 157).Arm(2),
        When(d => d.X > 235).Arm(3),
        When(d => d.IsEmpty(3)).CallHelicopter(dustAt: new(251.1f, 14.18f, 190)),
        When(d => d.HelicopterAt.X > 245.5f && d.HelicopterAt.Y < 18.8f).ShowDust(),
        Board(victory: (250.23f, 253.16f), boarding: (250.23f, 253.16f), helicopter => helicopter.X >= 249.53f),
    ];

    protected override void Awake() => Single<Level1>.Instance = this;
}
