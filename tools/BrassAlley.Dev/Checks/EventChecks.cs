/*
 * Checks three separate events: the daily sign-in, the contest with its levels and rewards, and
 * the wishing wheel. Each has its own check and reads its own table, comparing the rows with
 * constants and pictures the game depends on. The contest rules share two helpers, Rises for
 * ascending numbers and HasSoundRewards for the reward texts.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for the sign-in, the contest and the wishing wheel.</summary>
internal static class EventChecks
{
    private const int ContestLevels = 7;

    /// <summary>
    /// The rows that must exist, each with its type. Further rows are allowed, and the loop over
    /// the whole table checks their picture, amount and caption too.
    /// </summary>
    private static readonly (int Id, ESignInType Type)[] SignInRows =
    [
        (0, ESignInType.GOLD), (1, ESignInType.INVITE), (2, ESignInType.AUTO_GET_GOLD), (3, ESignInType.AUTO_GET_GOLD),
        (5, ESignInType.SPECIAL_1), (6, ESignInType.SPECIAL_2), (7, ESignInType.HEMP),
    ];

    [ContentCheck]
    public static void CheckSignIn(Problems problems)
    {
        var rows = ConfigManager.Get<SignInConfig>().infos;
        foreach (var (id, type) in SignInRows)
        {
            // A missing row gives null, which equals no type, so it is reported in the same way as
            // a wrong type.
            problems.Require(rows.ById(id)?.type == type, $"sign-in: there must be a row {id} of type {type:D}");
        }

        foreach (var row in rows)
        {
            // The path must have exactly two parts, an atlas and a name with one slash between
            // them. Anything else counts as having no picture, without a lookup.
            var hasPicture = row.imgPath.Split('/') is [var atlas, var name] && Assets.Inst.loadSprite(atlas, name) is not null;
            problems.Require(hasPicture && row.number > 0, $"sign-in row {row.id}: it needs a picture and an amount");
            problems.Require(
                row.type is ESignInType.SPECIAL_1 or ESignInType.SPECIAL_2 || Localization.GetList($"SignIn_{row.id}") is not null,
                $"sign-in row {row.id}: it has no caption");
        }
    }

    [ContentCheck]
    public static void CheckContests(Problems problems)
    {
        var levels = ConfigManager.Get<GameParamConfig>().HotelSelectionRandomRule;
        problems.Require(levels.Count == ContestLevels, $"contests: there must be {ContestLevels} levels");
        // Compares the lower end of the fifth range from level to level, in table order.
        problems.Require(Rises(levels.Select(level => level.RangeFive.X)), "contests: the title must get harder with each level");
        problems.Require(HotelSelectionModel.Rivals().Count() >= Podium.Places, "contests: too few rivals to fill the podium");
        foreach (var level in levels)
        {
            var subject = $"contest {level.ID}";
            problems.Require(ContestTitles.ClassKeys.ContainsKey(level.Name), $"{subject}: its class has no title");
            // Within one level, the upper ends of the first four ranges must rise strictly.
            problems.Require(
                Rises([level.RangeOne.Y, level.RangeTwo.Y, level.RangeThree.Y, level.RangeFour.Y]), $"{subject}: its bounds must rise");
            // Reading the rewards may throw on malformed text; Try then reports it under this
            // contest and goes on to the next.
            problems.Try($"{subject}, rewards", () => problems.Require(HasSoundRewards(level), $"{subject}: its rewards are not sound"));
        }
    }

    [ContentCheck]
    public static void CheckWheel(Problems problems)
    {
        var rows = ConfigManager.Get<WishConfig>().wishDatas;
        problems.Require(rows.Count == WishModel.Slots, $"wishes: there must be {WishModel.Slots} rows");
        // A missing jackpot row makes the comparison false, so this covers both its absence and a
        // weight of 0.
        problems.Require(rows.ById(WishModel.JackpotRow)?.weight > 0, $"wishes: row {WishModel.JackpotRow} must have a weight");
        problems.Require(
            rows.TrueForAll(row => row is { typeID: EReward.金币 or EReward.声望值, value: > 0 }), "wishes: each must pay gold or reputation");
        problems.Require(
            ConfigManager.Get<CustomerConfig>().customers.ById(WishModel.Host) is not null, $"wishes: there is no customer {WishModel.Host}");
    }

    /// <summary>
    /// Distinct makes the test strict: 1, 2, 2 is compared with 1, 2 and fails. An empty sequence
    /// passes.
    /// </summary>
    private static bool Rises(IEnumerable<float> numbers) => numbers.SequenceEqual(numbers.Distinct().Order());

    /// <summary>
    /// First compares the separators of the two texts: "1,2|3" and "10,20|5" both leave ",|", so
    /// ids and amounts pair up. Only then are the rewards read for each rank and tested for a known
    /// id and an amount above 0. Range takes a start and a count, so it yields Champion ranks
    /// beginning at Out.
    /// </summary>
    private static bool HasSoundRewards(HotelSelectionRandomData level) =>
        level.HotelSelectionRewardDatas.IDs.Where(IsSeparator).SequenceEqual(level.HotelSelectionRewardDatas.Nums.Where(IsSeparator))
        && Enumerable.Range(ContestResult.Out, ContestResult.Champion).SelectMany(rank => HotelSelectionModel.RewardsOf(level, rank))
            .All(reward => reward is { Id: >= HotelSelectionModel.PropReward and <= HotelSelectionModel.ReputationReward, Num: > 0 });

    private static bool IsSeparator(char letter) => letter is ',' or '|';
}
