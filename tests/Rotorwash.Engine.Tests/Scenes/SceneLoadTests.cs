/*
 * Covers scene changes: loading piece by piece in the background, keeping an object across a load,
 * and refusing an unknown index. A scene's builder is an iterator that creates some objects and
 * yields its progress.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Tests.Scenes;

public sealed class SceneLoadTests
{
    private sealed class Marker : Component;

    private static IEnumerable<float> Chunks(Scene scene, int count)
    {
        for (var i = 1; i <= count; i++)
        {
            scene.CreateObject($"chunk {i}").AddComponent<Marker>();
            yield return i / (float)count;
        }
    }

    [Fact]
    public void A_background_load_reports_progress_and_waits_for_activation()
    {
        var host = new TestHost();
        host.Runtime.Scenes.Register(new SceneDefinition(5, "Level", scene => Chunks(scene, 4)));
        var load = host.Runtime.Scenes.LoadInBackground(5);
        load.AllowActivation = false;
        var seen = new List<float>();
        // Four frames build the chunks and four more wait. The builder's own progress is scaled to
        // 0.9, so 0.25 shows as 0.225, and the figure holds at 0.9 until activation is allowed.
        for (var i = 0; i < 8; i++) { host.Frames(); seen.Add(load.Progress); }

        Assert.Equal([0.225f, 0.45f, 0.675f, 0.9f, 0.9f, 0.9f, 0.9f, 0.9f], seen.Select(p => MathF.Round(p, 3)));
        Assert.Equal(0, host.Runtime.Scenes.ActiveIndex);
        // The scene being built stays asleep.
        Assert.Empty(host.Scene.FindObjectsOfType<Marker>());

        load.AllowActivation = true;
        host.Frames();
        Assert.True(load.IsDone);
        Assert.Equal(5, host.Runtime.Scenes.ActiveIndex);
        // The host's Scene now gives the new scene, where the markers are found.
        Assert.Equal(4, host.Scene.FindObjectsOfType<Marker>().Count());
    }

    [Fact]
    public void An_object_kept_across_loads_survives_and_the_rest_goes()
    {
        var host = new TestHost();
        var kept = host.Scene.CreateObject("music");
        var marker = kept.AddComponent<Marker>();
        var dropped = host.Scene.CreateObject("level thing");
        host.Runtime.Scenes.KeepAcrossLoads(kept);
        host.Runtime.Scenes.Load(0);
        // Loading scene 0 over itself still clears it, so the unkept object dies.
        host.Frames();
        Assert.True(marker.IsAlive);
        Assert.True(kept.ActiveInHierarchy);
        Assert.False(dropped.IsAlive);
    }

    [Fact]
    public void Loading_an_unknown_scene_says_which()
    {
        var host = new TestHost();
        var fault = Assert.Throws<ArgumentOutOfRangeException>(() => host.Runtime.Scenes.Load(42));
        Assert.Contains("42", fault.Message);
    }
}
