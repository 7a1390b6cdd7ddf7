using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels;

namespace Rotorwash.Game.Scenes;

/// <summary>The cemetery under the moon, with the hero and the interface: the look every scene builds on.</summary>
internal static class SliceScene
{
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", "showcase.yaml"));
        LevelBuilder.Build(scene, level, content);
        yield return 0.5f;

        var hero = scene.CreateObject("Hero");
        hero.Transform.Position = new Vector3(level.HeroStart![0], level.HeroStart[1], 140);
        RigFactory.Build(hero, content.Sprites.Rig("hero/hero"));
        hero.Require<SortingGroup>().SortingLayer = SortLayers.Play;
        hero.AddComponent<ShowcaseWalker>();

        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        camera.Targets.Add(hero.Transform, offset: new Vector2(3, 3.8f));
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        camera.Snap();
        yield return 1;
    }
}
