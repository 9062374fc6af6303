/*
 * Checks the dojo's tasks, the enemies in their war scenes and the table of enemies. CheckTasks
 * covers ids, map points, prizes and rising difficulty, and ends with CheckReach, which measures
 * the tasks against the clerks. CheckScenes ties each main task to its scene and requires both to
 * state the same fighting value. CheckEnemies keeps the order on which the daily gangs depend, so
 * a changed enemy value can break rules in more than one place.
 */
namespace BrassAlley.Dev;

/// <summary>The rules for content/tables/dojo-tasks.csv, war-scenes.csv and war-enemies.csv.</summary>
public static class DojoChecks
{
    private const int MostKinds = WarInfoUIController.Slots;
    /// <summary>
    /// The clerk level that CheckReach assumes for the best team. Level 1 has no bonus, so it adds
    /// nine.
    /// </summary>
    private const int TopLevel = 10;
    private const int Bosses = 6;

    private static List<DojoData> Rows => ConfigManager.Get<DojoLevelConfig>().dojoDatas;

    private static WarConfig War => ConfigManager.Get<WarConfig>();

    [ContentCheck]
    public static void CheckTasks(Problems problems)
    {
        var main = Rows.Where(row => row.levType == DaoChangMapModel.MainType).ToList();
        var daily = Rows.Where(row => row.levType == DaoChangMapModel.DailyType).ToList();
        problems.Require(Rows.All(row => row.levType is DaoChangMapModel.MainType or DaoChangMapModel.DailyType), "dojo: a task is 0 (main) or 1 (daily)");
        // The ids must be complete and ascending in table order, which lets CheckReach take the
        // first main row as the first task.
        problems.Require(
            main.Select(row => row.id).SequenceEqual(Enumerable.Range(1, DaoChangMapController.LastTestLevel)),
            $"dojo: the main tasks are ids 1 to {DaoChangMapController.LastTestLevel}, in order");
        problems.Require(daily.Count >= 4, "dojo: four daily tasks are drawn each day, so there must be four or more");
        problems.Require(Rows.DistinctBy(row => row.id).Count() == Rows.Count, "dojo: an id is used twice");
        foreach (var row in Rows)
        {
            var subject = $"dojo, task {row.id}";
            problems.Require(row.popNum is >= 1 and <= WarInfoUIController.Slots, $"{subject}: it must take 1 to 4 clerks");
            problems.Require(row.cost > 0, $"{subject}: a henchman must cost something");
            // Only main tasks need a point on the map, so a daily task may have any posID.
            problems.Require(row.levType != DaoChangMapModel.MainType || row.posID >= 1 && row.posID <= DaoChangMapView.PointCount, $"{subject}: its point is not on the map");
            // A prize that makes the reader or the task's Init throw becomes a problem under this
            // task's name, and the remaining tasks are still checked.
            problems.Try(subject, () => CheckPrize(row, subject, problems));
        }

        // Pairs each task with the one after it. Values of 10, 20 and 20 fail at the second pair,
        // because equal strength is not enough.
        problems.Require(
            main.Zip(main.Skip(1)).All(pair => pair.First.combat < pair.Second.combat), "dojo: each main task's gang must be stronger than the last");
        CheckReach(main, problems);
    }

    [ContentCheck]
    public static void CheckScenes(Problems problems)
    {
        foreach (var row in Rows.Where(row => row.levType == DaoChangMapModel.MainType))
        {
            var subject = $"war scenes, task {row.id}";
            if (War.getWarSceneByID(row.id) is not { } scene)
            {
                problems.Add($"{subject}: it has no scene");
                continue;
            }

            // Zip stops at the end of the shorter list, so the rules on pairs would miss what is
            // left over. The comparison of the two lengths catches that.
            var kinds = scene.mEnemyIDList.Zip(scene.mEnemyNumList).ToList();
            problems.Require(scene.mEnemyIDList.Count == scene.mEnemyNumList.Count, $"{subject}: kinds and counts do not pair up");
            problems.Require(kinds.Count is > 0 and <= MostKinds, $"{subject}: the panel shows 1 to {MostKinds} kinds of enemy");
            problems.Require(kinds.DistinctBy(kind => kind.First).Count() == kinds.Count, $"{subject}: a kind is listed twice");
            problems.Require(kinds.All(kind => kind.Second > 0), $"{subject}: every kind needs someone to fight");
            problems.Require(kinds.All(kind => War.getWarEnemyByID(kind.First) is not null), $"{subject}: an enemy is unknown");
            // Adds up value times count over all kinds: three enemies worth 10 and one worth 50
            // make 80, which must be the task's combat value exactly. An unknown enemy adds 0, so
            // it usually brings a second problem here.
            var value = kinds.Sum(kind => (War.getWarEnemyByID(kind.First)?.mFightValue ?? 0) * kind.Second);
            problems.Require(value == row.combat, $"{subject}: its fighters are worth {value}, not the task's {row.combat}");
        }
    }

