using Rotorwash.Engine.Storage;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Hero.Weapons;

namespace Rotorwash.Game.Flow;

/// <summary>The training ground's stored keys; all but "TutorialYapildi" and "tutoodulver" live only while it runs.</summary>
public static class TrainingKeys
{
    /// <summary>The training step, 0 to 14 ("training scene").</summary>
    public const string Tutoscene = "tutoscene";
    /// <summary>Presence: the bat has been handed out ("melee taken").</summary>
    public const string Yakindalindi = "Yakindalindi";
    /// <summary>Presence: the bow has been handed out ("bow taken").</summary>
    public const string Okalindi = "okalindi";
    /// <summary>Presence: the rifle has been lent ("weapon taken").</summary>
    public const string Silahalindi = WeaponKeys.SilahAlindi;
    /// <summary>Hits on the last target hit ("on which target").</summary>
    public const string Kacihedefte = "kacihedefte";
    /// <summary>Presence: the training's experience has been paid ("give the training reward").</summary>
    public const string Tutoodulver = "tutoodulver";
    /// <summary>The training has been entered ("tutorial done").</summary>
    public const string TutorialYapildi = "TutorialYapildi";

    /// <summary>The keys that must never outlive the training: left behind, a lent rifle would deal its damage in every level.</summary>
    public static readonly IReadOnlyList<string> Lesson = [Tutoscene, Okalindi, Kacihedefte, Yakindalindi, Silahalindi, OutfitKeys.ElimdekiSilah];

    /// <summary>Deletes the lesson keys; the training calls it as it starts and however it is left.</summary>
    public static void Clear(SaveStore store)
    {
        foreach (var key in Lesson) store.DeleteKey(key);
    }

    /// <summary>At the game's start: a training cut off by a closed window leaves its keys behind, and they go now.</summary>
    public static void ClearLeftovers(SaveStore store)
    {
        if (Lesson.Any(key => key != OutfitKeys.ElimdekiSilah && store.HasKey(key))) Clear(store);
    }
}
