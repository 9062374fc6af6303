namespace BrassAlley.Game.Panels;

// Pending: debt collection.
public sealed class DebtCollectionController()
    : BaseController<BaseView, DebtCollectionModel>("DebtCollectionView", "Prefab/UI/DebtCollectionUI/DebtCollectionView")
{
    public bool IsCanStartTalk = true;
}
