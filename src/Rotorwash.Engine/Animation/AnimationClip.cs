namespace Rotorwash.Engine.Animation;

/// <summary>A property of a descendant that a curve drives.</summary>
public enum AnimatedProperty { X, Y, Rotation, ScaleX, ScaleY, ColorR, ColorG, ColorB, ColorA }

/// <summary>A property that jumps from key to key.</summary>
public enum SteppedProperty { Sprite, Active }

/// <summary>A curve on one property of the descendant at a path of child names ("Body/ArmR"; "" is the object itself).</summary>
public sealed record CurveTrack(string Path, AnimatedProperty Property, Curve Curve);

/// <summary>Keys that swap a sprite or switch an object on and off.</summary>
public sealed record SteppedTrack(string Path, SteppedProperty Property, IReadOnlyList<SteppedKey> Keys)
{
    /// <summary>The index of the key in force at a time; before the first key, the first.</summary>
    public int KeyAt(float time)
    {
        var found = 0;
        for (var i = 1; i < Keys.Count && Keys[i].Time <= time; i++) found = i;
        return found;
    }
}

/// <summary>What an event passes to its handler. Every form is filled in, so a handler of any kind can take it.</summary>
public readonly record struct EventArgument(string Text, int Int, float Float, bool Given)
{
    public static readonly EventArgument None = new("", 0, 0, false);

    /// <summary>Text that reads as a number also reaches number handlers as that number.</summary>
    public static EventArgument Of(string text)
    {
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        float.TryParse(text, System.Globalization.NumberStyles.Float, invariant, out var real);
        return new(text, int.TryParse(text, System.Globalization.NumberStyles.Integer, invariant, out var whole) ? whole : (int)real, real, true);
    }

    public static EventArgument Of(int value) =>
        new(value.ToString(System.Globalization.CultureInfo.InvariantCulture), value, value, true);

    public static EventArgument Of(float value) =>
        new(value.ToString(System.Globalization.CultureInfo.InvariantCulture), (int)value, value, true);
}

/// <summary>A named call at a time of a clip.</summary>
public sealed record AnimationEvent(float Time, string Name, EventArgument Argument);

/// <summary>Keyframed curves, sprite swaps, on/off keys and events over a length of time.</summary>
public sealed class AnimationClip
{
    public AnimationClip(string name, float length, bool loop,
        IEnumerable<CurveTrack>? curves = null, IEnumerable<SteppedTrack>? stepped = null, IEnumerable<AnimationEvent>? events = null)
    {
        if (!(length > 0)) throw new ArgumentOutOfRangeException(nameof(length), $"Clip '{name}' needs a length above 0.");
        Name = name;
        Length = length;
        Loop = loop;
        Curves = [.. curves ?? []];
        Stepped = [.. stepped ?? []];
        Events = [.. (events ?? []).OrderBy(e => e.Time)];
    }

    public string Name { get; }
    /// <summary>Seconds of one pass.</summary>
    public float Length { get; }
    /// <summary>Loops when set; otherwise holds its last pose.</summary>
    public bool Loop { get; }
    public IReadOnlyList<CurveTrack> Curves { get; }
    public IReadOnlyList<SteppedTrack> Stepped { get; }
    /// <summary>In time order.</summary>
    public IReadOnlyList<AnimationEvent> Events { get; }

    /// <summary>The clip's own time for a play head in passes (1.5 is halfway through the second pass).</summary>
    public float TimeAt(double normalized)
    {
        if (normalized <= 0) return 0;
        if (!Loop) return normalized >= 1 ? Length : (float)normalized * Length;
        return (float)(normalized - Math.Floor(normalized)) * Length;
    }

    public override string ToString() => Name;
}
