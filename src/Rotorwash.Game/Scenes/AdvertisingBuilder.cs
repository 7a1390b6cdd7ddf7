/*
 * Sets up advertising in a scene from the unit identifiers in ads.yaml. The first call builds a
 * canvas with a hidden panel, a countdown and a close button, then the OdulluReklam service that
 * works with it. Panel and service are given the same LocalAdPlatform, which is what ties them
 * together. When a service instance already exists, a call adds just another OdulluReklam and
 * builds no panel.
 */
using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Menu.Ads;
using Rotorwash.Game.Ui;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Rotorwash.Game.Scenes;

/// <summary>
/// The advertising service of the main menu, on the local stand-in, with the placeholder panel that shows its
/// advertisements. Both outlive the menu, so that a level's continue and doubled reward can be watched.
/// </summary>
internal static class AdvertisingBuilder
{
    /// <summary>
    /// Camel case maps the key rewardedAndroid to RewardedAndroid; a key with no matching property
    /// makes the read throw.
    /// </summary>
    private static readonly IDeserializer Reader = new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public static void Build(Scene scene, GameContent content)
    {
        var file = Reader.Deserialize<UnitsFile>(File.ReadAllText(content.File("catalogue", "ads.yaml")));
        // The arguments go by position, rewarded before interstitial and Android before iOS; all
        // four are strings, so a swap would still compile.
        var units = new AdUnits(file.RewardedAndroid, file.RewardedIos, file.InterstitialAndroid, file.InterstitialIos);
        // A later copy of the service only asks for a new video and goes; the first one's panel serves it.
        if (OdulluReklam.instance is not null)
        {
            scene.CreateObject("Advertising").AddComponent(new OdulluReklam { Platform = new LocalAdPlatform(), Units = units });
            return;
        }
        // One object for both the panel and the service below; with two, the panel would be
        // listening to a platform the service doesn't use.
        var platform = new LocalAdPlatform();
        var ui = new Widgets(content);
        var layer = ui.Canvas(scene, "Advertisement", order: 99);
        layer.Require<UiRect>().Stretch(0);
        var panel = Widgets.Fill(layer, "Screen");
        panel.AddComponent(new UiImage { Color = FlowScreens.Dim.WithAlpha(0.9f) });
        var frame = Widgets.Place(panel, "Frame", new Vector2(0.5f), Vector2.Zero, new Vector2(980, 560));
        ui.Panel(frame);
        FlowScreens.Title(frame, FlowScreens.Say(scene, "ads.title"));
        var line = Widgets.Place(frame, "Placeholder", new Vector2(0.5f), new Vector2(0, -40), new Vector2(820, 140));
        Widgets.Label(line, FlowScreens.Say(scene, "ads.placeholder"), 38, color: FlowScreens.Cream, stroke: 3);
        var count = Widgets.Place(frame, "Countdown", new Vector2(0.5f), new Vector2(0, 70), new Vector2(700, 70));
        // Sits on the layer, not on the panel it controls, so its own object stays active while
        // the panel is hidden.
        var stand = layer.AddComponent(new AdStandInPanel
        {
            Platform = platform,
            Panel = panel,
            Countdown = Widgets.Label(count, "", 44, color: Widgets.Gold, stroke: 5),
            RewardIn = FlowScreens.Say(scene, "ads.rewardIn"),
            RewardEarned = FlowScreens.Say(scene, "ads.rewardEarned"),
            NoReward = FlowScreens.Say(scene, "ads.noReward"),
        });
        FlowScreens.Button(ui, frame, "Close", new Vector2(0.5f, 1), new Vector2(0, -90), new Vector2(340, 100), FlowScreens.Say(scene, "ads.close"), stand.Close);
        // Hides just the panel, once its contents are built and wired; the layer around it stays
        // active.
        panel.SetActive(false);
        scene.CreateObject("Advertising").AddComponent(new OdulluReklam { Platform = platform, Units = units });
    }

    private sealed class UnitsFile
    {
        /// <summary>
        /// The empty defaults stand when the file leaves a key out, so a missing unit reads as an
        /// empty string, not null.
        /// </summary>
        public string RewardedAndroid { get; set; } = "";
        public string RewardedIos { get; set; } = "";
        public string InterstitialAndroid { get; set; } = "";
        public string InterstitialIos { get; set; } = "";
    }
}
