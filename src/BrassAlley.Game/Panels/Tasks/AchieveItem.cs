/*
 * Shows one achievement chain and lets its current stage be claimed. Bind gives the row a record
 * and FillData draws it, taking stage and progress from AchieveProgress. A tap runs NewGetAward,
 * which pays, moves the chain on, saves, and has the marker and the list brought up to date.
 */
namespace BrassAlley.Game.Panels;

/// <summary>A row of the achievement list: the current stage of one chain.</summary>
public sealed class AchieveItem : Component
{
    public Box imgBg = null!;
    public Image picture = null!;
    public Label txtDesc = null!;
    public KitBar slider = null!;
    public Label txtProgress = null!;
    public KitAmount txtReward = null!;
    public KitButton btnGetCoin = null!;
    public Node imgFinishAll = null!;

    public AchieveSaveData curData { get; private set; } = null!;

    /// <summary>
    /// Looked up from the record's id at each read, and null when the table has no such stage.
    /// </summary>
    private AchievetData? configData => curData.Stage;

    public void Bind(AchieveSaveData record)
    {
        curData = record;
        FillData();
    }

    public void FillData()
    {
        var isOver = configData is null || curData.isGetAward;
        imgFinishAll.Active = isOver;
        btnGetCoin.Node.Active = txtReward.Node.Active = !isOver;
        imgBg.Style = isOver ? BoxStyles.DimCard : curData.CanBeClaimed ? TaskTemplate.CompleteCard : BoxStyles.Card;
        // Without a stage there is nothing to describe, so the row shows a trophy and a full bar.
        if (configData is not { } stage)
        {
            (txtDesc.Text, txtProgress.Text, slider.Value, picture.Sprite) = ("", "", 1, TaskPictures.Trophy);
            return;
        }

        // For stages about owning something, LiveValue also writes 0 or 1 into the record.
        var (value, common) = (curData.LiveValue(stage), CommonFunction.Instance);
        var name = Localization.Get(stage.Name, LanguageConfigData.Achievet + stage.Id);
        txtDesc.Text = stage.Type == AchieveType.解锁人物 ? $"{Localization.Get("Text_UnlockGuests")}: {name}" : name;
        txtProgress.Text = $"{common.num2string(value)}/{common.num2string(stage.Target)}";
        // The cast keeps the fraction: 3 of 4 fills the bar to 0.75.
        slider.Value = (float)value / stage.Target;
        picture.Sprite = TaskPictures.Of(stage);
        txtReward.Text = common.num2string(stage.RewardNum);
        txtReward.Icon.Sprite = stage.PaysGold ? KitIcons.Gold : KitIcons.Diamond;
        btnGetCoin.Interactable = curData.Completes(stage);
        btnGetCoin.Text = curData.CanBeClaimed ? "Text_lingqu" : "Text_Unfinish";
    }

    /// <summary>Pays the stage and moves the chain on to its next one.</summary>
    public void NewGetAward()
    {
        if (configData is not { } stage || curData.isGetAward)
        {
            TaskFeedback.Tell("Text_AchievementGain");
        }
        else if (!curData.Completes(stage))
        {
            TaskFeedback.Refuse("Text_AchievementIncomplete");
        }
        else
        {
            // Works from the stage held in the local, since FinishAchieve moves the chain on and
            // configData may then give another one.
            Pay(stage, txtReward.Node.Rect.WorldCenter with { Z = 0 });
            TaskUIModel.Instance.AchieveSaver.FinishAchieve(stage.Id, out _);

            // The stage is written as claimed at once, so its reward must be too.
            Player.Instance.SavePlayerData();
            TaskUIModel.Instance.SaveAchieveData();
        }

        // Runs after refusals too, so marker and list are refreshed whatever the outcome.
        Global.Controller<TaskUIController>().SetHotPoint();
        TaskUI.Instance?.AchieveItemOrderCeator();
    }

    protected override void Wake() => btnGetCoin.Clicked.Add(NewGetAward);

    private static void Pay(AchievetData stage, Vector3 from)
    {
        if (!stage.PaysGold)
        {
            DataManager.Instance.UpdateDiamond(stage.RewardNum, from);
            return;
        }

        // The comparison is strict: a gold reward equal to the threshold sends no event, and
        // diamonds have returned before this point.
        if (stage.RewardNum > DoublingOffer.Threshold)
        {
            UmManager.Instance.Event(UmManagement.Event_AchievementTaskSeeAd);
        }

        DataManager.Instance.AddMoney(stage.RewardNum, UmManagement.Event_AchievementADSucceed, from);
    }
}
