namespace BrassAlley.Game.Services;

/// <summary>The money gun's parting offer: take as much again as he fired, or twice that for an advert.</summary>
public sealed class DoublleToRewardController()
    : BaseController<DoublleToRewardView, DoublleToRewardModel>(nameof(DoublleToRewardView), VisitorOfferTemplates.DoublingPath)
{
    public static DoublleToRewardController Instance => Global.Controller<DoublleToRewardController>();
}
