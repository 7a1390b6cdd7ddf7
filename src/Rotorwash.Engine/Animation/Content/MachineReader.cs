/*
 * Builds an AnimatorController from the YAML of one animator. Read takes the parameters first,
 * because Parameter records their kinds in _kinds and Transition passes those to ConditionReader;
 * the layers follow, with their states and transitions. Clips come from the lookup given to the
 * constructor, which returns null for an unknown name. Links between states, such as a start state
 * or a transition's target, are checked last by AnimatorController.Validate.
 */
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>Reads one animator: its parameters, and per layer its states and transitions.</summary>
internal sealed class MachineReader(YamlNodes yaml, Func<string, AnimationClip?> clips)
{
    /// <summary>
    /// Kinds by parameter name for the animator being read. Read clears it first, so a reader used
    /// again doesn't accept parameters of the animator before.
    /// </summary>
    private readonly Dictionary<string, ParameterKind> _kinds = [];

    public AnimatorController Read(string name, YamlNode node)
    {
        var map = yaml.Map(node, $"Animator '{name}'");
        yaml.Allow(map, $"animator '{name}'", "parameters", "layers");
        _kinds.Clear();
        // ToList matters: Select is lazy, and without it _kinds would still be empty when the
        // layers are read, so conditions would fail on declared parameters.
        var parameters = yaml.Optional(map, "parameters") is { } p
            ? yaml.Entries(yaml.Map(p, "parameters"), "parameters").Select(e => Parameter(e.Name, e.Value)).ToList()
            : [];
        var layers = yaml.List(yaml.Required(map, "layers", $"Animator '{name}'"), "layers").Select(Layer).ToList();
        var controller = new AnimatorController(name, parameters, layers);
        // Validate throws a FormatException without a position, so it is raised again at the
        // animator's node to give the author a place to look.
        try { controller.Validate(); }
        catch (FormatException problem) { throw yaml.Fail(map, problem.Message); }
        return controller;
    }

    // "float", "int = 4", "bool = true" or "trigger".
    private AnimatorParameter Parameter(string name, YamlNode node)
    {
        var text = yaml.Text(node, $"Parameter '{name}'");
        // Splits at the first = only and trims both sides: "int = 4" gives "int" and "4", while
        // "trigger" gives one part and keeps the start value 0, which reads as false for a bool.
        var parts = text.Split('=', 2, StringSplitOptions.TrimEntries);
        ParameterKind kind = parts[0] switch
        {
            "bool" => ParameterKind.Bool,
            "int" => ParameterKind.Int,
            "float" => ParameterKind.Float,
            "trigger" => ParameterKind.Trigger,
            _ => throw yaml.Fail(node, $"Parameter '{name}' is '{parts[0]}'; a parameter is bool, int, float or trigger."),
        };
        float value = 0;
        if (parts.Length == 2 && !TryValue(parts[1], out value))
            throw yaml.Fail(node, $"Parameter '{name}' starts at '{parts[1]}', which is not a value.");
        _kinds[name] = kind;
        return new AnimatorParameter(name, kind, value);
    }

    private static bool TryValue(string text, out float value)
    {
        // Set before the return because a match on "true" or "false" skips TryNumber, which would
        // otherwise fill the out value. So "true" gives 1, "false" 0, and "2.5" is left to
        // TryNumber.
        value = text == "true" ? 1 : 0;
        return text is "true" or "false" || Quantity.TryNumber(text, out value);
    }

    private AnimatorLayer Layer(YamlNode node)
    {
        var map = yaml.Map(node, "A layer");
        // The name is read ahead of the loop because the record can't be made without it. The loop
        // meets the key again and its last arm leaves the layer as it is.
        var name = yaml.Text(yaml.Required(map, "name", "A layer"), "A layer's name");
        var layer = new AnimatorLayer(name);
        foreach (var (key, _, value) in yaml.Entries(map, $"layer '{name}'", "name", "weight", "blending", "mask", "start", "states", "transitions"))
        {
            // Each pass replaces the record with a changed copy, so absent keys keep
            // AnimatorLayer's defaults, such as weight 1 and override. Transitions may stand
            // before the states they name, since those names are compared only in Validate.
            layer = key switch
            {
                "weight" => layer with { Weight = yaml.Number(value, "A layer's weight") },
                "blending" => layer with { Blending = Blending(value) },
                "mask" => layer with { Mask = [.. yaml.List(value, "A mask").Select(n => yaml.Text(n, "A masked path"))] },
                "start" => layer with { DefaultState = yaml.Text(value, "A start state") },
                "states" => layer with { States = [.. yaml.Entries(yaml.Map(value, "states"), "states").Select(e => State(e.Name, e.Value))] },
                "transitions" => layer with { Transitions = [.. yaml.List(value, "transitions").Select(Transition)] },
                _ => layer,
            };
        }
        return layer;
    }

