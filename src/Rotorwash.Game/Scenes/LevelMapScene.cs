/*
 * Builds the level map screen in steps from map.yaml and the picture it names. The picture serves
 * twice: its sprite is drawn on a scrolled surface, and its rig supplies a marker for each level's
 * button. Buttons and avatar are children of that surface and move with it, while the title,
 * notice and back button sit on a canvas of their own. The buttons are gathered by section into a
 * layout, which goes to the MapController at the end.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu;
using Rotorwash.Game.Menu.Map;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>
/// The level map: the illustrated campaign map, enlarged and scrolled by drag and wheel, with a button on each
/// level's marker, its lock and stars, the avatar over the active level, the back button and the map's loader.
/// </summary>
internal static class LevelMapScene
{
    /// <summary>
    /// Zero is the top left corner with y growing downwards; as the buttons' anchor it lets marker
    /// positions be used as offsets from the map's corner.
    /// </summary>
    private static readonly Vector2 TopLeft = Vector2.Zero;
    /// <summary>
    /// Shared by the base, ring and lock so that they cover each other; the avatar's lift follows
    /// it too, 150 * 0.42 = 63.
    /// </summary>
    private const float ButtonSize = 150;

    /// <summary>
    /// An iterator: nothing is built until the caller enumerates it, and each step runs up to the
    /// next yield. The values rise from 0.3 to 1, and the screen is complete only when the
    /// enumeration has run to its end.
    /// </summary>
    public static IEnumerable<float> Build(Scene scene, GameContent content)
    {
        var map = MapFile.Load(content.File("levels", "map.yaml"));
        var picture = content.Sprites.Rig(map.Picture);
        var ui = new Widgets(content);
        var canvas = ui.Canvas(scene, "Level map", order: 0);
        canvas.Require<UiRect>().Stretch(0);
        canvas.AddComponent(new UiImage { Color = Rgba.Hex("#1c2a18") });
        var scroll = canvas.AddComponent(new UiScrollView { Horizontal = true, Vertical = true, WheelAcross = map.MapType == MapType.Horizontal });
        // The surface and the marker positions are multiplied by the same scale, or buttons would
        // drift off the drawing. At 1.5 the surface is 2880 by 1620, and a marker at (400, 300)
        // puts its button at (600, 450).
        var size = new Vector2(1920, 1080) * map.Scale;
        var surface = Widgets.Place(canvas, "Map", TopLeft, Vector2.Zero, size, TopLeft);
        surface.AddComponent(new UiImage { Sprite = content.Sprite(map.Picture) });
        scroll.Content = surface.Require<UiRect>();
        yield return 0.3f;

        // Starts with an empty list because the loop below appends to it, one section for each
        // group of levels in file order.
        var layout = surface.AddComponent(new MapLayoutBuilder { MapType = map.MapType, Sections = [] });
        foreach (var (levels, index) in map.Sections.Select((l, i) => (l, i)))
        {
            var section = surface.CreateChild($"Section {index + 1}").AddComponent(new MapSection());
            foreach (var level in levels)
            {
                // A listed level without a marker named for it, such as Level7, stops the build
                // with an error that names the picture and the marker.
                var at = picture.Marker($"Level{level}")?.Position
                    ?? throw new InvalidDataException($"map.yaml: the picture {map.Picture} has no marker Level{level}");
                section.LevelButtons.Add(Button(content, surface, level, at * map.Scale));
            }
            layout.Sections!.Add(section);
        }
        // The pivot is the middle of the bottom edge, so the avatar stands on the point it is
        // placed at.
        var avatar = Widgets.Place(surface, "Avatar", TopLeft, Vector2.Zero, new Vector2(130, 164), new Vector2(0.5f, 1));
        avatar.AddComponent(new UiImage { Sprite = content.Sprite("map/avatar"), RaycastTarget = false });
        avatar.AddComponent(new AvatarMarker { Lift = ButtonSize * 0.42f });
        yield return 0.6f;

        // Outside the scrolled surface, so the bar stays put while the map is dragged; its order
        // of 10 lies between the map's 0 and the loading screen's 90.
        var top = ui.Canvas(scene, "Map bar", order: 10);
        top.Require<UiRect>().Stretch(0);
        var banner = Widgets.Place(top, "Title", new Vector2(0.5f, 0), new Vector2(0, 24), new Vector2(760, 120), new Vector2(0.5f, 0));
        ui.Panel(banner, "ribbon").RaycastTarget = false;
        Widgets.Label(Widgets.Place(banner, "Caption", new Vector2(0.5f), new Vector2(0, -10), new Vector2(600, 80)), FlowScreens.Say(scene, "map.title"), 52, stroke: 6);
        var soon = Widgets.Place(top, "Coming soon", new Vector2(0.5f, 1), new Vector2(0, -50), new Vector2(900, 90), new Vector2(0.5f, 1));
        ui.Panel(soon, "pill").RaycastTarget = false;
        Widgets.Label(soon, FlowScreens.Say(scene, "map.soon"), 40, color: Widgets.Gold);
        // Built hidden, then handed to the MapController below as yakindatxt.
        soon.SetActive(false);
        ProfileHud.Build(top, ui, content);
        ProfileHud.MusicPlayer(scene);

        var loading = ui.Canvas(scene, "Map loading", order: 90);
        loading.Require<UiRect>().Stretch(0);
        // Made before the back button, whose click is wired to this loader's method.
        var loader = scene.CreateObject("Scene loader").AddComponent(new SceneLoader
        {
            Panel = LoadingScreen.Build(ui, loading, FlowScreens.Say(scene, "pause.loading")),
        });
        var back = Widgets.Place(top, "Back", new Vector2(0, 1), new Vector2(36, -36), new Vector2(130), new Vector2(0, 1));
        ui.RoundButton(back, "ArrowLeft").Clicked += loader.GeriDonButon;
        surface.AddComponent(new MapSounds());
        // Added after the loops, when the layout already holds its sections and their buttons.
        surface.AddComponent(new MapController { Layout = layout, yakindatxt = soon });
        yield return 1;
    }

    /// <summary>
    /// The base image is the button's target; the ring, lock, padlock and star images laid over it
    /// have RaycastTarget off, so they don't take its presses. The level number goes only into the
    /// holder's name here: the label starts empty and is passed on as numberText.
    /// </summary>
    private static LevelButton Button(GameContent content, SceneObject surface, int level, Vector2 at)
    {
        var holder = Widgets.Place(surface, $"Level {level}", TopLeft, at, new Vector2(ButtonSize), new Vector2(0.5f));
        var image = holder.AddComponent(new UiImage { Sprite = content.Sprite("map/level-node#Base"), PreserveAspect = true });
        var control = holder.AddComponent(new UiButton { Target = image, PressScale = 0.9f });
        var ring = Widgets.Place(holder, "Ring", new Vector2(0.5f), Vector2.Zero, new Vector2(ButtonSize));
        ring.AddComponent(new UiImage { Sprite = content.Sprite("map/level-node#Ring"), PreserveAspect = true, RaycastTarget = false });
        var number = Widgets.Label(Widgets.Place(holder, "Number", new Vector2(0.5f), new Vector2(0, -6), new Vector2(110, 80)), "", 58, stroke: 6);
        var locked = Widgets.Place(holder, "Lock", new Vector2(0.5f), Vector2.Zero, new Vector2(ButtonSize));
        locked.AddComponent(new UiImage { Sprite = content.Sprite("map/level-node#LockedBase"), PreserveAspect = true, RaycastTarget = false });
        var padlock = Widgets.Place(locked, "Padlock", new Vector2(0.5f), new Vector2(0, -4), new Vector2(66, 77));
        padlock.AddComponent(new UiImage { Sprite = content.Sprite("map/lock"), PreserveAspect = true, RaycastTarget = false });
        // Offsets run from the middle of the button's top edge to the star's centre, so the middle
        // star at -16 sits 20 higher than its neighbours at 4.
        SceneObject Star(string name, float x, float y)
        {
            var star = Widgets.Place(holder, name, new Vector2(0.5f, 0), new Vector2(x, y), new Vector2(54), new Vector2(0.5f));
            star.AddComponent(new UiImage { Sprite = content.Sprite("map/star-on"), PreserveAspect = true, RaycastTarget = false });
            return star;
        }
        return holder.AddComponent(new LevelButton
        {
            LeftStar = Star("Left star", -52, 4),
            MiddleStar = Star("Middle star", 0, -16),
            RightStar = Star("Right star", 52, 4),
            Lock = locked,
            button = control,
            numberText = number,
        });
    }
}
