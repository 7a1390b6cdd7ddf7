namespace Rotorwash.Game.Hero.Profile;

/// <summary>The stored keys of the wallet and the rank.</summary>
public static class WalletKeys
{
    public const string Coins = "Coins";
    public const string Diamond = "Diamond";
}

/// <summary>The stored keys of experience and rank.</summary>
public static class RankKeys
{
    public const string Rank = "rank";
    public const string Exp = "exp";
    public const string NextLevel = "nextlevel";
}

/// <summary>The stored audio levels, in decibels, that the settings panel writes.</summary>
public static class AudioKeys
{
    public const string MusicVolume = "musicVolume";
    public const string SfxVolume = "sfxVolume";
}

/// <summary>Animator parameters of the profile's labels.</summary>
public static class ProfileParameters
{
    /// <summary>The main-menu ammunition label's change-over.</summary>
    public const string TextGecis = "textgecis";
}
