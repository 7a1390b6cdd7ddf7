using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Flow;

/// <summary>The survival director ("endless mode"): numbered waves that grow without end, a burst and a trickle of enemies each, and supply crates between them.</summary>
/// <remarks>Its presence also tells the death screen that this is the survival scene. Nothing of a run is stored.</remarks>
public sealed partial class SonsuzMod : Component
{
    public static SonsuzMod? snsz => Single<SonsuzMod>.Instance;

    /// <summary>Where the hero waits while the wave screen shows: the safe ledge high above the field.</summary>
    public static readonly Vector3 ParkingPoint = new(22.5f, 55.5f, 180);

    public SonsuzModHelikopter? HelikopterScript { get; set; }
    public SceneObject? helikopterses { get; set; }
    /// <summary>The hero: parked between waves, put back at the revive, followed by the camera.</summary>
    public Transform Karakter { get; set; } = null!;
    /// <summary>The camera's backdrop, which widens during the tour.</summary>
    public Transform? KameraBG { get; set; }
    public SceneObject? KarakterStats { get; set; }
    /// <summary>The on-screen controls, hidden between waves.</summary>
    public SceneObject? ControllerAnim { get; set; }
    /// <summary>The barrier between the two sides, gone for good from wave 8 on ("camera barrier").</summary>
    public SceneObject? KameraEngeli { get; set; }
    /// <summary>The revive effect ("rebirth effect").</summary>
    public Template? YenidenDogumEffekt { get; set; }
    public Template? IkmalDemirKutu { get; set; }
    public Template? IkmalOdunKutu { get; set; }
    /// <summary>Where above the hero the revive effect appears.</summary>
    public Transform? KarakterCanvas { get; set; }
    /// <summary>The hero's body: remembered at each wave end, where he comes back.</summary>
    public Transform karakter { get; set; } = null!;
    /// <summary>The seven tour points: 0 to 3 on the left side, 4 to 6 on the right.</summary>
    public List<Transform> KameraHaritaBolgeleri { get; } = [];
    public UiImage? BG1Image { get; set; }
    public UiImage? BG2Image { get; set; }
    /// <summary>The wave screen, which slides in and out.</summary>
    public UiRect? DalgaEkranAnim { get; set; }
    /// <summary>The skip-tour button.</summary>
    public SceneObject? KameraDolasmaGecBut { get; set; }
    public SceneObject? KameraBloodEfekt { get; set; }
    public AudioSource? sescal { get; set; }
    public AudioClip? DalgaEkranGirisEfekt { get; set; }
    public AudioClip? Revive { get; set; }
    public AudioClip? DrumDrum { get; set; }
    public UiLabel? DalgaText { get; set; }
    /// <summary>The enemies left on the field.</summary>
    public UiLabel? KalanDusText { get; set; }
    public List<Transform> OlusturulanDusmanlar { get; } = [];
    public List<Transform> OlusturulanKutular { get; } = [];
    /// <summary>The enemy kinds, weakest first; a tier spawns kinds 0 to the tier.</summary>
    public List<Template> Dusmanlar { get; } = [];
    /// <summary>Twelve spawn points: 0 to 6 on the left side, 7 to 11 on the right.</summary>
    public List<Transform> SpawnKonumlari { get; } = [];
    /// <summary>Crate drop spans: element 0 the start x, element 1 the end x.</summary>
    public List<Transform> IkmalSpawnSol { get; } = [];
    public List<Transform> IkmalSpawnSag { get; } = [];
    /// <summary>Wave-screen tints by wave range, entries 1 to 4.</summary>
    public List<Rgba> DalgaBGColor { get; } = [];
    public List<Rgba> DalgaHeaderTextColor { get; } = [];
    /// <summary>Called with each enemy placed, so that the scene can tie it to the hero.</summary>
    public Action<SceneObject>? Placed { get; set; }

    public int dusmansayisi { get; private set; }
    public string dalgakelimesi { get; private set; } = "Wave ";
    public Vector3 krktrensonkonum { get; private set; }
    public int DalgaCount { get; private set; } = 1;
    public int AnlikDalga { get; private set; } = 1;
    public bool DusmanSpawnDurumu { get; private set; } = true;
    public bool KarakterAktifkenSpawnEt { get; set; }
    public int maxspawnenemycnt { get; set; } = 9;
    public int minspawnenemycnt { get; set; } = 6;
    public float minenemyspawntime { get; private set; } = 1.7f;
    public float maxenemyspawntime { get; private set; } = 2.6f;
    public int direkoluscakenemycnt { get; private set; } = 5;
    public int enemykacinciseviye { get; private set; }
    public int spawnolacakdussayisi { get; private set; }
    public bool birkezgir { get; private set; } = true;
    public bool teksefergir { get; private set; } = true;
    public bool ikmalikitaraftadami { get; private set; }
    public int toplamikmalsayisi { get; private set; } = 4;
    public bool birkerelikgir { get; private set; } = true;
    public bool kameraengelikapat { get; private set; } = true;

