using System.Numerics;
using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>How a pickup is thrown when placed: a direction, each end included, and a strength, the top excluded.</summary>
public readonly record struct Toss((float Min, float Max) X, (float Min, float Max) Y, (int Min, int Max) Strength);

/// <summary>Something the hero collects by touching it: thrown up when placed, blinking, then gone.</summary>
/// <remarks>
/// The hero's body and his hit box may both touch in one step; the pickup pays for the first touch only.
/// </remarks>
public abstract class Pickup : Component, ITriggerHandler
{
    /// <summary>The animator flag of the blink before it vanishes.</summary>
    public const string BlinkFlag = "dikkat";

    /// <summary>The throw of coins and health kits.</summary>
    protected static readonly Toss Usual = new(X: (-0.26f, 0.26f), Y: (0.68f, 1.25f), Strength: (400, 750));

    private bool _collected;

    protected abstract Toss Toss { get; }
    protected abstract float SecondsUntilBlink { get; }
    /// <summary>From the blink's start until it vanishes.</summary>
    protected abstract float SecondsOfBlink { get; }
    protected abstract void Pay(int amount);

    /// <summary>The lowest amount paid; the highest is excluded.</summary>
    public int MinAmount { get; set; }
    public int MaxAmount { get; set; }
    /// <summary>Placed where it is collected.</summary>
    public Template? Effect { get; set; }
    /// <summary>True from the blink on: the look flashes it.</summary>
    public bool dikkat { get; private set; }
    public bool Collected => _collected;
    /// <summary>Laid in the level, not dropped: it lies still where it was put and waits for the hero, however long he takes.</summary>
    public bool Placed { get; set; }

    protected override void Start()
    {
        if (Placed) return;
        var x = Random.Range(Toss.X.Min, Toss.X.Max);
        var y = Random.Range(Toss.Y.Min, Toss.Y.Max);
        var strength = Random.Range(Toss.Strength.Min, Toss.Strength.Max);
        // A force, not an impulse: it acts for one step, as the throw numbers were tuned for.
        Get<Body2D>()?.AddForce(new Vector2(x, y) * strength);
        StartRoutine(Lifetime());
    }

    private IEnumerator<Wait?> Lifetime()
    {
        yield return Wait.Seconds(SecondsUntilBlink);
        dikkat = true;
        yield return Wait.Seconds(SecondsOfBlink);
        Object.Destroy();
    }

    public void OnTriggerEnter(Collider2D other)
    {
        if (_collected || other.Tag != LootTags.Player || !IsAlive) return;
        _collected = true;
        Object.Destroy();
        if (Effect is not null) Scene.Spawn(Effect, Transform.Position);
        Pay(Random.Range(MinAmount, MaxAmount));
    }
}
