using System.Globalization;
using Rotorwash.Engine.Input;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Captives;
using Rotorwash.Game.Levels.Directors;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>How a run ended: won with its figures, or stuck with where and why.</summary>
internal sealed record PlayResult(bool Won, string Line, float Seconds, int Kills, float Health, int Stars)
{
    /// <summary>The captives brought to their safe zones on the way.</summary>
    public int Rescued { get; init; }
}

/// <summary>Plays a story level headless from a route's profile, through the player's inputs alone, as fast as it can.</summary>
internal sealed class PlayRun : Autoplay
{
    /// <summary>Game seconds the level-complete screen is left to count up, so that a fault in it still fails the run.</summary>
    private const float CountUp = 12;

    private readonly Route _route;
    private readonly Pilot _pilot;

    /// <summary>Starts the level on a save that holds the route's profile; with a save path, on that save as it stands.</summary>
    public PlayRun(Route route, ulong seed, int fps, string? savePath = null, Action<SaveStore>? prepare = null)
        : base(new Headless(SceneIndex.Level(route.Level), seed, savePath, store =>
        {
            if (FirstRunOutfit.IsUnarmed(store)) route.Profile.WriteTo(store, ShopCatalogue.Load(GameContent.BesideProgram()), $"level-{route.Level}.yaml");
            prepare?.Invoke(store);
        }), fps)
    {
        _route = route;
        _pilot = new Pilot(route, Game.Input);
    }

    /// <summary>Plays the level that a game already running is loading, on the save as it stands.</summary>
    public PlayRun(Route route, Headless game, int fps) : base(game, fps)
    {
        _route = route;
        _pilot = new Pilot(route, Game.Input);
    }

    /// <summary>While set he walks the route without fighting, as a player who lets the orcs have him.</summary>
    public bool Passive { get => _pilot.Passive; set => _pilot.Passive = value; }
    public LevelDirector? Director => Game.Runtime.Scenes.Active?.FindObjectOfType<LevelDirector>();
    public Character? Hero => Director?.Karakter.Object.Get<Character>();

    /// <summary>The weapon he switches to at the drop-off, a press of the switch key at a time, once the controls take keys; null keeps the one in hand.</summary>
    public HandSlot? Hand { get; set; }

    /// <summary>The level's captives, counted as it opens.</summary>
    public int Captives { get; private set; }

    /// <summary>Health he lost on the way, counted frame by frame, health kits aside.</summary>
    public float Hurt { get; private set; }
    /// <summary>Where set, each loss of health is written here with where he stood.</summary>
    public TextWriter? Blows { get; set; }

    public static int Command(int level, ulong seed, int fps, TextWriter output, string? savePath = null, bool meleeOnly = false, bool blows = false)
    {
        Route route;
        try { route = Route.Load(level); }
        catch (Exception fault) when (fault is IOException or ContentFileException)
        {
            output.WriteLine($"play {level}: {fault.Message}");
            return 2;
        }
        if (meleeOnly) route.Profile = route.Profile.MeleeOnly();
        using var run = new PlayRun(route, seed, fps, savePath) { Blows = blows ? output : null };
        var result = run.Play();
        output.WriteLine(result.Line);
        return result.Won ? 0 : 1;
    }

