using System.Text.Json.Serialization;

namespace BrassAlley.Game.Data;

/// <summary>
/// Everything that is saved of the player, with its new-game values. Field names and their order are the saved keys.
/// A field without a summary is only carried from save to save.
/// </summary>
public record PlayerSaveData
{
    public const int StageSlots = 6;
    public const int StudySlots = 4;
    public const int SouvenirGroups = 15;
    public const int DispatchSlots = 4;
    private const int SignInDays = 7;

    /// <summary>The local midnight of the last day on which the game started, in seconds.</summary>
    public long LastOnlineTime;

    /// <summary>Seconds of uninterrupted active play.</summary>
    public float continueOnlineTimeSec;

    /// <summary>The ids of the day's featured guns.</summary>
    public int[] ArrEveryGunID = [];

    /// <summary>How often timed visitor 10 may still come today.</summary>
    public int roleOutNum10;

    /// <summary>How often timed visitor 15 may still come today.</summary>
    public int roleOutNum15;

    /// <summary>Whether featured guns are active.</summary>
    public bool IsOpenEveryGun;

    /// <summary>When the featured guns were last drawn.</summary>
    public long EveryGunTime;

    public long DebtLastTime;

    /// <summary>Whether the shooting fight has been passed.</summary>
    public bool IsPassFps;

    /// <summary>Whether the gun menu has ever been opened.</summary>
    public bool isGun;

    /// <summary>Raised by the daily reset; the dojo map lowers it when it draws new tasks.</summary>
    public bool isTomorrow;

    /// <summary>"First advert of today": raised by the daily reset.</summary>
    public bool isTodayFristAD = true;

    /// <summary>Cleared when a start falls on a new UTC day.</summary>
    public int FirstEnter;

    /// <summary>Whether the first-load usage event is still to be sent.</summary>
    public bool IsFirstEnter = true;

    public int dailyNum;
    public List<int> selectMinerID = [0, 0, 0, 0];

    /// <summary>The step of the main-task guidance.</summary>
    public int newGuideStep = 1;

    /// <summary>The optional tutorial chains that are done.</summary>
    public List<int> nonMandatorys = [];

    /// <summary>Whether the forced tutorial is done.</summary>
    public bool guideFinish;

    /// <summary>The current tutorial step.</summary>
    public int guideId = 1;

    /// <summary>The first id of the optional chain that was on screen, to pick up after a restart; 0 for none.</summary>
    public int chainOnScreen;

    /// <summary>The once-only usage events that have been sent.</summary>
    public List<string> umFristEventList = [];

    /// <summary>The counted usage events.</summary>
    public List<UmEventData> umEventList = [];

    public int energyCellPoints = 1;
    public long lastQuitTime;

    /// <summary>The first start, in UTC seconds.</summary>
    public long starTime;

    /// <summary>The UTC day of the year of the last save.</summary>
    public int lastQuitDay;

    public int experience;
    public double battleBossMoney;
    public int gem = 50;
    public int mapTotalLayer;
    public FightIngcapacityData totalfight = new();

    /// <summary>The badges.</summary>
    public List<RedDotData> RedDotDatas = [];

    /// <summary>The doubling window's unconditional showings (id) and misses in a row (num).</summary>
    public ToolsData AdShowRule = new();

    public bool isGetRewardChenckPoint;
    public bool isAchieveLevel;

    /// <summary>How full the fever meter is.</summary>
    public int feverprogress;

    /// <summary>Whether fever mode is running.</summary>
    [JsonPropertyName("isplayfever")]
    public bool isPlayfever;

    public int _level = 1;
    public double DHB;

    /// <summary>The position of the current debt.</summary>
    public int debtIdx;

    /// <summary>The state of the debt collection.</summary>
    public bool isGetDebt;

    /// <summary>Gold.</summary>
    public double totalMoney;

    /// <summary>The unit by which the cash box and most rewards scale.</summary>
    public double GiveRewards = 10;

    /// <summary>The money waiting in the cash box.</summary>
    public double cashBoxTemp;

    /// <summary>The wish draw's expectation counter.</summary>
    public int expectValue;

    /// <summary>Setting: show the result when a contest ends.</summary>
    public bool IsOn_Select = true;

    /// <summary>Setting: sound.</summary>
    public bool IsOn_Audio = true;

    /// <summary>When the shop's daily free gift was last taken.</summary>
    public long everyADFreeGetTime;

    /// <summary>Free flyer refills left.</summary>
    public int flyersFreeAdCount;

