/*
 * Runs the one-eyed monster's fixed-step behaviour: timers first, then dodges and obstacles, then
 * the AI step. That step charges a hero in close sight, fires through TekGozBulletSpawn at one
 * farther off, or walks. FireActive and atesEtmetime space out the shots, and vakitTamam the turns
 * towards a hero behind. A charge that gets near enough ends in SelfDestruct, which vurusAktif
 * holds back for the first second.
 */
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>The one-eyed monster ("one-eye monster"): shoots from afar, charges when close and blows itself up beside the hero.</summary>
public sealed partial class TekGozCanavar : EnemyBase
{
    /// <summary>The colour variant ("enemy kind"): the first true entry counts.</summary>
    public bool[] DusmanTuru { get; set; } = new bool[12];
    public TekGozBulletSpawn? tekgozbullet { get; private set; }
    /// <summary>Seconds until the aimed shot is ready again.</summary>
    public float atesEtmetime { get; private set; } = 1;
    /// <summary>
    /// Starts true, so the first shot does not wait for atesEtmetime to run out.
    /// </summary>
    public bool FireActive { get; private set; } = true;
    /// <summary>Self-destruction allowed; set a second after start.</summary>
    public bool vurusAktif { get; private set; }
    public Template? bloodPatlama { get; set; }

    private static readonly Rgba[] HoleColours =
    [
        new(0.18f, 0.83f, 1), new(0.86f, 0.93f, 0.08f), new(0.59f, 0.08f, 0.93f), new(1, 0.49f, 0.16f), new(1, 0.26f, 0), new(1, 0.12f, 0.12f),
        new(1, 0.14f, 0.68f), new(0.08f, 0.15f, 0.74f), new(1, 0.87f, 0.37f), new(0.69f, 0.89f, 0.07f), new(1, 0.81f, 0.09f), new(0.59f, 0.86f, 0.1f),
    ];

    protected override (int Min, int Max) SortingRange => (75, 99);
    protected override float NumberHeight => 0.33f;
    protected override Vector2 MeleePush => new(4860, 900);
    /// <summary>
    /// Worked out at each read, so a later change to DusmanTuru shows. If entry 1 is the first true
    /// one, HoleColours[1] is used; with none true the colour is null. A true entry must not lie
    /// beyond the twelve colours.
    /// </summary>
    protected override HoleStyle Holes => new((-0.33f, 0.4f), (-0.1f, 0.5f), 0.7f, Array.IndexOf(DusmanTuru, true) is >= 0 and var i ? HoleColours[i] : null);
    protected override IReadOnlyDictionary<string, DeathPush> DeathPushes { get; } = new Dictionary<string, DeathPush>
    {
        [ShotTags.Bow] = new(620, 1099, 750, 1699),
        [ShotTags.Bullet] = new(550, 949, 750, 1699),
        [ShotTags.HafifBullet] = new(500, 849, 700, 1499),
        [ShotTags.Rocket] = new(800, 1199, 1000, 1999),
    };

    protected override void Awake()
    {
        ziplama = true;
        tekgozbullet = Get<TekGozBulletSpawn>();
        base.Awake();
    }

    protected override void Start()
    {
        StartRoutine(MonsterYonDuzelt());
        base.Start();
        CallLater(1, VurusAc);
    }

    public void VurusAc() => vurusAktif = true;

    protected override void FixedUpdate()
    {
        Grip();
        if (atesEtmetime >= 0) atesEtmetime -= Step;
        else FireActive = true;
        vakitTamam -= Step;
        ZiplaYonDegis();
        KarakterleEtkilesimlerVeHareket();
        CountDownNumber();
        // Refreshed last, so the AI step above works with distances from an earlier step; they
        // keep their old values while the hero is missing or inactive.
        if (Player.Alive() is { Object.ActiveInHierarchy: true }) RefreshDistances();
    }

    /// <summary>The AI step: charge a hero in close sight, shoot one a firing ray sees, else stand and walk.</summary>
    public void KarakterleEtkilesimlerVeHareket()
    {
        if (CloseSight()) Charge();
        else if (PlayerIleMesafeX >= Kind.KacMtKosaym - 1 && FireActive && FiringRaySees() && HeroActive) Fire();
        else if (atesEtmetime < 0.7f)
        {
            SetBool(EnemyParams.Hucum, false);
            SetBool(EnemyParams.Kosma, false);
            WalkStep();
        }
        if (IsAlive && KarakteriArkamdaGordumMu() && vakitTamam <= 0 && HeroActive)
        {
            Turn();
            vakitTamam = 1;
        }
    }

    private void Charge()
    {
        if (HeroActive)
        {
            var far = PlayerIleMesafeX >= Kind.KacMtKosaym;
            SetBool(EnemyParams.Hucum, !far);
            SetBool(EnemyParams.Kosma, far);
            SetBool(EnemyParams.KafaAssagi, false);
            // The limit is drawn anew each step, so the blast grows likelier as the hero gets
            // nearer: never at 1.75 or more, on about half the steps at 0.97, and on any step
            // below 0.18, if the other conditions hold.
            if (!far && PlayerIleMesafeX < Random.Range(0.18f, 1.75f) && KarakterHealth.karakterHealth is { Health: > 0 } && vurusAktif)
            {
                RunStep();
                SelfDestruct();
                return;
            }
        }
        RunStep();
    }

    private void Fire()
    {
        Anim?.SetTrigger(EnemyParams.IsFire);
        if (tekgozbullet is not null) StartRoutine(tekgozbullet.TekliAtis(0));
        // Cleared at once, because the shot leaves a quarter second later and the next step could
        // otherwise start another.
        FireActive = false;
        atesEtmetime = 1.5f;
    }

    /// <summary>Blows itself up in a nine-way burst: no kill, no reward.</summary>
    private void SelfDestruct()
    {
        InfoShown = false;
        ClearHoles();
        SpawnAt(bloodPatlama, Transform.Position2);
        Anim?.Play(EnemyParams.Die);
        // The nine bullets are spawned into the scene as objects of their own, from
        // merkezSpawnPoint or, if that is unset, from the monster's position.
        tekgozbullet?.ChargeTopluVurus();
        Vanish(0.9f);
    }
}
