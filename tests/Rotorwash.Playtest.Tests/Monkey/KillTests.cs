using System.Diagnostics;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Playtest.Monkey;

namespace Rotorwash.Playtest.Tests.Monkey;

/// <summary>The game killed at any moment of play starts again on a whole save that it wrote earlier.</summary>
public sealed class KillTests : IDisposable
{
    private const int Kills = 6;
    private static readonly int[] Scenes = [0, 14, 5, 0, 1, 14];
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "rotorwash-kill", Guid.NewGuid().ToString("N"));

    private string SavePath => Path.Combine(_folder, SaveStore.FileName);
    private string JournalPath => Path.Combine(_folder, "written.txt");

    [Fact]
    public void Killed_while_it_plays_and_saves_the_game_restarts_on_a_save_it_had_written_whole()
    {
        Directory.CreateDirectory(_folder);
        // A rich player buys whatever the random taps land on, and every purchase is saved.
        using (var first = SaveStore.Open(SavePath))
        {
            first.SetInt(WalletKeys.Coins, 1_000_000);
            first.SetInt(WalletKeys.Diamond, 100_000);
        }
        var random = new Random(11);
        var hashes = new HashSet<string> { MonkeyRun.Hash(File.ReadAllBytes(SavePath)) };
        for (var round = 0; round < Kills; round++)
        {
            using (var game = Start(Scenes[round], seed: (ulong)round + 1))
            {
                // Killed a moment after it has saved during play, so that most kills fall among the game's writes.
                WaitForWrites(Noted() + 1, seconds: 20);
                Thread.Sleep(random.Next(0, 1000));
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
            }

            // A kill in the middle of noting a hash leaves half a line, which stands for no file.
            hashes.UnionWith(File.ReadAllLines(JournalPath).Where(line => line.Length == 64));
            Assert.Contains(MonkeyRun.Hash(File.ReadAllBytes(SavePath)), hashes);
            using var store = SaveStore.Open(SavePath);
            Assert.False(store.TryTakeNotice(out var notice), $"round {round}: {notice?.Message}");
        }
        Assert.True(hashes.Count >= Kills, $"the game wrote only {hashes.Count} different saves");
    }

    private int Noted() => File.Exists(JournalPath) ? File.ReadAllLines(JournalPath).Length : 0;

    private void WaitForWrites(int lines, float seconds)
    {
        var clock = Stopwatch.StartNew();
        while (Noted() < lines && clock.Elapsed.TotalSeconds < seconds) Thread.Sleep(20);
    }

    public void Dispose()
    {
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    private Process Start(int scene, ulong seed)
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Rotorwash.Playtest.dll");
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { playtest, "monkey", "--scene", $"{scene}", "--seed", $"{seed}", "--seconds", "600", "--save", SavePath, "--journal", JournalPath },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var child = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");
        var ready = child.StandardOutput.ReadLineAsync();
        if (!ready.Wait(TimeSpan.FromSeconds(30)) || ready.Result != "ready")
        {
            child.Kill(entireProcessTree: true);
            throw new InvalidOperationException($"the game never came up: {ready.Result}");
        }
        return child;
    }
}
