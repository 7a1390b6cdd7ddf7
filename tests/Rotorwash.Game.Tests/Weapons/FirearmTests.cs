/*
 * Runs an armed hero frame by frame on a save prepared by each test, and checks firing, reloading,
 * empty clicks and sounds. ArmedHero.Rifle takes the stock of spare rounds and the count already
 * fired, where null leaves the magazine key out. Magazines are counted by rounds spent, so a
 * reload lowers that count and the stock by the same amount. Input goes in through the host,
 * frames are run until a condition holds, and the results are read from the firearm, the wallet,
 * the save and the silent audio output.
 */
using Rotorwash.Engine.Audio;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Shop;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Engine.Input;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Tests.Weapons;

public sealed class FirearmTests
{
    [Theory]
    [InlineData(null, 30)]   // an absent key is an empty magazine
    [InlineData(12, 12)]
    [InlineData(30, 30)]
    [InlineData(45, 30)]     // above the capacity is empty, not bottomless
    public void The_magazine_starts_from_its_stored_count_and_anything_at_or_above_capacity_is_empty(int? stored, int fired)
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 100, fired: stored));
        Assert.Equal(fired, armed.Firearm.AtesEdilenTufekMermi);
        // A stored 12 leaves 18 rounds, while a stored 45 is brought to 30 and leaves 0, not -15.
        Assert.Equal(30 - fired, armed.Firearm.RoundsLeft(AmmoKinds.Rifle));
    }

    [Fact]
    public void An_absent_pistol_key_is_an_empty_magazine_of_the_pistol_while_a_rifle_is_in_hand()
    {
        var armed = new ArmedHero(store =>
        {
            ArmedHero.Rifle(stock: 10, fired: 0)(store);
            store.SetString(EquipmentKeys.BirinciSilah, "DesertEagle");
        });
        // The expected 7 is the pistol's own capacity; a 30 here would mean that the rifle in hand
        // had been measured instead.
        Assert.Equal(7, armed.Firearm.AtesEdilenPistolMermi);
    }

    [Fact]
    public void A_fresh_gun_reloads_on_the_first_pull_then_fires_and_counts_each_shot()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 40, fired: null));
        armed.Host.Input.Hold(Key.J);
        // The wait may end on more than three shots, so the checks below compare with ShotsFired
        // and not with a fixed 3.
        armed.Host.WaitUntil(() => armed.Fire.ShotsFired >= 3);
        // The missing key counts as 30 rounds spent, so the first pull moves 30 from the stock of
        // 40 and leaves 10.
        Assert.Equal(10, armed.Wallet.TufekMermim);
        Assert.Equal(armed.Fire.ShotsFired, armed.Firearm.AtesEdilenTufekMermi);
        Assert.Equal(armed.Fire.ShotsFired, armed.Host.Store.GetInt(AmmoKinds.Rifle.MagazineKey!));
        Assert.Equal(10, armed.Host.Store.GetInt(AmmoKinds.Rifle.StockKey));
    }

    [Fact]
    public void A_reload_moves_only_what_the_stock_holds_and_the_label_shows_rounds_and_stock()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 3, fired: 5));
        armed.Host.Input.Tap(Key.R);
        // Both waits are needed: Reloading is still false just after the tap, so waiting only for
        // its end would return before the reload began.
        armed.Host.WaitUntil(() => armed.Reload.Reloading);
        armed.Host.WaitUntil(() => !armed.Reload.Reloading);
        armed.Host.Frames(1);
        // Five rounds were spent and three were in stock, so two stay spent, the stock falls to 0
        // and the label shows 30 - 2 = 28.
        Assert.Equal(2, armed.Firearm.AtesEdilenTufekMermi);
        Assert.Equal(0, armed.Wallet.TufekMermim);
        Assert.Equal("28 /  00", armed.Reload.Sarjortext!.Text);
    }

    [Fact]
    public void The_kind_in_hand_reloads_even_when_the_pistol_has_spent_rounds_and_no_stock()
    {
        var armed = new ArmedHero(store =>
        {
            ArmedHero.Rifle(stock: 20, fired: 10)(store);
            store.SetString(EquipmentKeys.BirinciSilah, "USP");
            store.SetInt(AmmoKinds.Pistol.MagazineKey!, 12);
        });
        armed.Host.Input.Tap(Key.R);
        armed.Host.WaitUntil(() => armed.Reload.Reloading);
        armed.Host.WaitUntil(() => !armed.Reload.Reloading);
        // The rifle takes its 10 spent rounds from the stock of 20, and the pistol's 12 spent
        // rounds must neither block that nor change.
        Assert.Equal(0, armed.Firearm.AtesEdilenTufekMermi);
        Assert.Equal(10, armed.Wallet.TufekMermim);
        Assert.Equal(12, armed.Firearm.AtesEdilenPistolMermi);
    }

    [Fact]
    public void Requests_clear_when_the_gun_runs_dry_and_when_the_controller_locks()
    {
        // With 27 of 30 spent and no stock, exactly three shots are left, and J stays held
        // throughout to show that the request is dropped without a release.
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 0, fired: 27));
        armed.Host.Input.Hold(Key.J);
        armed.Host.WaitUntil(() => armed.Firearm.IsEmpty(AmmoKinds.Rifle));
        armed.Host.Frames(2);
        Assert.False(armed.Fire.FireButtonPressed);
        var shots = armed.Fire.ShotsFired;
        armed.Host.Seconds(0.5f);
        Assert.Equal(3, shots);
        Assert.Equal(shots, armed.Fire.ShotsFired);

        // A full magazine rules out running dry, so only clearing the Ready parameter can stop the
        // shots here.
        var locked = new ArmedHero(ArmedHero.Rifle(stock: 0, fired: 0));
        locked.Host.Input.Hold(Key.J);
        locked.Host.WaitUntil(() => locked.Fire.ShotsFired >= 1);
        locked.Character.Animator!.SetBool(HeroParameters.Ready, false);
        locked.Host.Frames(2);
        var before = locked.Fire.ShotsFired;
        locked.Host.Seconds(0.5f);
        Assert.False(locked.Fire.FireButtonPressed);
        Assert.Equal(before, locked.Fire.ShotsFired);
    }

    [Fact]
    public void A_dry_gun_clicks_when_fire_is_pressed()
    {
        // The stock must be empty too: with spare rounds, a pull on an empty magazine reloads.
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 0, fired: 30));
        armed.Host.Input.Tap(Key.J);
        armed.Host.Frames(2);
        Assert.Equal(1, armed.Controls.EmptyClicksPlayed);
        Assert.Equal(0, armed.Fire.ShotsFired);
        Assert.Equal(["weapons/empty-rifle"], Heard(armed));
    }

    [Fact]
    public void A_shot_sounds_the_gun_and_the_reload_clip_sounds_its_steps()
    {
        var armed = new ArmedHero(ArmedHero.Rifle(stock: 60, fired: 0));
        armed.Host.Input.Tap(Key.J);
        armed.Host.WaitUntil(() => armed.Fire.ShotsFired == 1);
        Assert.Contains(WeaponSounds.RifleShot, Heard(armed));
        // The reload clip's events reach the gun in hand through the hero's event receiver.
        var events = armed.Hero.Get<AnimationEvents>()!;
        events.CustomEvent("ClipOut");
        events.CustomEvent("ClipIn");
        // This event is no reload step, so it must add nothing to the clips compared below.
        events.CustomEvent("Footstep");
        Assert.Equal([WeaponSounds.MagazineOut, WeaponSounds.MagazineIn], Heard(armed).SkipWhile(c => c != WeaponSounds.MagazineOut));
    }

    private static string[] Heard(ArmedHero armed) =>
        [.. ((SilentAudioOut)Engine.Audio.AudioMixer.Of(armed.Host.Runtime).Out).Started.Select(v => v.Clip)];
}