    [ContentCheck]
    public static void CheckEnemies(Problems problems)
    {
        var enemies = War.mWarEnemyList;
        problems.Require(enemies.Count > 0 && enemies[0].mEnemyType != ExcelWEnemyData.ENEMY_TYPE.BOSS, "war enemies: the first, which a weak daily gang falls back on, is no boss");
        // Fighters and bosses are compared separately, so the two may be mixed in the table as
        // long as each kind rises by itself.
        foreach (var isBoss in new[] { false, true })
        {
            var kind = enemies.Where(enemy => enemy.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS == isBoss).ToList();
            problems.Require(
                kind.Zip(kind.Skip(1)).All(pair => pair.First.mFightValue < pair.Second.mFightValue),
                $"war enemies: the {(isBoss ? "bosses" : "fighters")} must rise in value, since daily gangs take the strongest first");
        }

        problems.Require(enemies.All(enemy => enemy.mFightValue > 0), "war enemies: a fighter must be worth something");
        problems.Require(enemies.Count(enemy => enemy.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS) >= Bosses, $"war enemies: {Bosses} gangs need their bosses");
    }

    // The first task is the tutorial's, which the weakest clerk must win alone; the last must be in reach of the best team.
    private static void CheckReach(List<DojoData> main, Problems problems)
    {
        var clerks = ConfigManager.Get<ShopClerkConfig>().listClerkItemData;
        // Both the first task and the minimum below need at least one row.
        if (main.Count == 0 || clerks.Count == 0)
        {
            return;
        }

        var weakest = clerks.Min(clerk => clerk.combat);
        // The comparison is strict, and the weakest clerk is taken at the base value, without any
        // level bonus.
        problems.Require(main[0].combat < weakest, $"dojo: the first task must be a sure win for a clerk worth {weakest}");
        foreach (var row in main)
        {
            // A clerk with 20 combat and a bonus of 5 is worth 20 + 5 * 9 = 65 at the top level.
            // The strongest are added up, as many as the task takes, and the total then goes
            // through the game's own formula with the most henchmen.
            var best = clerks.Select(clerk => clerk.combat + clerk.combatbonus * (TopLevel - 1)).OrderDescending().Take(row.popNum).Sum();
            problems.Require(
                WarInfoUIModel.TotalFightValue(best, WarInfoUIModel.playerMaxLittleNum) > row.combat,
                $"dojo, task {row.id}: not even the best clerks could win it");
        }
    }

    private static void CheckPrize(DojoData row, string subject, Problems problems)
    {
        var groups = TaskData.ReadPrizes(row.prize);
        problems.Require(groups.Count > 0, $"{subject}: it has no prize");
        problems.Require(groups.DistinctBy(group => group.Code).Count() == groups.Count, $"{subject}: a prize code is used twice");
        foreach (var (code, numbers) in groups)
        {
            // G and S take a single number, while P and R take one or more pairs, so an odd count
            // fails. Any other code is unknown.
            problems.Require(
                code switch { 'G' or 'S' => numbers.Length == 1, 'P' or 'R' => numbers.Length > 0 && numbers.Length % 2 == 0, _ => false },
                $"{subject}: prize {code} is unknown or has the wrong numbers");
        }

        // Builds a task as the game would and lets Init work out the prizes, so the loop below
        // tests the resulting values and pictures and not just the text in the table.
        var task = new TaskData { id = row.id, dojoData = row, prizes = groups };
        task.Init();
        foreach (var prize in task.prizeList)
        {
            problems.Require(prize.value > 0 && prize.sprite is not null, $"{subject}: a prize is unknown, empty or has no picture");
        }
    }
}
