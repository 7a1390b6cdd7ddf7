using Rotorwash.Engine.Scenes;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Levels.Captives;

public sealed partial class EsirKiz
{
    /// <summary>The plea from the cage, in bubble 1; the next may start once it is over.</summary>
    public IEnumerator<Wait?> YardimSohbeti()
    {
        _sohbetedevammi = false;
        var say = Speaker(1);
        var choice = Random.Range(0, 4);
        if (choice == 2)
        {
            say("captive.plea.2a");
            yield return Wait.Seconds(1.5f);
            say("captive.plea.2b");
        }
        else say($"captive.plea.{choice}");
        yield return Wait.Seconds(5);
        _sohbetedevammi = true;
    }

    /// <summary>Her lines once she is out of the cage: take me to the safe area.</summary>
    public IEnumerator<Wait?> GuvenliBolgeyeGoturSohbeti() => Lines(("captive.follow.1", 1.5f), ("captive.follow.2", 2.55f), ("captive.follow.3", 1.6f));

    /// <summary>Her cry at low health.</summary>
    public IEnumerator<Wait?> Oluyorum() => Lines(("captive.weak.1", 1.5f), ("captive.weak.2", 3f), ("captive.weak.3", 1.5f));

    /// <summary>Her thanks at the safe zone: she leaves her gold with the fifth line and goes after the sixth.</summary>
    public IEnumerator<Wait?> VedaSohbeti()
    {
        Show(1, false);
        Show(0, true);
        var english = Languages.Current(Store) == Languages.English;
        var say = Speaker(0);
        say("captive.thanks.1" + "abc"[Random.Range(0, 3)]);
        yield return Wait.Seconds(1.5f);
        say("captive.thanks.2");
        yield return Wait.Seconds(1.5f);
        say("captive.thanks.3" + "ab"[Random.Range(0, 2)]);
        yield return Wait.Seconds(1.5f);
        say("captive.thanks.4" + "ab"[Random.Range(0, 2)]);
        yield return Wait.Seconds(english ? 1.75f : 1.5f);
        say("captive.thanks.5" + "ab"[Random.Range(0, 2)]);
        if (ParaKesesi is not null) Scene.Spawn(ParaKesesi, Transform.Position);
        yield return Wait.Seconds(english ? 1.5f : 1.1f);
        say("captive.thanks.6" + "ab"[Random.Range(0, 2)]);
        yield return Wait.Seconds(0.75f);
        Object.Destroy();
    }

    private IEnumerator<Wait?> Lines(params (string Key, float Seconds)[] lines)
    {
        Show(1, false);
        Show(0, true);
        var say = Speaker(0);
        foreach (var (key, seconds) in lines)
        {
            say(key);
            yield return Wait.Seconds(seconds);
        }
        Show(0, false);
    }

    /// <summary>Writes whole lines into one bubble, in the language of the moment it is asked for.</summary>
    private Action<string> Speaker(int bubble)
    {
        var language = Languages.Current(Store);
        var table = Texts.Of(Runtime);
        return key =>
        {
            if (bubble < SohbetText.Count) SohbetText[bubble].Text = table.Get(key, language);
        };
    }
}
