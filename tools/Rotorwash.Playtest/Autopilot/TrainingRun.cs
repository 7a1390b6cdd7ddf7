using System.Globalization;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Plays the training ground from the pilot's first line to the menu, as a new player who does what he is told and shoots badly.</summary>
/// <remarks>The lessons' places are kept here: where to stand for the bow, where to board, where to meet the orcs.</remarks>
internal sealed class TrainingRun : Autoplay
{
    /// <summary>The ledge's edge, from which the bow's targets on the columns are in line.</summary>
    private const float BowStand = 150.3f;
    /// <summary>Back under the helicopter on the ledge.</summary>
    private const float Boarding = 145.5f;
    /// <summary>Near the drop point, where the orcs come to him one by one.</summary>
    private const float OrcStand = 184;
    /// <summary>Under the helicopter at the landing ground, in the middle of its boarding window.</summary>
    private const float PickUp = 249.8f;
    /// <summary>Game seconds for each lesson before the run counts as stuck.</summary>
    private const float Lesson = 90;

    private readonly Pilot _pilot;
    private int _next;
    private string _lesson = "loading";

    public TrainingRun(ulong seed, int fps, string? savePath = null, Action<SaveStore>? prepare = null)
        : this(new Headless(SceneIndex.Training, seed, savePath, prepare), fps)
    {
    }

    /// <summary>Plays the training of a game already running, as the campaign reaches it from the menu.</summary>
    public TrainingRun(Headless game, int fps) : base(game, fps) => _pilot = new Pilot(new Route(), Game.Input);

    public Tutorialscene? Director => Game.Runtime.Scenes.Active?.FindObjectOfType<Tutorialscene>();
    private Tutorialscene Ground => Director ?? throw new InvalidOperationException("the training ground has gone");
    private Character Hero => Ground.Karakter.Get<Character>()!;
    private float X => Ground.Karakter.Transform.Position.X;
    private int Step => Game.Store.GetInt(TrainingKeys.Tutoscene);

    public static int Command(ulong seed, int fps, TextWriter output)
    {
        using var run = new TrainingRun(seed, fps);
        var result = run.Play();
        output.WriteLine(result.Line);
        return result.Won ? 0 : 1;
    }

    /// <summary>Every lesson in turn, then the way back to the menu.</summary>
    public PlayResult Play()
    {
        try
        {
            if (!Wait(() => Director is not null, 20)) return Stuck("the training ground never finished loading");
            var start = Now;
            var why = Lessons();
            if (why is not null) return Stuck(why);
            var seconds = (float)(Now - start);
            var health = KarakterHealth.karakterHealth?.Health ?? 0;
            var kills = Ground.Dusmanlar.Count(o => !o.IsAlive);
            _lesson = "back to the menu";
            if (!Next()) return Stuck("the last line has no button");
            if (!Wait(() => Game.Runtime.Scenes.Active?.FindObjectOfType<Tutorialscene>() is null, 20)) return Stuck("the ground was never left");
            if (Game.Store.HasKey(TrainingKeys.Silahalindi)) return Stuck("the lent rifle was kept after the training");
            if (LoggedError is { } error) return Stuck(error);
            return new PlayResult(true, string.Create(CultureInfo.InvariantCulture,
                $"training complete: {seconds:0.0} game seconds, {kills} kills, health {health:0} left"), seconds, kills, health, 0);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return Stuck($"{fault.GetType().Name}: {fault.Message}");
        }
    }

