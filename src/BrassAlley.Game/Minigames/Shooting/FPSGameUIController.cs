namespace BrassAlley.Game.Minigames;

/// <summary>The raider's demand: fight his gang, or pay him to go.</summary>
public sealed class FPSGameUIController() : BaseController<FPSGameUIView>(nameof(FPSGameUIView), FpsTemplates.DemandPath);

public sealed class FPSGameUIView : BaseView
{
    /// <summary>The raider's row of the special guests.</summary>
    public const int RaiderId = VisitorIds.Henchman;

    public KitButton closeBtn = null!;
    public KitButton battleBtn = null!;
    public KitAmount Pricetext = null!;

    /// <summary>What sending him away costs, as a loss.</summary>
    public double price;

    private const double LeastPrice = 1000;
    private const double PriceInRewards = 3;

    private static Player Player => Player.Instance;

    /// <summary>The fight button.</summary>
    public void OpenBattleView()
    {
        if (!Player.isFistFPSBattle)
        {
            Player.isFistFPSBattle = true;
            GameManager.Instance.SaveAllData();
        }

        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        if (BattleMgr.Ins is { } existing)
        {
            existing.Node.Active = true;
        }
        else
        {
            // The street stands at the scene's top, clear of the canvases and their scale.
            MyTools.LoadBattlePrefab(BattleMgr.TemplateName, null);
        }

        Global.Controller<BattleCtrl>().OpenWindow();
        UmManager.Instance.Event(UmManagement.Event_FpsPlayNum);
        BattleMgr.Ins!.init();
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, RaiderId);
        Close();
    }

    /// <summary>The decline button: he takes the price, or all there is.</summary>
    public void CloseFunc()
    {
        if (!Player.isFistFPSNoBattle)
        {
            Player.isFistFPSNoBattle = true;
            GameManager.Instance.SaveAllData();
        }

        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        string tip;
        if (Player.Money >= -price)
        {
            DataManager.Instance.UpdateMoney(price);
            tip = Localization.Format(LanguageConfigData.txt_kouchujinbi, CommonFunction.Instance.num2string(-price));
        }
        else
        {
            tip = Localization.Format(LanguageConfigData.txt_jinbibuzuk, CommonFunction.Instance.num2string(Player.Money));
            DataManager.Instance.UpdateMoney(-Player.Money);
        }

        UIManager.Instance.ShowTips(tip);
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, RaiderId);
        Close();
    }

    protected override void Wake()
    {
        base.Wake();
        price = Math.Min(-LeastPrice, -PriceInRewards * Player.GiveRewards);
    }

    protected override void Start()
    {
        Btn(closeBtn, CloseFunc);
        Btn(battleBtn, OpenBattleView);
        Pricetext.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}", price);
    }
}
