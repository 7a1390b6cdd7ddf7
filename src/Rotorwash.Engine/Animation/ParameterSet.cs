/*
 * Keeps every parameter as a float in one array, whatever its kind. Set and Get go by name and
 * kind, which Find checks, while LayerMachine resolves names to indexes once with IndexOf and then
 * tests the values through Holds. LayerMachine also writes to Values directly, to zero a trigger
 * when it takes a transition that tests it.
 */
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Animation;

/// <summary>An animator's parameter values by name; a wrong name or kind warns once and changes nothing.</summary>
internal sealed class ParameterSet
{
    private readonly Dictionary<string, int> _index = [];
    private readonly HashSet<string> _warned = [];
    private readonly Func<ILog?> _log;
    private readonly Func<string> _owner;

    public ParameterSet(IReadOnlyList<AnimatorParameter> parameters, Func<string> owner, Func<ILog?> log)
    {
        _owner = owner;
        _log = log;
        Kinds = [.. parameters.Select(p => p.Kind)];
        // Round takes halves to the even number, so an int default of 2.5 becomes 2.
        Values = [.. parameters.Select(p => p.Kind == ParameterKind.Float ? p.Default : MathF.Round(p.Default))];
        // If a name occurs twice, the later parameter takes the index.
        for (var i = 0; i < parameters.Count; i++) _index[parameters[i].Name] = i;
    }

    public ParameterKind[] Kinds { get; }
    /// <summary>Bools and triggers hold 0 or 1, ints whole numbers.</summary>
    public float[] Values { get; }

    public int IndexOf(string name) => _index.TryGetValue(name, out var i) ? i : -1;

    public void Set(string name, ParameterKind kind, float value)
    {
        var i = Find(name, kind);
        if (i >= 0) Values[i] = value;
    }

    public float Get(string name, ParameterKind kind)
    {
        var i = Find(name, kind);
        return i >= 0 ? Values[i] : 0;
    }

    private int Find(string name, ParameterKind kind)
    {
        if (_index.TryGetValue(name, out var i) && Kinds[i] == kind) return i;
        // Warnings are keyed by name alone, so a second mistake with the same name stays silent.
        if (_warned.Add(name))
            _log()?.Warning(_index.TryGetValue(name, out var other)
                ? $"Animator on '{_owner()}': parameter '{name}' is {Kinds[other]}, not {kind}."
                : $"Animator on '{_owner()}' has no parameter '{name}'.");
        return -1;
    }

    /// <summary>
    /// Needs a real index, not the -1 that IndexOf gives for an unknown name. A trigger is only
    /// read here, so it stays set when another condition of the same transition fails.
    /// </summary>
    public bool Holds(int parameter, ConditionMode mode, float threshold)
    {
        var v = Values[parameter];
        return mode switch
        {
            ConditionMode.True or ConditionMode.Trigger => v != 0,
            ConditionMode.False => v == 0,
            ConditionMode.Equals => v == threshold,
            ConditionMode.NotEquals => v != threshold,
            ConditionMode.Greater => v > threshold,
            _ => v < threshold,
        };
    }
}
