namespace BrassAlley.Game.Panels;

/// <summary>The notice that a subscription has ended. The game leaves that to the diary's badge, and never raises it.</summary>
public sealed class SubscribeFinishedAlertController() : BaseController<SubscribeFinishedAlertView, SubscribeFinishedAlertModel>(
    nameof(SubscribeFinishedAlertView), SubscriptionTemplates.NoticePath)
{
    private const float NextNoticeSeconds = 0.1f;

    public void Alert(SubscribeSaveData sub)
    {
        Model.InnerData = sub;
        OpenWindow();
    }

    /// <summary>Records that the notice was seen, and looks for the next one.</summary>
    public void Confirm()
    {
        Model.InnerData?.isConfirmed = true;
        ScheduleUIModel.Instance.SaveSubscribeData();
        TimeManager.Instance.StartDelay(NextNoticeSeconds, ScheduleUIModel.Instance.CheckUnConfirmedSubs);
    }
}
