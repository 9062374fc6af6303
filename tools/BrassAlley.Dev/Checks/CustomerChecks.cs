/*
 * Checks every customer row for its kind, its unlock conditions and its part in the forced
 * tutorial. CheckCustomers first fixes the ids and their order, then passes each row to three
 * helpers through a local Require that puts the customer's id before the message. The tutorial
 * rules simulate a new game: IsUnlockedBy decides whether a customer would come once a given list
 * of decorations has been bought. Those lists come from DecorationChecks, so a change there also
 * changes what is allowed here.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/customers.csv.</summary>
public static class CustomerChecks
{
    private const int NumberedCustomers = 50;
    private const int WheelCustomer = 101;
    private const int TutorialClerk = 1;
    private const int TutorialGift = 103;
    /// <summary>
    /// Normal customers up to this id are exempt from the popup rules in CheckTutorial.
    /// </summary>
    private const int LastWithoutPopup = 3;
    private const int Solicitor = 8;

    private static readonly int[] SpecialVisitors = [Solicitor, 10, 15, 21, 27, 33, 43, 49];
    private static readonly int[] SignInRewards = [18, 29];

    private static List<DecorationData> Decorations => ConfigManager.Get<DecorationDataConfig>().infos;

    [ContentCheck]
    public static void CheckCustomers(Problems problems)
    {
        var customers = ConfigManager.Get<CustomerConfig>().customers;
        // Collects the ids of all character dialogue texts. They are strings, which is why the row
        // id is turned into a string before the lookup below.
        var speakers = TextTables.AllRows().Where(text => text.Prefix + "_" == LanguageConfigData.CharacterDialogue)
            .Select(text => text.Id).ToHashSet();
        // Order counts as well as content: the table must hold exactly 51 rows, 1 to 50 ascending
        // and then 101.
        problems.Require(
            customers.Select(row => row.id).SequenceEqual([.. Enumerable.Range(1, NumberedCustomers), WheelCustomer]),
            $"customers: ids must run from 1 to {NumberedCustomers}, then {WheelCustomer}");
        foreach (var row in customers)
        {
            CheckKind(row, Require);
            CheckConditions(row, Require);
            CheckTutorial(row, speakers.Contains($"{row.id}"), Require);

            void Require(bool holds, string rule) => problems.Require(holds, $"customer {row.id}: {rule}");
        }
    }

    /// <summary>
    /// A special visitor needs a row among the functional guests and skips the other rules. All the
    /// rest, the wheel customer 101 included, must be Normal and have a clerk row under the same
    /// id, so adding a normal customer means adding a clerk.
    /// </summary>
    private static void CheckKind(CustomerData row, Action<bool, string> require)
    {
        if (SpecialVisitors.Contains(row.id))
        {
            require(row.attribute == Attribute.Special, "must be Special");
            require(ConfigManager.Get<GameInfoConfig>().functionalGuest.GetDataById(row.id) is not null, "has no visitor row");
            return;
        }

        require(row.attribute == Attribute.Normal, "must be Normal");
        require(row.likeAbility > 0, "likeAbility must be above 0");
        require(ConfigManager.Get<ShopClerkConfig>().GetClerkItemDataByID(row.id) is not null, "has no clerk row");
    }

    private static void CheckConditions(CustomerData row, Action<bool, string> require)
    {
        // An unlockFood of 0 means that no gun is required. Any other value must be the id of a
        // row in the gun table.
        require(row.unlockFood == 0 || ConfigManager.Get<MenuConfig>().infos.ById(row.unlockFood) is not null, "unknown gun");
        require(row.otherUnlock.TrueForAll(Exists), "a condition names something that does not exist");
        require(row.otherUnlock.DistinctBy(entry => entry.id).Count() == row.otherUnlock.Count, "two conditions of one kind");
        require(row.otherUnlock.TrueForAll(IsReachable), "a storefront level that no upgrade reaches");
        // Guns and reputation have columns of their own, which IsUnlockedBy compares directly, so
        // they may not appear among the other conditions.
        require(!Needs(row, LockType.枪械), "a gun belongs in unlockFood");
        require(!Needs(row, LockType.知名度), "reputation belongs in popularity");
        // Comparing two truth values checks both directions: 18 and 29 must have the sign-in
        // condition, and a customer outside that list must not.
        require(Needs(row, LockType.签到) == SignInRewards.Contains(row.id), "18 and 29, and no others, unlock by sign-in");
    }

    private static void CheckTutorial(CustomerData row, bool hasDialogue, Action<bool, string> require)
    {
        // Takes the starter gun and the reputation of the tutorial's purchases as given, and
        // counts a condition of kind 活动 as met. A customer who waits only for such a condition is
        // therefore treated as coming early.
        var comesEarly = IsUnlockedBy(row, DecorationChecks.TutorialPurchases);
        require(!comesEarly || !hasDialogue, "comes during the forced tutorial, so must have no dialogue");
        if (row is { attribute: Attribute.Normal, id: > LastWithoutPopup })
        {
            require(!comesEarly, "must not unlock during the forced tutorial");
            require(
                !row.otherUnlock.Exists(entry => IsPurchaseOf(entry, DecorationChecks.TutorialTriggers)),
                "must not unlock by a purchase that starts a tutorial");
        }

        // The requirement applies to the solicitor alone. The third stand is added to the
        // tutorial's purchases, so both its reputation and any condition that names it count as
        // fulfilled.
        require(
            row.id != Solicitor || IsUnlockedBy(row, [.. DecorationChecks.TutorialPurchases, (int)Efacility.shejitai3]),
            "must be unlocked once the third stand is bought");
        if (row.id == TutorialClerk)
        {
            require(row is { unlockFood: 0, popularity: 0, otherUnlock: [] }, "must have no condition");
            require(row is { hireCost: 0, hireCost2: 0 }, "must be hired for nothing");
            // If the gift row is missing, the comparison with null is false, so the rule reports
            // that too.
            require(
                ConfigManager.Get<FavorDegreeConfig>().infos.ById(TutorialGift)?.Param >= row.likeAbility,
                $"one gift {TutorialGift} must fill the likeability");
        }
    }

    private static bool Needs(CustomerData row, LockType kind) => row.otherUnlock.Exists(entry => entry.id == kind);

    /// <summary>Whether the customer comes to a new game in which just these decorations have been bought.</summary>
    private static bool IsUnlockedBy(CustomerData row, IReadOnlyList<int> bought) =>
        row.unlockFood <= GunChecks.StarterGun
        && row.popularity <= bought.Sum(id => Decorations.ById(id)?.GetSkillDataValue(DecorationSkill.Reputation))
        && row.otherUnlock.TrueForAll(entry => entry.id == LockType.活动 || IsPurchaseOf(entry, bought));

    /// <summary>
    /// Compares the exact decoration id, so a condition that asks for a higher level of the same
    /// family is not met by buying the first level.
    /// </summary>
    private static bool IsPurchaseOf(UnlockData condition, IReadOnlyList<int> decorations) =>
        condition.id == LockType.家具 && decorations.Contains(condition.value);

    /// <summary>
    /// Looks the value up in the table that belongs to the condition's kind. Kinds without a case
    /// here pass, so a new kind that refers to a table needs its own line.
    /// </summary>
    private static bool Exists(UnlockData condition) => condition.id switch
    {
        LockType.书柜道具 => ConfigManager.Get<PropConfig>().infos.ById(condition.value) is not null,
        LockType.家具 => Decorations.ById(condition.value) is not null,
        LockType.预约 => ConfigManager.Get<SubscribeConfig>().subscribes.ById(condition.value) is not null,
        LockType.日程 => ConfigManager.Get<ScheduleConfig>().schedules.ById(condition.value) is not null,
        _ => true,
    };

    /// <summary>
    /// An upgrade announces the level it reaches counted from 1, so the first upgrade reaches 2 and the last the number of
    /// storefront rows. The level a venue starts at is never announced, and is no condition.
    /// </summary>
    private static bool IsReachable(UnlockData condition) =>
        condition.id != LockType.门面升级 || condition.value >= 2 && condition.value <= ConfigManager.Get<DisseminateConfig>().infos.Count;
}
