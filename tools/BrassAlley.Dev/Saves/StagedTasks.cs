namespace BrassAlley.Dev;

/// <summary>Brings the achievements and the daily tasks of a staged save into line with what its player owns.</summary>
internal static class StagedTasks
{
    /// <summary>Counts what buying it all would have counted, claims nothing, and draws today's tasks afresh.</summary>
    public static void Write()
    {
        var (model, map, guns) = (TaskUIModel.Instance, MapManager.Instance.mapData, Player.Instance.menuDatas);
        foreach (var record in model.AchieveSaver.achieves)
        {
            record.curNum = record.type switch
            {
                AchieveType.累积升级建筑 => map.FurnitureIdList.Count - map.FurnitureDataDic.Count,
                AchieveType.累计解锁家具 => map.FurnitureDataDic.Count,
                AchieveType.累积解锁枪械 => guns.Count,
                AchieveType.累积升级枪械 => guns.Sum(gun => gun.num - 1),
                AchieveType.影响力 => (int)Player.Instance.PoP,
                { CountsFirstLevelTwice: true } when record.curNum > 0 => record.curNum + 1,
                _ => record.curNum,
            };
        }

        DailyDraw.Refresh(model.DailySaver);
        model.SaveAchieveData();
        model.SaveDailyTaskData();
    }
}
