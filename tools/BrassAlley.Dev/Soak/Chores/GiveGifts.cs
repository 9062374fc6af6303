namespace BrassAlley.Dev;

/// <summary>
/// Gives the gifts in stock to the customer who is nearest to liking the venue fully, from the collection's detail sheet,
/// the finest gift first, so that another clerk can be hired sooner.
/// </summary>
public sealed class GiveGifts : IChore
{
    private const double PanelSeconds = 0.5;
    private const int MostGifts = 12;

    private readonly Backoff retry = new(90);

    private static CustomerUIModel Collection => CustomerUIModel.Instance;

    private static Player Player => Player.Instance;

    private static bool HasGifts => Enumerable.Range(ChangeGiftsWidget.FirstGift, ChangeGiftsWidget.GiftKinds)
        .Any(id => Player.GetFavorDegreeData(id)?.num > 0);

    public bool TryDo(RobotPlayer player)
    {
        var game = player.Game;
        if (!Player.guideFinish || retry.IsWaiting || !HasGifts || !game.CanTap("btnCustomer") || Nearest() is not { } customer)
        {
            return false;
        }

        retry.Start();
        try
        {
            game.Tap("btnCustomer").Wait(PanelSeconds).TapCardOf(customer).Wait(PanelSeconds)
                .Tap("btnGiveGifts").Wait(PanelSeconds);
            var gifts = CustomerDetail.Instance?.scrChangeGiftsWidget ?? throw new DriveException("The gifts did not open.");
            for (var given = 0; given < MostGifts && Collection.GetLikePercent(customer.id) < 1
                 && gifts.slots.LastOrDefault(slot => slot.Stock > 0) is { } finest; given++)
            {
                game.Tap(finest.button).Wait(0.2).Tap(gifts.btnAffirmbtnAffirm).Wait(PanelSeconds);
            }

            game.Tap(gifts.btnClose).Wait(PanelSeconds);
        }
        catch (DriveException)
        {
            // The popups' own chore closes what was left open.
        }

        return true;
    }

    private static CustomerData? Nearest() => ConfigManager.Get<CustomerConfig>().customers
        .Where(row => !Collection.IsClerk(row.id) && MapManager.Instance.rolesController.GetCustomerProperty(row.id) is not null)
        .Where(row => Collection.GetLikePercent(row.id) < 1)
        .MaxBy(row => Collection.GetLikePercent(row.id));
}
