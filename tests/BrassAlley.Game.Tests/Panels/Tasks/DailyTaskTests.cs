/*
 * Drives a test game through its daily tasks: how the six of a day are drawn, when they are
 * renewed, what counts towards them and what claiming them pays. Tests of counting and claiming
 * swap in known tasks with UseTasks, move them by SendEvent or by taps, then compare the tasks,
 * the screen and the player's belongings. Model and Tasks go through the singleton on each access,
 * so after a restart they show the state the new session holds.
 */
namespace BrassAlley.Game.Tests.Panels;

public class DailyTaskTests
{
    private const int Hour = 3600;

    private static TaskUIModel Model => TaskUIModel.Instance;

    private static List<DailyTaskSaveData> Tasks => Model.DailySaver.DailyTasks;

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_day_has_the_progress_task_and_five_different_kinds(bool hasCustomers, bool hasFeaturedGuns)
    {
        using var game = TestGame.Start(Stage.Venue);
        Player.Instance.IsOpenEveryGun = hasFeaturedGuns;
        // The predicate ignores the customer: it clears the whole list when hasCustomers is false
        // and removes nobody when it is true.
        MapManager.Instance.rolesController.customerSaver.UnlockedCustomers.RemoveAll(_ => !hasCustomers);
        var seen = new SortedSet<int>();

        for (var day = 0; day < 50; day++)
        {
            var saver = new DailyTaskDataSaver();
            DailyDraw.Refresh(saver);
            var kinds = saver.DailyTasks.ConvertAll(task => (int)task.Type);
            Assert.Equal((6, 6), (kinds.Count, kinds.Distinct().Count()));
            // Kind 9 must be there on each of the 50 days, and kind 10 on each day with featured
            // guns and on none without them.
            Assert.Equal((true, hasFeaturedGuns), (kinds.Contains(9), kinds.Contains(10)));
            seen.UnionWith(kinds);
        }

        // Kind 1 needs an unlocked customer and kind 10 a featured gun, so the two cases give 1 to
        // 9 and 2 to 10. Fifty draws are there to let each possible kind turn up at least once.
        Assert.Equal(Enumerable.Range(hasCustomers ? 1 : 2, 9), seen);
    }

    // The first start is at noon, so 05:00 comes 17 hours later.
    [Theory]
    [InlineData(17 * Hour - 60, false)]
    [InlineData(17 * Hour, true)]
    [InlineData(64 * Hour, false)]
    public void Tasks_renew_at_the_first_start_from_five_in_the_morning(int secondsAway, bool isRenewed)
    {
        // The last case lands on 04:00, since 64 hours are two days and 16 hours after noon. Two
        // five o'clocks have passed by then, yet a start before five must still keep the old
        // tasks.
        using var game = TestGame.Start();
        Tasks[0].CurNum = 1;
        // The mark has to be in the save, because the restart below reads its tasks from there.
        Model.SaveDailyTaskData();

        game.Skip(secondsAway).Frame();
        // Passing five o'clock in a running game changes nothing; the renewal waits for the next
        // start.
        Assert.Equal(1, Tasks[0].CurNum);

        game.Restart();
        Assert.Equal(isRenewed ? 0 : 1, Tasks[0].CurNum);
    }

    [Fact]
    public void Only_the_target_customer_counts_and_a_complete_task_is_not_written_again()
    {
        using var game = TestGame.Start(Stage.Venue);
        // Index 0 is the progress task that UseTasks keeps, so the first added task is at 1.
        var task = UseTasks(1)[1];
        Model.DailySaver.RandomCustId = 4;
        game.Tap("btnTask").Wait(0.5).Tap("btnDaily").Frame();
        Assert.Contains($"Serve '{Localization.Get("Customer_4")}' twice", game.Texts());

        Array.ForEach([3, 4, 5], Serve);
        Assert.Equal("1/2", game.TextOf("txtProgress#2"));

        Serve(4);
        var file = game.Runtime.Data.PathOf(SaveFiles.DailyTasks);
        // The second Serve(4) completed the task. With the file gone, a further write would create
        // it again, so its absence shows that the extra customer caused no save.
        File.Delete(file);
        Serve(4);
        Assert.Equal((2, false), (task.CurNum, File.Exists(file)));

        static void Serve(int customer) => Model.SendEvent(DailyTaskType.招待客人, customer);
    }

