/*
 * Tests the main screen's counters, side menu, locked buttons, contest button, leaderboard name
 * prompt and top bar. Each test starts its own game at the stage it needs, acts by taps, keys or
 * direct changes to the game's data, then reads the screen. Waits after opening or closing the
 * side menu outlast its slide, because buttons are judged by whether they can be tapped. The
 * helpers at the end set the Serve count and measure the area that a button covers.
 */
using System.Globalization;

namespace BrassAlley.Game.Tests.MainUi;

public sealed class MainScreenTests
{
    private const double PastSlide = SideMenu.SlideSeconds + 0.1;

    /// <summary>
    /// Must stay clear of every control, since the tap has to reach the venue to close the menu.
    /// </summary>
    private static readonly Vector2 BareFloor = new(300, 1500);

    [Fact]
    public void The_counters_start_at_the_saved_amounts()
    {
        using var game = TestGame.Start(Stage.Venue);
        var player = Player.Instance;
        Assert.Equal(
            new[] { player.Money, player.PoP, player.TotalCannabiisNum, player.diamondNum }.Select(MoneyUnit.MoneyToStr),
            [game.TextOf("MoneyTxT"), game.TextOf("PopTxT"), game.TextOf("CannabisTxT"), game.TextOf("DiamondTxT")]);
    }

    // The Serve count's pill grows leftward with its digits, before the drawer opens or while it is open.
    [Theory]
    [InlineData(7, 7)]
    [InlineData(47, 47)]
    [InlineData(1047, 1047)]
    [InlineData(10047, 10047)]
    [InlineData(7, 10047)]
    public void The_side_menu_stays_open_until_the_venue_is_tapped_and_leaves_the_buttons_beside_it_in_reach(int serves, int servesOnceOpen)
    {
        using var game = TestGame.Start(Stage.Venue);
        Assert.False(game.CanTap("btnSettings"));
        SetServes(serves);

        // The open drawer's toggle, its badge included, lies over none of the buttons beside it, nor over their badges and
        // counts, shown or not.
        game.Tap("MenuBtn").Wait(PastSlide);
        SetServes(servesOnceOpen);
        game.Wait(PastSlide);
        var main = MainUI.instance!;
        // Makes sure the count is written out in full, so the pill has its real width when
        // measured: 10047 must take five characters.
        Assert.Equal(servesOnceOpen.ToString(CultureInfo.InvariantCulture).Length, main.mTxtAutoBuyFoodCount.Text.Length);
        var toggle = Reach(main.MenuBtn.Node);
        foreach (var (name, beside) in (ReadOnlySpan<(string, KitButton)>)[("shop", main.btnADUpgrade), ("diary", main.btnSchedule),
                     ("serve", main.btnAutoOrder), ("collect", main.btnAutoFetch)])
        {
            var other = Reach(beside.Node);
            // The boxes are apart if the toggle ends left of the other, or lies wholly to one side
            // of it vertically. Touching edges pass, but a toggle to the right fails.
            Assert.True(toggle.Max.X <= other.Min.X || toggle.Min.Y >= other.Max.Y || toggle.Max.Y <= other.Min.Y, $"{toggle} over {name} {other}");
        }

        // A second tap on the toggle and a visit to the settings must both leave the menu open.
        game.Tap("MenuBtn").Tap("btnSettings").Wait(0.5).Tap("btn_close").Wait(0.5);
        Assert.True(game.CanTap("btnSignIn"));

        game.Tap(BareFloor).Wait(PastSlide);
        Assert.False(game.CanTap("btnSettings"));
    }

