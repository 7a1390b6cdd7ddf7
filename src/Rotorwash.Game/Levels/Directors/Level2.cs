using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 2's director: an arena of five orcs at the start, three fights after it, then the pick-up.</summary>
public sealed class Level2 : ArenaDirector
{
    public static Level2? lev => Single<Level2>.Instance;

    protected override Stage[] Stages { get; } =
    [
        CloseArena(d => d.X >= 38.6f),
        OpenArenaOnceFought,
        When(d => d.X > 78).Arm(0),
        When(d => d.X > 142).Arm(1),
        When(d => d.X > 248).Arm(2),
        When(d => d.IsEmpty(2)).CallHelicopter(dustAt: new(312.78f, 33.58f, 180)),
        When(d => d.HelicopterAt.X > 307 && d.HelicopterAt.Y < 39).ShowDust(),
        Board(victory: (311.8f, 314), boarding: (311.8f, 314), helicopter => helicopter.Y < 37.2f),
    ];

    protected override ArenaRules Rules { get; } = new(Count: 5, Pause: (0.25f, 1), TooClose: 10, LeftStanding: 0);

    protected override void Awake() => Single<Level2>.Instance = this;

    /// <summary>Always the first kind, from either point.</summary>
    protected override (Template, Transform) Draw() =>
        (Dusmanlar[0], Random.Range(1, 3) == 1 ? EnemySpawnKonum1 : EnemySpawnKonum2);
}
