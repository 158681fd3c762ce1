/*
 * Checks that OnMainThread hands a finished task to its callback on the main thread during the
 * next stepped frame, whether the task was complete beforehand or is completed by a worker.
 */
using API;
using Headhunt.Engine;
using Headhunt.Testing;

namespace Headhunt.Services.Tests.Threads;

public sealed class MainThreadTasksTests
{
    [Fact]
    public void An_answer_reaches_the_main_thread_in_the_frame_after_its_task_completes_whatever_thread_completes_it()
    {
        using var host = new TestHost();
        var heard = new List<(string what, bool onMain)>();

        Task.CompletedTask.OnMainThread(_ => heard.Add(("done", MainThread.IsCurrent)));
        Task.FromResult(7).OnMainThread(t => heard.Add(($"answer {t.Result}", MainThread.IsCurrent)));
        // Even tasks that are already complete do not call back inline.
        Assert.Empty(heard);
        host.Step();
        Assert.Equal([("done", true), ("answer 7", true)], heard);

        var later = new TaskCompletionSource<string>();
        later.Task.OnMainThread(t => heard.Add((t.Result, MainThread.IsCurrent)));
        var worker = new Thread(() => later.SetResult("from a worker"));
        worker.Start();
        // Joining guarantees that the result is set before the frame runs, so one step is enough.
        worker.Join();
        host.Step();
        Assert.Equal(("from a worker", true), heard[^1]);
    }
}
