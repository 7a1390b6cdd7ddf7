using System.Numerics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

/// <summary>The heavy orc ("heavy orc"): a far and a near attack, a guard against bullets, and after enough guarding a summon of monsters.</summary>
public sealed partial class AgirOrc : EnemyBase
{
    /// <summary>Armed ("is the heavy orc armed"); otherwise it fights with its fists.</summary>
    public bool AgirOrcSilahlimi { get; set; } = true;
    /// <summary>1 armed, 2 fists; set at start.</summary>
    public int AgirOrcTuru { get; private set; }
    /// <summary>On guard; cleared only by the guard animation's end.</summary>
    public bool isDefense { get; private set; }
    /// <summary>Guard steps beyond which a summon starts; one more after each summon.</summary>
    public int DefenseAdet { get; set; }
    /// <summary>Guard steps counted since the last summon.</summary>
    public int defensesayisi { get; private set; }
    /// <summary>Summons beyond the first that are allowed.</summary>
    public int OlusturulmaAdeti { get; set; }
    /// <summary>Summons made.</summary>
    public int olusturulan { get; private set; }
    /// <summary>Seconds before guard steps count again.</summary>
    public float beklemeSurem { get; private set; } = 2;

    private HeavyParams P => AgirOrcTuru == 1 ? HeavyParams.Armed : HeavyParams.Fists;

    protected override (int Min, int Max) SortingRange => (75, 99);
    protected override float NumberHeight => 0.33f;
    protected override Vector2 MeleePush => new(4860, 900);
    protected override HoleStyle Holes { get; } = new((-0.3f, 0.4f), (-0.33f, 0.5f), 1, new(1, 0.12f, 0.12f));
    protected override string DeathState => AgirOrcTuru == 1 ? EnemyParams.Die : EnemyParams.DieNoWeapon;
    protected override IReadOnlyDictionary<string, DeathPush> DeathPushes { get; } = new Dictionary<string, DeathPush>
    {
        [ShotTags.Bow] = new(2650, 3549, 3050, 4999),
        [ShotTags.Bullet] = new(2650, 3549, 3050, 4999),
        [ShotTags.HafifBullet] = new(2650, 3549, 2750, 4799),
        [ShotTags.Rocket] = new(3050, 4049, 3550, 5799),
    };

    protected override void Awake()
    {
        ziplama = true;
        DefenseAdet = Kind.DefenseAdet;
        OlusturulmaAdeti = Kind.OlusturulmaAdeti;
        base.Awake();
    }

    protected override void Start()
    {
        AgirOrcTuru = AgirOrcSilahlimi ? 1 : 2;
        StartRoutine(AgirOrcYonDuzelt());
        base.Start();
    }

    protected override void FixedUpdate()
    {
        Grip();
        if (TekTipDuvarIcindemiyim() && PlayerIleMesafeY > 1.5f) TekliZeminIcinZipla();
        vakitTamam -= Step;
        ZiplaYonDegis();
        if (beklemeSurem > 0) beklemeSurem -= Step;
        KarakterleEtkilesimlerVeHareket();
        vakitTamam -= Step;
        CountDownNumber();
        if (Player.Alive() is { Object.ActiveInHierarchy: true }) RefreshDistances();
    }

    /// <summary>The AI step: guard against a bullet, hold the guard, fight a hero in sight, else patrol; then the back turn.</summary>
    public void KarakterleEtkilesimlerVeHareket()
    {
        if (DusmanMermisiGordunmu()) Guard();
        else if (isDefense) { }
        else if (KarakteriGordumMu() && HeroActive) Fight();
        else Patrol();
        if (KarakteriArkamdaGordumMu() && vakitTamam <= 0 && HeroActive)
        {
            Turn();
            vakitTamam = 1.5f;
        }
    }

    private void Guard()
    {
        isDefense = true;
        if (beklemeSurem <= 0 && olusturulan <= OlusturulmaAdeti)
        {
            if (defensesayisi > DefenseAdet)
            {
                defensesayisi = 0;
                olusturulan++;
                beklemeSurem = 4;
                StartRoutine(DusmanBasma());
            }
            else defensesayisi++;
        }
        SetBool(P.FarAttack, false);
        SetBool(P.NearAttack, false);
        SetBool(P.Run, false);
        SetBool(P.Guard, true);
    }

    private void Fight()
    {
        SetBool(P.Guard, false);
        var armed = AgirOrcTuru == 1;
        var far = armed ? KarakterUzakSaldiriAlanimdami() : KarakterUzakSaldiriAlanimdamiYumruk();
        var near = armed ? KarakterYakinSaldiriAlanimdami() : KarakterYakinSaldiriAlanimdami2();
        if (far && !near) { SetBool(P.NearAttack, false); SetBool(P.FarAttack, true); }
        else if (near && PlayerIleMesafeX > (armed ? 1.85f : 1.55f)) { SetBool(P.FarAttack, false); SetBool(P.NearAttack, true); }
        else
        {
            SetBool(P.FarAttack, false);
            SetBool(P.NearAttack, false);
            SetBool(P.Run, true);
            RunStep();
        }
    }

    private void Patrol()
    {
        SetBool(P.Guard, false);
        SetBool(P.FarAttack, false);
        SetBool(P.NearAttack, false);
        SetBool(P.Run, false);
        SetBool(P.Walk, true);
        WalkStep();
    }

    /// <summary>The guard animation's end lowers the guard.</summary>
    public void DefenseKapat() => isDefense = false;

    protected override bool StopsShot(string tag) => isDefense;

    protected override Vector2 MeleeBloodOffset()
    {
        var offset = new Vector2(Random.Range(-0.33f, 0.4f), Random.Range(-0.1f, 0.5f));
        return offset.Length() > 0.5f ? Vector2.Normalize(offset) * 0.5f : offset;
    }

    protected override void MeleeSound()
    {
        if (Random.Range(1, 3) == 1) base.MeleeSound();
    }
}
