/*
 * Plays 800 slashes and counts which swish index was picked each time.
 */
using Rotorwash.Game.Hero;
using Rotorwash.Testing;

namespace Rotorwash.Game.Tests.Hero;

public sealed class SlashSoundTests
{
    [Fact]
    public void A_slash_picks_one_of_the_four_swishes_each_about_as_often()
    {
        Karakterattacksoundeffect swishes = null!;
        var host = new TestHost(scene => swishes = scene.CreateObject("Hero").AddComponent(new Karakterattacksoundeffect()));
        // Slots 0 and 5 lie just outside the valid 1 to 4 and must stay empty.
        var counts = new int[6];
        for (var slash = 0; slash < 800; slash++)
        {
            swishes.SlashSesOynat();
            counts[swishes.i]++;
        }
        Assert.Equal(0, counts[0] + counts[5]);
        // An even share is 200.
        Assert.All(counts[1..5], n => Assert.InRange(n, 150, 250));
        host.Frames(1);
    }
}
