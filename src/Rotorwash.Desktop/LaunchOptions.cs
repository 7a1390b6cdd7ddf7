/*
 * Turns the command line into a record of start options or into a single line of error text. Parse
 * returns a pair in which exactly one half is non-null, so the caller can test either.
 */
using System.CommandLine;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Desktop;

/// <summary>The options a developer may start the game with.</summary>
internal sealed record LaunchOptions(int Scene, string? SavePath, ulong? Seed, bool FailOnFault, bool Bench = false)
{
    /// <summary>Reads the command line; on a bad option, returns the one line to print instead.</summary>
    public static (LaunchOptions? Options, string? Error) Parse(string[] args)
    {
        // The default applies only when the option is absent; a given index is checked against the
        // range below.
        var scene = new Option<int>("--scene") { Description = "Start in the scene of this index.", DefaultValueFactory = _ => SceneIndex.MainMenu };
        var save = new Option<string?>("--save") { Description = "Keep progress in this file instead of the user's data folder." };
        var seed = new Option<ulong?>("--seed") { Description = "Seed the random numbers, for a repeatable run." };
        var strict = new Option<bool>("--fail-on-fault") { Description = "Stop at the first fault in a component (playtests)." };
        var bench = new Option<bool>("--bench") { Description = "Measure the window instead of playing: print the start, the frames of the last level's busiest fight and of three bare full-screen layers, and the peak memory, then close." };
        var root = new RootCommand("Rotorwash") { scene, save, seed, strict, bench };
        var result = root.Parse(args);
        // Errors are checked before values are read, and only the first is reported, to keep the
        // output to one line.
        if (result.Errors.Count > 0) return (null, $"rotorwash: {result.Errors[0].Message}");
        // The parser accepts any whole number, so the range is checked here, both ends included:
        // -1 is refused, 0 and TestPurchase pass.
        if (result.GetValue(scene) is < 0 or > SceneIndex.TestPurchase)
            return (null, $"rotorwash: --scene must be a scene index from 0 to {SceneIndex.TestPurchase}.");
        return (new LaunchOptions(result.GetValue(scene), result.GetValue(save), result.GetValue(seed), result.GetValue(strict), result.GetValue(bench)), null);
    }
}
