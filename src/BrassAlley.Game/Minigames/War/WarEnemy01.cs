/*
 * Runs the fighters of a war battle as state machines, along with the short flash of a heavy hit.
 * createFSM registers the states; after that, update steps, clip ends and durations move a fighter
 * from searching to approaching, striking, pausing and judging again. Searches store the opponent
 * in mAssociateMgr, from where the movement, turning and punch code read it. Animation cues arrive
 * through mAnimEvtStrParam, which each attack clears on entry. The bat fighter reuses this cycle
 * and replaces only the strike, the choice of strike and the display of the bat.
 */
namespace BrassAlley.Game.Minigames;

/// <summary>
/// A war fighter that punches: runs at the nearest opponent, hits it on the clip's cue, pauses, and goes again. Hits
/// make it flinch, fly back and get up dizzy; it cheers when its side wins.
/// </summary>
public class WarEnemy01 : BattleActor
{
    /// <summary>Longer than this pushed against a friend on the way to a target, and the fighter gives up for a moment.</summary>
    private const float BlockedSeconds = 2;

    public Node? mCircle;
    public string mIdleAnim = AnimName.IDLE;
    public string mRunAnim = AnimName.RUN;
    /// <summary>
    /// Handed to setDuration when the states are built, so a later change does not reach the WAIT
    /// state already registered.
    /// </summary>
    public float mWaitSec = 0.4f;
    public float mMaxRunSpeed = 3;
    public float mSearchEnemyRadius = 30;
    public float mAttackRadius = 1.3f;
    /// <summary>
    /// Layer names, turned into ids once in createFSM; they must be filled in before that.
    /// </summary>
    public List<string> mSearchLayerStrList = [];
    public Node? mHPLightNode;
    public Node? mStick;
    public float mTurnToEnemyAngleSpeed = 540;
    /// <summary>
    /// The upper end of the pause after a strike; the actual length is drawn for each pause.
    /// </summary>
    public float mAttackEndWaitMaxSec = 0.6f;
    public float mCollideBlockWaitSec = 1;

    public float mSpeed;
    public float mHitFlySpeedZ;
    public DisFilter mSearchEnemyFilter = new(BaseFilter.FILTER.MIN_DIS, 1);
    /// <summary>
    /// The punch only clears this list. The bat swing fills it and uses a non-empty list as the
    /// sign that its blow has landed.
    /// </summary>
    public List<BaseBattleActors> mAttackedList = [];
    public float mAttackEndWaitSec;
    /// <summary>
    /// Seconds of unbroken pushing against a friend, counted in GO_TO_TARGET only.
    /// </summary>
    public float mCollideSec;

    /// <summary>
    /// Set by the first search for the bat, even a failed one, so the node tree is searched once at
    /// most.
    /// </summary>
    private bool stickFound;

    /// <summary>Whether the bat is in the fighter's hand.</summary>
    public bool StickShown => mStick is { Active: true };

    private Director? Director => AppMgr.Ins?.mDirector;

    /// <summary>
    /// NULL plays the idle clip and has no step or end of its own, so a fighter stands still until
    /// it is told to change state.
    /// </summary>
    public WarEnemy01() => mFirstState = BaseStatesName.NULL;

