namespace BrassAlley.Game.Data;

// A currency changes only while the main screen exists. Every change is saved with the frame that makes it: a price, so
// that whatever it buys is never saved without it, and a gain, so that a crash loses no claim or harvest. The one
// exception is what the player picks up from the venue's floor, coin by coin: the timed save keeps that, since a save for
// every coin would cost a frame's time again and again.
public sealed partial class DataManager
{
    private const float CountUpSeconds = 1.5f;
    private const int FlyingIcons = 6;

    /// <summary>Adds or takes gold, and saves. An overdraft leaves none.</summary>
    public void UpdateMoney(double addMoney) => ChangeMoney(addMoney, savesAtOnce: true);

    /// <summary>Adds gold picked up from the venue's floor, which the next timed save keeps.</summary>
    public void PickUpMoney(double amount) => ChangeMoney(amount, savesAtOnce: false);

    /// <summary>Adds or takes reputation, which has no lower bound, and saves.</summary>
    public void UpdateReputation(int reputation) => ChangeReputation(reputation, savesAtOnce: true);

    /// <summary>Adds reputation picked up from the venue's floor, which the next timed save keeps.</summary>
    public void PickUpReputation(int amount) => ChangeReputation(amount, savesAtOnce: false);

    /// <summary>Pays a reward in gold: a large one may go through the window that offers to double it.</summary>
    public void AddMoney(double money, string whichOneAdd, Vector3 position)
    {
        if (!MainUI.instance.Exists())
        {
            return;
        }

        if (money > DoublingOffer.Threshold && ShowRevenViewRule())
        {
            RevenueController.Instance.Offer(money, whichOneAdd);
            return;
        }

        UpdateMoney(money);
        EffectManager.Instance.GetFlutterEffect(position, FlyingIcons, itemType.gold);
    }

    /// <summary>Whether this large reward gets the offer to double it. Asking counts towards the next answer.</summary>
    public bool ShowRevenViewRule() =>
        DoublingOffer.IsDue(player.AdShowRule, ConfigManager.Get<GameInfoConfig>().taskAdProbability);

    /// <summary>Adds or takes diamonds. An overdraft is refused.</summary>
    public void UpdateDiamond(int addDiamond, Vector3? position = null)
    {
        if (!MainUI.instance.Exists())
        {
            return;
        }

        var old = player.diamondNum;
        if (old + addDiamond < 0)
        {
            Log.Info("钻石数量不足");
            return;
        }

        player.diamondNum += addDiamond;
        SaveIfChanged(addDiamond);
        CountUp(Currency.Diamonds, old, player.diamondNum);
        if (addDiamond > 0 && position is { } from)
        {
            EffectManager.Instance.GetFlutterEffect(from, FlyingIcons, itemType.diamond);
        }
    }

    /// <summary>Adds or takes the second currency. An overdraft is refused, and the player told.</summary>
    public void UpdateCannabis(double addCannabis)
    {
        if (!MainUI.instance.Exists() || !IsCanEnoughCannabis(-addCannabis))
        {
            return;
        }

        var old = player.TotalCannabiisNum;
        player.TotalCannabiisNum += addCannabis;
        SaveIfChanged(addCannabis);
        CountUp(Currency.Cannabis, old, player.TotalCannabiisNum);
        Global.Events.DispatchEvent(EGameEvent.UpdateCannabis, player.TotalCannabiisNum);
        Log.Info("  ========>>>>>>UpdateCannabis");
    }

    /// <summary>Whether the player has that much gold. If not, a tip says so.</summary>
    public bool IsCanEnoughMoney(double cost)
    {
        if (cost > player.Money)
        {
            ShowTip("Text_NotEnoughMoney");
            return false;
        }

        return true;
    }

    /// <summary>Whether the player has that much of the second currency. If not, a tip says so.</summary>
    public bool IsCanEnoughCannabis(double cost)
    {
        if (cost <= player.TotalCannabiisNum)
        {
            return true;
        }

        if (!player.HasOpenGarden)
        {
            UIManager.Instance.ClearView();
            Global.Controller<GardenController>().OpenWindow();
        }

        ShowTip("Text_NotEnoughTobacco");
        return false;
    }

    /// <param name="cost">The change, so negative for a price.</param>
    public bool IsCanEnoughReputation(double cost) => player.PoP + cost >= 0;

    private void ChangeMoney(double change, bool savesAtOnce)
    {
        if (!MainUI.instance.Exists())
        {
            return;
        }

        var old = player.Money;
        player.Money = old + change > 0 ? old + change : 0;
        if (savesAtOnce)
        {
            SaveIfChanged(change);
        }

        CountUp(Currency.Money, old, player.Money);
        Global.Events.DispatchEvent(EGameEvent.UpdateMoney, player.Money);
        if (change > 0)
        {
            Global.Events.DispatchEvent(EGameEvent.AddMoney, (int)change);
        }
    }

    private void ChangeReputation(int change, bool savesAtOnce)
    {
        if (!MainUI.instance.Exists())
        {
            return;
        }

        var old = player.PoP;
        player.PoP += change;
        if (savesAtOnce)
        {
            SaveIfChanged(change);
        }

        foreach (var milestone in ReputationMilestones.ReachedBy(player.PoP))
        {
            UmManager.Instance.EventFrist(milestone);
        }

        Global.Events.DispatchEvent(EGameEvent.AddReputation, player.PoP);
        TaskUIModel.Instance.SendEvent(AchieveType.影响力, change);
        CountUp(Currency.Reputation, old, player.PoP).OnComplete(() => SendRankData(RankType.声望));
    }

    private void SaveIfChanged(double change)
    {
        if (change != 0)
        {
            player.SavePlayerData();
        }
    }

    private static void ShowTip(string key) => UIManager.Instance.ShowTips(Localization.Get(key));

    // Tweens advance in the order of their making, so of two that overlap the later one is seen.
    private Tween CountUp(Currency currency, double from, double to) =>
        Tween.Of(this, () => from, to, (a, b, t) => double.Lerp(a, b, t), currency.Show, CountUpSeconds, Ease.OutQuad);

    /// <summary>The counters that show one currency.</summary>
    private sealed class Currency(Action<MainUI, double> showInVenue, Action<BoxingView, double> showInDojo)
    {
        public static readonly Currency Money = new((ui, n) => ui.UpdateMoney(n), (ui, n) => ui.UpdateMoney(n));
        public static readonly Currency Diamonds = new((ui, n) => ui.UpdateDiamond(n), (ui, n) => ui.UpdateDiamond(n));
        public static readonly Currency Cannabis = new((ui, n) => ui.UpdateCannabis(n), (ui, n) => ui.UpdateCannabis(n));
        public static readonly Currency Reputation = new((ui, n) => ui.UpdatePoP(n), (ui, n) => ui.UpdatePoP(n));

        public void Show(double amount)
        {
            if (MainUI.instance.OrNull() is { } venue)
            {
                showInVenue(venue, amount);
            }

            if (BoxingView.instance.OrNull() is { } dojo)
            {
                showInDojo(dojo, amount);
            }
        }
    }
}
