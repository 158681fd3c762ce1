using Headhunt.Engine;

namespace API;

/// <summary>Continues a service's answer on the main thread, at the start of a frame, whatever thread it completed on.</summary>
public static class MainThreadTasks
{
    public static void OnMainThread(this Task task, Action<Task> next) =>
        task.ContinueWith(t => MainThread.Post(() => next(t)), TaskScheduler.Default);

    public static void OnMainThread<T>(this Task<T> task, Action<Task<T>> next) =>
        task.ContinueWith(t => MainThread.Post(() => next(t)), TaskScheduler.Default);
}
