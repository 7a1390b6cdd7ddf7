namespace Rotorwash.Playtest;

/// <summary>A thread of its own that runs what it is handed, one job at a time, while the caller waits.</summary>
/// <remarks>
/// A game keeps its single instances per thread, so two fights alive at once must each keep to one thread; lanes
/// let the bench hand turns between them and the physics floor without the fights ever meeting.
/// </remarks>
internal sealed class BenchLane : IDisposable
{
    private readonly Thread _thread;
    private readonly SemaphoreSlim _go = new(0);
    private readonly SemaphoreSlim _done = new(0);
    private Action? _job;
    private Exception? _fault;

    public BenchLane(string name)
    {
        _thread = new Thread(Loop) { IsBackground = true, Name = name };
        _thread.Start();
    }

    public T Run<T>(Func<T> job)
    {
        var result = default(T)!;
        Run(() => { result = job(); });
        return result;
    }

    public void Run(Action job)
    {
        _job = job;
        _go.Release();
        _done.Wait();
        if (_fault is { } fault)
        {
            _fault = null;
            throw new InvalidOperationException($"{_thread.Name}: {fault.Message}", fault);
        }
    }

    public void Dispose()
    {
        _job = null;
        _go.Release();
        _thread.Join();
        _go.Dispose();
        _done.Dispose();
    }

    private void Loop()
    {
        while (true)
        {
            _go.Wait();
            if (_job is not { } job) return;
            try { job(); }
            catch (Exception fault) { _fault = fault; }
            _done.Release();
        }
    }
}
