namespace BrassAlley.Game.Panels;

/// <summary>The nursery ("hot spring"), which grows leaves every few seconds.</summary>
public sealed class HotSpringController()
    : BaseController<HotSpringView, HotSpringModel>(nameof(HotSpringView), HotSpringTemplate.Path)
{
    public const int TickSeconds = 6;

    /// <summary>The most ticks that count while the game is closed.</summary>
    public const int MaxTimes = 72;

    /// <summary>A larger harvest goes through the panel, which offers to double it.</summary>
    private const double LargestDirectHarvest = 100;

    private const int TipNumber = 3;

    private static readonly Efacility[] Growers = [Efacility.miaopu1, Efacility.diaoxiang, Efacility.tingchewei];

    /// <summary>What has grown since the last harvest. It is not saved.</summary>
    public double TotalNum;

    private Node? showHemp;

    public static HotSpringController Instance => Global.Controller<HotSpringController>();

    /// <summary>What one tick adds.</summary>
    public static double SingleNum => Growers.Sum(family =>
        MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)family)?.GetSkillDataValue(DecorationSkill.Hemp) ?? 0);

    private static bool IsBuilt => MapManager.Instance.Owns(Efacility.miaopu1);

    /// <summary>Starts the ticks.</summary>
    public void SetData() =>
        TimeManager.Instance.AddTimeEventLoop(ETimeAction.HotSpringName, TimerLoop.Endless, ParterreStartEvnent, TickSeconds);

    /// <summary>One tick.</summary>
    public void ParterreStartEvnent(params object[] args) => GrowTo(TotalNum + SingleNum);

    /// <summary>Sets the crop to what has grown while the game did not run ("out line").</summary>
    public void GetoutLineHotSpringPop() => GrowTo(SingleNum * Math.Min(Player.Instance.SecondsAway / TickSeconds, MaxTimes));

    /// <summary>Shows an amount above the nursery, if the garden has one.</summary>
    public void UpdateGold(double hemp)
    {
        if (IsBuilt && WorldController.Instance is { } world)
        {
            Harvest.ShowOn(showHemp ??= world.CreatShowHemp(), hemp);
        }
    }

    /// <summary>Answers a tap on the nursery or on its counter.</summary>
    public void GetHemp()
    {
        UmManager.Instance.EventDic(UmManagement.Event_GardenReceive, 1);
        if (TotalNum > LargestDirectHarvest)
        {
            OpenWindow();
        }
        else if (TotalNum > 0)
        {
            var nursery = MapManager.Instance.worldController.facilityDic[FloorPlan.SiteOf(Efacility.miaopu1).Name];
            Harvest.FlyFrom(CommonFunction.Instance.MainCameraToCamera3D(nursery.Position));
            Model.OnclickHotSpringSure(1);
        }
    }

    internal void Empty()
    {
        Global.Events.DispatchEvent(EGameEvent.GardernTip, TipNumber, false);
        UpdateGold(TotalNum = 0);
    }

    private void GrowTo(double total)
    {
        if (IsBuilt)
        {
            Global.Events.DispatchEvent(EGameEvent.GardernTip, TipNumber, true);
        }

        UpdateGold(TotalNum = total);
    }
}
