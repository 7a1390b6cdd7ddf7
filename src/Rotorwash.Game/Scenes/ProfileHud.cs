using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;
using Rotorwash.Game.Ui;

namespace Rotorwash.Game.Scenes;

/// <summary>Puts the player's profile into a scene: the wallet and rank with their counters and badge, and the music player.</summary>
public static class ProfileHud
{
    // The one badge picture is bronze; the tints move it toward silver and gold until each rank has its own badge.
    private static readonly Rgba BronzeTint = Rgba.White;
    private static readonly Rgba SilverTint = Rgba.Hex("#aabcff");
    private static readonly Rgba GoldTint = Rgba.Hex("#fff07a");
    private const int BarFollowSpeed = 4;
    /// <summary>One badge a rank: bronze, silver and gold, 22 of each.</summary>
    private const int RankBadgeCount = 66;

    /// <summary>The wallet and rank of a play scene, with the counters top right and the rank badge top left.</summary>
    public static (OyuncuBilgiler Wallet, RankSistemi Rank) Build(SceneObject canvas, Widgets ui, GameContent content)
    {
        var scene = canvas.Scene;
        Texts.Install(scene.Runtime, content);
        var profile = scene.CreateObject("Player profile");
        var wallet = profile.AddComponent(new OyuncuBilgiler
        {
            Coinsekrn = Counter(canvas, ui, "Coins", "Coin", new Vector2(-520, 26)),
            Diamondekrn = Counter(canvas, ui, "Diamonds", "Diamond", new Vector2(-236, 26)),
        });
        var rank = profile.AddComponent(RankBadge(canvas, ui));
        return (wallet, rank);
    }

    /// <summary>The music player with its five tracks; only the first one made in a run stays.</summary>
    public static MuzikCalar MusicPlayer(Scene scene)
    {
        var root = scene.CreateObject("Music player");
        var player = root.AddComponent<MuzikCalar>();
        foreach (var track in Enum.GetValues<MusicTrack>())
        {
            var source = root.CreateChild(track.ToString()).AddComponent(new AudioSource { Group = MixerGroup.Music, Loop = true });
            source.Clip = SoundClips.Find(scene.Runtime, MuzikCalar.TrackClips[(int)track]);
            player[track] = source;
        }
        return player;
    }

    private static UiLabel Counter(SceneObject canvas, Widgets ui, string name, string icon, Vector2 position)
    {
        var pill = Widgets.Place(canvas, name, new Vector2(1, 0), position, new Vector2(260, 72));
        ui.Panel(pill, "bar-back");
        ui.Icon(pill, icon, new Vector2(0, 0.5f), new Vector2(40, 0), 58);
        var amount = Widgets.Place(pill, "Amount", new Vector2(1, 0.5f), new Vector2(-24, -2), new Vector2(170, 52));
        return Widgets.Label(amount, "", 34, TextAlign.Right);
    }

    private static RankSistemi RankBadge(SceneObject canvas, Widgets ui)
    {
        var topLeft = Vector2.Zero;
        var badge = Widgets.Place(canvas, "Rank", topLeft, new Vector2(28, 22), new Vector2(96, 112));
        var image = badge.AddComponent(new UiImage { Sprite = ui.Sprite("rank-badges#Rank0"), PreserveAspect = true, RaycastTarget = false });
        var number = Widgets.Place(badge, "Number", new Vector2(0.5f, 1), new Vector2(0, 14), new Vector2(72, 40), new Vector2(0.5f, 1));
        var experience = Widgets.Place(canvas, "Experience", topLeft, new Vector2(118, 88), new Vector2(250, 22));
        return new RankSistemi
        {
            Rankimage = image,
            RanktxtLvl = Widgets.Label(number, "", 32),
            Rankbarimage = ui.Bar(experience, Widgets.Gold, 0.02f),
            bronz = BronzeTint,
            silver = SilverTint,
            gold = GoldTint,
            bardoldurmahizi = BarFollowSpeed,
            ranklist = [.. Enumerable.Range(0, RankBadgeCount).Select(i => ui.Sprite($"rank-badges#Rank{i}"))],
        };
    }
}
