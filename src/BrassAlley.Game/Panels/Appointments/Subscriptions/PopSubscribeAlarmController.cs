namespace BrassAlley.Game.Panels;

/// <summary>The popup in which a subscription is accepted.</summary>
public sealed class PopSubscribeAlarmController()
    : BaseController<PopSubsribeAlarm, PopSubscribeAlarmModel>("PopSubscribeAlarm", SubscriptionTemplates.OfferPath)
{
    /// <summary>Whether it has been opened since an appointment was last agreed to.</summary>
    public bool isOpen;

    public override PopSubsribeAlarm? OpenWindow()
    {
        isOpen = true;
        return base.OpenWindow();
    }
}
