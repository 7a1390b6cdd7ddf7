/*
 * Builds a crowded fight in code: level text for one flat floor, then the hero with a camera on
 * him, a row of mixed enemies to his right and a wall of crates to his left. Definition carries
 * the wanted number of enemies into Build, which sizes the floor from it before anything is
 * spawned.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest;

/// <summary>A busy fight for the bench: the hero firing on a long flat ground among mixed enemies and crates.</summary>
internal static class HordeScene
{
    public const int Index = 90;
    public const int Crates = 78;

    public static SceneDefinition Definition(int enemies) => new(Index, "Horde", scene => Build(scene, enemies));

    private static IEnumerable<float> Build(Scene scene, int enemies)
    {
        var content = GameContent.BesideProgram();
        // The floor grows with the row of enemies, which stand 1.6 apart from x = 6: 50 of them
        // end at x = 84.4, on a floor that runs to 120 before its end wall.
        var width = 40 + enemies * 1.6f;
        var level = LevelLoader.Parse($$"""
            theme: cemetery
            heroStart: [0, 0]
            backdrop:
              - { sprite: sky, fill: true }
              - { sprite: far, at: [0, -4.2], follow: [0.1, 0.1], height: 6 }
              - { sprite: mid, at: [0, -3.4], follow: [0.3, 0.3], height: 7 }
            ground:
              - outline: [[-30, 0], [{{width}}, 0], [{{width}}, 30], [{{width + 10}}, 30], [{{width + 10}}, -14], [-40, -14], [-40, 30], [-30, 30]]
            """, "horde.yaml");
        LevelBuilder.Build(scene, level, content);
        FirstRunOutfit.Load(content.File("catalogue", "first-run.yaml")).ApplyTo(scene.Runtime.Store);
        var hero = HeroBuilder.Build(scene, content, new Vector3(0, 0, 140), hiddenUntilIntro: false);
        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        camera.Targets.Add(hero.Transform, offset: new Vector2(3, 3.8f));
        var loot = new LootBuilder(content, LootCatalogue.Load(content));
        var builder = new EnemyBuilder(content, loot.Named);
        Template[] kinds = [builder.Orc(1), builder.Orc(2), builder.Orc(3), builder.Heavy("grey", armed: true), builder.Monster(3), builder.Orc(5)];
        for (var i = 0; i < enemies; i++)
            scene.Spawn(kinds[i % kinds.Length], new Vector3(6 + i * 1.6f, 0.2f, 200 + i % 100));
        // Three rows of 26 with a pitch of 1.05: i = 27 is column 1 of row 1, so that crate lands
        // at (-26.95, 1.55).
        for (var i = 0; i < Crates; i++)
            scene.Spawn(loot.WoodBlock, new Vector3(-28 + i % 26 * 1.05f, 0.5f + i / 26 * 1.05f, 150));
        yield return 1;
    }
}
