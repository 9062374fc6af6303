namespace BrassAlley.Game.Panels;

/// <summary>The godfather's chain of goals, which leads through the venue's growth one purchase at a time.</summary>
public sealed partial class GodfatherController()
    : BaseController<GodfatherView, GodfatherModel>(nameof(GodfatherView), GodfatherTemplate.Path)
{
    /// <summary>Of the claims since the game was started, the first and every fifth after it can be multiplied.</summary>
    private const int ClaimsPerOffer = 5;

    private const int OfferMultiplier = 5;
    private const int ReportedLevel = 10;
    private const int InvitationLevel = 19;
    private const int FewestCoins = 5, MostCoins = 11;

    private static readonly EGameEvent[] ProgressEvents =
        [EGameEvent.OpenGarden, EGameEvent.AddReputation, EGameEvent.UnlockFood, EGameEvent.UpgradeFood];

    public void Init()
    {
        BuildChain();
        SetHotTip();
        Global.Events.AddEvent(EGameEvent.BuyFurniture, OnBuyFurniture);
        Array.ForEach(ProgressEvents, progress => Global.Events.AddEvent(progress, OnProgress));
    }

    /// <summary>Pays for the current goal, if it is met, and moves on to the next.</summary>
    /// <param name="position">Where the coins fly from.</param>
    public void ReceiveCurrentGodReward(Vector3 position)
    {
        if (!CanClaim)
        {
            return;
        }

        var (level, gold) = (Model.TaskCurrentLevel, Model.TaskCurrentRewardGold);
        if (level == ReportedLevel)
        {
            UmManager.Instance.Event(UmManagement.Event_FinshGFGuide10);
        }
        else if (level == InvitationLevel)
        {
            BaseView.Clone(JoinUIWidget.TemplatePath, Global.Inst.mUIRoot);
        }

        if (Model.index++ % ClaimsPerOffer == 0 && level != InvitationLevel)
        {
            RevenueController.Instance.Offer(gold, UmManagement.Event_GodFatherADSucceed, OfferMultiplier);
            UmManager.Instance.Event(UmManagement.Event_GodFatherADOnclick);
        }
        else
        {
            EffectManager.Instance.GetFlutterEffect(position, Dice.Range(FewestCoins, MostCoins + 1), itemType.gold);
            DataManager.Instance.UpdateMoney(gold);
        }

        Model.Advance(IsGradenTask(GetCurrentGodTask()));
    }

    /// <summary>Refreshes the badge and the main screen's task line.</summary>
    public void SetHotTip()
    {
        Player.SetRedDotData(RedDotType.godfather, CanClaim);
        MainUI.instance?.RefreshTaskTip();
    }

    /// <summary>Opens the shop that sells the current goal, at its row.</summary>
    public void JumpTaskHandle()
    {
        var task = GetCurrentGodTask();
        if (task.type == EGodTaskType.Build)
        {
            Global.Controller<FitController>().OpenWindow()?.SetY(task.oldID);
        }
        else if (task.type == EGodTaskType.Gun && Global.Controller<MenuController>().OpenWindow() is { } menu)
        {
            // The menu lists the owned guns first, so a gun's place in it need not be its id.
            menu.SetFitPos(MenuModel.Instance.allMenuData.FindIndex(gun => gun.id == task.oldID) + 1);
        }
    }

    private void OnProgress(object[] args) => SetHotTip();

    // The reward scale is the sum over every level bought, not over the current ones.
    private void OnBuyFurniture(object[] args)
    {
        SetHotTip();
        Player.GiveRewards += Decorations.GetDecorationData(args.Int(0))?.GetSkillDataValue(DecorationSkill.BaseIncome) ?? 0;
    }
}
