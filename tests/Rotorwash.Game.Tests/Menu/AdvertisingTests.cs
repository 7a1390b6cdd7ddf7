/*
 * Checks the advertising service against a local platform whose clock the tests move by hand with
 * Tick. A video takes one second to load and five to earn its reward, which the service records as
 * flags in the save store. Start hands back a service with a video ready, and a test then shows
 * it, ticks or closes it, and reads the flags.
 */
using Rotorwash.Game.Menu.Ads;

namespace Rotorwash.Game.Tests.Menu;

public sealed class AdvertisingTests
{
    private static readonly AdUnits Units = new("rewarded-android", "rewarded-ios", "interstitial-android", "interstitial-ios");

    private static (TestHost Host, LocalAdPlatform Platform, OdulluReklam Service) Start()
    {
        var host = new TestHost();
        var platform = new LocalAdPlatform(loadSeconds: 1, rewardSeconds: 5);
        var service = host.Scene.CreateObject("Ads").AddComponent(new OdulluReklam { Platform = platform, Units = Units });
        // The frame comes before the tick so that the service has started and asked for its
        // videos; the one second then finishes loading them.
        host.Frames();
        platform.Tick(1);
        return (host, platform, service);
    }

    [Fact]
    public void A_video_watched_to_the_end_raises_all_three_flags_and_a_new_one_is_asked_for()
    {
        var (host, platform, service) = Start();
        Assert.True(service.RAds.IsLoaded);
        service.ReklamiGoster();
        Assert.NotNull(platform.Showing);
        Assert.False(service.RAds.IsLoaded);
        platform.Tick(5);

        Assert.Null(platform.Showing);
        Assert.Equal([1, 1, 1], new[] { VideoRewardKeys.Odulaktif, VideoRewardKeys.DoubleReward, VideoRewardKeys.Diedevam }.Select(k => host.Store.GetInt(k)));
        // The next video was asked for when the last one ended, so one load time makes it ready.
        platform.Tick(1);
        Assert.True(service.RAds.IsLoaded);
    }

    [Fact]
    public void A_video_closed_early_pays_nothing_and_an_interstitial_closes_at_once_for_a_fresh_one()
    {
        var (host, platform, service) = Start();
        service.ReklamiGoster();
        // Two of the five seconds needed, so closing now must leave the reward key unwritten.
        platform.Tick(2);
        platform.Showing!.Close();
        Assert.False(host.Store.HasKey(VideoRewardKeys.Diedevam));

        // Kept to show that closing replaces the interstitial object instead of using it again.
        var first = service.Inter;
        service.InterstitialReklamGoster();
        platform.Showing!.Close();
        Assert.NotSame(first, service.Inter);
    }

    [Fact]
    public void A_later_copy_removes_itself_and_leaves_no_second_set_of_handlers()
    {
        var (host, platform, service) = Start();
        var copy = host.Scene.CreateObject("Ads again").AddComponent(new OdulluReklam { Platform = platform, Units = Units });
        // The copy removes itself while the frames run; the static instance must go on pointing at
        // the first service.
        host.Frames(2);
        Assert.False(copy.IsAlive);
        Assert.Same(service, OdulluReklam.instance);

        var rewards = 0;
        platform.RewardedVideo.Rewarded += () => rewards++;
        service.ReklamiGoster();
        platform.Tick(5);
        Assert.Equal(1, rewards);
        Assert.Equal(1, host.Store.GetInt(VideoRewardKeys.Odulaktif));
    }
}
