namespace BrassAlley.Game.World;

// Building the world, and what the rest of the game asks of it.
public sealed partial class MapManager
{
    /// <summary>Loaded by <see cref="DataInIt"/>.</summary>
    public MapTileConfig mapTileConfig = null!;

    /// <summary>Made by <see cref="Init"/>. Where the venue may not be built yet, ask <see cref="WorldController.Instance"/>.</summary>
    public WorldController worldController = null!;

    public AStarPathCtr aStar = null!;

    private const string VacantStand = "shejitai_0";

    private readonly HashSet<Cell> builtOn = [];

    public FacilityDataConfig Facilities => field ??= Assets.Inst.LoadDataAsset<FacilityDataConfig>(FacilityDataConfig.Path)!;

    /// <summary>The second step of start-up, behind the loading screen: builds the world.</summary>
    public void Init()
    {
        var world = Assets.Inst.LoadPrefabClone(WorldController.TemplatePath)!;
        (worldController, aStar) = (world.Require<WorldController>(), world.Require<AStarPathCtr>());
        mapTileConfig.Init();
        aStar.MapSizeAddList(mapTileConfig.V3intByETileWalkList);
        InitFurnitureArea();
        foreach (var row in mapData.FurnitureDataDic.Values)
        {
            BuyGoodsToSetTile(row);
        }

        Facilities.InitV3ints();

        StartRoutine(IECreatRole());
        StartVenueSystems();
    }

    public bool Owns(Efacility family) => mapData.FurnitureDataDic.ContainsKey((int)family);

    /// <summary>Takes a facility's footprint out of the walkable cells.</summary>
    public void RemoveFaMapSize(int id)
    {
        var footprint = mapTileConfig.GetMapTileById(id) ?? [];
        aStar.RemoveMapSize(footprint);
        builtOn.UnionWith(footprint);
    }

    /// <summary>Whether a facility stands on a cell, so that it is never walked on again.</summary>
    public bool IsBuiltOn(Cell cell) => builtOn.Contains(cell);

    private static void StartVenueSystems()
    {
        Global.Controller<ShopClerkUIController>().Init();
        GardenModel.Instance.InitCd();
        StatueModel.Instance.InitCalTime();
        RevenueController.Instance.GetTime();
        ParterreController.Instance.SelectedParterreUpdate();
        ParterreController.Instance.GetoutLineParterreMoney();
        RevenueController.Instance.SelectedUpdate();
        HotSpringController.Instance.SetData();
        HotSpringController.Instance.GetoutLineHotSpringPop();
        Player.Instance.SettleTimeAway();
        GraphUIModel.Instance.Init();
    }

    private void InitFurnitureArea()
    {
        foreach (var tile in mapTileConfig.mapTileList.Where(tile => tile.isExist))
        {
            worldController.facilityDic[tile.name].Active = true;
            RemoveFaMapSize(tile.id);
        }

        foreach (var stand in FloorPlan.EachLane((stand, _) => ViewOf(stand.ToString())!))
        {
            stand.Node.Active = true;
            stand.pieces[0].Show(VacantStand);
        }
    }
}
