namespace Vano.Platform;

/// <summary>A piece of work that is spread over frames: the handle that <see cref="TaskRunner.Start"/> gives back.</summary>
public sealed class WaitingTask
{
    private readonly TaskRunner runner;
    private readonly Clock clock;
    private readonly IEnumerator<Wait> steps;
    private long steppedInFrame;
    private bool stepping;
    private double gameDeadline;
    private double realDeadline;
    private Func<bool>? condition;
    private WaitingTask? awaited;

    internal WaitingTask(TaskRunner runner, Clock clock, IEnumerable<Wait> steps)
    {
        this.runner = runner;
        this.clock = clock;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>False once the task has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>Ends the task and the one that it waits on. Their <c>finally</c> blocks run.</summary>
    public void Stop()
    {
        if (!IsRunning)
        {
            return;
        }
        IsRunning = false;
        awaited?.Stop();
        if (!stepping)
        {
            Log.Guard(steps.Dispose);
        }
    }

    internal void Step()
    {
        steppedInFrame = clock.Frame;
        stepping = true;
        var waits = TryAdvance();
        stepping = false;
        if (!waits || !IsRunning)
        {
            IsRunning = false;
            awaited?.Stop();
            Log.Guard(steps.Dispose);
        }
    }

    internal void StepIfDue()
    {
        if (!IsRunning || steppedInFrame == clock.Frame)
        {
            return;
        }
        // The awaited task goes first, so that its end reaches the waiter in the same frame.
        awaited?.StepIfDue();
        if (IsDue() && IsRunning)
        {
            Step();
        }
    }

    private bool IsDue()
    {
        try
        {
            return clock.Time >= gameDeadline
                && clock.RealTime >= realDeadline
                && awaited is not { IsRunning: true }
                && (condition is null || condition());
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
            return false;
        }
    }

    private bool TryAdvance()
    {
        try
        {
            if (!steps.MoveNext() || !IsRunning)
            {
                return false;
            }
            Begin(steps.Current);
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return false;
        }
    }

    private void Begin(Wait wait)
    {
        gameDeadline = clock.Time + wait.GameDelay;
        realDeadline = clock.RealTime + wait.RealDelay;
        condition = wait.Condition;
        awaited = wait.Steps is { } other ? runner.Start(other) : null;
    }
}
