namespace BrassAlley.Game.Panels;

// Pending: flyers and the street.
public sealed class ShopPublicityUIController()
    : BaseController("ShopPublicityUI", "Prefab/UI/ShopPublicityUI/ShopPublicityUI")
{
    public void Init()
    {
    }
}
