namespace Rotorwash.Game.Hero;

/// <summary>The hero animator's parameters and the states the game plays by name.</summary>
public static class HeroParameters
{
    public const string WeaponType = "WeaponType";
    public const string MagazineType = "MagazineType";
    public const string HoldType = "HoldType";
    public const string Ready = "Ready";
    public const string Stand = "Stand";
    public const string Victory = "Victory";
    public const string Crouch = "Crouch";
    /// <summary>In the air.</summary>
    public const string Zipla = "Zipla";
    /// <summary>Run speed.</summary>
    public const string Karakterhiz = "Karakterhiz";
    public const string DieBack = "DieBack";
    public const string DieFront = "DieFront";
    public const string Hit = "Hit";
    public const string Reloading = "Reloading";
    public const string Charge = "Charge";
    public const string Jab = "Jab";
    public const string Slash = "Slash";
    public const string Dead = "Dead";

    public const string IdleFirearmState = "IdleFirearm";
    public const string IdleMeleeState = "IdleMelee";
    /// <summary>The bolt worked by hand, on the arms layer.</summary>
    public const string LoadState = "Load";
    /// <summary>The shotgun's fore-end racked, on the arms layer.</summary>
    public const string PumpState = "Pump";
    /// <summary>The animator layer that holds the weapon in hand over the body.</summary>
    public const int ArmsLayer = 1;
}

/// <summary>Tags that others find the hero by.</summary>
public static class HeroTags
{
    public const string Player = "Player";
    public const string GameManager = "GameManager";
}

/// <summary>The kind of weapon in the hero's hands; the numbers are what the animator reads.</summary>
public enum WeaponType
{
    Melee1H = 0,
    Melee2H = 1,
    MeleePaired = 2,
    Bow = 3,
    Firearms1H = 4,
    Firearms2H = 5,
    FirearmsPaired = 6,
    Supplies = 7,
}
