/*
 * Turns YAML text into named clips and animators, and reports bad syntax as an
 * AnimationContentException carrying file name and line. The loaders all end in the private Read,
 * which parses the texts first, then fills _clips through ClipReader, and only then _animators
 * through MachineReader. Read returns the same instance, so calls can be chained and add to what
 * is there. Clips must come in the same call as the animators that play them, or in an earlier
 * one.
 */
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>The clips and animators read from the animation files, by name.</summary>
/// <remarks>Every file's clips are read before any animator, so an animator may play clips of any file read with it.</remarks>
public sealed class AnimationLibrary
{
    private readonly Dictionary<string, AnimationClip> _clips = [];
    private readonly Dictionary<string, AnimatorController> _animators = [];

    public IReadOnlyDictionary<string, AnimationClip> Clips => _clips;
    public IReadOnlyDictionary<string, AnimatorController> Animators => _animators;

    public AnimationClip Clip(string name) =>
        _clips.TryGetValue(name, out var clip) ? clip : throw new KeyNotFoundException($"There is no animation clip '{name}'.");

    public AnimatorController Animator(string name) =>
        _animators.TryGetValue(name, out var animator) ? animator : throw new KeyNotFoundException($"There is no animator '{name}'.");

    /// <summary>
    /// Errors show the bare file name, since the folder is cut off here. The texts are all in
    /// memory before the first is parsed.
    /// </summary>
    public static AnimationLibrary Load(params string[] files) =>
        new AnimationLibrary().Read([.. files.Select(f => (File.ReadAllText(f), Path.GetFileName(f)))]);

    /// <summary>Every .yaml file of a folder, in name order.</summary>
    public static AnimationLibrary LoadFolder(string folder) =>
        Load([.. Directory.GetFiles(folder, "*.yaml").Order(StringComparer.Ordinal)]);

    /// <summary>Reads one file's text; the name is what errors report.</summary>
    public AnimationLibrary Read(string text, string fileName) => Read([(text, fileName)]);

    private AnimationLibrary Read(IReadOnlyList<(string Text, string Name)> files)
    {
        // ToList forces the parse of all texts now, so a syntax error in the last file is thrown
        // before a clip of the first is stored. Texts without a document drop out here, which is
        // why root! holds below.
        var roots = files.Select(f => Parse(f.Text, f.Name)).Where(r => r.Root is not null).ToList();
        foreach (var (yaml, root) in roots)
            if (yaml.Optional(root!, "clips") is { } clips)
                foreach (var (name, key, value) in yaml.Entries(yaml.Map(clips, "clips"), "clips"))
                    _clips[Unique(yaml, key, name, _clips)] = new ClipReader(yaml).Read(name, value);
        // The lookup gives null for an unknown clip, and MachineReader turns that into an error at
        // the node that names it.
        foreach (var (yaml, root) in roots)
            if (yaml.Optional(root!, "animators") is { } animators)
                foreach (var (name, key, value) in yaml.Entries(yaml.Map(animators, "animators"), "animators"))
                    _animators[Unique(yaml, key, name, _animators)] = new MachineReader(yaml, n => _clips.GetValueOrDefault(n)).Read(name, value);
        return this;
    }

    private static (YamlNodes Yaml, YamlMappingNode? Root) Parse(string text, string fileName)
    {
        var yaml = new YamlNodes(fileName);
        var stream = new YamlStream();
        try { stream.Load(new StringReader(text)); }
        catch (YamlException problem) { throw new AnimationContentException(fileName, problem.Start.Line, problem.Message, problem); }
        catch (InvalidOperationException problem)
        {
            // The reader gives no position when the text ends inside an open bracket or quote.
            var lastLine = text.TrimEnd('\n', '\r').Count(c => c == '\n') + 1;
            throw new AnimationContentException(fileName, lastLine, "The file ends inside an unclosed bracket or quote.", problem);
        }
        if (stream.Documents.Count == 0) return (yaml, null);
        var root = yaml.Map(stream.Documents[0].RootNode, "An animation file");
        yaml.Allow(root, "an animation file", "clips", "animators");
        return (yaml, root);
    }

    /// <summary>
    /// Returns the name so that it can serve as the index, which C# evaluates before the right-hand
    /// side: a duplicate fails at its key before its body is read. The dictionary spans files and
    /// earlier Read calls, so a name must be unique across them.
    /// </summary>
    private static string Unique<T>(YamlNodes yaml, YamlNode key, string name, Dictionary<string, T> known) =>
        known.ContainsKey(name) ? throw yaml.Fail(key, $"'{name}' is defined twice.") : name;
}
