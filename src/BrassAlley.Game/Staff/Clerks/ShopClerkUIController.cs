namespace BrassAlley.Game.Staff;

// Pending: the clerks' panel and their effects.
public sealed class ShopClerkUIController() : BaseController("ShopClerkUI", "Prefab/UI/ShopClerkUI/ShopClerkUI")
{
    public ClerkControl clkCtl { get; } = new();

    public void Init()
    {
    }

    public float GetClerkAddGroupPowerEffect(EClerkSouvenirsType type) => 0;

    public float GetClerkAddGroupPowerEffect(int clerkId) => 0;
}
