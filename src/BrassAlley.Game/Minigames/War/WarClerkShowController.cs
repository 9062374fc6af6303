namespace BrassAlley.Game.Minigames;

// Pending: the roster of fighting clerks.
public sealed class WarClerkShowController() : BaseController("WarClerkShow", "Prefab/UI/WarClerkShow/WarClerkShow")
{
    public void Init()
    {
    }

    public int GetCurrentAllClerkFightValue() => 0;

    public int GetCurrentClerkFightLevel(int id) => 0;

    public int GetClerkFightValue(int id, int level) => 0;
}
