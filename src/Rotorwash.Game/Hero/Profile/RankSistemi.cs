using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The player's experience and rank: each rank needs 100 more than the one before, and each rank-up raises the ammunition caps.</summary>
public sealed partial class RankSistemi : Component
{
    public const float StartingExp = 5;
    public const float StartingNextLevel = 200;
    public const float NextLevelStep = 100;
    /// <summary>The highest rank with a badge of its own; higher ranks keep it.</summary>
    public const int HighestBadge = 65;

    /// <summary>The rank system of the current scene.</summary>
    public static RankSistemi? rankSistemi => Single<RankSistemi>.Instance;

    public int Rank { get; private set; }
    /// <summary>Experience within the rank.</summary>
    public float Exp { get; private set; } = StartingExp;
    /// <summary>The experience that completes the rank.</summary>
    public float NextLevel { get; private set; } = StartingNextLevel;

    /// <summary>The badges by rank.</summary>
    public IReadOnlyList<TextureRegion> ranklist { get; set; } = [];
    /// <summary>The badge shown.</summary>
    public UiImage? Rankimage { get; set; }
    /// <summary>Shown at <see cref="KarakterCanvas"/>, under <see cref="karakter"/>, at every rank-up.</summary>
    public Template? LevelUpEfekt { get; set; }
    public Transform? KarakterCanvas { get; set; }
    public SceneObject? karakter { get; set; }

    // Loaded on waking, so that experience given by a component that starts first is added to the stored values.
    protected override void Awake()
    {
        Single<RankSistemi>.Instance = this;
        // A damaged threshold of nothing or less would rank up forever; a damaged amount would never fill the bar.
        NextLevel = Store.GetFloat(RankKeys.NextLevel, StartingNextLevel) is var next && float.IsFinite(next) && next > 0 ? next : StartingNextLevel;
        Exp = Store.GetFloat(RankKeys.Exp, StartingExp) is var exp && float.IsFinite(exp) && exp >= 0 ? exp : StartingExp;
        Rank = Store.GetInt(RankKeys.Rank);
    }

    protected override void Start()
    {
        if (Rankbarimage is not null) Rankbarimage.FillAmount = 0.02f;
        ShowBadge(Rank);
        if (AMrnktxt is not null && Rankbarimage is not null) ColourByBand(Rank);
    }

    /// <summary>Adds experience; each rank it completes stores the rank, the next threshold and the raised caps.</summary>
    public void ExpEkle(int amount)
    {
        Exp += amount;
        while (Exp >= NextLevel)
        {
            Rank += 1;
            Exp -= NextLevel;
            if (LevelUpEfekt is not null && KarakterCanvas is not null)
                Scene.Spawn(LevelUpEfekt, KarakterCanvas.Position, karakter.Alive());
            Store.SetInt(RankKeys.Rank, Rank);
            NextLevel += NextLevelStep;
            Store.SetFloat(RankKeys.NextLevel, NextLevel);
            ShowBadge(Rank);
            OyuncuBilgiler.RaiseCaps(Store, OyuncuBilgiler.oyuncubilgisi, Rank);
        }
        Store.SetFloat(RankKeys.Exp, Exp);
        Store.Save();
    }

    private void ShowBadge(int rank)
    {
        var index = Math.Clamp(rank, 0, HighestBadge);
        if (Rankimage is not null && index < ranklist.Count) Rankimage.Sprite = ranklist[index];
        if (Rankimage is not null && TintBadgeByBand) Rankimage.Color = BandColour(rank);
    }
}
