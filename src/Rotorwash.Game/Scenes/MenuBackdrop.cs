/*
 * Loads the showcase level, builds it into the scene and aims a follow camera at a motionless
 * object placed at lookAt, which serves as the camera's only target here.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels;

namespace Rotorwash.Game.Scenes;

/// <summary>The cemetery under the moon, still, behind a screen of panels.</summary>
internal static class MenuBackdrop
{
    public static void Build(Scene scene, GameContent content, Vector2 lookAt)
    {
        var level = LevelLoader.Load(content.File("levels", "showcase.yaml"));
        LevelBuilder.Build(scene, level, content);
        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        var target = scene.CreateObject("View");
        target.Transform.Position = new Vector3(lookAt, 0);
        camera.Targets.Add(target.Transform);
        // Only a list of exactly four numbers sets the bounds; any other length leaves the
        // camera's own.
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        // Comes last, once the target and bounds are set.
        camera.Snap();
    }
}