    public override void createFSM()
    {
        base.createFSM();
        mSearchLayerList = BaseTools.getLayerIDArrayFromName(mSearchLayerStrList) ?? [];
        addState(BaseStatesName.NULL, () =>
        {
            refreshStick();
            Play(mIdleAnim, 0.2f);
        }, null);
        addState(BaseStatesName.WAIT, () =>
        {
            mSpeed = 0;
            Play(mIdleAnim, 0.3f);
        }, null).setDuration(mWaitSec, _ => AttackOr(BaseStatesName.GO_AND_SEARCH));
        // The wait ends in an attack if someone has come within reach, otherwise in a new search.
        addState(BaseStatesName.COLLIDE_BLOCK_WAIT, () => Play(AnimName.CHEER, 0.2f), _ =>
        {
            if (mTime > mCollideBlockWaitSec)
            {
                changeState(BaseStatesName.GO_AND_SEARCH);
            }
        });
        addState(BaseStatesName.GO_AND_SEARCH, () =>
        {
            // The old target is dropped so that the search starts without it.
            mAssociateMgr!.setTarget(null);
            Play(mRunAnim, 0.2f);
        }, GoAndSearch);
        addState(BaseStatesName.GO_TO_TARGET, () =>
        {
            mCollideSec = 0;
            Play(mRunAnim, 0.2f);
        }, GoToTarget);
        // The step and end methods are virtual, so a subclass's overrides are the ones registered
        // here.
        addState(BaseStatesName.ATTACK_01, startATTACK_01, updateATTACK_01).setAnimationEnd(AnimName.SHOOT, endATTACK_01);
        addState(BaseStatesName.ATTACK_END_WAIT, startATTACK_END_WAIT, _ =>
        {
            if (mTime >= mAttackEndWaitSec)
            {
                judgeAttackOrSearch();
            }
        });
        addState(BaseStatesName.DAMAGE_01, () =>
        {
            Play(AnimName.HURT, 0.3f);
            // Being hit opens a spell of strong body, with its length taken from the director, or
            // 0 without one. The timer closes it, independently of the end of the clip.
            TimerFactory.createSimpleTimer(
                this, TimerName.STRONG_BODY_TIMER, Director?.mStrongBodySec ?? 0, openStrongBody, closeStrongBody);
        }, updateDAMAGE_01).setAnimationEnd(AnimName.HURT, _ => AttackOr(BaseStatesName.GO_AND_SEARCH));
        addState(BaseStatesName.HIT_FLY, () =>
        {
            mHitFlySpeedZ = 3;
            AppMgr.Ins?.HideMake(this);
            // Invincible from here through GET_UP, whose clip end sets NORMAL again. A new way out
            // of either state has to restore it too.
            mInjured = BaseConstNum.INJURE_TYPE.INVINCIBLE;
            Play(AnimName.HIT_FLY, 0.3f);
        }, updateHIT_FLY).setAnimationEnd(AnimName.HIT_FLY, _ => changeState(BaseStatesName.GET_UP));
        addState(BaseStatesName.GET_UP, () =>
        {
            mDizzy?.Active = false;
            Play(AnimName.GET_UP, 0.3f);
        }, null).setAnimationEnd(AnimName.GET_UP, _ =>
        {
            mInjured = BaseConstNum.INJURE_TYPE.NORMAL;
            changeState(BaseStatesName.GO_AND_SEARCH);
        });
        var dying = addState(BaseStatesName.DYING_01, StartDying, null);
        // With a negative mDeadSec, or without a director, no duration is set and the dying state
        // does not put the body to sleep.
        if (Director is { mDeadSec: >= 0 } director)
        {
            dying.setDuration(director.mDeadSec, _ => doSleep());
        }

        // There is no step and no end, so the winner keeps this state until something else changes
        // it.
        addState(BaseStatesName.WIN, () => Play(AnimName.CHEER, 0.1f), null);
        addState(BaseStatesName.STONE, null, _ =>
        {
            if (mTime >= mStoneSec)
            {
                AttackOr(BaseStatesName.GO_AND_SEARCH);
            }
        });
    }

    /// <summary>Cross-fades the figure to a clip over some seconds.</summary>
    protected void Play(string state, float seconds)
    {
        if (mAnimCtrl?.getAnimator() is { } animator)
        {
            animator.CrossFade(state, seconds);
        }
    }

    /// <summary>The opponent to go for within a radius: the likeliest target, the nearest among equals.</summary>
    protected BattleActor? Search(float radius) =>
        CollideFun.judgeCircle(this, mSearchLayerList, mSearchEnemyFilter, radius, true, false)?[0] as BattleActor;

    /// <summary>Attacks whoever is within reach, or changes to the other state.</summary>
    protected void AttackOr(string otherwise)
    {
        // Uses the short attack radius, not the search radius. The target must be set before the
        // state changes, because the attack turns towards it.
        if (Search(mAttackRadius) is { } found)
        {
            mAssociateMgr!.setTarget(found);
            changeState(BaseStatesName.ATTACK_01);
        }
        else
        {
            changeState(otherwise);
        }
    }

    private BaseActor? Target => mAssociateMgr!.getTarget();

    private void GoAndSearch(float step)
    {
        // There is no target to turn to yet, so the fighter runs the way it faces until someone is
        // within mSearchEnemyRadius.
        MoveFun.moveForward(Node, mMaxRunSpeed * step);
        selfCollideReplace();
        if (Search(mSearchEnemyRadius) is { } found)
        {
            mAssociateMgr!.setTarget(found);
            changeState(BaseStatesName.GO_TO_TARGET);
        }
    }

    private void GoToTarget(float step)
    {
        // The target can die or vanish during the run, so it is checked before each step.
        if (Target is not { } target || !target.isLive())
        {
            changeState(BaseStatesName.GO_AND_SEARCH);
            return;
        }

        // Speeds are per second and scaled by the step: at 540 degrees and 3 units, a step of 0.02
        // s turns up to 10.8 degrees and moves 0.06.
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * step);
        MoveFun.moveToTargetObjUniform(this, mMaxRunSpeed * step);
        if (selfCollideReplace())
        {
            mCollideSec += step;
            if (mCollideSec > BlockedSeconds)
            {
                changeState(BaseStatesName.COLLIDE_BLOCK_WAIT);
                return;
            }
        }
        else
        {
            // One step without contact starts the count again, so 1.5 s of pushing, a gap and
            // another 1 s do not reach the limit of 2.
            mCollideSec = 0;
        }

