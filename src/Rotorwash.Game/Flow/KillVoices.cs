using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Flow;

/// <summary>Which kill voice speaks, by the combo's length before the kill.</summary>
/// <remarks>A length with several voices picks one of them at random, each as likely.</remarks>
public static class KillVoices
{
    private static readonly int[][] ByLength =
    [
        [13, 19, 18],
        [0], [1], [2],
        [22, 3, 9, 20],
        [4], [5], [6], [7],
        [22, 8, 10, 14],
        [11], [15], [16], [12], [21],
    ];

    /// <summary>From fifteen kills on.</summary>
    private static readonly int[] Long = [11, 15, 16, 12, 21, 10, 17, 14];

    public static int[] Choices(int lengthBefore) => lengthBefore < ByLength.Length ? ByLength[lengthBefore] : Long;

    public static int Pick(int lengthBefore, GameRandom random)
    {
        var choices = Choices(lengthBefore);
        return choices.Length == 1 ? choices[0] : choices[random.Range(0, choices.Length)];
    }
}
