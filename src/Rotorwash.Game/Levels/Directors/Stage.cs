namespace Rotorwash.Game.Levels.Directors;

/// <summary>One line of a director's stage: when its test holds, its action runs; an advancing line moves to the next stage.</summary>
public sealed record StageLine(Func<LevelDirector, bool> Test, Action<LevelDirector> Act, bool Advances = true)
{
    /// <summary>Keeps the current stage after acting, as a stage that re-arms while the hero moves about.</summary>
    public StageLine Stays() => this with { Advances = false };
}

/// <summary>A stage of a level: its lines are tested in order within one frame.</summary>
public sealed record Stage(params StageLine[] Lines)
{
    public static implicit operator Stage(StageLine line) => new(line);

    /// <summary>Runs the lines whose tests hold; true when one of them moves the level on.</summary>
    public bool Run(LevelDirector director)
    {
        var advance = false;
        foreach (var line in Lines)
        {
            if (!line.Test(director)) continue;
            line.Act(director);
            advance |= line.Advances;
        }
        return advance;
    }
}

/// <summary>The test half of a stage line, waiting for what to do.</summary>
public readonly record struct StageTest(Func<LevelDirector, bool> Test)
{
    /// <summary>Switches enemy groups on by their place in the arming list.</summary>
    public StageLine Arm(params int[] groups) => new(Test, d => { foreach (var g in groups) d.ArmGroup(g); });

    /// <summary>Brings the helicopter back and puts the landing dust at the level's dust point.</summary>
    public StageLine CallHelicopter(System.Numerics.Vector3 dustAt) => new(Test, d => d.CallHelicopter(dustAt));

    public StageLine ShowDust() => new(Test, d => d.HelikopterTozEfekt?.SetActive(true));
}
