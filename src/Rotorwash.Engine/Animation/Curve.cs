using Rotorwash.Engine.Motion;

namespace Rotorwash.Engine.Animation;

/// <summary>A value at a time; its easing shapes the way to the next key.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear, BezierHandles Handles = default);

/// <summary>Keys in time order, sampled without allocating.</summary>
public sealed class Curve
{
    private readonly Keyframe[] _keys;

    public Curve(IEnumerable<Keyframe> keys)
    {
        _keys = [.. keys.OrderBy(k => k.Time)];
        if (_keys.Length == 0) throw new ArgumentException("A curve needs at least one key.", nameof(keys));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (time <= keys[0].Time) return keys[0].Value;
        var last = keys.Length - 1;
        if (time >= keys[last].Time) return keys[last].Value;
        int low = 0, high = last;
        while (high - low > 1)
        {
            var middle = (low + high) >> 1;
            if (keys[middle].Time <= time) low = middle; else high = middle;
        }
        ref readonly var from = ref keys[low];
        ref readonly var to = ref keys[high];
        var fraction = (time - from.Time) / (to.Time - from.Time);
        return from.Value + (to.Value - from.Value) * Easing.Apply(from.Ease, fraction, from.Handles);
    }
}

/// <summary>A key of a property that jumps: a sprite name or an on/off state.</summary>
public readonly record struct SteppedKey(float Time, string? Sprite = null, bool On = false);
