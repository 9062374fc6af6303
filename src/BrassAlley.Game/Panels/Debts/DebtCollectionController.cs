namespace BrassAlley.Game.Panels;

/// <summary>The panel in which the creditor is repaid.</summary>
public sealed class DebtCollectionController()
    : BaseController<DebtCollectionView, DebtCollectionModel>(nameof(DebtCollectionView), DebtTemplate.Path)
{
    /// <summary>Whether the next tap on the creditor brings his opening words, and the panel only after them.</summary>
    public bool IsCanStartTalk = true;
}
