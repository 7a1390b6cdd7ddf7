/*
 * Drives the training lesson from its first jump to the flight out. Update runs at most one case
 * per frame, chosen by hangiasama together with a guard on Step, positions or destroyed objects,
 * so a phase change takes effect on the next frame. The Step values 2, 4, 6, 9, 11 and 13 are
 * those TutorialHedefColl stores when the hero reaches a goal. Ride and the later phases steer
 * HelikopterToturial through its flags and read its position back to know when to go on.
 */
using System.Numerics;
using Rotorwash.Engine.Camera;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Hero.Profile;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Flow;

/// <summary>The phase machine: every frame the phase waits for its lesson's condition, then brings the next instruction in.</summary>
public sealed partial class Tutorialscene
{
    /// <summary>Experience paid for the first completed training.</summary>
    public const int Reward = 250;

    private static HelikopterToturial? Heli => HelikopterToturial.heli;
    private Vector2 HeroAt => Karakter.Transform.Position2;
    /// <summary>
    /// With no helicopter, negative infinity fails each "X at least" guard and makes Ride return,
    /// so the phase waits instead of going on.
    /// </summary>
    private Vector2 HeliAt => Heli?.Transform.Position2 ?? new Vector2(float.NegativeInfinity);

    protected override void Update()
    {
        if (hangiasama is >= 7 and <= 11) ResupplyDryRifle();
        switch (hangiasama)
        {
            case 0 when Step == 2:
                HideHints();
                Hint(JumpHint, true);
                PanelIn();
                Say("training.t5");
                hangiasama = 1;
                break;
            case 1 when Step == 4:
                PanelIn();
                HideHints();
                Say("training.t6");
                hangiasama = 2;
                break;
            case 2 when Step == 6:
                kirilanbloksayisi = Destroyed(DemirBloklar);
                // The arms are tried in order, so 6 must come before the "3 or more" arm: 3 to 5
                // blocks give "most", 1 or 2 give "few".
                Say(kirilanbloksayisi switch
                {
                    6 => "training.t8-all",
                    >= 3 => "training.t8-most",
                    0 => "training.t8-none",
                    _ => "training.t8-few",
                });
                PanelIn();
                hangiasama = 3;
                break;
            case 3 when Step == 9:
                // The phase stays 3 until Step is 10, so this case repeats every frame; the flag
                // brings the panel in only once.
                if (_bowPanel)
                {
                    _bowPanel = false;
                    PanelIn();
                }
                MermiGosterge?.SetActive(true);
                Say("training.t11");
                break;
            case 3 when Step == 10:
                if (Wallet is { OkMermim: 0 } wallet) wallet.OkMermim += 2;
                if (Destroyed(Hedefler2) >= 3) hangiasama = 4;
                break;
            case 4:
                Ride();
                break;
            case 5 when HeliAt.X >= 183:
                Goal(new Vector3(180.37f, 8.68f, 230));
                // Ride switched the hero off at the boarding ledge, so he is moved to the landing
                // place before he is shown again.
                Karakter.Transform.Position = new Vector3(184.6f, 11.81f, 198.8f);
                Karakter.SetActive(true);
                if (_cameraToHero && FollowCamera.Main(Scene) is { } camera)
                {
                    _cameraToHero = false;
                    camera.Targets.RemoveAll();
                    camera.Targets.Add(Karakter.Transform, 1, 1, 0, new Vector2(0, 1.9f));
                }
                if (Heli is { } dropped) dropped.karakterindi = true;
                gidilecekhedef.Object.SetActive(true);
                hangiasama = 6;
                break;
            case 6 when Step == 11:
                PanelIn();
                Say("training.t12");
                hangiasama = 7;
                break;
            case 7:
                if (Destroyed(Hedefler) == 3) hangiasama = 8;
                break;
            case 8:
                PanelIn();
                Say("training.t13");
                if (Wallet is { } rifle) rifle.TufekMermim += 30;
                // The goal zone reacts to step 12 but not to 11; without this the hero could never
                // bring on the 13 that phase 10 waits for.
                Step = 12;
                hangiasama = 9;
                break;
            case 9 when HeroAt.X >= 192:
                OkGosterge?.SetActive(false);
                Goal(new Vector3(202.08f, 10.57f, 260), show: true);
                foreach (var enemy in Dusmanlar.Where(e => e.IsAlive)) enemy.SetActive(true);
                hangiasama = 10;
                break;
            case 10 when Step == 13:
                PanelIn();
                Say("training.t14");
                hangiasama = 11;
                break;
            case 11 when Destroyed(Dusmanlar) == 5:
                Helikopter?.SetActive(true);
                // The helicopter obeys this flag only once its own hangiasama is 1, which it sets
                // as it leaves after the drop.
                if (Heli is { } back) back.helikopterinsin = true;
                if (ucakefekti is not null) ucakefekti.Transform.Position = new Vector3(249.84f, 8.69f, 200);
                hangiasama = 12;
                break;
            case 12 when HeliAt.X >= 247 && HeroAt.X is >= 246.6f and < 253:
                Karakter.SetActive(false);
                // This is the helicopter's own phase, not the field of the same name here; 2 sends
                // it toward hedef5 with the camera following.
                if (Heli is { } aboard) aboard.hangiasama = 2;
                hangiasama = 13;
                break;
            case 13 when HeliAt.X >= 257.66f:
                Finish();
                hangiasama = 14;
                break;
        }
    }

