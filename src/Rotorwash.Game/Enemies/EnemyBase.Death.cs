using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Enemies;

public abstract partial class EnemyBase
{
    private static readonly Rgba Burnt = new(0.15f, 0.15f, 0.15f);

    /// <summary>The death push by the tag of the killing shot.</summary>
    protected abstract IReadOnlyDictionary<string, DeathPush> DeathPushes { get; }
    protected virtual string DeathState => EnemyParams.Die;
    /// <summary>The training orc gives no experience and no loot.</summary>
    protected virtual bool Rewards => true;
    /// <summary>What a kind adds to its death: the monster clears its holes and, after a blow, hides its body.</summary>
    protected virtual void OnDeath(bool melee) { }

    private void MeleeDeath()
    {
        InfoShown = false;
        teksefer = false;
        OnDeath(melee: true);
        KillRecord.Count(EnemyTags.YakinDovusSilah);
        GiveExperience();
        Play(Looks.CalinacakSes, 1);
        SpawnAt(Looks.blood, Transform.Position2);
        End(0.9f, loot: true);
    }

    private void ShotDeath(string tag, Vector2 at)
    {
        OnDeath(melee: false);
        InfoShown = false;
        if (DeathPushes.TryGetValue(tag, out var push))
        {
            var x = Random.Range(push.XMin, push.XMax + 1);
            Rb?.AddForce(new Vector2(FacesLeft ? x : -x, Random.Range(push.YMin, push.YMax + 1)));
        }
        if (tag == ShotTags.Rocket && entitiycolor is not null) entitiycolor.Color = Burnt;
        KillRecord.Count(tag);
        GiveExperience();
        Play(Looks.CalinacakSes, 1);
        SpawnAt(Looks.blood, at);
        teksefer = false;
        End(tag == ShotTags.Rocket ? 0.8f : 0.83f, loot: tag != ShotTags.Rocket);
    }

    private void GiveExperience()
    {
        if (Rewards) RankSistemi.rankSistemi?.ExpEkle(Kind.Exp);
    }

    /// <summary>Switches to the death state, drops the loot and leaves the body to lie a moment.</summary>
    private void End(float removeAfter, bool loot)
    {
        Anim?.Play(DeathState);
        foreach (var weapon in Object.GetInChildren<Engine.Physics.Collider2D>().Where(c => c.IsTrigger)) weapon.Enabled = false;
        if (loot && Rewards) DropLoot();
        Object.Destroy(removeAfter);
        Object.RemoveComponent(this);
    }

    /// <summary>Drops between the bounds of pickups, drawing the count afresh before each further one.</summary>
    private void DropLoot()
    {
        for (var i = 0; i < Random.Range(Kind.LootMin, Kind.LootMax + 1); i++)
        {
            var diamond = Kind.LootMixed ? Random.Range(1, 3) == 2 : Kind.LootDiamonds;
            SpawnAt(diamond ? Looks.Diamond : Looks.Coins, Transform.Position2);
        }
    }

    /// <summary>Ends the enemy without a death: no count, no reward.</summary>
    protected void Vanish(float removeAfter)
    {
        InfoShown = false;
        Object.Destroy(removeAfter);
        Object.RemoveComponent(this);
    }

    /// <summary>The number canvas, also where the life-stealing bullet shows its theft.</summary>
    public UiRect? NumberRect => Looks.NumberCanvas?.Get<UiRect>();
}

/// <summary>Adds a kill to the run's statistics: the story level's record, else the survival mode's.</summary>
public static class KillRecord
{
    // The weapon counters in the records' order: bow, melee, rifle (rockets count here too), pistol.
    private static readonly Dictionary<string, int> Counters = new()
    {
        [ShotTags.Bow] = 0,
        [EnemyTags.YakinDovusSilah] = 1,
        [ShotTags.Rocket] = 2,
        [ShotTags.Bullet] = 2,
        [ShotTags.HafifBullet] = 3,
    };

    public static void Count(string killedBy)
    {
        var counter = Counters.GetValueOrDefault(killedBy, -1);
        if (MesafeVeSure.msfsr is { } s)
            Bump(counter, () => s.toplamolendusmanlar++, [() => s.okileolenler++, () => s.yakindileolenler++, () => s.tufekileolenler++, () => s.pistolileolenler++]);
        else if (SonsuzModStatsEfekt.survival is { } v)
            Bump(counter, () => v.toplamolendusmanlar++, [() => v.okileolenler++, () => v.yakindileolenler++, () => v.tufekileolenler++, () => v.pistolileolenler++]);
    }

    private static void Bump(int counter, Action total, Action[] weapons)
    {
        total();
        if (counter >= 0) weapons[counter]();
    }
}
