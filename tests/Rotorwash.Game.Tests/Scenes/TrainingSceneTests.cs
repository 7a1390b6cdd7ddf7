using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Tests.Scenes;

public sealed class TrainingSceneTests
{
    /// <summary>Where the pilot's continue button sits while his panel is in, in virtual pixels.</summary>
    private static readonly Vector2 NextButton = new(1535, 290);

    /// <summary>The training ground as the game builds it, played through the keys and the pointer.</summary>
    private sealed class Ground
    {
        [ThreadStatic] private static Ground? _current;

        public Ground(Action<SaveStore>? profile = null)
        {
            _current?.Host.Runtime.Shutdown();
            _current = this;
            var content = GameContent.BesideProgram();
            Host = new TestHost(scene =>
            {
                profile?.Invoke(scene.Runtime.Store);
                foreach (var _ in TrainingScene.Build(scene, content)) { }
            });
            Controls.Bind(Host.Runtime.Input.Bindings);
            Host.Frames(10);
            Director = Host.Scene.FindObjectOfType<Tutorialscene>()!;
        }

        public TestHost Host { get; }
        public Tutorialscene Director { get; }
        public SceneObject Hero => Director.Karakter;
        public float X => Hero.Transform.Position.X;
        public string Line => Director.TutorialTxts!.Text;
        public int Step => Host.Store.GetInt(TrainingKeys.Tutoscene);

        /// <summary>Clicks the pilot's button once his panel has slid in.</summary>
        public void Next()
        {
            Host.Seconds(0.6f);
            Host.Input.PointerAt(NextButton);
            Host.Frames(1);
            Host.Input.PointerHold();
            Host.Frames(1);
            Host.Input.PointerRelease();
            Host.Frames(1);
        }

        /// <summary>Runs one way, jumping whenever he stops moving, until the condition holds.</summary>
        public void Run(Key way, Func<bool> until, float seconds = 30)
        {
            var last = X;
            var still = 0;
            Host.Input.Hold(way);
            Host.WaitUntil(() =>
            {
                still = MathF.Abs(X - last) < 0.01f ? still + 1 : 0;
                last = X;
                if (still > 6) Host.Input.Tap(Key.Space);
                return until();
            }, seconds);
            Host.Input.Release(way);
        }

        /// <summary>Walks up to the nearest enemy left and fires at it, until none is left.</summary>
        public void Fight(List<SceneObject> enemies, float seconds)
        {
            var frame = 0;
            Host.WaitUntil(() =>
            {
                Host.Input.Release(Key.A);
                Host.Input.Release(Key.D);
                if (enemies.Where(e => e.IsAlive).OrderBy(e => MathF.Abs(e.Transform.Position.X - X)).FirstOrDefault() is not { } nearest) return true;
                var toward = nearest.Transform.Position.X > X ? Key.D : Key.A;
                if (MathF.Abs(nearest.Transform.Position.X - X) > 10) Host.Input.Hold(toward);
                else if (frame % 50 == 0) Host.Input.Tap(toward);
                if (frame++ % 50 < 44) Host.Input.Hold(Key.J);
                else Host.Input.Release(Key.J);
                return false;
            }, seconds);
            Host.Input.Release(Key.J);
        }

