/*
 * Shows the gang, the clerk slots, the henchmen and the odds, and starts the fight. Start wires
 * the buttons and the tutorial targets, fills the enemy cards once, then calls UpdatePlayerUI, the
 * one place where price, clerk total and odds are redrawn. Slot changes from the controller and
 * henchman taps store their new value and call it again. OnFight checks for clerks and money,
 * pays, closes the panel and passes the chosen side to WarEntry.
 */
using System.Globalization;

namespace BrassAlley.Game.Minigames;

/// <summary>The pre-fight panel: four enemy cards, the clerk slots, the henchmen and the odds.</summary>
public sealed class WarInfoUIView : BaseView<WarInfoUIController>
{
    /// <summary>
    /// These and the buttons below are assigned by WarInfoUITemplate.Build, so they may not be used
    /// before the template has run.
    /// </summary>
    public Label TxtEnemyValue = null!, TxtEnemyPower = null!, TxtWarValue = null!, TxtWarlittleNum = null!, TxtAddLittleNum = null!;
    public KitButton BtnAddLittle = null!, BtnReduceLittle = null!, BtnFight = null!, closeBtn = null!;
    public RoleWarItem[] arrEnemyItem = [];
    public RoleWarItem[] arrPlayerItem = [];
    /// <summary>
    /// Filled once in Start; a null entry means the card at that index is hidden.
    /// </summary>
    public WarRoleUIInfo?[] arrEnemyInfo = new WarRoleUIInfo?[WarInfoUIController.Slots];
    public WarRoleUIInfo?[] arrPlayerInfo = new WarRoleUIInfo?[WarInfoUIController.Slots];

    /// <summary>The henchmen hired, and the slotted clerks' fight values.</summary>
    public int playerLittleNum, playerBossFightAll;

    /// <summary>
    /// Set by the controller's OpenWindow after the view is created; Start and the properties below
    /// read it, so they must run after that.
    /// </summary>
    public WarInfoUIController ctl = null!;

    /// <summary>
    /// The colour the price returns to when the player can afford it, borrowed from the henchman
    /// counter.
    /// </summary>
    private Color countColor;

    /// <summary>Whether it was opened for a daily task, whose gang a new day draws anew.</summary>
    public bool IsDailyPanel => ctl.currentConfigData?.levType == DaoChangMapModel.DailyType;

    /// <summary>
    /// Assumes a loaded task; ShowWindow opens the panel only after finding its row.
    /// </summary>
    private DojoData Row => ctl.currentConfigData!;

    /// <summary>
    /// Covers the whole group: with a cost of 100, two henchmen come to 250 and three to 400.
    /// </summary>
    public int Price => WarInfoUIModel.GetLittlePrice(playerLittleNum, Row.cost);

    /// <summary>
    /// The henchman share is cut to a whole number before multiplying: clerks worth 1010 with 3
    /// henchmen give 1010 + 3 * 50 = 1160. It rests on playerBossFightAll, so it is current only
    /// after UpdatePlayerUI.
    /// </summary>
    public int Total => WarInfoUIModel.TotalFightValue(playerBossFightAll, playerLittleNum);

    public void FillSlot(int slot, WarRoleUIInfo? info)
    {
        arrPlayerInfo[slot] = info;
        UpdatePlayerUI();
    }

    public void UpdatePlayerUI()
    {
        TxtWarlittleNum.Text = playerLittleNum.ToString(CultureInfo.InvariantCulture);
        TxtAddLittleNum.Text = MoneyUnit.MoneyToStr(Price);
        TxtAddLittleNum.Style = TxtAddLittleNum.Style with { Color = Player.Instance.Money < Price ? Palette.Red : countColor };
        // Summed anew on each redraw, and before Total is read below, so removed clerks drop out
        // and nothing is counted twice.
        playerBossFightAll = 0;
        foreach (var (slot, item) in arrPlayerItem.Index())
        {
            // Slots from popNum upward are hidden and add nothing, matching FightingClerks, which
            // takes the same first popNum ids.
            item.Node.Active = slot < Row.popNum;
            if (item.Node.Active)
            {
                item.Init(arrPlayerInfo[slot], slot);
                playerBossFightAll += arrPlayerInfo[slot]?.fightNum ?? 0;
            }
        }

        TxtWarValue.Text = MoneyUnit.MoneyToStr(Total);
        // Against an enemy value of 1000, a total above 1150 is "di", below 850 is "gao", and 850
        // to 1150 is "zhong".
        var odds = WarInfoUIModel.Difficulty(Total, ctl.enemyFightValue);
        TxtEnemyValue.Text = Localization.Get("Text_" + odds);
        TxtEnemyValue.Style = TxtEnemyValue.Style with { Color = WarInfoUIModel.DifficultyColor(odds) };
    }

