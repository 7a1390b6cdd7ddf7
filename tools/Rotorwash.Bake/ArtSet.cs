using System.Security.Cryptography;
using System.Text;
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake;

/// <summary>A folder under the art root that holds SVG files directly: it bakes into one atlas.</summary>
internal sealed record ArtSet(string Name, string Folder, IReadOnlyList<string> Files)
{
    public const string StampName = ".stamp";

    /// <summary>Interface art lives under <c>ui/</c>; everything else is world art.</summary>
    public string Space => Name == "ui" || Name.StartsWith("ui/", StringComparison.Ordinal) ? ArtSpaces.Interface : ArtSpaces.World;

    public static IReadOnlyList<ArtSet> Find(string artRoot) =>
        new[] { artRoot }.Concat(Directory.GetDirectories(artRoot, "*", SearchOption.AllDirectories))
            .Select(folder => (folder, files: Directory.GetFiles(folder, "*.svg").Order(StringComparer.Ordinal).ToList()))
            .Where(x => x.files.Count > 0)
            .Select(x => new ArtSet(Relative(artRoot, x.folder), x.folder, x.files))
            .OrderBy(s => s.Name, StringComparer.Ordinal)
            .ToList();

    /// <summary>The name of a file's sprite: its path under the art root without extension.</summary>
    public string SpriteName(string file) =>
        Name.Length > 0 ? $"{Name}/{Path.GetFileNameWithoutExtension(file)}" : Path.GetFileNameWithoutExtension(file);

    /// <summary>
    /// A hash of everything that decides the bake: the file names, their bytes, and the baker itself, so that a
    /// changed baker bakes everything again.
    /// </summary>
    public string Stamp()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        hash.AppendData(typeof(ArtSet).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        foreach (var file in Files)
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetFileName(file) + "\n"));
            hash.AppendData(File.ReadAllBytes(file));
        }
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private static string Relative(string root, string path) =>
        Path.GetRelativePath(root, path) is "." ? "" : Path.GetRelativePath(root, path).Replace('\\', '/');
}
