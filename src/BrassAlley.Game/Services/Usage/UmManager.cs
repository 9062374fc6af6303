namespace BrassAlley.Game.Services;

// Pending: the tracking of pages.
/// <summary>Reports usage ("Um") events to the log, and remembers the counted and the first-time ones.</summary>
public sealed class UmManager : Component
{
    public static UmManager Instance => PerGame.Service<UmManager>(nameof(UmManager));

    public void Event(string eventId, Dictionary<string, string>? parameters = null)
    {
        if (GameManager.Instance.isUseSDK)
        {
            Log.Info("埋点事件:" + eventId);
        }
    }

    /// <summary>Reports an event the first time only.</summary>
    public void EventFrist(string eventId)
    {
        var reported = Player.Instance.umFristEventList;
        if (!reported.Contains(eventId))
        {
            reported.Add(eventId);
            Event(eventId);
        }
    }

    /// <summary>Adds to an event's count and reports it.</summary>
    public void EventDic(string eventId, int num)
    {
        var counters = Player.Instance.umEventList;
        if (counters.Find(known => known.eventId == eventId) is not { } counter)
        {
            counters.Add(counter = new UmEventData { eventId = eventId });
        }

        counter.num += num;
        Event(eventId);
    }
}
