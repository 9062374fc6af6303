namespace BrassAlley.Game.Panels;

/// <summary>The garden's way from shut, through two days of waiting, to open.</summary>
public sealed class GardenModel : BaseModel
{
    public const int WaitSeconds = 2 * CutSeconds;
    public const int CutSeconds = 86_400;

    private const string LabelPlace = "GardenRed_dotNode/OpenTimeNode";
    private const string ReadyBadge = "OtherCommonUI|SignInUIimg_finish";

    private CountdownLabel? timeObj;

    public static GardenModel Instance => Global.Controller<GardenController>().Model;

    public static bool IsWaiting => TimeManager.Instance.JudgeIsHavingTimeAction(ETimeAction.Garden);

    /// <summary>Whether an advert would shorten the wait.</summary>
    public static bool CanCut => IsWaiting && Player.GardenMinusCDNum > 0;

    public long SecondsLeft { get; private set; }

    private static Player Player => Player.Instance;

    /// <summary>Starts the countdown, or takes it up again after a restart.</summary>
    public void InitCd()
    {
        if (Player.HasOpenGarden)
        {
            return;
        }

        if (Player.CanOpenGarden)
        {
            ShowReady();
        }
        else
        {
            TimeManager.Instance.AddTimeEvent(ETimeAction.Garden, WaitSeconds, ETime.PreFrame, Tick, EndWait);
        }
    }

    /// <summary>Takes a day off the wait, if it still runs, and uses up a cut.</summary>
    public static void Cut()
    {
        if (IsWaiting)
        {
            TimeManager.Instance.UpdateTimerEndTime(ETimeAction.Garden, -CutSeconds);
            Player.GardenMinusCDNum--;
            Player.SavePlayerData();
            GardenView.Instance?.ShowGardenBtnState();
        }
    }

    /// <summary>Takes the barrier away for good. It costs nothing.</summary>
    public void Open()
    {
        Player.CanOpenGarden = Player.HasOpenGarden = true;
        Player.SetRedDotData(RedDotType.Garden, false);
        Player.SavePlayerData();
        TimeManager.Instance.RemoveTimer(ETimeAction.Garden);
        timeObj?.Hide();
        WorldController.Instance?.OpenGarden();
    }

    private static void ShowReady() => Player.SetRedDotData(RedDotType.Garden, true, ReadyBadge);

    private void Tick(params object[] args)
    {
        var seconds = (long)Math.Round(args.Number());
        if (seconds != SecondsLeft)
        {
            SecondsLeft = seconds;
            timeObj ??= CountdownLabel.Under(LabelPlace);
            timeObj?.Show("Text_OpeningHours", seconds);
            Player.SetRedDotData(RedDotType.Garden, true);
            GardenView.Instance?.ShowTime();
        }
    }

    private void EndWait(params object[] args)
    {
        ShowReady();
        timeObj?.Hide();
        Player.CanOpenGarden = true;

        // The timer's removal is saved next; a crash after that must not start the two days again.
        Player.SavePlayerData();
        GardenView.Instance?.ShowGardenBtnState();
    }
}
