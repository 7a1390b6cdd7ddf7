namespace Rotorwash.Engine.Input;

/// <summary>Keys that feed a named axis: positive keys give +1, negative ones -1.</summary>
public sealed record AxisBinding(string Name, Key[] Positive, Key[] Negative);

/// <summary>Keys and pointer buttons that hold a named button.</summary>
public sealed record ButtonBinding(string Name, Key[] Keys, PointerButton[] Pointer);

/// <summary>The key table behind the named axes and buttons.</summary>
public sealed class InputBindings
{
    private readonly List<AxisBinding> _axes = [];
    private readonly List<ButtonBinding> _buttons = [];

    public IReadOnlyList<AxisBinding> Axes => _axes;
    public IReadOnlyList<ButtonBinding> Buttons => _buttons;

    public InputBindings Axis(string name, Key[] positive, Key[] negative)
    {
        _axes.Add(new AxisBinding(name, positive, negative));
        return this;
    }

    public InputBindings Button(string name, params Key[] keys) => Button(name, keys, []);

    public InputBindings Button(string name, Key[] keys, PointerButton[] pointer)
    {
        _buttons.Add(new ButtonBinding(name, keys, pointer));
        return this;
    }
}
