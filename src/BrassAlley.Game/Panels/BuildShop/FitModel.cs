namespace BrassAlley.Game.Panels;

/// <summary>Which decorations the build shop ("Fit") offers, and which of them the player can afford.</summary>
public sealed class FitModel : BaseModel
{
    public static FitModel instance => Global.Controller<FitController>().Model;

    public DecorationDataConfig config { get; } = ConfigManager.Get<DecorationDataConfig>();

    public DecorationSkillConfig skillConfig { get; } = ConfigManager.Get<DecorationSkillConfig>();

    private static Player Player => Player.Instance;

    /// <summary>Whether the player holds the price of a level, in its own currency.</summary>
    public static bool CanPay(DecorationData data) => data.cost <= (data.CostsHemp ? Player.TotalCannabiisNum : Player.Money);

    public static bool HasReputationFor(DecorationData data) => data.reputation <= Player.PoP;

    /// <summary>Where a level stands in its family, whatever its price.</summary>
    public static EBuy StateOf(DecorationData data)
    {
        var map = MapManager.Instance.mapData;
        var current = map.FurnitureDataDic.GetValueOrDefault(data.initialId);
        if (IsBehindGardenGate(data))
        {
            return EBuy.Lock;
        }

        if (map.FurnitureIdList.Contains(data.id))
        {
            return current == data ? EBuy.Using : EBuy.Buyed;
        }

        return data.LevelIndex == 0 || data.id == current?.id + 1 ? EBuy.CanBuy : EBuy.Not;
    }

    public override void DataInit() => Init();

    public void Init()
    {
        config.Init();
        Global.Events.AddEvent(EGameEvent.UpdateMoney, RedPoint);
        Global.Events.AddEvent(EGameEvent.AddReputation, RedPoint);
        Global.Events.AddEvent(EGameEvent.UpdateCannabis, RedPoint);

        // The garden's levels are offered from the moment it opens.
        Global.Events.AddEvent(EGameEvent.OpenGarden, RedPoint);
    }

    /// <summary>Lists the affordable levels anew, and lights the badge while there is one.</summary>
    public void RedPoint(params object[] args)
    {
        config.decorationsToInitialIdCanRedPointDic.Clear();
        foreach (var unbought in config.decorationsToInitialIdRedPointDic.Values)
        {
            for (var i = 0; i < unbought.Count && CanPay(unbought[i]) && HasReputationFor(unbought[i]); i++)
            {
                AddCanBuy(MapManager.Instance, unbought[i]);
            }
        }

        Player.SetRedDotData(RedDotType.Fit, config.decorationsToInitialIdCanRedPointDic.Count > 0);
    }

    /// <summary>Lists an affordable level, unless the garden is shut or an owned family would skip a level.</summary>
    public void AddCanBuy(MapManager mapManager, DecorationData data)
    {
        var current = mapManager.mapData.FurnitureDataDic.GetValueOrDefault(data.initialId);
        if (!IsBehindGardenGate(data) && (current is null || data.id == current.id + 1))
        {
            config.AddCanBuy(data.initialId, data);
        }
    }

    /// <summary>The first affordable level of a family, if it has one.</summary>
    public DecorationData? FirstAffordable(int initialId) =>
        config.decorationsToInitialIdCanRedPointDic.GetValueOrDefault(initialId)?.FirstOrDefault();

    /// <summary>Whether the range still lacks a stand, and some stand's level is affordable.</summary>
    public bool ShootStand()
    {
        var stands = config.decorationsToInitialIdDic.Keys.Where(family => family <= (int)Efacility.shejitai6).ToList();
        return !stands.TrueForAll(MapManager.Instance.mapData.FurnitureDataDic.ContainsKey)
            && stands.Exists(config.decorationsToInitialIdCanRedPointDic.ContainsKey);
    }

    private static bool IsBehindGardenGate(DecorationData data) => data.IsInGarden && !Player.HasOpenGarden;
}
