/*
 * Runs the subscriptions from acceptance to the end of their time. Accept starts the timer and the
 * counting for a new one, and LoadSubscribeData does the same for those still running in the saved
 * data. Events of the game then raise the count through Count, while the timer ends the
 * subscription through SubscribeTimesup. Both look for the panel's row only when they fire,
 * because the diary may be closed or reopened in between; the saved record is what counts.
 */
using System.Globalization;

namespace BrassAlley.Game.Panels;

// The subscriptions: their timers, and the counting towards their goals.
public sealed partial class ScheduleUIModel
{
    public const string SubFilePath = SaveFiles.Subscriptions;

    private const float SecondsPerHour = 3600;

    public readonly List<SubscribeItem> subItems = [];
    public SubscribeSaver SubscribeSaver = new();

    /// <summary>The subscriptions whose customer has nothing left to tell.</summary>
    public IEnumerable<SubscribeSaveData> HeardSubscriptions =>
        SubscribeSaver.subscribes.Where(sub => SubscribeSaver.FindCustomer(sub.id) is { custState: CustomerState.None });

    /// <summary>
    /// Evaluated afresh at each use. Those who use it copy it to a list first and so work on a
    /// snapshot.
    /// </summary>
    private IEnumerable<SubscribeSaveData> Running => HeardSubscriptions.Where(sub => sub is { accepted: true, isTimeUp: false });

    /// <summary>
    /// Starting and removing a timer must use the same name, so both get it here. Id 7 gives
    /// "SubscribeTick7".
    /// </summary>
    public static string TimerOf(int id) => FormattableString.Invariant($"{ETimeAction.SubscribeTick}{id}");

    /// <summary>
    /// The table gives hours: a time of 2 allows 7200 seconds, or 2 seconds in test mode.
    /// </summary>
    public static float SecondsAllowed(SubscribeData row) => row.time * (GameManager.Instance.isTestScheduleUI ? 1 : SecondsPerHour);

    public void LoadSubscribeData()
    {
        // Loading comes first, because the three steps after it all read the records. They are
        // passed by reference, so the field cannot be readonly.
        DataManager.Instance.LoadData(ref SubscribeSaver, SubFilePath, null);
        OfferUnacceptedAgain();
        CalSubscribeTime();
        InitAllSubscribeEvent();
    }

    public void SaveSubscribeData() => DataManager.Instance.SaveData(SubscribeSaver, SubFilePath);

    /// <summary>Starts a subscription's timer and its count.</summary>
    public void Accept(int id)
    {
        if (SubscribeSaver.Accept(id) is { } sub)
        {
            // The customer must be back at None before CalSubscribeTime, since Running skips
            // subscriptions whose customer is in another state. That call goes over all the
            // running ones, but counting is set up for the new one alone.
            SubscribeSaver.FindCustomer(id)?.custState = CustomerState.None;
            SaveSubscribeData();
            CalSubscribeTime();
            InitSubscribeEvent(sub);
        }
    }

    /// <summary>Sends back the customers who told their story and got no answer: only they can bring up the offer.</summary>
    public void OfferUnacceptedAgain()
    {
        foreach (var sub in HeardSubscriptions.Where(sub => !sub.accepted))
        {
            // The customer was found by HeardSubscriptions already, hence no null check. With the
            // new state the subscription drops out of that list, so a second call passes it over
            // and the diary does not show it.
            SubscribeSaver.FindCustomer(sub.id)!.custState = CustomerState.NewSubsribe;
            MapManager.Instance.rolesController.SaveCustomerData();
        }
    }

    /// <summary>Starts, or takes up again, the timer of every running subscription.</summary>
    public void CalSubscribeTime() => Running.ToList().ForEach(SubscribeTick);

    public void InitAllSubscribeEvent() => Running.ToList().ForEach(InitSubscribeEvent);

    public void SubscribeTick(SubscribeSaveData sub)
    {
        if (sub.Row is not { } row)
        {
            return;
        }

        var seconds = SecondsAllowed(row);
        SDKManager.Instance.LocalPush(seconds.ToString(CultureInfo.InvariantCulture), Localization.Get("Text_GoBackSubscribe"), row.name);
        // The callbacks look the row up each time instead of keeping it, and get null while no row
        // is shown.
        TimeManager.Instance.AddTimeEvent(
            TimerOf(sub.id),
            seconds,
            ETime.PreInterva,
            tick: args => ItemOf(sub)?.ShowTimeLeft(args.Number()),
            end: _ => SubscribeTimesup(row, sub, ItemOf(sub)));
    }

    /// <summary>Ends a subscription, whether its goal was reached or not.</summary>
    public void SubscribeTimesup(SubscribeData configData, SubscribeSaveData curData, SubscribeItem? item)
    {
        // The flag is set first, so that the save, the row and the badges all work from the ended
        // state. Removing the timer keeps it from firing again when the subscription is ended
        // early.
        curData.isTimeUp = true;
        TimeManager.Instance.RemoveTimer(TimerOf(configData.id));
        SaveSubscribeData();
        item?.SetState();
        Global.Controller<ScheduleUIController>().SetHotPoint();
    }

    public void InitSubscribeEvent(SubscribeSaveData sub)
    {
        // A goal with no event to count on gets no handler. Each call adds another one, so a
        // subscription should come here once per session, or its events would count twice.
        if (sub.Row is { } row && SubscriptionGoal.Of(row.taskType) is { CountsOn: { } counted } goal)
        {
            Global.Events.AddEvent(counted, args => Count(sub, goal.AmountOf(args)), isFirst: true);
        }
    }

    /// <summary>Has the main screen announce the first subscription that has ended and waits to be claimed.</summary>
    public void CheckUnConfirmedSubs()
    {
        // One announcement per call, in saved order; any others wait for a later call.
        if (SubscribeSaver.subscribes.Find(sub => sub is { accepted: true, isTimeUp: true, isFinisehd: false }) is { } ended)
        {
            Global.Events.DispatchEvent(EGameEvent.ConfirmSubscribe, ended.id);
        }
    }

    /// <summary>
    /// Matches the very record object, and skips a row whose node is gone.
    /// </summary>
    private SubscribeItem? ItemOf(SubscribeSaveData sub) => subItems.Find(item => item.curData == sub && item.Exists());

    private void Count(SubscribeSaveData sub, int amount)
    {
        // Remembered before the count changes, so that the badges are worked out only when this
        // event tips the balance.
        var couldBeClaimed = sub.CanBeClaimed;
        // Added as long and then clamped: 2147483647 plus 1 stays 2147483647 instead of turning
        // negative.
        sub.completed = int.CreateSaturating((long)sub.completed + amount);
        SaveSubscribeData();
        ItemOf(sub)?.ShowProgress();
        if (sub.CanBeClaimed != couldBeClaimed)
        {
            Global.Controller<ScheduleUIController>().SetHotPoint();
        }
    }
}
