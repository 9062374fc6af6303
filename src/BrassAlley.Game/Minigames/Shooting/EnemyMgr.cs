/*
 * Brings the gunmen onto the street, counts the dead, and decides when the car and the helicopter
 * enter and when the fight is won. After init has reset the counts and the free slots, FIRST_WAIT
 * idles, FREE makes the first spawn after a delay, and NORMAL tries another at each interval.
 * createEnemy takes a slot out of mFreeBornPosList and puts the gunman into mEnemyList;
 * removeEnemy undoes both. Kills arrive through addKillNum, which may raise the cap on creations,
 * send in the vehicles or win the battle.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>Brings the gunmen in: a few at a time at the street's slots, then the car, then the helicopter.</summary>
public sealed class EnemyMgr : BaseBattleActor
{
    /// <summary>
    /// The two door numbers share mFreeBornPosList with the ordinary slots, which are numbered from
    /// 0, so the street must keep fewer than 1000 ordinary slots.
    /// </summary>
    public const int LEFT_CAR_POS = 1000;
    public const int RIGHT_CAR_POS = 1001;

    /// <summary>The first spawn, which needs no luck.</summary>
    public const int FirstSpawn = -1;

    /// <summary>A spawn on the timer, which needs luck unless the street is nearly empty.</summary>
    public const int TimedSpawn = -100;

    public Node mEnemyBorn = null!;
    public float mGravity;
    public float mDyingFallFirstYSpeed = 3;
    public float mDyingFallZSpeed = 1;
    public float mStartCreateEnemySec;
    public float mCreateEnemyDisSec;
    public float mCreateEnemyRate;
    public Node mCarAnim = null!;
    public int mCarInKillNum;
    public int mHelicopterInKillNum;
    public int mWinEnemyNum;
    public float mCarPosRate;
    public Node mLeftCarEnemyPos = null!;
    public Node mRightCarEnemyPos = null!;
    public EnemyBornData? mLeftCarEnemyPosData;
    public EnemyBornData? mRightCarEnemyPosData;
    /// <summary>
    /// Holds slot numbers, while createEnemy and getRanPos deal in places within this list. With
    /// [4, 0, 1000], place 2 means the car's left door.
    /// </summary>
    public List<int> mFreeBornPosList = [];
    public ExcelBattleData? mCurBattleSceneData;
    public WarConfig? mBattleSceneExcel;
    /// <summary>
    /// Both the cap on creations and the kills that win. It starts at mCarInKillNum and rises to
    /// mWinEnemyNum when the car comes.
    /// </summary>
    public int mMaxEnemyNum;
    public int mKillEnemyNum;
    public int mCreateEnemyNum;
    public List<Enemy> mEnemyList = [];
    public List<EnemyBornData>? mEnemyBornData;

    public enum STATE
    {
        FIRST_WAIT = 0,
        FREE = 1,
        NORMAL = 2,
    }

    public enum POS_DATA
    {
        LEFT_CAR_POS = EnemyMgr.LEFT_CAR_POS,
        RIGHT_CAR_POS = EnemyMgr.RIGHT_CAR_POS,
    }

    /// <summary>The most gunmen on the street at once.</summary>
    public int MaxAlive => mCurBattleSceneData?.mMaxLeaveEnemyNum ?? 0;

    public override void init()
    {
        base.init();
        mCarAnim.Active = false;
        // The slot data is built from the scene once and kept for later fights; only the list of
        // free slots is rebuilt each time.
        if (mEnemyBornData is null)
        {
            mEnemyBornData = [.. mEnemyBorn.Children.Select(slot => new EnemyBornData(slot))];
            (mLeftCarEnemyPosData, mRightCarEnemyPosData) = (new(mLeftCarEnemyPos), new(mRightCarEnemyPos));
        }

        initSceneData(Battle.mMapID);
        (mKillEnemyNum, mCreateEnemyNum) = (0, 0);
        mFreeBornPosList = [.. Enumerable.Range(0, mEnemyBornData.Count)];
        // This only drops the references; putting the gunmen to sleep is the work of
        // clearAllEnemy.
        mEnemyList.Clear();
        changeState((int)STATE.FIRST_WAIT, false, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = new()
        {
            [(int)STATE.FREE] = judgeCarAndPlaneEnter,
            [(int)STATE.NORMAL] = judgeCarAndPlaneEnter,
        };
        mUpdateFunDic = new()
        {
            [(int)STATE.FIRST_WAIT] = null,
            [(int)STATE.FREE] = () =>
            {
                if (Crossed(mStartCreateEnemySec))
                {
                    createEnemy(FirstSpawn);
                    changeState((int)STATE.NORMAL, false, true);
                }
            },
            [(int)STATE.NORMAL] = () =>
            {
                // The comparison with mPreTime lets the try happen only in the frame where the
                // clock passes the interval, and only while the fight runs and the player lives.
                if (Battle.isFight() && Battle.mPlayerMgr.isAlive()
                    && mTime >= mCreateEnemyDisSec && (mPreTime == 0 || mPreTime < mCreateEnemyDisSec))
                {
                    createEnemy(TimedSpawn);
                    // The interval restarts whether or not a gunman came, so a refused try waits a
                    // full interval for the next.
                    clearTime();
                }
            },
        };
    }

    public void initSceneData(int mapID)
    {
        mBattleSceneExcel = ConfigManager.Get<WarConfig>();
        mCurBattleSceneData = mBattleSceneExcel.getSceneByID(mapID);
        if (mCurBattleSceneData is null)
        {
            Log.Info($"无此ID数据！{mapID}");
        }

        // Without a row for the map the rate keeps its present value, but MaxAlive is then 0, so
        // createEnemy refuses every call.
        mCreateEnemyRate = mCurBattleSceneData?.mCreateEnemyRate ?? mCreateEnemyRate;
        mMaxEnemyNum = mCarInKillNum;
    }

    /// <summary>Every gunman on the street back to the pool.</summary>
    public void myDestroy() => clearAllEnemy();

    /// <summary>
    /// The loop walks mEnemyList itself, so doSleep must not lead to removeEnemy here: changing the
    /// list would break the enumeration. The slots are not handed back either; init rebuilds them.
    /// </summary>
    public void clearAllEnemy()
    {
        foreach (var enemy in mEnemyList)
        {
            enemy.doSleep();
        }

        mEnemyList.Clear();
    }

    /// <summary>The chance that a timed try brings a gunman: -1 when the street is full, more the emptier it is.</summary>
    public float getEffectCreateRate()
    {
        var (alive, most, rate) = (mEnemyList.Count, MaxAlive, mCreateEnemyRate);
        // With a rate of 0.4 and room for 4, an empty street gives 1, one gunman 0.85 and three
        // 0.55. A limit of 0 returns -1 before the division is reached.
        return alive >= most ? -1 : rate + (1 - rate) * (most - alive) / most;
    }

    /// <param name="randomType">A place in the free-slot list, or <see cref="FirstSpawn"/> or <see cref="TimedSpawn"/>.</param>
    public bool createEnemy(int randomType)
    {
        var chance = getEffectCreateRate();
        if (chance < 0 || mCreateEnemyNum >= mMaxEnemyNum)
        {
            return false;
        }

        var luck = Dice.Value;
        // Luck can only refuse a timed spawn while two or more gunmen stand; with one or none it
        // goes ahead whatever the roll. A lack of free slots stops every kind of spawn.
        if ((randomType == TimedSpawn && luck >= chance && mEnemyList.Count > 1) || mFreeBornPosList.Count == 0)
        {
            return false;
        }

        mCreateEnemyNum++;
        if (getEnemyData(-1) is not { } row)
        {
            return false;
        }

        var enemy = MyTools.LoadBattlePrefab(row.mPrefabName, Node).Require<Enemy>();
        enemy.Node.Active = true;
        if (randomType < 0)
        {
            randomType = getRanPos();
        }

        // From here randomType is a place in the list and slot is the number found there; RemoveAt
        // below needs the place, not the number.
        var slot = mFreeBornPosList[randomType];
        var data = slot switch
        {
            RIGHT_CAR_POS => mRightCarEnemyPosData!,
            LEFT_CAR_POS => mLeftCarEnemyPosData!,
            _ => mEnemyBornData![slot],
        };
        // The gunman carries his slot number so that removeEnemy can give it back.
        enemy.initPosIndex(slot);
        enemy.init(row, data);
        mFreeBornPosList.RemoveAt(randomType);
        enemy.init();
        mEnemyList.Add(enemy);
        return true;
    }

    /// <summary>The row of a kind of the battle, by its place in the list; below 0, any kind.</summary>
    public ExcelEnemyData? getEnemyData(int index)
    {
        if (mCurBattleSceneData is not { mEnemyIDList: { Count: > 0 } kinds })
        {
            return null;
        }

        var id = kinds[index < 0 ? Dice.Range(0, kinds.Count) : index];
        return mBattleSceneExcel!.getEnemyByID(id) ?? LogMissing(id);

        static ExcelEnemyData? LogMissing(int id)
        {
            Log.Info($"无此ID数据！{id}");
            return null;
        }
    }

    /// <summary>Reserves creations, refusing any that would pass the cap.</summary>
    public bool addCreateEenemyNum(int num)
    {
        // The helicopter reserves its passenger here, since he is not made by createEnemy. With 9
        // created and a cap of 10, one more passes and two are refused.
        if (mCreateEnemyNum + num > mMaxEnemyNum)
        {
            return false;
        }

        mCreateEnemyNum += num;
        return true;
    }

    /// <summary>A place in the free-slot list: now and then a car's, otherwise any.</summary>
    public int getRanPos()
    {
        // Only the first free door is found. When the roll fails, the draw below covers the whole
        // list, doors included. The list must not be empty, which createEnemy checks beforehand.
        var car = mFreeBornPosList.FindIndex(slot => slot >= LEFT_CAR_POS);
        if (car >= 0 && Dice.Value < mCarPosRate)
        {
            return car;
        }

        return Dice.Range(0, mFreeBornPosList.Count);
    }

    public void addKillNum()
    {
        mKillEnemyNum++;
        Log.Info($"addKillNum 111 {mKillEnemyNum} {mMaxEnemyNum}");
        // Must come before the win check. With a car at 8 kills and a win at 20, the eighth kill
        // raises the cap to 20 here; otherwise 8 >= 8 would end the fight at once.
        judgeCarAndPlaneEnter();
        Log.Info($"addKillNum 222 {mKillEnemyNum} {mMaxEnemyNum}");
        if (BattleView.instance is { } view && mWinEnemyNum > 0)
        {
            // Progress is measured against the final total even while the cap is lower: with 20 to
            // win, each kill adds 0.05.
            view.mProgressBar.Value += 1f / mWinEnemyNum;
        }

        if (mKillEnemyNum >= mMaxEnemyNum)
        {
            Battle.changeState((int)BattleMgr.STATE.WIN);
        }
    }

    /// <summary>Forgets a gunman who has finished dying, and frees his slot.</summary>
    public void removeEnemy(Enemy enemy)
    {
        // The helicopter's passenger has index -1 and owns no slot. The Contains test keeps a
        // second call for the same gunman from freeing his slot twice.
        if (enemy.mPosIndex >= 0 && mEnemyList.Contains(enemy))
        {
            mFreeBornPosList.Add(enemy.mPosIndex);
        }

        mEnemyList.Remove(enemy);
    }

    /// <summary>The car has stopped: its two doors open for a gunman each.</summary>
    public void activeCarPos()
    {
        mFreeBornPosList.Add(LEFT_CAR_POS);
        mFreeBornPosList.Add(RIGHT_CAR_POS);
        // The last place is the right door. Once that spawn has removed it, the last place is the
        // left door, so the second call fills that one.
        createEnemy(mFreeBornPosList.Count - 1);
        createEnemy(mFreeBornPosList.Count - 1);
    }

    public void judgeCarAndPlaneEnter()
    {
        // Equality makes each threshold act as the count reaches it. The start of FREE and NORMAL
        // also calls this, so a threshold of 0 is met before any kill.
        if (mKillEnemyNum == mCarInKillNum)
        {
            mCarAnim.Active = true;
            mMaxEnemyNum = mWinEnemyNum;
        }

        if (mKillEnemyNum == mHelicopterInKillNum)
        {
            Battle.mPlane.Node.Active = true;
            Battle.mPlane.changeState((int)Plane.STATE.MOVE, false, true);
        }
    }
}
