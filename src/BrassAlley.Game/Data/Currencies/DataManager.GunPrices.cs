namespace BrassAlley.Game.Data;

public sealed partial class DataManager
{
    /// <summary>The owned guns (id) with the price of a shot (num), dearest first.</summary>
    public List<ToolsData> tools = [];

    private const int DearestGuns = 3;

    // Ten equal chances, each a place in the price list; the place after the dearest guns stands for all the rest.
    private static readonly int[] GunDraws = [0, 0, 0, 0, 1, 1, 2, 2, DearestGuns, DearestGuns];

    /// <summary>Builds the price list, unless it is there already.</summary>
    public void SetGunCostSort()
    {
        if (tools.Count == 0)
        {
            SetPriceList(player.menuDatas.Select(PriceOf));
        }
    }

    /// <summary>Prices a gun that has just been unlocked or levelled.</summary>
    public void AddGunCost(ToolsData gun)
    {
        SetGunCostSort();
        SetPriceList([.. tools.Where(entry => entry.id != gun.id), PriceOf(gun)]);
    }

    /// <summary>A random owned gun, the dearer the likelier; 0 while there are too few to choose from.</summary>
    public int GetGunCostId()
    {
        if (tools.Count < DearestGuns)
        {
            return 0;
        }

        var place = Dice.Pick(GunDraws);
        return tools[place < DearestGuns ? place : Dice.Range(Math.Min(place, tools.Count - 1), tools.Count)].id;
    }

    private static ToolsData? PriceOf(ToolsData gun) => ConfigManager.Get<MenuConfig>().GetInfoByID(gun.id) is { } row
        ? new ToolsData { id = gun.id, num = row.Level(gun.num).Price }
        : null;

    private void SetPriceList(IEnumerable<ToolsData?> prices) =>
        tools = [.. prices.OfType<ToolsData>().OrderByDescending(entry => entry.num)];
}
