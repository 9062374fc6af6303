namespace BrassAlley.Game.Services;

/// <summary>Reports usage ("Um") events to the log, and remembers the counted and the first-time ones.</summary>
public sealed class UmManager : Component
{
    public static UmManager Instance => PerGame.Service<UmManager>(nameof(UmManager));

    public EPage? CurPage { get; private set; }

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

    /// <summary>Reports an event with a value, without counting it.</summary>
    public void EventDic(string eventId, string value) => Event(eventId, new() { [eventId] = value });

    /// <summary>Reports that the player has gone to another page.</summary>
    public void PageEndToPageStart(EPage page)
    {
        if (CurPage is { } previous)
        {
            SDKManager.Instance.PageEnd(previous.ToString());
        }

        SDKManager.Instance.PageStart(page.ToString());
        Log.Info($"{CurPage}==>{page}");
        CurPage = page;
    }
}
