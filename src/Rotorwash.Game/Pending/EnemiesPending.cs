/*
 * Gives the enemy code something to count, hurt and compare against. The components are reached
 * through nullable static properties over Single, so a caller must allow for none being there.
 * Their counters and flags are plain values that callers write themselves, while health and
 * experience also change through one method each. The string constants are the tags and stored
 * keys that both sides must spell alike.
 */
using Rotorwash.Engine.Scenes;

// What the enemies call on neighbours written elsewhere, declared as far as the enemies use it.
namespace Rotorwash.Game.Flow
{
    public sealed partial class FailedScreen : Component
    {
        public static FailedScreen? faildscript => Single<FailedScreen>.Instance;
        public bool KarakterAktif { get; set; } = true;
    }

    public sealed partial class MesafeVeSure : Component
    {
        public static MesafeVeSure? msfsr => Single<MesafeVeSure>.Instance;
        public int toplamolendusmanlar { get; set; }
        public int okileolenler { get; set; }
        public int yakindileolenler { get; set; }
        public int tufekileolenler { get; set; }
        public int pistolileolenler { get; set; }
    }

    public sealed partial class SonsuzModStatsEfekt : Component
    {
        /// <summary>
        /// Carries the same five counters as MesafeVeSure but shares no state with it, so a kill
        /// added to one leaves the other as it was.
        /// </summary>
        public static SonsuzModStatsEfekt? survival => Single<SonsuzModStatsEfekt>.Instance;
        public int toplamolendusmanlar { get; set; }
        public int okileolenler { get; set; }
        public int yakindileolenler { get; set; }
        public int tufekileolenler { get; set; }
        public int pistolileolenler { get; set; }
    }
}

namespace Rotorwash.Game.Hero
{
    public sealed partial class KarakterHealth : Component
    {
        public static KarakterHealth? karakterHealth => Single<KarakterHealth>.Instance;
        public float Health { get; set; }
        /// <summary>
        /// Subtracts with no floor: a Health of 5 hit for 8 becomes -3, and nothing else happens
        /// here at zero. Readers should test for zero or less.
        /// </summary>
        public void GetDamage(int amount) => Health -= amount;
    }

    public static partial class HeroTags
    {
        public const string Player = "Player";
    }
}

namespace Rotorwash.Game.Hero.Profile
{
    public sealed partial class RankSistemi : Component
    {
        public static RankSistemi? rankSistemi => Single<RankSistemi>.Instance;
        public int Exp { get; private set; }
        /// <summary>
        /// The one way to change Exp from outside the class, because its setter is private.
        /// </summary>
        public void ExpEkle(int amount) => Exp += amount;
    }
}

namespace Rotorwash.Game.Hero.Weapons
{
    /// <summary>Makes an enemy an auto-aim target.</summary>
    public sealed partial class Enemy : Component;

    public static partial class ShotTags
    {
        public const string Bullet = "Bullet";
        public const string HafifBullet = "HafifBullet";
        public const string Rocket = "Rocket";
        public const string Bow = "Bow";
        public const string Arrow = "Arrow";
        public const string Dusman = "Dusman";
        public const string MermiEfekt = "MermiEfekt";
        public const string Fizik = "Fizik";
        public const string TasiyiciMekanizma = "TasiyiciMekanizma";
        /// <summary>
        /// Matches whole tags, case included: MermiEfekt is in the set, Bullet is not.
        /// CaptiveBuilder tags its cage MermiEfekt, so a cage counts as a member.
        /// </summary>
        public static readonly IReadOnlySet<string> Bursting = new HashSet<string> { MermiEfekt, Fizik, TasiyiciMekanizma };
    }

    public static partial class WeaponKeys
    {
        public const string SilahAlindi = "silahalindi";
    }
}

namespace Rotorwash.Game.Shop
{
    public static partial class EquipmentKeys
    {
        public const string IkinciSilah = "ikincisilah";
        public const string BirinciSilah = "birincisilah";
        public const string Ok = "ok";
        public const string EklenenYakindDamage = "eklenenyakinddamage";
    }
}
