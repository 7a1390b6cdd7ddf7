namespace Rotorwash.Engine.Scenes;

/// <summary>A named recipe for an object: the scene copies it at a position with <see cref="Scene.Spawn"/>.</summary>
/// <remarks>The recipe fills an inactive holder, so nothing wakes until the copy is placed.</remarks>
public sealed record Template(string Name, Action<SceneObject> Build);