    /// <summary>Runs until the level-complete screen has counted up, the hero falls, a fault stops the game or time runs out.</summary>
    public PlayResult Play()
    {
        try
        {
            if (Open() is { } stuck) return Stuck(stuck);
            var start = Now;
            if (PlayUntil(() => LevelBitis.bit is { teksefer: true }, _route.Limit) is { } why) return Stuck(why);
            var health = KarakterHealth.karakterHealth?.Health ?? 0;
            var kills = MesafeVeSure.msfsr?.toplamolendusmanlar ?? 0;
            var seconds = (float)(Now - start);
            // A captive leaves the scene once she has thanked him, so the rescues are read from the run's record.
            var rescued = MesafeVeSure.msfsr?.kurtarilanrehineadeti ?? 0;
            var home = Captives == 0 ? "" : $", {rescued} of {Captives} captives home";
            Wait(() => LevelBitis.bit is { OfferOpen: true }, CountUp);
            if (LoggedError is { } error) return Stuck(error);
            var stars = Game.Store.GetInt(FlowKeys.Stars(_route.Level));
            return new PlayResult(true, string.Create(CultureInfo.InvariantCulture,
                $"level {_route.Level} complete: {seconds:0.0} game seconds, {kills} kills, health {health:0} left, {Hurt:0} lost, {stars} stars{home}"),
                seconds, kills, health, stars)
            { Rescued = rescued };
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return Stuck($"{fault.GetType().Name}: {fault.Message}");
        }
    }

    /// <summary>Waits for the level and presses the opening's buttons; returns what went wrong, or null.</summary>
    public string? Open()
    {
        if (!Wait(() => Director is not null, 20)) return "the level never finished loading";
        Captives = Game.Runtime.Scenes.Active?.FindObjectsOfType<EsirKiz>().Count() ?? 0;
        foreach (var name in _route.Opening)
            if (!Click(name)) return $"no button '{name}' to press";
        return null;
    }

    /// <summary>Plays the route until the condition holds; returns why it stopped short, or null.</summary>
    public string? PlayUntil(Func<bool> done, float seconds)
    {
        var start = Now;
        var switched = double.MinValue;
        while (!done())
        {
            if (LoggedError is { } error) return error;
            if (!Passive && KarakterHealth.karakterHealth is { Health: <= 0 }) return "the hero fell";
            if (Now - start > seconds) return $"not done after {seconds:0} s";
            if (Director is { } director && Hero is { } hero) _pilot.Steer(hero, director, FrameTime);
            // Only until the hand is first right: after that the pilot chooses the weapon for each fight.
            if (Hand is { } hand && (HandSlot)Game.Store.GetInt(OutfitKeys.ElimdekiSilah) == hand) Hand = null;
            else if (Hand is not null && Now - switched > 0.5)
            {
                Game.Input.Next.Tapped.Add(Key.Q);
                switched = Now;
            }
            var before = KarakterHealth.karakterHealth?.Health;
            Game.Frame(FrameTime);
            if (before is { } was && KarakterHealth.karakterHealth?.Health is { } now && now < was)
            {
                Hurt += was - now;
                Blows?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"hurt {was - now:0} at x {Director?.Karakter.Position.X:0.0}, stage {Director?.asama}, {_pilot.Doing}"));
            }
        }
        return null;
    }

    private PlayResult Stuck(string why)
    {
        var director = Director;
        var hero = director?.Karakter;
        var health = KarakterHealth.karakterHealth?.Health ?? 0;
        var at = hero is null ? "nowhere" : string.Create(CultureInfo.InvariantCulture, $"({hero.Position.X:0.0}, {hero.Position.Y:0.0})");
        // The armed enemies still standing, so that one left out of reach shows where it is.
        var standing = director is null ? [] : director.Dusman.Where(g => g.ActiveInHierarchy).SelectMany(g => g.Children)
            .Where(c => c.IsAlive && c.ActiveInHierarchy)
            .Select(c => string.Create(CultureInfo.InvariantCulture, $"{c.Name} ({c.Transform.Position.X:0.0}, {c.Transform.Position.Y:0.0})"));
        var line = string.Create(CultureInfo.InvariantCulture,
            $"level {_route.Level} stuck: {why}; hero at {at}, stage {director?.asama}, waypoint {_pilot.Waypoint}, {_pilot.Doing}, {Now:0.0} s, health {health:0}; standing: {string.Join(", ", standing)}");
        return new PlayResult(false, line, (float)Now, MesafeVeSure.msfsr?.toplamolendusmanlar ?? 0, health, 0);
    }

}
