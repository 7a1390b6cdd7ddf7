namespace Rotorwash.Game.Levels.Captives;

/// <summary>The captive's tag and animator parameters.</summary>
public static class CaptiveKeys
{
    /// <summary>The captive ("prisoner").</summary>
    public const string Esir = "Esir";

    public const string Yurume = "Yurume";
    public const string Kosma = "Kosma";
    public const string Defend = "Defend";
    public const string Attack = "Attack";
    public const string Attack2 = "Attack2";
    public const string Zipla = "Zipla";
    public const string IsFire = "isFire";
    public const string Die = "die";

    /// <summary>The movement flags that a pose sets together, all but one of them off.</summary>
    public static readonly string[] Poses = [Yurume, Kosma, Defend, Attack, Attack2];
}
