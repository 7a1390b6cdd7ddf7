using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Flow;

/// <summary>The survival intro ("endless mode screen"): it explains the mode on the first four visits, then gives way to the wave screen.</summary>
public sealed class SonsuzModUI : Component
{
    /// <summary>Times the intro has been closed ("survival entry").</summary>
    public const string Survivalgiris = "survivalgiris";

    public static SonsuzModUI? sonsuzmod => Single<SonsuzModUI>.Instance;

    public UiRect? SurvivalAnim { get; set; }
    /// <summary>The visit count read at the start ("counter").</summary>
    public int sayac { get; private set; }
    public SceneObject? CanvasSurivalIlkGirisEkrani { get; set; }
    public SceneObject? CanvasDalgaStatsEkrani { get; set; }

    private readonly PanelMotion _motion = new();

    protected override void Start()
    {
        sayac = Store.GetInt(Survivalgiris);
        if (sayac > 3)
        {
            CanvasSurivalIlkGirisEkrani?.SetActive(false);
            CanvasDalgaStatsEkrani?.SetActive(true);
        }
        else
        {
            CanvasDalgaStatsEkrani?.SetActive(false);
            CanvasSurivalIlkGirisEkrani?.SetActive(true);
            _motion.Enter(SurvivalAnim);
        }
        Single<SonsuzModUI>.Instance = this;
        MuzikCalar.instance?.LevelBasiMuzikCal();
    }

    /// <summary>The intro's close button ("close the endless mode screen").</summary>
    public void SonsuzModEkraniniKapat()
    {
        Store.SetInt(Survivalgiris, sayac + 1);
        _motion.Exit(SurvivalAnim);
        CanvasDalgaStatsEkrani?.SetActive(true);
        // The card shrinks away first, then its dimmed layer goes.
        CallLater(0.25f, () => CanvasSurivalIlkGirisEkrani?.SetActive(false));
    }
}
