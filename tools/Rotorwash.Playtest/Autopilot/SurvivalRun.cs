using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Levels.Objects;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Plays survival wave after wave, through the intro, the wave screens and the tours, as a player who hunts down whatever is left on the field.</summary>
internal sealed class SurvivalRun : Autoplay
{
    /// <summary>Game seconds a wave may take before the run counts as stuck.</summary>
    private const float WaveLimit = 240;

    /// <summary>A player who has been to the shop a good while: the heaviest blade, plate and helmet, and the sturdiest glasses and mask, all upgraded in full.</summary>
    public static readonly Profile WellEquipped = new()
    {
        Melee = "Chainsaw",
        Armour = "GoldenPlate",
        Helmet = "GladiatorHelm",
        Glasses = "NightVision",
        Mask = "Respirator",
        Level = 3,
        Coins = 500,
    };

    private readonly int _waves;
    private readonly Pilot _pilot;
    private readonly HashSet<SceneObject> _seen = [];
    private string _doing = "loading";

    public SurvivalRun(int waves, ulong seed, int fps, string? savePath = null, Action<SaveStore>? prepare = null)
        : base(new Headless(SceneIndex.Survival, seed, savePath, store =>
        {
            if (FirstRunOutfit.IsUnarmed(store)) WellEquipped.WriteTo(store, ShopCatalogue.Load(GameContent.BesideProgram()), "survival");
            prepare?.Invoke(store);
        }), fps)
    {
        _waves = waves;
        _pilot = new Pilot(new Route(), Game.Input);
    }

    public SonsuzMod? Director => Game.Runtime.Scenes.Active?.FindObjectOfType<SonsuzMod>();
    private SonsuzMod Field => Director ?? throw new InvalidOperationException("the survival field has gone");
    private Character Hero => Field.Karakter.Object.Get<Character>()!;
    private int Kills => _seen.Count(o => !o.IsAlive);

    public static int Command(int waves, ulong seed, int fps, TextWriter output)
    {
        using var run = new SurvivalRun(waves, seed, fps);
        var result = run.Play();
        output.WriteLine(result.Line);
        return result.Won ? 0 : 1;
    }

    /// <summary>Runs until the given number of waves has been fought out, the hero falls, a fault stops the game or a wave will not end.</summary>
    public PlayResult Play()
    {
        try
        {
            if (!Wait(() => Director is not null, 20)) return Stuck("the survival field never finished loading");
            var start = Now;
            if (Game.Runtime.Scenes.Active!.Objects.Any(o => o.Name == "Intro" && o.ActiveInHierarchy))
            {
                _doing = "closing the intro";
                if (!Click("Ready")) return Stuck("the intro has no button");
            }
            for (var wave = 1; wave <= _waves; wave++)
            {
                _doing = $"opening wave {wave}";
                if (!Click("Fight")) return Stuck("the wave screen has no button");
                if (Fight(wave) is { } why) return Stuck(why);
            }
            var seconds = (float)(Now - start);
            var health = KarakterHealth.karakterHealth?.Health ?? 0;
            // The wave screen that follows the last wave still has to come up sound.
            _doing = "waiting for the wave screen";
            if (!Wait(() => Button("Fight") is not null, 10)) return Stuck("no wave screen after the last wave");
            if (LoggedError is { } error) return Stuck(error);
            return new PlayResult(true, string.Create(CultureInfo.InvariantCulture,
                $"survival complete: {_waves} waves, {seconds:0.0} game seconds, {Kills} kills, health {health:0} left"), seconds, Kills, health, 0);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return Stuck($"{fault.GetType().Name}: {fault.Message}");
        }
    }

    /// <summary>Skips the tour once it offers to, then hunts the wave until the field is clear.</summary>
    private string? Fight(int wave)
    {
        var start = Now;
        while (Field.DalgaCount == wave)
        {
            _doing = $"fighting wave {wave}";
            if (LoggedError is { } error) return error;
            if (KarakterHealth.karakterHealth is { Health: <= 0 }) return "the hero fell";
            if (Now - start > WaveLimit) return $"wave {wave} not over after {WaveLimit:0} s, {Field.OlusturulanDusmanlar.Count} enemies left";
            if (Button("Skip") is not null)
            {
                _doing = $"skipping the tour of wave {wave}";
                // Gone before it was pressed, the tour has ended by itself.
                Click("Skip", settle: 0.1f);
                continue;
            }
            var foes = Field.OlusturulanDusmanlar.Select(t => t.Object).Where(o => o.IsAlive).ToList();
            _seen.UnionWith(foes);
            Steer(foes.Select(o => o.Get<EnemyBase>()).OfType<EnemyBase>().ToList());
            Game.Frame(FrameTime);
        }
        Game.Input.Next.Held.Clear();
        return null;
    }

