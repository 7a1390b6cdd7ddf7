/*
 * Builds a small playable scene step by step: level, outfit, hero, camera, then interface. It is
 * an iterator, so a caller must enumerate it to the end or the later steps never run. The camera
 * and the interface take the hero object, so he has to be built before them.
 */
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Tests.Scenes;

/// <summary>A test ground: the menu's cemetery with the playing hero and his interface.</summary>
internal static class SliceScene
{
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", "showcase.yaml"));
        LevelBuilder.Build(scene, level, content);
        yield return 0.5f;

        FirstRunOutfit.Load(content.File("catalogue", "first-run.yaml")).ApplyTo(scene.Runtime.Store);
        // The level supplies X and Y only; the depth is fixed here.
        var hero = HeroBuilder.Build(scene, content, new Vector3(level.HeroStart![0], level.HeroStart[1], 140), hiddenUntilIntro: false);

        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        camera.Targets.Add(hero.Transform, offset: new Vector2(3, 3.8f));
        // Matches exactly four values, in this order; null or another length leaves the bounds
        // untouched.
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        camera.Snap();
        var ui = new Widgets(content);
        PlayHud.Build(scene, ui, content, hero);
        ProfileHud.MusicPlayer(scene);
        yield return 1;
    }
}
