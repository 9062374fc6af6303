namespace BrassAlley.Game.Services;

// Pending: usage ("Um") events.
public sealed class UmManager : Component
{
    public static UmManager Instance => PerGame.Service<UmManager>(nameof(UmManager));

    public void Event(string eventId, Dictionary<string, string>? parameters = null)
    {
    }

    public void EventFrist(string eventId)
    {
    }

    public void EventDic(string eventId, int num)
    {
    }
}
