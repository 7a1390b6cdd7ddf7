namespace Rotorwash.Game.Menu.Ads;

/// <summary>The one rewarded-video object that the advertising platform shares with the whole game.</summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }
    event Action? Rewarded;
    event Action? Closed;
    void Load(string unitId);
    void Show();
}

/// <summary>One interstitial advertisement; a new one is made after every close.</summary>
public interface IInterstitial
{
    bool IsLoaded { get; }
    event Action? Closed;
    void Load();
    void Show();
}

/// <summary>Where advertisements come from.</summary>
public interface IAdPlatform
{
    IRewardedVideo RewardedVideo { get; }
    IInterstitial CreateInterstitial(string unitId);
}

/// <summary>The four unit identifiers: a rewarded video and an interstitial for each of two platforms.</summary>
public sealed record AdUnits(string RewardedAndroid, string RewardedIos, string InterstitialAndroid, string InterstitialIos);
