namespace BrassAlley.Game.Minigames;

/// <summary>A fighter's numbers and buffs. War fighters carry no buffs, so every buff reads 0.</summary>
public class BaseActorData : ActorThing
{
    public int mID;
    public int mLevel;
    public int mAttack;
    public int mDefence;
    public int mHP;
    public int mMaxHP;

    /// <summary>By buff name, the value from each source.</summary>
    public Dictionary<string, Dictionary<int, int>>? mBufPropertys;

    /// <summary>A record that comes with a template, without a buff table.</summary>
    public BaseActorData()
        : base(null)
    {
    }

    public BaseActorData(BaseActor owner)
        : base(owner)
    {
        mBufPropertys = BufProperty.BUF_PROPERTYS.ToDictionary(name => name, _ => new Dictionary<int, int>());
        owner.mData = this;
    }

    public override void init()
    {
        foreach (var values in mBufPropertys?.Values.ToArray() ?? [])
        {
            values.Clear();
        }

        (mDefence, mMaxHP, mAttack) = (0, 10, 1);
        mHP = mMaxHP;
    }

    public virtual int getHPMax() => mMaxHP * (100 + getAdditionProperty(BufProperty.HP_PERCENT)) / 100;

    public virtual int getAttack() =>
        getAdditionProperty(BufProperty.ATT_PERCENT) is var bonus and not 0 ? mAttack * (100 + bonus) / 100 : mAttack;

    public int getAdditionProperty(string name) =>
        mBufPropertys?.GetValueOrDefault(name) is { } values ? BaseTools.getDictionValue(values) : 0;
}

/// <summary>A war fighter: takes hits and reacts to them. Whether a hit fells it is the director's call.</summary>
public class BaseBattleActors : BaseActor
{
    /// <summary>-1 is unlimited.</summary>
    public int mHP = -1;

    public int mAttack = 1;
    public int mHPMax;

    /// <summary>The last animation event, until a state uses it.</summary>
    public string? mAnimEvtStrParam;

    public BaseConstNum.INJURE_TYPE mInjured = BaseConstNum.INJURE_TYPE.NORMAL;
    public int[] mSearchLayerList = [];
    public float mStoneSec;

    protected override void CreationStep()
    {
        if (mAssociateMgr is not null)
        {
            return;
        }

        mHPMax = mHP;
        mAssociateMgr = new AssociateMgr(this);
        if (Node.Get<Animator>() is { } animator)
        {
            mAnimCtrl = new AnimAnimator(this, animator);
        }
    }

    public override void initParams()
    {
        base.initParams();
        if (mHPMax != 0)
        {
            mHP = mHPMax;
        }

        mAnimEvtStrParam = null;
        mInjured = BaseConstNum.INJURE_TYPE.NORMAL;
    }

    public override void TriggerAnimationEvent(string evtName) => mAnimEvtStrParam = evtName;

    public int[] getSearchLayerList() => mSearchLayerList;

    /// <summary>Only position type -1, every position, is served.</summary>
    public static bool suitPos(int type) => type == -1;

    public bool canDamageSearch() => isLive() && mInjured != BaseConstNum.INJURE_TYPE.UN_INJURE;

    public static bool missDamage() => false;

    public bool canBeHit() => mInjured is BaseConstNum.INJURE_TYPE.NORMAL or BaseConstNum.INJURE_TYPE.RIGID_BODY;

    public virtual bool attackerAction(BaseBattleActors injured) => true;

    /// <summary>Takes a hit; true for a heavy one, which felled or threw this fighter.</summary>
    public bool doHit(BaseBattleActors attacker)
    {
        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_hit);
        mAssociateMgr!.setAttacker(attacker);
        var damage = attacker.mAttack;
        if (AppMgr.Ins?.mConfig is { Debug: true } config)
        {
            damage = Math.Max(0, (int)(damage * config.AttackMultiple));
        }

