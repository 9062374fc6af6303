namespace BrassAlley.Game.Data;

/// <summary>The kinds of condition that keep a customer away. Saved by number.</summary>
public enum LockType
{
    /// <summary>Reach a reputation.</summary>
    知名度 = 1,

    /// <summary>Own a bookcase prop.</summary>
    书柜道具 = 2,

    /// <summary>Buy a decoration.</summary>
    家具 = 3,

    /// <summary>Finish a subscription.</summary>
    预约 = 4,

    /// <summary>Finish a schedule.</summary>
    日程 = 5,

    /// <summary>Reach a storefront level.</summary>
    门面升级 = 6,

    /// <summary>Take a sign-in reward, which unlocks the customer by itself.</summary>
    签到 = 7,

    /// <summary>A limited event, which always counts as met.</summary>
    活动 = 8,

    /// <summary>Own a gun.</summary>
    枪械 = 9,

    /// <summary>Win a dojo reward.</summary>
    道场 = 10,
}
