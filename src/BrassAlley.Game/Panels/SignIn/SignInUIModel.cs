namespace BrassAlley.Game.Panels;

/// <summary>The calendar: which day it is, what each day gives, and how much of today has been taken.</summary>
public sealed class SignInUIModel : BaseModel
{
    public const int Days = 7;

    /// <summary>The customers who come on the third and the seventh day of the first week.</summary>
    public const int morivessaID = 18, talinoraID = 29;

    public const int GoldRow = 0, ReputationRow = 1, HempRow = 7, GiftRow = 8;

    private const int ShortBoostRow = 2, LongBoostRow = 3, FirstCustomerRow = 5, SecondCustomerRow = 6;
    private const int ToffeeTin = 100, Bouquet = 101, TeaSet = 102, GoldenBullet = 103;
    private const int ThirdDay = 2;

    public static SignInUIModel Instance => Global.Controller<SignInUIController>().Model;

    public SignInConfig config => ConfigManager.Get<SignInConfig>();

    public SignInLocalData objSignInLocalData => Player.Instance.objSignInLocalData;

    public DailyBonus Bonus { get; } = new();

    /// <summary>The index of today's tile.</summary>
    public int haveToReceiveDay => objSignInLocalData.haveToReceiveDay;

    public ESignInGetType type => objSignInLocalData.type;

    /// <summary>Whether the calendar is in its first week.</summary>
    public bool isFirstWeekend => objSignInLocalData.isFirstWeekend;

    private static long Today => CommonFunction.Instance.DateTimeToUnixTimestamp(Clock.Now.Date);

    /// <summary>The two boost rows in random order.</summary>
    public static (int First, int Second) getRandomRemoveData() =>
        Dice.Range(0, 2) == 0 ? (ShortBoostRow, LongBoostRow) : (LongBoostRow, ShortBoostRow);

    /// <summary>The gold of a later week's day, which grows with the venue.</summary>
    public static int GetCurrentGold(int index) =>
        (int)Math.Max(1, Player.Instance.GiveRewards) * index switch { 0 => 40, 3 => 50, _ => 0 };

    public double GetCurrentHEMP() => Math.Max(Player.Instance.PoP, Row(HempRow).number);

    /// <summary>Moves on by one tile on a new day, but only past a day that was taken.</summary>
    public void Init()
    {
        var calendar = objSignInLocalData;
        if (calendar.signInTime == Today)
        {
            return;
        }

        Player.Instance.AdShowRule.id = Player.Instance.AdShowRule.num = 0;
        if (type == ESignInGetType.Single)
        {
            return;
        }

        calendar.type = ESignInGetType.Single;
        if (++calendar.haveToReceiveDay >= Days)
        {
            (calendar.isFirstWeekend, calendar.haveToReceiveDay) = (false, 0);
            (calendar.secondWeekendFifthIndex, calendar.secondWeekendSecondIndex) = getRandomRemoveData();
            calendar.secondWeekendRandomBuff = Dice.Pick([ToffeeTin, Bouquet, TeaSet]);
        }

        GameManager.Instance.SaveAllData();
    }

    public void ShowBadge() => Player.Instance.SetRedDotData(RedDotType.SignIn, type != ESignInGetType.Finish);

    /// <summary>Notes today as the day of the last free take.</summary>
    public void SetSignCurrrent() => objSignInLocalData.signInTime = Today;

    /// <summary>Whether a tile brings a customer, who cannot be doubled.</summary>
    public bool IsCustomerDay(int index) => isFirstWeekend && index is ThirdDay or Days - 1;

    /// <summary>Marks the free take as made.</summary>
    public void SignIn()
    {
        if (haveToReceiveDay == ThirdDay)
        {
            UmManager.Instance.Event(UmManagement.Event_SecondSignIn);
        }

        objSignInLocalData.type = IsCustomerDay(haveToReceiveDay) ? ESignInGetType.Finish : ESignInGetType.Double;
        SetSignCurrrent();
        ShowBadge();
    }

    /// <summary>Marks the doubled take as made. An advert that ran past midnight leaves the new day alone.</summary>
    public void FinishDay()
    {
        if (type == ESignInGetType.Double)
        {
            objSignInLocalData.type = ESignInGetType.Finish;
            ShowBadge();
        }
    }

    public SignInData GetDataByIndexIsFirst(int index) => index switch
    {
        0 => Row(GoldRow) with { number = 1000 },
        1 => Row(ReputationRow) with { number = 100 },
        2 => Row(FirstCustomerRow),
        3 => Gift(Bouquet),
        4 => Row(GoldRow) with { number = 50_000 },
        5 => Row(ShortBoostRow),
        _ => Row(SecondCustomerRow),
    };

    public SignInData GetDataByIndexSecond(int index) => index switch
    {
        0 or 3 => Row(GoldRow) with { number = GetCurrentGold(index) },
        1 => Row(objSignInLocalData.secondWeekendSecondIndex),
        2 => Gift(objSignInLocalData.secondWeekendRandomBuff),
        4 => Row(ReputationRow) with { number = 150 },
        5 => Row(objSignInLocalData.secondWeekendFifthIndex),
        6 => Gift(GoldenBullet),
        _ => Row(SecondCustomerRow),
    };

    private static SignInData Gift(int id)
    {
        var gift = ConfigManager.Get<FavorDegreeConfig>().GetInfoByID(id) ?? throw new InvalidDataException($"There is no gift {id}.");
        return new() { id = GiftRow, type = ESignInType.LikeProp, number = id, name = gift.Name, imgPath = gift.IconPath.Replace('|', '/') };
    }

    private SignInData Row(int id)
    {
        var row = config.GetSignInData(id) ?? throw new InvalidDataException($"There is no sign-in row {id}.");
        return row with { name = Localization.WithLineBreaks(row.name), describe = Localization.WithLineBreaks(row.describe) };
    }
}
