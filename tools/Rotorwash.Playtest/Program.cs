using System.CommandLine;
using Rotorwash.Playtest;
using Rotorwash.Playtest.Autopilot;

var root = new RootCommand("Plays Rotorwash without a window.");
var window = new Option<bool>("--window") { Description = "Also run the game's window (it needs a display) and measure its start, frames and memory." };
var bench = new Command("bench", "Measures frames of busy scenes and prints one 'name value' line each.") { window };
bench.SetAction(result => Bench.Run(Console.Out, result.GetValue(window)));
root.Subcommands.Add(bench);

var what = new Argument<string>("what") { Description = "A story level, 1 to 8, which needs a route file; or training; or survival." };
var seed = new Option<ulong>("--seed") { Description = "Seed the random numbers.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames a game second.", DefaultValueFactory = _ => 60 };
var waves = new Option<int>("--waves") { Description = "Survival: the waves to fight out.", DefaultValueFactory = _ => 10 };
var play = new Command("play", "Plays a story level, the training or survival through the player's inputs and exits 0 once it is won.") { what, seed, fps, waves };
play.SetAction(result =>
{
    var (name, frames) = (result.GetValue(what)!, Math.Clamp(result.GetValue(fps), 10, 1000));
    if (name == "training") return TrainingRun.Command(result.GetValue(seed), frames, Console.Out);
    if (name == "survival") return SurvivalRun.Command(Math.Max(1, result.GetValue(waves)), result.GetValue(seed), frames, Console.Out);
    if (int.TryParse(name, out var level)) return PlayRun.Command(level, result.GetValue(seed), frames, Console.Out);
    Console.Out.WriteLine($"play {name}: give a level number, training or survival");
    return 2;
});
root.Subcommands.Add(play);
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var language = new Option<int>("--lang") { Description = "The language code, 1 to 7 (7 English).", DefaultValueFactory = _ => 7 };
var shots = new Command("shots", "Draws every screen and places in every level to PNG files with the window's renderer.") { folder, language };
shots.SetAction(result =>
{
    using var camera = new Rotorwash.Playtest.Shots.ShotCamera(result.GetValue(folder)!, result.GetValue(language), Console.Out);
    camera.Run();
    return camera.Missed == 0 ? 0 : 1;
});
root.Subcommands.Add(shots);
return root.Parse(args).Invoke();
