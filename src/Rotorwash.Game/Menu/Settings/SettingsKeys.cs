namespace Rotorwash.Game.Menu.Settings;

/// <summary>The stored keys of the layout editor.</summary>
public static class SettingsKeys
{
    /// <summary>The size-slider code of the control touched last ("size choice").</summary>
    public const string Sizesecim = "sizesecim";
}
