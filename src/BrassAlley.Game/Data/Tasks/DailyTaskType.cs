namespace BrassAlley.Game.Data;

/// <summary>What a daily task counts. Saved by number.</summary>
public enum DailyTaskType
{
    /// <summary>Host a certain customer.</summary>
    招待客人 = 1,

    /// <summary>Unlock or upgrade a facility.</summary>
    解锁或升级设施 = 2,

    /// <summary>Unlock or upgrade a gun.</summary>
    解锁或升级枪械 = 3,

    /// <summary>Hand out flyers.</summary>
    发放传单 = 4,

    /// <summary>Serve a number of customers.</summary>
    服务客人数量 = 5,

    /// <summary>Watch adverts.</summary>
    观看广告 = 6,

    /// <summary>Accept or finish an appointment.</summary>
    接受或完成预约 = 7,

    /// <summary>Clear rubbish.</summary>
    清理垃圾 = 8,

    /// <summary>The day's progress over all tasks.</summary>
    每日进度 = 9,

    /// <summary>The day's progress with the featured guns.</summary>
    每日枪械进度 = 10,
}
