using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Directors;

/// <summary>Level 3's director: an arena of eight enemies of two kinds, four fights after it, then the pick-up.</summary>
public sealed class Level3 : ArenaDirector
{
    public static Level3? lev => Single<Level3>.Instance;

    protected override Stage[] Stages { get; } =
    [
        CloseArena(d => d.X >= 36),
        OpenArenaOnceFought,
        When(d => d.X > 90.6f).Arm(0),
        When(d => d.X > 176).Arm(1),
        When(d => d.X > 212.5f).Arm(2),
        When(d => d.X > 299).Arm(3),
        When(d => d.IsEmpty(3)).CallHelicopter(dustAt: new(299.4f, 28.58f, 180)),
        When(d => d.HelicopterAt.X > 297 && d.HelicopterAt.Y < 35).ShowDust(),
        Board(victory: (298.8f, 301.1f), boarding: (298.8f, 301.1f), _ => true),
    ];

    // One enemy may still stand when the far barrier opens.
    protected override ArenaRules Rules { get; } = new(Count: 8, Pause: (0.25f, 0.75f), TooClose: 8, LeftStanding: 1);

    protected override void Awake() => Single<Level3>.Instance = this;

    /// <summary>Either kind; the second point is drawn twice as often as the first.</summary>
    protected override (Template, Transform) Draw()
    {
        var template = Random.Range(1, 3) == 1 ? Dusmanlar[1] : Dusmanlar[0];
        return (template, Random.Range(1, 4) == 1 ? EnemySpawnKonum1 : EnemySpawnKonum2);
    }
}
