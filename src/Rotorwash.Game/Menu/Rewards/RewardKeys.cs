namespace Rotorwash.Game.Menu.Rewards;

/// <summary>The stored keys of the daily reward.</summary>
public static class DailyRewardKeys
{
    /// <summary>Date of the last claim that paid ("the old date played").</summary>
    public const string Oynananeskitarih = "oynananeskitarih";
    /// <summary>Set once any claim has been pressed ("daily reward taken").</summary>
    public const string Gunlukodulalindi = "gunlukodulalindi";
    /// <summary>Which entry, 0 to 4, the next next-day claim pays ("times played").</summary>
    public const string Oyunuoynamasayisi = "oyunuoynamasayisi";
    /// <summary>The day, 1 to 5, whose marker shows as next; 6 shows none ("active reward").</summary>
    public const string Aktifodul = "aktifodul";
    public const int NoneHighlighted = 6;

    /// <summary>The five days' claimed flags: first entry, second, third, fourth and fifth day.</summary>
    public static readonly IReadOnlyList<string> DayFlags = ["ilkgiris", "ikincigun", "ucuncugun", "dorduncugun", "besincigun"];

    public static string DayFlag(int day) => DayFlags[day - 1];
}

/// <summary>The stored keys of the menu's timed gift.</summary>
public static class GiftKeys
{
    /// <summary>Seconds to wait before the next gift ("gift waiting time").</summary>
    public const string Giftbeklemesuresi = "giftbeklemesuresi";
    /// <summary>Date of the last gift; while it is kept, the next one needs a video ("timed old date").</summary>
    public const string Surelieskitarih = "surelieskitarih";
}
