using System.Globalization;
using System.Numerics;
using Rotorwash.Engine.Rendering;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;

namespace Rotorwash.Game.Enemies;

/// <summary>An enemy's health: every write is held between 0 and the maximum.</summary>
public sealed class EnemyStats
{
    private float _cur;
    public float MaxHealth { get; set; }
    public float curHealth { get => _cur; set => _cur = Math.Clamp(value, 0, MaxHealth); }
    public void Init() => curHealth = MaxHealth;
}

public abstract partial class EnemyBase
{
    /// <summary>Health at or below which the bar's fill turns red.</summary>
    public const float LowHealth = 40;
    private static readonly Rgba Yellow = new(1, 0.922f, 0.016f), LightBlue = new(0.57f, 0.86f, 1), Orange = new(1, 0.4f, 0), Red = new(1, 0, 0);

    public EnemyStats stats { get; } = new();
    /// <summary>The damage summed over the current burst of hits.</summary>
    public float tmpamount { get; private set; }
    /// <summary>Seconds before the burst's sum starts over.</summary>
    public float DamageTxtSayac { get; private set; } = 2;
    /// <summary>True until the death has been handled.</summary>
    public bool teksefer { get; protected set; } = true;

    /// <summary>How high above the number canvas a new number appears.</summary>
    protected abstract float NumberHeight { get; }

    private float _toughness = 1;

    /// <summary>Health as a share of the kind's, as a level sets it for its tougher orcs; setting it fills the health anew.</summary>
    public float Toughness
    {
        get => _toughness;
        set
        {
            _toughness = value;
            HealthSetUp();
        }
    }

    private void HealthSetUp()
    {
        stats.MaxHealth = Kind.Health * _toughness;
        stats.Init();
        Health(stats.curHealth, stats.MaxHealth);
    }

    /// <summary>Lowers the health and shows the burst's sum as a floating number.</summary>
    public void TakeDamage(float amount)
    {
        if (Looks.Dusmanbilgi is { ActiveSelf: false }) StartRoutine(DusmanHasarGostergeAcKapa());
        stats.curHealth -= amount;
        DamageTxtSayac = 2;
        tmpamount += amount;
        var colour = tmpamount < 30 ? (Random.Range(1, 3) == 1 ? Yellow : LightBlue) : tmpamount < 80 ? Orange : Red;
        ShowNumber("-" + tmpamount.ToString(CultureInfo.CurrentCulture), colour);
    }

    /// <summary>Shows a number over the enemy, mirrored back when the enemy faces right so it reads.</summary>
    public void ShowNumber(string text, Rgba colour)
    {
        if (Looks.NumberCanvas is not { } canvas || Looks.damagepoptxt is not { } pop) return;
        if (Transform.LossyScale.X < 0) canvas.Transform.LocalScale = new Vector2(-1, 1);
        else if (canvas.Transform.LocalScale.X < 0) canvas.Transform.LocalScale = Vector2.One;
        var number = Scene.Spawn(pop, canvas.Transform.Position + new Vector3(0, NumberHeight, 190), canvas);
        if (number.GetInChildren<UiLabel>().FirstOrDefault() is { } label)
        {
            label.Text = text;
            label.Color = colour;
        }
    }

    /// <summary>Counts down the quiet spell after which the burst's sum starts over.</summary>
    protected void CountDownNumber()
    {
        if (DamageTxtSayac > 0) DamageTxtSayac -= Step;
        else tmpamount = 0;
    }

    /// <summary>Sets the bar to the share of health left.</summary>
    public void Health(float cur, float max)
    {
        if (Looks.HealthBarRect is not { } bar) return;
        bar.Scale = bar.Scale with { X = max > 0 ? cur / max : 0 };
    }

    protected void LowHealthTest()
    {
        if (stats.curHealth <= LowHealth && Looks.HealthFill is { } fill) fill.Color = Red;
    }

    /// <summary>Shows the info canvas for five seconds.</summary>
    public IEnumerator<Wait?> DusmanHasarGostergeAcKapa()
    {
        if (stats.curHealth <= 0 || Looks.Dusmanbilgi is not { } info) yield break;
        info.SetActive(true);
        yield return Wait.Seconds(5);
        info.SetActive(false);
    }

    /// <summary>Whether the info canvas shows; the life-stealing bullet also switches it on.</summary>
    public bool InfoShown { get => Looks.Dusmanbilgi?.ActiveSelf ?? false; set => Looks.Dusmanbilgi?.SetActive(value); }
}
