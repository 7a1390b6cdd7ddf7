namespace Rotorwash.Game.Tests.Fights;

public sealed class FrameRateTests
{
    /// <summary>
    /// Close in, the bat's sweep leaves the orc's body and comes back through it; how often that is seen depends on
    /// how many frames draw the swing. Each swing must land once, whatever the frame rate.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void Every_swing_of_the_bat_lands_once_at_any_frame_rate(int framesPerSecond)
    {
        var duel = new Duel(gap: 1.3f);
        var tally = duel.Fight(framesPerSecond, seconds: 20);
        Assert.InRange(duel.Swings, 34, 38);
        // The last swing may still be in the air when the time is up.
        Assert.InRange(tally.HeroBlows, duel.Swings - 1, duel.Swings);
        Assert.Equal(tally.HeroBlows * 14, tally.HeroDamage);
    }
}
