/*
 * Covers the training level: which stored keys survive it, which ammunition a lent weapon uses,
 * and how its lesson moves on. The lesson is a step number in the store under
 * TrainingKeys.Tutoscene, which the goal zone advances and the director reads to choose its text.
 * Tests therefore set the step by hand and run frames instead of playing through. For the lent
 * items the presence of a key counts, not its value, which is why they are stored as 0 and checked
 * with HasKey.
 */
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Tests.Flow;

public sealed class TrainingTests
{
    /// <summary>
    /// A store as an interrupted training leaves it: every lesson key is set, plus Tutoodulver,
    /// which is not a lesson key and has to survive the clean-up.
    /// </summary>
    private static SaveStore WithLessonKeys()
    {
        var host = new TestHost();
        foreach (var key in TrainingKeys.Lesson) host.Store.SetInt(key, 2);
        host.Store.SetInt(TrainingKeys.Tutoodulver, 0);
        return host.Store;
    }

    [Fact]
    public void Leaving_the_training_half_way_takes_the_lent_weapons_with_it()
    {
        var host = new TestHost();
        var director = host.Scene.CreateObject("Training").AddComponent(new Tutorialscene { Karakter = host.Scene.CreateObject("Hero") });
        // The director has to be running before it is destroyed, so that its leaving code has
        // something to undo.
        host.Frames(1);
        host.Store.SetInt(TrainingKeys.Silahalindi, 0);
        host.Store.SetInt(TrainingKeys.Okalindi, 0);
        host.Store.SetInt(TrainingKeys.Tutoscene, 11);
        director.Object.Destroy();
        // Destruction takes effect with the frame, so the keys are checked only after it.
        host.Frames(1);
        Assert.All(TrainingKeys.Lesson, key => Assert.False(host.Store.HasKey(key), key));
        // Leaving half-way still marks the training as done.
        Assert.True(host.Store.HasKey(TrainingKeys.TutorialYapildi));
    }

    [Fact]
    public void A_training_cut_off_by_a_closed_window_is_forgotten_at_the_next_start_but_nothing_else()
    {
        var store = WithLessonKeys();
        TrainingKeys.ClearLeftovers(store);
        Assert.All(TrainingKeys.Lesson, key => Assert.False(store.HasKey(key), key));
        Assert.True(store.HasKey(TrainingKeys.Tutoodulver));

        // A player who never left a training mid-way keeps his weapon in hand.
        store.SetInt(OutfitKeys.ElimdekiSilah, 1);
        // The first call removed all traces of a training, so this one must find nothing to undo
        // and leave the weapon key alone.
        TrainingKeys.ClearLeftovers(store);
        Assert.Equal(1, store.GetInt(OutfitKeys.ElimdekiSilah));
    }

    /// <summary>
    /// Each launcher or shotgun appears with the lent rifle and must then give Tufek. The cases
    /// without it show that the shop weapon decides otherwise.
    /// </summary>
    [Theory]
    [InlineData("RocketLauncher", false, AmmoKind.Roket)]
    [InlineData("RocketLauncher", true, AmmoKind.Tufek)]
    [InlineData("SRL", true, AmmoKind.Tufek)]
    [InlineData("SPAS-12", false, AmmoKind.Shotgun)]
    [InlineData("SPAS-12", true, AmmoKind.Tufek)]
    [InlineData("Shotgun", true, AmmoKind.Tufek)]
    [InlineData("AK-47", false, AmmoKind.Tufek)]
    public void The_lent_rifle_always_takes_rifle_rounds_whatever_the_shop_equipped(string shopGun, bool lent, AmmoKind kind)
    {
        var store = new TestHost().Store;
        store.SetString(EquipmentKeys.IkinciSilah, shopGun);
        store.SetInt(OutfitKeys.ElimdekiSilah, (int)HandSlot.TwoHandedFirearm);
        // The value 0 still means lent, because the key exists.
        if (lent) store.SetInt(TrainingKeys.Silahalindi, 0);
        Assert.Equal(kind, AmmoInHand.Of(store)!.Kind);
    }
}