    private LayerBlending Blending(YamlNode node) => yaml.Text(node, "blending") switch
    {
        "override" => LayerBlending.Override,
        "additive" => LayerBlending.Additive,
        var other => throw yaml.Fail(node, $"'{other}' is not a blending; use override or additive."),
    };

    // A bare clip name, { clip, speed }, { blend: parameter, clips: [[threshold, clip], ...], speed }, or {} for nothing.
    private AnimatorState State(string name, YamlNode node)
    {
        if (node is YamlScalarNode) return new AnimatorState(name) { Clip = Clip(node) };
        var map = yaml.Map(node, $"State '{name}'");
        var state = new AnimatorState(name);
        // An empty mapping gives no passes, so {} yields a state with neither clip nor blend,
        // which lets the layers below show through.
        foreach (var (key, _, value) in yaml.Entries(map, $"state '{name}'", "clip", "speed", "blend", "clips"))
        {
            // The last arm takes "clips" and sorts by threshold, because AnimatorState.Blend must
            // rise; the file may list the points in any order, and equal thresholds keep theirs.
            state = key switch
            {
                "clip" => state with { Clip = Clip(value) },
                "speed" => state with { Speed = yaml.Number(value, "A state's speed") },
                "blend" => state with { BlendParameter = yaml.Text(value, "A blend parameter") },
                _ => state with { Blend = [.. yaml.List(value, "A blend's clips").Select(BlendPoint).OrderBy(b => b.Threshold)] },
            };
        }
        // Checked after the loop as the keys come in any order. With both set, AnimatorState.Clips
        // would return the single clip and hide the blend's clips.
        if (state.Clip is not null && state.Blend.Count > 0) throw yaml.Fail(map, $"State '{name}' plays either one clip or a blend of clips.");
        return state;
    }

    private BlendPoint BlendPoint(YamlNode node)
    {
        var parts = yaml.List(node, "A blend point").Children;
        if (parts.Count != 2) throw yaml.Fail(node, "A blend point is [threshold, clip].");
        return new BlendPoint(yaml.Number(parts[0], "A threshold"), Clip(parts[1]));
    }

    private AnimationClip Clip(YamlNode node)
    {
        var name = yaml.Text(node, "A clip name");
        return clips(name) ?? throw yaml.Fail(node, $"There is no clip '{name}'.");
    }

    private AnimatorTransition Transition(YamlNode node)
    {
        var map = yaml.Map(node, "A transition");
        yaml.Allow(map, "a transition", "from", "to", "when", "exit", "fade");
        var from = yaml.Text(yaml.Required(map, "from", "A transition"), "from");
        // The word "any" becomes a null From, which stands for a move out of any state. It is
        // special only here: "to: any" needs a state of that name.
        var move = new AnimatorTransition(from == "any" ? null : from, yaml.Text(yaml.Required(map, "to", "A transition"), "to"));
        // An absent exit stays null, meaning no wait, which differs from 0. A transition with
        // neither exit nor tests is refused later by Validate.
        if (yaml.Optional(map, "exit") is { } exit) move = move with { ExitTime = yaml.Number(exit, "An exit time") };
        if (yaml.Optional(map, "fade") is { } fade) move = move with { Fade = yaml.Seconds(fade, "A fade") };
        if (yaml.Optional(map, "when") is { } when)
        {
            // A single test may stand without a list and is wrapped into one, so "when: Jab" and
            // "when: [Jab]" give the same condition.
            var tests = when is YamlSequenceNode list ? list.Children : [when];
            move = move with { Conditions = [.. tests.Select(n => ConditionReader.Read(yaml, n, _kinds))] };
        }
        return move;
    }
}
