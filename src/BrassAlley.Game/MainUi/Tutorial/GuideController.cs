namespace BrassAlley.Game.MainUi;

// Pending: the tutorial.
public sealed class GuideController() : BaseController<BaseView, GuideModel>("GuideView", "Prefab/UI/GuideUI/GuideView")
{
    public void ClickMoney(Cell cell)
    {
    }

    public void InitialGuide()
    {
    }
}
