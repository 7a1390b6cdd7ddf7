namespace Rotorwash.Engine.Scenes;

/// <summary>The one live instance of a component kind, as the game's single instances publish themselves.</summary>
/// <remarks>
/// Reads as null once the instance's object is gone, so a reference that a scene change destroyed is
/// empty. Held per thread, so that windowless runs on parallel test threads don't see each other.
/// </remarks>
public static class Single<T> where T : Component
{
    [ThreadStatic] private static T? _instance;
    [ThreadStatic] private static bool _registered;

    public static T? Instance
    {
        get
        {
            if (_instance is { IsAlive: false } || (_instance is not null && _instance.Runtime != Services.Runtime.Current)) _instance = null;
            return _instance;
        }
        set
        {
            _instance = value;
            if (_registered) return;
            _registered = true;
            SingleRegistry.Add(() => _ = Instance);
        }
    }
}

/// <summary>Lets a scene change drop every single instance that belonged to the old scene.</summary>
internal static class SingleRegistry
{
    [ThreadStatic] private static List<Action>? _sweeps;

    public static void Add(Action sweep) => (_sweeps ??= []).Add(sweep);

    public static void Sweep()
    {
        if (_sweeps is null) return;
        foreach (var sweep in _sweeps) sweep();
    }
}

public static class AliveExtensions
{
    /// <summary>The component itself while its object lives, else null.</summary>
    public static T? Alive<T>(this T? component) where T : Component => component is { IsAlive: true } ? component : null;

    public static SceneObject? Alive(this SceneObject? target) => target is { IsAlive: true } ? target : null;
}
