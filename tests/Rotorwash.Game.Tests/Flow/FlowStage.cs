/*
 * Builds one complete story-level flow for a test: the constructor hands TestHost a callback that
 * installs the texts, seeds the store, adds wallet, run record, health and the optional advert and
 * level directors, then builds the screens over them. Tests change those components directly, end
 * the level through EndLevel, and read the outcome from the screens or the store. WatchVideo
 * writes only the reward flags, so a caller has to step frames afterwards for a screen to react.
 */
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Flow;

/// <summary>A story level's flow screens as the game builds them, over the wallet, the run record and the hero's health.</summary>
internal sealed class FlowStage
{
    public static readonly GameContent Content = GameContent.BesideProgram();
    public static readonly LevelMissions Level1Missions =
        MissionCatalogue.Load(Content.File("catalogue", "missions.yaml")).Single(l => l.Level == 1);

    /// <summary>
    /// Held per thread, so a new stage shuts down the runtime of the stage made before it on the
    /// same thread. A test with two stages must finish its checks on the first before it makes the
    /// second.
    /// </summary>
    [ThreadStatic] private static FlowStage? _current;

    public FlowStage(Action<SaveStore>? stored = null, bool level1 = false, bool ads = false)
    {
        _current?.Host.Runtime.Shutdown();
        _current = this;
        Host = new TestHost(scene =>
        {
            // Texts go in first and the saved values next, because the screens built at the end of
            // this callback may need both.
            Texts.Install(scene.Runtime, Content);
            stored?.Invoke(scene.Runtime.Store);
            Wallet = scene.CreateObject("Wallet").AddComponent<OyuncuBilgiler>();
            Record = scene.CreateObject("Record").AddComponent<MesafeVeSure>();
            Health = scene.CreateObject("Health").AddComponent<KarakterHealth>();
            if (ads) Ads = scene.CreateObject("Ads").AddComponent(new OdulluReklam { Platform = Platform, Units = new("r", "ri", "i", "ii") });
            if (level1) scene.CreateObject("Director").AddComponent(new Level1 { Karakter = Health.Transform, HelikopterScript = null! });
            Screens = FlowScreens.Build(scene, Content, Level1Missions);
        });
        Host.Frames(1);
        // Two seconds outlast the one-second load time given to the platform, so an advert can be
        // ready before the test begins.
        Platform.Tick(2);
    }

    public TestHost Host { get; }
    public LocalAdPlatform Platform { get; } = new(loadSeconds: 1, rewardSeconds: 1);
    public OdulluReklam? Ads { get; private set; }
    public OyuncuBilgiler Wallet { get; private set; } = null!;
    public MesafeVeSure Record { get; private set; } = null!;
    public KarakterHealth Health { get; private set; } = null!;
    public FlowSet Screens { get; private set; } = null!;
    public SaveStore Store => Host.Store;

    public LevelBitis Complete => Screens.Complete;
    public FailedScreen Failed => Screens.Failed;

    /// <summary>Steps until the level-complete screen's count-up has shown its offer.</summary>
    public void EndLevel()
    {
        Complete.LeveliBitir();
        Host.WaitUntil(() => Complete.OfferOpen, timeoutSeconds: 30);
    }

    /// <summary>A rewarded video watched to the end, as the service reports it.</summary>
    public void WatchVideo()
    {
        Store.SetInt(VideoRewardKeys.DoubleReward, 1);
        Store.SetInt(VideoRewardKeys.Diedevam, 1);
    }
}
