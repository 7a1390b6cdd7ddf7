using System.Numerics;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>One pointer happening, in virtual screen pixels, as the interface's handlers receive it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public PointerButton Button { get; internal set; } = PointerButton.Primary;
    /// <summary>The object whose handler took the press, if any.</summary>
    public SceneObject? Pressed { get; internal set; }
    /// <summary>The element the pointer is over.</summary>
    public SceneObject? Over { get; internal set; }
    public bool Dragging { get; internal set; }
    /// <summary>For the wheel: notches, positive away from the player.</summary>
    public float Wheel { get; internal set; }
    /// <summary>What is being dragged, for drop handlers.</summary>
    public SceneObject? Dragged { get; internal set; }
    internal bool Passed { get; private set; }

    /// <summary>Called in a begin-drag handler: let the next handler above take this drag instead.</summary>
    public void PassToParent() => Passed = true;

    internal void ResetPass() => Passed = false;
}

public interface IPointerEnter { void OnPointerEnter(PointerEvent e); }
public interface IPointerExit { void OnPointerExit(PointerEvent e); }
public interface IPointerDown { void OnPointerDown(PointerEvent e); }
public interface IPointerUp { void OnPointerUp(PointerEvent e); }
/// <summary>A press and release on the same element without a drag between.</summary>
public interface IPointerClick { void OnPointerClick(PointerEvent e); }
public interface IBeginDrag { void OnBeginDrag(PointerEvent e); }
public interface IDrag { void OnDrag(PointerEvent e); }
public interface IEndDrag { void OnEndDrag(PointerEvent e); }
/// <summary>A drag released over this element.</summary>
public interface IDrop { void OnDrop(PointerEvent e); }
public interface IPointerScroll { void OnScroll(PointerEvent e); }
