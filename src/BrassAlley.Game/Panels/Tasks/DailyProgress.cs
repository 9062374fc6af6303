namespace BrassAlley.Game.Panels;

/// <summary>How far a daily task has come.</summary>
public static class DailyProgress
{
    extension(DailyTaskSaveData task)
    {
        public DailyTaskData? Row => ConfigManager.Get<DailyTaskConfig>().GetDailyTaskByID(task.Id);

        public bool IsComplete => task.CurNum >= task.Row?.Total;

        /// <summary>Whether both the normal reward and the extras have been claimed.</summary>
        public bool IsClaimed => task.Finished && task.FinishedVip;

        public bool CanBeClaimed => task.IsComplete && !task.IsClaimed;

        public TaskReward NormalReward => new(task.Type == DailyTaskType.每日进度 ? TaskReward.Reputation : TaskReward.Gold, task.Reward);
    }
}
