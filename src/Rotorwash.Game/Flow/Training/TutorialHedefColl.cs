using Rotorwash.Engine.Physics;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Hero.Profile;

namespace Rotorwash.Game.Flow;

/// <summary>The goal zone that travels with the goal marker ("tutorial goal collider"): the hero walking in moves the training on.</summary>
public sealed class TutorialHedefColl : Component, ITriggerHandler
{
    /// <summary>Arrows handed out with the bow.</summary>
    public const int BowArrows = 9;

    // The steps a reached goal moves on; any other step leaves the zone inert.
    private static readonly Dictionary<int, int> Next = new() { [1] = 2, [3] = 4, [5] = 6, [8] = 9, [10] = 11, [12] = 13 };

    public void OnTriggerEnter(Collider2D other)
    {
        if (other.Tag != HeroTags.Player) return;
        var step = Store.GetInt(TrainingKeys.Tutoscene);
        if (!Next.TryGetValue(step, out var next)) return;
        if (step == 8) HandOutBow();
        Store.SetInt(TrainingKeys.Tutoscene, next);
    }

    private void HandOutBow()
    {
        Store.SetInt(TrainingKeys.Okalindi, 0);
        var outfit = KarakterSilahEkipmanTutorial.karakterEkipman;
        outfit?.Character?.ResetYakinSilahSprite();
        outfit?.Equip(KarakterSilahEkipmanTutorial.Bow);
        Store.SetInt(OutfitKeys.ElimdekiSilah, (int)HandSlot.Bow);
        if (OyuncuBilgiler.oyuncubilgisi is { } wallet) wallet.OkMermim += BowArrows;
    }
}
