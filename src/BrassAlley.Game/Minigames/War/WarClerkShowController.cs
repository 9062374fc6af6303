namespace BrassAlley.Game.Minigames;

// Pending: the roster of fighting clerks.
public sealed class WarClerkShowController() : BaseController("WarClerkShow", "Prefab/UI/WarClerkShow/WarClerkShow")
{
    public void Init()
    {
    }

    public int GetCurrentAllClerkFightValue() => 0;
}
