namespace BrassAlley.Game.Core;

/// <summary>One step of a <see cref="StateMachine{T}"/>. It acts on the owner that it is handed.</summary>
public abstract class State<T>
{
    public abstract void Enter(T owner);

    /// <summary>Runs once in each frame.</summary>
    public abstract void Execute(T owner);

    public abstract void Exit(T owner);
}