        /// <summary>Fires facing one way until the condition holds: a long press, let go, again, as a bow wants.</summary>
        public void Fire(Key facing, Func<bool> until, float seconds = 40)
        {
            Host.Input.Tap(facing);
            Host.Frames(2);
            var frame = 0;
            Host.WaitUntil(() =>
            {
                if (frame++ % 50 < 44) Host.Input.Hold(Key.J);
                else Host.Input.Release(Key.J);
                return until();
            }, seconds);
            Host.Input.Release(Key.J);
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("RocketLauncher")]
    [InlineData("SPAS-12")]
    public void A_player_who_misses_is_walked_through_every_lesson_and_flown_out_paid_once(string? shopGun)
    {
        // With a launcher or a shotgun from the shop, the lent rifle must still draw rifle rounds.
        var ground = new Ground(store =>
        {
            if (shopGun is null) return;
            store.SetString(Game.Shop.EquipmentKeys.IkinciSilah, shopGun);
            store.SetString(Game.Shop.EquipmentKeys.IkinciSilahTuru, "Pro");
        });
        var director = ground.Director;
        var store = ground.Host.Store;
        Assert.Equal(Say(ground, "training.t1"), ground.Line);
        Assert.False(ground.Hero.ActiveSelf);
        ground.Next();
        Assert.Equal(Say(ground, "training.t4"), ground.Line);
        Assert.True(director.KontrolImage[Tutorialscene.DirectionHint]!.ActiveSelf);
        ground.Next();
        Assert.True(ground.Hero.ActiveSelf);
        Assert.True(director.Controller!.ActiveSelf);

        ground.Run(Key.D, () => ground.Step == 2);
        ground.Host.Seconds(0.5f);
        Assert.Equal(Say(ground, "training.t5"), ground.Line);
        ground.Next();
        ground.Run(Key.D, () => ground.Step == 4);
        ground.Next();
        ground.Next();
        Assert.True(store.HasKey(TrainingKeys.Yakindalindi));
        // He jumps the iron blocks rather than breaking them, and hears about it.
        ground.Run(Key.D, () => ground.Step == 6);
        ground.Host.Seconds(0.5f);
        Assert.Equal(Say(ground, director.kirilanbloksayisi == 0 ? "training.t8-none" : "training.t8-few"), ground.Line);
        ground.Next();
        ground.Next();
        ground.Next();
        ground.Run(Key.D, () => ground.Step == 9);
        Assert.True(store.HasKey(TrainingKeys.Okalindi));
        ground.Next();

        // From the ledge's edge, looses straight at the targets on the columns, then goes back under the helicopter.
        ground.Run(Key.D, () => ground.X >= 150.3f);
        ground.Fire(Key.D, () => director.Hedefler2.All(t => !t.IsAlive));
        ground.Run(Key.A, () => ground.X <= 145.5f);
        ground.Host.WaitUntil(() => !ground.Hero.ActiveSelf, 30);
        ground.Host.WaitUntil(() => director.hangiasama >= 6, 30);
        ground.Host.Seconds(1.5f);
        ground.Run(Key.A, () => ground.Step == 11);
        // A player whose own rifle rounds are spent gets the lesson's 30 and no more.
        var wallet = OyuncuBilgiler.oyuncubilgisi!;
        wallet.TufekMermim = 0;
        ground.Next();
        Assert.True(store.HasKey(TrainingKeys.Silahalindi));
        Assert.Equal(30, wallet.TufekMermim);

        // Every round into the empty field behind him: a dry rifle is handed more, so the lesson goes on.
        var firearm = ground.Hero.Get<Firearm>()!;
        ground.Fire(Key.A, () => wallet.TufekMermim == 0 && firearm.IsEmpty(AmmoKinds.Rifle) || wallet.TufekMermim > 30, 60);
        ground.Host.Frames(2);
        Assert.Equal(director.RifleResupply, wallet.TufekMermim);
        ground.Fire(Key.D, () => director.Hedefler.All(t => !t.IsAlive), 60);
        ground.Host.Frames(2);
        Assert.Equal(12, ground.Step);
        ground.Next();

        ground.Run(Key.D, () => ground.Step == 13);
        ground.Next();
        // Back off toward the drop point and meet the orcs as they come.
        ground.Run(Key.A, () => ground.X <= 184);
        ground.Fight(director.Dusmanlar, 120);
        Assert.False(director.BasarisizGosterildi);
        var rank = RankSistemi.rankSistemi!;
        var before = rank.Exp + rank.Rank * 1000;
        // Under the helicopter at the landing ground he is taken aboard and flown out.
        ground.Run(Key.D, () => ground.X >= 248 || !ground.Hero.ActiveSelf);
        ground.Host.WaitUntil(() => !ground.Hero.ActiveSelf, 30);
        ground.Host.WaitUntil(() => ground.Step == 14, 40);
        Assert.Equal(Say(ground, "training.t15"), ground.Line);
        Assert.True(store.HasKey(TrainingKeys.Tutoodulver));
        Assert.True(rank.Exp + rank.Rank * 1000 > before);

        ground.Next();
        ground.Host.WaitUntil(() => !store.HasKey(TrainingKeys.Silahalindi) && !store.HasKey(TrainingKeys.Tutoscene), 10);
    }

    [Fact]
    public void A_death_on_the_training_ground_shows_its_failure_screen_once_and_no_death_screen()
    {
        var ground = new Ground();
        ground.Next();
        ground.Next();
        KarakterHealth.karakterHealth!.Health = 0;
        ground.Host.Frames(2);
        var failure = ground.Director.BasarisizEkrani!;
        Assert.True(failure.ActiveSelf);
        Assert.Null(FailedScreen.faildscript);
        failure.SetActive(false);
        ground.Host.Seconds(1);
        Assert.False(failure.ActiveSelf);
    }

    private static string Say(Ground ground, string key) => Texts.Of(ground.Host.Runtime).Get(key, Languages.Current(ground.Host.Store));
}
