using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Ui;
using Rotorwash.Game.Text;

namespace Rotorwash.Game.Menu.Credits;

/// <summary>The credits roll: lines rise one after another over the screen, and the listeners hear when the last has gone.</summary>
public sealed class Credits : Component
{
    public delegate void CreditsEndListener(Credits credits);

    /// <summary>The credits text, read when the roll begins.</summary>
    public string creditsFile { get; set; } = "";
    public bool AutoStart { get; set; } = true;
    public int speed { get; set; } = 100;
    public float fadeTime { get; set; } = 1;
    public IReadOnlyDictionary<CreditType, Template> Templates { get; set; } = new Dictionary<CreditType, Template>();

    public bool started { get; private set; }
    public List<CreditLine> lines { get; } = [];
    public int height { get; private set; }
    public int count { get; private set; }
    public event CreditsEndListener? endListeners;
    public bool Ended { get; private set; }

    public static Credits? _instance => Single<Credits>.Instance;

    public static Credits? getInstance() => _instance;

    protected override void Awake() => Single<Credits>.Instance = this;

    protected override void Start()
    {
        if (AutoStart) beginCredits();
    }

    public void beginCredits()
    {
        if (started) return;
        speed = Math.Clamp(speed, 50, 1000);
        height = (int)Require<UiRect>().Rect.Height;
        // A language not chosen yet reads as English, so a first start still has words to roll.
        lines.AddRange(CreditsText.Read(creditsFile, Languages.Current(Store).Code, message => Log.Warning(message)));
        count = lines.Count;
        started = true;
        // A text with nothing to roll ends at once, so the way back shows.
        if (count == 0) End();
        else spawnNext();
    }

    public void spawnNext()
    {
        if (lines.Count == 0) return;
        var line = lines[0];
        lines.RemoveAt(0);
        if (!Templates.TryGetValue(line.type, out var template))
        {
            callbackDeleted();
            spawnNext();
            return;
        }
        var shown = Scene.Spawn(template, default, Object).Require<CreditLineInstance>();
        shown.Roll = this;
        shown.go(line.data, line.data2, height, speed, fadeTime);
    }

    public void callbackDeleted()
    {
        count--;
        if (count <= 0) End();
    }

    private void End()
    {
        if (Ended) return;
        Ended = true;
        endListeners?.Invoke(this);
    }
}
