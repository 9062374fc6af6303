namespace BrassAlley.Game.Data;

/// <summary>What an achievement counts. Saved by number.</summary>
public enum AchieveType
{
    /// <summary>Unlock a certain customer.</summary>
    解锁人物 = 0,

    /// <summary>Serve customers.</summary>
    服务客人 = 1,

    /// <summary>Customers unlocked in all.</summary>
    累积解锁客人 = 2,

    /// <summary>Money earned from customers.</summary>
    招待客人获得现金 = 3,

    /// <summary>Unlock a certain piece of furniture.</summary>
    解锁家具 = 4,

    /// <summary>Upgrade shooting stand 1.</summary>
    射击台1升级 = 5,

    /// <summary>Upgrade shooting stand 2.</summary>
    射击台2升级 = 6,

    /// <summary>Upgrade shooting stand 4.</summary>
    射击台4升级 = 7,

    /// <summary>Upgrade the gun showcase.</summary>
    枪械展柜升级 = 8,

    /// <summary>Upgrade the cash box.</summary>
    小费柜升级 = 9,

    /// <summary>Upgrade the fixed targets.</summary>
    固定靶升级 = 10,

    /// <summary>Upgrade the wall hanging.</summary>
    挂饰升级 = 11,

    /// <summary>Upgrade the moving target.</summary>
    移动靶升级 = 12,

    /// <summary>Upgrade the capsule machine.</summary>
    扭蛋机升级 = 13,

    /// <summary>Upgrade the drinks stand.</summary>
    饮料柜升级 = 14,

    /// <summary>Upgrade the carpet.</summary>
    地毯升级 = 15,

    /// <summary>Upgrade the dining table.</summary>
    餐桌升级 = 16,

    /// <summary>Upgrade the display shelf.</summary>
    展示柜升级 = 17,

    /// <summary>Upgrade the statue.</summary>
    主题雕像升级 = 18,

    /// <summary>Upgrade the parking.</summary>
    停车位升级 = 19,

    /// <summary>Upgrade the open-air arena.</summary>
    露天赛场升级 = 20,

    /// <summary>Building upgrades in all.</summary>
    累积升级建筑 = 21,

    /// <summary>Unlock a certain gun.</summary>
    解锁枪械 = 22,

    /// <summary>Guns unlocked in all.</summary>
    累积解锁枪械 = 23,

    /// <summary>Gun upgrades in all.</summary>
    累积升级枪械 = 24,

    /// <summary>Hand out flyers.</summary>
    分发传单 = 25,

    /// <summary>Clear rubbish.</summary>
    清理垃圾 = 26,

    /// <summary>Reputation gained.</summary>
    影响力 = 27,

    /// <summary>Daily tasks done in all.</summary>
    累积完成日常任务 = 28,

    /// <summary>Appointments done in all.</summary>
    累积完成预约 = 29,

    /// <summary>Furniture unlocked in all.</summary>
    累计解锁家具 = 30,
}
