namespace BrassAlley.Game.Panels;

/// <summary>The wish draw: a wheel of six prizes.</summary>
public sealed class WishController() : BaseController<WishUIView, WishModel>("WishView", WishTemplate.Path)
{
    /// <summary>Gives the slots of a view that has just opened their rows, and takes up the countdown.</summary>
    public void InitBaseUI()
    {
        if (View?.wheel is not { } wheel)
        {
            return;
        }

        foreach (var (index, slot) in wheel.path.Index())
        {
            slot.wishdata = Model.config.GetInfoByIndex(index);
        }

        if (Player.Instance.freeTimes < WishModel.MostFreeSpins)
        {
            wheel.AddCountDownTime();
        }

        wheel.ShowFreeTimes();
    }
}
