namespace BrassAlley.Dev;

/// <summary>
/// Hires the cheapest customer whose liking is full, from the collection's detail sheet, once the gold and leaves for the
/// contract are there. Higher contest levels want more clerks, and nothing else brings them.
/// </summary>
public sealed class HireClerks : IChore
{
    private const double PanelSeconds = 0.5;
    private const double StampSeconds = 1.5;

    private readonly Backoff retry = new(60);

    private static CustomerUIModel Collection => CustomerUIModel.Instance;

    private static Player Player => Player.Instance;

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!Player.guideFinish || retry.IsWaiting || Purchases.IsSavingForTheCreditor || !game.CanTap("btnCustomer")
            || !Global.Controller<ShopClerkUIController>().clkCtl.IsClerkCanHire || Cheapest() is not { } customer)
        {
            return false;
        }

        retry.Start();
        try
        {
            game.Tap("btnCustomer").Wait(PanelSeconds).TapCardOf(customer).Wait(PanelSeconds)
                .Tap("btnHire").Wait(PanelSeconds).Tap("btnYes").Wait(StampSeconds);
        }
        catch (DriveException)
        {
            // The popups' own chore closes what was left open.
        }

        return true;
    }

    private static CustomerData? Cheapest() => ConfigManager.Get<CustomerConfig>().customers
        .Where(row => !Collection.IsClerk(row.id) && Collection.IsUnlocked(row.id) && Collection.GetLikePercent(row.id) >= 1)
        .Where(row => row.hireCost <= Player.Money && row.hireCost2 <= Player.TotalCannabiisNum)
        .MinBy(row => row.hireCost);
}
