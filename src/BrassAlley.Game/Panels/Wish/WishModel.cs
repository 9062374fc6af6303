namespace BrassAlley.Game.Panels;

/// <summary>The wheel's odds and prizes.</summary>
public sealed class WishModel : BaseModel
{
    public const int Slots = 6;
    public const int MostFreeSpins = 2;
    public const int SecondsPerFreeSpin = 12 * 60 * 60;

    /// <summary>The row whose weight is the jackpot's chance.</summary>
    public const int JackpotRow = 2;

    /// <summary>The customer who presents the wheel.</summary>
    public const int Host = 101;

    /// <summary>The spins that fill the expectation bar.</summary>
    public const float toatalExpectValue = 100;

    private const float PercentPerWeight = 0.01f;
    private const float BandShift = 0.03f;

    /// <summary>The chance of the last slot, the jackpot, in percent.</summary>
    public float GoldCoin35k;

    /// <summary>The prize that has been drawn and not yet paid.</summary>
    public WishData? rewardData;

    private int rollRandNum;

    // The spin is saved as spent when it starts, so its prize is saved as owed until the wheel stops.
    private OwedReward? owed;

    public static WishModel Instance => Global.Controller<WishController>().Model;

    public WishConfig config => ConfigManager.Get<WishConfig>();

    public override void DataInit() => GoldCoin35k = (config.GetInfoByID(JackpotRow)?.weight ?? 0) * PercentPerWeight;

    /// <summary>The slot whose band holds a number from 0.1 to 100.1.</summary>
    public int SlotAt(float x) => x switch
    {
        < 1 => 0,
        <= 15 => 3,
        <= 40 => 1,
        <= 50 => 2,
        <= 70 => 4,
        _ => x <= 70 + GoldCoin35k ? 5 : 0,
    };

    /// <summary>Draws a slot, whose prize is then owed.</summary>
    public int GetRandomReward()
    {
        var x = Dice.Range(0f, 100f) + 0.1f;
        Log.Info(FormattableString.Invariant($"随机数:{x}"));
        rollRandNum = SlotAt(x);
        rewardData = config.GetInfoByIndex(rollRandNum);
        owed = rewardData?.typeID switch
        {
            EReward.金币 => Player.Instance.Owe(ERewarType.gold, rewardData.value),
            EReward.声望值 => Player.Instance.Owe(ERewarType.pop, rewardData.value),
            _ => null,
        };
        return rollRandNum;
    }

    public int PrizeIndex() => rollRandNum;

    /// <summary>Counts spins on the expectation bar. Every call narrows the jackpot's band.</summary>
    public void UpdateExpectValue(int num)
    {
        Player.Instance.expectValue += num;
        WishUIView.Instance?.ShowExpectation();
        GoldCoin35k -= BandShift;
    }

    /// <summary>Pays the prize that is owed, if any, and returns it. A customer is only announced.</summary>
    public WishData? UpdatePlayerData()
    {
        if (rewardData is not { } prize)
        {
            return null;
        }

        rewardData = null;
        Player.Instance.Pay(owed);
        owed = null;
        GameManager.Instance.SaveAllData();
        return prize;
    }
}
