using Rotorwash.Game.Flow;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class PlayTests
{
    [Theory]
    [InlineData(30, 1ul)]
    [InlineData(30, 4ul)]
    [InlineData(60, 2ul)]
    [InlineData(60, 5ul)]
    [InlineData(144, 7ul)]
    [InlineData(144, 6ul)]
    public void Level_1_is_won_through_the_players_inputs(int fps, ulong seed)
    {
        using var run = new PlayRun(Route.Load(1), seed, fps);
        var result = run.Play();
        Assert.True(result.Won, result.Line);
        // The pick-up waits for the last group only; a straggler of an earlier one may be left behind.
        Assert.InRange(result.Kills, 3, 12);
        Assert.InRange(result.Stars, 1, 3);
        Assert.InRange(result.Health, 0.1f, 110);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Theory]
    [InlineData(2, 60, 5ul)]
    [InlineData(2, 144, 3ul)]
    [InlineData(3, 60, 5ul)]
    [InlineData(4, 60, 4ul)]
    [InlineData(5, 60, 4ul)]
    [InlineData(6, 60, 2ul)]
    // On the cavern floor the auto-aim still holds an orc left up on a ledge: the run is lost unless he aims at the one he fights.
    [InlineData(6, 60, 9ul)]
    [InlineData(7, 60, 6ul)]
    [InlineData(8, 60, 14ul)]
    // A player who only ever bought blades finishes these too, their captives and all.
    [InlineData(3, 60, 2ul, true)]
    [InlineData(4, 60, 1ul, true)]
    [InlineData(5, 60, 3ul, true)]
    [InlineData(6, 60, 6ul, true)]
    [InlineData(7, 60, 7ul, true)]
    [InlineData(8, 60, 3ul, true)]
    public void A_later_level_is_won_from_its_routes_profile(int level, int fps, ulong seed, bool meleeOnly = false)
    {
        var route = Route.Load(level);
        if (meleeOnly) route.Profile = route.Profile.MeleeOnly();
        using var run = new PlayRun(route, seed, fps);
        var result = run.Play();
        Assert.True(result.Won, result.Line);
        Assert.InRange(result.Stars, 1, 3);
        // Every captive of the level was brought to her safe zone on the way: a rescued one leaves the scene once
        // she has thanked him, so the rescues are counted against the captives the level opened with.
        Assert.Equal(run.Captives, result.Rescued);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Fact]
    public void The_outcome_outlives_a_restart_and_a_new_run_never_lowers_it()
    {
        var save = Path.Combine(Path.GetTempPath(), "rotorwash-playtest-tests", Guid.NewGuid().ToString("N"), "save.txt");
        int stars;
        using (var first = new PlayRun(Route.Load(1), seed: 2, fps: 60, save))
        {
            var result = first.Play();
            Assert.True(result.Won, result.Line);
            stars = result.Stars;
        }

        // A new start of the game on the same save finds level 2 open and the stars kept.
        using (var again = new PlayRun(Route.Load(1), seed: 5, fps: 60, save))
        {
            Assert.Equal(1, again.Game.Store.GetInt(FlowKeys.Gecilenseviye));
            Assert.Equal(stars, again.Game.Store.GetInt(FlowKeys.Stars(1)));
            var result = again.Play();
            Assert.True(result.Won, result.Line);
            Assert.Equal(Math.Max(stars, result.Stars), again.Game.Store.GetInt(FlowKeys.Stars(1)));
            Assert.Equal(1, again.Game.Store.GetInt(FlowKeys.Gecilenseviye));
        }
        Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
    }

    [Fact]
    public void The_mines_captive_is_freed_and_led_to_her_safe_zone()
    {
        using var run = new PlayRun(Route.Load(5), seed: 9, fps: 60);
        Assert.Null(run.Open());
        EsirKiz? Captive() => run.Game.Runtime.Scenes.Active?.FindObjectOfType<EsirKiz>();
        Assert.True(Captive() is { EsirMiyim: true, KurtuldumMu: false });
        var why = run.PlayUntil(() => Captive() is { KurtuldumMu: true }, 240);
        Assert.True(why is null, why);
        var captive = Captive()!;
        Assert.True(captive.Object.IsAlive);
        // Her zone lies far to the right of her cage; she walked there herself.
        Assert.InRange(captive.Transform.Position.X, -26, -18);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Theory]
    [InlineData(60, 1ul)]
    [InlineData(30, 2ul)]
    public void A_hero_with_only_his_blade_lives_through_the_camp_gate(int fps, ulong seed)
    {
        // The route's outfit without its pistol: the blade alone.
        var route = Route.Load(3);
        route.Profile.Pistol = null;
        route.Profile.Rounds.Clear();
        route.Profile.Hand = null;
        route.GunForMonsters = false;
        using var run = new PlayRun(route, seed, fps);
        Assert.Null(run.Open());
        Assert.Equal(Game.Equipment.HandSlot.Melee, (Game.Equipment.HandSlot)run.Game.Store.GetInt(Game.Equipment.OutfitKeys.ElimdekiSilah));
        // The gate is over once its far barrier opens and the director arms the first group beyond it.
        var why = run.PlayUntil(() => run.Director is { asama: >= 2 }, 90);
        Assert.True(why is null, why);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Fact]
    public void A_level_without_a_route_is_refused_by_name()
    {
        // There are eight story levels: a ninth never has a route.
        var fault = Assert.Throws<FileNotFoundException>(() => Route.Load(9));
        Assert.Contains("level-9.yaml", fault.Message);
    }
}
