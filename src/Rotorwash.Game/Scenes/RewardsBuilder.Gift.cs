/*
 * Builds the menu's gift, its floating amount and its video panel, and hands their parts to one
 * AnaMenuGift component that decides what happens. A tap on the picture calls HediyeyiVer; the
 * video button asks OdulluReklam to show its ad; the panel's close button goes back through the
 * gift. OdulAnim is the animation the gift can call on the amount label. Bob runs by itself and
 * keeps the picture pulsing.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Menu.Rewards;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

public static partial class RewardsBuilder
{
    /// <summary>The gift on the menu, its "+amount" and its watch-video panel.</summary>
    private static void Gift(Scene scene, Widgets ui, SceneObject root)
    {
        var holder = Widgets.Place(root, "Gift", new Vector2(1, 0), new Vector2(-60, 120), new Vector2(200, 220));
        var gift = holder.AddComponent(new AnaMenuGift());
        gift.sescal = Speaker(holder);
        gift.odulsesicoi = AudioMixer(scene).Clip(InterfaceSounds.DoubledReward);
        gift.odulsesidia = AudioMixer(scene).Clip(InterfaceSounds.DoubledReward);

        // The glow, picture and caption hang from this item, while the amount is its sibling under
        // the holder. Hiding GiftItem therefore leaves the amount free to show.
        var item = Widgets.Place(holder, "Gift item", TopLeft, Vector2.Zero, Vector2.Zero);
        item.Require<UiRect>().Stretch(0);
        var glow = Widgets.Place(item, "Glow", Centre, Vector2.Zero, new Vector2(260));
        glow.AddComponent(new UiImage { Sprite = ui.Sprite("glow"), Color = Widgets.Gold.WithAlpha(0.6f), RaycastTarget = false });
        var picture = Widgets.Place(item, "Picture", Centre, new Vector2(0, -10), new Vector2(170), Centre);
        var image = picture.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#Gift"), PreserveAspect = true });
        picture.AddComponent(new UiButton { Target = image, PressScale = 0.88f }).Clicked += gift.HediyeyiVer;
        picture.AddComponent(new Bob());
        Caption(Widgets.Place(item, "Caption", new Vector2(0.5f, 1), new Vector2(0, 6), new Vector2(220, 50), new Vector2(0.5f, 1)), "gift.title", 34, Widgets.Gold);
        gift.GiftItem = item;
        gift.GiftResimTrans = picture.Require<UiRect>();

        var amount = Widgets.Place(holder, "Amount", Centre, new Vector2(44, -60), new Vector2(260, 80), Centre);
        gift.odulgostergetxt = Widgets.Label(amount, "", 54, stroke: 5);
        // Starts invisible; text and colour are left for the gift to set.
        gift.odulgostergetxt.Color = Rgba.Clear;
        gift.OdulTextTrans = amount.Require<UiRect>();
        // Expects the label to have been given a visible colour first: the fade keeps the current
        // colour and only takes its alpha to 0, so from Clear there would be nothing to see.
        gift.OdulAnim = () =>
        {
            // Each run must start from the resting place, because the one before left the label
            // 110 higher, at -170 instead of -60.
            amount.Require<UiRect>().AnchoredPosition = new Vector2(44, -60);
            amount.Require<UiRect>().MoveTo(new Vector2(44, -170), 1.4f);
            // Slightly longer than the move, 1.6 against 1.4, so the label is still fading when it
            // comes to rest.
            gift.odulgostergetxt.CrossFadeColor(gift.odulgostergetxt.Color.WithAlpha(0), 1.6f);
        };

        var (layer, panel) = Framed(ui, scene, "Watch video", 70, "gift.title", new Vector2(900, 560));
        var bigGift = Widgets.Place(panel, "Picture", new Vector2(0.5f, 0), new Vector2(0, 120), new Vector2(170), new Vector2(0.5f, 0));
        bigGift.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#Gift"), PreserveAspect = true, RaycastTarget = false });
        Caption(Widgets.Place(panel, "Text", new Vector2(0.5f, 0), new Vector2(0, 300), new Vector2(780, 100), new Vector2(0.5f, 0)), "gift.watch", 38, Widgets.Cream);
        var video = Widgets.Place(panel, "Video", new Vector2(0.5f, 1), new Vector2(0, -40), new Vector2(420, 120));
        gift.rewardButtons = ui.Button(video);
        // The instance is looked up at each click, not when the menu is built; with none present
        // the click does nothing.
        gift.rewardButtons.Clicked += () => OdulluReklam.instance?.ReklamiGoster();
        var play = Widgets.Place(video, "Play", new Vector2(0, 0.5f), new Vector2(60, -4), new Vector2(70));
        play.AddComponent(new UiImage { Sprite = ui.Sprite("menu-icons#Play"), PreserveAspect = true, RaycastTarget = false });
        Caption(Widgets.Place(video, "Caption", Centre, new Vector2(40, -4), new Vector2(290, 70)), "gift.video", 36);
        // The panel's own close goes through the gift, as a grant does.
        layer.FindChild("Close")!.Require<UiButton>().Clicked += gift.VideoIzleEkranKapat;
        // The gift gets the whole layer, dimming and frame included, and the layer starts hidden
        // until something shows it.
        gift.WatchPanel = layer;
        layer.SetActive(false);
    }

    /// <summary>A gentle rise and fall, so that the gift asks to be tapped.</summary>
    private sealed class Bob : Component
    {
        /// <summary>
        /// Time since the start, unscaled, so the pulse goes on even at a time scale of 0.
        /// </summary>
        private float _t;

        protected override void Update()
        {
            _t += Time.UnscaledDeltaTime;
            // It is the size that changes, not the position: between 0.95 and 1.05, with a full
            // cycle about every 2.1 seconds (2π / 3).
            Require<UiRect>().EffectScale = 1 + 0.05f * MathF.Sin(_t * 3);
        }
    }
}
