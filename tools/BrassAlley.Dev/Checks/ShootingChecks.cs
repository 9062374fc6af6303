/*
 * Reads the fight's numbers from two places, the battle and gunman rows of WarConfig and the
 * components of the built templates, and checks that they fit together. CheckTuning handles the
 * battle and the spawner, then passes each gunman that has a row to CheckGunman, which uses Inside
 * to compare his hits with the clips. Where a row or template is missing, the checks that depend
 * on it are skipped.
 */
namespace BrassAlley.Dev;

/// <summary>
/// The rules for the shooting fight's tuning: the car, then the helicopter, must come before the last kill can be made,
/// the first gunman must come at all, and every shot must land inside the clip that fires it.
/// </summary>
public static class ShootingChecks
{
    private const int BattleId = 1;

    [ContentCheck]
    public static void CheckTuning(Problems problems)
    {
        var table = ConfigManager.Get<WarConfig>();
        // Require returns whether the rule holds, so it also guards the code below, which cannot
        // go on without the row.
        if (!problems.Require(table.getSceneByID(BattleId) is not null, $"shooting battle {BattleId}: the fight needs its row"))
        {
            return;
        }

        var battle = table.getSceneByID(BattleId)!;
        // The spawner's tuning lives in the template's components, so the street has to be built
        // to read it.
        var street = Assets.Inst.LoadPrefab(MyTools.BattleFolder + BattleMgr.TemplateName)!.Build().Get<BattleMgr>()!;
        var spawner = street.mEnemyMgr!;
        var most = battle.mMaxLeaveEnemyNum;
        problems.Require(most > 0, $"shooting battle {BattleId}: at least one gunman must be let in at a time");
        // With 20 kills to win and 3 gunmen at a time, the helicopter must come by kill 17 and the
        // car between kill 1 and the helicopter. The two may share a number. A larger crowd limit
        // lowers the bound, so these values must be changed together.
        problems.Require(
            0 < spawner.mCarInKillNum && spawner.mCarInKillNum <= spawner.mHelicopterInKillNum
            && spawner.mHelicopterInKillNum <= spawner.mWinEnemyNum - most,
            $"shooting: the car ({spawner.mCarInKillNum}) and then the helicopter ({spawner.mHelicopterInKillNum}) must come "
            + $"while {most} gunmen can still be spared of the {spawner.mWinEnemyNum} to win");
        problems.Require(spawner.mStartCreateEnemySec > 0, "shooting: the first gunman's delay must be above 0, or he never comes");
        problems.Require(spawner.mCreateEnemyDisSec > 0, "shooting: the spawner needs a time between its tries");
        problems.Require(spawner.mGravity > 0, "shooting: the helicopter's gunman must fall");
        problems.Require(MyTools.floatEquals(street.mTimeScale, 1), "shooting: the fight runs at the game's own speed");
        problems.Require(battle.mEnemyIDList.Count > 0, $"shooting battle {BattleId}: it needs gunmen");
        foreach (var id in battle.mEnemyIDList)
        {
            if (problems.Require(table.getEnemyByID(id) is not null, $"shooting battle {BattleId}: no gunman {id}"))
            {
                CheckGunman(problems, table.getEnemyByID(id)!);
            }
        }
    }

    private static void CheckGunman(Problems problems, ExcelEnemyData row)
    {
        // Without the template there is nothing to build, so the gunman's other rules are skipped.
        if (!problems.Require(Assets.Inst.LoadPrefab(MyTools.BattleFolder + row.mPrefabName) is not null,
            $"shooting gunman {row.mID}: no template {row.mPrefabName}"))
        {
            return;
        }

        var gunman = Assets.Inst.LoadPrefab(MyTools.BattleFolder + row.mPrefabName)!.Build().Get<Enemy>()!;
        problems.Require(row.mHP > 0 && row.mAttack > 0, $"shooting gunman {row.mID}: he needs life and a shot that hurts");
        problems.Require(row.mSpeed > 0 && row.mVyruatDownSpeed > 0, $"shooting gunman {row.mID}: he must move");
        // One moment serves three clips, so the shortest of them sets the limit for mAttackEffSec.
        // The standing attack has its own.
        Inside(problems, row, Enemy.ATTACK, row.mAttackEffSec);
        Inside(problems, row, Enemy.TURN_ATTACK, row.mAttackEffSec);
        Inside(problems, row, Enemy.ATTACK_ON_PLANE, row.mAttackEffSec);
        Inside(problems, row, Enemy.STAND_ATTACK, row.mStandUpAttackEffSec);
        // The muzzle flash must come strictly before the hit; equal times fail.
        problems.Require(0 < gunman.mFireLightEffSec && gunman.mFireLightEffSec < row.mAttackEffSec,
            $"shooting gunman {row.mID}: from the helicopter he must fire before his hit lands");
    }

    /// <summary>A moment is crossed only after the first frame, and only while its clip is playing.</summary>
    private static void Inside(Problems problems, ExcelEnemyData row, string clip, float moment)
    {
        // A clip that the graph does not have counts as 0 s long, so any moment fails for it.
        var seconds = GunmanClips.Graph.States.TryGetValue(clip, out var found) ? found.Seconds : 0;
        // Both ends are excluded: in a clip of 1.2 s, a hit at 0.5 s passes, while 0 s and 1.2 s
        // fail.
        problems.Require(0 < moment && moment < seconds,
            $"shooting gunman {row.mID}: his hit at {moment} s must land inside {clip}, {seconds} s long");
    }
}
