/*
 * Compares the hit object and its parents with the list from the last update, sending exits before
 * enters; objects in both lists, such as a parent shared by two siblings, hear nothing.
 */
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Engine.Ui;

/// <summary>Tells elements when the pointer comes over them or leaves, the hit element and each parent alike.</summary>
internal sealed class UiHover(UiEvents events)
{
    private List<SceneObject> _over = [];

    public void Update(SceneObject? hit, PointerEvent e)
    {
        var now = new List<SceneObject>();
        for (var o = hit; o is not null; o = o.Parent) now.Add(o);
        foreach (var left in _over)
            if (!now.Contains(left) && left.IsAlive) Send<IPointerExit>(left, h => h.OnPointerExit(e));
        foreach (var came in now)
            if (!_over.Contains(came)) Send<IPointerEnter>(came, h => h.OnPointerEnter(e));
        _over = now;
    }

    private void Send<T>(SceneObject target, Action<T> call) where T : class
    {
        // Looping over a copy lets a handler add or remove components without breaking the
        // enumeration.
        foreach (var component in target.Components.ToArray())
            if (component is T handler && component.IsActiveAndEnabled) events.Call(component, () => call(handler));
    }
}