public sealed class TrainingLessonTests
{
    /// <summary>The director alone with its six iron blocks, and the pilot's line.</summary>
    private static (TestHost Host, Tutorialscene Director) Director()
    {
        var host = new TestHost(scene => Text.Texts.Install(scene.Runtime, FlowStage.Content));
        var scene = host.Scene;
        var director = new Tutorialscene
        {
            Karakter = scene.CreateObject("Hero"),
            gidilecekhedef = scene.CreateObject("Goal").Transform,
            TutorialTxts = scene.CreateObject("Line").AddComponent(new Engine.Ui.UiLabel()),
        };
        for (var i = 0; i < 6; i++) director.DemirBloklar.Add(scene.CreateObject($"Block {i}"));
        scene.CreateObject("Training").AddComponent(director);
        host.Frames(1);
        return (host, director);
    }

    /// <summary>
    /// Looks the line up in the store's current language, so the tests compare keys and do not
    /// depend on the wording.
    /// </summary>
    private static string Say(TestHost host, string key) => Text.Texts.Of(host.Runtime).Get(key, Text.Languages.Current(host.Store));

    /// <summary>
    /// The verdict has four grades: all six blocks, three to five as most, one or two as few, and
    /// none.
    /// </summary>
    [Theory]
    [InlineData(6, "training.t8-all")]
    [InlineData(5, "training.t8-most")]
    [InlineData(3, "training.t8-most")]
    [InlineData(2, "training.t8-few")]
    [InlineData(1, "training.t8-few")]
    [InlineData(0, "training.t8-none")]
    public void The_melee_verdict_counts_the_iron_blocks_broken_when_the_goal_is_reached_and_not_after(int broken, string verdict)
    {
        var (host, director) = Director();
        // Broken before the goal is reached, so these are the blocks that the verdict should
        // count.
        foreach (var block in director.DemirBloklar.Take(broken)) block.Destroy();
        // The steps are passed in order with frames between them, so the director sees each
        // change; the verdict is spoken at step 6.
        foreach (var step in new[] { 2, 4, 6 })
        {
            host.Store.SetInt(TrainingKeys.Tutoscene, step);
            host.Frames(2);
        }
        Assert.Equal(Say(host, verdict), director.TutorialTxts!.Text);
        foreach (var block in director.DemirBloklar) block.Destroy();
        host.Frames(2);
        // The count is frozen at the goal: with two broken before it, destroying the other four
        // afterwards still leaves 2.
        Assert.Equal(broken, director.kirilanbloksayisi);
    }

    /// <summary>
    /// A missing setting is a case of its own: it shows the same hint as scheme 1 but speaks a
    /// different line.
    /// </summary>
    [Theory]
    [InlineData(null, "training.t4", Tutorialscene.DirectionHint)]
    [InlineData(1, "training.t3", Tutorialscene.DirectionHint)]
    [InlineData(2, "training.t2", Tutorialscene.StickHint)]
    public void The_first_instruction_follows_the_stored_control_scheme(int? scheme, string line, int hint)
    {
        var (host, director) = Director();
        for (var i = 0; i < 2; i++) director.KontrolImage.Add(host.Scene.CreateObject($"Hint {i}"));
        // Both hints start hidden, so one that is showing afterwards was switched on by the call
        // under test.
        foreach (var image in director.KontrolImage) image!.SetActive(false);
        if (scheme is { } stored) host.Store.SetInt(WeaponKeys.Butoncontrol, stored);
        // Called by hand because the director's first frame ran before the scheme was stored.
        director.TutorialSceneMen();
        Assert.Equal(Say(host, line), director.TutorialTxts!.Text);
        Assert.True(director.KontrolImage[hint]!.ActiveSelf);
        // The hints sit at 0 and 1, so 1 minus the index picks the other one.
        Assert.False(director.KontrolImage[1 - hint]!.ActiveSelf);
        Assert.Equal(1, host.Store.GetInt(TrainingKeys.Tutoscene));
    }

