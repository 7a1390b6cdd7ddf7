/*
 * Bakes an art folder into an output folder through Baker.Bake and reports the outcome; the exit
 * code is 0 on success, 1 when the bake failed and 2 on a wrong argument count.
 */
using System.Diagnostics;
using Rotorwash.Bake;

if (args.Length != 2)
{
    Console.Error.WriteLine("usage: Rotorwash.Bake <art folder> <output folder>");
    return 2;
}
var clock = Stopwatch.StartNew();
var report = Baker.Bake(args[0], args[1]);
foreach (var error in report.Errors) Console.Error.WriteLine(error);
Console.WriteLine(
    $"art bake: {report.Baked.Count} set(s) baked, {report.Unchanged.Count} unchanged, {report.Errors.Count} error(s) in {clock.ElapsedMilliseconds} ms");
return report.Succeeded ? 0 : 1;
