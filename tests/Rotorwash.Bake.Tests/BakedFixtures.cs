using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake.Tests;

/// <summary>The fixture art baked in-process once, into a folder of its own, and loaded back.</summary>
public sealed class BakedFixtures : IDisposable
{
    public static string ArtRoot => Path.Combine(AppContext.BaseDirectory, "Fixtures", "art");

    public TempFolder Output { get; } = new();
    public BakeReport Report { get; }
    public SpriteCatalog Catalog { get; }

    public BakedFixtures()
    {
        Report = Baker.Bake(ArtRoot, Output.Path);
        Catalog = SpriteCatalog.Load(Output.Path);
    }

    public void Dispose() => Output.Dispose();
}

/// <summary>A scratch folder removed after the test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("rotorwash-bake-").FullName;

    public string Write(string relative, string text)
    {
        var file = System.IO.Path.Combine(Path, relative);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
