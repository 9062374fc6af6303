namespace BrassAlley.Game.World;

/// <summary>The owner of the venue: what has been built in it and who walks it.</summary>
public sealed partial class MapManager : Component
{
    public const string filepath = SaveFiles.Map;

    public MapSaveData mapData = new();

    /// <summary>Made by <see cref="DataInIt"/>.</summary>
    public RolesController rolesController = null!;

    public static MapManager Instance => PerGame.Service<MapManager>(nameof(MapManager));

    public CustomerConfig custConfig => ConfigManager.Get<CustomerConfig>();

    /// <summary>The first step of start-up ("data init"): loads the map's save and the roster.</summary>
    public void DataInIt()
    {
        LoadData();

        ListenForArrivals();
        rolesController = new RolesController();
        rolesController.LoadCustomerData();
        rolesController.Init();
        mapTileConfig = Assets.Inst.LoadDataAsset<MapTileConfig>(MapTileConfig.Path)!;
    }

    public void LoadData() => DataManager.Instance.LoadData(ref mapData, filepath, () => mapData.Init());

    /// <summary>Records the purchase of a decoration.</summary>
    public void AddMapData(DecorationData row) => mapData.AddFurnitureId(row);
}
