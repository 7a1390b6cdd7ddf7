/*
 * Bakes the same folders several times over and checks which sets each run redoes. A set is a
 * folder of drawings, and the output folder carries the state from one run to the next, so the
 * steps within each test depend on their order.
 */
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake.Tests;

public sealed class IncrementalBakeTests
{
    private static string Coin(string fill) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\"><circle cx=\"50\" cy=\"50\" r=\"40\" fill=\"{fill}\"/></svg>";

    [Fact]
    public void Only_changed_sets_bake_again_and_removed_sets_leave_nothing_behind()
    {
        using var art = new TempFolder();
        using var output = new TempFolder();
        art.Write("pickups/coin.svg", Coin("#fc3"));
        art.Write("pickups/gem.svg", Coin("#3cf"));
        art.Write("props/crate.svg", Coin("#a63"));

        Assert.Equal(["pickups", "props"], Baker.Bake(art.Path, output.Path).Baked);
        // Nothing was written between the two runs, so both sets must come back as unchanged.
        var again = Baker.Bake(art.Path, output.Path);
        Assert.Empty(again.Baked);
        Assert.Equal(["pickups", "props"], again.Unchanged);

        art.Write("props/crate.svg", Coin("#b74"));
        Assert.Equal(["props"], Baker.Bake(art.Path, output.Path).Baked);

        // A deleted file changes its set even though every remaining file is as it was.
        File.Delete(Path.Combine(art.Path, "pickups", "gem.svg"));
        Assert.Equal(["pickups"], Baker.Bake(art.Path, output.Path).Baked);
        // Rebaking the set must also drop the deleted drawing's sprite from the catalog.
        Assert.False(SpriteCatalog.Load(output.Path).TryGet("pickups/gem", out _));

        Directory.Delete(Path.Combine(art.Path, "props"), recursive: true);
        // With the whole set gone there is nothing to rebake; this run is needed to clear its old
        // output.
        Baker.Bake(art.Path, output.Path);
        Assert.Equal(["pickups"], SpriteCatalog.Load(output.Path).Sets);
    }

    [Fact]
    public void A_set_that_failed_is_tried_again_next_time()
    {
        using var art = new TempFolder();
        using var output = new TempFolder();
        art.Write("props/crate.svg", "<svg");
        Assert.False(Baker.Bake(art.Path, output.Path).Succeeded);
        // The second failure proves that a failed set isn't recorded as up to date and then
        // skipped.
        Assert.False(Baker.Bake(art.Path, output.Path).Succeeded);
        art.Write("props/crate.svg", Coin("#a63"));
        Assert.Equal(["props"], Baker.Bake(art.Path, output.Path).Baked);
    }
}
