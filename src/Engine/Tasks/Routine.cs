/*
 * Drives an enumerator on the frame loop: each finished wait calls Advance, which takes one step
 * and queues itself on the wait yielded, or on one frame for anything else.
 */
using System.Collections;

namespace SizzleStreet.Engine;

/// <summary>Steps spread over frames that end with their object; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly IEnumerator _steps;
    private readonly Action _advance;

    internal Routine(IEnumerator steps)
    {
        _steps = steps;
        _advance = Advance;
    }

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void Advance()
    {
        try
        {
            // After Stop, a queued wait still resumes here once, and takes no step.
            if (IsRunning && _steps.MoveNext())
            {
                (_steps.Current is LoopWait wait ? wait : Wait.Frame()).OnCompleted(_advance);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }
}
