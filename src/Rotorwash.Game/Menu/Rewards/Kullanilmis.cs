using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Menu.Rewards;

/// <summary>A row's day marker ("used"): glows on the day on offer and shows a tick on a claimed one.</summary>
public sealed class Kullanilmis : Component
{
    private static readonly Rgba Claimed = new(0.55f, 0.55f, 0.6f, 1);

    public int odulID { get; set; }
    public UiImage? kullanilmisicon { get; set; }
    /// <summary>The glow of the day on offer.</summary>
    public UiImage? aktifodul { get; set; }
    /// <summary>The claimed note.</summary>
    public SceneObject? odulbilgi { get; set; }

    public bool Highlighted { get; private set; }
    public bool ShownClaimed { get; private set; }

    public void SetDay(int day) => odulID = day;

    protected override void Update()
    {
        if (odulID is < 1 or > 5) return;
        Highlighted = Store.GetInt(DailyRewardKeys.Aktifodul) == odulID;
        if (aktifodul is not null) aktifodul.Enabled = Highlighted;
        // The look follows the flag both ways, so a cycle that starts over shows its days unclaimed again.
        ShownClaimed = Store.GetInt(DailyRewardKeys.DayFlag(odulID)) == 1;
        odulbilgi?.SetActive(ShownClaimed);
        if (kullanilmisicon is not null)
        {
            kullanilmisicon.Enabled = true;
            kullanilmisicon.Color = ShownClaimed ? Claimed : Rgba.White;
        }
    }
}
