namespace BrassAlley.Dev;

/// <summary>
/// Buys the cheapest decoration or gun level within reach while the next goal waits for reputation, which purchases bring.
/// A goal that only lacks gold is saved for instead; leaves grow whatever is bought.
/// </summary>
public sealed class BuyWhatIsAffordable : IChore
{
    private readonly Backoff retry = new(20);

    private static GodfatherController Godfather => Global.Controller<GodfatherController>();

    private static Player Player => Player.Instance;

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!Player.guideFinish || IsSavingUp() || retry.IsWaiting || !game.CanTap("btnFit"))
        {
            return false;
        }

        var row = Purchases.CheapestDecoration();
        var gun = Purchases.CheapestGunLevel();
        if (row is null && gun is null)
        {
            return false;
        }

        try
        {
            if (gun is null || (row is not null && !row.CostsHemp && row.cost <= gun.Level(Player.GetMenuLvByID(gun.MenuID) + 1).Cost))
            {
                game.OpenShopAndBuy(row!);
            }
            else
            {
                game.OpenListAndBuy(gun);
            }
        }
        catch (DriveException)
        {
            retry.Start();
        }

        return true;
    }

    // The godfather's goal is the one to save for, once he gives goals.
    private static bool IsSavingUp()
    {
        if (MainUI.instance is not { } main || !main.btnTaskTip.Node.IsActiveInScene || Godfather.CanClaim)
        {
            return false;
        }

        var goal = Godfather.GetCurrentGodTask();
        return goal.needPop <= Player.PoP && !goal.IsMet && goal.Decoration is not { CostsHemp: true };
    }
}
