using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The three bands of rank, each with its colour.</summary>
public enum RankBand { Bronze, Silver, Gold }

/// <summary>The rank's labels, badge tint and experience bar.</summary>
public sealed partial class RankSistemi
{
    public const int FirstSilverRank = 22;
    public const int FirstGoldRank = 44;

    /// <summary>The play interface's "YOUR RANK" label, the bare number, and the main menu's label.</summary>
    public UiLabel? Ranktext { get; set; }
    public UiLabel? RanktxtLvl { get; set; }
    public UiLabel? AMrnktxt { get; set; }
    /// <summary>The experience bar's fill.</summary>
    public UiImage? Rankbarimage { get; set; }
    public Rgba bronz { get; set; } = Rgba.White;
    public Rgba silver { get; set; } = Rgba.White;
    public Rgba gold { get; set; } = Rgba.White;
    /// <summary>How fast the bar follows the experience.</summary>
    public int bardoldurmahizi { get; set; } = 1;
    /// <summary>One badge picture for every rank, tinted by band, until each rank has its own.</summary>
    public bool TintBadgeByBand { get; set; }

    public static RankBand BandOf(int rank) => rank >= FirstGoldRank ? RankBand.Gold : rank >= FirstSilverRank ? RankBand.Silver : RankBand.Bronze;

    public Rgba BandColour(int rank) => BandOf(rank) switch { RankBand.Gold => gold, RankBand.Silver => silver, _ => bronz };

    protected override void Update()
    {
        var storedRank = Store.GetInt(RankKeys.Rank);
        if (RanktxtLvl is not null) RanktxtLvl.Text = storedRank.ToString(Languages.Current(Store).Culture);
        if (Ranktext is not null) Ranktext.Text = Texts.Get(this, ProfileTexts.RankPrefix) + storedRank;
        if (RanktxtLvl is not null || Ranktext is not null) FollowBar(Exp / NextLevel);
        if (AMrnktxt is null) return;
        AMrnktxt.Text = Texts.Get(this, ProfileTexts.RankShort) + storedRank;
        // A player who has not ranked up yet has neither key: the bar starts from the same values as the rank.
        FollowBar(Store.GetFloat(RankKeys.Exp, StartingExp) / Store.GetFloat(RankKeys.NextLevel, StartingNextLevel));
    }

    private void FollowBar(float share)
    {
        if (Rankbarimage is null) return;
        share = float.IsFinite(share) ? Math.Clamp(share, 0, 1) : 0;
        var step = GameTime.FixedDeltaTime * bardoldurmahizi;
        Rankbarimage.FillAmount += (share - Rankbarimage.FillAmount) * step;
    }

    private void ColourByBand(int rank)
    {
        var colour = BandColour(rank);
        AMrnktxt!.Color = colour;
        Rankbarimage!.Color = BandOf(rank) == RankBand.Silver ? Rgba.White : colour;
    }
}

/// <summary>Keys of the profile's texts in the text files.</summary>
public static class ProfileTexts
{
    public const string RankPrefix = "rank.prefix";
    public const string RankShort = "rank.short";
}
