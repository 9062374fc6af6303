namespace BrassAlley.Game.Minigames;

public sealed class GuessShareUIView : BaseView<GuessShareUIController>
{
    public Node goRole = null!;
    public GuessShareUIController ctl = null!;
    public Node retraTalk = null!;
    public Node retraTalkStart = null!;
    public Node retraTalkFinish = null!;
    public Node retraGame = null!;
    public Node retraButton = null!;
    public Node[] arrRetraBowl = [];
    public KitAmount txtReward = null!;
    public Label txtFinishTalk = null!;
    public Label txtTip = null!;
    public Image imgRole = null!;
    public Tween?[] arrTweenBowl = new Tween?[Bowls];
    public Tween? wordTween;
    public float bowlUpInitY;
    public float bowlOpenOrCloseTime = 1.2f;
    public bool isAD;
    public int changIndex1;
    public int changindex2 = 1;
    public int resultSucessfulIndex = -1;
    public int firstFailIndex = -1;

    public KitButton btnStart = null!;
    public KitButton btnFinish = null!;
    public KitButton btnRetry = null!;
    public KitButton btnClose = null!;

    public const int Bowls = 3;

    private const float CupUp = 50;
    private const float CupDown = -50;
    private const float Pause = 0.4f;
    private const int LeastSwaps = 15;
    private const int MostSwaps = 19;
    private const float SwapStep = 0.05f;
    private const float QuickestSwap = 0.25f;
    private const float SlowestSwap = 0.4f;
    private const float SecondsPerLetter = 0.1f;

    public enum EBowlPos
    {
        middle = 1,
        up = 2,
    }

    /// <summary>The swaps still to come, for those who watch the shuffle.</summary>
    public int SwapsLeft { get; private set; }

    // The host has had his visit, so a prize that has been won is owed until it is paid or given up.
    private OwedReward? prize;

    private GuessShareUIController.GuessShareReward Reward => ctl.guessShareReward;

    public void OnLunchGame()
    {
        (retraTalk.Active, retraGame.Active, retraButton.Active) = (false, true, false);
        ArrBowlStartEffect();
        goRole.Active = false;
        UmManager.Instance.EventDic(UmManagement.Event_DicePlay, 1);
    }

    /// <summary>Shows the prize under one cup, closes the cups and starts the shuffle.</summary>
    public void ArrBowlStartEffect()
    {
        resultSucessfulIndex = Dice.Range(0, Bowls);
        foreach (var (i, bowl) in arrRetraBowl.Index())
        {
            Part(bowl, EBowlPos.middle).Active = i == resultSucessfulIndex;
        }

        MoveCups(CupUp);
        changIndex1 = resultSucessfulIndex;
        changindex2 = Other(changindex2);
        Later(bowlOpenOrCloseTime + Pause, () =>
        {
            MoveCups(CupDown);
            Later(bowlOpenOrCloseTime + Pause, () => BowlChangeMiddlePos(Dice.Range(LeastSwaps, MostSwaps + 1)));
        });
    }

    /// <summary>One swap of two bowls, and the next once both have arrived; the last swaps are the quickest.</summary>
    public void BowlChangeMiddlePos(int n)
    {
        SwapsLeft = Math.Max(n, 0);
        if (n <= 0)
        {
            Log.Info("结束！");
            SetClickable(_ => true);
            return;
        }

        n--;
        var seconds = Math.Clamp(n * SwapStep, QuickestSwap, SlowestSwap);
        var (a, b) = (arrRetraBowl[changIndex1], arrRetraBowl[changindex2]);
        var (fromA, fromB) = (a.Rect.Offset, b.Rect.Offset);
        StopTweens();
        arrTweenBowl[changIndex1] = a.SlideTo(fromA with { X = fromB.X }, seconds, Ease.InOutSine);
        arrTweenBowl[changindex2] = b.SlideTo(fromB with { X = fromA.X }, seconds, Ease.InOutSine).OnComplete(() => BowlChangeMiddlePos(n));
        if (Dice.Value > 0.5f)
        {
            changIndex1 = Pick(changindex2);
        }
        else
        {
            changindex2 = Pick(changIndex1);
        }
    }

    public void OnClickBlow(int index)
    {
        MoveCup(index, CupUp);
        SetClickable(_ => false);
        txtTip.Node.Active = false;
        var prize = Part(arrRetraBowl[index], EBowlPos.middle);
        if (isAD || index == resultSucessfulIndex)
        {
            OweWinnings();
        }

        if (isAD)
        {
            prize.Active = true;
            Later(bowlOpenOrCloseTime + Pause, EndSucessfulGame);
            return;
        }

        prize.Active = index == resultSucessfulIndex;
        Later(bowlOpenOrCloseTime + Pause, () =>
        {
            firstFailIndex = index;
            if (index == resultSucessfulIndex)
            {
                EndSucessfulGame();
            }
            else
            {
                EndFailGame();
            }
        });
    }

    public void EndFailGame()
    {
        retraButton.Active = true;
        SetClickable(_ => false);
    }

