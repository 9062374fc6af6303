using static BrassAlley.Game.Panels.GodfatherController;

namespace BrassAlley.Dev;

/// <summary>
/// Claims the godfather's reward, and buys his next goal as soon as it is affordable: through his panel, which opens the
/// shop at the goal's row, and that row's buy button. He leads through every decoration and gun in their intended order.
/// </summary>
public sealed class FollowGodfather : IChore
{
    private const double PanelSeconds = 0.6;
    private readonly Backoff retry = new(20);

    private static GodfatherController Godfather => Global.Controller<GodfatherController>();

    /// <summary>Whether the player could claim or buy something now.</summary>
    public static bool HasSomethingToDo => MainUI.instance is { } main && main.btnTaskTip.Node.IsActiveInScene
        && (Godfather.CanClaim || IsAffordable(Godfather.GetCurrentGodTask()));

    public bool TryDo(RobotPlayer player)
    {
        if (!HasSomethingToDo || retry.IsWaiting || !player.Game.CanTap("btnTaskTip"))
        {
            return false;
        }

        var game = player.Game;
        try
        {
            if (Godfather.CanClaim)
            {
                game.Tap("btnTaskTip").Wait(PanelSeconds);
                return true;
            }

            var goal = Godfather.GetCurrentGodTask();
            game.Tap("btnTaskTip").Wait(PanelSeconds).Tap("btnGuideJump").Wait(PanelSeconds);
            if (goal.type == EGodTaskType.Build)
            {
                game.BuyDecoration(goal.oldID);
            }
            else
            {
                game.BuyGun(goal.oldID);
            }
        }
        catch (DriveException)
        {
            // Something came up on the way, a tutorial most often; the other chores see to it before the next try.
            retry.Start();
        }

        return true;
    }

    private static bool IsAffordable(GodTask goal) => goal.type switch
    {
        EGodTaskType.Build when goal.Decoration is { } row => Purchases.CanBuy(row),
        EGodTaskType.Gun when ConfigManager.Get<MenuConfig>().GetInfoByID(goal.oldID) is { } gun => Purchases.CanBuy(gun, goal.contentLevel),
        _ => false,
    };
}
