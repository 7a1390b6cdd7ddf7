using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The music and effects volumes that the settings keep, in the mixer's decibels.</summary>
public static class StoredVolumes
{
    public const float DefaultMusic = -12.2f;
    public const float DefaultSfx = 0.65f;

    /// <summary>Writes the first volumes when neither is kept yet, then gives the mixer both.</summary>
    /// <remarks>One kept alone is left as it is; the other then reads as 0, as the settings' sliders read it.</remarks>
    public static void Restore(Runtime runtime)
    {
        var store = runtime.Store;
        if (!store.HasKey(AudioKeys.MusicVolume) && !store.HasKey(AudioKeys.SfxVolume))
        {
            store.SetFloat(AudioKeys.MusicVolume, DefaultMusic);
            store.SetFloat(AudioKeys.SfxVolume, DefaultSfx);
        }
        var mixer = AudioMixer.Of(runtime);
        mixer.SetFloat(AudioMixer.MusicVolume, store.GetFloat(AudioKeys.MusicVolume));
        mixer.SetFloat(AudioMixer.SfxVolume, store.GetFloat(AudioKeys.SfxVolume));
    }
}
