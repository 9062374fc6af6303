namespace BrassAlley.Game.Minigames;

/// <summary>Turns the pointer's presses and releases into calls that an input scheme overrides.</summary>
public class BaseInputMgr : Component
{
    /// <summary>The camera that shots are cast from; the fight's own unless the object sets one.</summary>
    public Camera? mCamera;

    public virtual void mouseLeftDown()
    {
    }

    public virtual void mouseLeftUp()
    {
    }

    public virtual void mouseRightDown()
    {
    }

    public virtual void mouseRightUp()
    {
    }

    public virtual void mouseLogic()
    {
    }

    protected override void Start() => mCamera ??= BattleMgr.Ins?.mCamera;

    // The pointer has one button; a phone's tap is that button too.
    protected override void Update()
    {
        var input = Runtime.Current.Input;
        if (input.WentDown)
        {
            mouseLeftDown();
        }
        else if (input.WentUp)
        {
            mouseLeftUp();
        }

        mouseLogic();
    }
}

/// <summary>A tap on the street is a shot.</summary>
public sealed class BattleInput : BaseInputMgr
{
    /// <summary>The wall behind everything, which a shot that misses hits.</summary>
    public const string Background = "backgroundBtn";

    /// <summary>A miss at the background flies this much longer, as if it went far.</summary>
    private const float MissFlightScale = 3;
    private const float DebugLineSeconds = 1;

    public override void mouseLeftUp()
    {
        if (BattleMgr.Ins is not { } battle)
        {
            return;
        }

        if (battle.mIsFocusOn3DObj)
        {
            battle.mIsFocusOn3DObj = false;
            return;
        }

        var pointer = Runtime.Current.Pointer;
        if (!battle.canSceneAttack() || pointer.PressBeganOnUi || pointer.IsDragging)
        {
            return;
        }

        var player = battle.mPlayerMgr;
        var sign = player.canAttack() switch
        {
            PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK => Shoot(battle),
            PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET => player.mOnLoadingBulletSign,
            PlayerMgr.PLAYER_CAN_ATTACK.NOT_ENOUGH_BULLET => player.mLoadBulletSign,
            _ => null,
        };
        if (sign is null)
        {
            return;
        }

        var key = LanguageConfigData.Text + sign;
        if (Localization.Get(key) is var text && text != key && player.IsNotHaveBullet()
            && UIManager.Instance.ShowTips(text) is { } tip)
        {
            MyTools.ChangeLayer(tip, "BattleUI");
            BattleView.instance?.goTipAddBullet.Active = true;
        }
    }

    /// <summary>The outcome of a shot at an object: 0 nothing, 1 hurt, 2 killed.</summary>
    public int doHit(Node obj)
    {
        Log.Info($"click object name is {obj.Name}");
        var player = BattleMgr.Ins!.mPlayerMgr;
        if (EnemyOf(obj) is { } enemy)
        {
            if (!player.decBullet())
            {
                return 0;
            }

            var outcome = enemy.doDamage(1);
            if (outcome == Enemy.DAMAGE_TYPE.DAMAGE_AND_DEAD)
            {
                enemy.changeState((int)Enemy.STATE.DYING, false, false);
            }

            return (int)outcome;
        }

        player.decBullet();
        return 0;
    }

    /// <summary>
    /// The gunman whom a hit object belongs to. His shapes are on the pieces of his figure, so the gunman is the nearest
    /// actor above the piece; the car or the helicopter that carries a gunman is no gunman.
    /// </summary>
    public static Enemy? EnemyOf(Node hit)
    {
        for (Node? node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<BaseBattleActor>() is { } actor)
            {
                return actor as Enemy;
            }
        }

        return null;
    }

    public void createHitLight(string name, Vector3 point)
    {
        var flash = MyTools.LoadBattlePrefab(name, BattleMgr.Ins!.mLightLayer);
        flash.Require<HitLight>().init();
        flash.Position = point;
    }

    /// <summary>Casts the shot; it spends nothing when it hits nothing at all.</summary>
    private string? Shoot(BattleMgr battle)
    {
        var ray = (mCamera ?? battle.mCamera).ScreenToRay(Runtime.Current.Input.Position);
        if (Colliders.Raycast(ray, layers: Layers.Shooting) is not { } hit)
        {
            return null;
        }

        AudioBridge.PlayClip(EScene.Battle, EAudioClipName.Eff_shouqiang);
        var target = hit.Collider.Node;
        var outcome = doHit(target);
        var bullet = battle.mPlayerMgr.createFireLight(hit.Point);
        if (target.Name == Background)
        {
            bullet.mScaleLeaveTime = MissFlightScale;
        }
        else
        {
            createHitLight(outcome > 0 ? "HitLight" : "HitLightEmpty", hit.Point);
        }

        // Drawn from the eye, the shot's line would be seen end on, as a block over what was shot at; from where the
        // player's bullet leaves, low on the screen, it is a thin line to the spot.
        if (battle.mDebug)
        {
            MyTools.drawLine(bullet.mStartPos, hit.Point, Palette.Red, DebugLineSeconds);
        }

        return null;
    }
}
