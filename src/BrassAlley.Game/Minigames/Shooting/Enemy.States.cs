/*
 * Runs a gunman's fight as a state machine built from two tables keyed by state: a start action
 * sets up pose, target and circle, and an update action then watches the clock or the animation
 * and picks the next state. Changes pass through Go, where changeState may swap a general state
 * for the one of his slot. The updates depend on what the start actions left in mTarPos, mCurAnim
 * and the turn angles, so a new state needs both halves to agree.
 */
namespace BrassAlley.Game.Minigames;

public sealed partial class Enemy
{
    public override void initFunDic()
    {
        mStartFunDic = new()
        {
            [(int)STATE.VyrUAT_DOWN_FIRST_WAIT_ON_PLANE] = () => Begin(VyrUAT_DOWN_WAIT, hittable: false),
            [(int)STATE.VyrUAT_DOWN_WAIT_ON_PLANE] = () => Begin(VyrUAT_DOWN_WAIT, hittable: true),
            [(int)STATE.ATTACK_WAIT_ON_PLANE] = () =>
            {
                mCanBeHit = true;
                startFocusCircle();
                playAnim(VyrUAT_DOWN_WAIT);
            },
            [(int)STATE.ATTACK_ON_PLANE] = () =>
            {
                HideCircle();
                // No flash is made here, unlike in the other attacks: the update fires it later,
                // at mFireLightEffSec.
                Begin(ATTACK_ON_PLANE, hittable: true);
            },
            [(int)STATE.DAMAGE_ON_PLANE] = () =>
            {
                HideCircle();
                playAnim(DAMAGE_ON_PLANE);
            },
            [(int)STATE.FREE] = StartFree,
            [(int)STATE.MOVE] = () =>
            {
                playAnim(WALK);
                // The target is already in mTarPos, put there by init; setting it again records
                // the present position as the start of the walk.
                SetTarget(mTarPos);
                // Looking at a point of his own height keeps him upright when the target lies
                // higher or lower.
                Node.LookAt(mTarPos with { Y = Node.Position.Y });
            },
            [(int)STATE.ATTACK] = () =>
            {
                HideCircle();
                // This also picks the random spot on the glass that createBroken reads when HitAt
                // lands the hit, so it has to run before that moment.
                createFireLight();
                playAnim(ATTACK);
            },
            [(int)STATE.VyrUAT_DOWN] = () =>
            {
                SetTarget(HomePoint);
                playAnim(VyrUAT_DOWN);
            },
            [(int)STATE.VyrUAT_DOWN_WAIT] = () => Begin(VyrUAT_DOWN_WAIT, hittable: false),
            [(int)STATE.STAND_UP] = () =>
            {
                // Records the start and goal angles that refreshAngle works between in the update.
                startAngle();
                SetTarget(PointOf(mEnemyBornData?.mStandAttack));
                Begin(STAND_UP, hittable: true);
            },
            [(int)STATE.STAND_UP_WAIT] = () =>
            {
                startFocusCircle();
                playAnim(STAND_UP_WAIT);
            },
            [(int)STATE.STAND_ATTACK] = () =>
            {
                HideCircle();
                createFireLight();
                playAnim(STAND_ATTACK);
            },
            [(int)STATE.TURN_WAIT] = () => Begin(IsLeftOfCorner ? TURN_WAIT_L : TURN_WAIT_R, hittable: false),
            [(int)STATE.TURN_OUT] = () =>
            {
                var fromLeft = IsLeftOfCorner;
                SetTarget(PointOf(mEnemyBornData?.mAttackPos));
                mCanBeHit = true;
                startAngle();
                // The side is stored because it can't be worked out again on arrival: coming from
                // X 5 to a corner at X 3 he starts on the right, but at X 3 IsLeftOfCorner is true
                // and Ended would be asked about the wrong clip.
                mCurAnim = fromLeft ? TURN_OUT_L : TURN_OUT_R;
                playAnim(mCurAnim);
            },
            [(int)STATE.TURN_OUT_WAIT] = () =>
            {
                startFocusCircle();
                playAnim(TURN_OUT_WAIT);
            },
            [(int)STATE.TURN_BACK] = () =>
            {
                SetTarget(HomePoint);
                // The side is read from mTarPos, so SetTarget has to come first.
                mCurAnim = mTarPos.X < Node.Position.X ? TURN_BACK_L : TURN_BACK_R;
                playAnim(mCurAnim);
            },
            [(int)STATE.TURN_ATTACK] = () =>
            {
                HideCircle();
                createFireLight();
                SetTarget(PointOf(mEnemyBornData?.mAttackPos));
                playAnim(TURN_ATTACK);
            },
            [(int)STATE.WAIT] = () =>
            {
                // Through changeState only a gunman in the open gets here, since Mapped turns WAIT
                // into another state for the helicopter, cover and corner slots.
                startAngle();
                startFocusCircle();
                playAnim(STAND_UP_WAIT);
            },
            [(int)STATE.DAMAGE] = () =>
            {
                HideCircle();
                playAnim(DAMAGE);
            },
            [(int)STATE.DYING] = () =>
            {
                HideCircle();
                Battle.mEnemyMgr?.addKillNum();
                playAnim(DYING);
            },
            [(int)STATE.DYING_FALL] = () =>
            {
                HideCircle();
                Battle.mEnemyMgr?.addKillNum();
                if (Battle.mEnemyMgr is { } spawner)
                {
                    // A new parent frees him from the movement of the old one, so that Fall alone
                    // sets his path; keepWorld stops him from jumping at the switch.
                    Node.SetParent(spawner.Node, keepWorld: true);
                }

                playAnim(DYING);
            },
        };

        mUpdateFunDic = new()
        {
            [(int)STATE.VyrUAT_DOWN_FIRST_WAIT_ON_PLANE] = null,
            [(int)STATE.VyrUAT_DOWN_WAIT_ON_PLANE] = () =>
            {
                Node.LocalEulerAngles = Node.LocalEulerAngles with
                {
                    Y = MyTools.getLookAtPosAngle(Node, Target.Node.Position).Y,
                };
                // The end of the fight isn't checked here, so he goes on facing the player and may
                // still enter the aiming state, where Aim holds him.
                if (mTime >= mData.mAttackDisSec)
                {
                    Go(STATE.ATTACK_WAIT_ON_PLANE);
                }
            },
            [(int)STATE.ATTACK_WAIT_ON_PLANE] = () => Aim(mData.mStandUpWaitToAttackSec, STATE.ATTACK_ON_PLANE),
            [(int)STATE.ATTACK_ON_PLANE] = () =>
            {
                // The end of the clip is tested before judgeEnd, so a shot begun before the fight
                // ended still plays out and returns him to waiting.
                if (Ended(ATTACK_ON_PLANE))
                {
                    Go(STATE.VyrUAT_DOWN_WAIT_ON_PLANE);
                }
                else if (!judgeEnd())
                {
                    // The flash moment must come before mAttackEffSec, because createFireLight
                    // chooses where the crack of the hit will appear.
                    if (Crossed(mFireLightEffSec))
                    {
                        createFireLight();
                    }
                    else
                    {
                        HitAt(mData.mAttackEffSec);
                    }
                }
            },
            [(int)STATE.DAMAGE_ON_PLANE] = () => GoAtEnd(DAMAGE_ON_PLANE, STATE.VyrUAT_DOWN_WAIT_ON_PLANE),
            [(int)STATE.FREE] = () =>
            {
                // This comes first because it may write back the saved position and angles, which
                // would undo a turn made by refreshAngle in the same frame.
                judgeWrongAnimAndPos();
                focusCircleLogic(mData.mStartSec);
                // refreshAngle is both the turn and the timer: it returns true only once mStartSec
                // has passed, even if he faces the player sooner.
                if (refreshAngle(mData.mStartSec))
                {
                    Go(STATE.ATTACK);
                }
            },
            [(int)STATE.MOVE] = () =>
            {
                judgeWrongAnimAndPos();
                var step = mSpeed * getDeltaTime();
                // The last step snaps to the target instead of overshooting it: at speed 4 and a
                // frame of 0.05 s the step is 0.2, so 0.15 away counts as arrived.
                if (Vector3.Distance(Node.Position, mTarPos) <= step)
                {
                    Node.Position = mTarPos;
                    Go(STATE.WAIT);
                }
                else
                {
                    MyTools.moveForward(Node, mSpeed, getDeltaTime());
                }
            },
            [(int)STATE.ATTACK] = () =>
            {
                if (Ended(ATTACK))
                {
                    Go(STATE.WAIT);
                }
                else if (!judgeEnd())
                {
                    HitAt(mData.mAttackEffSec);
                }
            },
            [(int)STATE.VyrUAT_DOWN] = () =>
            {
                // The clip and not the arrival ends this state, so the speed has to cover the way
                // home within the clip or he stops short.
                doMove(mData.mVyruatDownSpeed);
                GoAtEnd(VyrUAT_DOWN, STATE.VyrUAT_DOWN_WAIT);
            },
            [(int)STATE.VyrUAT_DOWN_WAIT] = () =>
            {
                if (!judgeEnd() && mTime >= mData.mAttackDisSec)
                {
                    Go(STATE.ATTACK);
                }
            },
            [(int)STATE.STAND_UP] = () =>
            {
                if (judgeEnd())
                {
                    return;
                }

                doMove(mData.mVyruatDownSpeed);
                refreshAngle(StandUpTurnSec);
                GoAtEnd(STAND_UP, STATE.STAND_UP_WAIT);
            },
            [(int)STATE.STAND_UP_WAIT] = () => Aim(mData.mStandUpWaitToAttackSec, STATE.STAND_ATTACK),
            [(int)STATE.STAND_ATTACK] = () =>
            {
                // Once the fight is over he stays in this state, whereas ATTACK still lets its
                // clip finish and moves on.
                if (judgeEnd())
                {
                    return;
                }

                if (Ended(STAND_ATTACK))
                {
                    // With a rate of 0.3, a roll of 0.2 keeps him standing to aim again and a roll
                    // of 0.7 sends him back down.
                    Go(Dice.Value < mData.mNextAttackRate ? STATE.STAND_UP_WAIT : STATE.VyrUAT_DOWN);
                }
                else
                {
                    HitAt(mData.mStandUpAttackEffSec);
                }
            },
            [(int)STATE.TURN_WAIT] = () =>
            {
                if (!judgeEnd() && mTime >= mData.mAttackDisSec)
                {
                    Go(STATE.TURN_OUT);
                }
            },
            [(int)STATE.TURN_OUT] = () =>
            {
                // The order of the tests matters: doMove runs before judgeEnd, so he completes the
                // step out even when the fight is over, and only the change of state is held back.
                if (mTime >= mData.mTurnStartMoveSec && doMove(mSpeed) && !judgeEnd() && Ended(mCurAnim))
                {
                    Go(STATE.TURN_OUT_WAIT);
                }
            },
            [(int)STATE.TURN_OUT_WAIT] = () => Aim(mData.mAttackDisSec, STATE.TURN_ATTACK),
            [(int)STATE.TURN_BACK] = () =>
            {
                // Here judgeEnd comes first, so the end of the fight stops him on his way back.
                if (!judgeEnd() && mTime >= mData.mTurnStartMoveSec && doMove(mSpeed) && Ended(mCurAnim))
                {
                    Go(STATE.TURN_WAIT);
                }
            },
            [(int)STATE.TURN_ATTACK] = () =>
            {
                // The one attack that lands its hit even after the fight is over.
                HitAt(mData.mAttackEffSec);
                if (Ended(TURN_ATTACK) && !judgeEnd())
                {
                    Go(Dice.Value < mData.mNextAttackRate ? STATE.TURN_OUT_WAIT : STATE.TURN_BACK);
                }
            },
            [(int)STATE.WAIT] = () =>
            {
                if (judgeEnd())
                {
                    return;
                }

                // The circle gets the same duration as the turn below, so its colours finish just
                // as the attack starts.
                focusCircleLogic(mData.mAttackDisSec);
                if (refreshAngle(mData.mAttackDisSec))
                {
                    Go(STATE.ATTACK);
                }
            },
            [(int)STATE.WAIT_TURN_BACK] = null,
            [(int)STATE.DAMAGE] = () => GoAtEnd(DAMAGE, STATE.WAIT),
            [(int)STATE.DYING] = () =>
            {
                if (!Ended(DYING))
                {
                    return;
                }

                // The kill was counted when the state began; he leaves the manager's care only
                // after the clip has played out.
                Battle.mEnemyMgr?.removeEnemy(this);
                if (mPosIndex < 0)
                {
                    Go(STATE.DYING_FALL);
                }
                else
                {
                    doSleep();
                }
            },
            [(int)STATE.DYING_FALL] = Fall,
        };
    }

