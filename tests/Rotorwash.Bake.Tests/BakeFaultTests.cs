/*
 * Feeds the baker broken drawings and checks how each fault is reported. The theory bakes one bad
 * file beside a good one in-process through Baker.Bake, then looks at the error's file, line and
 * wording, and at what reached the output folder. The other test starts the built tool as a
 * process of its own through Run, because only that shows the exit code and the printed text.
 */
namespace Rotorwash.Bake.Tests;

public sealed class BakeFaultTests
{
    private const string Open = "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\">\n";

    public static TheoryData<string, int, string> Faults => new()
    {
        { Open + "<g id=\"A\" data-pivot=\"0 0\"><rect width=\"10\" height=\"10\"/></g>\n<path d=\"M0 0 L10 10\"", 3, "" },
        { Open + "<g id=\"A\" data-pivot=\"0 0\" data-parent=\"Nobody\"><rect width=\"10\" height=\"10\"/></g>\n</svg>", 2, "Nobody" },
        { Open + "<g id=\"A\" data-pivot=\"0 0\"><rect width=\"10\" height=\"10\"/></g>\n<rect width=\"5\" height=\"5\"/>\n</svg>", 3, "outside every piece" },
        { Open + "<g id=\"A\" data-pivot=\"0 0\"><circle id=\"M\" cx=\"1\" cy=\"1\" r=\"0\" data-marker=\"true\"/><rect width=\"1\" height=\"1\"/></g>\n</svg>", 2, "directly under" },
        { Open + "<g id=\"A\" data-pivot=\"0 0\" data-parent=\"B\"><rect width=\"1\" height=\"1\"/></g>\n<g id=\"B\" data-pivot=\"0 0\" data-parent=\"A\"><rect width=\"1\" height=\"1\"/></g>\n</svg>", 2, "hangs from itself" },
        { Open + "<g id=\"A\" data-pivot=\"0 0\"/>\n</svg>", 2, "draws nothing" },
        { Open + "<g id=\"A\" data-pivot=\"0,x\"><rect width=\"1\" height=\"1\"/></g>\n</svg>", 2, "not a number" },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"0 0 100 100\" data-resolution=\"30\">\n<rect width=\"9\" height=\"9\"/>\n</svg>", 1, "above 2048" },
        { "<svg xmlns=\"http://www.w3.org/2000/svg\">\n<rect width=\"9\" height=\"9\"/>\n</svg>", 1, "viewBox" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_bad_file_is_named_with_its_line_and_the_rest_still_bakes(string svg, int line, string what)
    {
        using var art = new TempFolder();
        using var output = new TempFolder();
        var bad = art.Write("enemies/broken.svg", svg);
        // The good file sits in another folder, thus another set, so the failure of "enemies" must
        // not stop "pickups".
        art.Write("pickups/coin.svg", Open + "<circle cx=\"50\" cy=\"50\" r=\"40\" fill=\"#fc3\"/>\n</svg>");

        var report = Baker.Bake(art.Path, output.Path);

        var error = Assert.Single(report.Errors);
        Assert.Equal(bad, error.File);
        Assert.Equal(line, error.Line);
        Assert.Contains(what, error.Message);
        // The path, line and "error:" prefix are a fixed format, so a change to ToString breaks
        // this check.
        Assert.StartsWith($"{bad}({line}): error: ", error.ToString());
        Assert.Equal(["pickups"], report.Baked);
        Assert.False(File.Exists(Path.Combine(output.Path, "enemies", "atlas.json")));
    }

    [Fact]
    public void The_tool_exits_non_zero_on_a_bad_file()
    {
        using var art = new TempFolder();
        using var output = new TempFolder();
        art.Write("broken.svg", "<svg");
        var (code, text) = Run(art.Path, output.Path);
        Assert.Equal(1, code);
        Assert.Contains("broken.svg(1): error:", text);
        // Leaving out the output folder is a usage fault with its own code, 2, apart from the 1 of
        // a failed bake.
        Assert.Equal(2, Run(art.Path).Code);
    }

    private static (int Code, string Text) Run(params string[] args)
    {
        var tool = typeof(Baker).Assembly.Location;
        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(tool);
        foreach (var arg in args) start.ArgumentList.Add(arg);
        using var process = System.Diagnostics.Process.Start(start)!;
        // Joins both streams, so the caller's check holds whichever one the tool writes its errors
        // to.
        var text = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, text);
    }
}
