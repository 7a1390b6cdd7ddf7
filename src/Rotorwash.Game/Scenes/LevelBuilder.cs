using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Scenes;

/// <summary>Lays a level file out in a scene: backdrop, ground bodies, props and pools of light.</summary>
internal static class LevelBuilder
{
    /// <summary>How far above the hero's feet the camera first looks: about the middle of his figure.</summary>
    private const float CameraLift = 1.5f;

    /// <summary>The follow camera of a played level, held inside the file's bounds when it gives them.</summary>
    /// <remarks>It starts over the hero's start, so that the screens before the drop-off stand over the ground he lands on.</remarks>
    public static FollowCamera Camera(Scene scene, LevelFile level)
    {
        var holder = scene.CreateObject("Camera");
        if (level.HeroStart is [var x, var y]) holder.Transform.Position2 = new Vector2(x, y + CameraLift);
        var camera = holder.AddComponent<FollowCamera>();
        if (level.Camera.Bounds is [var left, var bottom, var right, var top])
            camera.Bounds = RectF.FromMinMax(new Vector2(left, bottom), new Vector2(right, top));
        return camera;
    }

    public static void Build(Scene scene, LevelFile level, GameContent content)
    {
        GameLayers.Apply(PhysicsWorld.Of(scene).Collisions);
        var art = $"levels/{level.Theme}/";
        var root = scene.CreateObject("Level");
        foreach (var (layer, index) in level.Backdrop.Select((b, i) => (b, i)))
            Backdrop(root, layer, content.Sprite(art + layer.Sprite), index);
        foreach (var (ground, index) in level.Ground.Select((g, i) => (g, i)))
            Ground(root, ground, content, art, index);
        foreach (var prop in level.Props)
            Prop(root, prop, content.Sprite(art + prop.Sprite));
        foreach (var light in level.Lights)
            Light(root, light, content.Sprite(art + "light-pool"));
        new LevelObjectsBuilder(scene, content, level.Theme).Build(level);
    }

    private static void Backdrop(SceneObject root, BackdropSpec spec, TextureRegion sprite, int index)
    {
        var layer = root.CreateChild($"Backdrop {spec.Sprite}", new Vector3(spec.At[0], spec.At[1], 0));
        var tint = spec.Tint is { } hex ? Rgba.Hex(hex) : Rgba.White;
        if (spec.Single)
        {
            layer.AddComponent(new BackdropPicture { Sprite = sprite, Follow = new Vector2(spec.Follow[0], spec.Follow[1]), Height = spec.Height, Color = tint, SortingOrder = index });
            return;
        }
        layer.AddComponent(new ParallaxLayer
        {
            Sprite = sprite,
            Follow = new Vector2(spec.Follow[0], spec.Follow[1]),
            Height = spec.Height,
            FillView = spec.Fill,
            Color = tint,
            SortingLayer = SortLayers.Backdrop,
            SortingOrder = index,
        });
    }

    private static void Ground(SceneObject root, GroundSpec spec, GameContent content, string art, int index)
    {
        var body = root.CreateChild($"Ground {index + 1}");
        var outline = spec.Outline.Select(p => new Vector2(p[0], p[1])).ToArray();
        var renderer = body.AddComponent(new GroundRenderer
        {
            Fill = content.Sprite(art + "ground"),
            Trim = content.Sprite(art + "ground-trim"),
            Cap = content.Sprites.Region(art + "ground-cap"),
            SortingLayer = SortLayers.Ground,
            FillTileSize = 4,
        });
        renderer.SetOutline(outline);
        body.Layer = (int)GameLayer.Scenery;
        body.AddComponent(new Body2D { Kind = BodyKind.Static });
        // A closed chain: bodies slide along seams and slopes without catching on them.
        body.AddComponent(new EdgeCollider2D { OneWay = spec.OneWay }).SetPoints([.. outline, outline[0]]);
    }

    private static void Prop(SceneObject root, PropSpec spec, TextureRegion sprite)
    {
        // Props and lights far from the hero are switched off, so a long level costs no more than a screen.
        var prop = LevelObjectsBuilder.Cull<MiktarliOptimizasyonSahne>(root.CreateChild(spec.Sprite, new Vector3(spec.At[0], spec.At[1], 0))).Children.First();
        prop.Transform.LocalScale = new Vector2(spec.Flip ? -spec.Scale : spec.Scale, spec.Scale);
        prop.Transform.LocalRotation = spec.Rotation;
        prop.AddComponent(new SpriteRenderer
        {
            Sprite = sprite,
            SortingLayer = spec.Order < 0 ? SortLayers.BehindPlay : SortLayers.FrontOfPlay,
            SortingOrder = spec.Order,
            Color = spec.Tint is { } hex ? Rgba.Hex(hex) : Rgba.White,
        });
    }

    private static void Light(SceneObject root, LightSpec spec, TextureRegion pool)
    {
        var light = LevelObjectsBuilder.Cull<IsikOptimizasyon>(root.CreateChild("Light", new Vector3(spec.At[0], spec.At[1], 0))).Children.First();
        light.Transform.LocalScale = new Vector2(spec.Radius * 2 / pool.Size.X);
        light.AddComponent(new SpriteRenderer
        {
            Sprite = pool,
            Additive = true,
            SortingLayer = SortLayers.BehindPlay,
            SortingOrder = 50,
            Color = Rgba.Hex(spec.Color).WithAlpha(spec.Strength),
        });
    }
}