    /// <summary>
    /// Standing level with the corner counts as left, and so does a slot without an attack point,
    /// for which PointOf returns his own position.
    /// </summary>
    private bool IsLeftOfCorner => Node.Position.X <= PointOf(mEnemyBornData?.mAttackPos).X;

    /// <summary>
    /// The state asked for may not be the one entered: ATTACK becomes STAND_UP behind cover,
    /// TURN_OUT at a corner and ATTACK_WAIT_ON_PLANE on the helicopter.
    /// </summary>
    private void Go(STATE state) => changeState((int)state, true, true);

    private void GoAtEnd(string anim, STATE next)
    {
        // Without an animator Ended is true at once, so the states still follow one another.
        if (Ended(anim))
        {
            Go(next);
        }
    }

    private void Begin(string anim, bool hittable)
    {
        // States that call playAnim directly inherit this flag: STAND_UP sets it, and it holds
        // through aiming, shooting and ducking until VyrUAT_DOWN_WAIT clears it.
        mCanBeHit = hittable;
        playAnim(anim);
    }

    private void StartFree()
    {
        startAngle();
        switch (Kind)
        {
            case EnemyBornData.KIND.OPEN:
                // Only a gunman in the open shows the circle at once; for the others it stays
                // hidden, and focusCircleLogic does nothing during FREE.
                startFocusCircle();
                playAnim(IDLE);
                break;
            case EnemyBornData.KIND.CORNER:
                Begin(IsLeftOfCorner ? TURN_WAIT_L : TURN_WAIT_R, hittable: false);
                break;
            default:
                Begin(VyrUAT_DOWN_WAIT, hittable: false);
                break;
        }
    }

