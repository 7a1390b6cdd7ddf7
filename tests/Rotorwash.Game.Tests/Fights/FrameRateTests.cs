namespace Rotorwash.Game.Tests.Fights;

public sealed class FrameRateTests
{
    /// <summary>
    /// Close in, the bat's sweep leaves the orc's body and comes back through it; further out, it points at him only
    /// for an instant between two physics steps. How often either is seen depends on how many frames draw the swing.
    /// Each swing must land once, whatever the frame rate and the blade.
    /// </summary>
    [Theory]
    [InlineData(30, 1.3f, null, 14)]
    [InlineData(60, 1.3f, null, 14)]
    [InlineData(144, 1.3f, null, 14)]
    [InlineData(30, 1.8f, null, 14)]
    [InlineData(60, 1.8f, null, 14)]
    [InlineData(144, 1.8f, null, 14)]
    [InlineData(30, 1.8f, "Chainsaw", 50)]
    [InlineData(60, 1.8f, "Chainsaw", 50)]
    [InlineData(144, 1.8f, "Chainsaw", 50)]
    public void Every_swing_lands_once_at_any_frame_rate(int framesPerSecond, float gap, string? melee, int damage)
    {
        var duel = new Duel(gap, melee);
        var tally = duel.Fight(framesPerSecond, seconds: 20);
        // The bat swings about twice a second, the heavy two-handed chainsaw a little over once.
        Assert.InRange(duel.Swings, 24, 38);
        // The last swing may still be in the air when the time is up.
        Assert.InRange(tally.HeroBlows, duel.Swings - 1, duel.Swings);
        Assert.Equal(tally.HeroBlows * damage, tally.HeroDamage);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_swing_at_a_crate_lands_once_at_any_frame_rate(int framesPerSecond)
    {
        var duel = new Duel(gap: 1.6f, crate: true);
        var tally = duel.Fight(framesPerSecond, seconds: 10);
        Assert.InRange(duel.Swings, 17, 19);
        Assert.InRange(tally.HeroBlows, duel.Swings - 1, duel.Swings);
        Assert.Equal(0, tally.OrcBlows);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void An_orc_beside_a_still_hero_hurts_him_once_a_second_at_any_frame_rate(int framesPerSecond)
    {
        var tally = new Duel(1.4f).Fight(framesPerSecond, seconds: 20, swing: false);
        Assert.Equal(0, tally.HeroBlows);
        Assert.InRange(tally.OrcBlows, 19, 21);
        Assert.Equal(tally.OrcBlows * 5, tally.OrcDamage);
    }
}
