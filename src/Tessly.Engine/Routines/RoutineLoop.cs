namespace Tessly.Engine;

/// <summary>The waiting routines, resumed in the order in which they were started.</summary>
internal sealed class RoutineLoop
{
    private readonly List<Routine> _routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        _routines.Add(routine);
        Log.Guard(routine, static routine => routine.Resume());
        return routine;
    }

    public void Resume() => Resume(atFrameEnd: false);

    public void ResumeAtFrameEnd()
    {
        Resume(atFrameEnd: true);
        _routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atFrameEnd)
    {
        // By index: a routine may start others.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].WaitsForFrameEnd == atFrameEnd)
                Log.Guard(_routines[i], static routine => routine.Resume());
        }
    }
}
