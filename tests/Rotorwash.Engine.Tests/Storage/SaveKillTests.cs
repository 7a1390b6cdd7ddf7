/*
 * Proves that a save survives the death of the process writing it. Each round starts a separate
 * probe program on the same save file, waits for its first save, kills it at a random moment and
 * opens the file here. The values must then all belong to one generation, and that generation may
 * not be older than the last one seen.
 */
using System.Diagnostics;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Tests.Storage;

/// <summary>Kills a child process that saves in a tight loop, and checks every kill leaves a whole save behind.</summary>
public sealed class SaveKillTests : IDisposable
{
    private const int Kills = 30;
    private readonly SaveFolder folder = new();

    [Fact]
    public void KillingTheGameWhileItSavesLeavesAWholeSave()
    {
        var probe = ProbeAssembly();
        var random = new Random();
        var seen = 0;
        for (var round = 0; round < Kills; round++)
        {
            using (var child = StartProbe(probe))
            {
                // While the probe lives it holds the save, so opening it from here must be
                // refused.
                Assert.Throws<SaveInUseException>(folder.Open);
                Thread.Sleep(random.Next(0, 80));
                child.Kill(entireProcessTree: true);
                // Kill does not wait for the process to end; opening earlier could still find the
                // save in use.
                child.WaitForExit();
            }

            using var store = folder.Open();
            Assert.Empty(SaveFolder.TakeNotices(store));
            var generation = store.GetInt("generation");
            var first = store.GetString("first");
            // The probe reported a finished save, so even the first round must find generation 1
            // or more.
            Assert.True(generation >= Math.Max(seen, 1), $"round {round}: generation {generation} after {seen}");
            Assert.StartsWith($"{generation}:", first);
            // Text, copy and ratio all derive from the generation, so a mix of two saves would
            // show here.
            Assert.Equal(first, store.GetString("second"));
            Assert.Equal(generation / 7f, store.GetFloat("ratio"));
            Assert.Empty(folder.DamagedFiles());
            seen = generation;
        }
    }

    public void Dispose() => folder.Dispose();

    private Process StartProbe(string probe)
    {
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { probe, folder.SavePath },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var child = Process.Start(start) ?? throw new InvalidOperationException("the store probe did not start");
        var ready = child.StandardOutput.ReadLineAsync();
        // The time limit keeps a silent probe from hanging the test; one that exits early gives
        // null, which is not "ready" either.
        if (!ready.Wait(TimeSpan.FromSeconds(10)) || ready.Result != "ready")
        {
            child.Kill(entireProcessTree: true);
            throw new InvalidOperationException("the store probe never finished its first save");
        }
        return child;
    }

    // The probe is built beside this project by the solution build: same configuration, same framework.
    private static string ProbeAssembly()
    {
        var here = AppContext.BaseDirectory;
        var probe = Path.Combine(here.Replace("Rotorwash.Engine.Tests", "Rotorwash.StoreProbe"), "Rotorwash.StoreProbe.dll");
        Assert.True(File.Exists(probe), $"{probe} is missing: build the whole solution before testing");
        return probe;
    }
}
