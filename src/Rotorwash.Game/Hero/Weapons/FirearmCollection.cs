using Rotorwash.Engine.Scenes;

namespace Rotorwash.Game.Hero.Weapons;

/// <summary>Every firearm record of the scene, in the authored order; owned guns take their upgrades at start.</summary>
public sealed partial class FirearmCollection : Component
{
    public static FirearmCollection? Instance => Single<FirearmCollection>.Instance;

    public List<FirearmParams> Firearms { get; set; } = [];

    /// <summary>The record of that name, or null.</summary>
    public FirearmParams? Find(string name) => Firearms.FirstOrDefault(f => f.Name == name);

    // Published and upgraded on waking, so that every start, the hero's magazines among them, sees the upgraded records.
    protected override void Awake()
    {
        Single<FirearmCollection>.Instance = this;
        FirearmUpgrades.Apply(Firearms, Store);
    }
}
