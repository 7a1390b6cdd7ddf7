/*
 * Loads the catalog from content/baked beside the test assembly; nothing here bakes it, so the
 * build must have done so beforehand.
 */
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake.Tests;

public sealed class BuildStepTests
{
    [Fact]
    public void The_build_step_put_the_baked_fixtures_beside_the_tests()
    {
        var catalog = SpriteCatalog.Load(Path.Combine(AppContext.BaseDirectory, "content", "baked"));
        Assert.Equal(["hero", "levels/test", "ui"], catalog.Sets);
        Assert.All(catalog.Textures, t => Assert.True(File.Exists(t), t));
    }
}
