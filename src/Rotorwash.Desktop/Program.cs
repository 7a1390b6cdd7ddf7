using Rotorwash.Desktop;
using Rotorwash.Engine.Storage;
using Rotorwash.Game;

var (options, error) = LaunchOptions.Parse(args);
if (options is null)
{
    Console.Error.WriteLine(error);
    return 2;
}

if (StartupFault.MissingDisplay() is { } noDisplay)
{
    Console.Error.WriteLine($"rotorwash: {noDisplay}");
    return 1;
}

SaveStore store;
try
{
    store = options.SavePath is { } path ? SaveStore.Open(path) : SaveStore.OpenDefault();
}
catch (SaveInUseException)
{
    Console.Error.WriteLine("rotorwash: another copy of the game is already running on this save; close it first.");
    return 3;
}
catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"rotorwash: the save could not be opened: {fault.Message}");
    return 3;
}

// The content is read while the window opens, and so is the local time zone, which the menu's first frame
// needs for the daily reward and which takes the runtime a while to read the first time.
var content = GameContent.BesideProgram();
var preload = content.Preload();
_ = Task.Run(() => TimeZoneInfo.Local);

using (store)
{
    try
    {
        using var host = new WindowHost(options, store, content, preload);
        host.Run();
        return 0;
    }
    catch (Exception fault) when (StartupFault.Describe(fault) is { } line)
    {
        Console.Error.WriteLine($"rotorwash: {line}");
        return 1;
    }
}
