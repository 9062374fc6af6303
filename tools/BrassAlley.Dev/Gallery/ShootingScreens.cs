/*
 * Sets up the gunplay: shooters at the venue's stands, the stages and outcomes of a shootout, its
 * result window, and the cup-guessing game. Fights begin with StartShootout, after which the
 * methods change counters and states on the BattleMgr singleton, which they read only after a
 * wait. The results skip the fight, as Result writes the outcome to Player and opens the window.
 * Cups, Shuffle and Missed are steps of one path, each starting from the one before.
 */
using Plane = BrassAlley.Game.Minigames.Plane;

namespace BrassAlley.Dev;

internal static class ShootingScreens
{
    /// <summary>
    /// One-based gun ids, used both to index the menu config and to name the figure prefab.
    /// </summary>
    private static readonly int[] ShownGuns = [1, 6, 11, 12, 15, 17];

    [GalleryScreen("Venue-shots", Stage.Full, Wordless = true)]
    public static void Shots(GameDriver game)
    {
        var world = WorldController.Instance!;
        var markers = world.towardsDic.Values.Where(marker => marker.Find("auto") is not null);
        var shooters = new List<GunContorller>();
        // Zip stops at its shortest sequence, so at most six shooters are made, one for each id,
        // however many markers and stands there are.
        foreach (var (marker, stand, id) in markers.Zip(world.dankongCtrlEffects.Keys, ShownGuns))
        {
            // Ids start at 1 and the list at 0, so gun 1 is infos[0].
            var gun = ConfigManager.Get<MenuConfig>().infos[id - 1];
            var figure = Assets.Inst.LoadPrefabClone($"{Figures.Folder}{id}", world.roles)!;
            (figure.Position, figure.Rotation) = (marker.Position, marker.Rotation);
            // The action number is set before the trigger, so the animator has it when the attack
            // starts.
            figure.Require<Animator>().SetInt("Attack", gun.gunAction);
            figure.Require<Animator>().SetTrigger("isAttack");
            shooters.Add(figure.Require<GunContorller>());
            shooters[^1].CreatGun(gun, (ENpcDoEvent)stand, marker.Find("auto")!);
        }

        // Centres the view on the shooters' mean x at once, in zero seconds. Average throws on an
        // empty list, so at least one marker needs an "auto" child.
        world.UpdateMoveX(shooters.Average(shooter => shooter.Node.Position.X), 0);
        game.Wait(2);
    }

    [GalleryScreen(nameof(FPSGameUIView), Stage.Venue)]
    public static void Demand(GameDriver game)
    {
        // The reward is set first, since the window opens straight afterwards.
        Player.Instance.GiveRewards = 400;
        Global.Controller<FPSGameUIController>().OpenWindow();
        game.Wait(0.5);
    }

    [GalleryScreen("BattleView-countdown", Stage.Venue)]
    public static void Countdown(GameDriver game) => game.StartShootout().Wait(1.5);

    [GalleryScreen("BattleView-fight", Stage.Venue)]
    public static void Fight(GameDriver game)
    {
        game.StartShootout().Wait(5);
        var spawner = BattleMgr.Ins!.mEnemyMgr!;
        spawner.mMaxEnemyNum = 20;
        spawner.mCurBattleSceneData!.mMaxLeaveEnemyNum = 7;
        // The loop body is empty because createEnemy does the work in the condition. It fills free
        // positions from the end of the list until none is left or a spawn is refused; the limit
        // was raised to 20 above to make room.
        while (spawner.mFreeBornPosList.Count > 0 && spawner.createEnemy(spawner.mFreeBornPosList.Count - 1))
        {
        }

        game.Wait(4.2);
        BattleMgr.Ins.mPlayerMgr.doDamage(1);
        game.Wait(0.1);
    }

    [GalleryScreen("BattleView-helicopter", Stage.Venue)]
    public static void Helicopter(GameDriver game)
    {
        game.StartShootout().Wait(4.5);
        var battle = BattleMgr.Ins!;
        battle.mEnemyMgr!.mMaxEnemyNum = 20;
        battle.mEnemyMgr.mCarAnim.Active = true;
        // The node is made active before its state is changed, so the plane is live when it starts
        // to move.
        battle.mPlane.Node.Active = true;
        battle.mPlane.changeState((int)Plane.STATE.MOVE, false, true);
        game.Wait(4);
    }

    [GalleryScreen("BattleView-won", Stage.Venue)]
    public static void WonSign(GameDriver game)
    {
        // Waits for the fight proper, past the countdown, before the counters are touched.
        game.StartShootout().WaitUntil(() => BattleMgr.Ins!.isFight()).Wait(3);
        var spawner = BattleMgr.Ins!.mEnemyMgr!;
        (spawner.mMaxEnemyNum, spawner.mKillEnemyNum) = (spawner.mWinEnemyNum, spawner.mWinEnemyNum - 1);
        // The tally stands one short of the win, so this single kill ends the fight through the
        // usual path: for a goal of 20 it goes from 19 to 20.
        spawner.addKillNum();
        game.Wait(0.6);
    }

    [GalleryScreen("BattleView-lost", Stage.Venue)]
    public static void LostSign(GameDriver game)
    {
        game.StartShootout().WaitUntil(() => BattleMgr.Ins!.isFight()).Wait(3);
        var gun = BattleMgr.Ins!.mPlayerMgr;
        // Damage equal to the current health takes the last of it, and the change to DYING follows
        // explicitly.
        gun.doDamage(gun.mHP);
        gun.changeState((int)PlayerMgr.STATE.DYING, false, false);
        // Outlasts the dying state by 0.6 seconds, so the sign is caught after it.
        game.Wait(gun.mDyingSec + 0.6);
    }

    [GalleryScreen("FpsResultView-won", Stage.Venue)]
    public static void Won(GameDriver game) => Result(game, won: true);

    [GalleryScreen("FpsResultView-lost", Stage.Venue)]
    public static void Lost(GameDriver game) => Result(game, won: false);

    [GalleryScreen(nameof(GuessShareUIView), Stage.Venue)]
    public static void Cups(GameDriver game)
    {
        Global.Controller<GuessShareUIController>().OpenWindow();
        Global.Controller<GuessShareUIController>().SetGuessShareReward(VisitorIds.CupPlayer, GuessShareUIController.Money, 1500);
        game.Wait(0.5);
    }

    [GalleryScreen("GuessShareUIView-shuffle", Stage.Venue)]
    public static void Shuffle(GameDriver game)
    {
        Cups(game);
        game.Tap("btnStart").Wait(4.5);
    }

    [GalleryScreen("GuessShareUIView-missed", Stage.Venue)]
    public static void Missed(GameDriver game)
    {
        Shuffle(game);
        // The bowls cannot be picked during the shuffle, so the first one's button turning
        // interactable marks its end.
        game.WaitUntil(() => Global.Controller<GuessShareUIController>().View!.arrRetraBowl[0].Require<Button>().Interactable);
        var view = Global.Controller<GuessShareUIController>().View!;
        // Picks the bowl after the winning one, wrapping at the end, so it is a wrong guess
        // whenever there is more than one: with three bowls and a winner at 2, it taps bowl0.
        game.Tap($"bowl{(view.resultSucessfulIndex + 1) % GuessShareUIView.Bowls}").Wait(2);
    }

    private static void Result(GameDriver game, bool won)
    {
        Player.Instance.GiveRewards = 400;
        Player.Instance.IsPassFps = won;
        Global.Controller<FpsResultController>().OpenWindow();
        game.Wait(0.5);
    }
}
