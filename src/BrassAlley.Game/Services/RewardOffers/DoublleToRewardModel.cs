namespace BrassAlley.Game.Services;

public sealed class DoublleToRewardModel : BaseModel
{
    public static DoublleToRewardModel Instance => DoublleToRewardController.Instance.Model;

    // The visit that sprayed the money is over, so the stake is owed until it is paid.
    private OwedReward? owed;

    /// <summary>The money at stake.</summary>
    public int moneyNum { get; private set; }

    /// <summary>Puts money at stake for the popup to pay. One still waiting is paid first.</summary>
    public void Offer(int money)
    {
        PayPlainSum();
        moneyNum = money;
        owed = Player.Instance.Owe(ERewarType.gold, money);
    }

    /// <summary>Pays the money at stake, if it has not been paid yet.</summary>
    public void PayPlainSum()
    {
        if (Player.Instance.Pay(owed))
        {
            (moneyNum, owed) = (0, null);
        }
    }
}
