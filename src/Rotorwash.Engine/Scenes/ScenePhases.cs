namespace Rotorwash.Engine.Scenes;

/// <summary>A component that poses itself in the animation point of the frame.</summary>
public interface IAnimated
{
    void Animate(float deltaTime, float unscaledDeltaTime);
}

/// <summary>A component that moves a camera after the frame's behaviour and animation.</summary>
public interface ICameraPhase
{
    void UpdateCamera(float deltaTime, float unscaledDeltaTime);
}

/// <summary>A component that adds to the frame's draw list.</summary>
public interface IDrawSource
{
    void Draw(Rendering.DrawContext context);
}

/// <summary>The physics of one scene, as the frame loop sees it.</summary>
public interface IPhysicsWorld
{
    /// <summary>Steps the world; contact events are queued, not delivered.</summary>
    void Step(float seconds);
    /// <summary>Delivers the contact events that the last step queued.</summary>
    void DeliverEvents();
    void Dispose();
}
