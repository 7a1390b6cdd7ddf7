/*
 * Gives the physics tests their shared scene builders and a component that logs what it touches. A
 * test makes a host, adds boxes, ground and crates through the extension methods, then calls Steps
 * to run frames of one fixed step. A Recorder on an object turns each contact or trigger call into
 * a text entry, and keeps the contacts and entered colliders for closer checks.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;

namespace Rotorwash.Engine.Tests.Physics;

/// <summary>A sample of the layer names a game gives the engine's numbered layers.</summary>
public enum GameLayer
{
    Default = 0,
    Enemy = 10,
    Scenery = 13,
    SwitchPresser = 15,
    RunnerEnemy = 17,
    HeroHitBox = 18,
    ShotStopper = 21,
    HeavySwitchPresser = 25,
    HeavyEnemy = 26,
    EnemyBullet = 28,
}

/// <summary>Writes down every contact and trigger call it hears, as "kind:other tag".</summary>
public sealed class Recorder : Component, IContactHandler, ITriggerHandler
{
    public List<string> Calls { get; } = [];
    public List<Contact> Contacts { get; } = [];
    public List<Collider2D> Entered { get; } = [];
    public Action<Collider2D>? OnEnter { get; set; }
    /// <summary>
    /// Latches: one call that arrives while the world is locked leaves it true for good.
    /// </summary>
    public bool SawLockedWorld { get; private set; }

    public void OnContactEnter(in Contact contact) { Note("enter", contact.Other); Contacts.Add(contact); }
    public void OnContactExit(in Contact contact) => Note("exit", contact.Other);
    /// <summary>
    /// The entry is logged before OnEnter runs, so a test's callback that changes the scene can't
    /// lose it.
    /// </summary>
    public void OnTriggerEnter(Collider2D other) { Note("trigger-enter", other); Entered.Add(other); OnEnter?.Invoke(other); }
    public void OnTriggerStay(Collider2D other) => Note("trigger-stay", other);
    public void OnTriggerExit(Collider2D other) => Note("trigger-exit", other);

    /// <summary>
    /// Matches the whole kind from the start of the entry: "enter" counts "enter:Crate" but not
    /// "trigger-enter:Crate".
    /// </summary>
    public int Count(string kind) => Calls.Count(c => c.StartsWith(kind + ":", StringComparison.Ordinal));

    private void Note(string kind, Collider2D other)
    {
        SawLockedWorld |= PhysicsWorld.Of(Scene).Lib.IsLocked;
        Calls.Add($"{kind}:{other.Tag}");
    }
}

/// <summary>Builds small physics scenes and steps them one physics step per frame.</summary>
public static class PhysicsFixture
{
    public static TestHost Host() => new();

    public static PhysicsWorld World(this TestHost host) => PhysicsWorld.Of(host.Scene);

    /// <summary>Runs frames of exactly one physics step each.</summary>
    public static void Steps(this TestHost host, int count = 1)
    {
        for (var i = 0; i < count; i++) host.Runtime.Frame(GameTime.FixedDeltaTime);
    }

    public static T Box<T>(this TestHost host, string name, Vector2 at, Vector2 size, GameLayer layer = GameLayer.Scenery, string tag = "")
        where T : Collider2D, new()
    {
        var holder = host.Scene.CreateObject(name);
        holder.Tag = tag;
        holder.Layer = (int)layer;
        holder.Transform.Position = new Vector3(at, 0);
        var collider = holder.AddComponent<T>();
        // Only a box takes the size. Any other collider type keeps its default shape, and the
        // argument has no effect.
        if (collider is BoxCollider2D box) box.Size = size;
        return collider;
    }

    /// <summary>
    /// Here y is the top surface, not the centre: with y 3 the slab spans 2 to 3, and a crate one
    /// unit high rests at 3.5.
    /// </summary>
    public static BoxCollider2D Ground(this TestHost host, float y = 0, float width = 40, GameLayer layer = GameLayer.Scenery) =>
        host.Box<BoxCollider2D>("ground", new Vector2(0, y - 0.5f), new Vector2(width, 1), layer, "Ground");

    /// <summary>A dynamic body with a box collider on its own object.</summary>
    public static Body2D Crate(this TestHost host, Vector2 at, Vector2? size = null, GameLayer layer = GameLayer.Default, string tag = "Crate")
    {
        // The tag doubles as the object's name.
        var holder = host.Scene.CreateObject(tag);
        holder.Tag = tag;
        holder.Layer = (int)layer;
        holder.Transform.Position = new Vector3(at, 0);
        var body = holder.AddComponent<Body2D>();
        holder.AddComponent<BoxCollider2D>().Size = size ?? Vector2.One;
        return body;
    }
}
