using System.Numerics;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Levels.Captives;

public sealed partial class EsirKiz
{
    private static readonly Vector2 Down = -Vector2.UnitY;

    /// <summary>
    /// A ray given in her own frame, where forward is -x, carried into the world. It mirrors with her facing,
    /// so what she sees ahead is really ahead of her and the back rays really look behind.
    /// </summary>
    public Vector2 OwnRay(Vector2 local) => FacesLeft ? local : local with { X = -local.X };

    public bool KarakteriDuzGordumMu() => SeesHero(Esirkafa, new(-1, 0), KarakteriGorusMesafem);
    public bool KarakteriUstCapGordumMu() => SeesHero(Esirkafa, new(-1, 0.2f), KarakteriGorusMesafem);
    public bool KarakteriUstGordumMu() => SeesHero(Esirkafa, new(-1, 0.55f), KarakteriGorusMesafem);
    public bool KarakteriAltCapGordumMu() => SeesHero(Esirkafa, new(-1, -0.2f), KarakteriGorusMesafem);
    public bool KarakteriAltGordumMu() => SeesHero(Esirkafa, new(-1, -0.55f), KarakteriGorusMesafem);
    public bool KarakteriArkamdaGordumMu1() => SeesHero(EsirKafaTepe, new(1, -0.1f), 15);
    public bool KarakteriArkamdaGordumMu2() => SeesHero(EsirKafaTepe, new(1, 0.1f), 15);
    /// <summary>A wall ahead at waist height.</summary>
    public bool BelDuvarGordumu() => Hits(Esirbel, OwnRay(new(-1, 0)), 1.5f, EnemyBase.zeminlayer);
    /// <summary>A wall ahead at head height, too high to jump.</summary>
    public bool KafaDuvarGordunmu() => Hits(EsirKafaTepe, OwnRay(new(-1, 0.1f)), 2.2f, EnemyBase.zeminlayer);
    public bool KafaBlokGordunmu() => Hits(EsirKafaTepe, OwnRay(new(-1, 0.1f)), 2.2f, EnemyBase.bloklayer);
    /// <summary>A one-way platform just ahead and above.</summary>
    public bool TekTipDuvarIcindemiyim() => Hits(Esirbel, OwnRay(new(-1, 0.2f)), 3, EnemyBase.teklizeminlayer);
    public bool Yerdemiyim() => Hits(Esirayak, Down, 0.6f, EnemyBase.zeminlayer);

    public bool SeesHeroAhead() => KarakteriDuzGordumMu() || KarakteriAltCapGordumMu() || KarakteriUstCapGordumMu()
        || KarakteriUstGordumMu() || KarakteriAltGordumMu();

    private bool SeesHero(Transform? from, Vector2 local, float length)
    {
        if (from is null) return false;
        var world = PhysicsWorld.Of(Scene);
        var before = world.QueriesHitTriggers;
        world.QueriesHitTriggers = true;
        var hit = world.Raycast(from.Position2, Vector2.Normalize(OwnRay(local)), length, EnemyBase.Playerlayer);
        world.QueriesHitTriggers = before;
        return hit.Hit && (hit.Object!.Tag == HeroTags.Player || hit.Body?.Object.Tag == HeroTags.Player);
    }

    private bool Hits(Transform? from, Vector2 direction, float length, int mask) =>
        from is not null && PhysicsWorld.Of(Scene).Raycast(from.Position2, Vector2.Normalize(direction), length, mask).Hit;

    /// <summary>Ledge watch: every half second, turns back where the ground ends unless she sees the hero ahead.</summary>
    public IEnumerator<Wait?> EsirYonDuzelt()
    {
        while (true)
        {
            if (!EsirMiyim && !Hits(Esirayak, Down, 1.75f, EnemyBase.zeminlayer) && !Hits(Esirayak, Down, 1.75f, EnemyBase.teklizeminlayer)
                && !SeesHeroAhead())
                Turn();
            yield return Wait.Seconds(0.5f);
        }
    }

    /// <summary>Wall jump, or a turn at a wall too high; a new one starts every step, so impulses stack while the wall is ahead.</summary>
    public IEnumerator<Wait?> ZiplaYonDegis()
    {
        if (BelDuvarGordumu())
        {
            if (!_ziplama)
            {
                _ziplama = true;
                yield break;
            }
            foreach (var wait in Jump(14)) yield return wait;
        }
        else if (KafaDuvarGordunmu() || KafaBlokGordunmu()) Turn();
    }

    /// <summary>The jump up onto a one-way platform.</summary>
    public IEnumerator<Wait?> TekliZeminIcinZipla()
    {
        if (!_ziplama)
        {
            _ziplama = true;
            yield break;
        }
        foreach (var wait in Jump(12)) yield return wait;
    }

    private IEnumerable<Wait?> Jump(float impulse)
    {
        EsirAnim?.SetBool(CaptiveKeys.Zipla, true);
        Rb?.AddImpulse(new Vector2(0, impulse));
        yield return Wait.Seconds(0.65f);
        EsirAnim?.SetBool(CaptiveKeys.Zipla, false);
        _ziplama = false;
    }
}
