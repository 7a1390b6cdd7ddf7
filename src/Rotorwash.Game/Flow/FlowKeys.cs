using System.Globalization;

namespace Rotorwash.Game.Flow;

/// <summary>The stored keys of the level flow: the death screen's, the missions' and the stars'.</summary>
public static class FlowKeys
{
    /// <summary>Presence: the level-1 first-death advice has been shown ("died in the first level, tutorial").</summary>
    public const string FirstDeathAdvice = "ilkbolumdeolmetuto";
    /// <summary>The diamond price of a continue ("failed diamond demand").</summary>
    public const string ContinuePrice = "failddiamondtalep";
    /// <summary>The highest story level passed with at least one star mission ("level passed").</summary>
    public const string Gecilenseviye = "gecilenseviye";

    /// <summary>The best star count of a level, 1 to 3.</summary>
    public static string Stars(int level) => level.ToString(CultureInfo.InvariantCulture) + "_stars_";

    /// <summary>Set for good once a mission is done ("mission done").</summary>
    public static string MissionDone(int missionId) => missionId.ToString(CultureInfo.InvariantCulture) + "gorevyapildi";
}

/// <summary>The fixed numbers of the death screen and the level end.</summary>
public static class FlowTimings
{
    /// <summary>Diamonds a continue costs.</summary>
    public const int ContinuePrice = 500;
    /// <summary>Seconds of the continue offer's countdown, from the game-over canvas.</summary>
    public const float OfferSeconds = 8;
    /// <summary>Seconds after the death until the game-over canvas shows.</summary>
    public const float CanvasDelay = 0.6f;
    /// <summary>Seconds after the canvas until the offer shows.</summary>
    public const float OfferDelay = 0.25f;
    /// <summary>Seconds the offer stays before the replay buttons replace it.</summary>
    public const float OfferStays = 7.75f;
    /// <summary>The countdown after a continue; the hero is back after the first two seconds of it.</summary>
    public const float ReviveCountdown = 3;
    public const float ReviveDelay = 2;
    /// <summary>Seconds without contact after a revive.</summary>
    public const float ContactFree = 2.25f;
}
