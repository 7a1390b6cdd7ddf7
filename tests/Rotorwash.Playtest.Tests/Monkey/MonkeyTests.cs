/*
 * Plays scenes with seeded random input through MonkeyRun and judges the result that Play returns.
 * One test expects clean runs, one plants a bad balance in the save and expects a failure that
 * names its key, and one checks that the menu's Quit button is neither offered to the random
 * presses nor reached by them. Each test owns its run and disposes it at the end.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop;
using Rotorwash.Playtest.Monkey;

namespace Rotorwash.Playtest.Tests.Monkey;

public sealed class MonkeyTests
{
    /// <summary>A short round of random play: the menu, a level, the rope puzzle, the test purchase screen and the training.</summary>
    [Theory]
    [InlineData(SceneIndex.MainMenu, 1ul)]
    [InlineData(SceneIndex.FirstLevel, 2ul)]
    [InlineData(SceneIndex.LastLevel, 3ul)]
    [InlineData(SceneIndex.RopePuzzle, 4ul)]
    [InlineData(SceneIndex.TestPurchase, 5ul)]
    [InlineData(SceneIndex.Training, 6ul)]
    public void Twenty_seconds_of_random_play_find_no_fault(int scene, ulong seed)
    {
        using var run = new MonkeyRun(scene, seed);
        var result = run.Play(20);
        Assert.True(result.Passed, result.Line);
        // A run that ended early would miss the lower bound; the upper one allows a second beyond
        // the twenty asked for.
        Assert.InRange(result.Seconds, 20, 21);
    }

    [Theory]
    [InlineData(WalletKeys.Coins)]
    [InlineData("RoketMermim")]
    public void A_negative_balance_stops_the_run_and_names_its_key(string key)
    {
        // Armed, so that the first-run outfit doesn't hand out its rounds over the bad one.
        using var run = new MonkeyRun(SceneIndex.FirstLevel, seed: 1, prepare: store =>
        {
            store.SetString(EquipmentKeys.YakindTuru, EquipmentValues.OneHandedMelee);
            store.SetInt(key, -3);
        });
        var result = run.Play(5);
        Assert.False(result.Passed);
        Assert.Contains($"'{key}' is -3", result.Line);
    }

    [Fact]
    public void The_quit_button_is_never_pressed()
    {
        using var run = new MonkeyRun(SceneIndex.MainMenu, seed: 9);
        var quit = run.Game.Runtime.Scenes.Active!.Find("Quit");
        // Without this check, a renamed button would let the next assertion pass without testing
        // anything.
        Assert.NotNull(quit);
        Assert.DoesNotContain(MonkeyHands.Pressable(run.Game.Runtime.Scenes.Active), b => b.Object == quit);
        Assert.True(run.Play(30).Passed);
        Assert.False(run.Game.Runtime.QuitRequested);
    }
}
