namespace Rotorwash.Engine.Scenes;

/// <summary>Keeps a scene's running routines and resumes them at the routine point of the frame.</summary>
internal sealed class RoutineRunner(Scene scene)
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerator<Wait?> steps)
    {
        var routine = new Routine(owner, steps, scene.Runtime.Time);
        if (!owner.IsActiveAndEnabled && !owner.Object.ActiveInHierarchy)
        {
            scene.Runtime.Log.Warning($"A routine can't start on inactive '{owner.Object.Name}'.");
            routine.Stop();
            return routine;
        }
        if (scene.Runtime.Guard(owner, () => routine.Advance()) && routine.Running) _routines.Add(routine);
        return routine;
    }

    public void StopAll(Component owner)
    {
        foreach (var routine in _routines)
            if (routine.Owner == owner) routine.Stop();
    }

    public void TickFrame()
    {
        var time = scene.Runtime.Time;
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.Running) continue;
            if (!scene.Runtime.Guard(routine.Owner, () => routine.TickFrame(time))) routine.Stop();
        }
        _routines.RemoveAll(r => !r.Running);
    }

    public void TickStep()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Running && !scene.Runtime.Guard(routine.Owner, routine.TickStep)) routine.Stop();
        }
    }

    public int Count => _routines.Count(r => r.Running);
}
