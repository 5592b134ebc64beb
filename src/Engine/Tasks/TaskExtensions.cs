namespace SizzleStreet.Engine;

public static class TaskExtensions
{
    /// <summary>Lets a task run on by itself. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task)
    {
        if (task.IsCompleted)
        {
            Report(task);
        }
        else
        {
            task.GetAwaiter().UnsafeOnCompleted(() => Report(task));
        }
    }

    private static void Report(Task task)
    {
        if (task.Exception?.InnerException is { } failure)
        {
            Log.Exception(failure);
        }
    }
}
