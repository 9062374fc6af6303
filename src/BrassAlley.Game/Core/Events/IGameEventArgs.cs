namespace BrassAlley.Game.Core;

/// <summary>An optional first argument of an event, through which a listener keeps it from the listeners after it.</summary>
public interface IGameEventArgs
{
    bool IsCancelDefaultAction { get; set; }
}