    private string? Lessons()
    {
        var director = Ground;
        _lesson = "the pilot's welcome";
        if (!Next() || !Next()) return "no button to read on";
        _lesson = "walking";
        if (Run(1, () => Step == 2) is { } why) return why;
        if (!Next()) return "no button after walking";
        _lesson = "jumping";
        if ((Run(1, () => Step == 4) ?? Say(2)) is { } jumped) return jumped;
        _lesson = "the bat and the iron blocks";
        if ((Run(1, () => Step == 6) ?? Say(3)) is { } blocks) return blocks;
        _lesson = "the bow's ledge";
        if ((Run(1, () => Step == 9) ?? Say(1)) is { } ledge) return ledge;
        _lesson = "the bow's targets";
        if ((Run(1, () => X >= BowStand) ?? Fire(1, () => director.Hedefler2.All(t => !t.IsAlive))) is { } bow) return bow;
        _lesson = "the helicopter ride";
        if (Run(-1, () => X <= Boarding) is { } board) return board;
        if (!Wait(() => director.hangiasama >= 6, Lesson)) return "the helicopter never let him down";
        Wait(1.5f);
        _lesson = "the rifle's targets";
        if ((Run(-1, () => Step == 11) ?? Say(1)) is { } rifle) return rifle;
        if ((Fire(1, () => director.Hedefler.All(t => !t.IsAlive)) ?? Say(1)) is { } targets) return targets;
        _lesson = "the orcs";
        if ((Run(1, () => Step == 13) ?? Say(1)) is { } orcs) return orcs;
        if ((Run(-1, () => X <= OrcStand) ?? Fight(director.Dusmanlar)) is { } fight) return fight;
        _lesson = "the pick-up";
        // The orcs may have drawn him past the landing ground; he goes back from wherever he is.
        if (Run(MathF.Sign(PickUp - X), () => MathF.Abs(X - PickUp) < 1 || !director.Karakter.ActiveSelf) is { } pickUp) return pickUp;
        return Wait(() => Step == 14, Lesson) ? null : "the helicopter never flew him out";
    }

    /// <summary>The pilot's button, pressed once his panel is in.</summary>
    private bool Next()
    {
        _next++;
        return Click("Next");
    }

    private string? Say(int lines)
    {
        for (var i = 0; i < lines; i++)
            if (!Next()) return "the pilot's button never came";
        return null;
    }

    /// <summary>Walks one way, jumping what stops him, until the condition holds.</summary>
    private string? Run(float direction, Func<bool> until) =>
        Frames(until, () => _pilot.Walk(Hero, direction, FrameTime));

    /// <summary>Faces one way and fires: a long press, let go, again, as the bow wants to be drawn.</summary>
    private string? Fire(float direction, Func<bool> until)
    {
        // A short step turns him round, at any frame rate.
        for (var t = 0f; t < 0.05f; t += FrameTime)
        {
            Game.Input.Next.Held.Add(direction > 0 ? Key.D : Key.A);
            Game.Frame(FrameTime);
        }
        var held = 0f;
        return Frames(until, () =>
        {
            Game.Input.Next.Held.Clear();
            held = (held + FrameTime) % 0.85f;
            if (held < 0.73f) Game.Input.Next.Held.Add(Key.J);
        });
    }

    private string? Fight(List<SceneObject> orcs) =>
        Frames(() => orcs.All(o => !o.IsAlive), () => _pilot.Hunt(Hero, orcs.Where(o => o.IsAlive).Select(o => o.Get<EnemyBase>()).OfType<EnemyBase>(), FrameTime));

    /// <summary>Frames with the given hands until the condition holds; returns why it stopped short, or null.</summary>
    private string? Frames(Func<bool> until, Action hands)
    {
        var start = Now;
        while (!until())
        {
            if (LoggedError is { } error) return error;
            if (KarakterHealth.karakterHealth is { Health: <= 0 }) return "the hero fell";
            if (Now - start > Lesson) return $"not done after {Lesson:0} s";
            hands();
            Game.Frame(FrameTime);
        }
        Game.Input.Next.Held.Clear();
        return null;
    }

    private PlayResult Stuck(string why)
    {
        var at = Director is { } ground ? string.Create(CultureInfo.InvariantCulture,
            $"({ground.Karakter.Transform.Position.X:0.0}, {ground.Karakter.Transform.Position.Y:0.0}), step {Step}, phase {ground.hangiasama}") : "nowhere";
        var health = KarakterHealth.karakterHealth?.Health ?? 0;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"training stuck in {_lesson}: {why}; hero at {at}, button pressed {_next} times, {_pilot.Doing}, {Now:0.0} s, health {health:0}");
        return new PlayResult(false, line, (float)Now, Director?.Dusmanlar.Count(o => !o.IsAlive) ?? 0, health, 0);
    }
}
