namespace BrassAlley.Dev;

/// <summary>
/// Opens the diary when an appointment can be paid for or claimed, or a subscription claimed, and does so row by row.
/// The offers themselves are taken in <see cref="AcceptOffers"/>.
/// </summary>
public sealed class KeepTheDiary : IChore
{
    private const double PanelSeconds = 0.6;
    private const double StampSeconds = 1;

    private readonly Backoff retry = new(120);

    private static ScheduleUIModel Diary => ScheduleUIModel.Instance;

    private static Player Player => Player.Instance;

    /// <summary>Whether a row of the diary has something for the player to do now.</summary>
    public static bool HasSomethingToDo => HasAppointmentToDo || Diary.HeardSubscriptions.Any(sub => sub.CanBeClaimed);

    private static bool HasAppointmentToDo => Diary.OngoingSchedules.Any(record =>
        record.isExecuted || (record.Row is { } row && row.coinExpend <= Player.Money && !Purchases.IsSavingForTheCreditor));

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!Player.guideFinish || retry.IsWaiting || !game.CanTap("btnSchedule") || !HasSomethingToDo)
        {
            return false;
        }

        retry.Start();
        try
        {
            game.Tap("btnSchedule").Wait(PanelSeconds);
            var diary = ScheduleUI.Instance ?? throw new DriveException("The diary did not open.");
            if (HasAppointmentToDo)
            {
                game.Tap(diary.btnSchedule).Wait(PanelSeconds);
                foreach (var row in Diary.onGoingSche.ToList())
                {
                    Execute(game, row);
                }
            }

            if (Diary.HeardSubscriptions.Any(sub => sub.CanBeClaimed))
            {
                game.Tap(diary.BtnSubscribe).Wait(PanelSeconds);
                foreach (var row in Diary.subItems.Where(row => row.curData.CanBeClaimed).ToList())
                {
                    if (game.Sight.TapPointOf(row.btnViewGetReward.Node) is { } point)
                    {
                        game.Tap(point).Wait(StampSeconds);
                    }
                }
            }

            if (ScheduleUI.Instance is { } open)
            {
                game.Tap(open.btnClose).Wait(PanelSeconds);
            }
        }
        catch (DriveException)
        {
            // The popups' own chore closes what was left open.
        }

        return true;
    }

    // Pays for an appointment, confirming in its popup, and claims it once paid.
    private static void Execute(GameDriver game, OngoingItem row)
    {
        if (!row.curData.isExecuted && (row.data.coinExpend > Player.Money || Purchases.IsSavingForTheCreditor))
        {
            return;
        }

        if (!row.curData.isExecuted && game.Sight.TapPointOf(row.btnExecute.Node) is { } pay)
        {
            game.Tap(pay).Wait(PanelSeconds).Tap("btnOK").Wait(PanelSeconds);
        }

        if (row.curData.isExecuted && row.Exists() && game.Sight.TapPointOf(row.btnExecute.Node) is { } claim)
        {
            game.Tap(claim).Wait(StampSeconds);
        }
    }
}
