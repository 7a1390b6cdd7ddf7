using Rotorwash.Game.Menu.Guide;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class CampaignTests
{
    /// <summary>From an empty save by the pointer and keys alone: the guide's shopping, the training, the map, the first
    /// level and back to the menu, with the shop visited on the way.</summary>
    [Fact]
    public void An_empty_save_is_played_through_the_guide_the_training_and_the_first_level_back_to_the_menu()
    {
        using var run = new CampaignRun(seed: 2, fps: 60) { LastLevel = 1 };
        var (won, line) = run.Play(TextWriter.Null);
        Assert.True(won, line);
        var level = Assert.Single(run.Levels);
        Assert.Equal(1, level.Level);
        Assert.Contains("BaseballBat", level.Bought);
        Assert.True(run.Game.Store.HasKey(GuideKeys.Tutoanamenu));
        Assert.True(level.Rank >= 1 && level.Coins > 0, line);
        Assert.True(run.Game.Store.GetInt(Game.Flow.FlowKeys.Stars(1)) >= 1);
        Assert.Equal(0, run.Game.Log.Errors);
    }
}
