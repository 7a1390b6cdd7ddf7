using Rotorwash.Game.Flow;
using K = Rotorwash.Game.Shop.EquipmentKeys;

namespace Rotorwash.Game.Menu.Guide;

public sealed partial class AnaMenuGirisTutorial
{
    /// <summary>One step of the shop's lessons: the stage it waits in, what moves it on and what it does then.</summary>
    private sealed record Stage(int At, Func<bool> Done, Action Then);

    private Stage[]? _stages;

    // The looks one by one, then the coins; the vest bought and upgraded twice, then the melee weapon the same.
    private Stage[] Stages => _stages ??=
    [
        new(0, () => Stored(K.KusanilanHead), () => Point(1)),
        new(1, () => Stored(K.KusanilanHair), () => Point(2)),
        new(2, () => Stored(K.KusanilanEar), () => Point(3)),
        new(3, () => Stored(K.KusanilanEyebrow), () =>
        {
            Point(4);
            Store.SetInt(GuideKeys.Animasama, 4);
        }),
        new(4, () => Stored(Rotorwash.Game.Shop.MarketMenu.SayfaIkiAcildi), () => Point(5)),
        new(5, () => Stored(K.KusanilanMouth), () => Point(6)),
        new(6, () => Stored(K.KusanilanEyes), () => Point(7)),
        new(7, () => Stored(K.KusanilanBeard), () =>
        {
            okanim?.HideArrow();
            PanelIn();
            Say("guide.g4");
            Hero.Profile.OyuncuBilgiler.oyuncubilgisi?.CoinsEkle(Coins);
        }),
        new(8, () => Stored(K.Armor), () => okanim?.Play(GuideMarks.ArmourUpgrade)),
        new(9, () => Upgraded(ArmourUpgradeId), () =>
        {
            PanelIn();
            Say("guide.g5");
        }),
        new(10, () => Stored(K.YakindTuru), () => okanim?.Play(GuideMarks.MeleeUpgrade)),
        new(11, () => Upgraded(MeleeUpgradeId) && !Stored(TrainingKeys.TutorialYapildi), () =>
        {
            PanelIn();
            Say("guide.g6");
        }),
    ];

    protected override void Update()
    {
        if (shopacildimi && Shop is { ActiveInHierarchy: true })
        {
            shopacildimi = false;
            PanelIn();
            Say("guide.g3");
            return;
        }
        foreach (var stage in Stages)
        {
            if (stage.At != hangiasamada || !stage.Done()) continue;
            stage.Then();
            hangiasamada++;
            return;
        }
        // A save that has been through the training before never gets the last line; let it go rather than hold it.
        if (hangiasamada == 11 && Upgraded(MeleeUpgradeId) && Stored(TrainingKeys.TutorialYapildi) && okanim is { Masked: true })
        {
            okanim.Mask(false);
            shopcarpibut?.SetActive(true);
        }
    }

    private void Point(int look) => okanim?.Play(GuideMarks.Looks[look]);

    private bool Stored(string key) => Store.HasKey(key);

    private bool Upgraded(int upgradeId) => Store.GetInt(K.UpgradeLevel(upgradeId)) == UpgradeGoal;
}
