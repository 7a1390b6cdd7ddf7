using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Rope;

/// <summary>The frog: catches the candy, swallows it in ten bites and moves on to the next scene.</summary>
public sealed class FrogBehaviour : Component, ITriggerHandler
{
    /// <summary>The tag of what the frog eats.</summary>
    public const string Candy = "Candy";

    public bool candyCaught { get; private set; }
    public int sceneToLoad { get; set; }
    /// <summary>The frog's figure, which gulps when it catches.</summary>
    public Engine.Animation.Animator? Gulps { get; set; }
    /// <summary>The swallow, played on the frog's own source.</summary>
    [ClipName] public string? GulpSound { get; set; }

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag != Candy) return;
        if (other.AttachedBody is { } body)
        {
            body.Velocity = Vector2.Zero;
            body.Kind = BodyKind.Kinematic;
        }
        if (candyCaught) return;
        candyCaught = true;
        StartRoutine(candyDissapear(other.Object));
    }

    public IEnumerator<Wait?> candyDissapear(SceneObject candy)
    {
        Gulps?.SetTrigger("Gulp");
        Get<AudioSource>().PlayOnce(GulpSound);
        for (var i = 10; i >= 1; i--)
        {
            candy.Transform.LocalScale = new Vector2(i / 10f);
            var at = Vector3.Lerp(candy.Transform.Position, Transform.Position, 0.1f);
            candy.Transform.Position = at;
            yield return Wait.Seconds(0.01f);
        }
        candy.Destroy();
        yield return Wait.Seconds(0.8f);
        Runtime.Scenes.Load(sceneToLoad);
    }
}
