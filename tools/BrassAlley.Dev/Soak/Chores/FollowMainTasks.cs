namespace BrassAlley.Dev;

/// <summary>
/// Between the tutorial and the godfather, works through the main tasks: claims each one that is done, and goes to do it
/// through the task's own button when it can. Serving customers needs only time, and the flyers are handed out on the street.
/// </summary>
public sealed class FollowMainTasks : IChore
{
    private const double PanelSeconds = 0.6;
    private const int TapsOnTheStreet = 20;

    private const double RetrySeconds = 20;

    private double pausedUntil;

    private static Player Player => Player.Instance;

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!Player.guideFinish || Player.newGuideStep == TaskGuidanceConfig.Finished
            || TaskGuidanceModel.Config.GetTaskGuidanceByID(Player.newGuideStep) is not { } task || !game.CanTap("btnTask"))
        {
            return false;
        }

        Action? errand = TaskGuidanceModel.IsDone(task) ? null : task.Type switch
        {
            AchieveType.解锁家具 when ConfigManager.Get<DecorationDataConfig>().GetDecorationData(task.TaskPara) is { } row && Purchases.CanBuy(row) =>
                () => game.BuyDecoration(row.id),
            AchieveType.累计解锁家具 when Purchases.CheapestDecoration() is { } row => () => game.OpenShopAndBuy(row),
            AchieveType.累积解锁枪械 when Purchases.NextGun() is { } gun => () => game.BuyGun(gun.MenuID),
            AchieveType.分发传单 when Player.flyersCurrentNum > 0 => () => HandOutFlyers(game),
            _ => null,
        };
        if ((!TaskGuidanceModel.IsDone(task) && errand is null) || Clock.RealTime < pausedUntil)
        {
            return false;
        }

        try
        {
            // The task's button claims it or opens the shop that it needs; only a count of purchases may be met anywhere.
            if (task.Type != AchieveType.累计解锁家具 || errand is null)
            {
                game.Tap("btnTask").Wait(PanelSeconds).Tap("BtnAction").Wait(PanelSeconds);
            }

            errand?.Invoke();
        }
        catch (DriveException)
        {
            // Something came up on the way, a tutorial most often; the other chores see to it before the next try.
            pausedUntil = Clock.RealTime + RetrySeconds;
        }

        return true;
    }

    private static void HandOutFlyers(GameDriver game)
    {
        for (var taps = 0; taps < TapsOnTheStreet && Player.flyersCurrentNum > 0; taps++)
        {
            if (!game.TryTapPasserBy())
            {
                game.Wait(1);
            }
        }
    }
}