        var heavy = decreaseHP(damage, false, true, attacker);
        attacker.setTimeScale(0.3f, 0.1f);
        setTimeScale(0.3f, 0.1f);
        return heavy;
    }

    public void doHitNormal(string stateName)
    {
        changeState(stateName);
        AppMgr.Ins?.mDirector.refreshViewHPValue(BaseTools.layerName(Node));
    }

    public virtual void doHitDying()
    {
        mInjured = BaseConstNum.INJURE_TYPE.UN_INJURE;
        mLiveType = BaseConstNum.LIVE_TYPE.DEAD;
        changeState(BaseStatesName.DYING_01);
        AppMgr.Ins?.mDirector.refreshViewHPValue(BaseTools.layerName(Node));
    }

    public virtual bool decreaseHP(int damage, bool isCrit, bool needChangeState, BaseBattleActors attacker)
    {
        if (mHP != -1)
        {
            mHP = Math.Max(0, mHP - damage);
        }

        if (!needChangeState)
        {
            return false;
        }

        if (mHP == 0)
        {
            doHitDying();
            return true;
        }

        doHitNormal(BaseStatesName.DAMAGE_01);
        return false;
    }

    public BaseConstNum.ADD_HP addHP(int add)
    {
        if (mHP == -1)
        {
            return BaseConstNum.ADD_HP.OVER_MAX;
        }

        mHP = Math.Max(0, mHP + add);
        return mHP > 0 ? BaseConstNum.ADD_HP.NORMAL : BaseConstNum.ADD_HP.DEAD;
    }

    /// <summary>A flash where the hit landed.</summary>
    public virtual void addAttackLightEff(BoxCollider collider, bool heavyHit)
    {
        if (AppMgr.Ins?.mDirector.mLightCountainer is { } lights)
        {
            var flash = createActor(WarPaths.HitLight, lights, collider.InWorld.Center);
            flash.changeToFirstState();
        }
    }

    protected static BaseActor createActor(string name, Node parent, Vector3 pos) => BaseActorMgr.createActor(name, parent, pos);

    public void refreshDebug(params object[] args)
    {
    }
}

public class BattleActor : BaseBattleActors
{
    /// <summary>The nearest that friends may stand.</summary>
    public float mMinFriendDis = 0.8f;

    /// <summary>The chance, 0 to 1, that a hit of this fighter throws its victim.</summary>
    public float mHitFlyRate;

    public Node? mRole;

    /// <summary>The figure's shadow, which stays under the body's weight: a fall carries it a body's length off the fighter's spot.</summary>
    public Node? mWeight;

    public Node? mDizzy;
    public int[] mSearchFriendLayerList = [];
    public BaseFilter? mMinFriendFilter;
    public int mHitPriority = 1;
    public int mID;

    public override void createFSM()
    {
        base.createFSM();
        mSearchFriendLayerList = [Node.Layer.Index];
        mMinFriendFilter = new DisFilter(BaseFilter.FILTER.MIN_DIS, -1);
    }

    public void setHitPriority(int priority) => mHitPriority = priority;

    public int getHitPriority() => mHitPriority;

    public void openStrongBody() => mInjured = BaseConstNum.INJURE_TYPE.RIGID_BODY;

    public void closeStrongBody(object? param) => mInjured = BaseConstNum.INJURE_TYPE.NORMAL;

    public bool judgeDecreaseActor() => AppMgr.Ins?.mDirector.needDecreaseActor(this) ?? false;

    public override bool decreaseHP(int damage, bool isCrit, bool needChangeState, BaseBattleActors attacker)
    {
        var director = AppMgr.Ins?.mDirector;
        director?.doStartCount();
        if (judgeDecreaseActor())
        {
            doHitDying();
            return true;
        }

        if (mInjured != BaseConstNum.INJURE_TYPE.NORMAL)
        {
            return false;
        }

        if (attacker is BattleActor { mHitFlyRate: var rate } && !MyTools.floatEquals(rate, 0)
            && BaseTools.getRandomF(0, 1) < rate)
        {
            AppMgr.Ins?.CreatMake((BattleActor)attacker, BattleFaces.Happy);
            doHitNormal(BaseStatesName.HIT_FLY);
            return true;
        }

        doHitNormal(BaseStatesName.DAMAGE_01);
        return false;
    }

    /// <summary>Pushes apart the friends that stand too close, half the overlap each; true when there were any.</summary>
    public bool selfCollideReplace()
    {
        var layers = AppMgr.Ins?.mConfig.mGameConfig.mSearchSelfCollideLayerIDList ?? mSearchFriendLayerList;
        if (CollideFun.judgeCircle(this, layers, mMinFriendFilter, mMinFriendDis, true, false) is not { } friends)
        {
            return false;
        }

        foreach (var friend in friends)
        {
            var offset = friend.Node.Position - Node.Position;
            offset.Y = 0;
            var length = offset.Length();
            if (length < BaseTools.MIN_FLOAT_DIS)
            {
                // Two on one spot: part them sideways, the newer one to the right.
                (offset, length) = (Node.Right * BaseTools.MIN_FLOAT_DIS, BaseTools.MIN_FLOAT_DIS);
            }

            var push = (mMinFriendDis - length) / length * offset / 2;
            var moved = friend.Node.Position + push;
            friend.Node.Position = moved with { Y = 0 };
            Node.Position -= push;
        }

        return true;
    }
}