    /// <summary>How many times a wave has ended; each wave ends once.</summary>
    public int WavesEnded { get; private set; }

    private readonly PanelMotion _waveScreen = new();

    /// <summary>The wave word in each language, each ending with a blank.</summary>
    private static readonly Dictionary<int, string> WaveWords = new() { [1] = "Dalga ", [2] = "Vague ", [3] = "Welle ", [4] = "Onda ", [5] = "Onda ", [6] = "Ola " };

    protected override void OnEnable() => dalgakelimesi = WaveWords.GetValueOrDefault(Store.GetInt(LanguageKeys.Oyundili), "Wave ");

    protected override void Awake() => Single<SonsuzMod>.Instance = this;

    protected override void Start()
    {
        pointerImage = pointerRectTransform?.Object.Get<UiImage>();
        DalgaCount = AnlikDalga = 1;
        spawnolacakdussayisi = Random.Range(minspawnenemycnt, maxspawnenemycnt);
        StartRoutine(IkmalYap(toplamikmalsayisi, ikmalikitaraftadami));
    }

    protected override void Update()
    {
        if (DusmanSpawnDurumu && DalgaCount == AnlikDalga)
        {
            StartRoutine(SpawnEnemy(direkoluscakenemycnt, spawnolacakdussayisi, enemykacinciseviye, minenemyspawntime, maxenemyspawntime));
            DusmanSpawnDurumu = false;
        }
        if (OlusturulanDusmanlar.Count == 0 && birkezgir) EndWave();
        if (DalgaText is not null) DalgaText.Text = dalgakelimesi + DalgaCount.ToString(CultureInfo.InvariantCulture);
        OlenDusmanlariListedenTemizle();
        if (KalanDusText is not null) KalanDusText.Text = OlusturulanDusmanlar.Count.ToString(CultureInfo.InvariantCulture);
    }

    private void EndWave()
    {
        if (DrumDrum is not null) sescal?.PlayOneShot(DrumDrum);
        krktrensonkonum = karakter.Position;
        KameraBloodEfekt?.SetActive(false);
        IkmalleriTemizle();
        DalgaCount = AnlikDalga = DalgaCount + 1;
        direkoluscakenemycnt++;
        spawnolacakdussayisi += 2;
        minenemyspawntime -= 0.03f;
        maxenemyspawntime -= 0.04f;
        var change = WaveTable.For(DalgaCount);
        enemykacinciseviye = change.Tier ?? enemykacinciseviye;
        toplamikmalsayisi += change.MoreCrates;
        if (change.BothSides) ikmalikitaraftadami = true;
        if (change.Tint is { } tint) Tint(tint);
        StartRoutine(BirazBekleDalgaEkraniOyleAc());
        birkezgir = false;
        teksefergir = true;
        // The screen's button and the tour's skip must work whatever the trickle was doing when the field was cleared.
        birkerelikgir = true;
        teksefergirdolasmabitir = true;
        WavesEnded++;
        StartRoutine(IkmalYap(toplamikmalsayisi, ikmalikitaraftadami));
    }

    private void Tint(int index)
    {
        if (index < DalgaBGColor.Count)
        {
            BG1Image?.Color = DalgaBGColor[index];
            BG2Image?.Color = DalgaBGColor[index];
        }
        if (index < DalgaHeaderTextColor.Count && DalgaText is not null) DalgaText.Color = DalgaHeaderTextColor[index];
    }

    /// <summary>The wave screen, a moment after the field is cleared ("wait a little, then open the wave screen").</summary>
    public IEnumerator<Wait?> BirazBekleDalgaEkraniOyleAc()
    {
        yield return Wait.Seconds(0.3f);
        if (DalgaEkranGirisEfekt is not null) sescal?.PlayOneShot(DalgaEkranGirisEfekt);
        yield return Wait.Seconds(0.35f);
        Engine.Camera.FollowCamera.Main(Scene)?.Targets.RemoveAll();
        Karakter.Position = ParkingPoint;
        if (KarakterStats is { ActiveSelf: true })
        {
            ReleaseFire();
            ControllerAnim?.SetActive(false);
            KarakterStats.SetActive(false);
        }
        _waveScreen.Enter(DalgaEkranAnim, slide: true);
    }

    /// <summary>The wave screen's button ("close the wave screen and go to the new wave").</summary>
    public void DalgaEkraniniKapatYeniDalgayaGec() => KameraHaritaDolas();

    /// <summary>Closes the wave screen; the next frame places the new burst, and the tour shows the map ("tour the map").</summary>
    public void KameraHaritaDolas()
    {
        if (!birkerelikgir) return;
        DusmanSpawnDurumu = true;
        _waveScreen.Exit(DalgaEkranAnim, slide: true);
        StartRoutine(BirazcikBekleOyleDolas());
        birkerelikgir = false;
    }

    private void ReleaseFire()
    {
        if (Scene.FindObjectOfType<Hero.Sticks.JoystickAtes>() is { } stick) stick.FirePressed = false;
    }
}