    /// <summary>The bow lesson's end: the helicopter comes in, and the hero boards once he stands under it on the ledge.</summary>
    private void Ride()
    {
        if (_helicopterShown)
        {
            _helicopterShown = false;
            ucakefekti?.SetActive(true);
            Helikopter?.SetActive(true);
            return;
        }
        if (HeliAt.X < 142 || HeroAt.X is < 143.77f or >= 146.7f || HeroAt.Y < 13) return;
        // This flag ends the approach at once, and karakterbindi starts the ride 0.15 s later.
        // Phase 5 is set without waiting, so the next frame can't schedule a second boarding.
        if (Heli is { } heli) heli.karakterbinsin = true;
        CallLater(0.15f, () =>
        {
            Karakter.SetActive(false);
            if (Heli is { } aboard) aboard.karakterbindi = true;
        });
        hangiasama = 5;
    }

    // A player who misses with every round must still be able to finish the targets and the orcs: a dry rifle gets a handful more, as the bow gets arrows.
    private void ResupplyDryRifle()
    {
        if (Wallet is not { TufekMermim: 0 } wallet || !Store.HasKey(TrainingKeys.Silahalindi)) return;
        // An empty reserve alone isn't enough: the firearm must report empty too, and a hero
        // without one counts as dry.
        var firearm = Karakter.Get<Hero.Weapons.Firearm>();
        if (firearm is null || firearm.IsEmpty(AmmoKinds.Rifle)) wallet.TufekMermim += RifleResupply;
    }

    private void Finish()
    {
        Helikopter?.SetActive(false);
        PanelIn();
        MuzikCalar.instance?.LevelBitisCompleteMuzikCal();
        Say("training.t15");
        if (buttext is not null) buttext.Text = Text.Texts.Get(this, "training.t15-button");
        Step = 14;
        // Only the key's presence counts, as its stored value is 0. Step is set above this return
        // so that a repeated training also ends, just without the reward.
        if (Store.HasKey(TrainingKeys.Tutoodulver)) return;
        RankSistemi.rankSistemi?.ExpEkle(Reward);
        Store.SetInt(TrainingKeys.Tutoodulver, 0);
    }

    /// <summary>
    /// Fallen objects are counted where they stand in the list, so removing them from it would
    /// lower the count and stall the phases.
    /// </summary>
    private static int Destroyed(List<SceneObject> list) => list.Count(o => !o.IsAlive);
}