    /// <summary>Tickets that skip an advert.</summary>
    public int ADFreeJumpCout;

    /// <summary>The customers to mark as new.</summary>
    [JsonPropertyName("guideShowNewID")]
    public List<int> listGuideShowNewID = [];

    /// <summary>Flyers in stock.</summary>
    public int flyersCurrentNum = 10;

    public int LastFlyersRecoverLimitTime = 40;

    /// <summary>The storefront level.</summary>
    public int shopLevel;

    /// <summary>The step of the godfather's chain.</summary>
    public int godFatherTaskLevel;

    /// <summary>Diamonds.</summary>
    public int diamondNum;

    /// <summary>The name on the leaderboards; empty until chosen.</summary>
    public string rankName = "";

    /// <summary>Whether the first full-fever tip has been shown.</summary>
    public bool isFistFever;

    /// <summary>The shooting fight's first-visit flag.</summary>
    public bool isFistFPSNoBattle;

    /// <summary>The shooting fight's first-battle flag.</summary>
    public bool isFistFPSBattle;

    /// <summary>The step of the godfather's garden chain.</summary>
    public int godFatherGradenTaskLevel;

    /// <summary>The seven-day sign-in.</summary>
    public SignInLocalData objSignInLocalData = new();

    /// <summary>The automatic boosts.</summary>
    public AutoADLocalData objAutoADLocalData = new();

    /// <summary>The timed advert boosts.</summary>
    public DynamicADLocalData objDynamicADLocalData = new();

    /// <summary>The clerk in each stage slot; 0 for none.</summary>
    public int[] arrOnStageClerk = new int[StageSlots];

    /// <summary>The clerk in each of the dojo's study slots; 0 for none.</summary>
    public int[] arrClerkStudy = new int[StudySlots];

    /// <summary>Which souvenir groups are unlocked.</summary>
    public bool[] listSouvenirsOpen = new bool[SouvenirGroups];

    /// <summary>Free wish draws left.</summary>
    public int freeTimes = 2;

    /// <summary>
    /// The last quit in local-clock seconds. The time away counts from it only in a save from before the saves stamped
    /// <see cref="lastSaveTime"/>.
    /// </summary>
    public long lastPlayerTime;

    /// <summary>
    /// The time of the last save, in local-clock seconds, stamped by every save once the start has paid for the time away
    /// before it: the last moment that the game is known to have run, from which the next start counts the time away.
    /// </summary>
    public long lastSaveTime;

    public double reputation;
    public double StrengthCD = 600;
    public int OpenNewMapNum = 1;

    /// <summary>Reputation.</summary>
    public double PopularityNum;

    public bool canCountDown;

    /// <summary>Whether the garden has been opened.</summary>
    public bool HasOpenGarden;

    /// <summary>Whether the garden may be opened.</summary>
    public bool CanOpenGarden;

    /// <summary>Dispatch rewards waiting.</summary>
    public int DisPathCanGetNum;

    /// <summary>The gift codes that have been redeemed.</summary>
    public List<string> mRedemptionCode = [];

    /// <summary>The best income of one chart window.</summary>
    public int highestMoney;

    public int layer;
    public bool IsCountdown;

    /// <summary>The cash box's capacity.</summary>
    public double MaxRewardsNum = 10000;

    public int luckyTimeSpace = 600;
    public int luckyNum = 5;
    public int isFirst;

    /// <summary>Whether the loading screen has ever completed.</summary>
    public bool isFirestEnterGame;

    /// <summary>Whether the first share is done.</summary>
    public bool firstShareFaceBook;

    /// <summary>Whether the first visit of the club page is done.</summary>
    public bool firstClubFaceBook;

    /// <summary>The special-visitor spawner's seconds counter.</summary>
    public int functionalNpcTime;

    /// <summary>The UTC day of the year of the last start.</summary>
    public int enterDay;

    public int collectMoneyTime;

    /// <summary>The rank in the venue contest.</summary>
    [JsonPropertyName("HotelPopiRank")]
    public int HotelPopRank = 1;

    /// <summary>The decoration score in the venue contest.</summary>
    public double DecorationScorePoP;

    /// <summary>The id of the current venue contest.</summary>
    public int PoPID = 1001;

    /// <summary>Whether a venue contest is running.</summary>
    public bool IsRank;

    /// <summary>Whether the first contest is still to come.</summary>
    public bool IsFirstRank = true;

