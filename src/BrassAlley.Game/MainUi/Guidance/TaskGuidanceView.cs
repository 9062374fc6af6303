using System.Globalization;

namespace BrassAlley.Game.MainUi;

/// <summary>Shows the current main task, its progress and its reward; the action button claims it or goes to do it.</summary>
public sealed class TaskGuidanceView : BaseView<TaskGuidanceController>
{
    private const float NextTaskDelay = 0.1f;
    private const int FlyingGold = 6;

    public Label TxtTitle = null!, TxtDesc = null!, TxtProgress = null!, TxtWarning = null!;
    public KitAmount TxtReward = null!;
    public KitButton BtnClose = null!, BtnAction = null!;
    public KitBar Slider = null!;

    public int maxStep;
    public TaskGuidanceData? curGuidance;

    /// <summary>Whether the task shown is done.</summary>
    public bool success;

    // Set from the claim until the next task shows, so that a second quick press pays nothing.
    private bool isClaiming;

    private static Player Player => Player.Instance;

    /// <summary>Shows a task of the chain.</summary>
    public void LoadStep(int step)
    {
        curGuidance = TaskGuidanceModel.Config.GetTaskGuidanceByID(step);
        if (curGuidance is null)
        {
            return;
        }

        TxtTitle.Text = TaskGuidanceModel.TitleOf(curGuidance.Type) is { } title ? Localization.Get(title) : "";
        TxtDesc.Text = Localization.Get(curGuidance.Desc, LanguageConfigData.TaskGuidance + step);
        TxtReward.Text = curGuidance.Reward.ToString(CultureInfo.InvariantCulture);
        CheckState(step);
    }

    /// <summary>Shows whether the task is done, and how far the chain has come.</summary>
    public void CheckState(int step)
    {
        success = curGuidance is not null && TaskGuidanceModel.IsDone(curGuidance);
        var done = success ? step : step - 1;
        Slider.Value = maxStep > 0 ? (float)done / maxStep : 0;
        TxtProgress.Text = FormattableString.Invariant($"{TaskGuidanceModel.Percent(done, maxStep)}%");
        TxtWarning.Text = string.Format(CultureInfo.InvariantCulture, Localization.Get("Text_MainTasksLeft"), maxStep - done);
        BtnAction.Text = Localization.Get(success ? "Text_lingqu" : "Text_GoTo");
        BtnAction.Style = success ? ButtonStyle.Buy : ButtonStyle.Select;
    }

    /// <summary>Claims the task when it is done, and otherwise takes the player where it can be done.</summary>
    public void Execute()
    {
        if (curGuidance is not { } task || isClaiming)
        {
            return;
        }

        if (success)
        {
            isClaiming = true;
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
            DataManager.Instance.UpdateMoney(task.Reward);
            EffectManager.Instance.GetFlutterEffect(TxtReward.Node.Position, FlyingGold, itemType.gold);

            // The chain moves on with the payment and both are saved together, or a save in between pays the task twice.
            TaskGuidanceModel.MoveOnFrom(task);
            DelayRun(NextTaskDelay, () =>
            {
                GoNextStep();
                Global.Controller<TaskUIController>().SetHotPoint();
                MainUI.instance?.CheckOpenGodFather(true);
            });
        }
        else
        {
            CloseAudio();
            GoTo(task);
        }

        Global.Controller<TaskUIController>().SetHotPoint();
    }

    /// <summary>Shows the task that the claim moved the chain on to, or closes once the chain is over.</summary>
    public void GoNextStep()
    {
        isClaiming = false;
        if (Player.newGuideStep != TaskGuidanceConfig.Finished)
        {
            LoadStep(Player.newGuideStep);
            return;
        }

        MainUI.instance?.btnTask.Icon.Sprite = Icons.Get("mainUI/chart11");
        Close();
    }

    protected override void Start()
    {
        Btn(BtnClose, CloseAudio);
        Btn(BtnAction, Execute);
        var guide = GuideModel.Instance;
        (guide.tager, guide.tager2) = (BtnAction.Node, BtnClose.Node);
        Listen(EGuideEvent.ClickTaskOne, _ => Execute());
        Listen(EGuideEvent.ClickTaskTwo, _ => CloseAudio());
        Listen(EGameEvent.UpdateMoney, _ => Refresh());
        maxStep = TaskGuidanceModel.maxStep;
        LoadStep(Player.newGuideStep);
    }

    private void Refresh()
    {
        if (curGuidance is not null && !isClaiming)
        {
            CheckState(curGuidance.Step);
        }
    }

    private static void GoTo(TaskGuidanceData task)
    {
        switch (task.Type)
        {
            case AchieveType.解锁家具 or AchieveType.累计解锁家具:
                Global.Controller<FitController>().OpenWindow()?.SetY(task.TaskPara);
                break;
            case AchieveType.累积解锁枪械:
                Global.Controller<MenuController>().OpenWindow();
                TimeManager.Instance.StartDelay(NextTaskDelay, () => MenuView.Instance?.SetFitPos(task.TaskPara));
                break;
            case AchieveType.分发传单:
                Global.Controller<ShopPublicityUIController>().OpenWindow();
                break;
        }
    }
}
