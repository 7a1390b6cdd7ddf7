using Rotorwash.Engine.Audio;
using Rotorwash.Engine.Services;

namespace Rotorwash.Game.Hero.Profile;

/// <summary>The names of the profile's sounds in the audio folder.</summary>
public static class SoundNames
{
    public const string MenuMusic = "music/menu";
    public const string LevelMusic = "music/level";
    public const string CompleteMusic = "music/complete";
    public const string FailedMusic = "music/game-over";
    public const string FailedCompleteMusic = "music/failed-complete";
    public const string LevelUp = "ui/rank-up";
}

/// <summary>Finds clips by name; a missing file is logged once and plays as silence.</summary>
public static class SoundClips
{
    public static AudioClip? Find(Runtime runtime, string? name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        try
        {
            return AudioMixer.Of(runtime).Clip(name);
        }
        catch (FileNotFoundException)
        {
            if (runtime.Scenes.Persistent.Feature(_ => new Missing()).Names.Add(name))
                runtime.Log.Warning($"The sound '{name}' is missing; it stays silent.");
            return null;
        }
    }

    private sealed class Missing
    {
        public HashSet<string> Names { get; } = [];
    }
}
