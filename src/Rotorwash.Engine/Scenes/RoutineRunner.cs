/*
 * Start runs a routine's first step at once and keeps the routine only if it is still waiting
 * afterwards. TickFrame and TickStep then resume the kept ones, and a routine whose guarded call
 * fails is stopped. Stopping only marks a routine, so the list keeps its positions during a walk;
 * TickFrame drops the stopped ones at its end.
 */
namespace Rotorwash.Engine.Scenes;

/// <summary>Keeps a scene's running routines and resumes them at the routine point of the frame.</summary>
internal sealed class RoutineRunner(Scene scene)
{
    private readonly List<Routine> _routines = [];
    private bool _moved;

    public Routine Start(Component owner, IEnumerator<Wait?> steps)
    {
        // A disabled component may still start a routine as long as its object is active.
        if (!owner.IsActiveAndEnabled && !owner.Object.ActiveInHierarchy)
        {
            scene.Runtime.Log.Warning($"A routine can't start on inactive '{owner.Object.Name}'.");
            steps.Dispose();
            return owner.EndedRoutine;
        }
        // The first step runs before anything is kept: enemies start routines every step that mostly end at once.
        _moved = false;
        // The first step may start other routines and so change _moved, but the assignment happens
        // after MoveNext returns, so the value tested belongs to this routine.
        if (!scene.Runtime.Guard(owner, (this, steps), static (_, run) => run.Item1._moved = run.Item2.MoveNext()) || !_moved)
        {
            steps.Dispose();
            return owner.EndedRoutine;
        }
        var routine = new Routine(owner, steps, scene.Runtime.Time, steps.Current);
        _routines.Add(routine);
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
        // Routines started during the walk are added behind this count and wait for the next tick.
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (!routine.Running) continue;
            if (!scene.Runtime.Guard(routine, time, static (r, t) => r.TickFrame(t))) routine.Stop();
        }
        _routines.RemoveAll(static r => !r.Running);
    }

    public void TickStep()
    {
        var count = _routines.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = _routines[i];
            if (routine.Running && !scene.Runtime.Guard(routine, 0, static (r, _) => r.TickStep())) routine.Stop();
        }
    }

    public int Count => _routines.Count(r => r.Running);
}
