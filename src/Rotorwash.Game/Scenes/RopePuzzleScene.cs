/*
 * Puts the frog pond together in two steps: the level from its yaml file first, then the camera,
 * water, net, chain, frog, line drawing, hint and music. Build runs the helpers in turn, and the
 * pieces they make meet mainly through tags and layers: the sweet is tagged FrogBehaviour.Candy,
 * the links LineBehaviour.Chain, and the links share the Rope layer with the net. The peg and
 * chain constants set both where the sweet starts and the chain handed to LinkGenerator, so a
 * change to one of them moves both in step.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Rendering.Atlas;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Levels;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Levels.Rope;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>The frog pond: a sweet swinging on a chain, a line the player draws to cut it, the frog, and the net over the water.</summary>
internal static class RopePuzzleScene
{
    /// <summary>
    /// The sweet starts straight below this point, and the chain object stands on it.
    /// </summary>
    public static readonly Vector2 Peg = new(-4, 10.6f);
    public const int Links = 10;
    public const float LinkLength = 0.42f;
    /// <summary>
    /// Added below the last link: the sweet starts 10 * 0.42 + 0.55 = 4.75 under the peg, at y =
    /// 10.6 - 4.75 = 5.85.
    /// </summary>
    public const float WeightDistance = 0.55f;
    /// <summary>The push the sweet starts its swing with.</summary>
    public static readonly Vector2 Push = new(9.5f, 0);
    /// <summary>
    /// Lies beyond the right end of the net, which stops at x = 3, so the sweet has to be cut loose
    /// while swinging right to reach it.
    /// </summary>
    public static readonly Vector2 FrogAt = new(5.8f, 0.6f);

    /// <summary>
    /// An iterator: nothing is built until the caller steps through it, and each step runs up to
    /// the next yielded value, 0.4 after the level and 1 when the scene is complete.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var level = LevelLoader.Load(content.File("levels", "rope-puzzle.yaml"));
        LevelBuilder.Build(scene, level, content);
        yield return 0.4f;

        // The camera follows a point that nothing here moves, so the view stays centred at height
        // 5. The target has to be added before Snap, which would otherwise have nothing to jump
        // to.
        var centre = scene.CreateObject("View centre");
        centre.Transform.Position = new Vector3(0, 5, 0);
        var camera = scene.CreateObject("Camera").AddComponent<FollowCamera>();
        camera.Targets.Add(centre.Transform);
        camera.Snap();
        Pond(scene, content);
        Chain(scene, content);
        Frog(scene, content);
        scene.CreateObject("Line drawing").AddComponent(new LineManager { linePrefab = Line(content) });
        Hint(scene, content);
        ProfileHud.MusicPlayer(scene);
        scene.CreateObject("Menu music").AddComponent<Menu.MenuMusic>();
        yield return 1;
    }

    /// <summary>The water, and the net just over it that starts the pond again when the sweet falls in.</summary>
    private static void Pond(Scene scene, GameContent content)
    {
        var water = scene.CreateObject("Water");
        water.AddComponent(new TiledSprite
        {
            Sprite = content.Sprite("rope/water"),
            Area = RectF.FromMinMax(new Vector2(-11, -6), new Vector2(3, -1.2f)),
            TileSize = new Vector2(4, 1),
            ScrollSpeed = new Vector2(0.15f, 0),
            SortingLayer = SortLayers.Ground,
            SortingOrder = -5,
        });
        var net = scene.CreateObject("Safety net");
        // With its trigger 14 wide, the net covers x from -11 to 3, the same span as the water.
        // The trigger reaches from y = -1.6 to -1.0, so the sweet meets it right at the surface,
        // whose top is at -1.2.
        net.Transform.Position = new Vector3(-4, -1.3f, 0);
        net.AddComponent(new TiledSprite
        {
            Sprite = content.Sprite("rope/net"),
            Area = RectF.FromMinMax(new Vector2(-7, -0.15f), new Vector2(6.8f, 0.45f)),
            TileSize = new Vector2(2, 0.6f),
            SortingLayer = SortLayers.FrontOfPlay,
        });
        // Falling links pass it: only the sweet starts the pond again.
        net.Layer = (int)GameLayer.Rope;
        net.AddComponent(new Body2D { Kind = BodyKind.Static });
        net.AddComponent(new BoxCollider2D { Size = new Vector2(14, 0.6f), IsTrigger = true });
        net.AddComponent(new SafetyNetBehaviour());
    }

    /// <summary>
    /// Makes the peg, the sweet and the chain object. Peg and sweet come first because
    /// LinkGenerator takes the peg's body to hang from and the sweet as the weight at the end.
    /// </summary>
    private static void Chain(Scene scene, GameContent content)
    {
        var peg = scene.CreateObject("Peg");
        peg.Transform.Position = new Vector3(Peg, 0);
        peg.AddComponent(new SpriteRenderer { Sprite = content.Sprite("rope/peg"), SortingLayer = SortLayers.Play, SortingOrder = 30 });
        // Kinematic, so the pull of the chain and the sweet does not drag the peg from its place.
        var anchor = peg.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        peg.AddComponent(new CircleCollider2D { Radius = 0.1f, IsTrigger = true });

        var candy = scene.CreateObject("Sweet");
        candy.Tag = FrogBehaviour.Candy;
        // The sweet hangs at the full length of the chain from the start. Placed nearer or
        // farther, it would not fit the links made between it and the peg.
        candy.Transform.Position = new Vector3(Peg - new Vector2(0, Links * LinkLength + WeightDistance), 0);
        candy.Transform.Interpolate = true;
        candy.AddComponent(new SpriteRenderer { Sprite = content.Sprite("rope/candy"), SortingLayer = SortLayers.Play, SortingOrder = 20 });
        candy.AddComponent(new Body2D { Mass = 1, Velocity = Push, AngularDrag = 0.5f });
        candy.AddComponent(new CircleCollider2D { Radius = 0.38f });

        var chain = scene.CreateObject("Chain");
        chain.Transform.Position = peg.Transform.Position;
        // The links are made from the template by this component; it gets the same count and end
        // distance that placed the sweet above.
        chain.AddComponent(new LinkGenerator
        {
            rb = anchor,
            link = Link(content),
            weight = candy,
            chainLength = Links,
            weightDistance = WeightDistance,
        });
    }

    /// <summary>One link, pinned at its top to the body above and offering its bottom to the next.</summary>
    private static Template Link(GameContent content) => new("Link", o =>
    {
        o.Tag = LineBehaviour.Chain;
        o.Layer = (int)GameLayer.Rope;
        o.Transform.Interpolate = true;
        o.AddComponent(new SpriteRenderer { Sprite = content.Sprite("rope/link"), SortingLayer = SortLayers.Play, SortingOrder = 10 });
        o.AddComponent(new Body2D { Mass = 0.08f, AngularDrag = 0.3f });
        o.AddComponent(new BoxCollider2D { Size = new Vector2(0.14f, LinkLength) });
        // The two anchors lie half a link above and below the centre, at 0.21 and -0.21, so
        // neighbouring links stand exactly 0.42 apart and their boxes meet end to end. The
        // automatic anchor is off so that these values hold. A new LinkLength reaches the collider
        // and both anchors by itself.
        o.AddComponent(new HingeJoint2D
        {
            AutoConnectedAnchor = false,
            Anchor = new Vector2(0, LinkLength / 2),
            ConnectedAnchor = new Vector2(0, -LinkLength / 2),
        });
    });

    private static void Frog(Scene scene, GameContent content)
    {
        var frog = scene.CreateObject("Frog");
        frog.Transform.Position = new Vector3(FrogAt, 0);
        frog.AddComponent(new SortingGroup { SortingLayer = SortLayers.Play, SortingOrder = 40 });
        var art = frog.CreateChild("Art");
        art.Transform.LocalScale = new Vector2(1.1f);
        var pieces = RigFactory.Build(art, content.Sprites.Rig("rope/frog"));
        // The mouth sits where the rig's Catch piece ends up, so the rig has to be scaled and
        // built before this is read. Subtracting FrogAt turns the world position into one local to
        // the frog, which holds as long as the frog itself is neither scaled nor turned.
        var mouth = frog.CreateChild("Mouth", new Vector3(pieces["Catch"].Transform.Position2 - FrogAt, 0));
        mouth.AddComponent(new Body2D { Kind = BodyKind.Static });
        // Wide and low enough that a sweet landing short on the bank rolls in.
        mouth.AddComponent(new BoxCollider2D { Size = new Vector2(3.2f, 2.2f), Offset = new Vector2(-0.4f, -0.1f), IsTrigger = true });
        var animator = frog.AddComponent(new Engine.Animation.Animator { Controller = content.Animations.Animator("frog"), Sprites = content.Sprites.Region });
        // Sound source, trigger and FrogBehaviour share the mouth object, while the animator stays
        // on the frog, above the art it moves, and is passed in as Gulps.
        mouth.AddComponent(new AudioSource());
        mouth.AddComponent(new FrogBehaviour { sceneToLoad = SceneIndex.MainMenu, Gulps = animator, GulpSound = RopeSounds.Gulp });
    }

    /// <summary>The line a press starts: a trigger edge that follows the finger, with a blade of light along its path.</summary>
    private static Template Line(GameContent content) => new("Line", o =>
    {
        // The edge and the ink are made before LineBehaviour because it is given both: the
        // collider to shape and the transform that carries the trail.
        o.AddComponent(new Body2D { Kind = BodyKind.Kinematic });
        var edge = o.AddComponent(new EdgeCollider2D { IsTrigger = true });
        var ink = o.CreateChild("Ink");
        ink.AddComponent(new TrailRenderer
        {
            Sprite = content.Sprite("effects/spark"),
            Lifetime = 0.45f,
            StartWidth = 0.4f,
            EndWidth = 0.1f,
            StartColor = Rgba.Hex("#fffbe8"),
            EndColor = Rgba.Hex("#ffb347").WithAlpha(0),
            Additive = true,
            SortingLayer = SortLayers.Effects,
        });
        o.AddComponent(new LineBehaviour { speed = 0, lineCollider = edge, Ink = ink.Transform, CutSound = RopeSounds.Cut });
    });

    private static void Hint(Scene scene, GameContent content)
    {
        var ui = new Widgets(content);
        var canvas = ui.Canvas(scene, "Hint", 10);
        // Top right, clear of the peg, the chain and the net.
        var ribbon = Widgets.Place(canvas, "Ribbon", new Vector2(1, 0), new Vector2(-60, 40), new Vector2(900, 110), new Vector2(1, 0));
        ui.Panel(ribbon, "ribbon");
        var text = Widgets.Place(ribbon, "Text", new Vector2(0.5f), new Vector2(0, -8), new Vector2(760, 70));
        // Left empty here, since the wording comes from the rope.hint entry bound on the next
        // line.
        Widgets.Label(text, "", 42, color: Widgets.Gold, stroke: 5);
        Dil.On(text, Texts.Of(scene.Runtime).Entry("rope.hint"));
    }
}

/// <summary>The frog pond's sounds, by clip name.</summary>
public static class RopeSounds
{
    /// <summary>
    /// Played through FrogBehaviour, which gets this name as its GulpSound.
    /// </summary>
    public const string Gulp = "world/frog-gulp";
    /// <summary>
    /// Given to each drawn line as its CutSound.
    /// </summary>
    public const string Cut = "world/rope-cut";
}
