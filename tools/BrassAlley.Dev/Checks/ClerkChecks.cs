/*
 * Checks the clerk table and the clerk groups against each other and against limits the game sets,
 * such as the number of clerks who can work at once. CheckClerks looks at the effects as a whole
 * and then at each clerk, while CheckGroups looks at the groups. Both read the same
 * ShopClerkConfig, and the match between a clerk's own group list and the groups relies on the id
 * order that CheckGroups demands.
 */
using static BrassAlley.Game.Data.EClerkSouvenirsType;

namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/clerks.csv and clerk-groups.csv.</summary>
public static class ClerkChecks
{
    /// <summary>
    /// The ceiling for a time-saving effect as a fraction of the time: at 0.6, at least 40 percent
    /// of it remains.
    /// </summary>
    private const float MostTimeSaved = 0.6f;

    [ContentCheck]
    public static void CheckClerks(Problems problems)
    {
        var table = ConfigManager.Get<ShopClerkConfig>();
        var clerksOfType = table.listClerkItemData.ToLookup(clerk => clerk.effectType);
        // The comparison works both ways: each effect must have a clerk, and Count, which only
        // marks the end of the enum, must have none.
        problems.Require(
            Enum.GetValues<EClerkSouvenirsType>().All(type => clerksOfType.Contains(type) == (type != Count)),
            "clerks: each of the ten effects needs a clerk");
        problems.Require(clerksOfType.Any(clerks => clerks.Count() >= 4), "clerks: some effect needs four or more");
        problems.Require(clerksOfType[自动收拾垃圾].Count() >= 2, "clerks: there must be two sweepers");
        foreach (var type in new[] { 缩短进店时间, 射击时间缩短 })
        {
            // This is the best case a player can build: the strongest clerks that fit the stage
            // slots, all fully upgraded, plus the bonus of every group with this effect, even if
            // those groups could not all be active together.
            var best = clerksOfType[type].Select(TopValue).OrderDescending().Take(PlayerSaveData.StageSlots).Sum()
                + table.listSouvnirsData.Where(group => group.effectType == type).Sum(group => group.groupEffectValue);
            problems.Require(best <= MostTimeSaved, $"clerks: effect {(int)type} can save too much of the time");
        }

        foreach (var clerk in table.listClerkItemData)
        {
            var values = Rests(clerk.effectType) ? 3 : 1;
            var groups = table.listSouvnirsData.Where(group => group.arrClerkId.Contains(clerk.id)).Select(group => group.id);
            problems.Require(
                new[] { clerk.arrPowerParamater, clerk.arrPowerOtherParamater, clerk.arrPowerParamaterRate }.All(
                    list => list.Length == values),
                $"clerk {clerk.id}: each parameter list needs {values} values");
            problems.Require(clerk.arrUpgradeCostGold.Length is >= 6 and <= 9, $"clerk {clerk.id}: six to nine upgrade prices");
            // The clerk's positive group ids are sorted, but the groups come in table order, so
            // this holds only while the group table ascends by id. A group listed twice on the
            // clerk also fails, since the table yields it once.
            problems.Require(
                clerk.arrClerkGroup.Where(id => id > 0).Order().SequenceEqual(groups),
                $"clerk {clerk.id}: arrClerkGroup disagrees with the groups");
        }
    }

    [ContentCheck]
    public static void CheckGroups(Problems problems)
    {
        var table = ConfigManager.Get<ShopClerkConfig>();
        problems.Require(
            TableChecks.CountUp(table.listSouvnirsData, 1) && table.listSouvnirsData.Count <= PlayerSaveData.SouvenirGroups,
            $"clerk groups: ids must count up from 1 to at most {PlayerSaveData.SouvenirGroups}");
        foreach (var group in table.listSouvnirsData)
        {
            problems.Require(!Rests(group.effectType), $"clerk group {group.id}: effects 3 and 6 take no bonus");
            problems.Require(
                group.arrClerkId.Length is > 0 and <= PlayerSaveData.StageSlots
                && group.arrClerkId.All(id => table.GetClerkItemDataByID(id) is not null),
                $"clerk group {group.id}: it needs known clerks, no more than can work at once");
        }
    }

    private static bool Rests(EClerkSouvenirsType type) => type is 自动收拾垃圾 or 驱逐捣乱的客人;

    /// <summary>
    /// Adds the two base values and one rate step for each upgrade price. With 0.1, 0.05, a rate of
    /// 0.01 and six prices it gives 0.1 + 0.05 + 0.06 = 0.21. An empty list counts as 0 here, and
    /// CheckClerks reports its length separately.
    /// </summary>
    private static float TopValue(ClerkItemData clerk) =>
        clerk.arrPowerParamater.FirstOrDefault() + clerk.arrPowerOtherParamater.FirstOrDefault()
        + (clerk.arrPowerParamaterRate.FirstOrDefault() * clerk.arrUpgradeCostGold.Length);
}
