/*
 * Tests the town map, where one main task and four dailies share five points, and the gangs that
 * the dailies are given. Most tests open the map with VisitTownMap and then compare the task model
 * with the markers drawn for it. Sight.TapPoint serves as the measure of visibility: it gives null
 * for a marker that a tap cannot reach. The last two tests call FillGang directly on tasks built
 * by hand.
 */
namespace BrassAlley.Game.Tests.Minigames.Dojo;

public sealed class TownMapTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Full).WithoutArrivals();

    private static DaoChangMapModel Tasks => DaoChangMapModel.Instance;

    private static WarInfoUIController BeforeTheFight => Global.Controller<WarInfoUIController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_map_shows_the_main_task_and_four_dailies_on_five_points()
    {
        game.VisitTownMap();
        var markers = Tasks.dCTaskViews.Values.ToList();
        Assert.Equal(5, markers.Count);
        // Assert.Single also returns the match, so this proves both that one marker is not a daily
        // and that it belongs to the current main task.
        Assert.Equal(Tasks.curMainTaskID, Assert.Single(markers, marker => !Tasks.allTask[marker.taskID].IsDaily).taskID);
        Assert.Equal(4, Tasks.dailyTask.Count);
        Assert.Equal(5, markers.Select(marker => Tasks.allTask[marker.taskID].posID).Distinct().Count());
        Assert.All(markers, marker => Assert.NotNull(Sight.TapPoint(marker.taskBtn.Node)));
    }

    [Fact]
    public void No_point_of_the_map_lies_under_the_marker_of_another()
    {
        game.VisitTownMap();
        var pins = DaoChangMapView.Instance!.points.Children;
        var marker = Tasks.dCTaskViews.Values.First();
        // posID counts from 1, while the list of pins counts from 0.
        var home = pins[Tasks.allTask[marker.taskID].posID - 1];
        // The offset and size of one real marker are carried over to each pin in turn, so the test
        // covers placements that today's tasks do not use.
        var (lift, size) = (Box(marker.taskBtn.Node).Min - Box(home).Min, Box(marker.taskBtn.Node).Size);
        foreach (var (i, pin) in pins.Index())
        {
            var min = Box(pin).Min + lift;
            foreach (var (j, other) in pins.Index().Where(entry => entry.Index != i))
            {
                var (otherMin, otherMax) = (Box(other).Min, Box(other).Min + Box(other).Size);
                // Two boxes overlap when they do so on both axes. The comparisons are strict, so
                // boxes that merely touch do not count.
                var covers = min.X < otherMax.X && otherMin.X < min.X + size.X && min.Y < otherMax.Y && otherMin.Y < min.Y + size.Y;
                Assert.False(covers, $"The marker of point {i + 1} covers point {j + 1}.");
            }
        }

        static (Vector2 Min, Vector2 Size) Box(Node node)
        {
            // The two opposite corners are sorted per axis, so the box comes out right even if
            // world coordinates run the other way.
            var (a, b) = (node.Rect.WorldPoint(Vector2.Zero), node.Rect.WorldPoint(Vector2.One));
            var min = new Vector2(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
            return (min, new Vector2(MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y)) - min);
        }
    }

    [Fact]
    public void A_main_task_that_moves_onto_a_dailys_point_moves_the_daily_out_from_under_it()
    {
        game.VisitTownMap();
        var next = Tasks.allTask[Tasks.curMainTaskID + 1];
        // If no daily happens to lie on the next main task's point, the first one is put there, so
        // the collision is certain.
        var daily = Tasks.dailyTask.Values.FirstOrDefault(task => task.posID == next.posID) ?? Tasks.dailyTask.Values.First();
        daily.posID = next.posID;
        Tasks.SaveTaskData();
        game.Tap("closeBtn").Wait(0.5);
        Global.Controller<DaoChangMapController>().OpenWindow();
        game.Wait(0.5);

        Global.Controller<DaoChangMapController>().TaskFinish(Tasks.curMainTaskID);
        game.Wait(0.5);
        Assert.Equal(next.id, Tasks.curMainTaskID);
        // Four dailies and the new main task on five different points mean that the daily was
        // moved to a free one.
        Assert.Equal(5, Tasks.dailyTask.Values.Select(task => task.posID).Append(next.posID).Distinct().Count());
        Assert.All(Tasks.dCTaskViews.Values, marker => Assert.NotNull(Sight.TapPoint(marker.taskBtn.Node)));
        // Loads the tasks again to prove that the daily's new point was saved and not just drawn.
        Tasks.LoadTaskData(true);
        Assert.NotEqual(next.posID, Tasks.dailyTask[daily.id].posID);
    }

    [Fact]
    public void A_popup_on_the_map_keeps_the_markers_under_it_from_taps()
    {
        game.VisitTownMap().OpenTask(Tasks.curMainTaskID);
        var daily = Tasks.dCTaskViews[Tasks.dailyTask.Keys.First()];
        Assert.Null(Sight.TapPoint(daily.taskBtn.Node));

        game.Tap("closeBtn").Wait(0.5);
        Assert.NotNull(Sight.TapPoint(daily.taskBtn.Node));
    }

    [Fact]
    public void The_morning_redraw_closes_the_popup_and_the_panel_that_hold_yesterdays_daily()
    {
        game.VisitTownMap();
        var yesterday = Tasks.dailyTask.Keys.First();
        game.PrepareFight(yesterday);
        Assert.NotNull(BeforeTheFight.View);

        // Seconds until the next 05:00 on the game's clock. At 04:00 the remainder is 23 hours,
        // which leaves 1; at 06:00 it is 1 hour, which leaves 23.
        var toDayBreak = TimeSpan.SecondsPerDay - ((TimeManager.Now - (5 * TimeSpan.SecondsPerHour)) % TimeSpan.SecondsPerDay);
        game.Skip(toDayBreak + 1).Wait(0.5);
        Assert.False(Player.Instance.isTomorrow);
        Assert.Null(BeforeTheFight.View);
        // Both windows were opened for a daily that the redraw replaces, so neither may survive
        // it.
        Assert.Null(DaoChangMapView.Instance!.taskDesUI);
        Assert.Equal(4, Tasks.dCTaskViews.Values.Count(marker => Tasks.allTask[marker.taskID].IsDaily));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(29)]
    public void A_daily_weaker_than_the_weakest_fighter_still_gets_one_of_the_first_row(int combat)
    {
        var task = new TaskData { combat = combat };
        DaoChangMapModel.FillGang(task);
        // A combat of 0 or 29 buys not even one of the weakest fighter, yet the gang must not be
        // empty.
        Assert.Equal([ConfigManager.Get<WarConfig>().mWarEnemyList[0].mID], task.listEnemyID);
        Assert.Equal([1], task.listEnemyNum);
    }

    [Fact]
    public void A_strong_daily_keeps_its_four_strongest_kinds_and_states_its_whole_combat()
    {
        var enemies = ConfigManager.Get<WarConfig>().mWarEnemyList;
        // The 29 is less than the weakest fighter is worth, so it checks that the stated combat is
        // not rounded down to what the gang adds up to.
        var task = new TaskData { combat = 1_000_000 + 29 };
        DaoChangMapModel.FillGang(task);
        Assert.Equal(4, task.listEnemyID.Count);
        Assert.Equal(enemies[^1].mID, task.listEnemyID[0]);
        Assert.Equal(1_000_029, task.combat);
    }
}
