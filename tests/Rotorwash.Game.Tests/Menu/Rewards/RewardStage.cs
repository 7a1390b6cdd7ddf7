using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Menu.Rewards;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Menu.Rewards;

/// <summary>A menu with a wallet and one reward component over a store set up beforehand, under a set clock.</summary>
internal sealed class RewardStage<T> where T : Component
{
    public static readonly GameContent Content = GameContent.BesideProgram();

    public RewardStage(Func<T> make, Action<SaveStore>? stored = null, ulong seed = 1)
    {
        Host = new TestHost(scene =>
        {
            Texts.Install(scene.Runtime, Content);
            stored?.Invoke(scene.Runtime.Store);
            Wallet = scene.CreateObject("Wallet").AddComponent<OyuncuBilgiler>();
            Page = scene.CreateObject(typeof(T).Name).AddComponent(make());
        }, seed);
        Host.Frames();
    }

    public TestHost Host { get; }
    public OyuncuBilgiler Wallet { get; private set; } = null!;
    public T Page { get; private set; } = null!;
    public SaveStore Store => Host.Store;
    public int Coins => Store.GetInt(WalletKeys.Coins);
    public int Diamonds => Store.GetInt(WalletKeys.Diamond);

    /// <summary>Moves the player's clock on and lets a frame see it.</summary>
    public void Later(TimeSpan by)
    {
        Host.Clock.Advance(by);
        Host.Frames();
    }
}
