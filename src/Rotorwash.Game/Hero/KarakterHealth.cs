using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Shop;

namespace Rotorwash.Game.Hero;

/// <summary>How the health label reads.</summary>
public enum HealthText { Percent = 0, Value = 1, ValueMax = 2 }

/// <summary>The hero's health: damage, heals up to the maximum, the revive refill, and the bar that shows it.</summary>
public sealed class KarakterHealth : Component
{
    /// <summary>Health with no armour piece.</summary>
    public const float BaseHealth = 100;

    /// <summary>The hero's health of this scene, or null.</summary>
    public static KarakterHealth? karakterHealth => Single<KarakterHealth>.Instance;

    public float Health { get; set; }
    public float maxHealth { get; set; }
    /// <summary>Divisor of the revive refill: 2 after the first revive, 4 after later ones.</summary>
    public int bolum { get; private set; }
    /// <summary>Seconds until a pain sound may play again.</summary>
    public float waitTime { get; set; } = 0.65f;
    public AudioSource? SesOynat { get; set; }
    public AudioClip?[] Grunts { get; set; } = new AudioClip?[4];
    public UiImage? HealthFill { get; set; }
    public UiLabel? m_Text { get; set; }
    public HealthText m_TextVariant { get; set; } = HealthText.Value;

    /// <summary>100 and all four stored health bonuses.</summary>
    public float FullHealth => BaseHealth + BonusKeys.Total(Store, b => b.Health);

    protected override void Start()
    {
        Single<KarakterHealth>.Instance = this;
        // Every health bonus counts, armour or not: a helmet's bonus isn't lost for want of armour.
        maxHealth = Health = FullHealth;
        SesOynat ??= Get<AudioSource>();
        if (Gorevler.gorev is { } missions) missions.karakterHPsi = maxHealth;
    }

    /// <summary>Takes damage, with a pain sound at most every 0.65 s.</summary>
    public void GetDamage(int amount)
    {
        if (waitTime <= 0)
        {
            if (Grunts[Random.Range(0, Grunts.Length)] is { } grunt) SesOynat?.PlayOneShot(grunt, 0.48f);
            waitTime = 0.65f;
        }
        Health -= amount;
    }

    /// <summary>Heals, never above the maximum.</summary>
    public void CanEkle(float value) => Health = Health + value > maxHealth ? FullHealth : Health + value;

    /// <summary>The revive refill: half the maximum the first time, a quarter after.</summary>
    public void CaniFulle()
    {
        maxHealth = FullHealth;
        if (bolum != 4) bolum += 2;
        Health = FullHealth / bolum;
    }

    protected override void Update()
    {
        SetFillAmount(1);
        if (Health <= 0)
        {
            Health = 0;
            if (m_Text is not null) m_Text.Text = "0 HP";
        }
        if (waitTime >= 0) waitTime -= Time.DeltaTime;
    }

    /// <summary>The bar follows the health smoothly; the label shows it at once.</summary>
    public void SetFillAmount(float amount)
    {
        if (HealthFill is not null && maxHealth > 0)
            HealthFill.FillAmount += (Health / maxHealth - HealthFill.FillAmount) * 2 * Engine.Services.GameTime.FixedDeltaTime;
        if (m_Text is null) return;
        var n = (int)MathF.Round(Health * amount);
        m_Text.Text = m_TextVariant switch
        {
            HealthText.Percent => $"{n}%",
            HealthText.ValueMax => $"{n}/{MathF.Round(maxHealth)}",
            _ => $"{n} HP",
        };
    }
}