        // Takes whoever is within reach, who need not be the target run after; that opponent then
        // becomes the target.
        if (Search(mAttackRadius) is not { } found)
        {
            return;
        }

        if (Provokes(found) && MathF.Abs(found.Node.Position.X - Node.Position.X) >= 3)
        {
            return;
        }

        mAssociateMgr!.setTarget(found);
        changeState(BaseStatesName.ATTACK_01);
    }

    /// <summary>
    /// Missing data makes the comparison with null false, so such an actor does not provoke.
    /// </summary>
    private static bool Provokes(BaseActor actor) => actor.mData?.getAdditionProperty(BufProperty.PROVOKE) > 0;

    public virtual void startATTACK_01()
    {
        mAttackedList.Clear();
        // A cue left over from an earlier clip would otherwise count as this punch's hit on the
        // first step.
        mAnimEvtStrParam = null;
        Play(AnimName.SHOOT, 0.1f);
    }

    public virtual void updateATTACK_01(float step)
    {
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * step);
        selfCollideReplace();
        if (mAnimEvtStrParam is not { } evt)
        {
            return;
        }

        // The cue is used up at once, so one cue deals one hit and not one on every step.
        mAnimEvtStrParam = null;
        // The target is checked again because it may have died during the wind-up. Distance is not
        // checked, so a punch that has begun hits a living target wherever it stands.
        if (evt == AnimEvent.DOUBLE_ATTACK && Target is BaseBattleActors { } target && target.isLive())
        {
            target.doHit(this);
        }
    }

    public virtual void endATTACK_01(object? param)
    {
        // Clears the clip's time scale before the pause, so a changed attack speed does not carry
        // on into the idle clip.
        mAnimCtrl?.clearTimeScale();
        changeState(BaseStatesName.ATTACK_END_WAIT);
    }

    public virtual void startATTACK_END_WAIT()
    {
        // Between 0 and mAttackEndWaitMaxSec, drawn anew each time the pause begins.
        mAttackEndWaitSec = BaseTools.getRandomF(0, mAttackEndWaitMaxSec);
        Play(mIdleAnim, 0.2f);
    }

    /// <summary>
    /// Empty on purpose as a hook: the flinch ends with its clip, and a subclass can add movement.
    /// </summary>
    public virtual void updateDAMAGE_01(float step)
    {
    }

    public virtual void updateHIT_FLY(float step)
    {
        // STOP is left in place, so each later step of the flight also ends here and the fighter
        // stays put.
        if (mAnimEvtStrParam == AnimEvent.STOP)
        {
            mHitFlySpeedZ = 0;
            return;
        }

        if (mAnimEvtStrParam == AnimEvent.REBOUND)
        {
            // REBOUND is cleared so that the speed is halved once. The flight starts at 3 and
            // loses 1 per second: a rebound after 1 s turns 2 into 1, and the dizzy sign comes on.
            mAnimEvtStrParam = null;
            mHitFlySpeedZ /= 2;
            mDizzy?.Active = true;
        }
        else
        {
            MoveFun.moveBack(Node, mHitFlySpeedZ * step);
        }

        mHitFlySpeedZ -= step;
    }

    /// <summary>Puts the bat away and shows the ring.</summary>
    public virtual void refreshStick()
    {
        if (!stickFound)
        {
            stickFound = true;
            // A bat assigned beforehand is kept; the search by name runs only when the field is
            // null.
            mStick ??= BaseTools.findChild(Node, ResourceStore.NameOf(WarPaths.Bat));
        }

        mStick?.Active = false;
        mCircle?.Active = true;
    }

    /// <summary>
    /// Called when the pause after a strike is over. With nobody in reach the fighter goes to WAIT,
    /// which looks once more before it starts to run.
    /// </summary>
    public void judgeAttackOrSearch()
    {
        if (Search(mAttackRadius) is not { } found)
        {
            changeState(BaseStatesName.WAIT);
            return;
        }

        mAssociateMgr!.setTarget(found);
        // AttackOn is the point where a subclass chooses its strike; the target is already set
        // when it is asked.
        changeState(AttackOn(found));
    }

    /// <summary>What the fighter does to the opponent it found: closes in on a provoker out of reach, else strikes.</summary>
    protected virtual string AttackOn(BattleActor found) =>
        Provokes(found) && Vector3.Distance(found.Node.Position, Node.Position) >= mAttackRadius
            ? BaseStatesName.GO_TO_TARGET
            : BaseStatesName.ATTACK_01;

    /// <summary>A heavy hit flashes over the fighter; a plain one where it landed.</summary>
    public override void addAttackLightEff(BoxCollider collider, bool heavyHit)
    {
        if (!heavyHit)
        {
            base.addAttackLightEff(collider, heavyHit);
        }
        else if (AppMgr.Ins?.mDirector.mLightCountainer is { } lights)
        {
            // The flash is placed in the shared light container, at the light node's position or
            // else at the fighter's own. It needs changeToFirstState to start its countdown.
            createActor(WarPaths.HeavyLight, lights, (mHPLightNode ?? Node).Position).changeToFirstState();
        }
    }

    private void StartDying()
    {
        // The side is read from the node's layer: PLAYER gives the player's banner, any other
        // layer the enemy's.
        WarView.instance?.KillAnim(mID, BaseTools.layerName(Node) == LayerName.PLAYER ? ClerkType.Player : ClerkType.Enemy);
        mCircle?.Active = false;
        mDizzy?.Active = false;
        // Tells the director that this fighter is out, on entry to the state and so before the
        // body is put away.
        Director?.decreaseRole(this);
        AppMgr.Ins?.CreatMake(this, BattleFaces.Cry);
        Play(AnimName.DYING_LIST[BaseTools.getRandom(0, AnimName.DYING_LIST.Count)], 0.3f);
    }
}