    [Fact]
    public void Claiming_five_tasks_completes_the_sixth_and_each_pays_everything_once()
    {
        using var game = TestGame.Start(Stage.Venue);
        var tasks = UseTasks(2, 3, 6, 8, 10);
        // Skips the progress task, which has to fill up through the claims themselves. The 100 is
        // meant to finish any of these tasks in one event, and CurNum must still end at exactly
        // Total.
        tasks[1..].ForEach(task => Model.SendEvent(task.Type, 100));
        // Groups the amounts by reward id, as one id can be paid by several tasks. A lookup gives
        // an empty sequence for an unknown id, so belongings that no task pays get a sum of 0
        // below.
        var rewards = tasks.SelectMany(task => task.Row!.Extras.Append(task.NormalReward))
            .ToLookup(reward => reward.Id, reward => reward.Amount);
        var before = Belongings();

        game.Tap("btnTask").Wait(0.5).Tap("btnDaily").Frame();
        Assert.True(game.Shows("goDailyHot"));

        // No newly won customer may cover the list.
        UIManager.Instance.IsCanCreatUI = false;
        // Seven taps for six tasks: the extra one must pay nothing. The taps all go to the same
        // place in the list, so the test relies on the next claimable task moving there.
        for (var tap = 0; tap <= tasks.Count; tap++)
        {
            game.Tap(TaskUI.Instance!.taskScrollRect.CellAt(1)!.Require<TaskItem>().btnGetReward);
        }

        var paid = before.Select(owned => (owned.Id, owned.Amount + rewards[owned.Id].Sum())).ToList();
        Assert.Equal(paid, Belongings());
        Assert.False(game.Shows("goDailyHot"));
        // A kill leaves no chance to save on the way out, so the rewards must have been saved when
        // they were claimed.
        game.Kill().Start();
        Assert.Equal(paid, Belongings());
        Assert.All(Tasks, task => Assert.True(task.IsClaimed && task.CurNum == task.Row!.Total));
        Assert.Equal(6, Model.AchieveSaver.GetAchieveById(AchieveType.累积完成日常任务)!.curNum);
    }

    [Fact]
    public void A_task_whose_normal_reward_was_claimed_pays_only_its_extras()
    {
        using var game = TestGame.Start(Stage.Venue);
        // Finished without IsClaimed is the state under test: the normal reward has been taken and
        // the extras are still owed.
        var task = UseTasks(6)[1];
        (task.CurNum, task.Finished) = (task.Row!.Total, true);
        var gold = Player.Instance.Money;

        game.Tap("btnTask").Wait(0.5).Tap("btnDaily").Frame().Tap("btnGetReward");

        Assert.Equal(gold + task.Row!.Extras.Single(extra => extra.Id == TaskReward.Gold).Amount, Player.Instance.Money);
        Assert.True(task.IsClaimed);
    }

    [Fact]
    public void A_gun_level_and_an_advert_move_their_tasks_and_achievements()
    {
        using var game = TestGame.Start(Stage.Venue);
        var tasks = UseTasks(3, 8);
        // Without tickets the advert starts directly instead of first asking whether to use one.
        Player.Instance.ADFreeJumpCout = 0;

        RevenueController.Instance.Offer(100, "");
        game.Wait(0.5).Tap("btn_advertise").Wait(7);
        game.Tap("btnMenu").Wait(0.5).Tap("gun1").Wait(0.5).Tap("LvUpBtn");

        // The progress task stays at 0 because nothing has been claimed.
        Assert.Equal([0, 1, 1], tasks.Select(task => task.CurNum));
        Assert.True(Model.AchieveSaver.GetAchieveById(AchieveType.累积升级枪械)!.CanBeClaimed);
    }

    /// <summary>Keeps the progress task, first in the list, and replaces the others.</summary>
    private static List<DailyTaskSaveData> UseTasks(params int[] ids)
    {
        Tasks.RemoveAll(task => task.Id != DailyTaskData.ProgressId);
        Array.ForEach(ids, id => Model.DailySaver.AddTask(ConfigManager.Get<DailyTaskConfig>().GetDailyTaskByID(id)!));
        // The list is a copy but the task objects are shared, so a test that changes a task
        // changes it in the model too.
        return [.. Tasks];
    }

    private static List<(int Id, double Amount)> Belongings() =>
    [
        (TaskReward.Gold, Player.Instance.Money),
        (TaskReward.Reputation, Player.Instance.PoP),
        .. Player.Instance.FavorDegreeData.Select(gift => (gift.id, (double)gift.num)),
    ];
}
