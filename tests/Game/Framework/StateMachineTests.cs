/*
 * Checks when a state machine switches states and when transitions driven by events fire.
 * TracingState writes its callbacks to the list that the test class holds, so one sequence shows
 * the order across states. TracingMachine adds nothing to the base machine but the required
 * reference to itself.
 */
using BRASK.Assets.FSM.Transitions;

namespace TurfToss.Tests.Game.Framework;

public class StateMachineTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void TheFirstFiringTransitionWinsAndOnlyOneSwitchHappensPerFrame()
    {
        using var game = new TestGame();
        var machine = SceneObject.Create("Actor").Add<TracingMachine>();
        game.Step();
        var (a, b, c) = (State("a"), State("b"), State("c"));
        // The last argument is the result that the condition must give. This one does not fire,
        // the next does because false is what it wants, and the third would fire too but comes
        // later in the list.
        a.AddTransition(new ConditionTransition(() => false, a, c, true));
        a.AddTransition(new ConditionTransition(() => false, a, b, false));
        a.AddTransition(new ConditionTransition(() => true, a, c, true));
        b.AddTransition(new ConditionTransition(() => true, b, c, true));
        // Set directly, so no enter call is traced for this state.
        machine._currentState = a;

        game.Step(3);
        machine.Enabled = false;
        game.Step();

        // The switch comes before the update, so a is never updated. The transition from b is
        // ready at once but waits for the second frame. Disabling the machine reaches c as a
        // disable and not as an exit, and the step after it adds nothing.
        Assert.Equal(["a exit", "b enter", "b update", "b exit", "c enter", "c update", "c update", "c disable"], calls);
        Assert.Same(machine, c._stateMachine);
    }

    [Fact]
    public void EventTransitionsLatchOnTheFirstRaise()
    {
        using var game = new TestGame();
        var (from, to) = (State("from"), State("to"));
        var (wired, wiredWithValue) = (new WiredEvent(), new WiredEvent<int>());
        Action? callback = null;
        Action<int>? callbackWithValue = null;
        // The ref constructors attach to the variables, which turns both null delegates into
        // callable ones. The transitions must therefore exist before anything is raised.
        Transition[] transitions =
        [
            new EventTransition(wired, from, to, true),
            new EventTransition(ref callback, from, to, true),
            new EventTransition<int>(wiredWithValue, from, to, true),
            new EventTransition<int>(ref callbackWithValue, from, to, true),
        ];
        Assert.DoesNotContain(transitions, transition => transition.ShouldTransition());

        for (int i = 0; i < 2; i++)
        {
            wired.Invoke();
            callback!();
            wiredWithValue.Invoke(i);
            callbackWithValue!(i);
        }

        Assert.All(transitions, transition => Assert.True(transition.ShouldTransition()));
        // Eight raises in all leave just two of these lines.
        Assert.Equal(2, game.LogLines.Count(line => line == "DelegateToAction"));
    }

    private TracingState State(string name) => new(name, calls);

    private sealed class TracingMachine : StateMachine<TracingMachine>
    {
        public override TracingMachine GetStateMachine() => this;
    }

    private sealed class TracingState(string name, List<string> calls) : State<TracingMachine>(name)
    {
        public override void OnEnter() => calls.Add($"{StateName} enter");

        public override void OnUpdate() => calls.Add($"{StateName} update");

        public override void OnActorDisable() => calls.Add($"{StateName} disable");

        public override void OnExit() => calls.Add($"{StateName} exit");
    }
}
