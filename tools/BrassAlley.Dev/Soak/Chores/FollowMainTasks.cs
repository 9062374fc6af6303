namespace BrassAlley.Dev;

/// <summary>
/// Between the tutorial and the godfather, works through the main tasks: claims each one that is done, and goes to do it
/// through the task's own button when it can. Serving customers and handing out flyers are other chores.
/// </summary>
public sealed class FollowMainTasks : IChore
{
    private const double PanelSeconds = 0.6;

    private readonly Backoff retry = new(20);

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
            _ => null,
        };
        if ((!TaskGuidanceModel.IsDone(task) && errand is null) || retry.IsWaiting)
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
            retry.Start();
        }

        return true;
    }
}
