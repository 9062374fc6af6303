/*
 * Stages the diary with its appointments and subscriptions, and the pop-ups that offer, charge for
 * or report them. Diary screens add entries through StagedDiary, sometimes move the clock on, and
 * only then call Open, so the window is built from the staged entries. Pop-up screens give their
 * model a customer id before opening the window, or pass the data directly to the alert.
 */
namespace BrassAlley.Dev;

internal static class DiaryScreens
{
    private static ScheduleUIController Diary => Global.Controller<ScheduleUIController>();

    [GalleryScreen("ScheduleUI-empty", Stage.Venue)]
    public static void Empty(GameDriver game) => Open(game, appointments: true);

    [GalleryScreen("ScheduleUI-subscriptions-empty", Stage.Venue)]
    public static void NoSubscriptions(GameDriver game) => Open(game, appointments: false);

    [GalleryScreen(nameof(ScheduleUI), Stage.Full)]
    public static void Appointments(GameDriver game)
    {
        StagedDiary.Add(new ScheduleSaveData { id = 10 });
        // One entry is still to be executed and one is done, so both kinds of row appear; Payment
        // relies on the first being open.
        StagedDiary.Add(new ScheduleSaveData { id = 12, isExecuted = true });
        Open(game, appointments: true);
    }

    [GalleryScreen("ScheduleUI-subscriptions", Stage.Full)]
    public static void Subscriptions(GameDriver game)
    {
        StagedDiary.Add(new SubscribeSaveData { id = 6, accepted = true, isTimeUp = true, completed = 31 });
        StagedDiary.Accept(11).completed = 2_000_000;
        StagedDiary.Accept(10).completed = 183_450;
        // The clock moves after the subscriptions are accepted, so they have run for a while when
        // the page opens.
        game.Skip(3725);
        Open(game, appointments: false);
    }

    [GalleryScreen("ScheduleUI-subscriptions-waiting", Stage.Full)]
    public static void Waiting(GameDriver game)
    {
        StagedDiary.Accept(12);
        game.Skip(9000);
        Open(game, appointments: false);
    }

    [GalleryScreen("ScheduleUI-story", Stage.Full)]
    public static void Story(GameDriver game)
    {
        StagedDiary.Add(new ScheduleSaveData { id = 5, isExecuted = true, isGotCoin = true });
        // Reverses the saved order in place before the window opens, because the tap below takes
        // whichever finished entry comes first.
        Diary.Model.scheduleSaver.schedules.Reverse();
        Open(game, appointments: true);
        game.Tap(Diary.Model.doneSche[0].viewSchedule).Wait(5);
    }

    [GalleryScreen(nameof(PopScheduleAlarm), Stage.Venue)]
    public static void Invitation(GameDriver game)
    {
        PopScheduleAlarmModel.Instance.SetDataByCustId(39);
        Global.Controller<PopScheduleAlarmController>().OpenWindow();
    }

    [GalleryScreen("PopScheduleAlarm-payment", Stage.Full)]
    public static void Payment(GameDriver game)
    {
        Appointments(game);
        // Takes the first ongoing entry, which exists because Appointments has added one that
        // isn't executed.
        game.Tap(Diary.Model.onGoingSche[0].btnExecute);
    }

    [GalleryScreen("PopSubscribeAlarm", Stage.Venue)]
    public static void Offer(GameDriver game)
    {
        PopSubscribeAlarmModel.instance.SetDataByCustId(29);
        Global.Controller<PopSubscribeAlarmController>().OpenWindow();
    }

    [GalleryScreen(nameof(SubscribeFinishedAlertView), Stage.Venue)]
    public static void Notice(GameDriver game) => Global.Controller<SubscribeFinishedAlertController>().Alert(new() { id = 1 });

    /// <summary>
    /// The flag picks the page: true for appointments, false for subscriptions.
    /// </summary>
    private static void Open(GameDriver game, bool appointments)
    {
        Diary.OpenWindo(appointments);
        game.Wait(0.5);
    }
}
