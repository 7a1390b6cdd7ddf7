using System.Diagnostics;

namespace Rotorwash.Playtest;

/// <summary>
/// Runs the game's own window with its bench switch and passes on what it prints: the start to the menu drawn,
/// the frames of the last level's busiest fight and of three bare full-screen layers, and the peak memory.
/// </summary>
internal static class WindowRun
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(4);

    public static int Run(TextWriter output)
    {
        var folder = Path.Combine(Path.GetTempPath(), "rotorwash-playtest", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Rotorwash.exe" : "Rotorwash"))
        {
            ArgumentList = { "--bench", "--save", Path.Combine(folder, "save.txt"), "--seed", "1" },
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        try
        {
            using var game = Process.Start(start) ?? throw new InvalidOperationException("the window would not start");
            var lines = game.StandardOutput.ReadToEndAsync();
            if (!game.WaitForExit(Limit))
            {
                game.Kill(entireProcessTree: true);
                output.WriteLine($"window: no figures after {Limit.TotalMinutes:0} minutes");
                return 1;
            }
            var figures = lines.Result.Split('\n').Select(l => l.Trim()).Where(l => l.Contains("_ms ") || l.Contains("_ratio ") || l.Contains("_mb ")).ToArray();
            foreach (var line in figures) output.WriteLine(line);
            return game.ExitCode == 0 && figures.Length == 5 ? 0 : 1;
        }
        finally
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        }
    }
}
