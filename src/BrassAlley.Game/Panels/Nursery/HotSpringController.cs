namespace BrassAlley.Game.Panels;

// Pending: the nursery.
public sealed class HotSpringController()
    : BaseController<BaseView, HotSpringModel>("HotSpringView", "Prefab/UI/HotSpringViewUI/HotSpringUI")
{
    public double TotalNum;

    public static HotSpringController Instance => Global.Controller<HotSpringController>();

    public void SetData()
    {
    }

    public void GetoutLineHotSpringPop()
    {
    }

    public void GetHemp()
    {
    }
}
