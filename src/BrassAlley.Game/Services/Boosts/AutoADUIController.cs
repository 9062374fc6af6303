namespace BrassAlley.Game.Services;

// Pending: the automatic gun choice and pick-up.
public sealed class AutoADUIController() : BaseController("AutoADUI", "Prefab/UI/AutoADUI/AutoADUI")
{
    public void Init()
    {
    }

    public void AutoPickUpAddTime(float seconds)
    {
    }

    public void ShowWindow(EAutoAdType type) => OpenWindow();
}
