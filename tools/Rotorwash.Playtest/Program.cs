using System.CommandLine;
using Rotorwash.Playtest;
using Rotorwash.Playtest.Autopilot;

var root = new RootCommand("Plays Rotorwash without a window.");
var bench = new Command("bench", "Measures frames of busy scenes and prints one 'name value' line each.");
bench.SetAction(_ => Bench.Run(Console.Out));
root.Subcommands.Add(bench);

var level = new Argument<int>("level") { Description = "The story level, 1 to 8; it needs a route file." };
var seed = new Option<ulong>("--seed") { Description = "Seed the random numbers.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames a game second.", DefaultValueFactory = _ => 60 };
var play = new Command("play", "Plays a story level through the player's inputs and exits 0 once its level-complete screen opens.") { level, seed, fps };
play.SetAction(result => PlayRun.Command(result.GetValue(level), result.GetValue(seed), Math.Clamp(result.GetValue(fps), 10, 1000), Console.Out));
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
