/*
 * Opens the task window on its achievements and daily tabs, with progress written straight into
 * the savers of TaskUIModel. Open is the common entry and returns the view once it has settled,
 * and DailyClaimed carries on from Daily.
 */
namespace BrassAlley.Dev;

internal static class TaskScreens
{
    private static TaskUIModel Model => TaskUIModel.Instance;

    [GalleryScreen(nameof(TaskUI), Stage.Venue)]
    public static void Achievements(GameDriver game) => Open(game);

    [GalleryScreen("TaskUI-finished", Stage.Venue)]
    public static void Finished(GameDriver game)
    {
        var record = Model.AchieveSaver.GetAchieveById(AchieveType.招待客人获得现金)!;
        // Each pass fills the current stage to its target and claims it, until the record reports
        // its last award taken. Stage must exist while that is still false.
        while (!record.isGetAward)
        {
            record.curNum = record.Stage!.Target;
            Model.AchieveSaver.FinishAchieve(record.id, out _);
        }

        var list = Open(game).achieveScrollRect;
        list.ScrollTo(list.Count);
    }

    [GalleryScreen("TaskUI-daily", Stage.Full)]
    public static void Daily(GameDriver game)
    {
        // The second task is swapped for the config's first, and then the tasks at 1 and 2 are set
        // to their totals; the range 1..3 leaves out index 3.
        Model.DailySaver.DailyTasks.RemoveAt(1);
        Model.DailySaver.AddTask(ConfigManager.Get<DailyTaskConfig>().dailyTasks[0]);
        Model.DailySaver.DailyTasks[1..3].ForEach(task => task.CurNum = task.Row!.Total);
        game.Tap(Open(game).btnDaily);
    }

    [GalleryScreen("TaskUI-daily-claimed", Stage.Full)]
    public static void DailyClaimed(GameDriver game)
    {
        Daily(game);
        // A frame passes so the daily tab is laid out before its reward button is tapped.
        game.Frame().Tap(nameof(TaskItem.btnGetReward)).Wait(3);
        TaskUI.Instance!.taskScrollRect.ScrollTo(Model.DailySaver.DailyTasks.Count);
    }

    private static TaskUI Open(GameDriver game)
    {
        var view = Global.Controller<TaskUIController>().OpenWindow()!;
        game.Wait(0.5);
        return view;
    }
}
