/*
 * Shows one daily task and pays for it. Bind attaches a task and FillData draws it; a tap runs
 * Claim, which goes through GetAward or GetAwardVip to Finish. Finish pays the extras, sets both
 * claimed flags, saves and reports the task to the achievements. The whole list is sorted again
 * only after that.
 */
namespace BrassAlley.Game.Panels;

/// <summary>A row of the daily list. "Vip" is the extra rewards, which every claim pays along with the normal one.</summary>
public sealed class TaskItem : Component
{
    /// <summary>
    /// The number of icons that fly, whatever the amount paid.
    /// </summary>
    private const int FlyingIcons = 6;

    public Box imgBg = null!;
    public Image picture = null!;
    public Label txtDesc = null!;
    public KitBar slider = null!;
    public Label txtProgress = null!;
    public KitButton btnGetReward = null!;
    public TaskRewardItem NormalItem = null!;
    public List<TaskRewardItem> VipTaskRewardItems = [];

    public DailyTaskSaveData curData { get; private set; } = null!;

    private static TaskUIModel Model => TaskUIModel.Instance;

    /// <summary>
    /// The null check is waived here, so Bind must only be given tasks whose id is in the table.
    /// </summary>
    private DailyTaskData configData => curData.Row!;

    /// <param name="task">A task that has a row in the table.</param>
    public void Bind(DailyTaskSaveData task)
    {
        curData = task;
        FillData();
    }

    public void FillData()
    {
        txtDesc.Text = Description();
        picture.Sprite = TaskPictures.Of(curData.Type);
        slider.Show(curData.CurNum, configData.Total);
        NormalItem.Init(isVip: false, curData.NormalReward, curData.Finished);
        foreach (var (index, item) in VipTaskRewardItems.Index())
        {
            // The row has a fixed set of reward widgets; those beyond the task's extras are
            // hidden. With two extras, indexes 0 and 1 stay visible.
            item.Node.Active = index < configData.Extras.Count;
            if (item.Node.Active)
            {
                item.Init(isVip: true, configData.Extras[index], curData.FinishedVip);
            }
        }

        imgBg.Style = curData.IsComplete ? TaskTemplate.CompleteCard : BoxStyles.Card;
        // Follows FinishedVip and not Finished, so a task whose normal reward alone was taken can
        // still be claimed for its extras.
        btnGetReward.Interactable = curData.IsComplete && !curData.FinishedVip;
        btnGetReward.Text = !curData.IsComplete ? "Text_haveinhand" : curData.IsClaimed ? "Text_yiwancheng" : "Text_lingqu";
    }

    /// <summary>Claims the normal reward and the extras.</summary>
    public void GetAward()
    {
        if (!MayClaim(curData.Finished, "Text_yijingHadReceived"))
        {
            return;
        }

        if (curData.Type == DailyTaskType.每日进度)
        {
            UmManager.Instance.Event(UmManagement.Event_FinshAllDailyTask);
        }

        Pay(curData.NormalReward);
        // Each task claimed here moves the progress row one step. The cap keeps it at
        // Max_Daily_Task when that row is itself claimed.
        if (Model.DailySaver.DailyTasks.Find(task => task.Id == DailyTaskData.ProgressId) is { } progress)
        {
            progress.CurNum = Math.Min(progress.CurNum + 1, TaskUIModel.Max_Daily_Task);
        }

        // Pays the extras as well, so one claim settles both parts.
        Finish();
    }

    /// <summary>Claims the extras alone.</summary>
    public void GetAwardVip()
    {
        if (MayClaim(curData.FinishedVip, "Text_HadReceived"))
        {
            UmManager.Instance.Event(UmManagement.Event_FinshDailyTaskVipRewared);
            Finish();
        }
    }

    /// <summary>Pays the extras.</summary>
    public void GetJudgeReward()
    {
        foreach (var extra in configData.Extras)
        {
            Pay(extra);
        }
    }

    protected override void Wake() => btnGetReward.Clicked.Add(Claim);

    private void Claim()
    {
        if (!curData.Finished)
        {
            GetAward();
        }

        // After a successful GetAward the extras are already marked, so nothing is paid twice.
        // This call pays only when the normal reward had been taken earlier.
        GetAwardVip();

        // Only now, since sorting binds this row to another task.
        TaskUI.Instance?.TaskItemCeator();
    }

    /// <summary>
    /// Shows the tip for a refusal itself, so callers only have to stop. An unfinished task is
    /// reported as such before the claimed flag is looked at.
    /// </summary>
    private bool MayClaim(bool isClaimed, string claimedTip)
    {
        if (!curData.IsComplete)
        {
            TaskFeedback.Refuse("Text_TaskIncomplete");
        }
        else if (isClaimed)
        {
            TaskFeedback.Tell(claimedTip);
        }

        return curData.IsComplete && !isClaimed;
    }

    private void Finish()
    {
        GetJudgeReward();
        curData.Finished = curData.FinishedVip = true;
        // Redraws after the flags are set, so that the row shows the task as claimed.
        FillData();

        // The task is written as claimed at once, so its rewards must be too.
        Player.Instance.SavePlayerData();
        Model.SaveDailyTaskData();
        // Counts this task towards the achievement for daily tasks completed. The marker comes
        // last, once flags and progress are up to date.
        Model.SendEvent(AchieveType.累积完成日常任务, 1);
        Global.Controller<TaskUIController>().SetHotPoint();
    }

    /// <summary>
    /// Gold and reputation have ids of their own; any other id is taken as a gift, added to the
    /// favour data under that id, and flies with the gift's icon if it has one.
    /// </summary>
    private void Pay(TaskReward reward)
    {
        switch (reward.Id)
        {
            case TaskReward.Gold:
                DataManager.Instance.UpdateMoney(reward.Amount);
                Fly(itemType.gold);
                break;
            case TaskReward.Reputation:
                AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_OnePop);
                DataManager.Instance.UpdateReputation(reward.Amount);
                Fly(itemType.popularity);
                break;
            default:
                Player.Instance.SetFavorDegreeDatas(reward.Id, reward.Amount);
                Fly(itemType.gift, reward.Gift?.IconPath);
                break;
        }
    }

    private void Fly(itemType type, string? iconPath = null) =>
        EffectManager.Instance.GetFlutterEffect(btnGetReward.Node.Rect.WorldCenter, FlyingIcons, type, path: iconPath);

    private string Description()
    {
        var text = Localization.Get(configData.Desc, LanguageConfigData.DailyTask + configData.Id);
        // Only this kind of task names a customer, so other texts are returned as they are.
        if (configData.Type != DailyTaskType.招待客人)
        {
            return text;
        }

        var id = Model.DailySaver.RandomCustId;
        // A customer id that is not in the table gives the word Null in place of a name.
        var name = ConfigManager.Get<CustomerConfig>().GetInfoByID(id) is null
            ? "Null"
            : Localization.Get(LanguageConfigData.Customer + id);
        // The placeholder differs by language, so it is asked for by the current one; the name
        // goes in between single quotes.
        return text.Replace(DailyTaskData.NamePlaceholder(Localization.language), $"'{name}'", StringComparison.Ordinal);
    }
}
