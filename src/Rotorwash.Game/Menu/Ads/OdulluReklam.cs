using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Menu.Ads;

/// <summary>Keys of the video reward flags: one-shot messages from a finished rewarded video to the screens that offered it.</summary>
public static class VideoRewardKeys
{
    public const string Odulaktif = "odulaktif";
    public const string DoubleReward = "2xrewardaktif";
    public const string Diedevam = "diedevam";
}

/// <summary>The rewarded-video service ("rewarded advertisement"): keeps a video and an interstitial loaded and raises the reward flags.</summary>
/// <remarks>
/// A later copy, made each time the main menu loads again, hooks nothing up: it only asks again for a video that
/// isn't loaded and removes itself, so one finished video raises the flags once and asks for one new video.
/// </remarks>
public sealed class OdulluReklam : Component
{
    private IInterstitial? _inter;

    public static OdulluReklam? instance => Single<OdulluReklam>.Instance;

    public required IAdPlatform Platform { get; init; }
    public required AdUnits Units { get; init; }
    public IRewardedVideo RAds => Platform.RewardedVideo;
    public IInterstitial? Inter => _inter;

    protected override void Start()
    {
        if (instance is { } first && first != this)
        {
            if (!first.RAds.IsLoaded) first.RequestAds();
            Object.Destroy();
            return;
        }
        Single<OdulluReklam>.Instance = this;
        if (Object.Parent is null) Runtime.Scenes.KeepAcrossLoads(Object);
        RAds.Rewarded += VideoRewarded;
        RAds.Closed += VideoClosed;
        RequestAds();
        RequestInter();
    }

    protected override void OnDestroy()
    {
        if (Single<OdulluReklam>.Instance != this) return;
        RAds.Rewarded -= VideoRewarded;
        RAds.Closed -= VideoClosed;
    }

    /// <summary>Asks the shared rewarded-video object for a video (Android unit).</summary>
    public void RequestAds() => RAds.Load(Units.RewardedAndroid);

    /// <summary>Makes a new interstitial for the Android unit and starts loading it.</summary>
    public void RequestInter()
    {
        if (_inter is not null) _inter.Closed -= InterstitialClosed;
        _inter = Platform.CreateInterstitial(Units.InterstitialAndroid);
        _inter.Closed += InterstitialClosed;
        _inter.Load();
    }

    /// <summary>Shows the interstitial ("show interstitial advertisement").</summary>
    public void InterstitialReklamGoster() => _inter?.Show();

    /// <summary>Shows the rewarded video ("show the advertisement").</summary>
    public void ReklamiGoster() => RAds.Show();

    private void InterstitialClosed() => RequestInter();

    private void VideoRewarded()
    {
        Store.SetInt(VideoRewardKeys.Odulaktif, 1);
        Store.SetInt(VideoRewardKeys.DoubleReward, 1);
        Store.SetInt(VideoRewardKeys.Diedevam, 1);
    }

    private void VideoClosed() => RequestAds();
}
