using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Tests.Levels.Objects;

/// <summary>A flat floor in the game's collision table, with helpers to touch level objects.</summary>
internal sealed class ObjectStage
{
    public ObjectStage(Action<Scene>? build = null)
    {
        Host = new TestHost(scene =>
        {
            GameLayers.Apply(PhysicsWorld.Of(scene).Collisions);
            var floor = scene.CreateObject("Floor");
            floor.Layer = (int)GameLayer.Scenery;
            floor.AddComponent(new Body2D { Kind = BodyKind.Static });
            floor.AddComponent(new EdgeCollider2D()).SetPoints([new Vector2(-100, 0), new Vector2(100, 0)]);
            build?.Invoke(scene);
        });
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public Scene Scene => Host.Scene;

    /// <summary>A small body with a tag and a layer, off to one side.</summary>
    public Collider2D Thing(string tag = "", GameLayer layer = GameLayer.Default, SceneObject? parent = null, float x = 50)
    {
        var thing = parent?.CreateChild(tag) ?? Scene.CreateObject(tag);
        thing.Tag = tag;
        thing.Layer = (int)layer;
        thing.Transform.Position = new Vector3(x, 10, 0);
        thing.AddComponent(new Body2D { GravityScale = 0 });
        return thing.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f) });
    }

    /// <summary>Something tagged as the hero, for what looks for him by his tag.</summary>
    public static SceneObject Hero(Scene scene, Vector3 at)
    {
        var hero = scene.CreateObject("Hero");
        hero.Tag = Game.Levels.Objects.ObjectTags.Player;
        hero.Transform.Position = at;
        return hero;
    }

    public static Contact Touch(Component receiver, Collider2D other) =>
        new(receiver.Object.GetInChildren<Collider2D>().First(), other, Vector2.Zero, Vector2.UnitY, Vector2.Zero);

    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) Host.Runtime.Frame(Engine.Services.GameTime.FixedDeltaTime);
    }
}
