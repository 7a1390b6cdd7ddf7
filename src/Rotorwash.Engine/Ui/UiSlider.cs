using System.Numerics;

namespace Rotorwash.Engine.Ui;

/// <summary>A value between a minimum and a maximum, set by dragging the handle or pressing on the track.</summary>
/// <remarks>The track is this object's rectangle; the fill and the handle follow the value through their anchors.</remarks>
public sealed class UiSlider : UiControl, IBeginDrag, IDrag
{
    private float _min, _max = 1, _value;

    /// <summary>Raised with the new value whenever it changes, also when set from code.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get => _min; set { _min = value; Value = _value; } }
    public float Max { get => _max; set { _max = value; Value = _value; } }
    public bool WholeNumbers { get; set; }
    public bool Vertical { get; set; }
    /// <summary>Stretches from the track's start to the value.</summary>
    public UiRect? Fill { get; set; }
    public UiRect? Handle { get; set; }

    public float Value
    {
        get => _value;
        set
        {
            var clamped = Clamp(value);
            if (clamped == _value) { Follow(); return; }
            _value = clamped;
            Follow();
            ValueChanged?.Invoke(_value);
        }
    }

    public float NormalizedValue
    {
        get => _max == _min ? 0 : (_value - _min) / (_max - _min);
        set => Value = _min + (_max - _min) * Math.Clamp(value, 0, 1);
    }

    /// <summary>Sets the value without raising the change, as when restoring a stored setting silently.</summary>
    public void SetValueWithoutNotify(float value)
    {
        _value = Clamp(value);
        Follow();
    }

    public override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (Interactable) FromPointer(e.Position);
    }

    // Keeping the drag stops a scroll view around the slider from taking it.
    public void OnBeginDrag(PointerEvent e) { }

    public void OnDrag(PointerEvent e)
    {
        if (Interactable) FromPointer(e.Position);
    }

    private void FromPointer(Vector2 screen)
    {
        var rect = Require<UiRect>();
        var local = rect.FromCanvas(screen);
        var r = rect.Rect;
        // Upright sliders grow upward, against the interface's downward y.
        NormalizedValue = Vertical ? (r.Bottom - local.Y) / r.Height : (local.X - r.X) / r.Width;
    }

    private float Clamp(float value)
    {
        var lo = Math.Min(_min, _max);
        var hi = Math.Max(_min, _max);
        var v = Math.Clamp(float.IsNaN(value) ? lo : value, lo, hi);
        return WholeNumbers ? MathF.Round(v) : v;
    }

    private void Follow()
    {
        var t = NormalizedValue;
        if (Fill is { } fill)
        {
            fill.AnchorMin = Vertical ? new Vector2(0, 1 - t) : Vector2.Zero;
            fill.AnchorMax = Vertical ? Vector2.One : new Vector2(t, 1);
        }
        if (Handle is { } handle)
        {
            var at = Vertical ? new Vector2(0.5f, 1 - t) : new Vector2(t, 0.5f);
            handle.AnchorMin = handle.AnchorMax = at;
            handle.AnchoredPosition = Vector2.Zero;
        }
    }
}
