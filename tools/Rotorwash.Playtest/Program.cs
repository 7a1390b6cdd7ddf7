/*
 * Builds the command line of a console tool and hands each command to the class that does its
 * work. Every block follows one pattern: create the options, list them in a command, give the
 * command an action that reads their parsed values, and add it to the root. Nothing runs until the
 * last line parses the arguments and invokes the chosen action, whose result becomes the exit code
 * that scripts can test.
 */
using System.CommandLine;
using Rotorwash.Playtest;
using Rotorwash.Playtest.Autopilot;

var root = new RootCommand("Plays Rotorwash without a window.");
var window = new Option<bool>("--window") { Description = "Also run the game's window (it needs a display) and measure its start, frames and memory." };
var bench = new Command("bench", "Measures frames of busy scenes and prints one 'name value' line each.") { window };
bench.SetAction(result => Bench.Run(Console.Out, result.GetValue(window)));
root.Subcommands.Add(bench);

// Several commands have their own option called --save. Each is listed in a different command, so
// the names don't clash, and the actions look values up by option object, not by name.
var economySave = new Option<string?>("--save") { Description = "Instead, write the player of the walk as he leaves a level into this save." };
var after = new Option<int>("--after") { Description = "With --save: the story level he has just won.", DefaultValueFactory = _ => 1 };
var economy = new Command("economy", "Walks the economy through the levels on paper: what each win pays, the rank it brings and what each route's outfit costs; exits 1 when one can't be bought in time.") { economySave, after };
economy.SetAction(result => Economy.Command(Console.Out, result.GetValue(economySave), result.GetValue(after)));
root.Subcommands.Add(economy);

var what = new Argument<string>("what") { Description = "A story level, 1 to 8, which needs a route file; or training; or survival; or campaign, the whole game from an empty save." };
// The play and monkey commands both list this object and the one for --fps, so a changed default
// or description changes both.
var seed = new Option<ulong>("--seed") { Description = "Seed the random numbers.", DefaultValueFactory = _ => 1 };
var fps = new Option<int>("--fps") { Description = "Frames a game second.", DefaultValueFactory = _ => 60 };
var waves = new Option<int>("--waves") { Description = "Survival: the waves to fight out.", DefaultValueFactory = _ => 10 };
var keep = new Option<string?>("--save") { Description = "Campaign or a story level: play on this save file and keep it; a story level writes its route's outfit into a new one." };
var through = new Option<int>("--through") { Description = "Campaign: the story level after which it stops.", DefaultValueFactory = _ => 8 };
var meleeOnly = new Option<bool>("--melee") { Description = "A story level: the route's outfit without its firearms, as a player who only ever bought blades." };
var blows = new Option<bool>("--blows") { Description = "A story level or the campaign: write every loss of health, with where he stood." };
var play = new Command("play", "Plays a story level, the training or survival through the player's inputs and exits 0 once it is won.") { what, seed, fps, waves, keep, through, meleeOnly, blows };
play.SetAction(result =>
{
    // The word has no default, so parsing fails before this action when it is missing. The frame
    // rate is forced into range, not refused: 0 becomes 10 and 5000 becomes 1000.
    var (name, frames) = (result.GetValue(what)!, Math.Clamp(result.GetValue(fps), 10, 1000));
    // Modes are matched exactly, case included, and each is passed only the options it uses;
    // training, for instance, ignores --save and --waves.
    if (name == "training") return TrainingRun.Command(result.GetValue(seed), frames, Console.Out);
    if (name == "campaign") return CampaignRun.Command(result.GetValue(seed), frames, Console.Out, result.GetValue(keep), result.GetValue(through), result.GetValue(blows));
    // Zero or a negative count becomes one wave.
    if (name == "survival") return SurvivalRun.Command(Math.Max(1, result.GetValue(waves)), result.GetValue(seed), frames, Console.Out);
    if (int.TryParse(name, out var level)) return PlayRun.Command(level, result.GetValue(seed), frames, Console.Out, result.GetValue(keep), result.GetValue(meleeOnly), result.GetValue(blows));
    Console.Out.WriteLine($"play {name}: give a level number, training, survival or campaign");
    // Reached when the word is neither a mode nor a whole number, as with "Training" in capitals.
    return 2;
});
root.Subcommands.Add(play);
var scene = new Option<int>("--scene") { Description = "The scene to start in, 0 to 14.", DefaultValueFactory = _ => 0 };
var seconds = new Option<float>("--seconds") { Description = "Game seconds to play.", DefaultValueFactory = _ => 60 };
var save = new Option<string?>("--save") { Description = "Play on this save file and keep it." };
var journal = new Option<string?>("--journal") { Description = "Append the hash of every save file written to this file." };
var monkey = new Command("monkey", "Plays a scene with random keys, taps and drags, following every scene change, and exits 1 at the first fault.") { scene, seed, seconds, fps, save, journal };
monkey.SetAction(result => Rotorwash.Playtest.Monkey.MonkeyRun.Command(
    result.GetValue(scene), result.GetValue(seed), Math.Max(0, result.GetValue(seconds)), Math.Clamp(result.GetValue(fps), 10, 1000),
    result.GetValue(save), result.GetValue(journal), Console.Out));
root.Subcommands.Add(monkey);
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var language = new Option<int>("--lang") { Description = "The language code, 1 to 7 (7 English).", DefaultValueFactory = _ => 7 };
// The match is case-sensitive: "shop" picks menu-shop-weapons.png, "Shop" picks nothing. Without
// it every picture is taken.
var only = new Option<string?>("--only") { Description = "Only the pictures whose file names hold this text." };
var shots = new Command("shots", "Draws every screen and places in every level to PNG files with the window's renderer.") { folder, language, only };
shots.SetAction(result =>
{
    using var camera = new Rotorwash.Playtest.Shots.ShotCamera(result.GetValue(folder)!, result.GetValue(language), Console.Out, result.GetValue(only));
    // Run creates the graphics device and calls LoadContent, which takes all the pictures and then
    // asks to exit, so the count of misses is final once it returns.
    camera.Run();
    // Optional pictures, such as level-2-deep.png, are reported when not reached but don't count
    // as missed.
    return camera.Missed == 0 ? 0 : 1;
});
root.Subcommands.Add(shots);
var sheets = new Option<string>("--out") { Description = "The folder for the sheets.", Required = true };
var wardrobe = new Command("wardrobe", "Draws every wearable on the shop's figure, standing and running, at play size and at twice that.") { sheets };
wardrobe.SetAction(result =>
{
    using var camera = new Rotorwash.Playtest.Shots.WardrobeCamera(result.GetValue(sheets)!, Console.Out);
    camera.Run();
    // Done stays false when the shop's figure never showed, and turns true only after the last
    // sheet is saved.
    return camera.Done ? 0 : 1;
});
root.Subcommands.Add(wardrobe);
return root.Parse(args).Invoke();
