/*
 * Turns YAML nodes into mappings, lists, strings, numbers and switches, or throws an error that
 * carries the file and the node's line. The numeric reads take their text through Text and leave
 * units and culture to Quantity. A mapping is read either by walking Entries, which checks the
 * keys, or by name through Optional and Required, which don't look at the other keys.
 */
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>Typed reads of YAML nodes that fail with the file and the node's line.</summary>
internal sealed class YamlNodes(string file)
{
    public string File { get; } = file;

    public AnimationContentException Fail(YamlNode node, string problem) => new(File, node.Start.Line, problem);

    public YamlMappingNode Map(YamlNode node, string what) =>
        node as YamlMappingNode ?? throw Fail(node, $"{what} should be a mapping of names to values.");

    public YamlSequenceNode List(YamlNode node, string what) =>
        node as YamlSequenceNode ?? throw Fail(node, $"{what} should be a list in [brackets] or of '-' lines.");

    public string Text(YamlNode node, string what) =>
        node is YamlScalarNode { Value: { } value } ? value : throw Fail(node, $"{what} should be a single value.");

    public float Number(YamlNode node, string what) =>
        Quantity.TryNumber(Text(node, what), out var v) ? v : throw Fail(node, $"{what} should be a number, not '{Text(node, what)}'.");

    public float Seconds(YamlNode node, string what) =>
        Quantity.TrySeconds(Text(node, what), out var v) ? v : throw Fail(node, $"{what} should be a time such as 0.25, 0.25s or 250ms, not '{Text(node, what)}'.");

    /// <summary>
    /// 0.5rad comes back as 0.5 * 180 / pi, about 28.65 degrees.
    /// </summary>
    public float Degrees(YamlNode node, string what) =>
        Quantity.TryDegrees(Text(node, what), out var v) ? v : throw Fail(node, $"{what} should be an angle such as 30, 30deg or 0.5rad, not '{Text(node, what)}'.");

    /// <summary>
    /// The match is case-sensitive, so 'True' or 'ON' fails.
    /// </summary>
    public bool Switch(YamlNode node, string what) => Text(node, what) switch
    {
        "true" or "on" or "yes" => true,
        "false" or "off" or "no" => false,
        var other => throw Fail(node, $"{what} should be on or off, not '{other}'."),
    };

    /// <summary>The entries of a mapping, refusing any key outside the allowed ones (catches typos).</summary>
    public IEnumerable<(string Name, YamlNode KeyNode, YamlNode Value)> Entries(YamlMappingNode map, string what, params string[] allowed)
    {
        // As an iterator, this throws for a bad key only when the loop reaches it, after the
        // entries before it were handed out.
        foreach (var (key, value) in map.Children)
        {
            // With no allowed names given, any key passes.
            var name = Text(key, $"A key of {what}");
            if (allowed.Length > 0 && !allowed.Contains(name))
                throw Fail(key, $"'{name}' is not known in {what}; expected {string.Join(", ", allowed)}.");
            yield return (name, key, value);
        }
    }

    public void Allow(YamlMappingNode map, string what, params string[] allowed)
    {
        // The empty loop does the checking, since Entries runs nothing until it is enumerated.
        foreach (var _ in Entries(map, what, allowed)) { }
    }

    /// <summary>
    /// Scalar nodes compare by content, so a new node finds the key. Null means that the key is
    /// absent.
    /// </summary>
    public YamlNode? Optional(YamlMappingNode map, string key) =>
        map.Children.TryGetValue(new YamlScalarNode(key), out var value) ? value : null;

    /// <summary>
    /// A missing key has no node of its own, so the error points at the mapping.
    /// </summary>
    public YamlNode Required(YamlMappingNode map, string key, string what) =>
        Optional(map, key) ?? throw Fail(map, $"{what} needs '{key}'.");
}
