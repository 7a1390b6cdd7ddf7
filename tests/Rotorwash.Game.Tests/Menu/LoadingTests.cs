/*
 * Covers the loading bar's arithmetic and the loader that carries its panel from one scene to the
 * next. The main test registers a slow scene, starts the load and steps the runtime until that
 * scene is active, noting each label text and when 100% first showed. It then waits for the
 * callback and the closing of the panel.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu;

namespace Rotorwash.Game.Tests.Menu;

public sealed class LoadingTests
{
    /// <summary>
    /// Progress is measured against 0.9: 0.405 / 0.9 gives 45% and 0.45 / 0.9 gives 50%.
    /// </summary>
    [Theory]
    [InlineData(0.405f, "45%")]
    [InlineData(0.45f, "50%")]
    [InlineData(0.9f, "100%")]
    [InlineData(0f, "0%")]
    public void The_bar_fills_at_nine_tenths_and_the_label_shows_whole_percent(float progress, string label) =>
        Assert.Equal(label, LoadingRoutine.Percent(LoadingRoutine.Bar(progress)));

    private static IEnumerable<float> Slow(Scene scene, int chunks)
    {
        // Thirty chunks report 1/30, 2/30 and so on up to 1, which spreads the load and lets the
        // label pass through values between empty and full.
        for (var i = 1; i <= chunks; i++) yield return i / (float)chunks;
        scene.CreateObject("Arrived");
    }

    [Fact]
    public void The_map_loader_holds_the_new_scene_until_the_full_bar_has_shown_for_a_second_then_calls_back()
    {
        var host = new TestHost();
        host.Runtime.Scenes.Register(new SceneDefinition(5, "Level", scene => Slow(scene, 30)));
        var root = host.Scene.CreateObject("Loader");
        // The loader must survive the change of scene, or it could neither close its panel nor
        // call back.
        host.Runtime.Scenes.KeepAcrossLoads(root);
        var panel = root.CreateChild("Panel");
        panel.SetActive(false);
        var label = panel.AddComponent(new UiLabel());
        var bar = panel.AddComponent(new UiImage { Mode = FillMode.Horizontal });
        var loader = root.AddComponent(new SceneLoader { Panel = new LoadingPanel(panel, bar, label) });
        var called = 0;
        loader.LoadScene(5, () => called++);
        Assert.True(panel.ActiveSelf);

        var seen = new List<string>();
        // Below zero means the full bar hasn't been seen yet, so just its first showing is timed.
        var fullAt = -1.0;
        while (host.Runtime.Scenes.ActiveIndex != 5)
        {
            host.Frames();
            if (seen.Count == 0 || seen[^1] != label.Text) seen.Add(label.Text);
            if (fullAt < 0 && label.Text == "100%") fullAt = host.Runtime.Time.Time;
            // Ends the loop with a failure after ten seconds of game time if the scene never
            // becomes active.
            Assert.True(host.Runtime.Time.Time < 10, "the level never took over");
        }
        Assert.True(host.Runtime.Time.Time - fullAt >= 1, "the level took over before the full bar had shown for a second");
        Assert.Contains(seen, text => text is not ("" or "100%"));
        // The end step waits out one more full-bar second before it runs.
        host.Seconds(1.2f);
        Assert.Equal(1, called);
        Assert.False(panel.ActiveSelf);
    }

    [Fact]
    public void A_second_loader_removes_itself()
    {
        var host = new TestHost();
        var first = host.Scene.CreateObject("Loader").AddComponent<SceneLoader>();
        var second = host.Scene.CreateObject("Loader 2").AddComponent<SceneLoader>();
        // The second loader is gone once frames have run, and the first keeps the shared instance.
        host.Frames();
        Assert.Same(first, SceneLoader.Instance);
        Assert.False(second.IsAlive);
    }
}
