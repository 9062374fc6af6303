namespace BrassAlley.Game.Services;

// Pending: the diamond shop.
public sealed class ShopPayUIController() : BaseController("ShopPayUI", "Prefab/UI/ShopPayUI/ShopPayUI")
{
    public void Init()
    {
    }

    public void ShowWindow(EPayType type) => OpenWindow();
}
