namespace BrassAlley.Game.Minigames;

// Pending: the actors of the battles.
public sealed class BaseActor : Component
{
    public void TriggerAnimationEvent(string evtName)
    {
    }
}
