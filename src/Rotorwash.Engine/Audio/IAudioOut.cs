namespace Rotorwash.Engine.Audio;

/// <summary>A sound that the out is playing, paused or has finished.</summary>
public readonly record struct VoiceId(int Value);

/// <summary>How a voice sounds: volume 0 to 1, pitch as a speed factor (1 unchanged), pan from -1 left to 1 right.</summary>
public readonly record struct VoiceSettings(float Volume, float Pitch, float Pan, bool Loop);

/// <summary>Where sounds go: the desktop's sound device, or a silent stand-in that only keeps count.</summary>
/// <remarks>The engine decides every volume and pan; the out only carries them to the speakers.</remarks>
public interface IAudioOut
{
    /// <summary>Prepares a clip of the baked audio folder by name and gives its length in seconds.</summary>
    /// <exception cref="FileNotFoundException">No clip of that name exists.</exception>
    float Load(string clip);

    VoiceId Play(string clip, VoiceSettings settings);
    void SetVolume(VoiceId voice, float volume);
    void SetPan(VoiceId voice, float pan);
    void Pause(VoiceId voice);
    void Resume(VoiceId voice);
    void Stop(VoiceId voice);

    /// <summary>True until the voice ends or is stopped; a paused voice still counts.</summary>
    bool IsPlaying(VoiceId voice);

    /// <summary>Called once a frame with real seconds, to let finished voices go.</summary>
    void Update(float seconds);
}
