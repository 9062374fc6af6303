namespace BrassAlley.Game.Panels;

/// <summary>How far a chain of achievements has come with its current stage.</summary>
public static class AchieveProgress
{
    extension(AchieveSaveData record)
    {
        /// <summary>The row of the current stage. The closing record has none, nor has a stage that left the table.</summary>
        public AchievetData? Stage => ConfigManager.Get<AchievetConfig>().infos.ById(record.id);

        public bool CanBeClaimed => record is { finished: false, isGetAward: false, Stage: { } stage } && record.Completes(stage);

        public bool Completes(AchievetData stage) => record.LiveValue(stage) >= stage.Target;

        /// <summary>The progress. What must be owned is looked up afresh, and the answer kept in the record.</summary>
        public int LiveValue(AchievetData stage) => stage.Type.IsOwnedKind ? record.curNum = IsOwned(stage) ? 1 : 0 : record.curNum;
    }

    private static bool IsOwned(AchievetData stage) => stage.Type switch
    {
        AchieveType.解锁人物 => MapManager.Instance.rolesController.customerSaver.IsUnlocked(stage.AchieveNum),
        AchieveType.解锁家具 => MapManager.Instance.mapData.FurnitureIdList.Contains(stage.AchieveNum),
        _ => Player.Instance.GetMenuLvByID(stage.AchieveNum) > 0,
    };
}
