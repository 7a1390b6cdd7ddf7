namespace Rotorwash.Game.Levels.Captives;

/// <summary>A captive's health ("captive stats"): the current value never leaves 0 to the maximum.</summary>
public sealed class EsirStats
{
    private float _cur;

    public float MaxHealth { get; set; }

    public float curHealth
    {
        get => _cur;
        set => _cur = Math.Clamp(value, 0, MaxHealth);
    }

    public void Init() => curHealth = MaxHealth;
}