    [Theory]
    [InlineData("btnADNoOpen", "Text_UnLockTableToUnlock")]
    [InlineData("btnNoHotelSelection", "Text_OpenHotel")]
    [InlineData("btnCollect", "Text_UnlockCollect")]
    [InlineData("btnRank", "Text_OpenRank")]
    public void Before_the_tutorial_a_locked_button_explains_itself(string button, string reason)
    {
        using var game = TestGame.Start();
        game.PressThrough();
        Assert.False(MainUI.instance!.btnFit.Interactable || game.Shows("btnAutoOrder") || game.Shows("btnTaskTip"));

        game.FinishTutorial().Wait(1).Tap("btnClose").Wait(1).Tap("MenuBtn").Wait(PastSlide).Tap(button);
        Assert.Contains(Localization.Get(reason), game.Texts());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_contest_button_shines_with_its_badge_until_a_contest_runs_locked_or_not(bool isUnlocked)
    {
        using var game = TestGame.Start(Stage.Venue);
        if (!isUnlocked)
        {
            // Forgetting this finished tutorial and restarting brings the contest button back
            // locked.
            Player.Instance.nonMandatorys.Remove(GuideModel.Instance.clickInfluenceStart);
            game.Restart();
        }

        var main = MainUI.instance!;
        var badge = main.btnHotelSelection.Node.Require<RedDotItem>().Go_RedDot.Node;
        Assert.Equal(isUnlocked, main.btnHotelSelection.Interactable);
        Assert.True(game.Wait(2).Shows("contestHighlight"));
        Assert.True(badge.Active);

        HotelSelectionModel.Instance.Enter();
        Assert.False(game.Shows("contestHighlight") || badge.Active);
        // The highlight must also be back at its unturned position once it stops shining.
        Assert.Equal(Quaternion.Identity, main.contestHighlight.LocalRotation);
    }

    [Fact]
    public void The_third_counter_opens_the_leaderboard_at_once_and_after_a_restart()
    {
        using var game = TestGame.Start(Stage.Venue);
        Buy(32);
        Assert.True(game.Shows("rankLock"));

        Buy(33);
        Assert.False(game.Shows("rankLock"));

        game.Restart();
        Assert.True(GameManager.Instance.isGuitaiLv3);
        Assert.False(GameManager.Instance.isUnlockBig);

        static void Buy(int id)
        {
            // Places the furniture directly and then sends the purchase event by hand, so that
            // listeners such as the leaderboard's lock hear of it.
            MapManager.Instance.BuyGoodsToSetTile(ConfigManager.Get<DecorationDataConfig>().GetDecorationData(id)!);
            Global.Events.DispatchEvent(EGameEvent.BuyFurniture, id);
        }
    }

    [Fact]
    public void The_name_prompt_stays_open_on_an_empty_name_and_on_a_failed_upload()
    {
        using var game = TestGame.Start(Stage.Full);
        game.Tap("MenuBtn").Wait(PastSlide).Tap("btnRank").Tap("btnConfirmName");
        Assert.Contains(Localization.Get("Text_NameIsNull"), game.Texts());

        // Without an HTTP client the upload cannot succeed. The name is kept all the same, and the
        // prompt stays until it is closed by hand.
        PerGame<HttpClient>.Value = null;
        game.Tap("inputFName").Type("Tess").Press(Key.Enter).Wait(3);
        Assert.Equal("Tess", Player.Instance.rankName);
        Assert.True(game.Shows("goInitRankName"));
        Assert.False(game.Tap("btnCloseName").Shows("goInitRankName"));
    }

    [Fact]
    public void The_gift_code_key_is_ignored_while_a_name_is_typed()
    {
        using var game = TestGame.Start(Stage.Full);
        var giftCodes = Global.Controller<RedemptionCodeCtrl>();
        game.Tap("MenuBtn").Wait(PastSlide).Tap("btnRank").Press(Key.T);
        Assert.Null(giftCodes.mBaseView);

        // The same key opens the panel once the prompt is gone, which shows that typing was what
        // held it back.
        game.Tap("btnCloseName").Press(Key.T);
        Assert.NotNull(giftCodes.mBaseView);
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, -MainUI.TopBarShift)]
    [InlineData(new[] { 1, 1, 0 }, 0)]
    [InlineData(new[] { 0, 0, 2 }, 0)]
    public void The_top_bar_has_only_two_places(int[] calls, float shift)
    {
        using var game = TestGame.Start(Stage.Venue);
        var main = MainUI.instance!;
        var home = main.topBar.Rect.Offset.X;
        // Feeds the calls in order, since the result depends on their sequence: 1, 1 shifts the
        // bar and hides the contest button, while a following 0 undoes both.
        Array.ForEach(calls, main.ResetUp);
        Assert.Equal((home + shift, shift == 0), (main.topBar.Rect.Offset.X, game.Shows("btnHotelSelection")));
    }

    /// <summary>
    /// UpdateAutoBuy takes a difference, not a total: going from 7 to 10047 passes 10040.
    /// </summary>
    private static void SetServes(int serves) =>
        DataManager.Instance.UpdateAutoBuy(serves - Player.Instance.objAutoADLocalData.selectGunNum);

    /// <summary>
    /// Joins the boxes of the node and all its descendants, hidden ones included, into the smallest
    /// box that holds them.
    /// </summary>
    private static (Vector2 Min, Vector2 Max) Reach(Node node) => node.SelfAndDescendants().Select(WorldBox)
        .Aggregate((all, one) => (Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));

    private static (Vector2 Min, Vector2 Max) WorldBox(Node node)
    {
        // Taking the minimum and maximum again keeps the box ordered even if the node is mirrored:
        // corners (5, 2) and (1, 8) give (1, 2) to (5, 8).
        var (a, b) = (node.Rect.WorldPoint(Anchor.BottomLeft).XY, node.Rect.WorldPoint(Anchor.TopRight).XY);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }
}
