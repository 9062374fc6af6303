namespace BrassAlley.Game.Core;

/// <summary>A current state, and optionally a global one that executes before it in every frame.</summary>
public sealed class StateMachine<T>(T owner)
{
    private State<T>? m_pCurrentState;
    private State<T>? m_pPreviousState;
    private State<T>? m_pGlobalState;

    public State<T>? CurrentState() => m_pCurrentState;

    public State<T>? PreviousState() => m_pPreviousState;

    public State<T>? GlobalState() => m_pGlobalState;

    /// <summary>Whether that very state object is the current one.</summary>
    public bool IsInState(State<T> state) => ReferenceEquals(m_pCurrentState, state);

    /// <summary>Enters a state without leaving another: the way to start a machine.</summary>
    public void SetCurrentState(State<T> state)
    {
        m_pCurrentState = state;
        state.Enter(owner);
    }

    public void SetPreviousState(State<T>? state) => m_pPreviousState = state;

    public void SetGlobalState(State<T>? state) => m_pGlobalState = state;

    /// <summary>Leaves the current state and enters the new one, even when they are the same.</summary>
    public void ChangeState(State<T> newState)
    {
        m_pPreviousState = m_pCurrentState ?? throw new InvalidOperationException("The machine has not been started.");
        m_pCurrentState.Exit(owner);
        SetCurrentState(newState);
    }

    public void RevertToPreviousState() =>
        ChangeState(m_pPreviousState ?? throw new InvalidOperationException("There is no previous state."));

    public void StateMachineUpdate()
    {
        m_pGlobalState?.Execute(owner);
        m_pCurrentState?.Execute(owner);
    }
}