    /// <summary>Aims for a while with the circle, then attacks.</summary>
    private void Aim(float seconds, STATE attack)
    {
        if (judgeEnd())
        {
            return;
        }

        focusCircleLogic(seconds);
        if (mTime >= seconds)
        {
            Go(attack);
        }
    }

    private void Fall()
    {
        if (mTime <= FallStillSec || Battle.mEnemyMgr is not { } spawner)
        {
            return;
        }

        var delta = getDeltaTime();
        var at = Node.Position;
        // mTime includes the still half second, so gravity has already worked when he starts to
        // move: with a first speed of 8 and gravity 10 he rises at 2 after 0.6 s and falls at 2
        // after 1 s.
        var y = at.Y + delta * (spawner.mDyingFallFirstYSpeed - mTime * spawner.mGravity);
        // A step that would take him below height 0 is dropped whole, which stops his drift along
        // Z as well.
        if (y >= 0)
        {
            Node.Position = new Vector3(at.X, y, at.Z - delta * spawner.mDyingFallZSpeed);
        }

        if (mTime > FallSec)
        {
            spawner.removeEnemy(this);
            Battle.mPlane.removeEnemy(this);
            doSleep();
        }
    }

    /// <summary>Brings back a gunman who was parked out of sight until his animation had started.</summary>
    private void judgeWrongAnimAndPos()
    {
        // When the wanted clip isn't playing yet, init saves his pose and parks him at MIN_POS_X.
        // Both branches restore that pose; the second knows a parked gunman by an X below
        // -5,000,000, which needs no exact comparison.
        if (mAnimator is { } animator && mDestAnim is { } wanted && !MyTools.isSameAction(animator, wanted))
        {
            (Node.Position, Node.LocalEulerAngles) = (mPrePos, mPreAngle);
            MyTools.playAnim(animator, wanted);
        }
        else if (Node.Position.X < MIN_POS_X / 2)
        {
            (Node.Position, Node.LocalEulerAngles) = (mPrePos, mPreAngle);
        }
    }

