namespace BrassAlley.Game.Staff;

// Pending: the popup for a new customer or clerk.
public sealed class UnlockCustomClerkUIController()
    : BaseController("UnlockCustomClerkUI", "Prefab/UI/UnlockCustomClerkUI/UnlockCustomClerkUI")
{
    public void ShowUnlockCustom(int id)
    {
    }

    public void ShowUnlockClerk(int id)
    {
    }
}
