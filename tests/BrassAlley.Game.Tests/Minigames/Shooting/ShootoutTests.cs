/*
 * Plays the shootout through a GameDriver that taps nodes by name and lets game time pass, then
 * checks money, reputation, scene and fight state. A fight starts either from a raider's demand or
 * directly with StartShootout, and its result is settled by confirming, quitting or a fresh start.
 * The static shortcuts read the current fight's managers, so they need a started fight. Tests that
 * need one exact situation wait for isFight, clear the street with myDestroy, set the kill
 * counters one short and let addKillNum supply the deciding kill.
 */
using Plane = BrassAlley.Game.Minigames.Plane;

namespace BrassAlley.Game.Tests.Minigames.Shooting;

public sealed class ShootoutTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test case, so every case gets its own
    /// game and Dispose ends it.
    /// </summary>
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    /// <summary>
    /// Looked up again on each use, so after a second StartShootout it yields that fight's manager
    /// and not one kept from the first.
    /// </summary>
    private static BattleMgr Battle => BattleMgr.Ins!;

    private static PlayerMgr Gun => Battle.mPlayerMgr;

    private static EnemyMgr Spawner => Battle.mEnemyMgr!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit a price of three times the rewards but at least 1000: 10 gives 1000 and 400
    /// gives 1200. Money stops at zero, so 700 against 1200 leaves 0 with the other tip, while
    /// exactly 1200 still counts as paid in full.
    /// </summary>
    [Theory]
    [InlineData(10, 5000, "-1000", 4000, "That cost you")]
    [InlineData(400, 5000, "-1200", 3800, "That cost you")]
    [InlineData(400, 1200, "-1200", 0, "That cost you")]
    [InlineData(400, 700, "-1200", 0, "took your last")]
    public void Paying_the_raider_off_costs_his_price_or_all_there_is_and_sends_him_away(
        double rewards, double money, string price, double left, string tip)
    {
        var raider = game.Invite(VisitorIds.Henchman);
        (Player.GiveRewards, Player.Money) = (rewards, money);
        game.Tap(raider.View).Wait(0.5);
        Assert.Equal(price, game.TextOf("Pricetext"));

        // Closing the demand is the act that pays; until then the price is only shown.
        game.Tap("closeBtn").Wait(0.5);
        Assert.Equal(left, Player.Money);
        Assert.True(raider.IsLeaving);
        Assert.True(Player.isFistFPSNoBattle);
        Assert.Contains(game.Texts(), text => text.Contains(tip, StringComparison.Ordinal));
    }

    [Fact]
    public void A_raider_whose_demand_is_open_waits_for_the_answer_instead_of_taking_his_penalty_as_well()
    {
        var raider = game.Invite(VisitorIds.Henchman);
        (Player.GiveRewards, Player.Money) = (400, 50_000);
        // The wait is long enough for an unanswered raider to take his penalty, so unchanged money
        // shows that the open demand holds him back.
        game.Tap(raider.View).Wait(65);
        Assert.Equal(50_000, Player.Money);
        Assert.False(raider.IsLeaving);

        // The further minute would expose a second charge: only one 1200 may be missing from the
        // 50,000.
        game.Tap("closeBtn").Wait(60);
        Assert.Equal(50_000 - 1200, Player.Money);
        Assert.True(raider.IsLeaving);
    }

    [Fact]
    public void A_won_fight_pays_on_confirming_and_gives_the_venue_back_for_a_second_fight()
    {
        // Sets the size of the prize: 400 makes the win worth 2000 here, whereas the 100 used in a
        // later test makes it worth 1000.
        Player.GiveRewards = 400;
        var raider = game.Invite(VisitorIds.Henchman);
        game.Tap(raider.View).Wait(0.5).Tap("battleBtn").Wait(0.5);
        Assert.True(raider.IsLeaving);
        Assert.True(DataManager.Instance.isFps);
        Assert.Equal(EScene.Battle, UIManager.Instance.GetCurrentScene());
        Assert.True(AudioManager.Instance.IsBGMPlaying(AudioBridge.GetLoadPath(EAudioClipName.BGM_battle)));

        // Taken before the win, because the money and reputation must stay the same while the
        // result is on show and change only on confirming.
        var (money, reputation) = (Player.Money, Player.PoP);
        WinByTaps();
        Assert.True(game.Shows("successNode"));
        Assert.Equal(["+2000", "+200"], [game.TextOf("successMoneyNum"), game.TextOf("successPresideNum")]);
        Assert.Equal((money, reputation), (Player.Money, Player.PoP));
        // The fight is already over for the rest of the game here: mode flag, scene, camera and
        // music are back before the result is confirmed.
        Assert.False(DataManager.Instance.isFps);
        Assert.Equal(EScene.Main, UIManager.Instance.GetCurrentScene());
        Assert.True(WorldController.Instance!.m_Camera.Enabled);
        Assert.True(AudioManager.Instance.IsBGMPlaying(AudioManager.VenueMusic));

        game.Tap("confirmBtn").Wait(2);
        Assert.Equal((money + 2000, reputation + 200), (Player.Money, Player.PoP));

        // The reputation may win a regular over; his popup stands before the next demand.
        if (Global.Controller<UnlockCustomClerkUIController>().View is { } unlocked)
        {
            game.Tap(unlocked.btnClose).Wait(1);
        }

        // A second start must not inherit the first win, so the kill count has to be back at 0 and
        // IsPassFps cleared.
        game.StartShootout().Wait(5);
        Assert.Equal(BattleMgr.STATE.FIGHT, Battle.State);
        Assert.NotEmpty(Spawner.mEnemyList);
        Assert.Equal(0, Spawner.mKillEnemyNum);
        Assert.False(Player.IsPassFps);

        // The cracks of the first fight went with its HUD; the new HUD gets cracks of its own.
        game.WaitUntil(() => Gun.mHP < Gun.mHPMax, 30);
        Assert.Contains(BattleView.instance!.Node.SelfAndDescendants(), node => node is { Name: "Broken", IsActiveInScene: true });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dying_or_giving_up_costs_the_least_loss(bool givesUp)
    {
        (Player.GiveRewards, Player.Money) = (400, 5000);
        game.StartShootout().Wait(1);
        if (givesUp)
        {
            game.Tap("mQuitBtn");
        }
        else
        {
            // Nobody shoots back, so the gunmen wear the player down by themselves; the 120 bounds
            // that wait, and the 3 after it lets the result open.
            game.WaitUntil(() => Battle.State == BattleMgr.STATE.LOSE, 120).Wait(3);
            Assert.Equal(0, Gun.mHP);
        }

        // Both ways of losing meet here and must show and charge the same 1000, leaving 4000 of
        // the 5000.
        game.Wait(0.5);
        Assert.True(game.Shows("failNode"));
        Assert.Equal("-1000", game.TextOf("failNum"));
        game.Tap("confirmBtn").Wait(0.5);
        Assert.Equal(4000, Player.Money);
    }

    // A win's 200 reputation passes 300 and wins the officer over, whose welcome gift of 40 x 400 is paid beside it: after a
    // kill, the start pays the reputation and his popup comes up.
    [Theory]
    [InlineData(true, 5000 + 2000 + 16_000, 350, false)]
    [InlineData(false, 4000, 150, false)]
    [InlineData(true, 5000 + 2000 + 16_000, 350, true)]
    public void Quitting_with_the_result_open_settles_it_as_confirming_would(bool won, double money, double reputation, bool kills)
    {
        (Player.GiveRewards, Player.Money, Player.PoP) = (400, 5000, 150);
        game.StartShootout().WaitUntil(() => Battle.isFight());
        if (won)
        {
            (Spawner.mMaxEnemyNum, Spawner.mKillEnemyNum) = (Spawner.mWinEnemyNum, Spawner.mWinEnemyNum - 1);
            // With the counters set to one below mWinEnemyNum, this single call wins the fight
            // without any shooting.
            Spawner.addKillNum();
        }
        else
        {
            game.Tap("mQuitBtn");
        }

        // Leaving before the button shows would test the earlier moment, which the next test
        // covers.
        game.WaitUntil(() => game.Shows("confirmBtn"), 10);

        // A kill leaves the win saved as owed, and the next start pays it.
        _ = kills ? game.Kill().Start() : game.Restart();
        if (kills)
        {
            // The start pays the reputation, which wins a regular over again.
            game.Tap(Assert.IsType<UnlockCustomClerkUIView>(Global.Controller<UnlockCustomClerkUIController>().View).btnClose).Wait(1);
        }

        // A win comes to 5000 + 2000 + 16,000 = 23,000 and 150 + 200 = 350; giving up comes to
        // 5000 - 1000 = 4000 with the reputation untouched.
        Assert.Equal((money, reputation), (Player.Money, Player.PoP));
        // Another kill and start shows that the settlement was saved as done: a debt still on
        // record would be paid twice.
        game.Kill().Start();
        Assert.Equal((money, reputation), (Player.Money, Player.PoP));
    }

    // "Street cleared!" stands for a while before the result opens; the win is owed from its first frame. Its reputation wins
    // the officer over, whose welcome gift of 40 x 100 comes on top.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_outlives_a_quit_or_a_kill_before_its_result_opens(bool kills)
    {
        (Player.GiveRewards, Player.Money, Player.PoP) = (100, 5000, 150);
        game.StartShootout().WaitUntil(() => Battle.isFight());
        (Spawner.mMaxEnemyNum, Spawner.mKillEnemyNum) = (Spawner.mWinEnemyNum, Spawner.mWinEnemyNum - 1);
        Spawner.addKillNum();
        game.Wait(1);
        // Pins the moment under test: the fight is won but there is nothing to confirm yet.
        Assert.Equal((BattleMgr.STATE.WIN, false), (Battle.State, game.Shows("confirmBtn")));

        _ = kills ? game.Kill().Start() : game.Restart();
        if (kills)
        {
            game.Tap(Assert.IsType<UnlockCustomClerkUIView>(Global.Controller<UnlockCustomClerkUIController>().View).btnClose).Wait(1);
        }

        // Rewards of 100 give 1000 for the win and 40 x 100 = 4000 as the gift, so 5000 becomes
        // 10,000.
        Assert.Equal((5000 + 1000 + 4000, 150 + 200), (Player.Money, Player.PoP));
        game.Kill().Start();
        Assert.Equal((5000 + 1000 + 4000, 150 + 200), (Player.Money, Player.PoP));
    }

    [Fact]
    public void Clicks_spend_bullets_and_a_reload_fills_the_cylinder_one_by_one()
    {
        game.StartShootout().Wait(0.5);
        Assert.Equal(PlayerMgr.PLAYER_CAN_ATTACK.CAN_ATTACK, Gun.canAttack());
        // Four shots take the cylinder from 6 to 2, leaving four bullets for the reload to bring
        // back one at a time.
        for (var shot = 1; shot <= 4; shot++)
        {
            game.ShootAt(new Vector3(0, 1, 10)).Wait(0.3);
            Assert.Equal(6 - shot, Gun.mCurBulletNum);
        }

        Assert.Equal(2, ShownBullets());
        game.Tap("mFillBulletBtn");
        // The tap only begins the reload; no bullet is added at that instant.
        Assert.Equal(2, Gun.mCurBulletNum);
        // This shot falls into the reload, so it must neither fire nor interrupt it: the shown
        // bullets still climb to 3 or 4 within the half second.
        game.ShootAt(new Vector3(0, 1, 10)).Wait(0.5);
        Assert.Equal(PlayerMgr.PLAYER_CAN_ATTACK.ON_LOADING_BULLET, Gun.canAttack());
        Assert.InRange(ShownBullets(), 3, 4);
        game.Wait(0.8);
        Assert.Equal((6, 6), (Gun.mCurBulletNum, ShownBullets()));

        // One shot more than the cylinder holds, so the last one finds it empty and the count must
        // stop at 0 instead of going below.
        for (var shot = 0; shot < 7; shot++)
        {
            game.ShootAt(new Vector3(0, 1, 10)).Wait(0.3);
        }

        Assert.Equal(0, Gun.mCurBulletNum);
        Assert.True(BattleView.instance!.goTipAddBullet.Active);
        Assert.Contains(game.Texts(), text => text.Contains("Reload!", StringComparison.Ordinal));

        static int ShownBullets() => BattleView.instance!.mBulletList.Count(icon => icon.Active);
    }

    /// <summary>
    /// Each kind of place has its own aiming state, so the warning and the hit are checked once for
    /// each of the three.
    /// </summary>
    [Theory]
    [InlineData(EnemyBornData.KIND.OPEN, Enemy.STATE.WAIT)]
    [InlineData(EnemyBornData.KIND.COVER, Enemy.STATE.STAND_UP_WAIT)]
    [InlineData(EnemyBornData.KIND.CORNER, Enemy.STATE.TURN_OUT_WAIT)]
    public void Gunmen_warn_with_a_shrinking_circle_before_a_hit_that_cracks_the_glass_and_takes_a_pip(
        EnemyBornData.KIND kind, Enemy.STATE aiming)
    {
        game.StartShootout().WaitUntil(() => Battle.isFight());
        // Removes the gunmen already on the street, and the limit of 1 set next keeps others from
        // joining, so any hit must come from the one created here.
        Spawner.myDestroy();
        Spawner.mCurBattleSceneData!.mMaxLeaveEnemyNum = 1;
        // createEnemy takes an index into mFreeBornPosList, not a slot number, hence the search
        // through the free places for one of the wanted kind.
        Assert.True(Spawner.createEnemy(Spawner.mFreeBornPosList.FindIndex(slot => Spawner.mEnemyBornData![slot].Kind == kind)));
        var gunman = Spawner.mEnemyList.Single();
        var circle = gunman.mFocusCircle!.Node;

        game.WaitUntil(() => gunman.State == aiming && circle.Active, 20).Frame();
        // Read just after the circle appears, as the measure for the shrinking: 0.6 seconds later
        // it must be at least 0.5 smaller, yet not below its minimum, with no damage done.
        var widest = circle.LocalScale.X;
        game.Wait(0.6);
        Assert.InRange(circle.LocalScale.X, gunman.mFocusCircleMinScale, widest - 0.5f);
        Assert.Equal(Gun.mHPMax, Gun.mHP);

        game.WaitUntil(() => Gun.mHP < Gun.mHPMax, 10);
        Assert.False(circle.Active);
        // One hit costs exactly the gunman's mAttack, and the active pips must agree with what is
        // left.
        Assert.Equal(Gun.mHPMax - gunman.mData.mAttack, Gun.mHP);
        Assert.Equal(Gun.mHP, BattleView.instance!.mBloodList.Count(pip => pip.Active));
        Assert.Contains(BattleView.instance.Node.SelfAndDescendants(), node => node is { Name: "Broken", IsActiveInScene: true });
        Assert.True(BattleView.instance.mRedCover.Node.Active);
    }

    [Fact]
    public void The_car_brings_two_gunmen_and_the_helicopters_gunman_falls_before_it_leaves()
    {
        game.StartShootout().WaitUntil(() => Battle.isFight());
        Spawner.myDestroy();
        // One below the car's threshold, so the next kill counted is the one that calls it.
        Spawner.mKillEnemyNum = Spawner.mCarInKillNum - 1;
        Spawner.addKillNum();
        Assert.True(Spawner.mCarAnim.Active);
        Assert.Equal(Spawner.mWinEnemyNum, Spawner.mMaxEnemyNum);
        game.Wait(ShootingProps.CarArriveSeconds + 0.1);
        // The filter drops gunmen in ordinary street places, whose slots lie below LEFT_CAR_POS;
        // the right-hand gunman must have been added before the left-hand one.
        Assert.Equal([EnemyMgr.RIGHT_CAR_POS, EnemyMgr.LEFT_CAR_POS],
            Spawner.mEnemyList.Select(gunman => gunman.mPosIndex).Where(slot => slot >= EnemyMgr.LEFT_CAR_POS));

        Spawner.myDestroy();
        Spawner.mKillEnemyNum = Spawner.mHelicopterInKillNum - 1;
        Spawner.addKillNum();
        var plane = Battle.mPlane;
        Assert.Equal(Plane.STATE.MOVE, (Plane.STATE)plane.mState);
        game.WaitUntil(() => plane.isStay());
        var passenger = plane.mEnemy!;
        // The passenger belongs to the helicopter and not to the spawner's list, which is why
        // Targets has to append him separately.
        Assert.DoesNotContain(passenger, Spawner.mEnemyList);
        game.WaitUntil(() => passenger.mCanBeHit).ShootAt(passenger);
        Assert.Equal(Enemy.STATE.DYING_FALL, passenger.State);
        // The count stood one below the threshold, addKillNum brought it level, and the
        // passenger's fall adds one more.
        Assert.Equal(Spawner.mHelicopterInKillNum + 1, Spawner.mKillEnemyNum);

        // Halfway through the three seconds he has dropped more than 1 below the door while the
        // helicopter still hovers; it leaves only after that.
        game.Wait(1.5);
        Assert.True(passenger.Node.Position.Y < plane.mEnemyBorn.Position.Y - 1);
        Assert.True(plane.isStay());
        game.Wait(1.5);
        Assert.Equal(Plane.STATE.LEAVE, (Plane.STATE)plane.mState);
    }

    // A picture once posed the helicopter and nothing moved it after: the next fight's passenger stood off the screen.
    [Fact]
    public void The_helicopters_passenger_arrives_at_its_door_the_same_way_whether_the_fight_is_drawn_or_not()
    {
        // The order matters: all four flights share one game, and the third follows the pictured
        // one without drawing, so anything that picture left behind would show in its path.
        var neverDrawn = Arrival(game, drawsAt: _ => false);
        var picturedEarly = Arrival(game, drawsAt: frame => frame == 5);
        var afterAPicture = Arrival(game, drawsAt: _ => false);
        var drawnEveryFrame = Arrival(game, drawsAt: _ => true);

        // Without real movement the comparisons below would pass even for a passenger frozen in
        // one place.
        Assert.True(Vector3.Distance(drawnEveryFrame[0], drawnEveryFrame[^1]) > 5, "the door does not move as the helicopter flies in");
        foreach (var (name, path) in new[] { ("never drawn", neverDrawn), ("pictured early", picturedEarly), ("after a picture", afterAPicture) })
        {
            // Zip stops at the shorter list, so the lengths are compared first or missing frames
            // would go unnoticed.
            Assert.Equal(drawnEveryFrame.Count, path.Count);
            Assert.All(drawnEveryFrame.Zip(path), step =>
                Assert.True(Vector3.Distance(step.First, step.Second) < 1e-4f, $"{name}: the passenger is at {step.Second}, not {step.First}"));
        }

        // The last point of the path is where he stands once the helicopter stays, so that is the
        // one that has to be visible.
        var screen = Battle.mCamera.WorldToScreen(afterAPicture[^1]);
        Assert.True(Screen.Contains(new Vector2(screen.X, screen.Y)), $"the passenger stands off the screen, at {screen}");
    }

    /// <summary>
    /// Brings the helicopter on, as the kill that calls it would, and follows its passenger frame by frame until he may
    /// fight; then gives the fight up. Drawing is done as the window does it, by gathering what the camera sees.
    /// </summary>
    private static List<Vector3> Arrival(GameDriver game, Func<int, bool> drawsAt)
    {
        game.StartShootout().WaitUntil(() => Battle.isFight());
        BringTheHelicopter();
        var (plane, path) = (Battle.mPlane, new List<Vector3>());
        for (var frame = 0; !plane.isStay(); frame++)
        {
            if (drawsAt(frame))
            {
                // The gathered result is thrown away; what matters is whether gathering it changes
                // the pose of the models.
                new ModelScene().Collect(Battle.mCamera);
            }

            game.Frame();
            // Ends the loop with a failure if the helicopter never reaches its place.
            Assert.True(frame < 600, "the helicopter never arrives");
            path.Add(plane.mEnemy!.Node.Position);
            Assert.True(Vector3.Distance(path[^1], plane.mEnemyBorn.Position) < 1e-4f, "the passenger is not at the door");
        }

        // The fight has to be given up and confirmed, or the next flight could not start one of
        // its own.
        game.Tap("mQuitBtn").Wait(0.5).Tap("confirmBtn").Wait(0.5);
        return path;
    }

    /// <summary>Calls the helicopter as its kill would, with the car come before it and no other gunman coming.</summary>
    internal static void BringTheHelicopter()
    {
        Spawner.myDestroy();
        // No gunman may be on the street, so nobody but the passenger takes part.
        Spawner.mCurBattleSceneData!.mMaxLeaveEnemyNum = 0;
        (Spawner.mMaxEnemyNum, Spawner.mKillEnemyNum) = (Spawner.mWinEnemyNum, Spawner.mHelicopterInKillNum - 1);
        Spawner.addKillNum();
    }

    [Fact]
    public void A_gunman_pooled_off_the_helicopter_comes_back_as_a_fresh_gunman()
    {
        // Leaves one enemy id to choose from, so the second fight can be handed the very object
        // that rode the helicopter in the first.
        ConfigManager.Get<WarConfig>().getSceneByID(1)!.mEnemyIDList = [1];
        game.StartShootout().WaitUntil(() => Battle.isFight());
        // Starts the helicopter by hand, past the kill counters, since only its passenger matters
        // here.
        Battle.mPlane.Node.Active = true;
        Battle.mPlane.changeState((int)Plane.STATE.MOVE, false, true);
        var passenger = Battle.mPlane.mEnemy!;
        Assert.Equal(Enemy.STATE.VyrUAT_DOWN_FIRST_WAIT_ON_PLANE, passenger.State);
        game.Tap("mQuitBtn").Wait(0.5).Tap("confirmBtn").Wait(0.5);

        game.StartShootout().WaitUntil(() => Battle.isFight());
        Spawner.myDestroy();
        var cover = Spawner.mFreeBornPosList.FindIndex(slot => Spawner.mEnemyBornData![slot].Kind == EnemyBornData.KIND.COVER);
        Assert.True(Spawner.createEnemy(cover));
        // Confirms the reuse; with a different object the checks that follow would prove nothing
        // about leftover state.
        Assert.Same(passenger, Spawner.mEnemyList[^1]);
        Assert.Equal(Enemy.STATE.FREE, passenger.State);
        // He must go through the ordinary cover routine and be killable, instead of staying in the
        // waiting state he had on board.
        game.WaitUntil(() => passenger.State == Enemy.STATE.STAND_UP_WAIT, 20);
        Assert.Equal(Enemy.DAMAGE_TYPE.DAMAGE_AND_DEAD, passenger.doDamage(passenger.mHP));
    }

    /// <summary>Shoots whoever shows himself, reloading when the cylinder is empty, until the street is clear.</summary>
    private void WinByTaps()
    {
        game.WaitUntil(() => Battle.isFight());
        // The limit on steps turns a fight that gets stuck into a failed assertion below, whose
        // message lists the counters and enemy states.
        for (var step = 0; step < 4000 && !Battle.IsOver(); step++)
        {
            // Refilled on every step, so enemy fire cannot lose the fight before the last kill.
            Gun.mHP = Gun.mHPMax;
            if (Gun.mCurBulletNum == 0)
            {
                // Covers a full reload: the reload test sees four bullets back after the same 1.3
                // seconds.
                game.Tap("mFillBulletBtn").Wait(1.3);
            }
            else if (Targets().FirstOrDefault() is { } gunman)
            {
                game.ShootAt(gunman).Wait(0.3);
            }
            else
            {
                game.Wait(0.2);
            }
        }

        Assert.True(Battle.State == BattleMgr.STATE.WIN, $"{Battle.State} {Spawner.mKillEnemyNum} {Spawner.mMaxEnemyNum} {Spawner.mEnemyList.Count} {string.Join(",", Spawner.mEnemyList.Select(e => e.State))}");
        Assert.True(Player.IsPassFps);
        Assert.Equal(1, BattleView.instance!.mProgressBar.Value, 0.01);
        // The result opens only after mWinOrLoseSec has passed, so callers can look for it at
        // once.
        game.Wait(Battle.mWinOrLoseSec + 0.5);
    }

    /// <summary>
    /// The passenger may be null, and OfType drops him then. Gunmen still running, turning out or
    /// standing up are passed over even when mCanBeHit is set.
    /// </summary>
    private static IEnumerable<Enemy> Targets() =>
        Spawner.mEnemyList.Append(Battle.mPlane.mEnemy).OfType<Enemy>().Where(gunman => gunman is { mCanBeHit: true, mHP: > 0 }
            && gunman.State is not (Enemy.STATE.MOVE or Enemy.STATE.TURN_OUT or Enemy.STATE.STAND_UP));
}
