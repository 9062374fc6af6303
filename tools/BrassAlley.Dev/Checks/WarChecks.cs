/*
 * Checks the war's enemies, its scenes and the tuning of its fighters. CheckGangs and CheckScenes
 * read WarConfig, while CheckTuning builds the game's scene and the fighter templates and measures
 * their values against the size of the stage. The list of templates serves both CheckGangs, which
 * uses only its enemy part, and CheckTuning, which goes through the whole of it.
 */
namespace BrassAlley.Dev;

/// <summary>
/// The rules for the war's gangs and for the fighters' tuning. A fight has no time limit and no way out, so everyone must
/// find an opponent, get within reach and land blows.
/// </summary>
public static class WarChecks
{
    /// <summary>Rows either side of the front rows that a fight may fill.</summary>
    private const int MostRows = 4;

    /// <summary>
    /// The order matters: CheckGangs skips the first two, the player's, so an enemy row may only
    /// name one of the last three.
    /// </summary>
    private static readonly string[] Templates =
        [WarPaths.PlayerStick, WarPaths.PlayerHand, WarPaths.EnemyHand, WarPaths.EnemyStick, WarPaths.EnemyBoss];

    [ContentCheck]
    public static void CheckGangs(Problems problems)
    {
        var rows = ConfigManager.Get<WarConfig>().mWarEnemyList;
        problems.Require(TableChecks.CountUp(rows, 1), "war enemies: ids must count up from 1");
        problems.Require(rows is [{ mEnemyType: not ExcelWEnemyData.ENEMY_TYPE.BOSS }, ..], "war enemies: the first is no boss");
        foreach (var kind in Enum.GetValues<ExcelWEnemyData.ENEMY_TYPE>())
        {
            var values = rows.Where(row => row.mEnemyType == kind).Select(row => row.mFightValue).ToList();
            // Each value is paired with the next of its kind in table order, so 10, 20, 20 fails
            // at the second pair. A kind with fewer than two rows has no pairs and passes.
            problems.Require(values.Zip(values.Skip(1)).All(pair => pair.First < pair.Second), $"war enemies: each {kind} must outclass the last");
        }

        foreach (var row in rows)
        {
            problems.Require(row.mFightValue > 0, $"war enemy {row.mID}: it needs a fight value");
            problems.Require(Templates.Skip(2).Contains(row.mPrefab), $"war enemy {row.mID}: no fighter template {row.mPrefab}");
            problems.Require(Cast.Looks.ContainsKey(row.mRole), $"war enemy {row.mID}: no figure {row.mRole}");
            // This reads from the left: whether the row is a boss must equal whether it uses the
            // boss template, so one without the other fails.
            problems.Require(row.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS == (row.mPrefab == WarPaths.EnemyBoss),
                $"war enemy {row.mID}: bosses, and only they, fight as bosses");
        }

        foreach (var gang in rows.Chunk(3))
        {
            // Chunks follow table order: rows 1 to 3, then 4 to 6. A shorter last chunk fails the
            // three-part pattern before gang[1] or gang[2] is read.
            problems.Require(gang is [{ mEnemyType: ExcelWEnemyData.ENEMY_TYPE.HAND_BROTHER }, { mEnemyType: ExcelWEnemyData.ENEMY_TYPE.STICK_BROTHER }, { mEnemyType: ExcelWEnemyData.ENEMY_TYPE.BOSS }]
                && gang[0].mFightValue < gang[1].mFightValue && gang[1].mFightValue < gang[2].mFightValue,
                $"war enemies {gang[0].mID}: a gang is a brawler, a batsman and a boss, in rising value");
        }
    }

    [ContentCheck]
    public static void CheckScenes(Problems problems)
    {
        var table = ConfigManager.Get<WarConfig>();
        foreach (var scene in table.mWarSceneList)
        {
            problems.Require(
                scene.mEnemyIDList.Count > 0 && scene.mEnemyIDList.Count == scene.mEnemyNumList.Count
                && scene.mEnemyNumList.All(count => count > 0) && scene.mEnemyIDList.All(id => table.getWarEnemyByID(id) is not null),
                $"war scene {scene.mID}: it needs known enemies, each at least once");
        }
    }

    [ContentCheck]
    public static void CheckTuning(Problems problems)
    {
        var scene = Assets.Inst.LoadPrefab(AppMgr.ScenePath)!.Build();
        var director = scene.GetInChildren<Director>()!;
        var depth = director.mEnemyFirstZ - director.mSelfFirstZ + 2 * MostRows * director.mRowDisZ;
        // The stage is measured by its diagonal. With front rows at -2 and 2, rows 1 apart and a
        // width of 5, the depth is 4 + 2 * 4 * 1 = 12 and the diagonal 13, so a search radius must
        // be above 13.
        var stage = float.Hypot(director.mMaxColWidth, depth);
        problems.Require(director.mMinMapSec > 0 && director.mMinMapSec <= director.mMaxMapSec, "war: the fight's length needs a range");
        foreach (var name in Templates)
        {
            var fighter = Assets.Inst.LoadPrefab(WarPaths.Folder + name)!.Build().Get<WarEnemy01>()!;
            problems.Require(fighter.mSearchEnemyRadius > stage, $"war {name}: its search must cover the stage, {stage:0.#} across");
            problems.Require(fighter.mMinFriendDis < fighter.mAttackRadius, $"war {name}: it keeps friends further off than it can hit");
            problems.Require(fighter.mMaxRunSpeed > 0 && fighter.mTurnToEnemyAngleSpeed > 0, $"war {name}: it must move");
            if (fighter is WarEnemy02 swinger)
            {
                // The swing spans its centre plus and minus half its size along Z. With an attack
                // radius of 1.5 and a friend distance of 0.8, a centre of 1 and a size of 1.4
                // cover 0.3 to 1.7, which passes: 1.7 is at least 1.5, and 0.3 at most 0.4.
                problems.Require(
                    swinger.mAttackCenter.Z + swinger.mAttackSize.Z / 2 >= fighter.mAttackRadius
                    && swinger.mAttackCenter.Z - swinger.mAttackSize.Z / 2 <= fighter.mMinFriendDis / 2,
                    $"war {name}: its swing must reach from under its nose to its attack radius");
            }
        }
    }
}
