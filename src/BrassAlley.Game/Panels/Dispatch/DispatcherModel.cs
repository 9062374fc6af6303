using System.Globalization;

namespace BrassAlley.Game.Panels;

/// <summary>The vehicles' errands and countdowns, which run whether or not the panel is open.</summary>
public sealed class DispatcherModel : BaseModel
{
    /// <summary>What a skip takes off an errand.</summary>
    public const int SkippedSeconds = 10_000;

    /// <summary>The rows of the open panel.</summary>
    public readonly List<DispatchItem> items = [];

    /// <summary>The countdown over each parking place.</summary>
    public readonly CountdownLabel?[] TimeItems = new CountdownLabel?[PlayerSaveData.DispatchSlots];

    /// <summary>The whole seconds that each vehicle has still to be away.</summary>
    public readonly int[] itemsTimes = new int[PlayerSaveData.DispatchSlots];

    private const int FullSkipPrice = 10;
    private const int LostTimerSeconds = 100;
    private const int ParkingTip = 2;
    private const float Hour = 3600;

    public static DispatcherModel Instance => Global.Controller<DispatcherController>().Model;

    private static IEnumerable<int> Slots => Enumerable.Range(0, PlayerSaveData.DispatchSlots);

    private static Player Player => Player.Instance;

    private static DispatcherConfig Table => ConfigManager.Get<DispatcherConfig>();

    public static ETimeAction TimerOf(int slot) => ETimeAction.Dispatchername_1 + slot;

    public static VehicleState StateOf(int slot) => (VehicleState)Player.GetDisPatchIDs(slot).Num;

    public static DispatcherData TaskOf(int slot) => Table.GetInfoByID(Player.GetDisPatchIDs(slot).Id)!;

    /// <summary>An errand's rewards. It brings one of each gift, whatever the table's amount.</summary>
    public static List<Prize> PrizesOf(DispatcherData task) =>
    [
        .. from entry in task.prizeNum.Split('|')
           let numbers = Array.ConvertAll(entry.Split(','), number => int.Parse(number, CultureInfo.InvariantCulture))
           let prize = new Prize(numbers[0], numbers[1])
           select prize.IsGift ? prize with { Amount = 1 } : prize,
    ];

    /// <summary>A diamond for each tenth of the errand that is left.</summary>
    public static int SkipPrice(int secondsLeft, int taskTime) =>
        Math.Clamp((int)MathF.Ceiling(secondsLeft / Hour / (taskTime / Hour) * FullSkipPrice), 1, FullSkipPrice);

    public static void Skip(ETimeAction timer) => TimeManager.Instance.UpdateTimerEndTime(timer, -SkippedSeconds);

    public override void DataInit()
    {
        TimeManager.Instance.AddTimeEventLoop(ETimeAction.DispathTips, TimerLoop.Endless, _ => CheckDisPathTips());
        InitPlayerData();
        InitDispatchCD();
    }

    /// <summary>Takes up the countdowns of the vehicles that were away when the game was closed.</summary>
    public void InitDispatchCD()
    {
        foreach (var slot in Slots.Where(slot => Player.GetDisPatchIDs(slot).IsGet))
        {
            CountDown(slot, LostTimerSeconds, lightsTip: false);
        }
    }

    /// <summary>Gives an errand to each slot that has none, or one that the table no longer holds.</summary>
    public void InitPlayerData()
    {
        foreach (var slot in Slots)
        {
            var record = Player.DispatchIds[slot] ??= new MenuItemData();
            record.Id = Table.GetInfoByID(record.Id)?.ID ?? RandomDispathData();
        }
    }

    /// <summary>The id of a random errand.</summary>
    public int RandomDispathData() => Dice.Pick(Table.dispatcherDatas).ID;

    /// <summary>The parking's level, which is its number of vehicles.</summary>
    public int GetDecorationDataLv() =>
        MapManager.Instance.mapData.FurnitureDataDic.GetValueOrDefault((int)Efacility.tingchewei)?.LevelIndex + 1 ?? 0;

    public void CheckDisPathTips() => Global.Events.DispatchEvent(EGameEvent.GardernTip, ParkingTip, Player.DisPathCanGetNum > 0);

    public void Send(int slot)
    {
        var task = TaskOf(slot);
        UmManager.Instance.Event(UmManagement.Even_DispatchNum);
        UmManager.Instance.EventDic(UmManagement.Event_FleetPlay, 1);
        SetState(slot, task.ID, VehicleState.Away);
        SDKManager.Instance.LocalPush(
            task.taskTime.ToString(CultureInfo.InvariantCulture), Localization.Get("Text_GoBackDispath"), TimerOf(slot).ToString());
        itemsTimes[slot] = task.taskTime;

        // The timer saves itself at once, and left without its errand it would cut the next one short.
        Player.SavePlayerData();
        CountDown(slot, task.taskTime, lightsTip: true);
    }

    /// <summary>Pays a returned vehicle's rewards and gives it a new errand.</summary>
    public void Collect(int slot)
    {
        Prize.Award(PrizesOf(TaskOf(slot)));
        SetState(slot, RandomDispathData(), VehicleState.Idle);
        Player.DisPathCanGetNum = Math.Max(0, Player.DisPathCanGetNum - 1);
        Player.SavePlayerData();
    }

    private static void SetState(int slot, int task, VehicleState state)
    {
        Player.SetDisPatchIDs(slot, task, state == VehicleState.Away, (int)state);
        MapManager.Instance.SetCarState(slot);
    }

    private void CountDown(int slot, int seconds, bool lightsTip) => TimeManager.Instance.AddTimeEvent(
        TimerOf(slot), seconds, ETime.PreFrame, args => Tick(slot, (int)args.Number()), _ => Return(slot, lightsTip));

    private void Tick(int slot, int secondsLeft)
    {
        itemsTimes[slot] = secondsLeft;
        TimeItems[slot] ??= CountdownLabel.Under($"DispthNode/OpenTimeNode{slot}");
        TimeItems[slot]?.Show("Text_Getback", secondsLeft);
    }

    private void Return(int slot, bool lightsTip)
    {
        TimeItems[slot]?.Hide();
        itemsTimes[slot] = 0;
        SetState(slot, Player.GetDisPatchIDs(slot).Id, VehicleState.Back);
        Player.DisPathCanGetNum += lightsTip ? 1 : 0;
        DispatcherView.Instance?.WithdrawSkip(TimerOf(slot));
    }
}
