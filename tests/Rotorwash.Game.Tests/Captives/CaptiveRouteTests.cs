/*
 * Builds the real story levels and has a freed captive follow a hero who is moved along by hand,
 * until her rescue is counted. Captives supplies level numbers and captive indexes, and the test
 * loads the level again from those. The scene callback fills in the run record and the hero, which
 * the steps after it rely on.
 */
using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Game.Tests.Captives;

/// <summary>Every captive of the story levels can follow the hero over the real ground from where she waits to her safe zone.</summary>
public sealed class CaptiveRouteTests
{
    private static readonly GameContent Content = GameContent.BesideProgram();

    public static TheoryData<int, int> Captives()
    {
        var data = new TheoryData<int, int>();
        // Levels are listed by hand, so captives added to another level are tested only once its
        // number is here.
        foreach (var number in new[] { 1, 5, 6, 7, 8 })
        {
            var file = LevelLoader.Load(Content.File("levels", StoryLevels.Of(number)!.File));
            for (var i = 0; i < file.Captives.Count; i++) data.Add(number, i);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Captives))]
    public void She_follows_a_hero_walking_ahead_of_her_to_her_safe_zone(int number, int index)
    {
        var file = LevelLoader.Load(Content.File("levels", StoryLevels.Of(number)!.File));
        var spec = file.Captives[index];
        MesafeVeSure? run = null;
        SceneObject? hero = null;
        var host = new TestHost(scene =>
        {
            LevelBuilder.Build(scene, file, Content);
            Single<MesafeVeSure>.Instance = run = scene.CreateObject("Records").AddComponent(new MesafeVeSure());
            hero = scene.CreateObject("Hero");
            hero.Tag = HeroTags.Player;
            hero.Layer = (int)GameLayer.Hero;
            // Kinematic, so that gravity doesn't pull him away from the positions set below.
            hero.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
            hero.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.9f, 2.8f), Offset = new Vector2(0, 1.42f) });
        });
        Text.Texts.Install(host.Runtime, Content);
        var girl = new CaptiveBuilder(Content, new EnemyBuilder(Content), null).Place(host.Scene, spec, hero!.Transform);
        host.Frames();
        Kafes.Free(girl.Object);
        // The direction from her start to her safe zone, 1 or -1; the spec must have a zone.
        var way = MathF.Sign(spec.SafeZone![0] - spec.At[0]);
        // He keeps a few steps ahead of her, level with her eyes.
        host.WaitUntil(() =>
        {
            // Moved again at each check: with her at x 10 and the zone to the right, he stands at
            // 14.5. Taking her height keeps him in view on slopes and steps.
            var at = girl.Transform.Position;
            hero.Transform.Position = new Vector3(at.X + way * 4.5f, at.Y, 140);
            return run!.kurtarilanrehineadeti == 1;
        }, timeoutSeconds: 90);
    }
}
