using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Animation.Content;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Hero;

/// <summary>The hero, built as the game builds him, standing on a flat floor.</summary>
internal sealed class HeroStage
{
    // Every parameter the game sets, so that the tests read what the hero wrote.
    private const string TestAnimator = """
        clips:
          still: { length: 1, loop: true, tracks: { Pelvis: { rotation: [[0, 0]] } } }
        animators:
          test-hero:
            parameters: { WeaponType: int, MagazineType: int, HoldType: int, Ready: bool, Stand: bool, Victory: bool, Crouch: bool, Zipla: bool, Karakterhiz: float, DieBack: bool, DieFront: bool, Hit: bool, Reloading: bool, Charge: int, Jab: trigger, Slash: trigger, Dead: int }
            layers:
              - name: body
                start: IdleMelee
                states: { IdleMelee: still, IdleFirearm: still }
        """;

    public static readonly GameContent Content = GameContent.BesideProgram();

    public HeroStage(Action<SaveStore>? keys = null, Action<Scene>? more = null, Vector2[]? floor = null)
    {
        Host = new TestHost(scene =>
        {
            keys?.Invoke(scene.Runtime.Store);
            GameLayers.Apply(PhysicsWorld.Of(scene).Collisions);
            var ground = scene.CreateObject("Floor");
            ground.Layer = (int)GameLayer.Scenery;
            ground.AddComponent(new Body2D { Kind = BodyKind.Static });
            ground.AddComponent(new EdgeCollider2D()).SetPoints(floor ?? [new Vector2(-200, 0), new Vector2(200, 0)]);
            Hero = HeroBuilder.Build(scene, Content, new Vector3(0, 0, 140), hiddenUntilIntro: false);
            Hero.Animator!.Controller = new AnimationLibrary().Read(TestAnimator, "test-hero.yaml").Animator("test-hero");
            // Replay the idle on the test animator, as a rig switched on again does.
            Hero.Enabled = false;
            Hero.Enabled = true;
            more?.Invoke(scene);
        });
        Controls.Bind(Host.Runtime.Input.Bindings);
    }

    public TestHost Host { get; }
    public Character Hero { get; private set; } = null!;
    public Animator Animator => Hero.Animator!;
    public Body2D Body => Hero.rb!;
    public Vector2 Position => Hero.Transform.Position2;

    /// <summary>Runs whole physics steps: one frame of exactly one step each.</summary>
    public void Steps(int count)
    {
        for (var i = 0; i < count; i++) Host.Runtime.Frame(Engine.Services.GameTime.FixedDeltaTime);
    }

    public bool Logged(string part) => Host.Log.Recent.Any(line => line.Contains(part, StringComparison.Ordinal));
}
