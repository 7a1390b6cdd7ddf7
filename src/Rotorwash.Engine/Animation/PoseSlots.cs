/*
 * Translates clip tracks, which name objects by path, into slot numbers that layers can add into.
 * Bind creates a slot the first time a path and property pair appears and reuses it for later
 * clips, so that clips moving the same property meet in one slot. Lookups are cached, failures
 * included, which keeps each missing target to one warning. LayerPose and PoseWriter size their
 * arrays from Curves and Stepped when they are built, so clips must be bound before that.
 */
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Animation;

/// <summary>
/// Every property that an animator's clips touch, bound once to its transform or renderer, with the value
/// it had at binding. Layers add into numbered slots; only touched slots are written back.
/// </summary>
internal sealed class PoseSlots(SceneObject root, Func<string, TextureRegion?>? sprites, ILog log)
{
    /// <summary>
    /// Boxed once and shared, because PoseWriter recognises On by reference; a freshly boxed true
    /// would switch the object off.
    /// </summary>
    internal static readonly object On = true, Off = false;

    private readonly Dictionary<(string, AnimatedProperty), int> _curveSlots = [];
    private readonly Dictionary<(string, SteppedProperty), int> _steppedSlots = [];
    /// <summary>
    /// Holds null for a path that wasn't found, so a child added later under that path is still
    /// reported as missing.
    /// </summary>
    private readonly Dictionary<string, SceneObject?> _objects = [];
    private readonly Dictionary<AnimationClip, ClipBinding> _clips = [];

    /// <summary>
    /// A slot's number is its position in the list, so entries may only be appended, never removed
    /// or reordered.
    /// </summary>
    internal readonly List<CurveSlot> Curves = [];
    internal readonly List<SteppedSlot> Stepped = [];

    /// <summary>
    /// Renderer may be null for a transform property; a colour slot exists only if there is one.
    /// </summary>
    internal readonly record struct CurveSlot(string Path, AnimatedProperty Property, Transform? Transform, SpriteRenderer? Renderer, float Rest);
    internal readonly record struct SteppedSlot(string Path, SteppedProperty Property, SceneObject? Target, SpriteRenderer? Renderer, object? Rest);

    public ClipBinding Bind(AnimationClip clip)
    {
        if (_clips.TryGetValue(clip, out var bound)) return bound;
        var curves = clip.Curves.Select(t => CurveSlotOf(t.Path, t.Property)).ToArray();
        var stepped = clip.Stepped.Select(t => SteppedSlotOf(t.Path, t.Property)).ToArray();
        // Indexed by track and then by key, in the clip's own order. Sprite names are looked up
        // here, so sampling only has to read an array.
        var values = clip.Stepped.Select(t => t.Keys.Select(k => ValueOf(t.Property, k)).ToArray()).ToArray();
        return _clips[clip] = new ClipBinding(clip, curves, stepped, values);
    }

    private int CurveSlotOf(string path, AnimatedProperty property)
    {
        if (_curveSlots.TryGetValue((path, property), out var index)) return index;
        index = -1;
        if (Find(path) is { } target)
        {
            var renderer = target.Get<SpriteRenderer>();
            // Relies on the colour members coming last in the enum; PoseWriter splits the
            // properties by the same comparison.
            var isColour = property >= AnimatedProperty.ColorR;
            if (isColour && renderer is null) log.Warning($"'{root.Name}/{path}' has no sprite renderer to colour.");
            else
            {
                // The count before adding is the new entry's position: with three slots present,
                // the new one is number 3.
                index = Curves.Count;
                Curves.Add(new CurveSlot(path, property, target.Transform, renderer, isColour ? Read(renderer!, property) : Read(target.Transform, property)));
            }
        }
        // A failed lookup is stored as -1 too, and LayerPose skips such tracks.
        _curveSlots[(path, property)] = index;
        return index;
    }

    private int SteppedSlotOf(string path, SteppedProperty property)
    {
        if (_steppedSlots.TryGetValue((path, property), out var index)) return index;
        index = -1;
        if (Find(path) is { } target)
        {
            var renderer = target.Get<SpriteRenderer>();
            // Only a sprite track needs a renderer; an on/off track acts on the object itself.
            if (property == SteppedProperty.Sprite && renderer is null) log.Warning($"'{root.Name}/{path}' has no sprite renderer to swap.");
            else
            {
                index = Stepped.Count;
                var rest = property == SteppedProperty.Sprite ? renderer!.Sprite : target.ActiveSelf ? On : Off;
                Stepped.Add(new SteppedSlot(path, property, target, renderer, rest));
            }
        }
        _steppedSlots[(path, property)] = index;
        return index;
    }

    /// <summary>
    /// Null shows no sprite. An empty name gives it silently, while a name that the lookup can't
    /// resolve, or any name when there is no lookup, gives it with a warning.
    /// </summary>
    private object? ValueOf(SteppedProperty property, SteppedKey key)
    {
        if (property == SteppedProperty.Active) return key.On ? On : Off;
        if (key.Sprite is not { Length: > 0 } name) return null;
        var found = sprites?.Invoke(name);
        if (found is null) log.Warning($"Animation of '{root.Name}' names sprite '{name}', which the lookup doesn't know.");
        return found;
    }

    /// <summary>
    /// Walks down from the root one child name at a time, so an empty path means the root itself
    /// and 'arm//hand' equals 'arm/hand'. Among children of the same name the first is taken.
    /// </summary>
    private SceneObject? Find(string path)
    {
        if (_objects.TryGetValue(path, out var found)) return found;
        found = root;
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            found = found.Children.FirstOrDefault(c => c.Name == name);
            if (found is null) break;
        }
        if (found is null) log.Warning($"Animation of '{root.Name}' names '{path}', which it doesn't have.");
        return _objects[path] = found;
    }

    internal static float Read(Transform t, AnimatedProperty property) => property switch
    {
        AnimatedProperty.X => t.LocalPosition.X,
        AnimatedProperty.Y => t.LocalPosition.Y,
        AnimatedProperty.Rotation => t.LocalRotation,
        AnimatedProperty.ScaleX => t.LocalScale.X,
        _ => t.LocalScale.Y,
    };

    /// <summary>
    /// The last arm stands for alpha, so only colour properties may be passed; CurveSlotOf sends
    /// the others to the Transform overload.
    /// </summary>
    internal static float Read(SpriteRenderer r, AnimatedProperty property) => property switch
    {
        AnimatedProperty.ColorR => r.Color.R,
        AnimatedProperty.ColorG => r.Color.G,
        AnimatedProperty.ColorB => r.Color.B,
        _ => r.Color.A,
    };
}

/// <summary>A clip's tracks as slot numbers of one animator (-1 for a track whose target is missing).</summary>
internal sealed record ClipBinding(AnimationClip Clip, int[] Curves, int[] Stepped, object?[][] SteppedValues);
