/*
 * Finds by reflection which of the frame and step methods a component type overrides, and caches
 * the answer per type for Scene to use when it fills its phase lists.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Rotorwash.Engine.Scenes;

/// <summary>Which per-frame calls a component kind overrides, so that the loop only calls those.</summary>
internal sealed record LifecycleShape(bool FixedUpdate, bool Update, bool LateUpdate)
{
    private static readonly ConcurrentDictionary<Type, LifecycleShape> Known = new();

    public static LifecycleShape Of(Type type) => Known.GetOrAdd(type, t => new LifecycleShape(
        Overrides(t, nameof(Component.FixedUpdate)),
        Overrides(t, nameof(Component.Update)),
        Overrides(t, nameof(Component.LateUpdate))));

    private static bool Overrides(Type type, string name)
    {
        // The lookup returns the most derived version, so an override inherited from an
        // intermediate base class counts too.
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, Type.EmptyTypes);
        return method is not null && method.DeclaringType != typeof(Component);
    }
}
