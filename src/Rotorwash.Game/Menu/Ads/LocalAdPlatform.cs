namespace Rotorwash.Game.Menu.Ads;

/// <summary>What a shown stand-in advertisement looks like to the screen that draws it.</summary>
public sealed class ShownAd(bool rewarded, float rewardAfter, Action<bool> finish)
{
    public bool Rewarded { get; } = rewarded;
    /// <summary>Real seconds until a rewarded one pays; it can be closed before then for nothing.</summary>
    public float RewardAfter { get; } = rewardAfter;
    public float Elapsed { get; internal set; }
    public bool Finished { get; private set; }

    /// <summary>Closes the advertisement; a rewarded one pays only once its time has run.</summary>
    public void Close()
    {
        if (Finished) return;
        Finished = true;
        finish(Rewarded && Elapsed >= RewardAfter);
    }
}

/// <summary>A desktop has no advertising network: this stand-in "loads" after a moment and shows a placeholder panel.</summary>
/// <remarks>It runs on real seconds given by <see cref="Tick"/>, so that it works while the game stands still under it.</remarks>
public sealed class LocalAdPlatform(float loadSeconds = 1.5f, float rewardSeconds = 5) : IAdPlatform
{
    private readonly List<StandIn> _ads = [];

    public IRewardedVideo RewardedVideo => _video ??= Track(new StandIn(this, rewarded: true));
    private StandIn? _video;

    /// <summary>The advertisement on screen, if any: the panel draws it and calls its close.</summary>
    public ShownAd? Showing { get; private set; }
    public event Action<ShownAd>? Shown;

    public IInterstitial CreateInterstitial(string unitId)
    {
        _ads.RemoveAll(a => a != _video && a.Closing);
        return Track(new StandIn(this, rewarded: false));
    }

    /// <summary>Moves loading and the shown advertisement's clock on by real seconds.</summary>
    public void Tick(float seconds)
    {
        foreach (var ad in _ads) ad.Tick(seconds);
        if (Showing is { Finished: false } shown)
        {
            shown.Elapsed += seconds;
            if (shown.Rewarded && shown.Elapsed >= shown.RewardAfter) shown.Close();
        }
    }

    private StandIn Track(StandIn ad)
    {
        _ads.Add(ad);
        return ad;
    }

    private void Show(StandIn ad)
    {
        if (!ad.IsLoaded || Showing is { Finished: false }) return;
        ad.IsLoaded = false;
        Showing = new ShownAd(ad.IsRewarded, rewardSeconds, paid =>
        {
            Showing = null;
            if (paid) ad.RaiseRewarded();
            ad.Closing = !ad.IsRewarded;
            ad.RaiseClosed();
        });
        Shown?.Invoke(Showing);
    }

    private sealed class StandIn(LocalAdPlatform platform, bool rewarded) : IRewardedVideo, IInterstitial
    {
        private float _loading = -1;

        public bool IsRewarded { get; } = rewarded;
        public bool IsLoaded { get; set; }
        public bool Closing { get; set; }
        public event Action? Rewarded;
        public event Action? Closed;

        public void Load(string unitId) => Load();

        public void Load()
        {
            if (!IsLoaded && _loading < 0) _loading = 0;
        }

        public void Show() => platform.Show(this);

        public void Tick(float seconds)
        {
            if (_loading < 0) return;
            _loading += seconds;
            if (_loading < platform.LoadSeconds) return;
            _loading = -1;
            IsLoaded = true;
        }

        public void RaiseRewarded() => Rewarded?.Invoke();
        public void RaiseClosed() => Closed?.Invoke();
    }

    private float LoadSeconds => loadSeconds;
}
