/*
 * Lets the captive be hurt, die and shoot back. Orc blows arrive through the trigger handler and
 * enemy bullets through the contact handler; both look for low health first, then take the damage,
 * then test for death, and that order decides when she cries out and when she falls. Her health
 * lives in stats, which clamps it, and the bar is scaled from it. The movement step asks for a
 * shot while she stands near the hero, and the pause between shots runs down in FixedUpdate.
 */
using System.Numerics;
using Rotorwash.Engine.Animation;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Levels.Captives;

public sealed partial class EsirKiz
{
    /// <summary>The orc weapons whose blows hurt her.</summary>
    private static readonly HashSet<string> OrcWeapons =
        [.. Enumerable.Range(1, 7).Select(EnemyTags.OrcWeapon), .. EnemyTags.HeavyWeapons];

    private static readonly Rgba Red = new(1, 0, 0);

    /// <summary>Shoots at the hero's target when she is armed, rested, and he is in play.</summary>
    private bool TryShoot()
    {
        var target = WeaponControls.weap?.enYakin;
        // A missing fail screen counts as the hero being in play. A shot clears FireActive, and
        // FixedUpdate sets it again once atesEtmetime has run below zero, about 1.5 s later.
        if (!SavasciOlsunMu || !FireActive || !(FailedScreen.faildscript?.KarakterAktif ?? true) || target is not { Object.IsAlive: true } || Esirbullet is null)
            return false;
        EsirAnim?.SetTrigger(CaptiveKeys.IsFire);
        StartRoutine(Esirbullet.TekliAtis(0, target));
        FireActive = false;
        atesEtmetime = 1.5f;
        return true;
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (EsirMiyim && (other.Tag == HeroTags.Player || other.AttachedBody?.Object.Tag == HeroTags.Player))
        {
            EsirMiyim = false;
            // Reached through the bars of an unbroken cage, she still needs a body that falls and walks out.
            if (Rb is { Kind: not BodyKind.Dynamic }) Kafes.Free(Object);
        }
        LowHealthCheck();
        if (OrcWeapons.Contains(other.Tag))
        {
            if (kanefektyakind is not null) Scene.Spawn(kanefektyakind, other.Transform.Position);
            TakeDamage(8, other.Transform);
            Health(stats.curHealth, stats.MaxHealth);
        }
        DeathCheck();
    }

    public void OnContactEnter(in Contact contact)
    {
        LowHealthCheck();
        if (contact.OtherLayer == (int)GameLayer.EnemyBullet)
        {
            var offset = new Vector3(Random.Range(-0.35f, 0.4f), Random.Range(-0.2f, 0.55f), 0);
            if (offset.Length() > 1) offset = Vector3.Normalize(offset);
            if (MermiDelKafa is not null)
            {
                var at = MermiDelKafa.Position + offset;
                // Hung under MermiDelKafa, where DeathCheck looks for the holes. Her figure sorts
                // at tempLayer, so with 100 the blood lies at 101 and the hole at 102.
                if (MermiDeligi is not null) Mark(Scene.Spawn(MermiDeligi, at, MermiDelKafa.Object), tempLayer + 2);
                if (KanEfekti is not null) Mark(Scene.Spawn(KanEfekti, at, MermiDelKafa.Object), tempLayer + 1);
            }
            if (kanefektyakind is not null) Scene.Spawn(kanefektyakind, contact.OtherObject.Transform.Position);
            TakeDamage(9.5f, contact.OtherObject.Transform);
            Health(stats.curHealth, stats.MaxHealth);
        }
        DeathCheck();
    }

    private static void Mark(SceneObject made, int order)
    {
        if (made.Get<SpriteRenderer>() is { } sprite) sprite.SortingOrder = order;
    }

    /// <summary>Hurts her; it never kills by itself, her next contact does.</summary>
    public void TakeDamage(float amount, Transform? temas)
    {
        if (Esirbilgi is { ActiveSelf: false }) StartRoutine(EsirHasarGostergeAcKapa());
        // The setter clamps, so 8 off a health of 4 leaves 0, not -4.
        stats.curHealth -= amount;
        Health(stats.curHealth, stats.MaxHealth);
    }

    public void Health(float _cur, float _max)
    {
        if (HealthBarRect is null || _max <= 0) return;
        HealthBarRect.Object.Transform.LocalScale = HealthBarRect.Object.Transform.LocalScale with { X = _cur / _max };
    }

    /// <summary>Shows her health for 5 s from the first hurt that finds it hidden.</summary>
    private IEnumerator<Wait?> EsirHasarGostergeAcKapa()
    {
        if (stats.curHealth <= 0 || Esirbilgi is null) yield break;
        Esirbilgi.SetActive(true);
        yield return Wait.Seconds(5);
        Esirbilgi.SetActive(false);
    }

    private void LowHealthCheck()
    {
        // Runs before the new damage, so it sees what earlier hits left: eight blows of 8 take 100
        // down to 36, and the next contact, even a harmless one, starts the cry. The band is 10
        // wide, so neither a blow of 8 nor a bullet of 9.5 can jump across it.
        if (stats.curHealth is < 30 or > 40) return;
        if (_birkerelik)
        {
            // Kept so that Rescue can stop it: the thanks use bubble 0 too, and the end of this
            // cry would hide them.
            _oluyorum = StartRoutine(Oluyorum());
            _birkerelik = false;
        }
        if (ImageHealthBarComp.Count > 1) ImageHealthBarComp[1].Color = Red;
    }

    /// <summary>
    /// Comes after the damage in both handlers, so a hit that empties her health ends her in that
    /// same contact; damage dealt through TakeDamage alone waits for the next one.
    /// </summary>
    private void DeathCheck()
    {
        if (stats.curHealth > 0 || !_teksefer) return;
        // ToList gathers the holes first, so the loop doesn't walk Children while destroying its
        // members.
        foreach (var hole in MermiDelKafa?.Object.Children.Where(c => c.Get<MermiDeligi>() is not null).ToList() ?? []) hole.Destroy();
        Esirbilgi?.SetActive(false);
        _teksefer = false;
        if (OlumSesi is not null) SesCal?.PlayOneShot(OlumSesi, 1);
        EsirAnim?.Play(CaptiveKeys.Die);
        Object.Destroy(1);
        Object.RemoveComponent(this);
    }
}
