namespace Tessly.Engine;

/// <summary>The handle of an action that spans frames; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    // Frame times are floats: thirty sixtieths of a second must count as half a second.
    private const double Tolerance = 1e-5;

    private readonly Component _owner;
    private readonly int _epoch;
    private readonly IEnumerator<Wait> _steps;
    private bool _stopped;
    private Wait _wait;
    private long _waitFrame;
    private double _waitEnd;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        _owner = owner;
        _epoch = owner.RoutineEpoch;
        _steps = steps.GetEnumerator();
        _stopped = !owner.Node.IsLive;
    }

    public bool IsRunning => !_stopped && _epoch == _owner.RoutineEpoch;

    internal bool WaitsForFrameEnd => _wait.IsEndOfFrame;

    public void Stop() => _stopped = true;

    /// <summary>Runs the routine up to its next wait if the present one is over. An exception ends it.</summary>
    internal void Resume()
    {
        try
        {
            if (IsRunning && WaitIsOver())
                Advance();
        }
        catch
        {
            Stop();
            throw;
        }
    }

    private bool WaitIsOver() =>
        _waitFrame == 0 || _wait.IsEndOfFrame
        || (Time.FrameCount >= _waitFrame && (_wait.Condition?.Invoke() ?? Time.Now + Tolerance >= _waitEnd));

    private void Advance()
    {
        do
        {
            if (!_steps.MoveNext())
            {
                Stop();
                return;
            }

            _wait = _steps.Current;
        }
        while (IsRunning && _wait.Condition?.Invoke() == true);

        _waitFrame = Time.FrameCount + 1;
        _waitEnd = Time.Now + _wait.Duration;
    }
}
