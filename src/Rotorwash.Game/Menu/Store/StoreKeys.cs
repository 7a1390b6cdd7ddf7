namespace Rotorwash.Game.Menu.Store;

/// <summary>The stored keys of the store screens.</summary>
public static class StoreKeys
{
    /// <summary>Set after a currency pack was bought: the menu that loads next opens the shop on the pack page ("open the shop").</summary>
    public const string ShopuAc = "ShopuAc";
    /// <summary>Purchases completed on the test purchase screen.</summary>
    public const string Amkiapi = "amkiapi";
}
