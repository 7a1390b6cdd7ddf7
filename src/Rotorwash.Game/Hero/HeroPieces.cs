namespace Rotorwash.Game.Hero;

/// <summary>The pieces of the hero's rig file that show each slot; list slots match their sprites to these by name.</summary>
public static class HeroPieces
{
    public const string Head = "Head";
    public const string Ears = "Ears";
    public const string Hair = "Hair";
    public const string HairMask = "HairMask";
    public const string Beard = "Beard";
    public const string Eyebrows = "Eyebrows";
    public const string Eyes = "Eyes";
    public const string Mouth = "Mouth";
    public const string Helmet = "Helmet";
    public const string Glasses = "Glasses";
    public const string Mask = "Mask";
    public const string Earrings = "Earrings";
    public const string Cape = "Cape";
    public const string Back = "Backpack";
    public const string Shield = "Shield";
    public const string MeleeWeapon = "MeleeWeapon";
    public const string MeleeWeaponTrail = "MeleeWeaponTrail";
    public const string SecondaryMeleeWeapon = "SecondaryMeleeWeapon";
    /// <summary>The right hand's grip point, where a firearm is held.</summary>
    public const string Grip = "Grip";
    /// <summary>The torso, where blood splashes show.</summary>
    public const string Torso = "Body";

    public static readonly string[] Body = ["LegL", "ShinL", "FootL", "ArmL", "ForearmL", "HandL", "LegR", "ShinR", "FootR", "Pelvis", "Body", "ArmR", "ForearmR", "HandR"];
    /// <summary>The torso piece, then the sleeves or plates on each upper arm and forearm.</summary>
    public static readonly string[] Armor = ["Armor", "ArmorArmL", "ArmorForearmL", "ArmorArmR", "ArmorForearmR"];
    /// <summary>The pieces every firearm's art is cut into.</summary>
    public static readonly string[] Firearm = ["Gun", "Magazine", "Slide"];
}
