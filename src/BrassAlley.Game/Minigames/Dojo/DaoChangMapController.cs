/*
 * Runs the town map on which the dojo's tasks are shown, opened and won. OpenWindow reads the
 * view's points, builds the task table if needed, then loads or draws the tasks and places their
 * markers. ShowTaskDesUI opens a popup, TaskFinish records a win and swaps markers, and the open
 * view calls RefreshForNewDay when the day turns. The model owns tasks, progress and saving;
 * taskPoint and dCTaskViews tie them to nodes of the open view, so both are refilled at each
 * opening.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The town map of the dojo's tasks: the current main task and four dailies, each a marker with a popup.</summary>
public sealed class DaoChangMapController()
    : BaseController<DaoChangMapView, DaoChangMapModel>("DaoChangMapView", DaoChangMapTemplate.Path)
{
    /// <summary>The highest level that the debug entry accepts.</summary>
    public const int LastTestLevel = 22;

    public DaoChangMapModel dcMapModel => Model;

    public DaoChangMapView? dcMapView => View;

    public override DaoChangMapView? OpenWindow()
    {
        var view = OpenWindowBattle();
        if (view is null)
        {
            return null;
        }

        view.dcMapCtrl = this;
        UIManager.Instance.ChangeCurrentScene(EScene.Battle);
        // BuildTasks replaces the TaskData objects that dailyTask shares with allTask, so the
        // table is rebuilt only while there are no dailies to lose.
        if (Model.dailyTask.Count == 0)
        {
            Init();
        }

        InitTask();
        return view;
    }

    /// <summary>Builds the task table, once a run unless no daily task exists.</summary>
    public void Init()
    {
        ReadPoints();
        Model.BuildTasks();
    }

    /// <summary>Loads or draws the tasks, and puts their markers on the map.</summary>
    public void InitTask()
    {
        ReadPoints();
        Model.dCTaskViews.Clear();
        // The load comes first even on a new day: it restores curMainTaskID, whose point
        // RandomDailyTask keeps free. Passing false leaves the stored dailies out, and the draw
        // then clears isTomorrow.
        if (Player.Instance.isTomorrow)
        {
            Model.LoadTaskData(false);
            RandomDailyTask();
            Model.SaveTaskData();
        }
        else
        {
            Model.LoadTaskData(true);
        }

        // Has to precede the markers, which are placed by posID.
        Model.MoveDailyOffMainPoint();
        ShowDailyTask(Model.dailyTask);
        if (Model.curMainTaskID <= Model.allMainTaskID.Count)
        {
            ShowMainTask(Model.curMainTaskID);
        }
    }

    public void RandomDailyTask() => Model.RandomDailyTask();

    public static void InitEveryEnemyInfo(int index, int testCombat, TaskData taskData, bool isRandomBoss) =>
        DaoChangMapModel.InitEveryEnemyInfo(index, testCombat, taskData, isRandomBoss);

    public void ShowDailyTask(Dictionary<int, TaskData> dailyTaskDic)
    {
        foreach (var task in dailyTaskDic.Values)
        {
            if (PlaceMarker(task, task.isFinish ? DaoChangMapTemplate.DailyFinishPath : DaoChangMapTemplate.DailyPath) is null)
            {
                return;
            }
        }
    }

    public void ShowMainTask(int id)
    {
        if (Model.allTask.TryGetValue(id, out var task))
        {
            PlaceMarker(task, task.isFinish ? DaoChangMapTemplate.MainFinishPath : DaoChangMapTemplate.MainPath);
        }
    }

    /// <summary>Opens a task's popup; an open task's popup leads to the pre-fight panel.</summary>
    public void ShowTaskDesUI(int id)
    {
        if (View is not { } view || !Model.allTask.TryGetValue(id, out var task))
        {
            return;
        }

        task.Init();
        var path = (task.isFinish, task.IsDaily) switch
        {
            (true, true) => DaoChangMapTemplate.DailyFinishUIPath,
            (true, false) => DaoChangMapTemplate.MainFinishUIPath,
            (false, true) => DaoChangMapTemplate.DailyUIPath,
            _ => DaoChangMapTemplate.MainUIPath,
        };
        view.CloseTaskDesUI();
        if (BaseView.Clone(path, view.popups)?.Get<DCTaskUIView>() is not { } popup)
        {
            return;
        }

        view.taskDesUI = popup;
        popup.taskID = id;
        if (!task.isFinish)
        {
            foreach (var prize in task.prizeList)
            {
                BaseView.Clone(DaoChangMapTemplate.PrizePath, popup.prizeParent)?.Get<TaskPrize>()?.Show(prize);
            }

            // Only an open task sets dcTaskView; looking at a finished one leaves the task about
            // to be fought as it was.
            popup.view = Model.dCTaskViews.GetValueOrDefault(id);
            Model.dcTaskView = popup.view;
        }

        popup.taskName.Text = Localization.Get(LanguageConfigData.DojoLevelConfig + id);
        popup.taskInfo.Text = Localization.Get(LanguageConfigData.DojoLevelConfig + id, 1);
        // Finished popups are built without a go button, so this becomes null for them.
        view.goBtnPos = popup.goBtn?.Node;
    }

    /// <summary>Marks a task won: a finished marker takes its place and a main task makes way for the next.</summary>
    public void TaskFinish(int id)
    {
        if (!Model.allTask.TryGetValue(id, out var task))
        {
            return;
        }

        var point = task.IsDaily && Model.dailyTask.TryGetValue(id, out var daily) ? daily.posID : task.posID;
        if (Model.dCTaskViews.Remove(id, out var marker))
        {
            marker.Node.Destroy();
        }

        // Finish moves curMainTaskID, which the steps below read: 3 becomes 4 in a longer chain,
        // and the end of the chain gives ChainDone (100). It returns true for a main task, false
        // for a daily.
        var moved = Model.Finish(task);
        var finished = PlaceMarker(task, task.IsDaily ? DaoChangMapTemplate.DailyFinishPath : DaoChangMapTemplate.MainFinishPath, point);
        if (moved && !Model.IsChainDone)
        {
            // The next main task may stand on a daily's point. The model changes only posID, so
            // the daily's marker has to follow here.
            if (Model.MoveDailyOffMainPoint() is { } blocked)
            {
                MoveMarker(blocked);
            }

            ShowMainTask(Model.curMainTaskID);
        }

        // The finished marker is no task to fight.
        if (finished is not null && Model.dCTaskViews.GetValueOrDefault(id) == finished)
        {
            // PlaceMarker has entered the finished marker under this id. The comparison spares the
            // entry if ShowMainTask has since put another marker there.
            Model.dCTaskViews.Remove(id);
        }
    }

    /// <summary>Draws new dailies on a new day, while the map is open.</summary>
    public void RefreshForNewDay()
    {
        if (View is not { } view)
        {
            return;
        }

        // Whatever a popup or the pre-fight panel holds is about to be drawn anew.
        view.CloseTaskDesUI();
        if (Global.Controller<WarInfoUIController>().View is { } panel && panel.IsDailyPanel)
        {
            panel.Close();
        }

        // Clears isTomorrow too, which keeps the view's Update from calling this method again on
        // the next frame.
        RandomDailyTask();
        foreach (var id in Model.dCTaskViews.Keys.Where(id => Model.allTask[id].IsDaily).ToList())
        {
            Model.dCTaskViews.Remove(id);
        }

        view.dailyTask.DestroyChildren();
        Model.SaveTaskData();
        ShowDailyTask(Model.dailyTask);
    }

    /// <summary>
    /// Numbers the points from 1 in child order, so the nine spots become keys 1 to 9. Without a
    /// view the table stays empty, and no marker can be placed.
    /// </summary>
    private void ReadPoints()
    {
        Model.taskPoint.Clear();
        if (View is { } view)
        {
            foreach (var (index, point) in view.points.Children.Index())
            {
                Model.taskPoint[index + 1] = point;
            }
        }
    }

    /// <summary>Puts a daily's marker, open or finished, on the point that the daily now holds.</summary>
    private void MoveMarker(TaskData daily)
    {
        if (View is not { } view || !Model.taskPoint.TryGetValue(daily.posID, out var spot))
        {
            return;
        }

        // Searches both layers instead of dCTaskViews, because a daily already won has its marker
        // in the finished layer and TaskFinish dropped it from the dictionary.
        var markers = view.dailyTask.Children.Concat(view.finished.Children).Select(node => node.Get<DCTaskView>());
        foreach (var marker in markers.OfType<DCTaskView>().Where(marker => marker.taskID == daily.id))
        {
            Pin(marker, spot);
        }
    }

    /// <summary>
    /// Lifts the card clear of its pin by MarkerLift, 64 / 2 + 132 / 2 + 30 = 128: the first point,
    /// at y 360 * 880 / 900 = 352, gets its marker's middle at 480.
    /// </summary>
    private static void Pin(DCTaskView marker, Node spot)
    {
        var at = spot.Require<MapPoint>().at;
        marker.Node.Pinned(Anchor.Center, at.X, at.Y + DaoChangMapTemplate.MarkerLift);
    }

    /// <summary>
    /// Clones a marker into the layer that its path calls for and enters it in dCTaskViews, in
    /// place of any earlier entry for the task. A given point overrides posID. Returns null without
    /// a view, a known point or a usable clone.
    /// </summary>
    private DCTaskView? PlaceMarker(TaskData task, string path, int? point = null)
    {
        if (View is not { } view || !Model.taskPoint.TryGetValue(point ?? task.posID, out var spot))
        {
            return null;
        }

        var container = path switch
        {
            DaoChangMapTemplate.DailyFinishPath or DaoChangMapTemplate.MainFinishPath => view.finished,
            DaoChangMapTemplate.DailyPath => view.dailyTask,
            _ => view.mainTask,
        };
        if (BaseView.Clone(path, container)?.Get<DCTaskView>() is not { } marker)
        {
            return null;
        }

        Pin(marker, spot);
        marker.taskID = task.id;
        marker.label.Text = Localization.Get(LanguageConfigData.DojoLevelConfig + task.id);
        Model.dCTaskViews[task.id] = marker;
        return marker;
    }
}
