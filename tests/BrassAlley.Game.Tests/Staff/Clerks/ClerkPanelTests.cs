/*
 * Works the clerk panel through taps and compares its cards, texts and buttons with the state of
 * ClerkControl and Player. Start runs a quiet venue and hires clerks, Open shows the panel, and
 * Place and OpenSheet tap inside it, so they must come after Open. The static properties ask the
 * controller again at each use and so follow a restart or a reopened panel. Tests dispose their
 * own game with a using declaration.
 */
using static BrassAlley.Game.Staff.ClerkItem;

namespace BrassAlley.Game.Tests.Staff;

public sealed class ClerkPanelTests
{
    private const int Pip = 1, Mabel = 2, Dusty = 3, Sweeper = 6, OtherSweeper = 25;
    /// <summary>
    /// How long the tests wait after tapping an advert button before they look at the result.
    /// </summary>
    private const double AdvertSeconds = 5.5;

    private static ShopClerkUIController Controller => Global.Controller<ShopClerkUIController>();

    private static ClerkControl Clerks => Controller.clkCtl;

    /// <summary>
    /// Assumed not to be null, so it is read once the panel has been opened.
    /// </summary>
    private static ShopClerkUIView Panel => Controller.scrShopClerkUIView!;

    private static ClerkUpgradeWidget Sheet => Panel.scrClerkUpgradeWidget;

    private static Player Player => Player.Instance;

    /// <summary>
    /// Leaves out slots that still need reputation. A slot in its three-hour lock has the type
    /// HotelLockPos and counts as open.
    /// </summary>
    private static int OpenSlots => Panel.arrClerkUp.Count(card => card.type != EClerkSituation.HotelLock);

    [Fact]
    public void Slots_open_with_reputation()
    {
        using var game = Start();
        foreach (var (slot, need) in new[] { 100, 2_000, 4_000, 7_000, 11_000, 16_000 }.Index())
        {
            // One point short, the slot must stay shut and name its price; at the exact number it
            // opens.
            Player.PoP = need - 1;
            Open(game).Tap($"slot{slot}");
            Assert.Equal(slot, OpenSlots);
            // The invariant culture fixes the comma in 2,000 whatever the machine's own settings.
            Assert.Contains(FormattableString.Invariant($"Opens at {need:N0} reputation."), game.Texts());
            Player.PoP = need;
            // Going to another tab and back has the panel show the reputation that was set behind
            // its back.
            game.Tap("tabCrews").Tap("tabClerks");
            Assert.Equal(slot + 1, OpenSlots);
            game.Tap(Panel.btnClose).Wait(3);
        }
    }

    [Fact]
    public void A_slot_opens_while_the_panel_shows_and_says_when_nobody_can_take_it()
    {
        using var game = Open(Start());
        // No tab is changed after this, so the open panel must notice the new reputation by
        // itself.
        DataManager.Instance.UpdateReputation(2_000);
        game.Tap("slot1");
        // Nobody has been hired, so the tap must give the message and keep the list of candidates
        // closed.
        Assert.Contains(Localization.Get("Text_NoAttendant"), game.Texts());
        Assert.True(game.Shows("reTraDescribe"));
        Assert.False(Panel.scrClerkEnterStageWidget.Node.Active);
    }

    [Fact]
    public void A_placed_clerk_leaves_the_waiting_list_and_is_in_the_venue_also_after_a_restart()
    {
        using var game = Open(Start(Pip, Mabel));
        // Held from before the placing, to check that this very card is hidden afterwards.
        var waiting = Panel.GetClerkItemByID(Mabel)!;
        Place(game, 0, Mabel);
        Assert.False(waiting.Node.Active);
        Assert.Equal("Mabel Finch", Panel.GetClerkPosByIndex(0).txtName.Text);
        Assert.Single(Figures());

        Open(game.Restart());
        Assert.Equal(Mabel, Panel.GetClerkPosByIndex(0).id);
        Assert.Single(Figures());
    }

