namespace BrassAlley.Game.Services;

// Pending: a visitor's gift for an advert.
public sealed class AdGetController() : BaseController("AdGetView", "Prefab/UI/AdGetUI/AdGetUI")
{
    public void Open(int id, int gold, int reputation)
    {
    }
}
