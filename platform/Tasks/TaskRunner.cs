namespace Vano.Platform;

/// <summary>Runs waiting tasks on the main thread, each one step a frame at most.</summary>
public sealed class TaskRunner(Clock clock)
{
    private readonly List<WaitingTask> tasks = [];

    /// <summary>Runs the steps up to their first wait before it returns.</summary>
    public WaitingTask Start(IEnumerable<Wait> steps)
    {
        var task = new WaitingTask(this, clock, steps);
        tasks.Add(task);
        task.Step();
        return task;
    }

    /// <summary>Resumes the tasks whose wait is over, oldest first.</summary>
    public void Update()
    {
        // By index, because a step may start further tasks.
        for (var i = 0; i < tasks.Count; i++)
        {
            tasks[i].StepIfDue();
        }
        tasks.RemoveAll(static task => !task.IsRunning);
    }

    internal void StopAll()
    {
        foreach (var task in tasks.ToArray())
        {
            task.Stop();
        }
    }
}
