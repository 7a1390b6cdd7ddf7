using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Flow;

/// <summary>A run's kill statistics and its kill combo, shared by the story and the survival record.</summary>
/// <remarks>
/// Dying enemies write the counters; the record turns the growth of the total into a combo once a frame,
/// so two deaths in one frame make one step of the combo. Nothing of it is stored.
/// </remarks>
public abstract partial class KillRecord : Engine.Scenes.Component
{
    /// <summary>Total kills of the run.</summary>
    public int toplamolendusmanlar { get; set; }
    /// <summary>Kills by the bow.</summary>
    public int okileolenler { get; set; }
    /// <summary>Kills by the melee weapon.</summary>
    public int yakindileolenler { get; set; }
    /// <summary>Kills by rifle bullets and rockets.</summary>
    public int tufekileolenler { get; set; }
    /// <summary>Kills by pistol bullets.</summary>
    public int pistolileolenler { get; set; }
    /// <summary>The longest combo of the run.</summary>
    public int makscombo { get; set; }
    /// <summary>The length of the combo now.</summary>
    public int comboadet { get; private set; }
    /// <summary>Seconds left in the combo window.</summary>
    public float comboBeklemeSuresi { get; private set; }
    public bool comboaktifmi { get; private set; }
    /// <summary>The label has come in for this combo.</summary>
    public bool hitkontrol { get; private set; }
    /// <summary>The slow motion of the first and of the second tier are still to come in this combo.</summary>
    public bool birkezgir { get; private set; } = true;
    public bool birkezgir2 { get; private set; } = true;
    /// <summary>The label's word, in the player's language.</summary>
    public string combo { get; private set; } = "Combo : ";

    public ComboTuning Tuning { get; set; } = new();
    public ComboWord? Words { get; set; }
    public UiLabel? combotxt { get; set; }
    public ComboLabel? ComboAnim { get; set; }
    [ClipName] public string girissound { get; set; } = LootSounds.ComboStart;
    [ClipName] public string bitissound { get; set; } = LootSounds.ComboEnd;
    protected AudioSource? sescal { get; private set; }

    private int _seenTotal;

    /// <summary>The record that kills go to: the story level's, else the survival scene's.</summary>
    public static KillRecord? Current => (KillRecord?)MesafeVeSure.msfsr ?? SonsuzModStatsEfekt.survival;

    /// <summary>Counts a death by what struck it: one to the total, one to that weapon's counter.</summary>
    public static void CountKill(string tag) => Current?.AddKill(tag);

    public void AddKill(string tag)
    {
        toplamolendusmanlar++;
        switch (tag)
        {
            case LootTags.Melee: yakindileolenler++; break;
            case LootTags.Arrow: okileolenler++; break;
            case LootTags.RifleBullet or LootTags.Rocket: tufekileolenler++; break;
            case LootTags.PistolBullet: pistolileolenler++; break;
        }
    }

    protected abstract void Publish();

    /// <summary>Called for each new step of a combo with its length before the kill.</summary>
    protected virtual void OnComboKill(int before) { }

    protected override void Start()
    {
        sescal = Get<AudioSource>();
        if (Words is not null) combo = Words.For(Store.GetInt(LootKeys.Language));
        Publish();
    }

    protected override void Update()
    {
        RunWindow();
        if (_seenTotal < toplamolendusmanlar) Grow();
        _seenTotal = toplamolendusmanlar;
    }
}
