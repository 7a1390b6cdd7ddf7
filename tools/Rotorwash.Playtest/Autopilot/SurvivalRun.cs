using System.Globalization;
using Rotorwash.Engine.Scenes;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;
using Rotorwash.Game.Enemies;
using Rotorwash.Game.Equipment;
using Rotorwash.Game.Flow;
using Rotorwash.Game.Hero;
using Rotorwash.Game.Scenes;
using Rotorwash.Game.Shop.Catalogue;

namespace Rotorwash.Playtest.Autopilot;

/// <summary>Plays survival wave after wave, through the intro, the wave screens and the tours, as a player who hunts down whatever is left on the field.</summary>
internal sealed class SurvivalRun : Autoplay
{
    /// <summary>Game seconds a wave may take before the run counts as stuck.</summary>
    private const float WaveLimit = 240;

    /// <summary>A player who has been to the shop a good while: a heavy blade and a plate.</summary>
    public static readonly Profile WellEquipped = new() { Melee = "Chainsaw", Armour = "GoldenPlate", Coins = 500 };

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
            return Stuck($"{fault.GetType().Name}: {fault.Message}{Environment.NewLine}{fault.StackTrace}");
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
            _pilot.Hunt(Hero, foes.Select(o => o.Get<EnemyBase>()).OfType<EnemyBase>(), FrameTime);
            Game.Frame(FrameTime);
            if (Environment.GetEnvironmentVariable("RW_TRACE") is not null && (int)(Now / FrameTime) % 60 == 0)
                Console.WriteLine($"TRACE {Now:0.0} hero {Hero.Transform.Position} grounded {Hero.isGrounded} keys {string.Join(",", Game.Input.Next.Held)} {_pilot.Doing} foes {string.Join(" ", foes.Select(f => $"{f.Name}@{f.Transform.Position.X:0.0},{f.Transform.Position.Y:0.0}"))} near {string.Join(" ", Game.Runtime.Scenes.Active!.Objects.Where(o => o.ActiveInHierarchy && o.Get<Rotorwash.Engine.Physics.Collider2D>() is { } c && !c.IsTrigger && MathF.Abs(o.Transform.Position.X - Hero.Transform.Position.X) < 3 && o != Hero.Object).Select(o => $"{o.Name}/{o.Parent?.Name}@{o.Transform.Position.X:0.0},{o.Transform.Position.Y:0.0} L{o.Layer}"))}");
        }
        Game.Input.Next.Held.Clear();
        return null;
    }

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
