namespace BrassAlley.Game.Panels;

/// <summary>A kind of goal: the event that counts towards it, and how it is worded.</summary>
/// <param name="CountsOn">None for a goal that only waits for the time to pass.</param>
public sealed record SubscriptionGoal(EGameEvent? CountsOn, string OfferKey, string? RowKey = null)
{
    private static readonly IReadOnlyDictionary<TaskType, SubscriptionGoal> Kinds = new Dictionary<TaskType, SubscriptionGoal>
    {
        [TaskType.Auto] = new(null, "Text_TimeOver"),
        [TaskType.ClickPromote] = new(EGameEvent.OnClickFlyer, "Text_ClickProp"),
        [TaskType.ServeGuest] = new(EGameEvent.ServeP, "Text_ServeGuest", "Text_EntertaingGuests"),
        [TaskType.GetCoin] = new(EGameEvent.AddMoney, "Text_GetGold"),
        [TaskType.ViewAD] = new(EGameEvent.ViewAD, "Text_AdTime"),
        [TaskType.MakeWish] = new(EGameEvent.HotelSelection, "Text_MakeWish"),
    };

    public static SubscriptionGoal? Of(TaskType type) => Kinds.GetValueOrDefault(type);

    /// <summary>What one event adds.</summary>
    public int AmountOf(object[] args) => CountsOn == EGameEvent.AddMoney ? args.Int() : 1;

    public string Asking(int goal) => Localization.Format(OfferKey, goal);

    public string Reporting(int count) => Localization.Format(RowKey ?? OfferKey, count);
}
