namespace Rotorwash.Engine.Services;

public enum LogLevel { Info, Warning, Error }

/// <summary>The diagnostic log.</summary>
public interface ILog
{
    void Write(LogLevel level, string message);
    void Info(string message) => Write(LogLevel.Info, message);
    void Warning(string message) => Write(LogLevel.Warning, message);
    void Error(string message) => Write(LogLevel.Error, message);
}

/// <summary>Writes to standard error and keeps the last lines for tests and the playtest report.</summary>
public sealed class ConsoleLog(LogLevel least = LogLevel.Warning) : ILog
{
    private readonly Queue<string> _recent = new();

    public IReadOnlyCollection<string> Recent => _recent;

    public void Write(LogLevel level, string message)
    {
        var line = $"[{level}] {message}";
        if (_recent.Count == 200) _recent.Dequeue();
        _recent.Enqueue(line);
        if (level >= least) Console.Error.WriteLine(line);
    }
}