    [Fact]
    public void A_second_sweeper_is_refused()
    {
        using var game = Start(Sweeper, OtherSweeper);
        // Opens the second slot, so that the refusal below comes from the sweeper rule and not
        // from a shut slot.
        Player.PoP = 2_000;
        Place(Open(game), 0, Sweeper);
        Place(game, 1, OtherSweeper);
        Assert.Contains(Localization.Get("Text_OnlyOneField"), game.Texts());
        Assert.False(Controller.Model.JudgeClerkOnStage(OtherSweeper));
    }

    [Fact]
    public void Taking_a_clerk_off_locks_the_slot_for_three_hours()
    {
        using var game = WithLockedSlot();
        var slot = Panel.GetClerkPosByIndex(0);
        Assert.Equal("03:00:00", slot.txtName.Text);
        Assert.Contains("Rookie Pip", game.Texts());
        game.Skip(3_600).Wait(1.5);
        // Three hours less one leaves 02:00:00, and the 1.5 seconds of waiting bring it to
        // 01:59:5x.
        Assert.StartsWith("01:59:5", slot.txtName.Text, StringComparison.Ordinal);

        // The slot is tapped before the lock runs out, so the diamond button must vanish without
        // another tap.
        game.Tap(slot).Skip(7_200).Wait(1.5);
        Assert.Equal(EClerkSituation.HotelUnlockNothing, slot.type);
        Assert.False(game.Shows("btnUseDiamond"));
    }

    [Theory]
    [InlineData("btnUseDiamond", 5, 0, true)]
    [InlineData("btnUseDiamond", 4, 4, false)]
    [InlineData("btnSeeAd", 5, 5, true)]
    public void Five_diamonds_or_an_advert_free_a_locked_slot(string button, int diamonds, int left, bool isFreed)
    {
        using var game = WithLockedSlot();
        Player.diamondNum = diamonds;
        game.Tap("slot0").Tap(button).Wait(AdvertSeconds);
        // Five diamonds are the price: 5 leaves 0, 4 is too few and stays 4, and an advert costs
        // none.
        Assert.Equal(left, Player.diamondNum);
        Assert.Equal(!isFreed, game.Shows("btnUseDiamond"));
        Assert.Equal(isFreed ? EClerkSituation.HotelUnlockNothing : EClerkSituation.HotelLockPos, Panel.GetClerkPosByIndex(0).type);
    }

    [Fact]
    public void An_upgrade_counts_down_across_a_restart_and_gives_one_level()
    {
        using var game = Start(Pip);
        var gold = Player.Money;
        OpenSheet(Open(game), Pip).Tap("btnUpgrade");
        Assert.Equal("15:00", game.TextOf("txtUpgradeCD"));
        Assert.Equal(gold - 1_000, Player.Money);
        Assert.False(game.Shows("btnUpgrade"));

        OpenSheet(Open(game.Restart(secondsAway: 600)), Pip);
        // 900 - 600 leaves 300 seconds, less the moments since the restart.
        Assert.StartsWith("04:5", game.TextOf("txtUpgradeCD"), StringComparison.Ordinal);
        game.Skip(300).Wait(1.5);
        Assert.Equal("LV.2", Sheet.scrClerkItem.txtLevel.Text);
        // Both the sheet's card and the one in the list must show the new level.
        Assert.Equal("LV.2", Panel.GetClerkItemByID(Pip)!.txtLevel.Text);
        Assert.Equal("1,700", game.TextOf("txtUpgradeNeedGold"));
    }

