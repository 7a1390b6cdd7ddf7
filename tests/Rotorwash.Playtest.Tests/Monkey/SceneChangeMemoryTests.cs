/*
 * Drives a headless game through many scene loads to check that what a scene leaves behind is let
 * go and that a revisited scene still works. The memory test keeps only weak references to the
 * scenes it left, forces a collection through Heap, and then asks which references are still
 * alive. The purchase test loads the same scene twice and follows a confirmed purchase into the
 * save.
 */
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Store;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest.Tests.Monkey;

/// <summary>Going from scene to scene fifty times leaves nothing of the old scenes behind.</summary>
public sealed class SceneChangeMemoryTests
{
    /// <summary>Every scene the player can reach, in an order that goes back and forth through the menu.</summary>
    private static readonly int[] Tour = [0, 1, 5, 0, 3, 0, 4, 1, 6, 13, 0, 14, 2, 12, 0, 9];

    [Fact]
    public void Fifty_scene_changes_keep_no_old_scene_and_do_not_grow_the_heap()
    {
        using var game = new Headless(SceneIndex.MainMenu, seed: 4);
        var left = new List<WeakReference<Scene>>();
        var persistent = new List<int>();
        long? warm = null;
        for (var change = 1; change <= 50; change++)
        {
            // The index starts at 1 and wraps to 0 at change 16; fifty changes make three tours
            // and two steps, ending on Tour[2], scene 5.
            left.Add(Change(game, Tour[change % Tour.Length]));
            persistent.Add(game.Runtime.Scenes.Persistent.Objects.Count());
            // After one whole tour every cache the scenes share is filled.
            if (change == Tour.Length) warm = Heap();
        }
        // Must come before the references are read: an unreachable scene that is not yet collected
        // would otherwise count as held.
        var heap = Heap();

        var kept = left.Select((w, i) => (Held: w.TryGetTarget(out var s) ? s : null, Change: i + 1)).Where(k => k.Held is not null).ToList();
        Assert.True(kept.Count == 0, $"scenes left behind are still held: {string.Join(", ", kept.Select(k => $"{k.Held!.Name} left at change {k.Change}"))}");
        // The baseline is taken at change 16. Were it still null, the comparison would be false
        // and the test would fail.
        Assert.True(heap < warm + 10_000_000, $"the heap grew from {warm / 1_000_000} MB to {heap / 1_000_000} MB");
        // Index 16 holds the count after change 17, the first one beyond a full tour.
        Assert.True(persistent.Max() - persistent[Tour.Length] <= 2, $"objects kept across loads went {string.Join(", ", persistent)}");
        Assert.InRange(game.Audio.Playing.Count, 0, 40);
    }

    [Fact]
    public void A_test_purchase_made_on_a_second_visit_is_counted()
    {
        using var game = new Headless(SceneIndex.TestPurchase, seed: 2);
        for (var visit = 1; visit <= 2; visit++)
        {
            game.Runtime.Scenes.Load(SceneIndex.MainMenu);
            for (var i = 0; i < 10; i++) game.Frame();
            game.Runtime.Scenes.Load(SceneIndex.TestPurchase);
            for (var i = 0; i < 40; i++) game.Frame();
            game.Runtime.Scenes.Active!.Find(denemeiap.ButtonName)!.Require<UiButton>().Click();
            var store = (LocalStore)Payments.Of(game.Runtime).Platform;
            Assert.NotNull(store.Pending);
            store.Pending.Confirm();
            for (var i = 0; i < 40; i++) game.Frame();
            // The expected count equals the visit number, 1 and then 2, so a second purchase that
            // is lost or counted twice fails here.
            Assert.Equal(visit, game.Store.GetInt(StoreKeys.Amkiapi));
        }
    }

    // Out of line, so that no local of the test keeps the scene it left.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference<Scene> Change(Headless game, int to)
    {
        var leaving = game.Runtime.Scenes.Active!;
        game.Runtime.Scenes.Load(to);
        for (var i = 0; i < 20; i++) game.Frame();
        // If the load had not finished within the 20 frames, the weak reference would point at the
        // scene still in play.
        Assert.NotSame(leaving, game.Runtime.Scenes.Active);
        return new WeakReference<Scene>(leaving);
    }

    private static long Heap()
    {
        // The first collection can only queue objects that have finalizers; the second frees them
        // once those have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
