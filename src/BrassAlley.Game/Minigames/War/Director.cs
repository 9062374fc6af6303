/*
 * Steps one war fight through its states: START builds both sides and counts down, FIGHT sends
 * them at each other, and WIN or LOSE holds the cheer before the outcome goes out through Finished
 * and WarView. Each state pairs an action on entry with one for every step, and mTime measures the
 * time spent in it. During the brawl, doStartCount restarts that time, needDecreaseActor judges a
 * hit, and decreaseRole takes the fallen off the lists and may change the state. What
 * initMapParams stores is read when START is entered, so it takes effect only for the next fight
 * built.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>
/// Runs a war fight: lines both sides up, counts down, lets them brawl, drains both fight values at one rate from the
/// first hit on, and decides at every hit whether its victim falls. The stronger side keeps its fighters longer.
/// </summary>
public sealed class Director : BaseActor
{
    public const string START = nameof(START);
    public const string FIGHT = nameof(FIGHT);
    public const string WIN = nameof(WIN);
    public const string LOSE = nameof(LOSE);
    public const string COVER_IN = nameof(COVER_IN);

    public Node mActorCountainer = null!;
    public Node mLightCountainer = null!;
    public float mBossScale = 1.3f;

    /// <summary>Longer than a flinch, so that a fighter set upon by several gets a swing in before the next blow moves it.</summary>
    public float mStrongBodySec = 1.0f;

    /// <summary>How long the fallen lie before they are put away; negative for the rest of the fight.</summary>
    public float mDeadSec = 2.5f;

    /// <summary>Long enough for the stronger side to finish off the weaker once the weaker's value has run out.</summary>
    public float mMinMapSec = 18;
    public float mMaxMapSec = 22;

    /// <summary>The columns keep clear of the screen's edges, so that faces over the outermost fighters still show.</summary>
    public float mFirstColX = -3.5f;
    public float mMaxColWidth = 7;
    public float mRowDisZ = 1.4f;
    public int mMaxRoleInRows = 10;
    public float mSelfFirstZ = -3;
    public float mEnemyFirstZ = 3;
    public string mPlayerBrotherRoleName = "10";
    public float mWinSec = 2.5f;
    public float mFirstWaitSec = 3;

    public int mSceneID = 1;
    public List<int> mPlayerBossIDList = [];
    public int mPlayerBrotherNum;
    public float mPlayerMaxBattleValue;
    /// <summary>
    /// Null makes BuildEnemies look the scene up by mSceneID instead.
    /// </summary>
    public ExcelSceneData? mSceneEnemyData;

    public List<BattleActor> mPlayers = [];
    public List<BattleActor> mEnemys = [];
    public int mTotalPlayerNum;
    public int mTotalEnemyNum;
    /// <summary>
    /// The true values, which Drain lowers and needDecreaseActor turns into head counts. They are
    /// not held at zero, so the weaker side's may go negative.
    /// </summary>
    public float mPlayerBattleValue;
    public float mEnemyBattleValue;
    public float mEnemyMaxBattleValue;
    /// <summary>
    /// What the bars show. It trails behind the destination values below, which refreshViewHPValue
    /// copies from the true ones.
    /// </summary>
    public float mPlayerBattleCurViewValue;
    public float mEnemyBattleCurViewValue;
    public float mPlayerBattleCurViewDestValue;
    public float mEnemyBattleCurViewDestValue;
    public float mCurFightMaxSec;
    public float mAddFightValuePerSec;
    public bool mHaveDamage;
    public WarConfig mBattleSceneExcel = null!;

    public Director() => mFirstState = START;

    /// <summary>
    /// Ten columns have nine gaps between them, so a width of 7 gives about 0.78. At least two
    /// columns are needed, or the divisor is zero.
    /// </summary>
    private float ColumnSpacing => mMaxColWidth / (mMaxRoleInRows - 1);

    /// <param name="enemyIDList">A daily task's own enemies; null to fight the scene of <paramref name="mapID"/>.</param>
    public void initMapParams(int mapID, List<int> playerIDList, int brotherNum, float playerFightValue,
        List<int>? enemyIDList, List<int>? enemyNumList)
    {
        (mSceneID, mPlayerBossIDList, mPlayerBrotherNum, mPlayerMaxBattleValue) = (mapID, playerIDList, brotherNum, playerFightValue);
        // IDs without counts get an empty list, which BuildEnemies reads as zero fighters for each
        // kind.
        mSceneEnemyData = enemyIDList is null ? null : new ExcelSceneData(enemyIDList, enemyNumList ?? []);
    }

    public override void createFSM()
    {
        mBattleSceneExcel = ConfigManager.Get<WarConfig>();
        mPlayers.Clear();
        mEnemys.Clear();
        addState(BaseStatesName.NULL, null, null);
        addState(START, StartFight, CountDown);
        addState(FIGHT, Brawl, Drain);
        addState(WIN, () => Cheer(mPlayers), Ending);
        addState(LOSE, () => Cheer(mEnemys), Ending);
        addState(COVER_IN, null, null);
        mFirstState ??= START;
    }

    public override void changeToFirstState()
    {
        // StartFight adds to these lists without emptying them, so fighters left from an earlier
        // fight must go before START is entered.
        mPlayers.Clear();
        mEnemys.Clear();
        base.changeToFirstState();
    }

    /// <summary>The first hit of a fight starts its clock.</summary>
    public void doStartCount()
    {
        if (!mHaveDamage)
        {
            // The flag lets only the first hit restart mTime; later hits would otherwise keep
            // pushing the end of the fight away.
            mHaveDamage = true;
            clearTime();
        }
    }

    /// <summary>Whether a hit on this fighter fells it.</summary>
    public bool needDecreaseActor(BattleActor fighter)
    {
        // Once the fight's length is used up, head counts and priorities no longer protect anyone.
        if (mTime >= mCurFightMaxSec)
        {
            return true;
        }

        var isPlayer = BaseTools.layerName(fighter.Node) == LayerName.PLAYER;
        var (side, value, max, total) = isPlayer
            ? (mPlayers, mPlayerBattleValue, mPlayerMaxBattleValue, mTotalPlayerNum)
            : (mEnemys, mEnemyBattleValue, mEnemyMaxBattleValue, mTotalEnemyNum);
        // The share of value left sets how many may still stand, rounded up: 450 of 1000 with 10
        // fighters allows 5, so a sixth can fall but the fifth can't yet. A side without any value
        // is allowed none.
        var allowed = max > 0 ? (int)MathF.Ceiling(value / max * total) : 0;
        if (side.Count <= allowed)
        {
            return false;
        }

        if (fighter.getHitPriority() == 1)
        {
            return true;
        }

        // Bosses have priority 0. While two or more of them stand, one can be spared even if
        // ordinary fighters remain.
        if (side.Count(other => other.getHitPriority() == 0) >= 2)
        {
            return true;
        }

        // A lone boss falls only when nobody of higher priority is left on his side, so he
        // outlasts his ordinary fighters.
        return !side.Exists(other => other.getHitPriority() > fighter.getHitPriority());
    }

    public void refreshViewHPValue(string layerName)
    {
        if (layerName == LayerName.PLAYER)
        {
            // The bar's target moves only on this call, so the bar drops in steps tied to its
            // callers while the true value drains all the time.
            mPlayerBattleCurViewDestValue = mPlayerBattleValue;
        }
        else
        {
            mEnemyBattleCurViewDestValue = mEnemyBattleValue;
        }
    }

    /// <summary>A fighter starts to fall: it leaves its side, and an emptied side ends the fight.</summary>
    public void decreaseRole(BattleActor fighter)
    {
        // Remove is true only for a fighter still listed, so a second call for the same one
        // changes nothing. The state checks keep a fall during the cheer from overturning the
        // decided result.
        if (mPlayers.Remove(fighter) && mPlayers.Count == 0 && !isState(WIN) && !isState(LOSE))
        {
            changeState(LOSE);
        }
        else if (mEnemys.Remove(fighter) && mEnemys.Count == 0 && !isState(LOSE) && !isState(WIN))
        {
            changeState(WIN);
        }
    }

    private void StartFight()
    {
        (mPlayerBattleValue, mEnemyBattleValue, mHaveDamage, mTotalPlayerNum, mTotalEnemyNum) = (0, 0, false, 0, 0);
        foreach (var container in (Node[])[mActorCountainer, mLightCountainer])
        {
            // Copied first, because an actor put to sleep may leave the container during the loop.
            foreach (var actor in container.Children.Select(child => child.Get<BaseActor>()).OfType<BaseActor>().ToArray())
            {
                actor.doSleep();
            }
        }

        // Comes after the actors were put to sleep and before anything is built, so no fighter of
        // the last fight is handed out again.
        IOTools.clearAllSleepObj();
        // Adds every enemy's fight value to the total zeroed above, so the maximum can be taken
        // only afterwards. The player's maximum comes from initMapParams instead.
        BuildEnemies();
        (mEnemyMaxBattleValue, mEnemyBattleCurViewValue, mEnemyBattleCurViewDestValue) =
            (mEnemyBattleValue, mEnemyBattleValue, mEnemyBattleValue);
        BuildPlayers();
        (mPlayerBattleValue, mPlayerBattleCurViewValue, mPlayerBattleCurViewDestValue) =
            (mPlayerMaxBattleValue, mPlayerMaxBattleValue, mPlayerMaxBattleValue);
        mCurFightMaxSec = BaseTools.getRandomF(mMinMapSec, mMaxMapSec);
        // The stronger side's value lasts exactly the fight's length. With 1000 against 600 and 20
        // seconds, both lose 50 a second: the weaker runs out after 12 seconds, when the stronger
        // still has 400.
        mAddFightValuePerSec = MathF.Max(mPlayerMaxBattleValue, mEnemyMaxBattleValue) / mCurFightMaxSec;
        WarView.instance?.SetBars(1, 1);
    }

    private void BuildEnemies()
    {
        var scene = mSceneEnemyData ?? mBattleSceneExcel.getWarSceneByID(mSceneID);
        // The kinds draw from this one list while it lasts, so a later kind takes columns the
        // earlier ones left free. Kinds of 4 and 8 stand as 4 in the first row, 6 in the second,
        // and 2 in a third with a fresh list.
        var shared = MTools.getLoopList(mMaxRoleInRows);
        var z = mEnemyFirstZ;
        foreach (var (kind, id) in (scene?.mEnemyIDList ?? []).Index())
        {
            var row = mBattleSceneExcel.getWarEnemyByID(id)!;
            var count = kind < scene!.mEnemyNumList.Count ? scene.mEnemyNumList[kind] : 0;
            var pool = shared;
            for (var i = 0; i < count; i++)
            {
                if (pool.Count == 0)
                {
                    pool = MTools.getLoopList(mMaxRoleInRows);
                    z += mRowDisZ;
                }

                var column = TakeColumn(pool);
                var isBoss = row.mEnemyType == ExcelWEnemyData.ENEMY_TYPE.BOSS;
                var fighter = Create(row.mPrefab, row.mRole, ColumnX(column), z, row.mID, 180, jitter: true);
                // The lower number makes needDecreaseActor spare a boss longer than the others.
                fighter.setHitPriority(isBoss ? 0 : 1);
                fighter.Node.LocalScale = Vector3.One * (isBoss ? mBossScale : 1);
                mEnemyBattleValue += row.mFightValue;
                mEnemys.Add(fighter);
                mTotalEnemyNum++;
            }

            z += mRowDisZ;
        }
    }

    private void BuildPlayers()
    {
        var z = mSelfFirstZ;
        var bosses = mPlayerBossIDList.Count;
        var customers = ConfigManager.Get<CustomerConfig>();
        foreach (var (k, id) in mPlayerBossIDList.Index())
        {
            // Centres the row: three bosses stand at about -0.78, 0 and 0.78, a single one at 0.
            var x = mFirstColX + (mMaxColWidth - ColumnSpacing * (bosses - 1)) * 0.5f + ColumnSpacing * k;
            var model = customers.GetInfoByID(id)?.model3D ?? id;
            Join(Create(WarPaths.PlayerStick, model.ToString(System.Globalization.CultureInfo.InvariantCulture), x, z, id, 0, jitter: false), 0);
        }

        if (bosses > 0)
        {
            // Henchmen start a row behind the bosses, or in the front row when there are none.
            // Player rows grow towards negative Z, away from the enemy.
            z -= mRowDisZ;
        }

        var pool = MTools.getLoopList(mMaxRoleInRows);
        for (var i = 0; i < mPlayerBrotherNum; i++)
        {
            if (pool.Count == 0)
            {
                pool = MTools.getLoopList(mMaxRoleInRows);
                z -= mRowDisZ;
            }

            // The null leaves a henchman's hit priority as it was created.
            Join(Create(WarPaths.PlayerHand, mPlayerBrotherRoleName, ColumnX(TakeColumn(pool)), z, HenchmanId, 0, jitter: true), null);
        }

        void Join(BattleActor fighter, int? priority)
        {
            if (priority is { } set)
            {
                fighter.setHitPriority(set);
            }

            fighter.Node.LocalScale = Vector3.One;
            mPlayers.Add(fighter);
            mTotalPlayerNum++;
            fighter.changeToFirstState();
        }
    }

    /// <summary>The customer whom the henchmen stand for.</summary>
    public const int HenchmanId = 10;

    private static int TakeColumn(List<int> pool)
    {
        // The list must not be empty, so callers refill it first. Removing the drawn column keeps
        // two fighters of a row from getting the same one.
        var index = BaseTools.getRandom(0, pool.Count);
        var column = pool[index];
        pool.RemoveAt(index);
        return column;
    }

    private float ColumnX(int column) => mFirstColX + ColumnSpacing * column;

    private BattleActor Create(string prefab, string role, float x, float z, int id, float yaw, bool jitter)
    {
        if (jitter)
        {
            // Shifts by at most half a gap, and only one way, so neighbours can't swap places. The
            // clamp holds the first column at the edge.
            x = Math.Clamp(x - BaseTools.getRandomF(0, ColumnSpacing) * 0.5f, mFirstColX, mFirstColX + mMaxColWidth);
            z -= BaseTools.getRandomF(0, mRowDisZ) * 0.5f;
        }

        var fighter = ActorMgr.createBattleActor(prefab, role, "", mActorCountainer, new Vector3(x, 0, z), isWorld: false);
        fighter.mID = id;
        fighter.setLocalAngle(new Vector3(0, yaw, 0), true);
        fighter.changeToFirstState();
        return fighter;
    }

    private void CountDown(float step)
    {
        foreach (var fighter in mPlayers.Concat(mEnemys).ToArray())
        {
            fighter.selfCollideReplace();
        }

        var left = mFirstWaitSec - mTime;
        // Rounded up, so a wait of 3 seconds shows 3, 2, 1 and reaches 0 only as the fight begins.
        WarView.instance?.refreshCountDownTicket((int)MathF.Ceiling(left));
        if (mTime >= mFirstWaitSec)
        {
            changeState(FIGHT);
        }
    }

    private void Brawl()
    {
        WarView.instance?.refreshCountDownTicket(0);
        foreach (var fighter in mEnemys.Concat(mPlayers).ToArray())
        {
            fighter.changeState(BaseStatesName.GO_AND_SEARCH);
        }

        // A side with nobody on it has lost before it starts; waiting for it would never end.
        if (mEnemys.Count == 0 || mPlayers.Count == 0)
        {
            changeState(mEnemys.Count == 0 ? WIN : LOSE);
            return;
        }

        var side = BaseTools.getRandom(0, 100) > 50 ? mPlayers : mEnemys;
        // Prefers a fighter who shows a stick and falls back on the side's first.
        if ((side.Find(HasStick) ?? side.FirstOrDefault()) is { } angry)
        {
            AppMgr.Ins?.CreatMake(angry, BattleFaces.Angry);
        }
    }

    private static bool HasStick(BattleActor fighter) => fighter is WarEnemy01 { StickShown: true };

    private void Drain(float step)
    {
        if (!mHaveDamage)
        {
            return;
        }

        mPlayerBattleValue -= mAddFightValuePerSec * step;
        mEnemyBattleValue -= mAddFightValuePerSec * step;
        mPlayerBattleCurViewValue = Ease(mPlayerBattleCurViewValue, mPlayerBattleCurViewDestValue, step);
        mEnemyBattleCurViewValue = Ease(mEnemyBattleCurViewValue, mEnemyBattleCurViewDestValue, step);
        WarView.instance?.SetBars(Share(mPlayerBattleCurViewValue, mPlayerMaxBattleValue), Share(mEnemyBattleCurViewValue, mEnemyMaxBattleValue));
        foreach (var fighter in mPlayers.Concat(mEnemys))
        {
            var at = fighter.Node.LocalPosition;
            // The bounds are local to the actors' container, as were the positions given in
            // Create. Only X is held; fighters move freely in depth.
            fighter.Node.LocalPosition = at with { X = Math.Clamp(at.X, mFirstColX, mFirstColX + mMaxColWidth) };
        }

        // Bars only go down, closing five times the gap a second.
        static float Ease(float shown, float target, float step) =>
            shown > target ? MathF.Max(target, shown + (shown - target) / -0.2f * step) : shown;

        static float Share(float shown, float max) => max > 0 ? MathF.Truncate(shown) / max : 0;
    }

    private void Cheer(List<BattleActor> winners)
    {
        foreach (var fighter in winners.ToArray())
        {
            fighter.changeState(BaseStatesName.WIN);
        }

        // CreatMake refuses a new face while another shows, so the old ones must go before the
        // winner's.
        AppMgr.Ins?.HideOtherMake();
        var live = winners.Where(fighter => fighter.isLive()).ToList();
        if ((live.Find(HasStick) ?? live.FirstOrDefault()) is { } happy)
        {
            AppMgr.Ins?.CreatMake(happy, BattleFaces.Win);
        }
    }

    private void Ending(float step)
    {
        // Keeps the bars closing on their targets during the cheer.
        Drain(step);
        if (mTime < mWinSec)
        {
            return;
        }

        // The winners go on cheering under the result's sign; the next fight's start clears the stage.
        changeState(BaseStatesName.NULL);
        // Counted before the lists are emptied. State and lists are settled before Finished is
        // raised, so a handler that starts another fight does not have it wiped here.
        var standing = mPlayers.Count;
        mPlayers.Clear();
        mEnemys.Clear();
        Finished?.Invoke(standing > 0);
        WarView.instance?.OutResult(standing > 0);
    }

    /// <summary>Told the winner at the end of every fight: true when the player's side won.</summary>
    public event Action<bool>? Finished;
}
