using Rotorwash.Engine.Services;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Equipment;

/// <summary>The rig's sprite catalogue: per slot, the items the hero can wear or hold, and his faces.</summary>
public sealed class RigCatalogue(IReadOnlyDictionary<RigSlot, IReadOnlyList<RigEntry>> slots, IReadOnlyList<HeroExpression> expressions)
{
    public IReadOnlyList<HeroExpression> Expressions { get; } = expressions;

    public IReadOnlyList<RigEntry> this[RigSlot slot] => slots.TryGetValue(slot, out var entries) ? entries : [];

    /// <summary>The one entry of that name and collection; none, or more than one, is logged and gives null.</summary>
    public RigEntry? Find(RigSlot slot, string name, string collection, ILog log)
    {
        var matches = this[slot].Where(e => e.Name == name && e.Collection == collection).Take(2).ToList();
        if (matches.Count == 1) return matches[0];
        log.Warning(matches.Count == 0
            ? $"The {slot} catalogue has no '{name}' in '{collection}'; that part stays as it was."
            : $"The {slot} catalogue has '{name}' in '{collection}' more than once; that part stays as it was.");
        return null;
    }
}
