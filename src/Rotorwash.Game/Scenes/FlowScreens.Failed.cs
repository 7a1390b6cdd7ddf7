/*
 * Builds the death screen and hands its pieces to a FailedScreen component, which sits on the
 * canvas root and so is not switched off with the layer. Under the root are the dimmed layer,
 * holding the framed panel, and the big countdown beside it. The layer, the panel, its offer and
 * replay groups and the countdown all start switched off. The pause menu has to exist first,
 * because the replay buttons call its methods. The rebirth effect is a template that bursts once
 * and then removes itself.
 */
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Weapons;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class FlowScreens
{
    public static readonly Rgba Blood = Rgba.Hex("#3a0610");

    /// <summary>The death screen: a red-dimmed layer, the framed offer with its countdown ring, and the countdown after a continue.</summary>
    private static FailedScreen BuildFailed(Scene scene, Widgets ui, PauseMenu pause, FlowHooks hooks, AudioSource sounds, TextureRegion spark)
    {
        // Order 70 puts the screen over the mission layers at 54 and 55 and under the pause menu
        // at 80.
        var root = ui.Canvas(scene, "Death screen", order: 70);
        root.Require<UiRect>().Stretch(0);
        var layer = Widgets.Place(root, "Failed", Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero);
        layer.Require<UiRect>().Stretch(0);
        layer.AddComponent(new UiImage { Color = Blood.WithAlpha(0.5f) });
        layer.SetActive(false);

        var panel = Frame(ui, layer, "Game over", new Vector2(1040, 700));
        Title(panel, Say(scene, "failed.title"), top: 36, size: 78, color: Rgba.Hex("#ff5a4e"));
        var message = Widgets.Place(panel, "Message", new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(900, 150), new Vector2(0.5f, 0));
        var messageLabel = Widgets.Label(message, "", 34, color: Cream);

        // The offer and the replay row below hang from the same anchor, 70 above the panel's foot,
        // so showing both at once would lay one over the other.
        var offer = Widgets.Place(panel, "Offer", new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(940, 340), new Vector2(0.5f, 1));
        var ring = Widgets.Place(offer, "Ring", new Vector2(0.5f, 0), new Vector2(0, 0), new Vector2(170, 170), new Vector2(0.5f, 0));
        ring.AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), Color = Rgba.Hex("#2a2040"), RaycastTarget = false });
        // The fill is as large as the dark disc beneath it, so the disc shows wherever the radial
        // fill has been emptied.
        var fill = Widgets.Place(ring, "Fill", new Vector2(0.5f), Vector2.Zero, new Vector2(170, 170))
            .AddComponent(new UiImage { Sprite = ui.Sprite("round-button"), Mode = FillMode.Radial, Color = Widgets.Gold, RaycastTarget = false });
        var count = Widgets.Label(Widgets.Place(ring, "Count", new Vector2(0.5f), Vector2.Zero, new Vector2(140, 110)), "8", 80, stroke: 7);
        var video = Button(ui, offer, "Video", new Vector2(0.5f, 1), new Vector2(-230, -50), new Vector2(400, 116), Say(scene, "gift.video"), () => { }, "ArrowRight");
        video.Object.AddComponent(new FailedAdsShow());
        // Made without the Button helper, which wants its action at once: this click goes to the
        // screen, which is only created further down. The invariant culture keeps the price's
        // format the same under any system locale.
        var diamonds = Widgets.Place(offer, "Diamonds", new Vector2(0.5f, 1), new Vector2(230, -50), new Vector2(400, 116));
        ui.Button(diamonds, text: FlowTimings.ContinuePrice.ToString(System.Globalization.CultureInfo.InvariantCulture), textSize: 46);
        ui.Icon(diamonds, "Diamond", new Vector2(0, 0.5f), new Vector2(60, -4), 64);
        offer.SetActive(false);

        var replay = Widgets.Place(panel, "Replay", new Vector2(0.5f, 1), new Vector2(0, -70), new Vector2(940, 140), new Vector2(0.5f, 1));
        // Goes through RestartLevelReklamsiz, while the pause menu's own restart button calls
        // RestartLevel; a change to one does not reach the other.
        Button(ui, replay, "Again", new Vector2(0.5f), new Vector2(-230, 0), new Vector2(400, 116), Say(scene, "pause.restart"), pause.RestartLevelReklamsiz, "Reload");
        Button(ui, replay, "Menu", new Vector2(0.5f), new Vector2(230, 0), new Vector2(400, 116), Say(scene, "pause.menu"), pause.AnaMenuyeGit, "Close");
        replay.SetActive(false);

        // A child of the root and not of the layer, so it can show while the layer is switched
        // off.
        var back = Widgets.Place(root, "Countdown", new Vector2(0.5f), new Vector2(0, -120), new Vector2(400, 260));
        var backLabel = Widgets.Label(back, "3", 200, color: Widgets.Gold, stroke: 12);
        back.SetActive(false);

        var hero = hooks.Hero;
        // Without a hero the fields taken from him stay null. CanvasGameFailed is the framed
        // panel, while FailedPanel is the whole dimmed layer around it. The search for FirearmFire
        // takes in switched-off objects too, so a weapon that is not out is still found.
        var screen = root.AddComponent(new FailedScreen
        {
            Character = hero,
            sescal = sounds,
            CanvasGameFailed = panel,
            waitfill = fill,
            KaldigimYerObjesi = offer,
            ReplayMenuObjesi = replay,
            sayactext = count,
            mesajtext = messageLabel,
            CamAnimator = hooks.Overlay,
            olumluses = Clip(scene, InterfaceSounds.Revive),
            olumsuzses = Clip(scene, InterfaceSounds.Refusal),
            rewardButton = video,
            gerisayactxt = backLabel,
            FailedPanel = layer,
            YenidenDogumEffekt = Rebirth(spark),
            // What the orcs' blows touch; his body stays solid, so that he keeps his footing while nothing can hurt him.
            KarakterTemasColl = hero?.Object.FindChild("HitBox")?.Get<Collider2D>(),
            KarakterCanvas = hero?.Transform,
            karakter = hero?.Transform,
            firearmfire = hero?.Object.GetInChildren<FirearmFire>(includeInactive: true).FirstOrDefault(),
        });
        diamonds.Require<UiButton>().Clicked += screen.DiamondsDevamEt;
        // The panel has a switch of its own besides the layer's: both must be on before it shows,
        // and its pop and sound run as it is enabled.
        panel.SetActive(false);
        return screen;
    }

    /// <summary>The rebirth effect: a ring of light rising round the hero, gone once it fades.</summary>
    internal static Template Rebirth(TextureRegion spark) => new("Rebirth", holder =>
    {
        // Emitting is off, so the sparks come only from the burst below. Gravity is positive here,
        // against the -3.5 of the fireworks, so they are drawn upward.
        var glow = holder.AddComponent(new ParticleSystem
        {
            Look = new ParticleLook
            {
                Lifetime = (0.5f, 1.1f),
                Speed = (0.6f, 2.2f),
                Direction = 90,
                Spread = 70,
                Size = (0.45f, 0.05f),
                Radius = 0.8f,
                StartColor = Rgba.Hex("#fff3a8"),
                EndColor = Rgba.Hex("#5ce1ff").WithAlpha(0),
                Gravity = new Vector2(0, 1.5f),
            },
            Additive = true,
            SortingLayer = SortLayers.FrontOfPlay,
            Emitting = false,
            Sprite = spark,
        });
        // BurstOnShow looks for the particle system on its own object and does nothing without
        // one, so both belong on this holder.
        holder.AddComponent(new BurstOnShow { Count = 60 });
        // The longest spark lives 1.1 seconds, so a delay of 2 lets the burst fade out before the
        // object goes; longer lifetimes need a longer delay.
        holder.Destroy(2);
    });
}
