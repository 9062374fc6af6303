/*
 * Drives a StateMachine whose owner is a plain list, so that every enter, execute and exit leaves
 * a mark and one string shows the whole order of calls.
 */
namespace BrassAlley.Game.Tests.Core;

public sealed class StateMachineTests
{
    [Fact]
    public void A_change_asked_for_by_the_global_state_holds_in_the_same_update()
    {
        List<string> trace = [];
        var machine = new StateMachine<List<string>>(trace);
        var (a, b) = (new Step("a"), new Step("b"));
        machine.SetCurrentState(a);
        // The global state is not entered when set, so the trace holds no "+global".
        machine.SetGlobalState(new Step("global", () => machine.ChangeState(b)));

        // The global state runs first and switches a to b; b then executes in the same update,
        // which gives "global -a +b b".
        machine.StateMachineUpdate();
        machine.RevertToPreviousState();
        Assert.Same(b, machine.PreviousState());
        // The machine is already in a after the revert, yet the change still exits and enters it,
        // hence the final "-a +a".
        machine.ChangeState(a);

        Assert.Equal("+a global -a +b b -b +a -a +a", string.Join(' ', trace));
    }

    private sealed class Step(string name, Action? execute = null) : State<List<string>>
    {
        public override void Enter(List<string> owner) => owner.Add($"+{name}");

        public override void Execute(List<string> owner)
        {
            // The name is noted before the action runs, so a change made by the action appears
            // after it.
            owner.Add(name);
            execute?.Invoke();
        }

        public override void Exit(List<string> owner) => owner.Add($"-{name}");
    }
}
