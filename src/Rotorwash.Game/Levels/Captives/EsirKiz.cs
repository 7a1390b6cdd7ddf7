using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Services;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Enemies;

namespace Rotorwash.Game.Levels.Captives;

/// <summary>
/// The captive girl ("captive"): waits in her cage begging for help, then follows the hero, jumps walls and
/// platforms, may shoot at his target, and at the safe zone counts her rescue, thanks him and goes.
/// </summary>
public sealed partial class EsirKiz : Component, IContactHandler, ITriggerHandler
{
    public float EsirMaxHealth { get; set; } = 100;
    /// <summary>The info canvas over her head with her health bar.</summary>
    public SceneObject? Esirbilgi { get; set; }
    public List<UiGraphic> ImageHealthBarComp { get; } = [];
    public UiRect? HealthBarRect { get; set; }
    public Transform? Player { get; set; }
    public AudioClip? OlumSesi { get; set; }
    /// <summary>Still in her cage.</summary>
    public bool EsirMiyim { get; set; } = true;
    /// <summary>Rescued at a safe zone.</summary>
    public bool KurtuldumMu { get; set; }
    /// <summary>Armed: she shoots at the hero's target.</summary>
    public bool SavasciOlsunMu { get; set; }
    /// <summary>Stands still, rather than wandering, while she doesn't see the hero.</summary>
    public bool EtkilesimsizBeklesinmi { get; set; }
    public float KacSaniyedeBirYonDegistirerekYurusun { get; set; } = 4;
    public int KacMtKosaym { get; set; } = 6;
    public int KarakteriGorusMesafem { get; set; } = 14;
    public float normalhizmin { get; set; } = 1.6f;
    public float normalhizmaks { get; set; } = 2.1f;
    public float kosmahizmin { get; set; } = 1.9f;
    public float kosmahizmaks { get; set; } = 2.3f;

    public float normalhiz { get; private set; }
    /// <summary>Her signed walking velocity along x; its sign is always opposite to her x scale.</summary>
    public float hizson { get; private set; }
    public float kosmahizi { get; private set; }
    public Template? MermiDeligi { get; set; }
    public Transform? MermiDelKafa { get; set; }
    public Template? KanEfekti { get; set; }
    public Template? kanefektyakind { get; set; }
    /// <summary>Countdown until she may turn to a hero seen behind her.</summary>
    public float vakitTamam { get; private set; } = 2;
    public Transform? EsirKafaTepe { get; set; }
    public Transform? Esirayak { get; set; }
    public Transform? Esirkafa { get; set; }
    public Transform? Esirbel { get; set; }
    public float PlayerIleMesafeX { get; private set; }
    public float PlayerIleMesafeY { get; private set; }
    public EsirBulletSpawn? Esirbullet { get; private set; }
    /// <summary>The gold pouch she leaves at her farewell.</summary>
    public Template? ParaKesesi { get; set; }
    /// <summary>The speech bubbles: 0 for her own lines, 1 for the plea.</summary>
    public List<SceneObject> Sohbet { get; } = [];
    public List<UiLabel> SohbetText { get; } = [];
    public Body2D? Rb { get; private set; }
    public AudioSource? SesCal { get; private set; }
    public Animator? EsirAnim { get; private set; }
    public SortingGroup? Figure { get; set; }
    public float atesEtmetime { get; private set; } = 1;
    public bool FireActive { get; private set; } = true;
    public int tempLayer { get; private set; }
    public EsirStats stats { get; } = new();

    private bool _teksefer = true, _birkezgirkurtulmaya = true, _sohbetedevammi = true, _birkezuyarigonder = true, _birkerelik = true;
    private float _esiranimgecissuresi = 3, _beklemeSuresi = 5, _yondegistirmesurem = 3;
    private bool _ziplama = true;
    private Routine? _oluyorum;

    /// <summary>Her stop distance to the hero, rolled every 5 s; 0 until the first roll.</summary>
    public float karakterleAramdakiMesafe { get; private set; }
    /// <summary>Faces negative x while her x scale is positive.</summary>
    public bool FacesLeft => Transform.LocalScale.X > 0;

    private static float Step => GameTime.FixedDeltaTime;

