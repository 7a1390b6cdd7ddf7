/*
 * Parses one transition test into a Condition, letting the parameter's kind decide which forms are
 * legal. Read splits the text into words and chooses by their number: one tests a bool or trigger,
 * two negate a bool, three compare. The kinds come from MachineReader, which must have read the
 * parameters first. Refusals are raised at the test's own node, closer to the mistake than
 * AnimatorController.Validate could point.
 */
using YamlDotNet.RepresentationModel;

namespace Rotorwash.Engine.Animation.Content;

/// <summary>Reads a transition test: "Crouch", "not Crouch", "Jab", "WeaponType == 4", "Speed > 0.1".</summary>
internal static class ConditionReader
{
    private static readonly (string Symbol, ConditionMode Mode)[] Operators =
        [("==", ConditionMode.Equals), ("!=", ConditionMode.NotEquals), (">", ConditionMode.Greater), ("<", ConditionMode.Less)];

    public static Condition Read(YamlNodes yaml, YamlNode node, IReadOnlyDictionary<string, ParameterKind> kinds)
    {
        var text = yaml.Text(node, "A condition").Trim();
        // Only spaces separate words, so "Speed>0.1" is a single word and fails as an unknown
        // parameter, while "Speed > 0.1" gives three.
        var parts = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        ParameterKind Kind(string name) =>
            kinds.TryGetValue(name, out var kind) ? kind : throw yaml.Fail(node, $"'{text}' tests '{name}', which is not a parameter.");

        switch (parts)
        {
            case [var name]:
                return Kind(name) switch
                {
                    ParameterKind.Bool => new Condition(name, ConditionMode.True),
                    ParameterKind.Trigger => new Condition(name, ConditionMode.Trigger),
                    _ => throw yaml.Fail(node, $"'{text}': a number needs a comparison, such as '{name} > 0'."),
                };
            case ["not", var name]:
                return Kind(name) == ParameterKind.Bool ? new Condition(name, ConditionMode.False)
                    : throw yaml.Fail(node, $"'{text}': only a bool can be negated.");
            case [var name, var symbol, var value]:
                var kind = Kind(name);
                // For an unknown symbol such as >= this yields the enum's zero value,
                // ConditionMode.True, so mode means nothing until the next line has confirmed the
                // symbol.
                var mode = Operators.FirstOrDefault(o => o.Symbol == symbol).Mode;
                if (!Operators.Any(o => o.Symbol == symbol)) throw yaml.Fail(node, $"'{text}': '{symbol}' is not a comparison; use ==, !=, > or <.");
                // "Crouch == true" gives the same condition as "Crouch", and "Crouch == false" the
                // same as "not Crouch".
                if (kind == ParameterKind.Bool && mode == ConditionMode.Equals && value is "true" or "false")
                    return new Condition(name, value == "true" ? ConditionMode.True : ConditionMode.False);
                if (!Quantity.TryNumber(value, out var threshold)) throw yaml.Fail(node, $"'{text}': '{value}' is not a number.");
                if (kind == ParameterKind.Float && mode is ConditionMode.Equals or ConditionMode.NotEquals)
                    throw yaml.Fail(node, $"'{text}': a float can only be tested with > or <.");
                // Bools and triggers compared with a number end here: "Jab == 1" has a valid
                // symbol and number, but Jab is a trigger.
                if (kind is not (ParameterKind.Int or ParameterKind.Float)) throw yaml.Fail(node, $"'{text}': '{name}' is a {kind.ToString().ToLowerInvariant()}, not a number.");
                return new Condition(name, mode, threshold);
            default:
                throw yaml.Fail(node, $"'{text}' is not a condition; write 'Name', 'not Name' or 'Name > 1'.");
        }
    }
}
