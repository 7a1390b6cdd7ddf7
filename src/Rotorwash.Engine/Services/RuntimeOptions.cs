using Rotorwash.Engine.Input;
using Rotorwash.Engine.Storage;

namespace Rotorwash.Engine.Services;

/// <summary>What a caller supplies to run the game: input, clock, seed, log and how faults are treated.</summary>
public sealed record RuntimeOptions
{
    public required IInputProvider Input { get; init; }
    public required SaveStore Store { get; init; }
    public IClock Clock { get; init; } = new SystemClock();
    public ulong Seed { get; init; } = (ulong)Environment.TickCount64;
    public ILog Log { get; init; } = new ConsoleLog();
    /// <summary>In tests and playtests a fault in a component fails the run instead of being logged.</summary>
    public bool FailOnFault { get; init; }
    /// <summary>The device's language and region; the game picks its first language from it.</summary>
    public System.Globalization.CultureInfo DeviceCulture { get; init; } = System.Globalization.CultureInfo.CurrentUICulture;
}
