using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Rope;

/// <summary>The safety net: whatever falls into it starts the scene again.</summary>
public sealed class SafetyNetBehaviour : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider2D other) => restartScene();

    public void restartScene() => Runtime.Scenes.Load(Runtime.Scenes.ActiveIndex);
}