/// <summary>A war fighter that swings a bat, two ways in turn, at whoever stands in front of it.</summary>
public class WarEnemy02 : WarEnemy01
{
    public string mAttack01Anim = AnimName.ATTACK_01;
    public string mAttack02Anim = AnimName.ATTACK_02;
    public Vector3 mAttackCenter = new(0, 0.8f, 0.9f);
    public Vector3 mAttackSize = new(1.2f, 1.6f, 1.4f);

    public override void createFSM()
    {
        base.createFSM();
        // The base ties the end of ATTACK_01 to the SHOOT clip, which this fighter does not play.
        // The state is registered again with the end of its own swing, or the attack would not
        // finish.
        addAbsState(BaseStatesName.ATTACK_01, startATTACK_01, updateATTACK_01).setAnimationEnd(mAttack01Anim, endATTACK_01);
        // Shares its step and end with the first swing; only the clip differs. AttackOr and
        // GoToTarget start with ATTACK_01, while AttackOn can pick this one after a pause.
        addAbsState(BaseStatesName.ATTACK_02, () => StartSwing(mAttack02Anim), updateATTACK_01)
            .setAnimationEnd(mAttack02Anim, endATTACK_01);
    }

    public override void startATTACK_01() => StartSwing(mAttack01Anim);

    private void StartSwing(string anim)
    {
        // An empty list allows this swing its one blow, and clearing the cue keeps the blow from
        // landing before the clip gives its first cue.
        mAttackedList.Clear();
        mAnimEvtStrParam = null;
        Play(anim, 0.3f);
    }

    /// <summary>From the swing's first cue to its end, the first opponent in the box takes the blow.</summary>
    public override void updateATTACK_01(float step)
    {
        AngleFun.turnToTargetObjY(this, mTurnToEnemyAngleSpeed * step);
        selfCollideReplace();
        if (mAnimEvtStrParam is not { } evt)
        {
            return;
        }

        if (evt == AnimEvent.END_ATTACK)
        {
            // Clearing the cue shuts the hit window: later steps return early until the clip sends
            // another.
            mAnimEvtStrParam = null;
        }
        else if (mAttackedList.Count == 0)
        {
            // The cue stays set, so the box is tested on each step until someone is hit. After
            // that the list is no longer empty and the swing hits nobody else.
            CollideFun.judgeAttack(this, mSearchLayerList, mAttackCenter, mAttackSize, mAttackedList, -1, 1, true);
        }
    }

    public override void refreshStick()
    {
        base.refreshStick();
        // The base has just hidden the bat. It comes back only for a fighter with the standard
        // first swing; one given another clip stays without it.
        if (mAttack01Anim == AnimName.ATTACK_01)
        {
            mStick?.Active = true;
        }
    }

    /// <summary>Either swing, at even odds.</summary>
    protected override string AttackOn(BattleActor found) =>
        BaseTools.getRandom(0, 100) >= 50 ? BaseStatesName.ATTACK_02 : BaseStatesName.ATTACK_01;
}

/// <summary>A flash of a hit, which puts itself away after a moment.</summary>
public sealed class WarHitLight : BaseActor
{
    public float mDuration = 0.35f;

    /// <summary>
    /// The first state is the countdown itself, so changeToFirstState is enough to start the flash.
    /// </summary>
    public WarHitLight() => mFirstState = BaseStatesName.NORMAL;

    public override void createFSM() => addState(BaseStatesName.NORMAL, null, _ =>
    {
        // Goes to sleep on the first step at or past mDuration, 0.35 s by default.
        if (mTime >= mDuration)
        {
            doSleep();
        }
    });
}

/// <summary>Which side a kill banner is for.</summary>
public enum ClerkType
{
    Player = 0,
    Enemy = 1,
}
