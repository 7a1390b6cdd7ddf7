using Rotorwash.Engine.Rendering;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>A coin dropped by an enemy or a block.</summary>
public sealed class CoinScript : Pickup
{
    protected override Toss Toss => Usual;
    protected override float SecondsUntilBlink => 5;
    protected override float SecondsOfBlink => 3;

    protected override void Pay(int amount) => OyuncuBilgiler.oyuncubilgisi?.CoinsEkle(amount);
}

/// <summary>A diamond dropped by an enemy.</summary>
public sealed class DiamondScript : Pickup
{
    protected override Toss Toss => new(X: (-0.21f, 0.21f), Y: (0.68f, 1.25f), Strength: (400, 750));
    protected override float SecondsUntilBlink => 4;
    protected override float SecondsOfBlink => 3;

    protected override void Pay(int amount) => OyuncuBilgiler.oyuncubilgisi?.DiamondsEkle(amount);
}

/// <summary>A health kit from a block: heals the hero, and is used up even when he is whole.</summary>
public sealed class CanKitScript : Pickup
{
    protected override Toss Toss => Usual;
    protected override float SecondsUntilBlink => 5;
    protected override float SecondsOfBlink => 3;

    protected override void Pay(int amount) => KarakterHealth.karakterHealth?.CanEkle(amount);
}

/// <summary>The gold pouch a rescued captive leaves: coins, from its own range, in one of two pouches.</summary>
public sealed class MagaraKizAltinKesesi : Pickup
{
    protected override Toss Toss => new(X: (-0.3f, 0.35f), Y: (0.8f, 1.3f), Strength: (500, 850));
    protected override float SecondsUntilBlink => 7;
    protected override float SecondsOfBlink => 4;

    /// <summary>The pouch pictures; only the first two are ever shown.</summary>
    public List<TextureRegion> AltinKeseleri { get; set; } = [];

    protected override void Start()
    {
        var sprite = Object.GetInChildren<SpriteRenderer>().FirstOrDefault();
        var pick = Random.Range(0, 2);
        if (sprite is not null && pick < AltinKeseleri.Count) sprite.Sprite = AltinKeseleri[pick];
        base.Start();
    }

    protected override void Pay(int amount) => OyuncuBilgiler.oyuncubilgisi?.CoinsEkle(amount);
}
