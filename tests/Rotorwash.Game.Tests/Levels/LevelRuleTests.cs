/*
 * Pins down arming rules of levels five, six and eight that depend on more than how far the hero
 * has come. Each test stages a level and moves the hero with Step, which returns the groups armed
 * by that move, and uses EmptyNow to clear a group. The helicopter's stage tells whether it has
 * been called: 0 before, 1 after.
 */
using Rotorwash.Game.Levels.Directors;

namespace Rotorwash.Game.Tests.Levels;

public sealed class LevelRuleTests
{
    [Fact]
    public void Level_five_arms_its_first_group_in_the_first_frame_while_the_hero_still_waits_in_the_helicopter()
    {
        var level = new StagedLevel(5, new(36.5f, 0), heroDown: false);
        Assert.Equal([0], level.Armed);
        Assert.Same(level.Director, Level5.lev);
    }

    [Fact]
    public void Level_five_calls_the_helicopter_only_for_group_nine_armed_last_on_the_way_back()
    {
        var level = new StagedLevel(5, new(36, 0));
        // This walk leaves only group nine unarmed. Emptying groups 0 to 8 must then leave the
        // helicopter at stage 0.
        foreach (var x in new[] { -34f, -64, -98, -31, 20, 110 }) level.Step(x, 0);
        for (var group = 0; group <= 8; group++) level.EmptyNow(group);
        level.Host.Frames(3);
        Assert.Equal(0, level.Helicopter.asama);

        Assert.Equal([9], level.Step(151, 0));
        level.EmptyNow(9);
        level.Host.Frames();
        Assert.Equal(1, level.Helicopter.asama);
    }

    [Fact]
    public void Level_six_arms_group_eight_only_in_its_strip_and_stays_until_the_hero_is_far_right()
    {
        var level = new StagedLevel(6, new(4, 0));
        foreach (var (x, y) in new[] { (5f, 0f), (34, 0), (79, 0), (113, 0), (144, 17), (177, -3), (134, -3) }) level.Step(x, y);
        var stage = level.Director.asama;

        // The strip begins between 164.5 and 164.6. Arming group eight leaves the director's stage
        // alone, whereas group nine further right moves it on by one.
        Assert.Empty(level.Step(164.5f, -3));
        Assert.Equal([8], level.Step(164.6f, -3));
        Assert.Empty(level.Step(169.9f, -3));
        Assert.Empty(level.Step(190, -3));
        Assert.Equal(stage, level.Director.asama);

        Assert.Equal([9], level.Step(207.1f, -3));
        Assert.Equal(stage + 1, level.Director.asama);
        level.EmptyNow(9);
        level.Host.Frames(2);
        // Group eight still has its enemies, so emptying group nine alone doesn't bring the
        // helicopter.
        Assert.Equal(0, level.Helicopter.asama);
    }

    [Fact]
    public void Level_eight_holds_group_three_until_group_two_is_empty_and_rearms_group_zero_on_the_way()
    {
        var level = new StagedLevel(8, new(40, 0));
        Assert.Equal([1], level.Step(46, 0));
        Assert.Equal([2], level.Step(78, 60));
        // The same spot is tried three times: it arms nothing while group two stands, not even
        // after group zero has come on, and gives group three once two is empty.
        Assert.Empty(level.Step(300, 60));
        Assert.Equal([0], level.Step(31, 0));
        Assert.Empty(level.Step(300, 60));
        level.EmptyNow(2);
        Assert.Equal([3], level.Step(300, 60));
    }
}
