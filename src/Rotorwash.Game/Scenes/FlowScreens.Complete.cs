/*
 * Builds the level-complete screen and the fireworks, and wires them to the objects that run them.
 * BuildComplete lays out the panel, gives the stars and the results column to the missions object,
 * connects two buttons to the pause menu, and passes the remaining parts to a LevelBitis
 * component, which it returns. The layer, titles, gold stars and fireworks start hidden, and the
 * number pulses and counting sound start disabled, so building the screen shows and plays nothing.
 * The small helpers below each make one kind of part.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class FlowScreens
{
    /// <summary>The level-complete screen: result header, stars, the four counters, the mission results and the doubled-reward offer.</summary>
    private static LevelBitis BuildComplete(Scene scene, Widgets ui, Gorevler missions, PauseMenu pause, FlowHooks hooks, AudioSource sounds, TextureRegion spark)
    {
        var layer = Layer(ui, scene, "Level complete", 60, dim: 0.4f, shown: false);
        var panel = Frame(ui, layer, "Panel", new Vector2(1180, 900), new Vector2(0, 20));
        // A plain ribbon across the top, tinted by the result.
        var band = Widgets.Place(panel, "Header", new Vector2(0.5f, 0), new Vector2(0, -34), new Vector2(1000, 150), new Vector2(0.5f, 0));
        // Gold is only the starting tint; the image is passed on as CompleteBG so that the result
        // can recolour it.
        var header = band.AddComponent(new UiImage { Sprite = ui.Sprite("ribbon-plain"), Mode = FillMode.Sliced, Color = Widgets.Gold, RaycastTarget = false });
        // Both titles occupy the same place on the ribbon and start hidden, so only the one that
        // fits the result should be shown.
        var won = Header(band, Say(scene, "complete.won"), Cream);
        var lost = Header(band, Say(scene, "complete.failed"), Cream);

        var stars = new SceneObject[3];
        for (var i = 0; i < 3; i++)
        {
            // The middle star is larger and sits higher: x runs -190, 0, 190, with y at 134 for
            // the middle and 160 for its neighbours, y being counted downwards.
            var size = i == 1 ? 160 : 124;
            var at = new Vector2((i - 1) * 190, i == 1 ? 134 : 160);
            // A dark star stays visible in the same place and size as the gold one, so a star that
            // is not earned still shows as an empty slot.
            ui.Icon(panel, "Star", new Vector2(0.5f, 0), at, size, Rgba.Hex("#3a3150")).Object.Name = $"Slot {i + 1}";
            var star = ui.Icon(panel, "Star", new Vector2(0.5f, 0), at, size, Widgets.Gold).Object;
            star.AddComponent(new PopOnShow { From = 2.6f, Seconds = 0.45f, Sound = InterfaceSounds.Stars[i] });
            // The gold star has to start hidden, because its pop and its sound belong to the
            // moment it is shown.
            star.SetActive(false);
            stars[i] = star;
        }
        (missions.str1, missions.str2, missions.str3) = (stars[0], stars[1], stars[2]);

        var counters = Widgets.Place(panel, "Counters", new Vector2(0, 0), new Vector2(50, 330), new Vector2(CounterWidth, 340), Vector2.Zero);
        // The third argument is the row, counted from the top, so the order on screen is diamonds,
        // coins, time, kills.
        var (diamond, danim) = Counter(ui, counters, 0, "Diamond", null);
        var (coin, canim) = Counter(ui, counters, 1, "Coin", null);
        var (time, tanim) = Counter(ui, counters, 2, null, Say(scene, "complete.time"));
        var (kill, kanim) = Counter(ui, counters, 3, null, Say(scene, "complete.kills"));
        // In the panel's width of 1180 the counters span 50 to 390 and this column 410 to 1140, a
        // gap of 20; widening either side by more than that makes them overlap.
        var results = Widgets.Place(panel, "Results", new Vector2(1, 0), new Vector2(-40, 330), new Vector2(730, 330), new Vector2(1, 0));
        // The column is left empty here; the layout stacks whatever rows are added to it, 10
        // apart.
        results.AddComponent(new UiRowLayout { Vertical = true, Spacing = 10, ControlChildWidth = true });
        missions.gorevfinishpanel = results;

        // Only an empty holder: the button comes from the OfferButton template, which has the same
        // size of 420 by 116.
        var offer = Widgets.Place(panel, "Offer", new Vector2(0.5f, 1), new Vector2(0, -80), new Vector2(420, 116));
        // Enabling the source starts the looping sound and disabling it ends it, so the count
        // needs no separate play call. It must exist before the component below, which also takes
        // its clip.
        var tick = scene.CreateObject("Counting").AddComponent(new AudioSource { Clip = Clip(scene, InterfaceSounds.CountUp), Loop = true, PlayWhenEnabled = true, Enabled = false });
        IconButton(ui, panel, "Restart", new Vector2(0, 1), new Vector2(130, -80), "Reload").Clicked += pause.LevelCompleteRestartButon;
        IconButton(ui, panel, "Map", new Vector2(1, 1), new Vector2(-130, -80), "ArrowRight").Clicked += pause.LevellereGit;

        // The component sits on an object of its own, outside the hidden layer, so the layer's
        // hiding does not switch it off. Without a hero in the hooks, karakter is null.
        var screen = scene.CreateObject("Level end").AddComponent(new LevelBitis
        {
            CanvasKarakterBilgi = hooks.HeroInfoCanvas,
            CanvasKontroller = hooks.ControlsCanvas,
            CanvasMissionComp = layer,
            Reward2xTrans = offer,
            RewardButon = OfferButton(ui, Say(scene, "complete.double")),
            LevelCompStatsAnim = counters.Require<UiRect>(),
            CompleteBG = header,
            coinTxt = coin,
            diamondTxt = diamond,
            killTxt = kill,
            timeTxt = time,
            canim = canim,
            danim = danim,
            kanim = kanim,
            tanim = tanim,
            counterses = tick,
            killses = tick.Clip,
            olumluses = Clip(scene, InterfaceSounds.DoubledReward),
            SesCal = sounds,
            karakter = hooks.Hero?.Object,
            miscompheader = won,
            misfaildheader = lost,
            FireworkEffect = FireworkShow(scene, spark, sounds),
            Timeobjesi = time.Object.Parent,
            bloodeffekt = hooks.Overlay,
        });
        return screen;
    }

    /// <summary>The counters' column; the mission results take the rest of the panel.</summary>
    private const float CounterWidth = 340;

    /// <summary>
    /// The position is an offset from the anchor, so the two bottom corners use mirrored x values,
    /// 130 and -130.
    /// </summary>
    private static UiButton IconButton(Widgets ui, SceneObject panel, string name, Vector2 anchor, Vector2 at, string icon) =>
        ui.Button(Widgets.Place(panel, name, anchor, at, new Vector2(150, 116)), icon: icon);

    /// <summary>
    /// The translated text also serves as the object's name, so find a title by its reference and
    /// not by a fixed name.
    /// </summary>
    private static SceneObject Header(SceneObject band, string text, Rgba color)
    {
        var holder = Widgets.Place(band, text, new Vector2(0.5f), new Vector2(0, -14), new Vector2(760, 90));
        Widgets.Label(holder, text, 66, color: color, stroke: 7);
        holder.AddComponent(new PopOnShow { From = 1.6f, Seconds = 0.4f, Sound = InterfaceSounds.Banner });
        holder.SetActive(false);
        return holder;
    }

    /// <summary>A counter line: an icon or a word, and the number, which throbs while it counts.</summary>
    private static (UiLabel Number, Component Pulse) Counter(Widgets ui, SceneObject parent, int line, string? icon, string? word)
    {
        // Give an icon or a word: the icon wins if both are present, and with neither there is no
        // name for the row. Rows are 84 apart and 76 high, so the fourth spans 252 to 328 and
        // still fits the column's 340.
        var row = Widgets.Place(parent, icon ?? word!, Vector2.Zero, new Vector2(0, line * 84), new Vector2(CounterWidth, 76), Vector2.Zero);
        row.AddComponent(new UiImage { Sprite = ui.Sprite("bar-back"), Mode = FillMode.Sliced, RaycastTarget = false });
        if (icon is not null) ui.Icon(row, icon, new Vector2(0, 0.5f), new Vector2(48, 0), 56);
        else Widgets.Label(Widgets.Place(row, "Word", new Vector2(0, 0.5f), new Vector2(20, 0), new Vector2(160, 56), new Vector2(0, 0.5f)), word!, 30, TextAlign.Left);
        var number = Widgets.Place(row, "Number", new Vector2(1, 0.5f), new Vector2(-24, 0), new Vector2(CounterWidth - 190, 64), new Vector2(1, 0.5f));
        var label = Widgets.Label(number, "0", 46, TextAlign.Right, Widgets.Gold, stroke: 5);
        // The pulse starts disabled and is returned beside the number, so that the screen can
        // switch it on while that number counts.
        return (label, number.AddComponent(new CountPulse { Enabled = false }));
    }

    /// <summary>
    /// The template's object gets its rect here, whereas parts made with Place receive one from it.
    /// The pop is part of the template, so it comes with each button made from it.
    /// </summary>
    private static Template OfferButton(Widgets ui, string caption) => new("Double reward", holder =>
    {
        holder.AddComponent(new UiRect { SizeDelta = new Vector2(420, 116) });
        ui.Button(holder, text: caption, textSize: 34);
        ui.Icon(holder, "Diamond", new Vector2(0, 0.5f), new Vector2(-20, -34), 64);
        holder.AddComponent(new PopOnShow { From = 0.2f, Seconds = 0.4f, Sound = InterfaceSounds.Pop });
    });

    /// <summary>The fireworks behind a won level: a few shells that take turns to burst.</summary>
    private static SceneObject FireworkShow(Scene scene, TextureRegion spark, AudioSource sounds)
    {
        var show = scene.CreateObject("Fireworks");
        // The fireworks share their speaker with the level-end component, which receives the same
        // source.
        var fireworks = show.AddComponent(new Fireworks { Speaker = sounds, Bang = Clip(scene, InterfaceSounds.Firework) });
        for (var i = 0; i < 4; i++)
        {
            // Each shell starts silent and without particles, as Emitting is false, and waits for
            // Fireworks to set it off. Four shells of 200 particles cap the show at 800.
            var shell = show.CreateChild($"Shell {i}").AddComponent(new ParticleSystem
            {
                Sprite = spark,
                Look = Fireworks.Spark,
                Additive = true,
                MaxParticles = 200,
                SortingLayer = SortLayers.FrontOfPlay,
                Emitting = false,
            });
            fireworks.Shells.Add(shell);
        }
        // The whole show is switched off once its shells are in the list; LevelBitis gets it as
        // FireworkEffect.
        show.SetActive(false);
        return show;
    }
}
