namespace Rotorwash.Game.Scenes;

/// <summary>The sorting layers of a level, back to front.</summary>
public static class SortLayers
{
    public const int Backdrop = -100;
    public const int BehindPlay = -20;
    public const int Ground = -10;
    public const int Play = 0;
    public const int Effects = 10;
    public const int FrontOfPlay = 20;
}
