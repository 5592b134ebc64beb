/*
 * Checks when a BehaviourMachine changes state and which calls it makes on the way. The
 * constructor adds three recording states that write to one shared list, so the order of calls
 * across states can be compared. Each test adds its transitions or triggers, calls Initialize, and
 * then drives the machine by Tick, Fire or Leave.
 */
namespace SizzleStreet.Engine.Tests.Behaviours;

public sealed class BehaviourMachineTests : WorldTest
{
    private readonly BehaviourMachine<Stage, Signal> _machine = new();
    private readonly List<string> _calls = [];

    public BehaviourMachineTests()
    {
        _machine.AddState(Stage.Eat, new Recorded("eat", _calls, needsExitTime: true));
        _machine.AddState(Stage.Pay, new Recorded("pay", _calls, needsExitTime: false));
        _machine.AddState(Stage.Leave, new Recorded("leave", _calls, needsExitTime: true));
    }

    private enum Stage
    {
        Eat,
        Pay,
        Leave,
    }

    private enum Signal
    {
        Bill,
        Alarm,
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ATransitionWaitsForTheExitTimeUnlessItIsForced(bool forced, float seconds)
    {
        // Unforced, the change comes at the exit time of 1 s; forced, at the first tick. The
        // tolerance of .03 leaves room for one .02 s step.
        _machine.AddTransition(Stage.Eat, Stage.Pay, forced: forced);
        _machine.Initialize();

        TickUntilEatingEnds();

        Assert.Equal(Stage.Pay, _machine.ActiveId);
        Assert.Equal(seconds, Time.Now, .03f);
    }

    [Fact]
    public void AChangeExitsEntersAnnouncesAndThenTicksTheNewState()
    {
        _machine.AddTransition(Stage.Eat, Stage.Leave, () => false, forced: true);
        _machine.AddTransition(Stage.Eat, Stage.Pay, forced: true);
        _machine.AddTransition(Stage.Eat, Stage.Leave, forced: true);
        _machine.Initialize();
        _machine.StateChanged += stage => _calls.Add($"now {stage}");

        // The first rule's condition fails and both others hold, so the one added earlier wins.
        // Pay ticks within the same call, and eat is not ticked at all.
        _machine.Tick();

        Assert.Equal(["enter eat", "exit eat", "enter pay", "now Pay", "tick pay"], _calls);
    }

    [Fact]
    public void ALaterFiringReplacesThePendingChange()
    {
        // Pay is pending from the first tick but cannot happen before 1 s. After .5 s this rule,
        // added first, holds too and takes its place.
        _machine.AddTransition(Stage.Eat, Stage.Leave, () => Time.Now > .5f);
        _machine.AddTransition(Stage.Eat, Stage.Pay);
        _machine.Initialize();

        TickUntilEatingEnds();

        Assert.Equal(Stage.Leave, _machine.ActiveId);
    }

    [Fact]
    public void OnlyTheActiveStateCanLeaveAndOnlyTowardsAPendingChange()
    {
        _machine.AddTrigger(Signal.Bill, Stage.Eat, Stage.Pay);
        _machine.Initialize();

        // Nothing is pending yet, so this does nothing, and Alarm has no rule. Bill only makes Pay
        // pending, and the leave state is not active, so its signal does not count.
        _machine.GetState<Recorded>(Stage.Eat).Leave();
        _machine.Fire(Signal.Alarm);
        _machine.Fire(Signal.Bill);
        _machine.GetState<Recorded>(Stage.Leave).Leave();
        Assert.Equal(Stage.Eat, _machine.ActiveId);

        _machine.GetState<Recorded>(Stage.Eat).Leave();
        Assert.Equal(Stage.Pay, _machine.ActiveId);
    }

    [Fact]
    public void ATriggerFromAnyStateComesFirstDropsThePendingChangeAndSkipsItsOwnTarget()
    {
        _machine.AddTrigger(Signal.Bill, Stage.Eat, Stage.Pay);
        _machine.AddTrigger(Signal.Alarm, Stage.Eat, Stage.Pay, forced: true);
        _machine.AddTriggerFromAny(Signal.Alarm, Stage.Leave, forced: true);
        Assert.Throws<InvalidOperationException>(() => _machine.Fire(Signal.Alarm));
        _machine.Initialize();

        // Bill makes Pay pending. The first Alarm follows the from-any rule to Leave, ahead of
        // eat's own, and drops Pay; the second would lead to the active state and is skipped.
        _machine.Fire(Signal.Bill);
        _machine.Fire(Signal.Alarm);
        _machine.Fire(Signal.Alarm);
        _machine.GetState<Recorded>(Stage.Leave).Leave();

        Assert.Equal(["enter eat", "exit eat", "enter leave"], _calls);
    }

    private void TickUntilEatingEnds()
    {
        // The limit of 5 s makes a change that never comes fail the test instead of hanging it.
        while (_machine.ActiveId == Stage.Eat && Time.Now < 5)
        {
            World.Step(.02f);
            _machine.Tick();
        }
    }

    private sealed class Recorded(string name, List<string> calls, bool needsExitTime)
        : BehaviourState(needsExitTime, exitTime: 1)
    {
        public void Leave() => SignalLeave();

        protected internal override void OnEnter() => calls.Add($"enter {name}");

        protected internal override void OnTick()
        {
            calls.Add($"tick {name}");
            base.OnTick();
        }

        protected internal override void OnExit() => calls.Add($"exit {name}");
    }
}
