using Rotorwash.Engine.Storage;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Scenes;
using Rotorwash.Playtest.Monkey;

namespace Rotorwash.Playtest.Tests.Monkey;

/// <summary>A save that holds nonsense under any key still opens the menu and a level, with nothing logged.</summary>
public sealed class DamagedSaveTests
{
    /// <summary>What a hand-edited or stale save may hold where the game expects something else.</summary>
    private static readonly Action<SaveStore, string>[] Bad =
    [
        (s, k) => s.SetInt(k, -1),
        (s, k) => s.SetInt(k, int.MinValue),
        (s, k) => s.SetInt(k, int.MaxValue),
        (s, k) => s.SetFloat(k, float.NaN),
        (s, k) => s.SetFloat(k, -1e30f),
        (s, k) => s.SetFloat(k, float.PositiveInfinity),
        (s, k) => s.SetString(k, "no such item"),
        (s, k) => s.SetString(k, ""),
        (s, k) => s.SetString(k, "31/02/0000 25:61:99"),
        (s, k) => s.SetString(k, "9999999999999999999999"),
    ];

    /// <summary>Writes a row's bad value under the i-th key.</summary>
    private static void Spoil(int row, int i, SaveStore store, string key) => Bad[row < Bad.Length ? row : (i * 7 + row) % Bad.Length](store, key);

    public static TheoryData<int> Rows => [.. Enumerable.Range(0, Bad.Length + 3)];

    /// <summary>
    /// Rows up to the table's length write one bad value under every key; the last rows mix them, a different bad
    /// value under each key, so that a key's fault is not hidden by its neighbours' being just as bad.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rows))]
    public void A_save_full_of_bad_values_still_reaches_the_menu_and_a_level(int row)
    {
        void SpoilAll(SaveStore store)
        {
            var keys = StoredKeys.All;
            for (var i = 0; i < keys.Count; i++) Spoil(row, i, store, keys[i]);
        }
        Reaches(SceneIndex.MainMenu, SpoilAll, game => game.Runtime.Scenes.Active?.FindObjectOfType<MainMenu>() is not null);
        Reaches(SceneIndex.FirstLevel, SpoilAll, game => game.Runtime.Scenes.Active?.FindObjectOfType<LevelDirector>() is not null);
    }

    /// <summary>Random play on a spoiled save: bad bonuses and stats must not turn into broken positions or faults.</summary>
    [Theory]
    [InlineData(SceneIndex.FirstLevel, 5)]
    [InlineData(SceneIndex.FirstLevel, 6)]
    [InlineData(SceneIndex.FirstLevel, 11)]
    [InlineData(8, 1)]
    [InlineData(8, 12)]
    [InlineData(SceneIndex.LevelMap, 1)]
    public void Random_play_on_a_save_of_bad_values_finds_no_fault(int scene, int row)
    {
        // The balances are left alone: a negative one is what the monkey reports, and the save holds it as written.
        var keys = StoredKeys.All.Except(MonkeyWatch.Balances).ToList();
        using var run = new MonkeyRun(scene, seed: (ulong)row + 40, prepare: store =>
        {
            for (var i = 0; i < keys.Count; i++) Spoil(row, i, store, keys[i]);
        });
        var result = run.Play(40);
        Assert.True(result.Passed, result.Line);
    }

    [Fact]
    public void The_keys_cover_the_wallet_the_ammunition_and_the_catalogue()
    {
        Assert.Contains("Coins", StoredKeys.All);
        Assert.Contains("TufekMermim", StoredKeys.All);
        Assert.Contains("1_stars_", StoredKeys.All);
        Assert.True(StoredKeys.All.Count > 150, $"only {StoredKeys.All.Count} keys were found");
    }

    private static void Reaches(int scene, Action<SaveStore> spoil, Func<Headless, bool> there)
    {
        using var game = new Headless(scene, seed: 5, prepare: spoil);
        for (var i = 0; i < 60; i++) game.Frame();
        Assert.Equal(scene, game.Runtime.Scenes.ActiveIndex);
        Assert.True(there(game), $"scene {scene} was not built");
        Assert.Equal(0, game.Log.Errors);
    }
}
