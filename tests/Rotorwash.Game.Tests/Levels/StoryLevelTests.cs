/*
 * Builds whole story levels from the game's own content and plays through them. Level() makes a
 * host with the texts, the scene and the controls in place, and the tests then press buttons, let
 * time pass and look objects up by name or type. The last test needs no scene: it parses a small
 * level and expects the story check to refuse it.
 */
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Levels.Helicopters;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Levels;

public sealed class StoryLevelTests
{
    private static TestHost Level1() => Level(1);

    /// <summary>
    /// The texts are installed before the scene that is built after them. Build yields its work in
    /// steps, so the empty loop is what runs it to the end; without it the level would stay
    /// unbuilt. The number must be a known story level, as the result of Of is used without a null
    /// check.
    /// </summary>
    internal static TestHost Level(int number)
    {
        var content = GameContent.BesideProgram();
        var host = new TestHost(scene =>
        {
            Text.Texts.Install(scene.Runtime, content);
            foreach (var _ in StoryLevelScene.Build(scene, content, StoryLevels.Of(number)!)) { }
        });
        Controls.Bind(host.Runtime.Input.Bindings);
        return host;
    }

    [Fact]
    public void Coins_and_kits_laid_in_a_level_wait_where_they_lie_for_a_hero_who_comes_late()
    {
        var host = Level(2);
        Game.Levels.Objects.Pickup[] Laid() => host.Scene.FindObjectsOfType<Game.Levels.Objects.Pickup>().ToArray();
        // Keeps the pickups with their starting positions, so the later checks are on these same
        // objects and not on others that might have taken their place.
        var laid = Laid().Select(p => (p, At: p.Transform.Position)).ToArray();
        // Without a kit in the level the position check at the end would pass on an empty list.
        Assert.Contains(laid, l => l.p is Game.Levels.Objects.CanKitScript);
        // Well past a dropped pickup's blink and end.
        host.Seconds(20);
        Assert.Equal(laid.Length, Laid().Length);
        Assert.All(laid, l =>
        {
            Assert.True(l.p.IsAlive);
            Assert.False(l.p.dikkat);
        });
        // The kits lie where they were put, the first on its ledge, not tossed off it.
        Assert.All(laid.Where(l => l.p is Game.Levels.Objects.CanKitScript),
            kit => Assert.InRange(kit.p.Transform.Position.X, kit.At.X - 0.3f, kit.At.X + 0.3f));
    }

    [Fact]
    public void Level_one_builds_from_its_file_and_the_helicopter_lets_the_hero_down()
    {
        var host = Level1();
        // The hero is taken from the helicopter's own reference and kept, so he can be watched
        // while he is inactive.
        var hero = host.Scene.Find("Helicopter")!.Get<HelikopterOyunBasi>()!.Karakter!;
        // He hides himself a moment after the scene starts, until the helicopter lets him down.
        host.Seconds(0.2f);
        Assert.False(hero.ActiveSelf);
        // The controls, the weapons' buttons and the statistics wait for the drop-off too.
        Assert.Null(host.Scene.Find("Weapons hud"));
        Assert.Null(host.Scene.Find("Run statistics"));
        var groups = host.Scene.FindObjectOfType<Level1>()!.Dusman;
        Assert.Equal([3, 3, 3, 3], groups.Select(g => g.Children.Count()));
        Assert.All(groups, g => Assert.False(g.ActiveSelf));

        // The mission screen's button opens the pilot's talk; its second press sends the helicopter in.
        host.Seconds(2);
        // Two seconds pass with no button pressed, which shows that the drop-off waits for the
        // player and not for the clock.
        Assert.False(hero.ActiveSelf);
        Button(host, "Go").Click();
        host.Frames();
        var talk = host.Scene.Find("Talk")!;
        var line = talk.GetInChildren<Engine.Ui.UiLabel>().First();
        Assert.StartsWith("Dude!", line.Text);
        Button(host, "Next").Click();
        Assert.StartsWith("We're the only two", line.Text);
        Button(host, "Next").Click();
        // The flight is timed from the second press of Next. The wait below may last 8 seconds, so
        // a somewhat late drop-off fails on the measured time.
        var sent = host.Runtime.Time.Time;
        host.WaitUntil(() => hero.ActiveSelf, timeoutSeconds: 8);
        Assert.InRange(host.Runtime.Time.Time - sent, 3.9, 4.4);
        host.Seconds(1);
        Assert.True(host.Scene.Find("Hud")!.ActiveSelf);
        Assert.True(host.Scene.Find("Run statistics")!.ActiveSelf);
        Assert.NotNull(host.Scene.Find("Weapons hud"));
        Assert.InRange(hero.Transform.Position.Y, -0.1f, 0.1f);
    }

    /// <summary>
    /// Takes only a button that can be seen, since a hidden one may share its name. First throws
    /// when there is none, so a missing button fails the test here.
    /// </summary>
    private static Engine.Ui.UiButton Button(TestHost host, string name) =>
        host.Scene.Objects.First(o => o.Name == name && o.ActiveInHierarchy).Require<Engine.Ui.UiButton>();

    [Fact]
    public void A_story_level_without_what_its_director_needs_is_refused_by_name()
    {
        // Parsing alone accepts a level without a helicopter; the refusal has to come from
        // RequireStory, and its message must name both the file and what is missing.
        var level = LevelLoader.Parse("theme: cemetery\nheroStart: [0, 0]\nground:\n  - outline: [[0, 0], [1, 0], [1, 1]]\n", "broken.yaml");
        var fault = Assert.Throws<LevelFileException>(() => LevelLoader.RequireStory(level, "broken.yaml", 4));
        Assert.Contains("broken.yaml", fault.Message);
        Assert.Contains("helicopter", fault.Message);
    }
}
