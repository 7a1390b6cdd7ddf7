using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Enemies;

/// <summary>A floor with a 1.8 step and a ledge, the enemy templates, and a stand-in hero with a hit box.</summary>
internal sealed class Arena
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    public Arena(ulong seed = 1, bool steps = true)
    {
        Host = new TestHost(scene =>
        {
            GameLayers.Apply(PhysicsWorld.Of(scene).Collisions);
            Builder = new EnemyBuilder(Content, name => name is "Coin" or "Diamond" ? new Template(name, _ => { }) : null);
            // Lower floor from the step at x -8 to x 40; upper floor from -20 to -8, 1.8 up; below the ledge a pit.
            Vector2[] ground = steps
                ? [new(-20, -10), new(-20, 1.8f), new(-8, 1.8f), new(-8, 0), new(40, 0), new(40, -10)]
                : [new(-40, -10), new(-40, 0), new(40, 0), new(40, -10)];
            var floor = scene.CreateObject("Ground");
            floor.Layer = (int)GameLayer.Scenery;
            floor.AddComponent(new Body2D { Kind = BodyKind.Static });
            floor.AddComponent(new EdgeCollider2D()).SetPoints([.. ground, ground[0]]);
            var records = scene.CreateObject("Records");
            Single<MesafeVeSure>.Instance = Kills = records.AddComponent(new MesafeVeSure());
            Single<RankSistemi>.Instance = Rank = records.AddComponent(new RankSistemi());
        }, seed);
    }

    public TestHost Host { get; }
    public Scene Scene => Host.Scene;
    public EnemyBuilder Builder { get; private set; } = null!;
    public MesafeVeSure Kills { get; private set; } = null!;
    public RankSistemi Rank { get; private set; } = null!;
    public KarakterHealth? Health { get; private set; }
    public SceneObject? Hero { get; private set; }
    public BlowRecorder? Blows { get; private set; }

    /// <summary>Stores an equipped rifle, pistol and bow with their damage, and a melee bonus of 6.</summary>
    public static void Arm(Engine.Storage.SaveStore store)
    {
        store.SetString("ikincisilah", "AK-47");
        store.SetFloat("AK-47", 30);
        store.SetString("birincisilah", "USP");
        store.SetFloat("USP", 20);
        store.SetString("ok", "BattleBow");
        store.SetFloat("BattleBow", 40);
        store.SetInt("eklenenyakinddamage", 6);
    }

    public T Spawn<T>(Template template, float x, bool facingLeft = true) where T : EnemyBase
    {
        var made = Scene.Spawn(template, new Vector3(x, 0.05f, 0));
        if (!facingLeft) made.Transform.LocalScale = new Vector2(-1, 1);
        Host.Frames();
        return made.Require<T>();
    }

    /// <summary>A hero standing still: a solid body tagged as the hero, and his hit box on its layer.</summary>
    public SceneObject PlaceHero(float x, float y = 0)
    {
        Hero = Scene.CreateObject("Hero");
        Hero.Tag = HeroTags.Player;
        Hero.Layer = (int)GameLayer.Hero;
        Hero.Transform.Position = new Vector3(x, y, 140);
        Hero.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        Hero.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.9f, 2.8f), Offset = new Vector2(0, 1.42f) });
        var box = Hero.CreateChild("Hit box");
        box.Layer = (int)GameLayer.HeroHitBox;
        box.AddComponent(new BoxCollider2D { Size = new Vector2(0.8f, 2.6f), Offset = new Vector2(0, 1.4f), IsTrigger = true });
        Blows = box.AddComponent(new BlowRecorder());
        Single<KarakterHealth>.Instance = Health = Hero.AddComponent(new KarakterHealth { Health = 100 });
        Host.Frames();
        return Hero;
    }

    /// <summary>Throws one of the hero's shots at a point, as his weapons do.</summary>
    public SceneObject Shoot(string tag, Vector2 from, Vector2 velocity, float lifetime = 1)
    {
        var shot = Scene.CreateObject(tag);
        shot.Tag = tag;
        shot.Layer = (int)GameLayer.HeroShot;
        shot.Transform.Position = new Vector3(from, 0);
        shot.AddComponent(new Body2D { GravityScale = 0, Velocity = velocity, Mass = 0.1f });
        shot.AddComponent(new CircleCollider2D { Radius = 0.15f });
        shot.Destroy(lifetime);
        return shot;
    }

    /// <summary>Swings the hero's melee weapon through a point: a trigger that is there for a few steps.</summary>
    public void Swing(Vector2 at)
    {
        var blade = Scene.CreateObject("Melee");
        blade.Tag = EnemyTags.YakinDovusSilah;
        blade.Layer = (int)GameLayer.HeroShot;
        blade.Transform.Position = new Vector3(at, 0);
        blade.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        blade.AddComponent(new BoxCollider2D { Size = new Vector2(1.2f, 1.2f), IsTrigger = true });
        blade.Destroy(0.1f);
    }
}

/// <summary>Notes the tags of what enters the hero's hit box, as his own hit box would look them up.</summary>
internal sealed class BlowRecorder : Component, ITriggerHandler
{
    public List<string> Tags { get; } = [];

    public void OnTriggerEnter(Collider2D other) => Tags.Add(other.Tag);
}
