using System.Collections.Concurrent;
using Rotorwash.Engine.Rendering.Atlas;

namespace Rotorwash.Bake;

/// <summary>What one bake did.</summary>
public sealed record BakeReport(IReadOnlyList<string> Baked, IReadOnlyList<string> Unchanged, IReadOnlyList<BakeException> Errors)
{
    public bool Succeeded => Errors.Count == 0;
}

/// <summary>
/// Bakes every set under an art root into an output folder: sets whose stamp still matches are skipped, the rest
/// are drawn file by file in parallel, then packed set by set in parallel.
/// </summary>
public static class Baker
{
    public static BakeReport Bake(string artRoot, string output)
    {
        artRoot = Path.GetFullPath(artRoot);
        output = Path.GetFullPath(output);
        var sets = Directory.Exists(artRoot) ? ArtSet.Find(artRoot) : [];
        Directory.CreateDirectory(output);
        RemoveStale(output, sets);
        var stamps = sets.AsParallel().Select(s => (set: s, stamp: s.Stamp())).ToList();
        var dirty = stamps.Where(x => !IsCurrent(Folder(output, x.set), x.stamp)).ToList();
        var errors = new ConcurrentBag<BakeException>();
        var drawn = new ConcurrentDictionary<string, BakedFile>();
        Parallel.ForEach(dirty.SelectMany(x => x.set.Files.Select(f => (x.set, file: f))), job =>
        {
            try
            {
                drawn[job.file] = FileBaker.Bake(ArtFileReader.Read(job.file, job.set.SpriteName(job.file)));
            }
            catch (BakeException e)
            {
                errors.Add(e);
            }
        });
        var baked = new ConcurrentBag<string>();
        Parallel.ForEach(dirty, x =>
        {
            var folder = Folder(output, x.set);
            try
            {
                // A set with a broken file loses its stamp, so that the next bake tries it again.
                Directory.CreateDirectory(folder);
                File.Delete(Path.Combine(folder, ArtSet.StampName));
                if (x.set.Files.Any(f => !drawn.ContainsKey(f))) return;
                SetBaker.Write(x.set, x.set.Files.Select(f => drawn[f]).ToList(), folder);
                File.WriteAllText(Path.Combine(folder, ArtSet.StampName), x.stamp);
                baked.Add(x.set.Name);
            }
            catch (BakeException e)
            {
                errors.Add(e);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                errors.Add(new BakeException(folder, 0, $"can't write the baked set: {e.Message}"));
            }
        });
        foreach (var file in drawn.Values) foreach (var sprite in file.Sprites) sprite.Bitmap.Dispose();
        var unchanged = stamps.Select(x => x.set.Name).Except(dirty.Select(x => x.set.Name)).ToList();
        return new(baked.Order(StringComparer.Ordinal).ToList(), unchanged,
            errors.OrderBy(e => e.File, StringComparer.Ordinal).ThenBy(e => e.Line).ToList());
    }

    private static string Folder(string output, ArtSet set) => Path.Combine(output, set.Name);

    private static bool IsCurrent(string folder, string stamp)
    {
        var stampFile = Path.Combine(folder, ArtSet.StampName);
        return File.Exists(stampFile) && File.Exists(Path.Combine(folder, AtlasManifest.FileName))
            && File.ReadAllText(stampFile) == stamp;
    }

    /// <summary>Deletes what the bake wrote for sets whose folder has gone, so that the game can't load them.</summary>
    private static void RemoveStale(string output, IReadOnlyList<ArtSet> sets)
    {
        var live = sets.Select(s => Path.GetFullPath(Folder(output, s))).ToHashSet();
        foreach (var manifest in Directory.GetFiles(output, AtlasManifest.FileName, SearchOption.AllDirectories))
        {
            var folder = Path.GetDirectoryName(manifest)!;
            if (live.Contains(folder)) continue;
            foreach (var file in SetBaker.BakedFiles(folder)) File.Delete(file);
        }
    }
}
