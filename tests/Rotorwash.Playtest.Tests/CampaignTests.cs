using Rotorwash.Game.Menu.Guide;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class CampaignTests
{
    /// <summary>From an empty save by the pointer and keys alone: the guide's shopping, the training, then all eight levels
    /// by way of the map, each with the outfit that the wins before it paid for, back to the menu after each.</summary>
    [Fact]
    public void An_empty_save_is_played_through_the_guide_the_training_and_all_eight_levels()
    {
        using var run = new CampaignRun(seed: 3, fps: 60);
        var (won, line) = run.Play(TextWriter.Null);
        Assert.True(won, line);
        Assert.Equal(Enumerable.Range(1, 8), run.Levels.Select(l => l.Level));
        Assert.Contains("BaseballBat", run.Levels[0].Bought);
        Assert.Contains("DesertVest +1", run.Levels[1].Bought);
        // Nothing a route carries was out of his rank or his purse by then.
        Assert.All(run.Levels, l => Assert.DoesNotContain(l.Bought.Split(", "), piece => piece.StartsWith("no ", StringComparison.Ordinal)));
        Assert.True(run.Game.Store.HasKey(GuideKeys.Tutoanamenu));
        // Every level lit a star, so the map opened the next; the rank climbed with every win.
        Assert.All(Enumerable.Range(1, 8), level => Assert.True(run.Game.Store.GetInt(Game.Flow.FlowKeys.Stars(level)) >= 1, $"level {level}"));
        Assert.All(run.Levels.Zip(run.Levels.Skip(1)), pair => Assert.True(pair.Second.Rank > pair.First.Rank, line));
        Assert.True(run.Levels[^1].Rank >= 22, line);
        // The shop always holds something more that he can pay for, and the later levels cost him more health.
        Assert.All(run.Levels, l => Assert.True(l.WithinReach > 0, $"nothing left to buy after level {l.Level}"));
        Assert.True(run.Hurt.Late > run.Hurt.Early, line);
        Assert.Equal(0, run.Game.Log.Errors);
    }
}
