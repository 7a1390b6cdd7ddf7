using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Levels.Objects;

namespace Rotorwash.Game.Flow;

/// <summary>The survival scene's run record: kills and combo, with a spoken voice for every kill.</summary>
public sealed class SonsuzModStatsEfekt : KillRecord
{
    public const float VoiceDelay = 0.27f;
    public const float VoiceVolume = 1.2f;

    /// <summary>The survival record while its scene lives.</summary>
    public static SonsuzModStatsEfekt? survival => Single<SonsuzModStatsEfekt>.Instance;

    /// <summary>The kill voices, by index.</summary>
    [ClipName] public List<string> SesEfektleri { get; set; } = [.. LootSounds.KillVoices];

    protected override void Publish() => Single<SonsuzModStatsEfekt>.Instance = this;

    protected override void OnComboKill(int before) => StartRoutine(KillSesiCal(KillVoices.Pick(before, Random)));

    /// <summary>Speaks voice <paramref name="index"/> a moment after the kill; an index past the list stays silent.</summary>
    public IEnumerator<Wait?> KillSesiCal(int index)
    {
        yield return Wait.Seconds(VoiceDelay);
        if (index < SesEfektleri.Count) sescal.PlayOnce(SesEfektleri[index], VoiceVolume);
    }
}
