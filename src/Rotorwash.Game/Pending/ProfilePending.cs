namespace Rotorwash.Game;

/// <summary>Tags of what touches what.</summary>
public static partial class Tags
{
    public const string Player = "Player";
}
