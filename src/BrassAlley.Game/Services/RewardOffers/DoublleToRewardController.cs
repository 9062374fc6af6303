namespace BrassAlley.Game.Services;

// Pending: the offer to double collected money.
public sealed class DoublleToRewardController()
    : BaseController<BaseView, DoublleToRewardModel>("DoublleToRewardView", "Prefab/UI/RevenueViewUI/DoublleToReward")
{
    public static DoublleToRewardController Instance => Global.Controller<DoublleToRewardController>();
}
