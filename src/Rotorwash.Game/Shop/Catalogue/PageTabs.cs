namespace Rotorwash.Game.Shop.Catalogue;

/// <summary>A tab of an equipment page as the catalogue names it: how a record joins it and whether it shows there.</summary>
public sealed record Tab<T>(string Word, Action<T> Join, Func<T, bool> Shows);

/// <summary>The tabs of the seven equipment pages, in the words of the catalogue files.</summary>
public static class PageTabs
{
    public static readonly IReadOnlyList<Tab<Silah>> TwoHanded =
    [
        new("shortBarrel", r => r.kisanamlu = true, r => r.kisanamlu),
        new("longBarrel", r => r.uzunnamlu = true, r => r.uzunnamlu),
        new("sniper", r => r.keskinnisan = true, r => r.keskinnisan),
        new("shotgun", r => r.pompali = true, r => r.pompali),
        new("rocket", r => r.roket = true, r => r.roket),
        new("heavyMachineGun", r => r.agirmak = true, r => r.agirmak),
    ];

    // The pistol tab lists what is neither a bow nor a machine pistol.
    public static readonly IReadOnlyList<Tab<Silah1>> OneHanded =
    [
        new("bow", r => r.okmu = true, r => r.okmu),
        new("pistol", r => r.pistol = true, r => !r.okmu && !r.makinali),
        new("machinePistol", r => r.makinali = true, r => r.makinali),
    ];

    // Melee weapons are sorted by their hands alone, so the file says twoHanded rather than a tab.
    public static readonly IReadOnlyList<Tab<Yakind>> Melee =
    [
        new("oneHanded", r => r.promu = false, r => !r.promu),
        new("twoHanded", r => r.promu = true, r => r.promu),
    ];

    public static readonly IReadOnlyList<Tab<Armor>> Armour =
    [
        new("basic", r => r.basic = true, r => r.basic),
        new("street", r => r.sokak = true, r => r.sokak),
        new("warrior", r => r.savasci = true, r => r.savasci),
        new("special", r => r.ozel = true, r => r.ozel),
    ];

    public static readonly IReadOnlyList<Tab<Helmet>> Helmets =
    [
        new("basic", r => r.basic = true, r => r.basic),
        new("camouflage", r => r.kamuflaj = true, r => r.kamuflaj),
        new("beret", r => r.bere = true, r => r.bere),
        new("ballistic", r => r.balistik = true, r => r.balistik),
        new("bandana", r => r.bandana = true, r => r.bandana),
    ];

    public static readonly IReadOnlyList<Tab<Gozluk>> Glasses =
    [
        new("basic", r => r.basic = true, r => r.basic),
        new("camouflage", r => r.kamuflaj = true, r => r.kamuflaj),
        new("military", r => r.askeri = true, r => r.askeri),
    ];

    public static readonly IReadOnlyList<Tab<Maske>> Masks =
    [
        new("basic", r => r.basic = true, r => r.basic),
        new("camouflage", r => r.kamufle = true, r => r.kamufle),
        new("military", r => r.askeri = true, r => r.askeri),
    ];
}
