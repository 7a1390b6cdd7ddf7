/*
 * Builds the showcase level in two steps: first the ground and backdrop from its file, then the
 * hero with his weapon, physics and walker, the following camera, the interface and the music. As
 * an iterator it does nothing until it is enumerated, and the scene is complete only once the last
 * value has been reached.
 */
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Ui;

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
        // The level file has to give HeroStart, since there is no fallback position here.
        hero.Transform.Position = new Vector3(level.HeroStart![0], level.HeroStart[1], 140);
        var pieces = RigFactory.Build(hero, content.Sprites.Rig("hero/hero"), orderStep: 10);
        hero.Require<SortingGroup>().SortingLayer = SortLayers.Play;
        pieces["Hair"].Require<SpriteRenderer>().Color = Rgba.Hex("#5a3a22");
        pieces["Beard"].Require<SpriteRenderer>().Color = Rgba.Hex("#5a3a22");
        pieces["Eyes"].Require<SpriteRenderer>().Color = Rgba.Hex("#3b6fb0");
        // The weapon's orders start one above the helmet's, so with a helmet at 120 they would
        // start from 121.
        Hold(pieces["Grip"], content.Sprites.Rig("weapons/ak-47"), pieces["Helmet"].Require<SpriteRenderer>().SortingOrder + 1);
        hero.AddComponent(new Animator { Controller = content.Animations.Animator("hero-showcase"), Sprites = content.Sprites.Region });
        hero.Layer = (int)GameLayer.Hero;
        hero.AddComponent(new Body2D { Mass = 1, FixedRotation = true });
        // A height of 2.8 centred at 1.42 puts the capsule's foot 0.02 above the hero's origin, so
        // the origin is at his feet, where ShowcaseWalker's ground ray expects it. Without
        // friction he doesn't cling to walls he is pushed against.
        hero.AddComponent(new CapsuleCollider2D { Size = new Vector2(0.9f, 2.8f), Offset = new Vector2(0, 1.42f), Friction = 0 });
        hero.AddComponent(new ShowcaseWalker { Dust = content.Sprite("effects/dust") });

        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        camera.Targets.Add(hero.Transform, offset: new Vector2(3, 3.8f));
        // Matches only a list of exactly four numbers; with anything else the camera keeps its
        // default bounds.
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        // Comes after the target and bounds, which decide where the camera has to land.
        camera.Snap();
        ShowcaseHud.Build(scene, new Widgets(content), content);
        ProfileHud.MusicPlayer(scene);
        yield return 1;
    }

    /// <summary>Puts a weapon in the hand so that its rear grip sits on the hand's grip point.</summary>
    private static void Hold(SceneObject grip, RigTemplate weapon, int order)
    {
        var holder = grip.CreateChild(weapon.Name);
        var weaponPieces = RigFactory.Build(holder, weapon, orderOffset: order);
        var rear = weaponPieces["GripBack"].Transform.LocalPosition;
        // Shifting the holder by the opposite of the rear grip's offset cancels it: a grip at
        // (0.4, -0.1) moves the holder to (-0.4, 0.1), and the two add up to zero.
        holder.Transform.LocalPosition = -rear;
    }
}