    protected override void Awake()
    {
        Esirbullet = Get<EsirBulletSpawn>();
        stats.MaxHealth = EsirMaxHealth;
        ImageHealthBarComp.AddRange(Object.GetInChildren<UiGraphic>(includeInactive: true).Where(g => g is UiImage));
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, Random.Range(200, 300));
        stats.Init();
        Health(stats.curHealth, stats.MaxHealth);
    }

    protected override void Start()
    {
        if (EsirMiyim) KurtuldumMu = false;
        SesCal = Get<AudioSource>();
        Rb = Get<Body2D>();
        EsirAnim = Get<Animator>();
        StartRoutine(EsirYonDuzelt());
        normalhiz = Random.Range(normalhizmin, normalhizmaks);
        kosmahizi = Random.Range(kosmahizmin, kosmahizmaks);
        if (Transform.LocalScale.X > 0) normalhiz = -normalhiz;
        hizson = normalhiz;
        tempLayer = Random.Range(95, 130);
        if (Figure is not null) Figure.SortingOrder = tempLayer;
    }

    protected override void FixedUpdate()
    {
        if (atesEtmetime >= 0) atesEtmetime -= Step;
        else FireActive = true;
        vakitTamam -= Step;
        if (EsirMiyim) CagedStep();
        else
        {
            if (Sohbet.Count > 0 && Sohbet[0].ActiveSelf) Unmirror(Sohbet[0]);
            if (_birkezuyarigonder)
            {
                StartRoutine(GuvenliBolgeyeGoturSohbeti());
                _birkezuyarigonder = false;
            }
            if (!KurtuldumMu) FollowingStep();
            else if (_birkezgirkurtulmaya) Rescue();
        }
        if ((KarakteriArkamdaGordumMu1() || KarakteriArkamdaGordumMu2()) && vakitTamam <= 0)
        {
            Turn();
            vakitTamam = 1;
        }
        if (Player is { Object.IsAlive: true, Object.ActiveInHierarchy: true })
        {
            PlayerIleMesafeX = MathF.Abs(Player.Position.X - Transform.Position.X);
            PlayerIleMesafeY = MathF.Abs(Player.Position.Y - Transform.Position.Y);
        }
    }

    private void CagedStep()
    {
        if (Sohbet.Count > 1) Unmirror(Sohbet[1]);
        if (PlayerIleMesafeX < 10)
        {
            Show(0, false);
            Show(1, true);
            if (_sohbetedevammi) StartRoutine(YardimSohbeti());
        }
        else Show(1, false);
        // She cowers for the last 0.9 s of every 3.
        if (_esiranimgecissuresi < 0.9f)
        {
            Pose(CaptiveKeys.Defend);
            _esiranimgecissuresi -= Step;
            if (_esiranimgecissuresi < 0) _esiranimgecissuresi = 3;
        }
        else
        {
            _esiranimgecissuresi -= Step;
            Pose(null);
        }
    }

    private void FollowingStep()
    {
        // She walks by her position, so her body keeps no speed of its own along x: on a slope it would slide her back.
        if (Rb is { Kind: BodyKind.Dynamic } body) body.Velocity = body.Velocity with { X = 0 };
        StartRoutine(ZiplaYonDegis());
        MovementStep();
        if (TekTipDuvarIcindemiyim() && (Player is not null && Player.Position.Y > Transform.Position.Y || Yerdemiyim()))
            StartRoutine(TekliZeminIcinZipla());
    }

    private void Rescue()
    {
        Pose(null);
        if (Flow.MesafeVeSure.msfsr is { } run) run.kurtarilanrehineadeti++;
        _birkezgirkurtulmaya = false;
        StopRoutine(_oluyorum);
        StartRoutine(VedaSohbeti());
    }

    private void MovementStep()
    {
        if (_beklemeSuresi < 0)
        {
            _beklemeSuresi = 5;
            karakterleAramdakiMesafe = Random.Range(1.85f, 3f);
        }
        else _beklemeSuresi -= Step;
        if (!EtkilesimsizBeklesinmi && _yondegistirmesurem > 0) _yondegistirmesurem -= Step;

        if (SeesHeroAhead())
        {
            if (PlayerIleMesafeX > KacMtKosaym)
            {
                Pose(CaptiveKeys.Kosma);
                MoveX(hizson * kosmahizi * Step);
            }
            else if (PlayerIleMesafeX <= karakterleAramdakiMesafe)
            {
                if (TryShoot()) return;
                Pose(null);
            }
            else
            {
                Pose(CaptiveKeys.Yurume);
                MoveX(hizson * Step);
            }
            return;
        }
        EsirAnim?.SetBool(CaptiveKeys.Defend, false);
        if (EtkilesimsizBeklesinmi) Pose(null);
        else
        {
            Pose(CaptiveKeys.Yurume);
            MoveX(hizson * Step);
            if (_yondegistirmesurem <= 0)
            {
                Turn();
                _yondegistirmesurem = KacSaniyedeBirYonDegistirerekYurusun;
            }
        }
    }

    /// <summary>Turns round: mirrors her and reverses her walking velocity together.</summary>
    public void Turn()
    {
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector2(-s.X, s.Y);
        hizson = -hizson;
    }

    private void MoveX(float dx)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X + dx, p.Y, p.Z);
    }

    /// <summary>Sets one movement flag and clears the others; none for standing.</summary>
    private void Pose(string? on)
    {
        foreach (var name in CaptiveKeys.Poses) EsirAnim?.SetBool(name, name == on);
    }

    /// <summary>A bubble's text reads the right way round whichever way she faces.</summary>
    private void Unmirror(SceneObject bubble) =>
        bubble.Transform.LocalScale = new Vector2(Transform.LocalScale.X < 0 ? -1 : 1, 1);

    private void Show(int bubble, bool shown)
    {
        if (bubble < Sohbet.Count) Sohbet[bubble].SetActive(shown);
    }
}