    [Fact]
    public void A_resting_sweeper_shows_minutes_and_seconds_until_work()
    {
        using var game = Start(Sweeper);
        Place(Open(game), 0, Sweeper);
        // One use is left, and the event on the next line spends it, which starts the rest.
        MapManager.Instance.rolesController.UpdateClerkPowerCount(Sweeper, 1);
        Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.自动收拾垃圾));

        OpenSheet(game, Sweeper).Wait(1.5);
        // The rest is six minutes, of which the wait has taken one or two seconds.
        Assert.Matches("^05:5[89]$", game.TextOf("txtPowerCD"));
    }

    [Fact]
    public void The_advert_mark_outlasts_a_change_of_gold_and_the_advert_ends_a_short_upgrade()
    {
        using var game = Start(Pip);
        OpenSheet(Open(game), Pip).Tap("btnUpgrade");
        // Without gold an affordable upgrade would lose its mark, but the advert mark must stay.
        DataManager.Instance.UpdateMoney(-Player.Money);
        var mark = Panel.GetClerkItemByID(Pip)!.imgUpgradeTip;
        Assert.Equal((true, KitIcons.Advert), (mark.Node.Active, mark.Sprite));

        game.Tap("btnSeeADUpgradeCD").Wait(AdvertSeconds + 1);
        Assert.Equal(2, Clerks.GetClerkLevel(Pip));
        // The upgrade is over and the purse is at 0, so there is nothing to point at.
        Assert.Equal((false, false), (mark.Node.Active, Sheet.btnUpgrade.Interactable));
        // Exactly the price of the next level, which must be enough to bring back both mark and
        // button.
        DataManager.Instance.UpdateMoney(1_700);
        Assert.Equal((true, true), (mark.Node.Active, Sheet.btnUpgrade.Interactable));
    }

    [Fact]
    public void Each_sheet_shows_the_currency_of_its_own_level_and_the_top_level_none()
    {
        using var game = Start(Pip, Mabel, Dusty);
        var roles = MapManager.Instance.rolesController;
        roles.UpdateClerkLevel(Pip, 6);
        roles.UpdateClerkLevel(Mabel, 5);
        roles.UpdateClerkLevel(Dusty, 7);
        // Pip's level 6 is paid in the second currency, so a million in gold must not enable its
        // button.
        Player.Money = 1e6;

        OpenSheet(Open(game), Pip);
        Assert.Equal((KitIcons.Leaf, false), (Sheet.imgUpgradeNeedGold.Sprite, Sheet.btnUpgrade.Interactable));
        // The same sheet serves the three clerks in turn, so nothing of the last one may linger.
        OpenSheet(game.Tap(Sheet.btnClose), Dusty);
        Assert.False(game.Shows("btnUpgrade") || game.Shows("txtInfoNext"));
        OpenSheet(game.Tap(Sheet.btnClose), Mabel);
        Assert.Equal((KitIcons.Gold, true), (Sheet.imgUpgradeNeedGold.Sprite, Sheet.btnUpgrade.Interactable));
    }

    [Fact]
    public void Dismissal_asks_first_and_then_removes_the_card()
    {
        using var game = Start(Pip);
        OpenSheet(Open(game), Pip);
        // Pip was hired but not placed, so there is no stage to take him off.
        Assert.False(game.Shows("btnOutStage"));
        game.Tap("btnFire").Tap("btnCancelFire");
        Assert.True(Clerks.IsHaveClerkCurrent(Pip));

        game.Tap("btnFire").Tap("btnAffirmFire");
        Assert.False(Clerks.IsHaveClerkCurrent(Pip));
        Assert.DoesNotContain("Rookie Pip", game.Texts());
        Assert.True(game.Shows("reTraDescribe"));

        // The next panel gets the card back from the pool.
        game.Tap(Panel.btnClose).Wait(1);
        Clerks.ClerkUnlock(Mabel);
        OpenSheet(Open(game), Mabel);
        Assert.Equal("Mabel Finch", Sheet.txtName.Text);
    }

    [Fact]
    public void Effects_in_force_come_first_and_open_their_details()
    {
        using var game = TestGame.Start(Stage.Full);
        // Uses the sweeper until its rest begins, which puts its effect out of force before the
        // list is read.
        while (Clerks.IsClerkWorkState(Sweeper))
        {
            Global.Events.DispatchEvent(ClerkControl.UseEvent(EClerkSouvenirsType.自动收拾垃圾));
        }

        Open(game).Tap("tabCrews");
        Assert.Single(game.Texts(), Localization.Get("Text_ClerkCrewActive"));

        game.Tap("tabEffects");
        // Cells are numbered from 1.
        var rows = Enumerable.Range(1, 10).Select(position => Panel.scrBuffScrollVeiw.CellAt(position)!.Require<BuffItem>()).ToList();
        Assert.Equal([10, 7, 5, 3, 2, 1, 4, 6, 8, 9], rows.Select(row => (int)row.buff.type));
        // The last row is an effect not in force, so a tap on it must open no details.
        Assert.False(game.Tap(rows[^1]).Shows("txtBuffDes"));

        game.Tap(rows[4]);
        var share = Assert.Single(Panel.scrClerkBuffDetailsWidget.arrBuffDetail, row => row.Node.Active);
        // The one share is 4.0%, yet the total is 9.0%: the complete group adds 5.0% without a row
        // of its own.
        Assert.Equal(("Rookie Pip", "4.0% ", "9.0%"), (share.txtName.Text, share.txtPer.Text, game.TextOf("txtTotal")));
    }

    [Fact]
    public void An_effect_name_scrolls_only_when_it_does_not_fit()
    {
        using var game = Open(Start()).Tap("tabEffects");
        var row = Panel.scrBuffScrollVeiw.CellAt(1)!.Require<BuffItem>();
        Assert.False(row.marquee.Active);

        // Quicker arrivals and quicker shooting are gains like the others, and say so.
        Assert.EndsWith("\n+0.0%", Panel.scrBuffScrollVeiw.CellAt(5)!.Require<BuffItem>().txtBuffDescribe.Text);

        row.txtBuffDescribe.Sized(100);
        // Init measures the text again, now against the narrow width of 100.
        row.Init(row.buff);
        game.Wait(2);
        // The name has moved to the two scrolling copies, and the value stays in the fixed text.
        Assert.Equal("\n+0.0%", row.txtBuffDescribe.Text);
        Assert.Equal(-20, row.arrTex[0].Rect.Offset.X, tolerance: 1f);
        // The second copy follows one text width behind the first: with a width of 150 they stand
        // at -20 and 130.
        Assert.Equal(row.arrTex[0].Rect.Size.X - 20, row.arrTex[1].Rect.Offset.X, tolerance: 1f);
    }

    private static GameDriver Start(params int[] hired)
    {
        var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        // No free tickets, so a tap on an advert button runs the advert with no choice in between.
        Player.ADFreeJumpCout = 0;
        Array.ForEach(hired, Clerks.ClerkUnlock);
        return game;
    }

    private static GameDriver Open(GameDriver game) => game.Tap("btnEmployee").Wait(0.5);

    /// <summary>
    /// Panel is read after the caller's argument has run, so Open or Restart can be passed in
    /// directly.
    /// </summary>
    private static GameDriver OpenSheet(GameDriver game, int id) => game.Tap(Panel.GetClerkItemByID(id)!);

    /// <summary>
    /// The slot must be open and free, since the tap on it has to bring up the list to choose from.
    /// </summary>
    private static void Place(GameDriver game, int slot, int id) =>
        game.Tap($"slot{slot}").Tap(Panel.scrClerkEnterStageWidget.GetClerkItemByID(id)!);

    /// <summary>
    /// Places Pip and takes him off at once, which leaves slot 0 at the start of its lock and the
    /// panel open.
    /// </summary>
    private static GameDriver WithLockedSlot()
    {
        var game = Open(Start(Pip));
        Place(game, 0, Pip);
        return game.Tap("slot0").Tap("btnOutStage");
    }

    private static List<ClerkNpcController> Figures() => MapManager.Instance.rolesController.clerkNpcControllers;
}
