namespace BrassAlley.Game.Data;

/// <summary>
/// The live player: the saved fields, which the game reads and writes directly, and the operations on them. Setting a field
/// saves nothing by itself; every save of the game writes the player as it then stands, and <see cref="SavePlayerData"/>
/// asks for one.
/// </summary>
public sealed partial record Player : PlayerSaveData
{
    public const string _savePath = SaveFiles.Player;

    /// <summary>Named time stamps.</summary>
    public readonly Dictionary<string, long> TimeCounterDicDatas = [];

    /// <summary>The statue cards by tier.</summary>
    public Dictionary<Quality, List<ThreeInt>> statueDicDatas;

    private const int DailyVisitsOf10 = 2;
    private const int DailyVisitsOf15 = 1;
    private const int SavedTotalGem = 10000;

    private readonly TotalSaveData root;

    private Player(TotalSaveData root)
        : base(root.PlayerSaveDatas[root.currentSceneId])
    {
        // From here on the root holds the live player, so a save has nothing to copy back.
        this.root = root;
        root.PlayerSaveDatas[root.currentSceneId] = this;

        // These two are written but never read back.
        (_level, totalGem) = (1, SavedTotalGem);

        TimeCounterDatas.ForEach(counter => TimeCounterDicDatas.TryAdd(counter.name, counter.lastTime));
        statueDicDatas = statuDatas.GroupBy(card => card.quality).ToDictionary(tier => tier.Key, tier => tier.ToList());
        owedByLastRun = [.. owedRewards];
        DataManager.Instance.Keep(_savePath, root, RecordDerivedFields);
    }

    public static Player Instance => PerGame<Player>.Required;

    public static bool HasInstance => PerGame<Player>.Value is not null;

    /// <summary>Loads the player or starts a new game, the first time that it is called.</summary>
    public static Player CreateInstance()
    {
        if (!HasInstance)
        {
            PerGame<Player>.Value = new Player(LoadRoot());
            Instance.init();
        }

        return Instance;
    }

    /// <summary>The whole seconds since 1970 began on the clock that the time was read from.</summary>
    public static long DateTimeToUnixTimestamp(DateTime t) => CommonFunction.Instance.DateTimeToUnixTimestamp(t);

    /// <summary>Saves the whole game, the player with it, at the end of the frame.</summary>
    public void SavePlayerData() => DataManager.Instance.SaveData(root, _savePath);

    // What the saved fields hold in another shape while the game runs, written back before each save.
    private void RecordDerivedFields()
    {
        TimeCounterDatas = [.. TimeCounterDicDatas.Select(pair => new TimeCounter { name = pair.Key, lastTime = pair.Value })];
        statuDatas = [.. statueDicDatas.Values.SelectMany(cards => cards)];
        lastQuitDay = Clock.UtcNow.DayOfYear;
        StampSave();
        (root.isMusicOn, root.isSoundOn) = (IsMusicOn, IsSoundOn);
        root.languageTag = GlobalLanguageConfig.Instance.GetLanguageType;
        MeasureOwed();
    }

    private static TotalSaveData LoadRoot()
    {
        var root = DataManager.Instance.Store.Load<TotalSaveData>(_savePath);
        if (root.PlayerSaveDatas.Length == 0)
        {
            root = new TotalSaveData();
            root.AddPlayerSaveData(new PlayerSaveData());
            return root;
        }

        root.currentSceneId = Math.Clamp(root.currentSceneId, 0, root.PlayerSaveDatas.Length - 1);
        NewGame.Complete(root.PlayerSaveDatas[root.currentSceneId]);
        return root;
    }

    // Chinese that names neither a script nor a region counts as traditional.
    private static LanguageType SystemLanguage() => Runtime.Current.Options.SystemLanguage.Name.Split('-') switch
    {
        ["zh", "Hans" or "CN" or "SG", ..] => LanguageType.CN,
        ["zh", ..] => LanguageType.TC,
        _ => LanguageType.EN,
    };

    private void init()
    {
        if (enterDay != Clock.UtcNow.DayOfYear)
        {
            (enterDay, FirstEnter) = (Clock.UtcNow.DayOfYear, 0);
        }

        var hasLanguage = root.languageTag != LanguageType.NONE;
        GlobalLanguageConfig.Instance.GetLanguageType = hasLanguage ? root.languageTag : SystemLanguage();

        var today = DateTimeToUnixTimestamp(Clock.Now.Date);
        DataManager.Instance.isNowDay = today != LastOnlineTime;
        if (DataManager.Instance.isNowDay)
        {
            (roleOutNum10, roleOutNum15, LastOnlineTime) = (DailyVisitsOf10, DailyVisitsOf15, today);
            SavePlayerData();
        }
    }
}
