using Headhunt.Engine;

namespace API;

/// <summary>
/// Continues a service's answer on the main thread, at the start of a frame, whatever thread it completed on.
/// The answer is posted by the thread that completes the task, or at once when it is already complete, so that
/// it reaches the next frame rather than waiting its turn for a pool thread that a loaded machine may not have.
/// </summary>
public static class MainThreadTasks
{
    public static void OnMainThread(this Task task, Action<Task> next) =>
        task.ContinueWith(t => MainThread.Post(() => next(t)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public static void OnMainThread<T>(this Task<T> task, Action<Task<T>> next) =>
        task.ContinueWith(t => MainThread.Post(() => next(t)), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
}
