/*
 * Checks when routines start, pause, resume and end. Record is the common routine: it logs, yields
 * whatever wait it was given, and logs again, so the position of the second entry shows when that
 * wait let go. Starting a routine runs it at once up to its first yield; after that it advances as
 * the host steps.
 */
using System.Collections;
using Headhunt.Testing;

namespace Headhunt.Engine.Tests;

public sealed class RoutineTests
{
    private sealed class Host : Component;

    private static IEnumerator Record(List<string> log, string label, object wait)
    {
        log.Add(label + ":start");
        yield return wait;
        log.Add(label + ":after");
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_inside_the_call_that_starts_it()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var c = new SceneObject("r").Add(new Host());
        c.StartRoutine(Record(log, "a", null!));
        Assert.Equal(["a:start"], log);
        host.Step();
        Assert.Equal(["a:start", "a:after"], log);
    }

    [Fact]
    public void Game_time_waits_stop_with_the_time_scale_and_real_time_waits_do_not()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var c = new SceneObject("r").Add(new Host());
        c.StartRoutine(Record(log, "game", Wait.Seconds(0.5f)));
        c.StartRoutine(Record(log, "real", Wait.RealSeconds(0.5f)));
        // At scale 0 the 0.6 s run covers the 0.5 s real-time wait but adds nothing to the
        // game-time one, which needs the second run at scale 1.
        Time.Scale = 0f;
        host.Run(0.6f);
        Assert.Contains("real:after", log);
        Assert.DoesNotContain("game:after", log);
        Time.Scale = 1f;
        host.Run(0.6f);
        Assert.Contains("game:after", log);
    }

    [Fact]
    public void Routines_await_each_other_and_nested_iterators()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var c = new SceneObject("r").Add(new Host());
        var inner = c.StartRoutine(Record(log, "inner", Wait.Seconds(0.1f)));
        // Outer first waits on an iterator it yields directly, which ends on the next step, then
        // on the handle of inner, still in its 0.1 s wait.
        c.StartRoutine(Outer());
        host.Run(0.5f);
        Assert.Equal(["inner:start", "nested:start", "nested:after", "inner:after", "outer:done"], log);

        IEnumerator Outer()
        {
            yield return Record(log, "nested", null!);
            yield return inner;
            log.Add("outer:done");
        }
    }

    [Fact]
    public void Deactivating_the_object_ends_its_routines_but_disabling_the_component_does_not()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var obj = new SceneObject("r");
        var c = obj.Add(new Host());
        c.StartRoutine(Record(log, "kept", null!));
        c.Enabled = false;
        host.Step();
        Assert.Contains("kept:after", log);

        c.Enabled = true;
        var ended = c.StartRoutine(Record(log, "ended", null!));
        // Off and on again with no step between: the routine ends at the switch-off and does not
        // come back with the object.
        obj.SetActive(false);
        obj.SetActive(true);
        host.Step(2);
        Assert.DoesNotContain("ended:after", log);
        Assert.True(ended.IsDone);
    }

    [Fact]
    public void End_of_frame_waits_resume_after_late_hooks_of_the_same_frame()
    {
        using var host = new TestHost();
        var log = new List<string>();
        var obj = new SceneObject("r");
        obj.Add(new LateProbe { log = log });
        var c = obj.Add(new Host());
        // Uses up the first step, whose late entry is then cleared, so the list holds a single
        // frame.
        host.Step();
        log.Clear();
        c.StartRoutine(Record(log, "eof", Wait.EndOfFrame));
        host.Step();
        Assert.Equal(["eof:start", "late", "eof:after"], log);
    }

    private sealed class LateProbe : Component
    {
        public required List<string> log;
        protected override void OnLateFrame() => log.Add("late");
    }
}
