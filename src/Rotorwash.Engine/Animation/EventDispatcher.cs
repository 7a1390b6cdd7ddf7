using System.Collections.Concurrent;
using System.Reflection;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Animation;

/// <summary>
/// Calls a clip event's handlers: the methods of that name on the components of the animator's object,
/// taking nothing or one string, int or float. Methods are looked up once per type and bound once per object.
/// </summary>
internal sealed class EventDispatcher(SceneObject owner, Func<ILog?> log)
{
    private static readonly ConcurrentDictionary<(Type, string, bool), MethodInfo?> Methods = new();
    private static readonly Type[] Accepted = [typeof(string), typeof(int), typeof(float)];

    private readonly Dictionary<string, Action<EventArgument>[]> _bound = [];
    private readonly HashSet<string> _warned = [];
    private int _componentsSeen = -1;

    public void Fire(AnimationEvent e)
    {
        // Components come and go (weapons are swapped); bind again when the set has changed.
        if (owner.Components.Count != _componentsSeen)
        {
            _bound.Clear();
            _componentsSeen = owner.Components.Count;
        }
        if (!_bound.TryGetValue(e.Name, out var calls)) _bound[e.Name] = calls = Bind(e.Name, e.Argument.Given);
        if (calls.Length == 0)
        {
            if (_warned.Add(e.Name)) log()?.Warning($"No component on '{owner.Name}' handles the animation event '{e.Name}'.");
            return;
        }
        foreach (var call in calls) call(e.Argument);
    }

    private Action<EventArgument>[] Bind(string name, bool given)
    {
        var calls = new List<Action<EventArgument>>();
        foreach (var component in owner.Components)
            // The animator's own setters are not handlers: a clip reaches parameters through the game's components.
            if (component is not Animator && Methods.GetOrAdd((component.GetType(), name, given), key => Find(key.Item1, key.Item2, key.Item3)) is { } method)
                calls.Add(Invoker(method, component));
        return [.. calls];
    }

    private static MethodInfo? Find(Type type, string name, bool given)
    {
        const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            var candidates = t.GetMethods(Flags).Where(m => m.Name == name && m.ReturnType == typeof(void)).ToList();
            // Among overloads, an event with an argument prefers one that takes it: string, then int, then float.
            var bare = candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
            if (bare is not null && !given) return bare;
            foreach (var kind in Accepted)
                if (candidates.FirstOrDefault(m => m.GetParameters() is [{ } p] && p.ParameterType == kind) is { } typed) return typed;
            if (bare is not null) return bare;
        }
        return null;
    }

    private static Action<EventArgument> Invoker(MethodInfo method, Component target)
    {
        var parameters = method.GetParameters();
        if (parameters.Length == 0)
        {
            var call = method.CreateDelegate<Action>(target);
            return _ => call();
        }
        var type = parameters[0].ParameterType;
        if (type == typeof(string))
        {
            var call = method.CreateDelegate<Action<string>>(target);
            return a => call(a.Text);
        }
        if (type == typeof(int))
        {
            var call = method.CreateDelegate<Action<int>>(target);
            return a => call(a.Int);
        }
        var callFloat = method.CreateDelegate<Action<float>>(target);
        return a => callFloat(a.Float);
    }
}
