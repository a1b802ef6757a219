/*
 * Checks how TaskRunner steps iterator tasks that yield waits. Steps builds a task that writes to
 * the trace as it starts, after each wait and when it ends, so the order of entries shows what ran
 * when. RunFrames moves the clock first and then updates the runner, which makes one frame; waits
 * on time depend on that order.
 */
namespace Vano.Platform.Tests;

public sealed class TaskRunnerTests
{
    private readonly Clock clock = new();
    private readonly TaskRunner tasks;
    private readonly List<string> trace = [];

    public TaskRunnerTests() => tasks = new TaskRunner(clock);

    /// <summary>
    /// Start itself writes a0. An Update without an Advance belongs to the same frame and moves
    /// nothing, and even a wait of 0 seconds costs a frame.
    /// </summary>
    [Fact]
    public void A_task_runs_to_its_first_wait_at_once_and_then_one_step_a_frame()
    {
        var task = tasks.Start(Steps("a", Wait.NextFrame, Wait.Seconds(0f), Wait.Until(() => true)));
        tasks.Update();
        Assert.Equal(["a0"], trace);

        RunFrames(2);
        Assert.Equal(["a0", "a1", "a2"], trace);
        RunFrames(1);
        Assert.False(task.IsRunning);
    }

    /// <summary>
    /// Real time adds up to 30 + 10 * 3 = 60 seconds, which ends the real wait. The 30-second frame
    /// gives game time less than the full second, and the pause gives none; the last 0.75 seconds
    /// then complete it.
    /// </summary>
    [Fact]
    public void A_stall_or_a_pause_passes_in_real_time_but_not_in_game_time()
    {
        var game = tasks.Start(Steps("game", Wait.Seconds(1f)));
        var real = tasks.Start(Steps("real", Wait.RealSeconds(60f)));

        RunFrames(1, seconds: 30);
        clock.Paused = true;
        RunFrames(10, seconds: 3);
        Assert.True(game.IsRunning);
        Assert.False(real.IsRunning);

        clock.Paused = false;
        RunFrames(3, seconds: 0.25);
        Assert.False(game.IsRunning);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]  // a second is a float's 1/32 here
    [InlineData(30)] // and a quarter here
    public void A_wait_lasts_as_long_after_weeks_of_uptime_as_at_the_start(int days)
    {
        (clock.Time, clock.RealTime) = (days * 86_400, days * 86_400);
        var game = tasks.Start(Steps("game", Wait.Seconds(0.06f)));
        var real = tasks.Start(Steps("real", Wait.RealSeconds(0.06f)));

        // Three frames make 0.05 seconds, short of 0.06; the fourth makes 0.067.
        RunFrames(3, seconds: 1 / 60.0);
        Assert.True(game.IsRunning && real.IsRunning);
        RunFrames(1, seconds: 1 / 60.0);
        Assert.False(game.IsRunning || real.IsRunning);
    }

    [Fact]
    public void A_waiter_goes_on_in_the_frame_in_which_the_other_task_ends()
    {
        tasks.Start(Steps("outer", Wait.For(Steps("inner", Wait.NextFrame))));
        RunFrames(1);

        Assert.Equal(["outer0", "inner0", "inner1", "inner ended", "outer1", "outer ended"], trace);
    }

    /// <summary>
    /// Stopping runs the finally blocks, the inner task's before the outer's, and the two frames
    /// after it add nothing.
    /// </summary>
    [Fact]
    public void Stopping_a_waiter_stops_what_it_waits_on_and_cleans_both_up()
    {
        tasks.Start(Steps("outer", Wait.For(Steps("inner", Wait.NextFrame)))).Stop();
        RunFrames(2);

        Assert.Equal(["outer0", "inner0", "inner ended", "outer ended"], trace);
    }

    [Fact]
    public void A_task_may_stop_itself()
    {
        WaitingTask? task = null;
        task = tasks.Start(StopsItself());
        RunFrames(3);

        Assert.False(task.IsRunning);
        Assert.Empty(trace);

        IEnumerable<Wait> StopsItself()
        {
            // Start runs the body up to here before it returns, so without this wait the variable
            // would still be null at the Stop.
            yield return Wait.NextFrame;
            task!.Stop();
            // The body runs on to this yield, but the task it names is never begun, or its
            // "never0" would be in the trace.
            yield return Wait.For(Steps("never"));
            trace.Add("went on");
        }
    }

    /// <summary>
    /// The waiter goes on after the task it waited for has thrown, as if that had ended normally. A
    /// throwing condition ends the task that waits on it.
    /// </summary>
    [Fact]
    public void An_exception_ends_that_task_alone_and_is_logged_with_its_stack()
    {
        using var log = new LogRecorder();
        tasks.Start(Steps("waiter", Wait.For(Throws())));
        var badCondition = tasks.Start(Steps("condition", Wait.Until(() => throw new FormatException())));
        RunFrames(2);

        Assert.Contains("waiter1", trace);
        Assert.False(badCondition.IsRunning);
        Assert.Equal([LogLevel.Exception, LogLevel.Exception], log.Entries.Select(entry => entry.Level));
        Assert.Contains(nameof(Throws), log.Entries[0].Stack);
    }

    private static IEnumerable<Wait> Throws()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException();
    }

    /// <summary>
    /// The finally block runs whether the task finishes or is stopped halfway, so "ended" marks
    /// both.
    /// </summary>
    private IEnumerable<Wait> Steps(string name, params Wait[] waits)
    {
        try
        {
            trace.Add($"{name}0");
            for (var i = 0; i < waits.Length; i++)
            {
                yield return waits[i];
                trace.Add($"{name}{i + 1}");
            }
        }
        finally
        {
            trace.Add($"{name} ended");
        }
    }

    private void RunFrames(int count, double seconds = 0.02)
    {
        for (var i = 0; i < count; i++)
        {
            clock.Advance(seconds);
            tasks.Update();
        }
    }
}
