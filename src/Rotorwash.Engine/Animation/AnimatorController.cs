namespace Rotorwash.Engine.Animation;

public enum ParameterKind { Bool, Int, Float, Trigger }

/// <summary>A named input of a state machine, with its value at start.</summary>
public sealed record AnimatorParameter(string Name, ParameterKind Kind, float Default = 0);

public enum ConditionMode { True, False, Equals, NotEquals, Greater, Less, Trigger }

/// <summary>One test of a transition; all of a transition's tests must hold.</summary>
public sealed record Condition(string Parameter, ConditionMode Mode, float Threshold = 0);

/// <summary>A clip at a point of a one-dimensional blend.</summary>
public sealed record BlendPoint(float Threshold, AnimationClip Clip);

/// <summary>
/// A state plays a clip, or blends clips by a float parameter (idle, walk and run by speed), or nothing:
/// an empty state lets the layers below show through.
/// </summary>
public sealed record AnimatorState(string Name)
{
    public AnimationClip? Clip { get; init; }
    public string? BlendParameter { get; init; }
    /// <summary>In rising threshold order.</summary>
    public IReadOnlyList<BlendPoint> Blend { get; init; } = [];
    public float Speed { get; init; } = 1;

    public IEnumerable<AnimationClip> Clips => Clip is null ? Blend.Select(p => p.Clip) : [Clip];
}

/// <summary>A move from one state (or from any, when From is null) to another.</summary>
public sealed record AnimatorTransition(string? From, string To)
{
    public IReadOnlyList<Condition> Conditions { get; init; } = [];
    /// <summary>When set, the move waits until the source has played this many passes (0.9 is most of one).</summary>
    public float? ExitTime { get; init; }
    /// <summary>Seconds over which the two poses cross-fade.</summary>
    public float Fade { get; init; }
}

public enum LayerBlending { Override, Additive }

/// <summary>One state machine among an animator's layers; later layers win over earlier ones.</summary>
public sealed record AnimatorLayer(string Name)
{
    public float Weight { get; init; } = 1;
    public LayerBlending Blending { get; init; } = LayerBlending.Override;
    /// <summary>When set, the layer touches only these paths and what hangs below them.</summary>
    public IReadOnlyList<string>? Mask { get; init; }
    public IReadOnlyList<AnimatorState> States { get; init; } = [];
    /// <summary>The state at start; the first when null.</summary>
    public string? DefaultState { get; init; }
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public bool Covers(string path)
    {
        if (Mask is null) return true;
        foreach (var root in Mask)
            if (root.Length == 0 || path == root || (path.StartsWith(root, StringComparison.Ordinal) && path[root.Length] == '/'))
                return true;
        return false;
    }
}

/// <summary>Parameters and layers: what an animator runs.</summary>
public sealed record AnimatorController(string Name, IReadOnlyList<AnimatorParameter> Parameters, IReadOnlyList<AnimatorLayer> Layers)
{
    /// <summary>Throws when a state, clip or parameter named inside is missing or of the wrong kind.</summary>
    public void Validate()
    {
        var kinds = Parameters.ToDictionary(p => p.Name, p => p.Kind);
        if (Layers.Count == 0) throw new FormatException($"Animator '{Name}' has no layer.");
        foreach (var layer in Layers)
        {
            var names = layer.States.Select(s => s.Name).ToHashSet();
            if (names.Count == 0) throw new FormatException($"Layer '{layer.Name}' has no state.");
            if (layer.DefaultState is { } start && !names.Contains(start)) throw new FormatException($"Layer '{layer.Name}' starts in unknown state '{start}'.");
            foreach (var state in layer.States)
            {
                if (state.Blend.Count > 0 && (state.BlendParameter is not { } p || kinds.GetValueOrDefault(p, ParameterKind.Bool) != ParameterKind.Float))
                    throw new FormatException($"State '{state.Name}' blends by '{state.BlendParameter}', which is not a float parameter.");
            }
            foreach (var move in layer.Transitions)
            {
                var label = $"{move.From ?? "any"} -> {move.To}";
                if (move.From is { } from && !names.Contains(from)) throw new FormatException($"Transition {label}: no state '{from}'.");
                if (!names.Contains(move.To)) throw new FormatException($"Transition {label}: no state '{move.To}'.");
                if (move.Conditions.Count == 0 && move.ExitTime is null) throw new FormatException($"Transition {label} needs a condition or an exit time.");
                foreach (var c in move.Conditions)
                {
                    if (!kinds.TryGetValue(c.Parameter, out var kind)) throw new FormatException($"Transition {label}: no parameter '{c.Parameter}'.");
                    if (!Fits(c.Mode, kind)) throw new FormatException($"Transition {label}: '{c.Parameter}' is {kind}, which can't be tested with {c.Mode}.");
                }
            }
        }
    }

    private static bool Fits(ConditionMode mode, ParameterKind kind) => mode switch
    {
        ConditionMode.True or ConditionMode.False => kind == ParameterKind.Bool,
        ConditionMode.Trigger => kind == ParameterKind.Trigger,
        ConditionMode.Equals or ConditionMode.NotEquals => kind == ParameterKind.Int,
        _ => kind is ParameterKind.Int or ParameterKind.Float,
    };
}
