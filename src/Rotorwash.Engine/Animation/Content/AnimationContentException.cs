namespace Rotorwash.Engine.Animation.Content;

/// <summary>A bad animation file: which file, which line and what is wrong with it.</summary>
public sealed class AnimationContentException(string file, long line, string problem, Exception? inner = null)
    : FormatException($"{file}:{line}: {problem}", inner)
{
    public string File { get; } = file;
    public long Line { get; } = line;
    public string Problem { get; } = problem;
}