    /// <summary>Hurt, he goes for a health kit nearby, or breaks a crate for one while no foe is at hand; otherwise he hunts.</summary>
    private void Steer(List<EnemyBase> foes)
    {
        var hero = Hero;
        var x = hero.Transform.Position.X;
        if (KarakterHealth.karakterHealth is { } health && health.Health < health.maxHealth - KitWorth && hero.Object.ActiveInHierarchy)
        {
            // A kit lies there only a while: he fetches it as soon as it would not be wasted on him.
            var scene = hero.Object.Scene;
            var kit = scene.FindObjectsOfType<CanKitScript>().Where(k => k.Object.ActiveInHierarchy && !k.Collected)
                .MinBy(k => MathF.Abs(k.Transform.Position.X - x));
            if (kit is not null && MathF.Abs(kit.Transform.Position.X - x) < Errand)
            {
                _pilot.GoTo(hero, kit.Transform.Position.X, "a health kit", FrameTime);
                return;
            }
        }
        if (KarakterHealth.karakterHealth is { } hurt && hurt.Health < hurt.maxHealth * Hurt && hero.Object.ActiveInHierarchy)
        {
            // A broken crate may leave a kit for a hurt man; one he cannot get at within a few seconds is left alone.
            var pressed = foes.Any(f => MathF.Abs(f.Transform.Position.X - x) < 5 && MathF.Abs(f.Transform.Position.Y - hero.Transform.Position.Y) < 3);
            var crate = Field.OlusturulanKutular.Where(c => c.Object.IsAlive && c.Object.ActiveInHierarchy && c.Position.Y < 26 && !_givenUp.Contains(c.Object))
                .Select(c => c.Object.Get<BreakableBlock>()).OfType<BreakableBlock>()
                .MinBy(c => MathF.Abs(c.Transform.Position.X - x));
            if (!pressed && crate is not null && MathF.Abs(crate.Transform.Position.X - x) < Errand)
            {
                if (crate != _errand) (_errand, _errandSince) = (crate, Now);
                if (Now - _errandSince > ErrandTime) _givenUp.Add(crate.Object);
                _pilot.Break(hero, crate, FrameTime);
                return;
            }
        }
        if (Crowded(hero, foes) is { } way)
        {
            _pilot.Walk(hero, way, FrameTime);
            return;
        }
        _pilot.Hunt(hero, foes, FrameTime, dodge: true);
    }

    /// <summary>Two or more within reach, he runs on a few steps, away from the most of them, so that they come at him strung out, one at a time.</summary>
    private float? Crowded(Character hero, List<EnemyBase> foes)
    {
        var at = hero.Transform.Position;
        var level = foes.Where(f => f.Object.IsAlive && f.stats.curHealth > 0 && MathF.Abs(f.Transform.Position.Y - at.Y) < Level)
            .Select(f => f.Transform.Position.X - at.X).ToList();
        if (Now < _kiteUntil && Room(at.X, _kiteWay) > Cornered)
        {
            // A crate or a ledge in the way: running gets him nowhere, so he stands and fights a while.
            if (Now - _kiteStart < Headway || MathF.Abs(at.X - _kiteX) > 1) return _kiteWay;
            (_kiteUntil, _standUntil) = (0, Now + StandFor);
        }
        if (Now < _standUntil) return null;
        var close = level.Where(dx => MathF.Abs(dx) < Close).ToList();
        var flanked = close.Any(dx => dx < 0) && close.Any(dx => dx > 0);
        if (!flanked && close.Count < Mob) return null;
        var way = -MathF.Sign(level.Where(dx => MathF.Abs(dx) < Gathering).Sum(dx => MathF.Sign(dx)));
        if (way == 0) way = -MathF.Sign(level.Where(dx => MathF.Abs(dx) < Close).Sum());
        if (way == 0) way = 1;
        if (Room(at.X, way) < Cornered * 2) way = -way;
        (_kiteWay, _kiteUntil, _kiteStart, _kiteX) = (way, Now + KiteFor, Now, at.X);
        return way;
    }

    /// <summary>How far he can run that way before the valley's end or, while it stands, the palisade.</summary>
    private float Room(float x, float way)
    {
        var (west, east) = (West, East);
        if (Field.KameraEngeli is { ActiveInHierarchy: true } wall)
        {
            var palisade = wall.Transform.Position.X;
            if (x < palisade) east = palisade - 1;
            else west = palisade + 1;
        }
        return way > 0 ? east - x : x - west;
    }

    /// <summary>Within this, in x, foes are on him; within the larger, they are coming; at a foe's height within a storey.</summary>
    private const float Close = 3.2f, Gathering = 12, Level = 3.5f;
    /// <summary>Seconds he runs on, once crowded, and the room he keeps from a wall.</summary>
    private const float KiteFor = 1, Cornered = 4;
    /// <summary>This many on one side are too many to stand against.</summary>
    private const int Mob = 3;
    /// <summary>The valley's walls.</summary>
    private const float West = -61, East = 127;
    /// <summary>Seconds of running that should have carried him a unit, and the seconds he then stands his ground.</summary>
    private const float Headway = 0.3f, StandFor = 1.5f;
    private float _kiteWay, _kiteX;
    private double _kiteUntil, _kiteStart, _standUntil;

    /// <summary>Below this share of his health he looks after himself first.</summary>
    private const float Hurt = 0.5f;
    /// <summary>The most a health kit gives back.</summary>
    private const float KitWorth = 36;
    /// <summary>How far, in x, he goes out of his way for a kit or a crate, and how long he tries for a crate.</summary>
    private const float Errand = 30, ErrandTime = 6;

    private readonly HashSet<SceneObject> _givenUp = [];
    private BreakableBlock? _errand;
    private double _errandSince;

    private PlayResult Stuck(string why)
    {
        var field = Director;
        var at = field is null ? "nowhere" : string.Create(CultureInfo.InvariantCulture,
            $"({field.Karakter.Position.X:0.0}, {field.Karakter.Position.Y:0.0})");
        var health = KarakterHealth.karakterHealth?.Health ?? 0;
        var line = string.Create(CultureInfo.InvariantCulture,
            $"survival stuck {_doing}: {why}; hero at {at}, wave {field?.DalgaCount}, {_pilot.Doing}, {Now:0.0} s, health {health:0}, {Kills} kills");
        return new PlayResult(false, line, (float)Now, Kills, health, 0);
    }
}
