using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>One kind of ammunition: its stock, its magazine key, its shake and its icon.</summary>
/// <param name="Index">Its place in <see cref="Rounds.All"/>, and for magazines the capacity slot of a gun.</param>
/// <param name="MagazineKey">The stored count of rounds fired from the magazine; arrows have none.</param>
public sealed record RoundKind(
    string Name,
    int Index,
    string StockKey,
    string? MagazineKey,
    int ShakePreset,
    int Icon,
    Rgba IconTint,
    Func<OyuncuBilgiler, int> GetStock,
    Action<OyuncuBilgiler, int> SetStock)
{
    public int Stock(OyuncuBilgiler? wallet) => wallet is null ? 0 : GetStock(wallet);

    public override string ToString() => Name;
}

/// <summary>The five ammunition kinds as guns fire them, and which one the gun in hand takes; the stored keys come from the profile's table.</summary>
public static class Rounds
{
    private static string Key(AmmoKind kind) => AmmoKinds.Of(kind).StockKey;

    public static readonly RoundKind Pistol = new("pistol", 0, Key(AmmoKind.Pistol), AmmoKinds.Of(AmmoKind.Pistol).MagazineKey, 0, 1, Rgba.Hex("#ffd23f"), w => w.PistolMermim, (w, v) => w.PistolMermim = v);
    public static readonly RoundKind Rifle = new("rifle", 1, Key(AmmoKind.Tufek), AmmoKinds.Of(AmmoKind.Tufek).MagazineKey, 1, 4, Rgba.Hex("#f0a030"), w => w.TufekMermim, (w, v) => w.TufekMermim = v);
    public static readonly RoundKind Shotgun = new("shotgun", 2, Key(AmmoKind.Shotgun), AmmoKinds.Of(AmmoKind.Shotgun).MagazineKey, 3, 3, Rgba.Hex("#e8433a"), w => w.ShotgunMermim, (w, v) => w.ShotgunMermim = v);
    public static readonly RoundKind Rocket = new("rocket", 3, Key(AmmoKind.Roket), AmmoKinds.Of(AmmoKind.Roket).MagazineKey, 3, 2, Rgba.Hex("#8fd14f"), w => w.RoketMermim, (w, v) => w.RoketMermim = v);
    public static readonly RoundKind Arrow = new("arrow", 4, Key(AmmoKind.Ok), null, 0, 0, Rgba.Hex("#c8a06a"), w => w.OkMermim, (w, v) => w.OkMermim = v);

    public static readonly IReadOnlyList<RoundKind> All = [Pistol, Rifle, Shotgun, Rocket, Arrow];
    /// <summary>The four kinds that guns load into magazines.</summary>
    public static readonly IReadOnlyList<RoundKind> Magazines = [Pistol, Rifle, Shotgun, Rocket];

    // The second slot's kind goes by the gun's name; two names count differently while the training rifle is out.
    private static readonly (string Name, bool OutsideTrainingOnly, RoundKind Kind)[] SecondSlotNames =
    [
        ("RocketLauncher", false, Rocket),
        ("RPG", false, Rocket),
        ("SRL", true, Rocket),
        ("SPAS-12", false, Shotgun),
        ("Shotgun", true, Shotgun),
    ];

    /// <summary>The kind the hero's hands fire now, by "ElimdekiSilah" and the second weapon's name; null for the bow and melee.</summary>
    public static RoundKind? InHand(SaveStore store, string? secondWeapon = null) =>
        (HandSlot)store.GetInt(WeaponKeys.ElimdekiSilah) switch
        {
            HandSlot.First => Pistol,
            HandSlot.Second => OfSecondWeapon(secondWeapon ?? store.GetString(WeaponKeys.IkinciSilah), store.HasKey(WeaponKeys.SilahAlindi)),
            _ => null,
        };

    public static RoundKind OfSecondWeapon(string name, bool training)
    {
        foreach (var (gun, outsideTrainingOnly, kind) in SecondSlotNames)
            if (gun == name && !(outsideTrainingOnly && training)) return kind;
        return Rifle;
    }

    /// <summary>The stock as the counters show it: a space, then at least two digits with grouping.</summary>
    public static string FormatStock(int stock) => string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0: 0,0}", stock);
}
