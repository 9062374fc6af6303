/*
 * Runs the rule checks over the shipped tables, first untouched and then with one mistake made in
 * them, and tests the tables' own lookups, lists and ranking. The helpers fetch rows from the
 * running game's tables, and the tests edit those rows in place. RunChecks then reads the same
 * tables, so an edit has to come before it.
 */
using BrassAlley.Game.Tests.Core;

namespace BrassAlley.Game.Tests.Data;

public sealed class TableTests : BareRuntimeTests
{
    /// <summary>
    /// Each key is both the name of a test case and a piece of the report it must cause. The report
    /// may name another row than the edited one: raising the reputation of decoration 52 puts 53
    /// out of reach. The edits are delegates, so rows are looked up only when a case runs. A
    /// repeated key would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, Action> Mistakes = new()
    {
        ["gun 3: the first gun, and no other"] = () => Gun(3).LvOne = "50|0|0",
        ["gun 4: "] = () => Gun(4).LvTwo = "50|0",
        ["id 99: Name is missing"] = () => Gun(18).MenuID = 99,
        ["decoration 137: spritPath"] = () => Decoration(137).spritPath = "miaopu1_2",
        ["decoration 36: only 1, 36"] = () => Decoration(36).cost = 10,
        ["decoration 46: it starts a tutorial"] = () => Decoration(46).skillList.Add(new() { id = 2, value = 5 }),
        ["decoration 117: the publicity cabinet"] = () => Decoration(117).skillList.RemoveAt(2),
        ["decoration 53: out of reach"] = () => Decoration(52).reputation = 1_000_000,
        ["customer 4: must not unlock during"] = () => Customer(4).popularity = 5,
        ["customer 5: must not unlock by"] = () => Customer(5).otherUnlock = [new() { id = LockType.家具, value = 41 }],
        ["customer 28: a storefront level that no upgrade reaches"] = () => Customer(28).otherUnlock = [Storefront(1)],
        ["customer 40: a storefront level that no upgrade reaches"] = () => Customer(40).otherUnlock = [Storefront(6)],
        ["customer 8: must be unlocked"] = () => Customer(8).popularity = 500,
        ["customer 1: one gift"] = () => Customer(1).likeAbility = 1000,
        ["clerk 1: arrClerkGroup"] = () => ConfigManager.Get<ShopClerkConfig>().GetClerkItemDataByID(1)!.arrClerkGroup = [],
        ["debts: there must be"] = () => ConfigManager.Get<GameParamConfig>().DebtCollectionData.RemoveAt(5),
    };

    /// <summary>
    /// xUnit builds the class anew for each case, so the declared tables are registered before any
    /// lookup.
    /// </summary>
    public TableTests() => Resources.AddDeclaredIn(typeof(ConfigManager).Assembly);

    public static TheoryData<string> MistakeNames => [.. Mistakes.Keys];

    /// <summary>
    /// The mistake cases lean on this: a problem already present in the shipped tables could make
    /// one of them pass without its edit.
    /// </summary>
    [Fact]
    public void The_shipped_tables_break_no_rule() => Assert.Empty(RunChecks());

