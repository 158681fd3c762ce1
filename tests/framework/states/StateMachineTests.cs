/*
 * Tests StateMachine by the order in which it calls its states. Recorded states write each hook
 * into the Calls list of their owner, a Bot, and the tests compare that list after changing states
 * or running frames. Chase also changes state from within its own logic, through the machine
 * stored on the Bot. Start wires the two together, and some tests clear the list first to look at
 * a single step.
 */
namespace Headhunt.Framework.Tests.States;

public sealed class StateMachineTests
{
    private sealed class Bot
    {
        public readonly List<string> Calls = [];
        public StateMachine<Bot> Machine = null!;
    }

    private abstract class Recorded : BaseState<Bot>
    {
        /// <summary>
        /// Counts entries on the instance itself, so a value of 2 shows that the same state object
        /// was used again.
        /// </summary>
        public int Visits;
        private string Label => GetType().Name;
        /// <summary>
        /// Uses Owner, so the machine has to set the owner before it calls OnCreated.
        /// </summary>
        public override void OnCreated() => Owner.Calls.Add(Label + " created");
        public override void Enter() { Visits++; Owner.Calls.Add(Label + " enter"); }
        public override void Exit() => Owner.Calls.Add(Label + " exit");
        public override void HandleLogic() => Owner.Calls.Add(Label + " logic");
    }

    private sealed class Patrol : Recorded { }

    private sealed class Chase : Recorded
    {
        // A state may leave from inside its own decisions; the rest of them runs after its exit.
        public override void HandleLogic()
        {
            Owner.Machine.ChangeState<Patrol>();
            Owner.Calls.Add("Chase logic after leaving");
        }
    }

    private static (Bot bot, StateMachine<Bot> machine) Start(int interval = 10)
    {
        var bot = new Bot();
        // The Bot must hold the machine before a Chase runs its logic, since Chase reaches the
        // machine through its owner.
        bot.Machine = new StateMachine<Bot>(bot, interval);
        return (bot, bot.Machine);
    }

    /// <summary>
    /// The start state leaves no entry in the list, as it is not a Recorded one. Patrol is created
    /// on the first change only; the third change enters the stored instance again, which brings
    /// Visits to 2.
    /// </summary>
    [Fact]
    public void The_first_change_leaves_the_plain_start_state_and_makes_the_new_one_once()
    {
        var (bot, machine) = Start();
        var initial = machine.CurrentState;

        machine.ChangeState<Patrol>();
        machine.ChangeState<Chase>();
        machine.ChangeState<Patrol>();

        Assert.Equal(
            ["Patrol created", "Patrol enter", "Patrol exit", "Chase created", "Chase enter", "Chase exit", "Patrol enter"],
            bot.Calls);
        Assert.Same(machine.GetState<Patrol>(), machine.CurrentState);
        Assert.Same(machine.GetState<Chase>(), machine.PrevState);
        Assert.Equal(2, ((Patrol)machine.CurrentState).Visits);
        Assert.Equal(typeof(Patrol).FullName, machine.CurrentStateName);
        Assert.NotSame(initial, machine.PrevState);
        Assert.Same(bot, machine.CurrentState.Owner);
    }

    /// <summary>
    /// A change to the same type is not skipped: the state goes through exit and enter, and is not
    /// created again.
    /// </summary>
    [Fact]
    public void Changing_to_the_current_state_exits_and_enters_it_and_makes_it_the_previous_one()
    {
        var (bot, machine) = Start();
        machine.ChangeState<Patrol>();
        bot.Calls.Clear();
        machine.ChangeState<Patrol>();
        Assert.Equal(["Patrol exit", "Patrol enter"], bot.Calls);
        Assert.Same(machine.CurrentState, machine.PrevState);
    }

    [Fact]
    public void Back_to_the_previous_state_leaves_both_current_and_previous_on_it()
    {
        var (bot, machine) = Start();
        machine.ChangeState<Patrol>();
        machine.ChangeState<Chase>();
        bot.Calls.Clear();

        machine.BackToPrevState();

        Assert.Equal(["Chase exit", "Patrol enter"], bot.Calls);
        Assert.Same(machine.GetState<Patrol>(), machine.CurrentState);
        Assert.Same(machine.CurrentState, machine.PrevState);
        // Going back does not update the name: Patrol is current here, while CurrentStateName
        // still gives Chase, the target of the last ChangeState.
        Assert.Equal(typeof(Chase).FullName, machine.CurrentStateName);
    }

    /// <summary>
    /// An interval of n lets n calls pass and runs the logic on the next. With 10 that is calls 11
    /// and 22, with 2 calls 3 and 6, and with 0 every call.
    /// </summary>
    [Theory]
    [InlineData(10, 22, new[] { 11, 22 })]
    [InlineData(0, 3, new[] { 1, 2, 3 })]
    [InlineData(2, 7, new[] { 3, 6 })]
    public void Decisions_run_once_every_interval_plus_one_frames(int interval, int frames, int[] logicOnCalls)
    {
        var (bot, machine) = Start(interval);
        machine.ChangeState<Patrol>();
        var seen = new List<int>();
        for (var call = 1; call <= frames; call++)
        {
            // Clearing before each update ties a logic entry to the call that made it.
            bot.Calls.Clear();
            machine.FrameUpdate();
            if (bot.Calls.Contains("Patrol logic")) seen.Add(call);
        }
        Assert.Equal(logicOnCalls, seen);
    }

    [Fact]
    public void A_state_that_changes_state_in_its_decisions_is_exited_before_the_call_returns()
    {
        var (bot, machine) = Start();
        machine.ChangeState<Chase>();
        bot.Calls.Clear();
        // Calls the logic directly, without waiting out the interval. The change happens at once,
        // inside the call, so Chase's last line is written after Patrol has been entered. Code
        // that follows a ChangeState in a state's logic therefore runs when that state is no
        // longer current.
        machine.CurrentState.HandleLogic();
        Assert.Equal(["Chase exit", "Patrol created", "Patrol enter", "Chase logic after leaving"], bot.Calls);
    }
}
