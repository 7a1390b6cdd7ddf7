using System.CommandLine;
using Rotorwash.Playtest;

var root = new RootCommand("Plays Rotorwash without a window.");
var bench = new Command("bench", "Measures frames of busy scenes and prints one 'name value' line each.");
bench.SetAction(_ => Bench.Run(Console.Out));
root.Subcommands.Add(bench);
return root.Parse(args).Invoke();