    public void OnAddLittle()
    {
        // Henchmen add a share of the clerks' value, so without a clerk they would add nothing. At
        // the maximum the tap passes silently.
        if (!HasClerk)
        {
            Refuse("Text_xiaodiwuyong");
        }
        else if (playerLittleNum < WarInfoUIModel.playerMaxLittleNum)
        {
            playerLittleNum++;
            AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
            UpdatePlayerUI();
        }
    }

    public void OnReduceLittle()
    {
        // Keeps the count from going below zero.
        if (playerLittleNum == 0)
        {
            Refuse("Text_meiyouxiaodi");
            return;
        }

        playerLittleNum--;
        AudioBridge.PlayClip(EAudioClipName.Btn_OpenUI);
        UpdatePlayerUI();
    }

    public void OnFight()
    {
        if (!HasClerk)
        {
            Refuse("Text_Meiyouyoumu");
            return;
        }

        // Read once, so the sum checked here is the sum charged below.
        var price = Price;
        if (Player.Instance.Money < price)
        {
            Refuse("Text_jinbibuzu");
            return;
        }

        // Passed by ref, so the call may change the array, and WarEntry gets it as it stands
        // afterwards.
        var chosen = FightingClerks();
        Global.Controller<WarClerkShowController>().FightFinishClerkRest(ref chosen);
        DaoChangMapView.Instance?.CloseTaskDesUI();
        DataManager.Instance.UpdateMoney(-price);
        // Taken while the panel is still open, so the fight's start doesn't depend on its state
        // after Close.
        var (id, total, henchmen) = (Row.id, Total, playerLittleNum);
        // A main task passes null for both lists, while a daily one passes its own copies of the
        // gang.
        List<int>? enemies = ctl.IsMainTask ? null : [.. ctl.listEnemyID];
        List<int>? counts = ctl.IsMainTask ? null : [.. ctl.listEnemyNum];
        Close();
        Global.Controller<BoxingCtrl>().HideWindow();
        Global.Controller<DaoChangMapController>().HideWindow();
        WarEntry.Start(id, [.. chosen], henchmen, total, enemies, counts);
        UmManager.Instance.EventDic(UmManagement.Event_DojoFight, 1);
    }

    /// <summary>The slotted clerks, in slot order.</summary>
    public int[] FightingClerks() => [.. ctl.arrFightIDInfo.Take(Row.popNum).Where(id => id != WarInfoUIController.Empty)];

    protected override void Start()
    {
        // Must be taken before the first UpdatePlayerUI at the end of this method, which uses it.
        countColor = TxtWarlittleNum.Style.Color;
        Btn(BtnAddLittle, OnAddLittle);
        Btn(BtnReduceLittle, OnReduceLittle);
        Btn(BtnFight, OnFight);
        Btn(closeBtn, CloseAudio);
        var guide = GuideModel.Instance;
        guide.ResetTf(EGuideEvent.ClickWarStart, BtnFight.Node);
        guide.ResetTf(EGuideEvent.ClickTipWarBrother, TxtWarlittleNum.Node);
        guide.ResetTf(EGuideEvent.ClickWarAddRole, arrPlayerItem[0].Node);
        Listen(EGuideEvent.ClickWarStart, _ =>
        {
            // Goes through the button's own click event instead of calling OnFight directly.
            BtnFight.Clicked.Raise();
            Global.Controller<WarCtrl>().mBaseView?.Node.Active = true;
        });
        Listen(EGuideEvent.ClickWarAddRole, _ => arrPlayerItem[0].OnSelf());
        foreach (var (slot, item) in arrEnemyItem.Index())
        {
            // The shorter list sets the limit: 3 ids with 2 counts show two cards. An id the war
            // table lacks also gives null and hides its card.
            arrEnemyInfo[slot] = slot < Math.Min(ctl.listEnemyID.Count, ctl.listEnemyNum.Count)
                ? ctl.EnemyInfo(ctl.listEnemyID[slot], ctl.listEnemyNum[slot])
                : null;
            item.Node.Active = arrEnemyInfo[slot] is not null;
            item.Init(arrEnemyInfo[slot], slot);
        }

        // The task's own combat figure, not a sum over the cards shown.
        TxtEnemyPower.Text = MoneyUnit.MoneyToStr(ctl.enemyFightValue);
        UpdatePlayerUI();
    }

    /// <summary>
    /// Takes back the three tutorial targets that Start registered, so the guide doesn't keep nodes
    /// of a closed panel.
    /// </summary>
    protected override void Destroying()
    {
        base.Destroying();
        var guide = GuideModel.Instance;
        guide.RemoveTf(EGuideEvent.ClickWarStart);
        guide.RemoveTf(EGuideEvent.ClickTipWarBrother);
        guide.RemoveTf(EGuideEvent.ClickWarAddRole);
    }

    /// <summary>
    /// Counts just the slots the task opens, by way of FightingClerks.
    /// </summary>
    private bool HasClerk => FightingClerks().Length > 0;

    private static void Refuse(string key)
    {
        UIManager.Instance.ShowTips(Localization.Get(key));
        AudioBridge.PlayClip(EAudioClipName.Eff_MergePlane);
    }
}
