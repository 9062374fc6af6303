namespace BrassAlley.Game.Minigames;

/// <summary>What the fight won or lost, paid when the player confirms.</summary>
public sealed class FpsResultController() : BaseController<FpsResultView, FpsResultModel>(nameof(FpsResultView), FpsTemplates.ResultPath)
{
    public FpsResultView? view;

    public override FpsResultView? OpenWindow() => view = base.OpenWindow();
}

public sealed class FpsResultModel : BaseModel
{
    public const int WonReputation = 200;

    public List<ToolsData> rewardData = [];

    /// <summary>The gold that a win pays.</summary>
    public double num1;

    /// <summary>The gold that a loss costs, as a loss.</summary>
    public double num2;

    private const double Least = 1000;
    private const double WinInRewards = 5;
    private const double LossInRewards = 2;

    public static FpsResultModel Instance => Global.Controller<FpsResultController>().Model;

    /// <summary>
    /// The win's gold and reputation, owed from the moment the street is cleared: the raider's visit was saved as used when he
    /// came, so a quit or a crash before the result is paid must not lose it.
    /// </summary>
    public OwedReward[] Owed { get; private set; } = [];

    public void InitRewardData()
    {
        var rewards = Player.Instance.GiveRewards;
        num1 = Math.Max(Least, WinInRewards * rewards);
        num2 = Math.Min(-Least, -LossInRewards * rewards);
    }

    /// <summary>Fixes the figures as the fight ends, and owes a win at once. A win still owed from before is paid first.</summary>
    public void Decide(bool won)
    {
        PayWin();
        InitRewardData();
        if (won)
        {
            var player = Player.Instance;
            Owed = [player.Owe(ERewarType.gold, num1), player.Owe(ERewarType.pop, WonReputation)];
        }
    }

    /// <summary>Pays what a win owes, unless a quit has paid it already.</summary>
    public void PayWin()
    {
        foreach (var reward in Owed)
        {
            Player.Instance.Pay(reward);
        }

        Owed = [];
    }
}

public sealed class FpsResultView : BaseView<FpsResultController>
{
    public KitAmount successMoneyNum = null!;
    public KitAmount successPresideNum = null!;
    public KitAmount failNum = null!;
    public KitButton confirmBtn = null!;
    public Node successNode = null!;
    public Node failNode = null!;

    private const int FlyingIcons = 6;

    private bool settled;
    private const float FlyingSpeed = 15;

    public static FpsResultView? Instance => Global.Controller<FpsResultController>().View;

    private static FpsResultModel Model => FpsResultModel.Instance;

    public void InitUI()
    {
        // The figures were fixed as the fight ended; a result opened without a fight works them out.
        if (Model.Owed.Length == 0)
        {
            Model.InitRewardData();
        }

        var won = Player.Instance.IsPassFps;
        (successNode.Active, failNode.Active) = (won, !won);
        var invariant = System.Globalization.CultureInfo.InvariantCulture;
        successMoneyNum.Text = string.Format(invariant, "+{0}", Model.num1);
        successPresideNum.Text = string.Format(invariant, "+{0}", FpsResultModel.WonReputation);
        failNum.Text = string.Format(invariant, "{0}", Model.num2);
    }

    public void ConfirmFunc()
    {
        if (!Settle())
        {
            return;
        }

        var from = confirmBtn.Node.Position;
        if (Player.Instance.IsPassFps)
        {
            EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.popularity, FlyingSpeed);
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Eff_FlyGolds);
            EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.gold, FlyingSpeed);
        }
        else
        {
            AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_Backwards);
        }

        Close();
    }

    // Leaving the game with the result still open settles it as the button would: a loss is taken, and a win that the quit
    // has not paid already is paid.
    protected override void Quitting()
    {
        if (Settle())
        {
            GameManager.Instance.SaveAllData();
        }
    }

    /// <summary>Pays the win or takes the loss, once; false when it was done already.</summary>
    private bool Settle()
    {
        if (settled)
        {
            return false;
        }

        settled = true;
        if (Player.Instance.IsPassFps)
        {
            Model.PayWin();
        }
        else
        {
            DataManager.Instance.UpdateMoney(Model.num2);
        }

        return true;
    }

    protected override void Start()
    {
        Btn(confirmBtn, ConfirmFunc);
        AudioBridge.PlayClip(EScene.Main, EAudioClipName.Btn_OpenUI);
        InitUI();
    }
}
