using System.Runtime.CompilerServices;
using Rotorwash.Engine.Audio;

namespace Rotorwash.Game.Levels.Objects;

/// <summary>The sounds of loot, blocks and combos, by clip name.</summary>
public static class LootSounds
{
    public static readonly string[] WoodHits = ["world/wood-hit-1", "world/wood-hit-2", "world/wood-hit-3"];
    public static readonly string[] IronHits = ["world/iron-hit-1", "world/iron-hit-2", "world/iron-hit-3"];
    public const string WoodBreak = "world/wood-break";
    public const string IronBreak = "world/iron-break";
    public const string MeleeHit = "world/flesh-hit-1";
    public const string Coin = "world/coin";
    public const string Diamond = "world/diamond";
    public const string HealthKit = "world/health-kit";
    public const string GoldPouch = "world/coin";
    public const string Ammo = "world/ammo-pickup";
    /// <summary>Splinters or sparks thrown off where a shot strikes a block.</summary>
    public const string WoodChips = "world/wood-chips";
    public const string IronChips = "world/iron-chips";
    public const string ComboStart = "ui/combo-start";
    public const string ComboEnd = "ui/combo-end";

    /// <summary>The 23 spoken kill voices of survival, by the index that the combo picks.</summary>
    public static readonly string[] KillVoices = [.. Enumerable.Range(0, 23).Select(i => $"voices/kill-{i:00}")];
}

/// <summary>Plays clips by name and stays silent for one that hasn't been made yet.</summary>
public static class NamedSound
{
    private static readonly ConditionalWeakTable<AudioMixer, HashSet<string>> Missing = [];

    public static AudioClip? Find(AudioMixer mixer, string name)
    {
        var missing = Missing.GetOrCreateValue(mixer);
        if (missing.Contains(name)) return null;
        try
        {
            return mixer.Clip(name);
        }
        catch (FileNotFoundException)
        {
            missing.Add(name);
            return null;
        }
    }

    /// <summary>Plays a clip once on the source, beside what it already plays.</summary>
    public static void PlayOnce(this AudioSource? source, string? clip, float volume = 1)
    {
        if (source is not { IsActiveAndEnabled: true } || string.IsNullOrEmpty(clip)) return;
        if (Find(AudioMixer.Of(source.Runtime), clip) is { } found) source.PlayOneShot(found, volume);
    }
}
