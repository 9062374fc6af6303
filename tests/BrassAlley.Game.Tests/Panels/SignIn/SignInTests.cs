/*
 * Tests the sign-in calendar by planting a SignInLocalData in the player and restarting, which
 * OpenOn does for each test. Tiles are then claimed by taps, and the passing of days is played
 * with Restart or Skip. A claimed gold day can be doubled by a ticket or an advert, and
 * Calendar.type tells whether the day is untaken (Single) or done (Finish). Several tests kill the
 * session right after a claim to prove that it was saved.
 */
namespace BrassAlley.Game.Tests.Panels;

public class SignInTests
{
    private const double Day = TimeSpan.SecondsPerDay;

    private static Player Player => Player.Instance;

    private static SignInLocalData Calendar => Player.objSignInLocalData;

    [Fact]
    public void Day_one_pays_its_gold_and_the_bonus_and_a_ticket_pays_the_doubling()
    {
        using var game = OpenOn(new());
        var (gold, diamonds) = (Player.Money, Player.diamondNum);

        // The second tap on btnGet must pay nothing, so the gold grows by 2000 once; btnMonth
        // hands out the bonus.
        game.Tap("btnGet").Tap("btnGet").Tap("btnMonth");

        Assert.Equal((gold + 2000, diamonds + 30, 3, 3), (Player.Money, Player.diamondNum, Player.ADFreeJumpCout, Player.flyersFreeAdCount));
        Assert.Equal("X" + MoneyUnit.MoneyToStr(2000), Tile(0).txtDescribe.Text);

        // The ticket reached through day5 doubles day one, the day just claimed. The later tap on
        // day1 pays nothing more: gold ends 4000 up and 2 of the 3 tickets remain.
        game.Tap("day5").Wait(0.5).Tap("btnUseTicket").Wait(0.5).Tap("day1").Wait(0.5);
        Assert.True(Tile(0).imgFinish.Active);
        game.Kill().Start();

        Assert.Equal((gold + 4000, 2, ESignInGetType.Finish), (Player.Money, Player.ADFreeJumpCout, Calendar.type));
        Assert.False(game.Shows("btnGet"));
    }

    [Theory]
    [InlineData(2, 18)]
    [InlineData(6, 29)]
    public void A_customer_day_brings_the_customer_and_offers_no_doubling(int day, int customer)
    {
        using var game = OpenOn(new() { haveToReceiveDay = day });

        game.Tap("btnGet").Kill().Start();

        var roster = MapManager.Instance.rolesController.customerSaver;
        Assert.NotNull(roster.GetUnlockedCustomer(customer));
        Assert.Null(roster.GetLockedCustomer(customer));
        // A customer cannot be doubled, so the claim alone finishes the day.
        Assert.Equal(ESignInGetType.Finish, Calendar.type);
    }

    [Fact]
    public void Days_away_move_the_calendar_by_one_tile_and_only_past_a_taken_day()
    {
        using var game = OpenOn(new() { haveToReceiveDay = 3 });
        var bouquets = Player.GetFavorDegreeData(101)!.num;

        // Three days away after a claim move the calendar from 3 to 4 only; as 4 is left untaken,
        // two more days do not move it.
        game.Tap("btnGet").Restart(3 * Day).Restart(2 * Day);

        Assert.Equal((4, ESignInGetType.Single, bouquets + 1), (Calendar.haveToReceiveDay, Calendar.type, Player.GetFavorDegreeData(101)!.num));
    }

    [Fact]
    public void Midnight_starts_the_next_week_within_a_minute_but_not_the_bonus()
    {
        // Index 6 is the last tile, so the next day wraps to 0 and begins a later week.
        using var game = OpenOn(new() { haveToReceiveDay = 6, isFirstWeekend = false, secondWeekendSecondIndex = 2, secondWeekendFifthIndex = 2 });
        game.Tap("btnGet").Tap("btnClose").Skip(Day).Wait(1);
        (Player.GiveRewards, Player.Money) = (12.7f, 0);

        game.Tap("MenuBtn").Wait(0.5).Tap("btnSignIn").Wait(0.5).Tap("btnGet");

        Assert.Equal((0, 480, "X960"), (Calendar.haveToReceiveDay, Player.Money, Tile(0).txtDescribe.Text));
        // One of the two indexes moved from 2 to 3; sorting them makes the check independent of
        // which one.
        Assert.Equal([2, 3], new[] { Calendar.secondWeekendSecondIndex, Calendar.secondWeekendFifthIndex }.Order());
    }

    [Fact]
    public void An_advert_that_runs_past_midnight_doubles_the_old_day_and_leaves_the_new_one()
    {
        using var game = OpenOn(new());
        game.Tap("btnGet");
        (Player.ADFreeJumpCout, Player.Money) = (0, 0);

        // The day changes while the advert runs. Its reward is still day one's 2000, and the new
        // day 1 stays unclaimed.
        game.Tap("day1").Skip(Day).Wait(6);

        Assert.Equal((2000, 1, ESignInGetType.Single), (Player.Money, Calendar.haveToReceiveDay, Calendar.type));
    }

    private static SignInItem Tile(int index) => Global.Controller<SignInUIController>().View!.arrScrSignInItem[index];

    /// <summary>Starts the game on an untaken day, which opens the calendar.</summary>
    private static GameDriver OpenOn(SignInLocalData calendar)
    {
        var game = TestGame.Start(new DriveSetup { From = Stage.Venue, KeepsSignIn = true });
        Player.objSignInLocalData = calendar;
        // The calendar has to be in the player before this restart, because the new session is
        // what opens the panel.
        return game.Restart().Wait(0.5);
    }
}