    /// <summary>The advert for a second pick, which the host lets win.</summary>
    public void OnSetAgain()
    {
        UmManager.Instance.Event(UmManagement.Event_PembrelSeeAD);
        SDKManager.Instance.ShowRewardAd(UmManagement.Event_PembrelSeeAD, wasWatched =>
        {
            // The advert may end after the game was closed.
            if (!IsAlive)
            {
                return;
            }

            if (wasWatched)
            {
                UmManager.Instance.EventDic(UmManagement.Event_DicePlayADSucceed, 1);
            }

            UmManager.Instance.Event(UmManagement.Event_PembrelSeeADSuccess);

            // The second pick always wins, so what the advert or the ticket bought is the prize: owed from now, it is
            // saved with the spent ticket, and a crash before the pick pays it at the next start.
            OweWinnings();
            retraButton.Active = false;
            SetClickable(i => i != firstFailIndex);
            isAD = true;
            txtTip.Node.Active = true;
            txtTip.Text = Localization.Get("Text_ChooseCup");
        });
    }

    public void EndSucessfulGame()
    {
        OweWinnings();
        SetClickable(_ => false);
        (retraTalk.Active, retraTalkStart.Active, retraTalkFinish.Active) = (true, false, true);
        (retraButton.Active, retraGame.Active, goRole.Active) = (false, false, true);
        txtFinishTalk.Text = "";
        wordTween = txtFinishTalk.Type(FinishTalk, FinishTalk.Length * SecondsPerLetter);
    }

    /// <summary>The thanks button: the whole speech, then the prize.</summary>
    public void OnFinishTalk()
    {
        wordTween?.Kill();
        txtFinishTalk.Text = FinishTalk;
        var paid = Player.Instance.Pay(prize);
        OnClose();
        if (!paid)
        {
            return;
        }

        var (type, amount) = Reward;

        // Written as the prize was shown. Chinese runs the amount into its unit; English needs a space between them.
        var unit = type == GuessShareUIController.Reputation ? "Text_Influence" : "Text_Money";
        var space = Localization.language == Localization.En ? " " : "";
        UIManager.Instance.ShowTips(Localization.Get("Text_Gain") + MoneyUnit.MoneyToStr(amount) + space + Localization.Get(unit));
    }

    /// <summary>The cross gives up a prize that has been won; only the thanks pay it.</summary>
    public void OnThankClose()
    {
        Player.Instance.Forgo(prize);
        OnClose();
    }

    /// <summary>Closes the game, whatever it was doing, and sends the host away.</summary>
    public void OnClose()
    {
        StopTweens();
        StopRoutines();
        Close();
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, ctl.id);
    }

    // The prize shows under the cup as it is lifted, and is owed from then: a quit pays it, and so does the start after a crash.
    private void OweWinnings()
    {
        var (type, amount) = Reward;
        prize ??= Player.Instance.Owe(type == GuessShareUIController.Reputation ? ERewarType.pop : ERewarType.gold, amount);
    }

    protected override void Wake()
    {
        base.Wake();
        bowlUpInitY = 60;
    }

    protected override void Start()
    {
        ctl = Controller;
        (goRole.Active, retraTalk.Active, retraTalkStart.Active) = (true, true, true);
        (retraTalkFinish.Active, retraGame.Active, retraButton.Active) = (false, false, false);
        wordTween = null;
        imgRole.Sprite = Portraits.OfCustomer(ctl.id);
        StopTweens();
        SetClickable(_ => false);
        isAD = false;
        var icon = ctl.guessShareReward.type == GuessShareUIController.Reputation ? KitIcons.Reputation : KitIcons.Gold;
        txtReward.Icon.Sprite = icon;
        txtReward.Text = MoneyUnit.MoneyToStr(Reward.number);
        foreach (var (i, bowl) in arrRetraBowl.Index())
        {
            Part(bowl, EBowlPos.middle).Require<Image>().Sprite = icon;
            Btn(bowl.Require<Button>(), () => OnClickBlow(i));
        }

        Btn(btnStart, OnLunchGame);
        Btn(btnFinish, OnFinishTalk);
        Btn(btnRetry, OnSetAgain);
        Btn(btnClose, OnThankClose);
    }

    private static string FinishTalk => Localization.Get("Text_TakeTheReward");

    private static Node Part(Node bowl, EBowlPos part) => bowl.Children[(int)part];

    private static int Pick(int besides) => Dice.Pick([.. Enumerable.Range(0, Bowls).Where(i => i != besides)]);

    private int Other(int previous) => Pick(previous);

    private void MoveCups(float y)
    {
        StopTweens();
        for (var i = 0; i < Bowls; i++)
        {
            MoveCup(i, y);
        }
    }

    private void MoveCup(int index, float y)
    {
        var cup = Part(arrRetraBowl[index], EBowlPos.up);
        arrTweenBowl[index] = cup.SlideTo(cup.Rect.Offset with { Y = y }, bowlOpenOrCloseTime, Ease.OutQuad);
    }

    private void StopTweens()
    {
        foreach (var tween in arrTweenBowl)
        {
            tween?.Kill();
        }

        Array.Clear(arrTweenBowl);
    }

    /// <summary>Waits on the view itself, so that nothing reaches it once it has closed.</summary>
    private void Later(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    private void SetClickable(Func<int, bool> clickable)
    {
        foreach (var (i, bowl) in arrRetraBowl.Index())
        {
            bowl.Require<Button>().Interactable = clickable(i);
        }
    }
}
