namespace BrassAlley.Game.Services;

// Pending: the money at stake.
public sealed class DoublleToRewardModel : BaseModel
{
    public static DoublleToRewardModel Instance => Global.Controller<DoublleToRewardController>().Model;

    public int moneyNum { get; set; }
}