    /// <summary>How often the garden's countdown may still be cut.</summary>
    public int GardenMinusCDNum = 1;

    /// <summary>Whether the statue game is resting.</summary>
    public bool IsStatueEnd;

    /// <summary>The state of the statue game.</summary>
    public bool IsStatueDetail;

    public int crystal;
    public int taskFreeRefreshNum = 1;
    public int TempMoney;
    public int TempIron;
    public int TempGem;
    public bool top100;
    public bool top500;
    public bool top1000;
    public bool top2000;
    public bool top4000;
    public double leftSeconds_0;
    public double leftSeconds_1;
    public double leftSeconds_2;
    public double leftSeconds_3;
    public float spanTime0;
    public float spanTime1;
    public float spanTime2;
    public float spanTime3;
    public int playerID = 8;
    public double DispatcherOutlineTime;

    /// <summary>The stock of the second currency.</summary>
    public double TotalCannabiisNum = 10;

    public int hotelFreeRefreshNum = 1;
    public int unionFreeRefreshNum = 1;

    /// <summary>The statue game's tier.</summary>
    public int statueNum;

    /// <summary>Whether every debt has been collected.</summary>
    public bool IsCompleteDebt;

    public string DeviceID = "";
    public int power;
    public int RefreshTaskTimes = 4;
    public long LastRefreshTime;
    public int totalGem = 1000;
    public int secondTaskNum;
    public long LastDailyTaskRefreshTime;

    /// <summary>The saved form of the named time stamps.</summary>
    public List<TimeCounter> TimeCounterDatas = [];

    /// <summary>The owned guns (id) with their levels (num).</summary>
    public List<ToolsData> menuDatas = [];

    /// <summary>The medals of the venue contest.</summary>
    public List<PropItemData> hotelDatas = [];

    /// <summary>The debts, in the order of their collection.</summary>
    public List<DynamicMuseumData> DebtDatas = [];

    /// <summary>The dispatch slots.</summary>
    public MenuItemData[] DispatchIds = [];

    /// <summary>The props of the collection.</summary>
    public List<PropItemData> propDatas = [];

    /// <summary>The saved form of the statue cards.</summary>
    public List<ThreeInt> statuDatas = [];

    /// <summary>The gifts in stock (id) with their counts (num).</summary>
    public List<ToolsData> FavorDegreeData = [];

    /// <summary>The special visitors that have been introduced.</summary>
    public List<int> isShowNpcDatas = [];

    public List<DynamicMuseumData> DailySignInDatas =
        [.. Enumerable.Range(0, SignInDays).Select(day => new DynamicMuseumData { id = day })];
    public int maxCarLevel = 1;
    public int currentLittleStage = 1;
    public int currentGreatStage = 1;
    public int portLevel;
    public bool isFirstHelpShipShow = true;
    public int discountCardLevel;
    public int PlayerIcon = 1;
    public string playerName = "";

    /// <summary>The player's id on the leaderboards.</summary>
    [JsonPropertyName("playerUid")]
    public string uid = "";

    public int playerRank;
    public bool joinRank;
    public int currPlanID = 1;
    public int mainTaskIdx;
    public double mainTaskTime;
    public int advAutoBuyFoodRestNum;

    /// <summary>The seconds left of automatic pick-up.</summary>
    public int advAutoPickUpRestSeconds;

    /// <summary>The customers that automatic publicity has still to bring.</summary>
    public int advAutoPropagandaRestNum;

    public int advAutoBuyFoodTotalWatchNum;
    public int advAutoPickUpTotalWatchNum;
    public int advAutoPropagandaTotalWatchNum;
    public int advGoldEachDayTotalWatchNum;
    public int advMoreCustomerTotalWatchNum;
    public int advMoneyEnterPlentifulTotalWatchNum;
    public int advGoldAndJadeTotalWatchNum;
    public int advFortuneTotalWatchNum;
    public int advFullOfCustomerTotalWatchNum;
    public int advBusyWorkRestSecond;
    public int advMoneyEnterRestSecond;
    public int advGoldAndJadeRestSecond;
    public int advMoneyLuckyRestSecond;
    public int advManyPeopleRestSecond;

    /// <summary>The local midnight, in ticks, of the day on which the daily bonus was last taken.</summary>
    public long clikGetDay;

    public ContestResult contestResult = new();

    /// <summary>The rewards shown and not yet paid; a start pays those that the last run left.</summary>
    public List<OwedReward> owedRewards = [];
}
