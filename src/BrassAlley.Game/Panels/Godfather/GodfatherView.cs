/*
 * Shows the current goal of the godfather's chain with its reward, and passes claims and jumps to
 * the controller. UpdateUI redraws the goal from the controller and model; it runs in Start, after
 * a claim and when reputation is added. The static text methods work from a goal alone, without an
 * open panel.
 */
using System.Globalization;
using static BrassAlley.Game.Panels.GodfatherController;

namespace BrassAlley.Game.Panels;

public sealed class GodfatherView : BaseView<GodfatherController>
{
    public Label txtTaskName = null!;
    public Label txtTaskDes = null!;
    public Label txtTaskProgress = null!;
    public Label txtTaskRewardGold = null!;
    public KitButton btnClose = null!;
    public KitButton btnFinish = null!;
    public KitButton btnGuideJump = null!;
    public Image goalPicture = null!;

    /// <summary>The reputation that the goal asks for, shown while the player lacks it.</summary>
    public KitAmount neededReputation = null!;

    /// <summary>The level that a gun has to reach.</summary>
    public Label gunLevel = null!;

    /// <summary>The mark of a finished chain.</summary>
    public Node goFinish = null!;

    /// <summary>The godfather himself.</summary>
    public Node goGod = null!;

    /// <summary>
    /// The position of the request among the translated texts of a decoration or gun; the name is
    /// at 0.
    /// </summary>
    private const int RequestText = 2;

    private GodfatherModel Model => Controller.Model;

    public static string GetTaskName(GodTask task) => TextOf(task, task.name, 0);

    public static string GetTaskDes(GodTask task) => TextOf(task, task.des, RequestText);

    public void UpdateUI()
    {
        // At the chain's end the last goal stays on view and counts as done, without asking
        // whether it is met.
        var isOver = Controller.IsMaxLevel();
        var task = isOver ? Controller.GetMaxGodTask() : Controller.GetCurrentGodTask();
        var isDone = isOver || task.IsMet;
        txtTaskName.Text = $"{Localization.Get("Text_Task")}{Model.TaskCurrentLevel + 1}: {GetTaskName(task)}";
        txtTaskDes.Text = GetTaskDes(task);
        txtTaskProgress.Text = isDone ? "1/1" : "0/1";
        txtTaskProgress.Style = (isDone ? TextStyles.Good : TextStyles.Bad) with { Size = txtTaskProgress.Style.Size };
        txtTaskRewardGold.Text = CommonFunction.Instance.num2string(Model.TaskCurrentRewardGold);
        (btnFinish.Node.Active, btnGuideJump.Node.Active) = (isDone, !isDone);
        // Past the last goal the claim button is still shown, but cannot be pressed.
        btnFinish.Interactable = btnGuideJump.Interactable = !isOver;
        goFinish.Active = isOver;

        goalPicture.Sprite = PictureOf(task);
        gunLevel.Node.Active = task.type == EGodTaskType.Gun;
        // contentLevel counts from 0, so a goal to buy the gun (0) asks for level 1.
        gunLevel.Text = Localization.Format("Text_GodfatherGunLevel", task.contentLevel + 1);
        // A goal can be unmet with enough reputation, such as a decoration not bought yet; the
        // line is then hidden.
        neededReputation.Node.Active = !isDone && Player.Instance.PoP < task.needPop;
        neededReputation.Text = $"{Localization.Get("Text_GodfatherNeeds")} {CommonFunction.Instance.num2string(task.needPop)}";
    }

    public void OnReceiveReward()
    {
        // Read before the claim, which raises the level: the first claim is reported as 0.
        var level = Model.TaskCurrentLevel.ToString(CultureInfo.InvariantCulture);
        UmManager.Instance.Event(UmManagement.Event_FinshGFGuideX, new() { ["GFGuide"] = level });
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        Controller.ReceiveCurrentGodReward(btnFinish.Node.Rect.WorldCenter);
        UpdateUI();
        Controller.SetHotTip();
    }

    public void OnGuideJump()
    {
        // Closed first, so that the shop opens after the main screen has been reported as the
        // page. A clerk goal opens no shop.
        OnClose();
        Controller.JumpTaskHandle();
    }

    public void OnClose()
    {
        goGod.Active = false;
        UmManager.Instance.PageEndToPageStart(EPage.MainUI);
        CloseAudio();
    }

    protected override void Enable() => UmManager.Instance.PageEndToPageStart(EPage.GodfatherUI);

    protected override void Start()
    {
        Btn(btnClose, OnClose);
        Btn(btnFinish, OnReceiveReward);
        Btn(btnGuideJump, OnGuideJump);

        // Reputation goes on coming in behind the panel, and may meet the goal.
        Listen(EGameEvent.AddReputation, _ => UpdateUI());
        UpdateUI();
    }

    /// <summary>
    /// A clerk goal ignores the Chinese text and the index, so its name and its request read the
    /// same; slot 0 is written as 1.
    /// </summary>
    private static string TextOf(GodTask task, string chinese, int index) => task.type switch
    {
        EGodTaskType.Build => Localization.Get(chinese, LanguageConfigData.DecorationData + task.oldID, index),
        EGodTaskType.Gun => Localization.Get(chinese, LanguageConfigData.Menu + task.oldID, index),
        EGodTaskType.ClerkPos => Localization.Get(LanguageConfigData.txt_jiesuogenbanlan) + (task.oldID + 1),
        _ => "",
    };

    private static Sprite? PictureOf(GodTask task) => task.type switch
    {
        EGodTaskType.Build => task.Decoration?.Picture,
        EGodTaskType.Gun => ConfigManager.Get<MenuConfig>().GetInfoByID(task.oldID)?.Picture,
        _ => Portraits.Of(Portraits.Bouncer),
    };
}