    [Fact]
    public void The_goal_zone_moves_only_its_own_steps_on_and_hands_the_bow_out_once()
    {
        var host = new TestHost();
        var wallet = host.Scene.CreateObject("Wallet").AddComponent<OyuncuBilgiler>();
        var zone = host.Scene.CreateObject("Goal").AddComponent<TutorialHedefColl>();
        var hero = host.Scene.CreateObject("Hero");
        // The zone knows the hero by this tag; the stranger has a collider but no such tag.
        hero.Tag = Game.Hero.HeroTags.Player;
        var body = hero.AddComponent(new Engine.Physics.BoxCollider2D());
        var stranger = host.Scene.CreateObject("Orc").AddComponent(new Engine.Physics.BoxCollider2D());
        host.Frames(1);
        var arrows = wallet.OkMermim;
        // Steps 1, 3, 5, 8, 10 and 12 wait for the hero to reach the goal and go up by one. The
        // others listed must stay put, even when he enters.
        foreach (var (from, to) in new[] { (0, 0), (1, 2), (3, 4), (4, 4), (5, 6), (8, 9), (9, 9), (10, 11), (12, 13), (13, 13) })
        {
            host.Store.SetInt(TrainingKeys.Tutoscene, from);
            // The stranger enters first at each step, so a zone that ignored the tag would be
            // caught before the hero moves the step on.
            zone.OnTriggerEnter(stranger);
            Assert.Equal(from, host.Store.GetInt(TrainingKeys.Tutoscene));
            zone.OnTriggerEnter(body);
            Assert.Equal(to, host.Store.GetInt(TrainingKeys.Tutoscene));
        }
        Assert.True(host.Store.HasKey(TrainingKeys.Okalindi));
        // After ten visits by the hero the arrows have been added exactly once.
        Assert.Equal(arrows + TutorialHedefColl.BowArrows, wallet.OkMermim);
    }

    [Fact]
    public void A_target_takes_its_hits_from_bullets_and_arrows_only_and_falls_on_the_last()
    {
        var host = new TestHost();
        var target = host.Scene.CreateObject("Target");
        var own = target.AddComponent(new Engine.Physics.BoxCollider2D());
        var script = target.AddComponent(new TutorialHedefScript { hedef = target, hedefimhaadet = 7 });
        // Makes a new object for each hit, so no shot is counted on the strength of an earlier
        // contact.
        Engine.Physics.Collider2D Shot(string tag)
        {
            var shot = host.Scene.CreateObject(tag);
            shot.Tag = tag;
            return shot.AddComponent(new Engine.Physics.CircleCollider2D());
        }
        host.Frames(1);
        var rocket = Shot(ShotTags.Rocket);
        // The rocket must leave the count at 0. The remaining contact values are left at their
        // defaults, as only the two colliders matter here.
        script.OnContactEnter(new Engine.Physics.Contact(own, rocket, default, default, default));
        Assert.Equal(0, script.i);
        var tags = new[] { ShotTags.Bullet, ShotTags.Bow, ShotTags.HafifBullet };
        for (var hit = 1; hit <= 7; hit++)
        {
            // The remainder rotates the tags: hit 1 is a bow shot, hit 2 a HafifBullet, hit 3 a
            // Bullet, and the seventh a bow shot again.
            script.OnContactEnter(new Engine.Physics.Contact(own, Shot(tags[hit % 3]), default, default, default));
            host.Frames(1);
            // The target stands through six hits and is gone in the frame after the seventh,
            // matching hedefimhaadet.
            Assert.Equal(hit < 7, target.IsAlive);
        }
        Assert.Equal(7, host.Store.GetInt(TrainingKeys.Kacihedefte));
    }
}
