/*
 * Checks how the level map turns saved progress into buttons, stars and a scroll position. Map
 * starts the map scene on a save with the given progress and returns its buttons, and State
 * shortens a button to a word and a star count, so a whole map compares as one list. The chosen
 * level is static in MapController and outlives a host, which is why it is cleared around the
 * runs.
 */
using Rotorwash.Game.Flow;
using Rotorwash.Game.Menu.Map;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Menu;

public sealed class LevelMapTests
{
    private static (GameHost Host, List<LevelButton> Buttons) Map(int passed, params int[] stars)
    {
        MapController.ForgetRun();
        var host = new GameHost(SceneIndex.LevelMap, save: s =>
        {
            if (passed > 0) s.SetInt(FlowKeys.Gecilenseviye, passed);
            // Levels count from 1 and the array from 0: stars 3, 1, 2 go to levels 1, 2 and 3.
            for (var i = 0; i < stars.Length; i++) s.SetInt(FlowKeys.Stars(i + 1), stars[i]);
        });
        host.Seconds(0.3f);
        return (host, MapController.Instance!.MapLevelButtons);
    }

    /// <summary>
    /// An open button with two stars lit reads "open2".
    /// </summary>
    private static string State(LevelButton b) =>
        (b.Interactable ? "open" : "locked") + new[] { b.MiddleStar, b.LeftStar, b.RightStar }.Count(s => s!.ActiveSelf);

    [Fact]
    public void A_first_run_opens_level_one_alone()
    {
        var (_, buttons) = Map(0);
        Assert.Equal(8, buttons.Count);
        Assert.Equal(["open0", "locked0", "locked0", "locked0", "locked0", "locked0", "locked0", "locked0"], buttons.Select(State));
        Assert.Same(buttons[0], MapController.Instance!.ActiveButton);
        Assert.True(buttons[1].Lock!.ActiveSelf);
    }

    [Fact]
    public void Passed_levels_show_their_stars_and_the_next_is_the_active_one()
    {
        var (host, buttons) = Map(3, 3, 1, 2);
        Assert.Equal(["open3", "open1", "open2", "open0", "locked0", "locked0", "locked0", "locked0"], buttons.Select(State));
        // Index 3 is level 4, the first one after the three passed.
        Assert.Same(buttons[3], MapController.Instance!.ActiveButton);
        Assert.Equal("4", buttons[3].numberText!.Text);
        Assert.False(host.Scene.Objects.First(o => o.Name == "Coming soon").ActiveSelf);
    }

    [Fact]
    public void A_level_button_loads_its_scene_behind_the_loading_screen_and_is_remembered()
    {
        var (host, buttons) = Map(0);
        buttons[0].button!.Click();
        Assert.Equal(1, MapController.currentLevel);
        host.WaitForScene(SceneIndex.Level(1));
        // Forgets the chosen level so that it doesn't reach the next test.
        MapController.ForgetRun();
    }

    /// <summary>
    /// With two sections on a length of 2880, position 450 scrolls to 0.0625 and 2600 to the full
    /// 1; with a single section, position 300 gives 0.
    /// </summary>
    [Theory]
    [InlineData(450, 2880, 2, 0.0625f)]
    [InlineData(2600, 2880, 2, 1f)]
    [InlineData(300, 1920, 1, 0f)]
    public void The_scroll_target_follows_the_sections(float at, float length, int sections, float expected) =>
        Assert.Equal(expected, MapController.Normalized(at, length, sections), 4);
}
