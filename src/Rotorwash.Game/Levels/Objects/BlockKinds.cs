namespace Rotorwash.Game.Levels.Objects;

/// <summary>The wooden block: three points, the same looks whatever struck it.</summary>
public sealed class OdunBlok : BreakableBlock
{
    public const string Kind = "wood";
    private static readonly DamageLooks Looks = new(Shake: 2.85f, First: 2, Second: 1, Third: 0.01f);

    protected override DamageLooks MeleeLooks => Looks;
    protected override DamageLooks ShotLooks => Looks;
    protected override string[] HitSounds => LootSounds.WoodHits;
}

/// <summary>The iron block: five points, and ammunition among its drops.</summary>
public sealed class DemirBlok : BreakableBlock
{
    public const string Kind = "iron";

    protected override DamageLooks MeleeLooks { get; } = new(Shake: 4, First: 3, Second: 2, Third: 1);
    protected override DamageLooks ShotLooks { get; } = new(Shake: 3.5f, First: 2, Second: 1, Third: 0.05f);
    protected override string[] HitSounds => LootSounds.IronHits;
}
