namespace BrassAlley.Game.MainUi;

// Pending: the satisfaction ("ophelimity") and fever meter.
public sealed class OphelimityController() : BaseController("OphelimityUI", "Prefab/UI/OphelimityUI/OphelimityUI")
{
    public int ophelimity = 100;

    public void AddFeverProgress()
    {
    }
}
