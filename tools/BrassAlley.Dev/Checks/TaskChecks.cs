/*
 * Checks the rows of the achievement and daily-task tables. CheckAchievements treats the rows of
 * one kind, in table order, as a chain and hands each stage to Check together with its successor.
 * CheckCountsCanBeReached compares a chain's last goal with the limits that MostEverCounted works
 * out from other tables. Both Check overloads state their rules through a callback, and the caller
 * puts the row's id in front of the message.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/achievements.csv and daily-tasks.csv.</summary>
public static class TaskChecks
{
    private static readonly AchieveType[] NeverReported = [AchieveType.主题雕像升级, AchieveType.停车位升级, AchieveType.露天赛场升级];

    [ContentCheck]
    public static void CheckAchievements(Problems problems)
    {
        var rows = ConfigManager.Get<AchievetConfig>().infos;
        // Comparing with the last row makes its id the highest, but the ids before it may come in
        // any order: 3, 1, 5 passes and 3, 5, 1 fails. An empty table passes, because the lambda
        // that reads the last row is then not called.
        problems.Require(
            rows.TrueForAll(row => row.Id > 0 && row.Id <= rows[^1].Id), "achievements: ids must be above 0, the highest last");
        foreach (var kind in Enum.GetValues<AchieveType>())
        {
            var chain = rows.FindAll(row => row.Type == kind);
            // Two truth values are compared, so both mistakes are caught: a kind outside
            // NeverReported that has no rows, and a kind inside it that has some.
            problems.Require(
                (chain.Count == 0) == NeverReported.Contains(kind),
                $"achievements: kind {(int)kind} needs a chain only if it is reported");
            foreach (var (index, stage) in chain.Index())
            {
                // Past the end this gives null, which tells Check that the stage is the last of
                // its kind.
                var next = chain.ElementAtOrDefault(index + 1);
                Check(stage, next, (holds, rule) => problems.Require(holds, $"achievement {stage.Id}: {rule}"));
            }
        }
    }

    [ContentCheck]
    public static void CheckCountsCanBeReached(Problems problems)
    {
        var rows = ConfigManager.Get<AchievetConfig>().infos;
        foreach (var (kind, most) in MostEverCounted())
        {
            // A kind without rows is skipped. Looking at the last row alone is enough where goals
            // rise along the chain, which Check demands of kinds that are not owned kinds.
            if (rows.FindLast(row => row.Type == kind) is { } last)
            {
                problems.Require(last.AchieveNum <= most, $"achievement {last.Id}: a whole game counts at most {most}, not {last.AchieveNum}");
            }
        }
    }

    [ContentCheck]
    public static void CheckDailyTasks(Problems problems)
    {
        var rows = ConfigManager.Get<DailyTaskConfig>().dailyTasks;
        foreach (var kind in Enum.GetValues<DailyTaskType>())
        {
            problems.Require(rows.Exists(row => row.Type == kind), $"daily tasks: kind {(int)kind} has no row");
        }

        // A missing row gives null, which does not match the pattern, so it is reported with the
        // same message as a row of the wrong kind or total.
        problems.Require(
            rows.ById(DailyTaskData.ProgressId) is { Type: DailyTaskType.每日进度, Total: TaskUIModel.Max_Daily_Task },
            $"daily task {DailyTaskData.ProgressId}: it must count the day's {TaskUIModel.Max_Daily_Task} tasks");
        problems.Require(
            rows.ById(DailyTaskData.FeaturedGunsId)?.Type == DailyTaskType.每日枪械进度,
            $"daily task {DailyTaskData.FeaturedGunsId}: it must count the featured guns");
        foreach (var row in rows)
        {
            var subject = $"daily task {row.Id}";
            problems.Try(subject, () => Check(row, (holds, rule) => problems.Require(holds, $"{subject}: {rule}")));
        }
    }

    private static void Check(AchievetData stage, AchievetData? next, Action<bool, string> require)
    {
        // If row 12 is followed by row 15 of the same kind, its NextId must be 15; without a
        // follower it must be EndOfChain.
        require(stage.NextId == (next?.Id ?? AchieveDataSaver.EndOfChain), "it must lead to its kind's next row, or to -1");
        require(stage is { AchieveNum: > 0, RewardNum: > 0 }, "it needs a goal and a reward");
        require(stage.Type.IsOwnedKind || next is null || next.AchieveNum > stage.AchieveNum, "the next goal must be higher");
        if (stage.Type.Family is { } family)
        {
            // If no decoration is found, the result is null and differs from the family, so an
            // unknown level fails just as one of another family does.
            require(Decoration(stage)?.Family == family, "its family has no such level");
        }

        if (stage.Type.IsOwnedKind || stage.Type.CountsFirstLevelTwice)
        {
            require(
                NameOfGoal(stage) is { } name && stage.Name.Contains(name, StringComparison.Ordinal),
                "it must ask for something that exists, by its name");
        }
    }

    private static void Check(DailyTaskData row, Action<bool, string> require)
    {
        require(row is { Total: > 0, AwardPara: > 0 }, "it needs a goal and a reward");
        // Equal numbers of separators mean equally long lists: "a|b" and "5|9" hold one each. Two
        // lists without a separator pass as well.
        require(row.VipRewardIDs.Count('|') == row.VipRewardNums.Count('|'), "each extra reward needs an amount");
        require(row.Extras.Count <= TaskTemplate.ExtraPlaces, $"there are only {TaskTemplate.ExtraPlaces} places for extra rewards");
        // The amount must be above 0 in either case. After that the pattern accepts gold or
        // reputation by id, or any reward whose Gift was found.
        require(
            row.Extras.All(extra => extra.Amount > 0 && extra is { Id: TaskReward.Gold or TaskReward.Reputation } or { Gift: not null }),
            "an extra reward is unknown or empty");
        if (row.Type == DailyTaskType.招待客人)
        {
            // Single throws unless exactly one text row has this key. CheckDailyTasks makes the
            // call inside Try, under the task's subject.
            var text = TextTables.AllRows().Single(text => $"{text.Prefix}_{text.Id}" == LanguageConfigData.DailyTask + row.Id);
            foreach (var language in Localization.knownLanguages)
            {
                var placeholder = DailyTaskData.NamePlaceholder(language);
                // Splitting gives one piece more than there are placeholders, so 2 means exactly
                // one. Only the language's first string is looked at.
                require(text.Strings(language)[0].Split(placeholder).Length == 2, $"{language} must hold {placeholder} once");
            }
        }
    }

    /// <summary>How far each kind that counts things of which the game holds only so many can go.</summary>
    private static IEnumerable<(AchieveType Kind, int Most)> MostEverCounted()
    {
        var decorations = ConfigManager.Get<DecorationDataConfig>().infos;
        var families = decorations.GroupBy(row => row.Family).ToList();
        var guns = ConfigManager.Get<MenuConfig>().infos.Count;

        // Only a customer who has a first-meeting story is counted, when it is heard.
        var storytellers = Assets.Inst.LoadDataAsset<CharacterDialogueConfig>(CharacterDialogueConfig.Path)!.info.ConvertAll(row => row.id);
        yield return (AchieveType.累积解锁客人, ConfigManager.Get<CustomerConfig>().customers
            .Count(row => row.attribute == Attribute.Normal && storytellers.Contains(row.id)));
        yield return (AchieveType.累积解锁枪械, guns);
        // A gun adds one upgrade less than its highest level: 10 guns with a MaxLevel of 5 would
        // allow 40.
        yield return (AchieveType.累积升级枪械, guns * (MenuData.MaxLevel - 1));
        yield return (AchieveType.累计解锁家具, families.Count);
        // One row of each family counts as the unlocking and the rest as upgrades, so 20 rows in 6
        // families give limits of 6 and 14.
        yield return (AchieveType.累积升级建筑, decorations.Count - families.Count);
        yield return (AchieveType.累积完成预约, ConfigManager.Get<SubscribeConfig>().subscribes.Count);
        foreach (var family in families)
        {
            // Families without a kind of their own set no limit. Where the first level counts
            // twice, a family of 5 rows can reach 6.
            if (AchieveKinds.OfFamily.TryGetValue(family.Key, out var kind))
            {
                yield return (kind, family.Count() + (kind.CountsFirstLevelTwice ? 1 : 0));
            }
        }
    }

    private static DecorationData? Decoration(AchievetData stage) =>
        ConfigManager.Get<DecorationDataConfig>().infos.ById(stage.DecorationId ?? 0);

    /// <summary>
    /// For the first two kinds AchieveNum is the id of a person or a gun, not an amount. Null means
    /// that nothing was found, which Check reports as a failed rule.
    /// </summary>
    private static string? NameOfGoal(AchievetData stage) => stage.Type switch
    {
        AchieveType.解锁人物 => RowText.All(LanguageConfigData.Customer, $"{stage.AchieveNum}")?[0],
        AchieveType.解锁枪械 => ConfigManager.Get<MenuConfig>().infos.ById(stage.AchieveNum)?.Name,
        _ => Decoration(stage)?.name,
    };
}
