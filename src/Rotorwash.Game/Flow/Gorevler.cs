using Rotorwash.Engine.Motion;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

/// <summary>The level's missions ("missions"): the mission screen at the start, the timer when one is timed, and the evaluation at the end.</summary>
public sealed partial class Gorevler : Component
{
    public static Gorevler? gorev => Single<Gorevler>.Instance;

    /// <summary>The level's number, 1 to 8.</summary>
    public int Level { get; set; }
    /// <summary>The level's missions ("mission list").</summary>
    public List<Gorev> gorevlistesi { get; } = [];
    /// <summary>The mission screen ("mission screen") and the part of it that stays until the opening ends.</summary>
    public SceneObject? GorevEkrani { get; set; }
    public SceneObject? par1 { get; set; }
    /// <summary>The finish panel's three stars.</summary>
    public SceneObject? str1 { get; set; }
    public SceneObject? str2 { get; set; }
    public SceneObject? str3 { get; set; }
    /// <summary>The upper and lower bars that frame the opening; they leave when it ends.</summary>
    public UiRect? BGustanim { get; set; }
    public UiRect? BGaltanim { get; set; }
    /// <summary>The level's label in the title ("which mission").</summary>
    public string Kacincigorev { get; set; } = "";
    /// <summary>The text key of the title's last word ("mission word").</summary>
    public string GorevSozu { get; set; } = "";
    public SceneObject? gorevpanel { get; set; }
    public SceneObject? gorevfinishpanel { get; set; }
    public Template? StartRow { get; set; }
    public Template? FinishRow { get; set; }
    /// <summary>The on-screen timer ("time counter"); may be absent.</summary>
    public SceneObject? SureSayac { get; set; }
    public UiLabel? gorevbaslik { get; set; }
    /// <summary>The player has closed the mission screen ("first tap").</summary>
    public bool ilktik { get; private set; }
    /// <summary>The first, second and third star mission is done.</summary>
    public bool ilkgorev { get; private set; }
    public bool ikincigorev { get; private set; }
    public bool ucuncugorev { get; private set; }
    /// <summary>The hero's maximum health, written by his health when the level starts.</summary>
    public float karakterHPsi { get; set; }
    /// <summary>The title's first word.</summary>
    public string mission { get; private set; } = "";
    /// <summary>No timed mission met yet while the start rows were built.</summary>
    public bool gtsislemyapildi { get; private set; } = true;

    protected override void Awake() => Single<Gorevler>.Instance = this;

    protected override void Start()
    {
        MuzikCalar.instance?.LevelBasiMuzikCal();
        mission = Texts.Get(this, "missions.title");
        foreach (var gorev in gorevlistesi) StartRowFor(gorev);
        if (gorevbaslik is not null) gorevbaslik.Text = mission + Kacincigorev + " " + (GorevSozu.Length > 0 ? Texts.Get(this, GorevSozu) : "");
    }

    private void StartRowFor(Gorev gorev)
    {
        var row = Row(StartRow, gorevpanel, gorev);
        if (gtsislemyapildi)
        {
            // The first timed mission switches the timer on for good; until one is met it stays off.
            if (gorev.IsTimed) gtsislemyapildi = false;
            if (MesafeVeSure.msfsr is { } record) record.suresayacaktifmi = gorev.IsTimed;
            SureSayac?.SetActive(gorev.IsTimed);
        }
        if (Store.HasKey(FlowKeys.MissionDone(gorev.gorevid))) gorev.gorevtamamlandi = gorev.gorevyapildimi = true;
        if (row is null) return;
        row.Texts(Texts.Get(this, gorev.gorevtanimi), Counter(gorev.oduldegeri), Counter(gorev.odulexpdegeri));
        row.ShowCurrency(gorev.gorevodulturu);
        row.TextColor(gorev.gorevyapildimi ? Ogetutucugorev.Done : Ogetutucugorev.Open);
        row.Marks(earned: gorev.gorevyapildimi, missed: false, result: !gorev.gorevyapildimi, earlier: gorev.gorevyapildimi);
    }

    /// <summary>Closes the mission screen: 1 is the player's button, 2 the end of the level's opening, which acts only after 1.</summary>
    public void GorevEkraniniKapat(int i)
    {
        if (i == 1 && !ilktik)
        {
            GorevEkrani?.SetActive(false);
            ilktik = true;
        }
        else if (i == 2 && ilktik)
        {
            par1?.SetActive(false);
            Leave(BGustanim, -1);
            Leave(BGaltanim, 1);
        }
    }

    private static void Leave(UiRect? bar, int direction)
    {
        if (bar is null) return;
        bar.MoveTo(bar.AnchoredPosition + new System.Numerics.Vector2(0, direction * bar.Rect.Size.Y), 0.5f, Ease.CubicIn);
    }

    private Ogetutucugorev? Row(Template? template, SceneObject? parent, Gorev gorev)
    {
        if (template is null || parent is null) return null;
        var row = Scene.Spawn(template, default, parent).Require<Ogetutucugorev>();
        row.ogeID = gorev.gorevid;
        return row;
    }

    private string Counter(int amount) => Languages.Current(Store).Format(NumberPatterns.Counter, amount);
}