    [Theory]
    [MemberData(nameof(MistakeNames))]
    public void A_mistake_in_a_table_is_reported(string expected)
    {
        Mistakes[expected]();

        Assert.Contains(RunChecks(), problem => problem.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Rows_belong_to_the_running_game_and_are_its_resources()
    {
        // Both routes give the same object, so a row changed through one is changed for the other.
        // The restart then has to load fresh rows, or the -1 would survive.
        Assert.Same(ConfigManager.Get<MenuConfig>(), Resources.Load<MenuConfig>("Config/MenuConfig"));
        Gun(1).Time = -1;

        Restart();

        Assert.NotEqual(-1, Gun(1).Time);
    }

    [Fact]
    public void A_missing_row_is_logged_only_by_the_tables_that_expect_none()
    {
        Assert.Null(ConfigManager.Get<MenuConfig>().GetInfoByID(0));
        Assert.Null(ConfigManager.Get<DojoLevelConfig>().GetDojoData(0));
        Assert.Null(ConfigManager.Get<DecorationDataConfig>().GetDecorationData(135));

        // Three lookups fail but two lines are logged: one of the two tables asked for id 0 stays
        // silent.
        Assert.Equal(["无此ID数据！0", "不存在当前家具！==》135"], Logged);
    }

    [Fact]
    public void Default_texts_are_simplified_chinese_and_speech_follows_the_language()
    {
        var info = ConfigManager.Get<GameInfoConfig>();
        // The switch comes before the reads, so it shows that names and the raw list ignore the
        // language while GetMakeComplaints translates the same entry, index 1.
        Localization.SwitchLanguage(Localization.Ch_Td);

        Assert.Equal(("彩漆柜台", "柜台"), (Decoration(32).name, Decoration(32).sort));
        Assert.Equal("谁捡到就是谁的。", info.GetMakeComplaintList("Feyrin")![1]);
        Assert.Equal("誰撿到就是誰的。", info.GetMakeComplaints("Feyrin", 1));
        Assert.Null(info.GetMakeComplaints("Nobody"));
    }

    [Fact]
    public void A_bought_level_leaves_the_badge_lists_but_not_the_shop()
    {
        var table = ConfigManager.Get<DecorationDataConfig>();
        table.Init();
        table.AddCanBuy(36, Decoration(36));
        table.AddCanBuy(36, Decoration(37));

        // The first argument is the id that starts the chain, here 36 for levels 36 to 40.
        // Removing level 36 shortens both badge lists, while the shop's list keeps all five.
        table.RemoveRedPoint(36, Decoration(36));

        Assert.Equal([37], table.decorationsToInitialIdCanRedPointDic[36].Select(row => row.id));
        Assert.Equal([37, 38, 39, 40], table.decorationsToInitialIdRedPointDic[36].Select(row => row.id));
        Assert.Equal(5, table.decorationsToInitialIdDic[36].Count);
    }

    /// <summary>
    /// An upper bound belongs to the lower rank: 10 gives 1 and 10.5 gives 2. A score of 45,
    /// between the fourth and fifth ranges, stays at 4, as does 50 with one clerk where customerNum
    /// asks for two.
    /// </summary>
    [Theory]
    [InlineData(1001, 10, 2, 1)]
    [InlineData(1001, 10.5, 2, 2)]
    [InlineData(1001, 30, 2, 3)]
    [InlineData(1001, 45, 2, 4)]
    [InlineData(1001, 50, 1, 4)]
    [InlineData(1001, 50, 2, 5)]
    [InlineData(9999, 50, 2, 5)]
    public void A_contest_ranks_by_reputation_and_crowns_only_with_enough_clerks(int id, double score, int clerks, int expected)
    {
        var parameters = new GameParamConfig();
        // This range covers 50 as rank 1, so the 5 expected for the unknown id 9999 shows that the
        // rule for 1001 is used instead.
        parameters.HotelSelectionRandomRule.Add(new() { ID = 1000, RangeOne = new(0, 1000) });
        parameters.HotelSelectionRandomRule.Add(new()
        {
            ID = 1001,
            customerNum = 2,
            RangeOne = new(0, 10),
            RangeTwo = new(10, 20),
            RangeThree = new(20, 30),
            RangeFour = new(30, 40),
            RangeFive = new(50, 60),
        });

        Assert.Equal(expected, parameters.GetHotelRank(id, score, clerks));
    }

    /// <summary>
    /// Returns the table's own row, so writing to it changes what the checks see.
    /// </summary>
    private static MenuData Gun(int id) => ConfigManager.Get<MenuConfig>().GetInfoByID(id)!;

    private static DecorationData Decoration(int id) => ConfigManager.Get<DecorationDataConfig>().GetDecorationData(id)!;

    private static CustomerData Customer(int id) => ConfigManager.Get<CustomerConfig>().GetInfoByID(id)!;

    private static UnlockData Storefront(int level) => new() { id = LockType.门面升级, value = level };

    private static IReadOnlyList<string> RunChecks()
    {
        Action<Problems>[] checks =
        [
            TableChecks.CheckEveryTable, TableChecks.CheckNewGame, GunChecks.CheckGuns, DecorationChecks.CheckDecorations,
            DecorationChecks.CheckReputationSuffices, CustomerChecks.CheckCustomers,
            ClerkChecks.CheckClerks, ClerkChecks.CheckGroups,
        ];
        // All checks add to one list, so a mistake that breaks several rules is reported by each
        // of them.
        var problems = new Problems();
        Array.ForEach(checks, check => check(problems));
        return problems.Lines;
    }
}
