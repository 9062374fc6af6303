namespace BrassAlley.Game.Panels;

/// <summary>What the cash box holds, and the rewards that wait for the popup.</summary>
public sealed class RevenueModel : BaseModel
{
    private const int RatesPerStep = 2;
    private const int RatesPerMinuteAway = 4;
    private const int FlyingIcons = 6;

    public static RevenueModel Instance => RevenueController.Instance.Model;

    /// <summary>The unpaid rewards. The popup shows the first.</summary>
    public Queue<RewardOffer> Offers { get; } = new();

    private static Player Player => Player.Instance;

    private RevenueController Controller => (RevenueController)mController;

    /// <summary>A minute's takings. They may overfill the box; the next step trims it.</summary>
    public void RewardsPerDuration()
    {
        var bonus = Global.Controller<ShopClerkUIController>().GetClerkAddGroupPowerEffect(EClerkSouvenirsType.获得额外金钱打赏);
        Player.cashBoxTemp = Player.cashBoxTemp > Player.MaxRewardsNum
            ? Player.MaxRewardsNum
            : Player.cashBoxTemp + Takings(RatesPerStep * (1 + bonus));
    }

    public void AddTimeAway(long minutes) =>
        Player.cashBoxTemp = Math.Min(Player.cashBoxTemp + Takings(RatesPerMinuteAway * minutes), Player.MaxRewardsNum);

    /// <summary>Empties the cash box: at once for a small sum, through the popup for a large one.</summary>
    public void OnClickCashBoxRewards()
    {
        var content = Player.cashBoxTemp;
        if (content > DoublingOffer.Threshold)
        {
            Controller.OfferCashBox(content);
        }
        else if (content > 0)
        {
            EmptyCashBox();
            PayFrom(CashBoxPlace(), content);
        }
    }

    /// <summary>Pays the first of the <see cref="Offers"/>, with gold flying from a place if one is given.</summary>
    public void PayNext(bool isMultiplied, Vector3? from = null)
    {
        var offer = Offers.Dequeue();
        if (offer.isCashBox)
        {
            // What the box took in while its popup was open stays in it for the next tap.
            Controller.UpdateGold(Player.cashBoxTemp = Math.Max(0, Player.cashBoxTemp - offer.currentMoney));
        }

        PayFrom(from, offer.Pay(isMultiplied), offer.owed);
    }

    private static float Takings(double rates) => MathF.Max(0, (float)(Player.GiveRewards * rates));

    private static Vector3? CashBoxPlace() =>
        WorldController.Instance?.facilityDic.GetValueOrDefault(nameof(Efacility.xiaofeigui)) is { } box
            ? CommonFunction.Instance.MainCameraToCamera3D(box.Position)
            : null;

    /// <param name="owed">The note of the gold, if it is owed: nothing is paid, and nothing flies, once a quit has paid it.</param>
    private static void PayFrom(Vector3? place, double gold, OwedReward? owed = null)
    {
        if (owed is null)
        {
            // Saved with the box that it empties, as every gain is.
            DataManager.Instance.UpdateMoney(gold);
        }
        else if (!Player.Pay(owed, gold))
        {
            return;
        }

        if (place is { } from)
        {
            EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.gold);
        }
    }

    private void EmptyCashBox() => Controller.UpdateGold(Player.cashBoxTemp = 0);
}