    private void startFocusCircle()
    {
        if (mFocusCircle is not { } circle || judgeEnd())
        {
            return;
        }

        circle.Node.Active = true;
        circle.Color = mFocusCircleStartColor;
        circle.Angle = 0;
        circle.Node.LocalScale = new Vector3(mFocusCircleMaxScale, mFocusCircleMaxScale, circle.Node.LocalScale.Z);
    }

    /// <summary>The circle shrinks, then warms and cools its colour, and spins in the second half.</summary>
    private void focusCircleLogic(float total)
    {
        if (mFocusCircle is not { Node.Active: true } circle || judgeEnd())
        {
            return;
        }

        var (t, shrink) = (mTime, mFocusCircleScaleSec);
        var (smallest, largest) = (mFocusCircleMinScale, mFocusCircleMaxScale);
        var scale = smallest;
        if (t < shrink)
        {
            // Shrinks evenly: from 3 to 1 over 2 s, the scale is 2.5 after 0.5 s. A shrink time of
            // zero never reaches this division.
            scale = smallest + (shrink - t) * (largest - smallest) / shrink;
        }
        else
        {
            var difference = new Color(
                mFocusCircleEndColor.R - mFocusCircleStartColor.R,
                mFocusCircleEndColor.G - mFocusCircleStartColor.G,
                mFocusCircleEndColor.B - mFocusCircleStartColor.B,
                mFocusCircleEndColor.A - mFocusCircleStartColor.A);
            var (rising, falling) = (getPositiveColor(difference, rising: true), getPositiveColor(difference, rising: false));
            // total has to be longer than the shrink time, as half is a divisor below. With 4 s
            // and 2 s, half is 1: channels that grow change between 2 s and 3 s, and those that
            // drop between 3 s and 4 s. Red going from 0.2 to 1 is at 0.6 after 2.5 s, while green
            // going from 0.8 to 0.4 is still at 0.8.
            var half = (total - shrink) / 2;
            var since = t - shrink;
            circle.Color = since < half
                ? Plus(mFocusCircleStartColor, rising, since / half)
                : Plus(Plus(mFocusCircleStartColor, rising, 1), falling, (since - half) / half);
            if (since >= half)
            {
                circle.Angle += mFocusCircleAngleSpeed * getDeltaTime();
            }
        }

        circle.Node.LocalScale = new Vector3(scale, scale, circle.Node.LocalScale.Z);
    }

    private static Color Plus(Color from, Color part, float share) => new(
        from.R + part.R * share, from.G + part.G * share, from.B + part.B * share, from.A + part.A * share);

    private void HideCircle() => mFocusCircle?.Node.Active = false;
}
