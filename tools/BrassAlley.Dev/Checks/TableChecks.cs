/*
 * Checks the content tables in two passes. CheckEveryTable loads each path that TableLoader lists
 * and searches the table by reflection for repeated ids and empty texts, while CheckNewGame asks
 * ConfigManager's configs for particular rows and counts. Both report into the Problems that they
 * are given. CountUp is shared with the war checks, which call it for their own ids.
 */
using System.Reflection;

namespace BrassAlley.Dev;

/// <summary>The rules that hold for every table, and what a new game needs of the smaller ones.</summary>
public static class TableChecks
{
    private const int FirstContest = 1001;
    private const int Debts = 6;
    private const int StatueTiers = 3;
    private const int FirstGift = 100;
    private const int Gifts = 4;
    private const int ContestProp = 1;

    [ContentCheck]
    public static void CheckEveryTable(Problems problems)
    {
        foreach (var path in TableLoader.Paths)
        {
            // The load happens inside the lambda, so a table that cannot be loaded fails within
            // Try, under its own path.
            problems.Try(path, () => CheckRows(Runtime.Current.Resources.Load<object>(path)!, problems));
        }
    }

    [ContentCheck]
    public static void CheckNewGame(Problems problems)
    {
        var parameters = ConfigManager.Get<GameParamConfig>();
        var info = ConfigManager.Get<GameInfoConfig>();
        var gifts = ConfigManager.Get<FavorDegreeConfig>().infos;
        problems.Require(
            ConfigManager.Get<DispatcherConfig>().dispatcherDatas.Count >= PlayerSaveData.DispatchSlots,
            "dispatch: fewer errands than parking places");
        problems.Require(
            CountUp(parameters.HotelSelectionRandomRule, FirstContest), $"contests: ids must count up from {FirstContest}");
        problems.Require(parameters.DebtCollectionData.Count == Debts, $"debts: there must be {Debts}");
        problems.Require(CountUp(parameters.DebtCollectionData, 1), "debts: ids must count up from 1");
        problems.Require(parameters.StatueData.Count == StatueTiers, $"statue: there must be {StatueTiers} pools");
        // The number of gifts is a minimum, while debts and statue pools must match exactly. Four
        // gifts must have the ids 100 to 103, and a fifth would have to be 104.
        problems.Require(gifts.Count >= Gifts && CountUp(gifts, FirstGift), $"gifts: {Gifts} are needed, from id {FirstGift}");
        problems.Require(ConfigManager.Get<PropConfig>().infos.ById(ContestProp) is not null, $"props: {ContestProp} is missing");
        problems.Require(ConfigManager.Get<DisseminateConfig>().GetDisseminateData(0) is not null, "storefronts: 0 is missing");
        problems.Require(info.Tips.Count > 0, "tips: the loading screen needs one");
        problems.Require(info.waveNumberSettings.Count > 0, "waves: the first row is missing");
        foreach (var set in info.makeComplaintsDataList)
        {
            problems.Require(set.dialogues.Count > 0, $"speech: {set.name} has no lines");
        }
    }

    /// <summary>Whether there are rows, and their ids run from <paramref name="first"/> without a gap.</summary>
    public static bool CountUp(IReadOnlyList<IRow> rows, int first) =>
        rows.Count > 0 && rows.Select(row => row.Key).SequenceEqual(Enumerable.Range(first, rows.Count));

    private static void CheckRows(object table, Problems problems)
    {
        foreach (var field in table.GetType().GetFields())
        {
            // A field that is null or holds something other than rows counts as an empty list and
            // passes. The cast works through covariance, so a List of any class that implements
            // IRow is accepted as it is.
            var rows = field.GetValue(table) as IEnumerable<IRow> ?? [];
            foreach (var twins in rows.GroupBy(row => row.Key))
            {
                var subject = $"{table.GetType().Name}.{field.Name}, id {twins.Key}";
                problems.Require(twins.Count() == 1, $"{subject}: the id is used twice");
                // One row stands for its whole group, so an id that is used twice has its empty
                // texts reported only from the first of its rows.
                foreach (var text in EmptyTextsOf(twins.First()))
                {
                    problems.Add($"{subject}: {text.Name} is missing from content/text");
                }
            }
        }
    }

    // A row's fields come from its table, its string properties from the text tables.
    private static IEnumerable<PropertyInfo> EmptyTextsOf(IRow row) =>
        row.GetType().GetProperties().Where(property => property.PropertyType == typeof(string) && property.GetValue(row) is "");
}
