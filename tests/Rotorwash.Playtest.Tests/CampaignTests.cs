using Rotorwash.Game.Menu.Guide;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class CampaignTests
{
    /// <summary>From an empty save by the pointer and keys alone: the guide's shopping, the training, the map, the first
    /// level and back to the menu, with the shop visited on the way; then what the first win paid buys the second
    /// level's outfit, and the second level is won in it.</summary>
    [Fact]
    public void An_empty_save_is_played_through_the_guide_the_training_and_two_levels_shopping_between_them()
    {
        using var run = new CampaignRun(seed: 2, fps: 60) { LastLevel = 2 };
        var (won, line) = run.Play(TextWriter.Null);
        Assert.True(won, line);
        Assert.Equal([1, 2], run.Levels.Select(l => l.Level));
        var level = run.Levels[0];
        Assert.Contains("BaseballBat", level.Bought);
        // Nothing the second route carries was out of his rank or his purse.
        Assert.DoesNotContain(run.Levels[1].Bought.Split(", "), piece => piece.StartsWith("no ", StringComparison.Ordinal));
        Assert.Contains("DesertVest +1", run.Levels[1].Bought);
        Assert.True(run.Levels[1].Rank > level.Rank, line);
        Assert.True(run.Game.Store.HasKey(GuideKeys.Tutoanamenu));
        Assert.True(level.Rank >= 1 && level.Coins > 0, line);
        Assert.True(run.Game.Store.GetInt(Game.Flow.FlowKeys.Stars(1)) >= 1);
        Assert.Equal(0, run.Game.Log.Errors);
    }
}
