namespace Rotorwash.Engine.Scenes;

/// <summary>How to build one scene. The builder yields its progress from 0 to 1 between chunks of work.</summary>
public sealed record SceneDefinition(int Index, string Name, Func<Scene, IEnumerable<float>> Build);

/// <summary>A background load: progress stops at 0.9 until activation is allowed, as players expect of a loading bar.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(SceneDefinition definition, Scene scene, IEnumerator<float> work)
    {
        Definition = definition;
        Scene = scene;
        Work = work;
    }

    public SceneDefinition Definition { get; }
    /// <summary>0 to 0.9 while building; 0.9 once built; 1 once the scene has taken over.</summary>
    public float Progress { get; internal set; }
    /// <summary>Hold this false to keep a built scene waiting, for a loading bar that must show 100 % first.</summary>
    public bool AllowActivation { get; set; } = true;
    public bool IsDone { get; internal set; }

    internal Scene Scene { get; }
    internal IEnumerator<float> Work { get; }
    internal bool Built { get; set; }
}
