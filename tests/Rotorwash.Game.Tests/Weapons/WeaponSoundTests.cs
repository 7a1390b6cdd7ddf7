/*
 * Checks which clip WeaponSounds picks for a shot, a reload step and an empty click, using guns
 * from the shipped list and no running game. Shots and reload steps are looked up from a gun's
 * parameters, empty clicks from the ammunition kind alone.
 */
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class WeaponSoundTests
{
    /// <summary>
    /// Loaded once and shared by all the cases, which only read it; a test that changed a gun would
    /// affect the others.
    /// </summary>
    private static readonly List<FirearmParams> Guns = FirearmsFile.Load(GameContent.BesideProgram().File("catalogue", "firearms.yaml"));

    /// <summary>
    /// Single throws when a name is missing or repeated, so a renamed gun fails here before any
    /// clip is compared.
    /// </summary>
    private static FirearmParams Gun(string name) => Guns.Single(g => g.Name == name);

    [Theory]
    [InlineData("USP", WeaponSounds.PistolShot)]
    [InlineData("Revolver", WeaponSounds.PistolShot)]
    [InlineData("UZI", WeaponSounds.MachinePistolShot)]
    [InlineData("MP-5", WeaponSounds.MachinePistolShot)]
    [InlineData("AK-47", WeaponSounds.RifleShot)]
    [InlineData("SVD", WeaponSounds.SniperShot)]
    [InlineData("SPAS-12", WeaponSounds.ShotgunShot)]
    [InlineData("RPG", WeaponSounds.RocketLaunch)]
    // The gun's own report outranks its type.
    [InlineData("HMG", WeaponSounds.MachineGunShot)]
    [InlineData("M-4 [Silencer]", WeaponSounds.SilencedShot)]
    [InlineData("USP [Silencer]", WeaponSounds.SilencedShot)]
    public void Each_gun_fires_with_the_report_of_its_class(string gun, string clip) => Assert.Equal(clip, WeaponSounds.ShotOf(Gun(gun)));

    /// <summary>
    /// The same step depends on the gun: ClipIn is a magazine for the AK-47 but a shell for the
    /// SPAS-12. An event that is no reload step gives null.
    /// </summary>
    [Theory]
    [InlineData("AK-47", "ClipOut", WeaponSounds.MagazineOut)]
    [InlineData("AK-47", "ClipIn", WeaponSounds.MagazineIn)]
    [InlineData("SPAS-12", "ClipIn", WeaponSounds.ShellInsert)]
    [InlineData("SPAS-12", "Pump", WeaponSounds.ShotgunPump)]
    [InlineData("USP", "Load", WeaponSounds.Slide)]
    [InlineData("Scout", "Load", WeaponSounds.Bolt)]
    [InlineData("AK-47", "Footstep", null)]
    public void A_reload_step_sounds_as_the_gun_in_hand_makes_it(string gun, string step, string? clip) =>
        Assert.Equal(clip, WeaponSounds.ReloadStepOf(Gun(gun), step));

    [Fact]
    public void Every_kind_of_ammunition_has_its_own_empty_click()
    {
        var clicks = AmmoKinds.All.Select(k => WeaponSounds.EmptyClickOf(k.Kind)).ToArray();
        // Two kinds sharing a clip would make the distinct count smaller than the number of kinds.
        Assert.Equal(AmmoKinds.All.Count, clicks.Distinct().Count());
        Assert.Equal("weapons/empty-bow", WeaponSounds.EmptyClickOf(AmmoKind.Ok));
        Assert.Equal("weapons/empty-rocket", WeaponSounds.EmptyClickOf(AmmoKind.Roket));
    }
}
