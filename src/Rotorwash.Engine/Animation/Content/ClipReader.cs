/*
 * Converts the YAML mapping of one clip into an AnimationClip. Read walks the top keys and hands
 * the tracks to ReadTracks, which sends sprite and active keys to stepped tracks and the other
 * properties to curves, with a colour split into four. Key and Stepped take apart a key's list and
 * leave its value to a delegate, so the same time and shape checks serve different value types.
 * Node checks go through the shared YamlNodes, and the reader keeps no state between clips.
 */
using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Rendering;
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>Reads one clip: its length, looping, tracks by path and events.</summary>
internal sealed class ClipReader(YamlNodes yaml)
{
    /// <summary>
    /// The names a track may use, passed to yaml.Entries. A new name also needs a branch in
    /// ReadTracks or an arm in Target, because Target's last arm would otherwise turn it into
    /// ColorA.
    /// </summary>
    private static readonly string[] Properties = ["x", "y", "rotation", "scale-x", "scale-y", "color", "alpha", "sprite", "active"];

    public AnimationClip Read(string name, YamlNode node)
    {
        var map = yaml.Map(node, $"Clip '{name}'");
        var curves = new List<CurveTrack>();
        var stepped = new List<SteppedTrack>();
        var events = new List<AnimationEvent>();
        float? length = null;
        var loop = false;
        // Keys may come in any order, so the length is checked only after the loop. The default
        // arm takes "events"; a further key needs its own case as well as a name in this call.
        foreach (var (key, keyNode, value) in yaml.Entries(map, $"clip '{name}'", "length", "loop", "tracks", "events"))
        {
            switch (key)
            {
                case "length": length = yaml.Seconds(value, "A clip's length"); break;
                case "loop": loop = yaml.Switch(value, "loop"); break;
                case "tracks": ReadTracks(yaml.Map(value, "tracks"), curves, stepped); break;
                default: events.AddRange(yaml.List(value, "events").Select(Event)); break;
            }
        }
        // Null matches no relational pattern, so this one test catches a missing length as well as
        // zero and negative ones. Animator divides event times by the length, so it must stay
        // above 0.
        if (length is not > 0) throw yaml.Fail(map, $"Clip '{name}' needs a length above 0, in seconds.");
        return new AnimationClip(name, length.Value, loop, curves, stepped, events);
    }

    private void ReadTracks(YamlMappingNode tracks, List<CurveTrack> curves, List<SteppedTrack> stepped)
    {
        foreach (var (path, _, value) in yaml.Entries(tracks, "tracks"))
            foreach (var (property, keyNode, keys) in yaml.Entries(yaml.Map(value, $"Track '{path}'"), $"track '{path}'", Properties))
            {
                var list = yaml.List(keys, $"The keys of {path} {property}");
                // Refusing an empty list here means that a track has at least one key by the time
                // it is built.
                if (list.Children.Count == 0) throw yaml.Fail(keys, $"{path} {property} has no keys.");
                // Sprite, active and color must be picked out before the last branch, since Target
                // has no arm for them.
                if (property == "sprite") stepped.Add(new SteppedTrack(path, SteppedProperty.Sprite, [.. list.Select(k => Stepped(k, SpriteKey))]));
                else if (property == "active") stepped.Add(new SteppedTrack(path, SteppedProperty.Active, [.. list.Select(k => Stepped(k, ActiveKey))]));
                else if (property == "color") curves.AddRange(ColourTracks(path, list));
                else curves.Add(new CurveTrack(path, Target(property), Curve(list, property == "rotation")));
            }
    }

    /// <summary>
    /// The last arm serves "alpha", which drives the alpha channel alone and leaves red, green and
    /// blue to other tracks.
    /// </summary>
    private static AnimatedProperty Target(string property) => property switch
    {
        "x" => AnimatedProperty.X,
        "y" => AnimatedProperty.Y,
        "rotation" => AnimatedProperty.Rotation,
        "scale-x" => AnimatedProperty.ScaleX,
        "scale-y" => AnimatedProperty.ScaleY,
        _ => AnimatedProperty.ColorA,
    };

    private Curve Curve(YamlSequenceNode list, bool angles) =>
        new(list.Select(k => Key(k, v => angles ? yaml.Degrees(v, "An angle") : yaml.Number(v, "A value")))
            .Select(k => new Keyframe(k.Time, k.Value, k.Ease, k.Handles)));

    // A colour key drives four channels, each a curve with the key's easing.
    private IEnumerable<CurveTrack> ColourTracks(string path, YamlSequenceNode list)
    {
        // ToList reads the colours once; without it the four channel curves would each parse the
        // whole list again. As this is an iterator, a bad colour is thrown when AddRange runs
        // through it, not at the call.
        var keys = list.Select(k => Key(k, Colour)).ToList();
        AnimatedProperty[] channels = [AnimatedProperty.ColorR, AnimatedProperty.ColorG, AnimatedProperty.ColorB, AnimatedProperty.ColorA];
        for (var c = 0; c < channels.Length; c++)
        {
            // The lambda below needs its own copy: a for loop has a single c, so a lambda run
            // after the loop moved on would pick a later channel.
            var channel = c;
            yield return new CurveTrack(path, channels[c], new Curve(keys.Select(k => new Keyframe(k.Time, Channel(k.Value, channel), k.Ease, k.Handles))));
        }
    }

