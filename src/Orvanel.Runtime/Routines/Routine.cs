/*
 * Drives a stack of nested iterators for one component. Resume calls Run, which advances the
 * innermost iterator until it has to wait, then hands the routine to Scheduler, whose RunDue
 * resumes it once IsDue holds. Stop marks it done and makes the owner forget it.
 */
namespace Orvanel.Runtime.Routines;

/// <summary>A running iterator that belongs to a component.</summary>
public sealed class Routine
{
    /// <summary>Keeps a wait of a whole number of steps from lasting one more through rounding.</summary>
    const double Slack = 1e-5;

    readonly Component owner;
    readonly Stack<IEnumerator> calls = new(2);
    long sleptInFrame;
    double wakeAt;
    Routine? awaited;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    public bool IsDone { get; private set; }

    /// <summary>
    /// The frame test keeps a routine from resuming twice in one frame, even after a wait of 0
    /// seconds.
    /// </summary>
    internal bool IsDue => sleptInFrame < Time.Frame && Time.Elapsed >= wakeAt;

    public void Stop()
    {
        IsDone = true;
        owner.Forget(this);
    }

    internal void Resume()
    {
        try
        {
            Run();
        }
        catch (Exception exception)
        {
            Log.Error($"A routine of {owner}: {exception}");
            Stop();
        }

        if (IsDone) return;
        sleptInFrame = Time.Frame;
        Scheduler.Sleep(this);
    }

    void Run()
    {
        wakeAt = 0;
        while (!IsDone)
        {
            // wakeAt is 0 here, so a wait for another routine is checked again next frame.
            if (awaited is { IsDone: false }) return;
            awaited = null;

            if (!calls.Peek().MoveNext())
            {
                // The calling iterator continues in this same pass, so a finished inner one costs
                // no extra frame.
                calls.Pop();
                if (calls.Count == 0) Stop();
                continue;
            }

            switch (calls.Peek().Current)
            {
                case IEnumerator inner:
                    calls.Push(inner);
                    break;
                case Routine other:
                    awaited = other;
                    break;
                case Wait wait:
                    wakeAt = Time.Elapsed + wait.Span - Slack;
                    return;
                default:
                    return;
            }
        }
    }
}
