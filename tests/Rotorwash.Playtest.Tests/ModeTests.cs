/*
 * Plays the training and the survival mode from start to finish with automatic runs, then checks
 * the result, the save and the error log. Frame rates from 30 to 144 and different seeds are used,
 * so the outcome may not hang on one timing. Each run is played once, and its game and director
 * are read before it is disposed.
 */
using Rotorwash.Game.Flow;
using Rotorwash.Game.Shop;
using Rotorwash.Playtest.Autopilot;

namespace Rotorwash.Playtest.Tests;

public sealed class ModeTests
{
    [Theory]
    [InlineData(null, 60, 1ul)]
    [InlineData(null, 30, 3ul)]
    [InlineData(null, 144, 4ul)]
    [InlineData("RocketLauncher", 60, 2ul)]
    [InlineData("SPAS-12", 30, 5ul)]
    public void The_training_is_finished_from_a_fresh_save_whatever_gun_the_shop_sold(string? shopGun, int fps, ulong seed)
    {
        using var run = new TrainingRun(seed, fps, prepare: store =>
        {
            // A null gun leaves the save as it is, which makes the first three cases the ones with
            // nothing bought.
            if (shopGun is null) return;
            store.SetString(EquipmentKeys.IkinciSilah, shopGun);
            store.SetString(EquipmentKeys.IkinciSilahTuru, "Pro");
        });
        var result = run.Play();
        Assert.True(result.Won, result.Line);
        Assert.Equal(5, result.Kills);
        Assert.InRange(result.Health, 0.1f, 400);
        Assert.Equal(0, run.Game.Log.Errors);
        // Back at the menu the lent weapons are gone and the reward is marked paid.
        Assert.False(run.Game.Store.HasKey(TrainingKeys.Silahalindi));
        Assert.True(run.Game.Store.HasKey(TrainingKeys.Tutoodulver));
        // The weapons lent for the training must not replace the gun that the player already had
        // in this slot.
        if (shopGun is not null) Assert.Equal(shopGun, run.Game.Store.GetString(EquipmentKeys.IkinciSilah));
    }

    [Theory]
    [InlineData(60, 1ul)]
    [InlineData(30, 6ul)]
    [InlineData(144, 3ul)]
    public void Survival_waves_are_fought_out_one_after_another_and_each_counted_once(int fps, ulong seed)
    {
        using var run = new SurvivalRun(3, seed, fps);
        var result = run.Play();
        Assert.True(result.Won, result.Line);
        var field = run.Director!;
        // The wave counter stands one above the waves ended: 4 after 3 here, and 11 after 10 in
        // the longer run.
        Assert.Equal(4, field.DalgaCount);
        Assert.Equal(3, field.WavesEnded);
        Assert.True(result.Kills >= 20, result.Line);
        Assert.Equal(0, run.Game.Log.Errors);
    }

    [Fact]
    public void A_well_equipped_player_fights_ten_survival_waves_on_past_the_palisade()
    {
        using var run = new SurvivalRun(10, 8, 60);
        var result = run.Play();
        Assert.True(result.Won, result.Line);
        var field = run.Director!;
        Assert.Equal(11, field.DalgaCount);
        // Winning ten waves is not enough; this barrier must also have been switched off along the
        // way.
        Assert.False(field.KameraEngeli!.ActiveSelf);
        Assert.True(result.Kills >= 150, result.Line);
        Assert.Equal(0, run.Game.Log.Errors);
    }
}
