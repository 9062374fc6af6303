namespace BrassAlley.Game.Services;

public sealed class DoublleToRewardModel : BaseModel
{
    public static DoublleToRewardModel Instance => DoublleToRewardController.Instance.Model;

    /// <summary>The money at stake.</summary>
    public int moneyNum { get; set; }

    /// <summary>Pays the money at stake, if it has not been paid yet.</summary>
    public void PayPlainSum()
    {
        if (moneyNum > 0)
        {
            DataManager.Instance.UpdateMoney(moneyNum);
            moneyNum = 0;
        }
    }
}
