namespace BrassAlley.Game.Panels;

/// <summary>The diary, with a tab for appointments and one for subscriptions.</summary>
public sealed class ScheduleUIController() : BaseController<ScheduleUI, ScheduleUIModel>(nameof(ScheduleUI), DiaryTemplate.Path)
{
    /// <summary>Whether an invitation was put off since the panel was last shown.</summary>
    public bool hotSchedule;

    /// <summary>Whether a subscription can be claimed.</summary>
    public bool hotSubscribe;

    /// <summary>Whether the panel next opens on the appointments rather than the subscriptions.</summary>
    public bool isLoadSchedule = true;

    public void InitData()
    {
        Model.LoadScheduleData();
        Model.LoadSubscribeData();
        SetHotPoint();
    }

    /// <summary>Opens the panel ("window") on one of its tabs.</summary>
    public void OpenWindo(bool isLoadSchedule)
    {
        this.isLoadSchedule = isLoadSchedule;
        OpenWindow();
    }

    /// <summary>Brings the badges of the tabs and of the main screen's button up to date.</summary>
    public void SetHotPoint()
    {
        hotSubscribe = Model.SubscribeSaver.subscribes.Exists(sub => sub.CanBeClaimed);
        View?.goHotSchedule.Active = hotSchedule;
        View?.goHotSubscribe.Active = hotSubscribe;
        Player.Instance.SetRedDotData(RedDotType.AchApt, hotSchedule || hotSubscribe);
    }

    /// <summary>Pays a subscription that has been claimed, and returns what it paid, for the caller to show.</summary>
    public STipReward[] GetSubscribeReward(SubscribeSaveData sub)
    {
        if (sub.Row is not { } row)
        {
            return [];
        }

        var rewards = StoryRewards.Of(row);
        StoryRewards.PayUnseen(rewards);
        Global.Events.DispatchEvent(EGameEvent.FinishSubscribe, row.id);
        TaskUIModel.Instance.SendEvent(AchieveType.累积完成预约, 1);
        TaskUIModel.Instance.SendEvent(DailyTaskType.接受或完成预约, 1);
        return rewards;
    }
}
