using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>A rectangle anchored inside its parent's rectangle; every interface element has one.</summary>
/// <remarks>
/// Interface pixels run with y downward. Anchors and pivot are fractions of a rectangle from its top-left
/// corner. The anchored position is the pivot's offset from the anchor point, in parent pixels. An object's
/// transform is not read: its place comes from this rectangle, and only a world canvas's root is placed by
/// its transform. Results are cached and recomputed when this rectangle or one above it changes.
/// </remarks>
public sealed class UiRect : Component
{
    private static long _stamps;
    private Vector2 _anchorMin = new(0.5f), _anchorMax = new(0.5f), _pivot = new(0.5f);
    private Vector2 _anchoredPosition, _sizeDelta = new(100), _scale = Vector2.One;
    private float _rotation, _effectScale = 1;
    private RectF _rect;
    private Matrix3x2 _toCanvas = Matrix3x2.Identity;
    private long _stamp, _parentStamp = -1;
    private UiRect? _cachedParent;
    private bool _dirty = true;

    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    /// <summary>The size beyond the span of the anchors; with equal anchors it is the size itself.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }
    public Vector2 Scale { get => _scale; set => Set(ref _scale, value); }
    /// <summary>Degrees, clockwise as seen on screen.</summary>
    public float Rotation { get => _rotation; set => Set(ref _rotation, value); }
    /// <summary>A passing scale for feedback such as a pressed button; layouts ignore it.</summary>
    public float EffectScale { get => _effectScale; set => Set(ref _effectScale, value); }

    /// <summary>The rectangle in its own pixels, with the pivot at the origin.</summary>
    public RectF Rect { get { Refresh(); return _rect; } }
    /// <summary>Maps this rectangle's own pixels to the canvas's pixels (top-left origin).</summary>
    public Matrix3x2 ToCanvas { get { Refresh(); return _toCanvas; } }
    /// <summary>The axis-aligned bounds of the rectangle in canvas pixels.</summary>
    public RectF CanvasRect => Rect.Transformed(ToCanvas);
    public UiRect? ParentRect => Object.Parent?.Get<UiRect>();

    /// <summary>Where the pivot stands in canvas pixels; setting it moves the anchored position to match.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas.Translation;
        set
        {
            var parentToCanvas = ParentRect?.ToCanvas ?? Matrix3x2.Identity;
            Matrix3x2.Invert(parentToCanvas, out var inverse);
            AnchoredPosition += Vector2.Transform(value, inverse) - Vector2.Transform(CanvasPosition, inverse);
        }
    }

    /// <summary>Sets the size that the rectangle ends up with, whatever its anchors span.</summary>
    public void SetSize(Vector2 size) => SizeDelta = size - AnchorSpan();

    /// <summary>Stretches over the whole parent, inset by the given pixels.</summary>
    public void Stretch(float inset = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        SizeDelta = new Vector2(-2 * inset);
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>A point of the canvas in this rectangle's own pixels.</summary>
    public Vector2 FromCanvas(Vector2 canvasPoint)
    {
        Matrix3x2.Invert(ToCanvas, out var inverse);
        return Vector2.Transform(canvasPoint, inverse);
    }

    public bool Contains(Vector2 canvasPoint) => Rect.Contains(FromCanvas(canvasPoint));

    /// <summary>Marks the cached results stale, as after a change of parent.</summary>
    public void MarkChanged() => _dirty = true;

    internal long Stamp { get { Refresh(); return _stamp; } }

    private Vector2 AnchorSpan() => (ParentRect?.Rect.Size ?? Vector2.Zero) * (_anchorMax - _anchorMin);

    private void Set<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        _dirty = true;
    }

    private void Refresh()
    {
        var parent = ParentRect;
        var parentStamp = parent?.Stamp ?? 0;
        if (!_dirty && parent == _cachedParent && parentStamp == _parentStamp) return;
        _cachedParent = parent;
        _parentStamp = parentStamp;
        _dirty = false;
        _stamp = Interlocked.Increment(ref _stamps);
        var canvas = parent is null ? Get<Canvas>() : null;
        if (canvas is not null && canvas.Mode == CanvasMode.Screen) ComputeRoot(DrawList.ScreenSize);
        else if (parent is null) ComputeRoot(_sizeDelta);
        else Compute(parent.Rect, parent.ToCanvas);
    }

    // A root fills the virtual screen (screen canvas) or its own size (world canvas); its pixels start top-left.
    private void ComputeRoot(Vector2 size)
    {
        _rect = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        _toCanvas = Matrix3x2.CreateTranslation(_pivot * size);
    }

    private void Compute(RectF parentRect, Matrix3x2 parentToCanvas)
    {
        var min = parentRect.Min + _anchorMin * parentRect.Size;
        var max = parentRect.Min + _anchorMax * parentRect.Size;
        var size = max - min + _sizeDelta;
        var offset = Vector2.Lerp(min, max, _pivot) + _anchoredPosition;
        _rect = new RectF(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        var local = Matrix3x2.CreateScale(_scale * _effectScale)
            * Matrix3x2.CreateRotation(_rotation * MathF.PI / 180f)
            * Matrix3x2.CreateTranslation(offset);
        _toCanvas = local * parentToCanvas;
    }
}
