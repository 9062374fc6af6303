namespace BrassAlley.Game.Minigames;

// Pending: the roster of fighting clerks.
public sealed class WarClerkShowController() : BaseController("WarClerkShow", "Prefab/UI/WarClerkShow/WarClerkShow")
{
    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    public void Init()
    {
    }

    public int GetCurrentAllClerkFightValue() => Roster.listClerkFightData.Sum(fighter => GetClerkFightValue(fighter.id, fighter.level));

    /// <summary>0 for someone who has never been a clerk.</summary>
    public int GetCurrentClerkFightLevel(int id) => Math.Max(0, Roster.GetClerkFightLevel(id));

    /// <param name="isNextLevel">Whether to count one more training.</param>
    public int GetCurrentClerkFightValue(int id, bool isNextLevel) =>
        GetClerkFightValue(id, Math.Max(1, GetCurrentClerkFightLevel(id) + (isNextLevel ? 1 : 0)));

    public int GetClerkFightValue(int id, int level) =>
        ConfigManager.Get<ShopClerkConfig>().GetClerkItemDataByID(id) is { } row ? row.combat + row.combatbonus * (level - 1) : 0;
}
