namespace BrassAlley.Game.Data;

/// <summary>What a clerk, or a complete group of clerks, does for the venue.</summary>
public enum EClerkSouvenirsType
{
    /// <summary>Customers arrive sooner.</summary>
    缩短进店时间 = 1,

    /// <summary>A turn at a stand pays more.</summary>
    射击价格 = 2,

    /// <summary>Sweeps up rubbish.</summary>
    自动收拾垃圾 = 3,

    /// <summary>The cash box fills faster.</summary>
    获得额外金钱打赏 = 4,

    /// <summary>A turn at a stand takes less time.</summary>
    射击时间缩短 = 5,

    /// <summary>Drives troublemakers out.</summary>
    驱逐捣乱的客人 = 6,

    /// <summary>Facilities pay more.</summary>
    甜点烤炉收益 = 7,

    /// <summary>Exploration gold: shown, but without effect.</summary>
    探索金币奖励 = 8,

    /// <summary>A chance of one reputation after a turn.</summary>
    获得1知名度 = 9,

    /// <summary>Customers wait longer.</summary>
    延长客人生气时间 = 10,

    Count = 11,
}
