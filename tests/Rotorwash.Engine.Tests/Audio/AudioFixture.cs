/*
 * Sets up a host, a silent output and a mixer for the audio tests, and creates sources with a
 * clip, position and group already set. Host and Out are initialised before the constructor body
 * runs, so the lengths are defined before the mixer is installed on them.
 */
using Rotorwash.Engine.Audio;

namespace Rotorwash.Engine.Tests.Audio;

/// <summary>A windowless run with a silent out that knows a few clip lengths.</summary>
internal sealed class AudioFixture
{
    public AudioFixture(int voiceCap = AudioMixer.DefaultVoiceCap)
    {
        Out.Define("shot", 0.3f);
        Out.Define("rotor", 2);
        Out.Define("theme", 60);
        Mixer = AudioMixer.Install(Host.Runtime, Out, voiceCap);
    }

    public TestHost Host { get; } = new();
    public SilentAudioOut Out { get; } = new(_ => null);
    public AudioMixer Mixer { get; }

    public AudioSource Source(string clip, float x = 0, MixerGroup group = MixerGroup.Sfx, bool loop = false)
    {
        var source = Host.Scene.CreateObject($"{clip} source").AddComponent<AudioSource>();
        source.Transform.Position = new System.Numerics.Vector3(x, 0, 0);
        source.Clip = Mixer.Clip(clip);
        source.Group = group;
        source.Loop = loop;
        return source;
    }

    /// <summary>
    /// Evaluated anew on each enumeration, so it reflects the voices playing at that moment.
    /// </summary>
    public IEnumerable<string> Sounding => Out.Playing.Select(v => v.Clip);
}
