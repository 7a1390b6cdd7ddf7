namespace Rotorwash.Game.Scenes;

/// <summary>Scenes by build index.</summary>
public static class SceneIndex
{
    public const int MainMenu = 0;
    public const int LevelMap = 1;
    public const int Credits = 2;
    public const int Survival = 3;
    public const int Training = 4;
    public const int FirstLevel = 5;
    public const int LastLevel = 12;
    public const int RopePuzzle = 13;
    public const int TestPurchase = 14;

    /// <summary>Story level n (1 to 8) is scene n + 4.</summary>
    public static int Level(int number) => number + 4;
}
