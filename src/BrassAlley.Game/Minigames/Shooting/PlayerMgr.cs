/*
 * Keeps the player's life, bullets and the timers of the revolver, and shows them in the battle
 * view when there is one. Three clocks, each -1 at rest, time the pause between shots, the reload
 * and the turn of the cylinder; logic advances them by the frame's time. canAttack reads the
 * state, the clocks and the bullet count, decBullet spends a bullet and starts the pause, and
 * loadBullet starts a reload. The states deal only with being hurt: DAMAGE flashes and returns to
 * NORMAL, while DYING ends in the battle's LOSE.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>The player's revolver: life, the cylinder, the pause between shots, reloading, and being hurt.</summary>
public sealed class PlayerMgr : BaseBattleActor
{
    public string mOnLoadingBulletSign = "";
    public string mLoadBulletSign = "";
    public float mMinDisBulletSec;
    public float mLoadBulletTime;
    public int mHPMax;
    public int mHP;
    public int mMaxBulletNum;
    public int mCurBulletNum;
    public float mDamageFlashTime;
    public float mDyingSec;
    public string mFirePrefabName = "";
    public string mBulletPrefabName = "";
    public Node? mFireNode;
    public CameraObj? mCameraObj;

    /// <summary>-1 while a shot is allowed, otherwise the seconds since the last one.</summary>
    public float mCurFireBulletTime = -1;

    /// <summary>-1 while no reload runs, otherwise the seconds since it began.</summary>
    public float mCurLoadBulletTime = -1;
    public float mStartAngle;

    /// <summary>-1 while the cylinder rests, otherwise the seconds since it began to turn.</summary>
    public float mChargetRotateTime = -1;
    /// <summary>
    /// The bullets left when the reload began; loadBulletLogic lights icons from this index upward.
    /// </summary>
    public int mStartLoadBulletNum;

    /// <summary>Where the player's bullets start, below the eyes.</summary>
    private const float BulletDrop = 2;

    public enum STATE
    {
        FIRST_WAIT = 0,
        NORMAL = 1,
        DAMAGE = 2,
        DYING = 3,
    }

    public enum PLAYER_CAN_ATTACK
    {
        DEAD = -100,
        NOT_ENOUGH_BULLET = 0,
        ON_LOADING_BULLET = 1,
        FIRE_CD = 2,
        CAN_ATTACK = 100,
    }

    /// <summary>Shakes and flicks with every shot. The art sets it.</summary>
    public Action? Fired { get; set; }

    public override void init()
    {
        base.init();
        mCameraObj ??= Battle.mCamera.Node.Get<CameraObj>();
        (mCurLoadBulletTime, mStartAngle, mHP, mCurBulletNum, mChargetRotateTime) = (-1, 0, mHPMax, mMaxBulletNum, -1);
        refreshBlood();
        // Starting the pause here means that the first shot of a fight also waits
        // mMinDisBulletSec.
        refreshBullet(needStartFireCD: true);
        refreshCharger();
        // refreshCharger has just started a turn; this cancels it, so the full cylinder rests at
        // 0.
        mChargetRotateTime = -1;
        SetChargerAngle(0);
        changeState((int)STATE.FIRST_WAIT, true, true);
    }

    public override void initFunDic()
    {
        mStartFunDic = new()
        {
            [(int)STATE.NORMAL] = () => setCoverRed(false),
            [(int)STATE.DAMAGE] = Hurt,
            [(int)STATE.DYING] = Hurt,
        };
        mUpdateFunDic = new()
        {
            [(int)STATE.FIRST_WAIT] = null,
            [(int)STATE.NORMAL] = null,
            [(int)STATE.DAMAGE] = coverRedUpdate,
            [(int)STATE.DYING] = () =>
            {
                coverRedUpdate();
                if (mTime >= mDyingSec)
                {
                    Battle.changeState((int)BattleMgr.STATE.LOSE);
                }
            },
        };
    }

    public override void logic(float delTime)
    {
        chargerRotate(delTime);
        loadBulletLogic(delTime);
        fireDisTimeLogic(delTime);
    }

    /// <summary>
    /// The order decides which reason is given: a reload hides an empty cylinder, and an empty
    /// cylinder hides the pause. Being in DAMAGE does not stop a shot.
    /// </summary>
    public PLAYER_CAN_ATTACK canAttack() => (STATE)mState == STATE.DYING ? PLAYER_CAN_ATTACK.DEAD
        : mCurLoadBulletTime >= 0 ? PLAYER_CAN_ATTACK.ON_LOADING_BULLET
        : mCurBulletNum <= 0 ? PLAYER_CAN_ATTACK.NOT_ENOUGH_BULLET
        : MyTools.floatEquals(mCurFireBulletTime, -1) ? PLAYER_CAN_ATTACK.CAN_ATTACK
        : PLAYER_CAN_ATTACK.FIRE_CD;

    /// <summary>
    /// Looks at the pause alone; bullets, reload and death are covered by canAttack.
    /// </summary>
    public bool canFire() => MyTools.floatEquals(mCurFireBulletTime, -1);

    public bool decBullet()
    {
        if (mCurBulletNum <= 0)
        {
            return false;
        }

        // Must run before the count drops, because a resting cylinder takes its start angle from
        // the count. With 6 chambers, the first shot then turns from 0 to 60.
        refreshCharger();
        mCurBulletNum--;
        refreshBullet(needStartFireCD: true);
        Fired?.Invoke();
        return true;
    }

    /// <summary>
    /// Does nothing when the cylinder is full or a reload is running, so repeated calls can't
    /// restart the clock.
    /// </summary>
    public void loadBullet()
    {
        if (mCurBulletNum >= mMaxBulletNum || mCurLoadBulletTime >= 0)
        {
            return;
        }

        (mCurLoadBulletTime, mChargetRotateTime, mStartLoadBulletNum) = (0, 0, mCurBulletNum);
        // The turn clock is already 0 here, so the turn starts from the angle on screen, not from
        // the rest angle.
        refreshCharger();
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_LoadBullet);
    }

    /// <summary>Takes a hit; true when it was the last.</summary>
    public bool doDamage(int att)
    {
        mHP -= att;
        if (mHP > 0)
        {
            refreshBlood();
            changeState((int)STATE.DAMAGE, false, true);
            return false;
        }

        // Life is held at 0 for display. This path changes no state, and the true result tells the
        // caller that the hit was fatal.
        mHP = 0;
        refreshBlood();
        if (BattleView.instance is { isDeath: false } view)
        {
            // The flag keeps further hits from playing the death sound again.
            view.isDeath = true;
            AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_Death);
        }

        return true;
    }

    /// <summary>
    /// Goes by the state, not by mHP, so the player still counts as alive after the fatal hit until
    /// DYING begins.
    /// </summary>
    public bool isAlive() => (STATE)mState != STATE.DYING;

    /// <summary>Whether no reload runs, or one began in this very frame.</summary>
    public bool IsNotHaveBullet() => mCurLoadBulletTime <= 0;

    /// <summary>The bullet that the player's shot sends to a point.</summary>
    public BulletE createFireLight(Vector3 tarPos)
    {
        var bullet = MyTools.LoadBattlePrefab(mBulletPrefabName, Battle.mLightLayer).Require<BulletE>();
        bullet.Node.Position = Node.Position - new Vector3(0, 0, BulletDrop);
        bullet.setTarPos(tarPos);
        bullet.init();
        return bullet;
    }

    public void refreshBlood()
    {
        if (BattleView.instance is not { } view)
        {
            return;
        }

        // The total shown is the number of pips in the view, not mHPMax.
        view.txtBlood.Text = $"{mHP}/{view.mBloodList.Count}";
        foreach (var (i, pip) in view.mBloodList.Index())
        {
            pip.Active = i < Math.Min(mHP, view.mBloodList.Count);
        }
    }

    public void refreshBullet(bool needStartFireCD)
    {
        if (BattleView.instance is { } view)
        {
            foreach (var (i, icon) in view.mBulletList.Index())
            {
                icon.Active = i < Math.Min(mCurBulletNum, view.mBulletList.Count);
            }
        }

        if (needStartFireCD)
        {
            mCurFireBulletTime = 0;
        }
    }

    /// <summary>Begins a turn of the cylinder, from where it rests or from where a turn has got to.</summary>
    public void refreshCharger()
    {
        // A shot during a turn carries on from the angle on screen, so the cylinder doesn't jump.
        mStartAngle = mChargetRotateTime < 0 ? RestAngle(mCurBulletNum) : ChargerAngle;
        mChargetRotateTime = 0;
    }

    public void chargerRotate(float delTime)
    {
        if (mChargetRotateTime < 0)
        {
            return;
        }

        mChargetRotateTime += delTime;
        // Worked out anew each frame: a reload aims at the full cylinder's angle, a shot at the
        // angle for the bullets left.
        float target = RestAngle(mCurLoadBulletTime >= 0 ? mMaxBulletNum : mCurBulletNum);
        // Equal start and target would show no movement, so the cylinder makes a whole turn
        // backwards instead.
        if (MyTools.floatEquals(target, mStartAngle))
        {
            target -= 360;
        }

        if (mChargetRotateTime < mLoadBulletTime)
        {
            SetChargerAngle(mStartAngle + mChargetRotateTime * (target - mStartAngle) / mLoadBulletTime);
            return;
        }

        mChargetRotateTime = -1;
        // A full cylinder's target of 0 is left at 360, and the whole backward turn's -360 at 0;
        // both look the same.
        SetChargerAngle(target < 1 ? target + 360 : target);
    }

    public void loadBulletLogic(float delTime)
    {
        if (mCurLoadBulletTime < 0)
        {
            return;
        }

        mCurLoadBulletTime += delTime;
        var missing = mMaxBulletNum - mStartLoadBulletNum;
        // The reload time is shared among the missing bullets. With 4 missing and 2 seconds, each
        // takes 0.5, so 2 icons are lit at 1.2 seconds.
        var lit = (int)(mCurLoadBulletTime / (mLoadBulletTime / missing));
        if (BattleView.instance is { } view)
        {
            for (var i = mStartLoadBulletNum; i < mStartLoadBulletNum + lit; i++)
            {
                // A long last frame can carry lit past the missing count: at 2.6 seconds the same
                // reload gives 5, and this check stops the loop at the end of the icons.
                if (i >= view.mBulletList.Count)
                {
                    Log.Error($"loadBulletLogic 数组越界! mStartLoadBulletNum:{mStartLoadBulletNum} i:{i} listLen:" +
                        $"{view.mBulletList.Count} loadNum:{missing} openNum:{lit}");
                    break;
                }

                // Only an icon that was still dark is lit, so the click sounds once for each
                // bullet.
                if (!view.mBulletList[i].Active)
                {
                    view.mBulletList[i].Active = true;
                    AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_hit);
                }
            }
        }

        // The icons run ahead of mCurBulletNum, which changes only here, all at once. No pause is
        // started, so a finished reload adds no wait of its own.
        if (mCurLoadBulletTime >= mLoadBulletTime)
        {
            (mCurLoadBulletTime, mCurBulletNum) = (-1, mMaxBulletNum);
            refreshBullet(needStartFireCD: false);
        }
    }

    public void fireDisTimeLogic(float delTime)
    {
        // The clock moves only while a pause runs; at -1 the first test fails and the addition is
        // skipped.
        if (mCurFireBulletTime >= 0 && (mCurFireBulletTime += delTime) >= mMinDisBulletSec)
        {
            mCurFireBulletTime = -1;
        }
    }

    public void setCoverRed(bool active) => BattleView.instance?.mRedCover.Node.Active = active;

    /// <summary>The red flash: off at a third, on again at two thirds, and over at the end unless dying.</summary>
    public void coverRedUpdate()
    {
        // With a flash time of 0.6, the cover goes off at 0.2, on at 0.4, and at 0.6 NORMAL's
        // start handler clears it. In DYING nothing here clears it after 0.4.
        var third = mDamageFlashTime / 3;
        if (Crossed(third))
        {
            setCoverRed(false);
        }
        else if (Crossed(2 * third))
        {
            setCoverRed(true);
        }
        else if (mTime >= mDamageFlashTime && (STATE)mState == STATE.DAMAGE)
        {
            changeState((int)STATE.NORMAL, true, true);
        }
    }

    private float ChargerAngle => BattleView.instance?.mCharger.Node.LocalEulerAngles.Z ?? 0;

    /// <summary>
    /// Each spent chamber adds its share of the circle: 4 bullets of 6 give 2 * 360 / 6 = 120.
    /// Multiplying first loses less to whole-number division: 3 spent of 7 give 154, not 153.
    /// </summary>
    private int RestAngle(int bullets) => mMaxBulletNum == 0 ? 0 : (mMaxBulletNum - bullets) * 360 / mMaxBulletNum;

    private void SetChargerAngle(float degrees)
    {
        if (BattleView.instance?.mCharger.Node is { } charger)
        {
            charger.LocalEulerAngles = charger.LocalEulerAngles with { Z = degrees };
        }
    }

    private void Hurt()
    {
        mCameraObj?.changeState((int)CameraObj.STATE.SHAKE, true, true);
        setCoverRed(true);
    }
}
