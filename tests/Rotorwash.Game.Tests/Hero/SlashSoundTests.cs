using Rotorwash.Engine.Audio;
using Rotorwash.Game.Hero;

namespace Rotorwash.Game.Tests.Hero;

public sealed class SlashSoundTests
{
    [Fact]
    public void A_slash_plays_one_of_its_four_cuts_each_about_as_often()
    {
        var host = new TestHost();
        var mixer = AudioMixer.Of(host.Runtime);
        var hero = host.Scene.CreateObject("Hero");
        var source = hero.AddComponent(new AudioSource());
        var clips = HeroSounds.Slashes.Select(mixer.Clip).ToArray();
        var slash = hero.AddComponent(new Karakterattacksoundeffect { sescal = source, slash1 = clips[0], slash2 = clips[1], slash3 = clips[2], slash4 = clips[3] });
        host.Frames();

        for (var n = 0; n < 400; n++) slash.SlashSesOynat();

        var heard = ((SilentAudioOut)mixer.Out).Started.GroupBy(v => v.Clip).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(HeroSounds.Slashes.Order(), heard.Keys.Order());
        Assert.All(heard.Values, count => Assert.InRange(count, 60, 140));
        Assert.InRange(slash.i, 1, 4);
    }
}
