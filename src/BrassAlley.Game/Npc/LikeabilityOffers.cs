/*
 * Compares a customer's likeability with the two thresholds in their config row, and for each one
 * newly reached saves the offer, sets the customer's story state and dispatches an event.
 * NpcController reads that state when it chooses a bubble.
 */
namespace BrassAlley.Game.Npc;

/// <summary>The schedule and the subscription that a customer offers on liking the venue enough.</summary>
public static class LikeabilityOffers
{
    /// <summary>Records and announces each offer that has become due. The caller saves the roster.</summary>
    public static void Check(CustomerData row, CustomerSaveData record)
    {
        var model = ScheduleUIModel.Instance;
        // The saved list keeps an offer from being made twice, and an id without a config row is
        // passed over.
        if (IsReached(row.scheduleTrigger)
            && !model.scheduleSaver.schedules.Exists(saved => saved.id == row.scheduleTrigger.id)
            && ConfigManager.Get<ScheduleConfig>().GetInfoByID(row.scheduleTrigger.id) is { } schedule)
        {
            model.scheduleSaver.AddSchedule(row.scheduleTrigger.id);
            model.SaveScheduleData();
            Log.Info($"好感度满足日程条件==》{schedule.name}");
            Announce(CustomerState.NewSchedule, EGameEvent.NewSchedule);
        }

        if (IsReached(row.orderTrigger)
            && !model.SubscribeSaver.subscribes.Exists(saved => saved.id == row.orderTrigger.id)
            && ConfigManager.Get<SubscribeConfig>().GetInfoByID(row.orderTrigger.id) is { } subscription)
        {
            model.SubscribeSaver.AddSubscribe(row.orderTrigger.id);
            model.SaveSubscribeData();
            Log.Info($"好感度满足预约条件==》{subscription.name}");
            Announce(CustomerState.NewSubsribe, EGameEvent.NewSubscribe);
        }

        // The trigger's value is a percentage of full likeability: with likeAbility 40 and value
        // 50, 20 points give 0.5 and reach it.
        bool IsReached(LikeabilityTrigger trigger) => trigger.IsSet && record.curLikeAbility / row.likeAbility >= trigger.value / 100f;

        void Announce(CustomerState story, EGameEvent news)
        {
            // Set before the event goes out, so that its handlers find the new state.
            record.custState = story;
            Global.Events.DispatchEvent(news, row.id);
        }
    }
}
