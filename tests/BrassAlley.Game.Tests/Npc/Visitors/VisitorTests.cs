/*
 * Checks what each kind of special visitor does once inside: how taps, neglect, a window or a
 * clerk's kick end the visit, and what it costs or pays. A test invites a visitor by id, taps or
 * waits, and usually ends with AssertLeaves, which follows the figure until it is gone. Times are
 * tested just before and just after a limit. Each test gets a game of its own, since xUnit creates
 * the class anew for each one.
 */
using System.Runtime.CompilerServices;

namespace BrassAlley.Game.Tests.Npc.Visitors;

public sealed class VisitorTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    private static RolesController Roles => MapManager.Instance.rolesController;

    private static WorldController World => MapManager.Instance.worldController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_eighth_tap_starts_the_solicitors_dance_which_brings_a_dozen_customers()
    {
        var solicitor = game.Invite(VisitorIds.Solicitor);
        // Seven taps are one short of the eight that start the dance.
        Tap(solicitor, times: 7);
        Assert.False(Roles.IsFunctionalControllersPlayAni(VisitorIds.Solicitor));

        // Without the waves, every arrival is his.
        MapManager.Instance.StopRoutines();
        var before = MapManager.Instance.CreateNPCNum;
        // After 59 seconds the dance still runs. At 61 it is over, and the arrivals counted since
        // the eighth tap must be exactly 12.
        Tap(solicitor, times: 1).Wait(59);
        Assert.True(Roles.IsFunctionalControllersPlayAni(VisitorIds.Solicitor));
        game.Wait(2);
        Assert.Equal(12, MapManager.Instance.CreateNPCNum - before);
        AssertLeaves(solicitor);
    }

    [Theory]
    [InlineData(VisitorIds.GiftGiver)]
    [InlineData(VisitorIds.CupPlayer)]
    [InlineData(VisitorIds.Creditor)]
    [InlineData(VisitorIds.Henchman)]
    public void A_standing_visitor_holds_the_floor_until_their_window_sends_them_away_free_of_charge(int id)
    {
        var visitor = game.Invite(id);
        // The cell is noted while the visitor stands on it, because their position changes as they
        // walk off.
        var (spot, money) = (visitor.curPosition, Player.Money);
        Assert.False(AStarPathCtr.Instance.IsWalkable(spot));

        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, id);
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, id);
        // The cell is free at once, before the visitor has walked out.
        Assert.True(AStarPathCtr.Instance.IsWalkable(spot));
        AssertLeaves(visitor);
        // An ignored henchman takes his gold after about a minute, so the wait is long enough to
        // show that a visitor who was sent away no longer does.
        game.Wait(60);
        Assert.Equal(money, Player.Money);
    }

    [Fact]
    public void A_tap_on_the_henchman_rings_once_and_opens_the_fight()
    {
        var henchman = game.Invite(VisitorIds.Henchman);
        var rings = 0;
        // Counts only the one clip, so that other sounds of the tap do not matter.
        AudioBridge.PlayHook = (clip, _) => rings += clip == AudioBridge.GetLoadPath(EAudioClipName.Eff_UnlockPlaneNumber) ? 1 : 0;

        Tap(henchman, times: 1).Wait(0.5);
        Assert.Equal(1, rings);
        Assert.NotNull(Global.Controller<FPSGameUIController>().View);
    }

    /// <summary>
    /// From 5000 the henchman takes 1000 when GiveRewards is 10, and 1500 when it is 30. A player
    /// with only 200 ends at zero, not below.
    /// </summary>
    [Theory]
    [InlineData(10, 5000, 4000)]
    [InlineData(30, 5000, 3500)]
    [InlineData(30, 200, 0)]
    public void An_ignored_henchman_costs_gold_after_a_minute(double giveRewards, double money, double left)
    {
        var henchman = game.Invite(VisitorIds.Henchman);
        (Player.GiveRewards, Player.Money) = (giveRewards, money);
        // Nothing is taken at 58 seconds. The loss has happened by 61.
        game.Wait(58);
        Assert.Equal(money, Player.Money);
        game.Wait(3);
        Assert.Equal(left, Player.Money);
        AssertLeaves(henchman);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_creditor_gives_up_after_five_minutes_unless_he_has_been_repaid(bool isRepaid)
    {
        var creditor = game.Invite(VisitorIds.Creditor);
        // Moving the debt on by one stands in for a repayment made during his visit.
        Player.debtIdx += isRepaid ? 1 : 0;
        // Two seconds past the five minutes, so that the limit has surely been reached.
        game.Wait(302);
        Assert.Equal(!isRepaid, creditor.WasIgnored);
    }

    [Fact]
    public void The_money_gun_pays_a_coin_for_each_tap_and_leaves_fifteen_seconds_after_the_first()
    {
        var spender = game.Invite(VisitorIds.MoneyGun);
        var (money, band) = (Player.Money, spender.Rewards.gold);
        Tap(spender, times: 10).Wait(10);
        // Ten taps pay ten times an amount within the band. The lower end counts as at least 1, so
        // a tap never pays nothing.
        Assert.InRange(Player.Money - money, 10 * Math.Max(1, band.x), 10 * band.y);
        // Ten seconds after the last tap he is still there. Five more put the first tap at least
        // 15 seconds back.
        Assert.False(spender.IsLeaving);
        game.Wait(5);
        AssertLeaves(spender);
    }

    [Fact]
    public void The_thief_pockets_coins_but_not_one_that_was_collected_under_his_hand()
    {
        var thief = game.Invite(VisitorIds.Thief);
        var (money, near) = (Player.Money, World.MarkerCell("Rush"));
        World.CreatGold(near, 50);
        game.Wait(1.1).WaitUntil(() => World.GetEffectNum(DropKinds.Gold) == 0);
        // The coin is gone from the floor, but the player's money has not grown, so it was the
        // thief who took it.
        Assert.Equal(money, Player.Money);

        World.CreatGold(near, 50);
        // Waiting for the flag to rise and then fall catches the thief at the start of a new grab,
        // with his hand already out for the coin.
        game.WaitUntil(() => thief.gunContorller.animationOver).WaitUntil(() => !thief.gunContorller.animationOver);
        var coin = World.GetEffects(DropKinds.Gold)![0];
        // New data on the same node makes it a different coin, as when one is collected and its
        // node is used again.
        coin.Require<GoldData>().SetData(70);
        // The pending action is cleared when the grab ends. Only then does it mean anything that
        // the coin still lies there.
        game.WaitUntil(() => thief.gunContorller.AnimationActionCall is null);
        Assert.Contains(coin, World.GetEffects(DropKinds.Gold)!);
    }

    [Fact]
    public void The_scarer_frightens_a_customer_away()
    {
        game.Invite(VisitorIds.Scarer);
        // Customers arrive by themselves here, and up to ten minutes are allowed for one to be
        // frightened.
        game.WaitUntil(() => Roles.npcControllerList.Exists(LooksScared), 600);
        Assert.Equal(ENpcDoEvent.离开, Roles.npcControllerList.Find(LooksScared)!.curreENpcDoEvent);

        static bool LooksScared(NpcController customer) =>
            customer.npcBehavior.GetTypeBehaviorObj(E_Behavior.Expression)?.GetInChildren<Image>()?.Sprite?.Name == Expressions.Scared;
    }

    [Theory]
    [InlineData(VisitorIds.Thief)]
    [InlineData(VisitorIds.Scarer)]
    public void Eight_taps_drive_a_troublemaker_out(int id)
    {
        var troublemaker = game.Invite(id);
        Tap(troublemaker, times: 7);
        Assert.False(troublemaker.IsLeaving);
        Tap(troublemaker, times: 1);
        AssertLeaves(troublemaker);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_bouncer_spends_a_use_only_when_his_kick_drives_the_thief_out(bool kicksFirst, int uses)
    {
        // Eight taps drive the thief out, so if five and a kick are enough, the kick is worth at
        // least three.
        const int Bouncer = 26, TapsBesideAKick = 5;
        var (thief, spent) = (game.Invite(VisitorIds.Thief), 0);
        // Counts the uses that the clerk's skill reports, whichever action comes last.
        Global.Events.AddEvent(ClerkControl.UseEvent(EClerkSouvenirsType.驱逐捣乱的客人), _ => spent++);
        thief.View.clerkNpcId = Bouncer;

        if (kicksFirst)
        {
            thief.View.Click(isClerk: true);
        }

        // After a kick, the last of these taps drives the thief out and no use is spent. Without
        // one, five taps leave him standing for the kick to finish.
        Tap(thief, TapsBesideAKick);
        if (!kicksFirst)
        {
            thief.View.Click(isClerk: true);
        }

        Assert.True(thief.IsLeaving);
        Assert.Equal(uses, spent);
    }

    [Fact]
    public void Each_visitor_is_introduced_once_and_in_turn()
    {
        var popup = Global.Controller<NpcDramaticControl>();
        // Forgets who was introduced before, so that both visitors count as new.
        Player.isShowNpcDatas.Clear();
        popup.PopUi4NotHasNpcLibrary(VisitorIds.Thief);
        popup.PopUi4NotHasNpcLibrary(VisitorIds.Scarer);
        Assert.Equal("Feyrin", game.Wait(0.5).TextOf("txtNpcName"));
        // The second introduction waited behind the first and opens only when that one is closed.
        Assert.Equal("Drogath", game.Tap("btnClose").Wait(1).TextOf("txtNpcName"));

        game.Tap("btnClose").Restart();
        // Asking again after a restart shows nothing, so the introduction was remembered across
        // it.
        Global.Controller<NpcDramaticControl>().PopUi4NotHasNpcLibrary(VisitorIds.Thief);
        Assert.False(game.Wait(1).Shows("txtNpcName"));
    }

    [Fact]
    public void The_robot_that_taps_visitors_holds_none_of_them_once_they_have_left()
    {
        var chore = new MeetVisitors();
        var robot = new RobotPlayer(game, chore);
        // The visitor is handled in a method of its own, so that no local variable here can keep
        // the figure alive. Only a weak reference comes back.
        var gone = TappedAndSentAway(chore, robot);

        // The pointer remembers what it last pressed until the next press.
        game.Tap(Screen.Size / 2).Wait(1);
        // Another round with no visitor present gives the chore the chance to let go of the one it
        // tapped.
        chore.TryDo(robot);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        Assert.False(gone.TryGetTarget(out _), "The figure of a visitor who left is still held.");
    }

    /// <summary>
    /// Inlining would move the visitor into the caller's frame, where it could outlive the
    /// collection and make the test fail for no reason.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<NpcView> TappedAndSentAway(MeetVisitors chore, RobotPlayer robot)
    {
        var visitor = game.Invite(VisitorIds.GiftGiver);
        var view = new WeakReference<NpcView>(visitor.View);
        Assert.True(chore.TryDo(robot));
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, VisitorIds.GiftGiver);
        Global.Events.DispatchEvent(EGameEvent.FunctionalNpcLeave, VisitorIds.GiftGiver);
        AssertLeaves(visitor);
        return view;
    }

    // By whichever of the figure and its bubble the crowd leaves free.
    private GameDriver Tap(FunctionalNpcController visitor, int times)
    {
        for (var i = 0; i < times; i++)
        {
            // Visitors walk about, so the view is moved and the target looked up afresh for each
            // tap. Nothing runs between the end of the wait and the second lookup, so the target
            // cannot have become null.
            game.PanTo(visitor).WaitUntil(() => Target() is not null).Tap(Target()!.Value);
        }

        return game;

        Vector2? Target() => Sight.TapPoint(visitor.View)
            ?? (visitor.npcBehavior.curHavoir?.obj.GetInChildren<Button>() is { } bubble ? Sight.TapPoint(bubble) : null);
    }

    /// <summary>
    /// The visitor must already be leaving when this is called. It then allows 90 seconds for the
    /// walk out and checks that the controller has also been dropped from the list.
    /// </summary>
    private void AssertLeaves(FunctionalNpcController visitor)
    {
        Assert.True(visitor.IsLeaving);
        game.WaitUntil(() => visitor.NpcView is null, 90);
        Assert.DoesNotContain(visitor, Roles.functionalNpcControllers);
    }
}
