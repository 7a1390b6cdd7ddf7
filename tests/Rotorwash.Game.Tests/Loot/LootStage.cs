using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Loot;

/// <summary>A flat floor with the wallet and the hero's health, and the loot templates built from the real content.</summary>
internal sealed class LootStage
{
    private static readonly GameContent Content = GameContent.BesideProgram();
    public static readonly LootTuning Tuning = LootCatalogue.Load(Content);

    // The game's single instances are per thread; the stage before this one on the thread must let go of its own.
    [ThreadStatic] private static LootStage? _current;

    public LootStage(Action<SaveStore>? store = null, ulong seed = 1)
    {
        _current?.Host.Runtime.Shutdown();
        _current = this;
        Host = new TestHost(scene =>
        {
            GameLayers.Apply(PhysicsWorld.Of(scene).Collisions);
            var floor = scene.CreateObject("Floor");
            floor.Layer = (int)GameLayer.Scenery;
            floor.Transform.Position = new Vector3(0, -0.5f, 0);
            floor.AddComponent(new Body2D { Kind = BodyKind.Static });
            floor.AddComponent(new BoxCollider2D { Size = new Vector2(60, 1) });
            scene.CreateObject("Wallet").AddComponent<OyuncuBilgiler>();
            scene.CreateObject("Health").AddComponent<KarakterHealth>();
        }, seed);
        store?.Invoke(Host.Store);
        Builder = new LootBuilder(Content, Tuning);
        Host.Frames(1);
    }

    public TestHost Host { get; }
    public LootBuilder Builder { get; }
    public Scene Scene => Host.Scene;

    public SceneObject Spawn(Template template, float x = 0, float y = 0.8f) => Scene.Spawn(template, new Vector3(x, y, 140));

    /// <summary>Something tagged to touch a block or a pickup with.</summary>
    public Collider2D Toucher(string tag, bool trigger = false, float x = 30)
    {
        var thing = Scene.CreateObject(tag);
        thing.Tag = tag;
        thing.Transform.Position = new Vector3(x, 10, 0);
        return thing.AddComponent(new BoxCollider2D { Size = new Vector2(0.2f), IsTrigger = trigger });
    }

    /// <summary>The hero's body, standing on the floor.</summary>
    public SceneObject Hero(float x)
    {
        var hero = Scene.CreateObject("Hero");
        hero.Tag = LootTags.Player;
        hero.Layer = (int)GameLayer.Hero;
        hero.Transform.Position = new Vector3(x, 0, 140);
        hero.AddComponent(new Body2D { FixedRotation = true });
        hero.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.9f, 2.8f), Offset = new Vector2(0, 1.42f) });
        return hero;
    }

    public int Count(string name) => Scene.Objects.Count(o => o.Name == name && o.ActiveInHierarchy);
}