    private SteppedKey SpriteKey(float time, YamlNode value)
    {
        var name = yaml.Text(value, "A sprite");
        // The word "none" is reserved for showing no sprite and becomes null. Other names stay
        // text here and are looked up when the clips are bound.
        return new SteppedKey(time, Sprite: name == "none" ? null : name);
    }

    private SteppedKey ActiveKey(float time, YamlNode value) => new(time, On: yaml.Switch(value, "An active key"));

    private (float Time, T Value, Ease Ease, BezierHandles Handles) Key<T>(YamlNode node, Func<YamlNode, T> value)
    {
        var parts = yaml.List(node, "A key").Children;
        if (parts.Count is < 2 or > 3) throw yaml.Fail(node, "A key is [time, value] or [time, value, easing].");
        // Without a third element the easing is linear: [0.5, 12] is a linear key, [0.5, 12,
        // ease-in] a CubicIn one. The handles matter only to Ease.Bezier and are left at default
        // otherwise.
        var (ease, handles) = parts.Count == 3 ? Easing(parts[2]) : (Ease.Linear, default);
        return (yaml.Seconds(parts[0], "A key's time"), value(parts[1]), ease, handles);
    }

    private SteppedKey Stepped(YamlNode node, Func<float, YamlNode, SteppedKey> make)
    {
        var parts = yaml.List(node, "A key").Children;
        // Exactly two elements, with no room for an easing, because a sprite or an on/off flag has
        // no value halfway.
        if (parts.Count != 2) throw yaml.Fail(node, "A stepped key is [time, value].");
        return make(yaml.Seconds(parts[0], "A key's time"), parts[1]);
    }

    private (Ease, BezierHandles) Easing(YamlNode node)
    {
        if (node is YamlSequenceNode { Children.Count: 4 } bezier)
        {
            var h = bezier.Children.Select(n => yaml.Number(n, "A bezier handle")).ToArray();
            // Only the x handles, at 0 and 2, are bounded: within 0 to 1 the curve never runs back
            // in time, so one time gives one value. The y handles are free, so [0.3, 1.5, 0.6, 1]
            // may overshoot.
            if (h[0] is < 0 or > 1 || h[2] is < 0 or > 1) throw yaml.Fail(node, "A bezier's x handles lie between 0 and 1.");
            return (Ease.Bezier, new BezierHandles(h[0], h[1], h[2], h[3]));
        }
        return yaml.Text(node, "An easing") switch
        {
            "linear" => (Ease.Linear, default),
            "step" => (Ease.Step, default),
            "ease-in" => (Ease.CubicIn, default),
            "ease-out" => (Ease.CubicOut, default),
            "ease-in-out" => (Ease.CubicInOut, default),
            var other => throw yaml.Fail(node, $"'{other}' is not an easing; use linear, step, ease-in, ease-out, ease-in-out or [x1, y1, x2, y2]."),
        };
    }

    private Rgba Colour(YamlNode node)
    {
        if (node is YamlSequenceNode { Children.Count: 3 or 4 } parts)
        {
            var c = parts.Children.Select(n => yaml.Number(n, "A colour channel")).ToArray();
            // Three channels mean opaque: [1, 0.5, 0] gets alpha 1, and since a colour track also
            // drives ColorA, that 1 is animated too.
            return new Rgba(c[0], c[1], c[2], c.Length == 4 ? c[3] : 1);
        }
        // Rgba.Hex knows nothing of the file, so its FormatException is replaced by one at the
        // node. The message shows the quotes because a bare # after a space starts a YAML comment.
        try { return Rgba.Hex(yaml.Text(node, "A colour")); }
        catch (FormatException) { throw yaml.Fail(node, $"'{yaml.Text(node, "A colour")}' is not a colour; use \"#rrggbb\", \"#rrggbbaa\" or [r, g, b, a]."); }
    }

    /// <summary>
    /// The numbers follow the order of the channels array in ColourTracks; change both together.
    /// </summary>
    private static float Channel(Rgba c, int channel) => channel switch { 0 => c.R, 1 => c.G, 2 => c.B, _ => c.A };

    private AnimationEvent Event(YamlNode node)
    {
        var parts = yaml.List(node, "An event").Children;
        if (parts.Count is < 2 or > 3) throw yaml.Fail(node, "An event is [time, name] or [time, name, argument].");
        var time = yaml.Seconds(parts[0], "An event's time");
        var name = yaml.Text(parts[1], "An event's name");
        if (parts.Count == 2) return new AnimationEvent(time, name, EventArgument.None);
        var scalar = parts[2] as YamlScalarNode ?? throw yaml.Fail(parts[2], "An event's argument should be a single value.");
        var text = scalar.Value ?? "";
        // Quotes decide the argument's type: "4" in quotes stays text, while a bare 4 becomes a
        // whole number, 4.5 a real one and left text. The integer test comes before the real one
        // so that 4 isn't taken for a real, and a whole number too big for an int moves on to
        // TryNumber.
        var quoted = scalar.Style is YamlDotNet.Core.ScalarStyle.SingleQuoted or YamlDotNet.Core.ScalarStyle.DoubleQuoted;
        var argument = quoted ? EventArgument.Of(text)
            : int.TryParse(text, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var whole) ? EventArgument.Of(whole)
            : Quantity.TryNumber(text, out var real) ? EventArgument.Of(real)
            : EventArgument.Of(text);
        return new AnimationEvent(time, name, argument);
    }
}
