namespace BrassAlley.Game.Services;

public sealed class DoublleToRewardModel : BaseModel
{
    public static DoublleToRewardModel Instance => DoublleToRewardController.Instance.Model;

    /// <summary>The money at stake.</summary>
    public int moneyNum { get; set; }
}
