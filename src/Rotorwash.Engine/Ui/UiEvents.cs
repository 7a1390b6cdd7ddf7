using System.Numerics;
using System.Runtime.CompilerServices;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Ui;

/// <summary>Turns the pointer into interface events: one per runtime, over every canvas of the running scenes.</summary>
/// <remarks>
/// Runs once a frame, at the first canvas's frame call. The element hit is the top-most raycast target: the
/// highest sort first, then the last drawn. Handlers are looked for on it and then up its parents, and only
/// enabled handlers in interactable groups receive anything. A press that moves farther than
/// <see cref="DragThreshold"/> becomes a drag and is then no click.
/// </remarks>
public sealed class UiEvents
{
    /// <summary>Virtual pixels a press may wander before it counts as a drag.</summary>
    public const float DragThreshold = 10;
    private static readonly ConditionalWeakTable<Runtime, UiEvents> All = new();
    private readonly Runtime _runtime;
    private readonly List<Canvas> _canvases = [];
    private readonly UiHover _hover;
    private readonly PointerEvent _event = new();
    private long _frame = -1;
    private Vector2 _last;
    private SceneObject? _pressHit, _selected;
    private Component? _dragHandler;
    private bool _pressing, _dragging;

    private UiEvents(Runtime runtime)
    {
        _runtime = runtime;
        _hover = new UiHover(this);
    }

    public static UiEvents Of(Runtime runtime) => All.GetValue(runtime, r => new UiEvents(r));

    /// <summary>The element that took the last press, such as a text field being written in.</summary>
    public SceneObject? Selected { get => _selected.Alive(); set => _selected = value; }
    public bool Dragging => _dragging;

    internal void Add(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    internal void FrameOnce()
    {
        if (_frame == _runtime.Time.FrameCount) return;
        _frame = _runtime.Time.FrameCount;
        var input = _runtime.Input;
        var position = input.Pointer ?? _last;
        var hit = input.Pointer is { } p ? UiHitTest.Find(_canvases, p) : null;
        var e = _event;
        e.Delta = position - _last;
        e.Position = position;
        e.Over = hit;
        e.Wheel = input.Wheel;
        _last = position;
        _hover.Update(hit, e);
        if (input.WasPressed(PointerButton.Primary) && input.Pointer is not null) Press(hit, e);
        if (_pressing && input.IsHeld(PointerButton.Primary)) Move(hit, e);
        if (_pressing && input.WasReleased(PointerButton.Primary)) Release(hit, e);
        if (input.Wheel != 0 && Handler<IPointerScroll>(hit) is { } scroll) Call(scroll, () => ((IPointerScroll)scroll).OnScroll(e));
    }

    private void Press(SceneObject? hit, PointerEvent e)
    {
        _pressing = true;
        _dragging = false;
        _pressHit = hit;
        e.PressPosition = e.Position;
        e.Dragging = false;
        var down = Handler<IPointerDown>(hit);
        e.Pressed = (down ?? Handler<IPointerClick>(hit) ?? Handler<IBeginDrag>(hit))?.Object;
        Selected = e.Pressed;
        if (down is not null) Call(down, () => ((IPointerDown)down).OnPointerDown(e));
    }

    private void Move(SceneObject? hit, PointerEvent e)
    {
        if (!_dragging && Vector2.Distance(e.Position, e.PressPosition) > DragThreshold)
        {
            _dragHandler = BeginDrag(_pressHit, e);
            _dragging = _dragHandler is not null;
            e.Dragging = _dragging;
        }
        else if (!_dragging || e.Delta == Vector2.Zero) return;
        if (_dragHandler is IDrag drag && _dragHandler.IsActiveAndEnabled) Call(_dragHandler, () => drag.OnDrag(e));
    }

    // The drag goes to the nearest handler that keeps it; one that passes it hands it further up.
    private Component? BeginDrag(SceneObject? from, PointerEvent e)
    {
        for (var candidate = Handler<IBeginDrag>(from) ?? Handler<IDrag>(from); candidate is not null;
             candidate = Handler<IBeginDrag>(candidate.Object.Parent))
        {
            e.ResetPass();
            if (candidate is IBeginDrag begin) Call(candidate, () => begin.OnBeginDrag(e));
            if (!e.Passed) return candidate;
        }
        return null;
    }

    private void Release(SceneObject? hit, PointerEvent e)
    {
        _pressing = false;
        if (Handler<IPointerUp>(_pressHit) is { } up) Call(up, () => ((IPointerUp)up).OnPointerUp(e));
        if (!_dragging && Handler<IPointerClick>(_pressHit) is { } click && click == Handler<IPointerClick>(hit))
            Call(click, () => ((IPointerClick)click).OnPointerClick(e));
        if (_dragging && _dragHandler is { } dragged)
        {
            e.Dragged = dragged.Object;
            if (Handler<IDrop>(hit) is { } drop) Call(drop, () => ((IDrop)drop).OnDrop(e));
            if (dragged is IEndDrag end && dragged.IsActiveAndEnabled) Call(dragged, () => end.OnEndDrag(e));
        }
        _dragging = false;
        _dragHandler = null;
        e.Dragging = false;
        e.Dragged = null;
    }

    /// <summary>The nearest enabled handler of a kind on the object or above it, in an interactable group.</summary>
    internal static Component? Handler<T>(SceneObject? from) where T : class
    {
        for (var o = from; o is not null; o = o.Parent)
            foreach (var component in o.Components)
                if (component is T && component.IsActiveAndEnabled)
                    return UiWalk.Inherited(o).Interactable ? component : null;
        return null;
    }

    internal void Call(Component handler, Action call) => _runtime.Guard(handler, call);
}
