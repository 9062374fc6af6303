/*
 * Follows a flyer from the tap on a passer-by to the customer who enters the venue, and checks the
 * stock that pays for it. Each test begins with Start(), which subscribes to two game events and
 * so fills the two fields that the assertions read. Tests then open the street, tap guests and
 * move game time with Wait or Skip. The stock lives in Player, while ShopPublicityUIController
 * gives access to the panel, its 3D street and the recovery state.
 */
namespace BrassAlley.Game.Tests.Panels;

public class FlyerTests
{
    /// <summary>
    /// Ids carried by the CreatRole event in order of arrival; a guest sent in twice would appear
    /// twice.
    /// </summary>
    private readonly List<int> sentIn = [];
    private int flyersCounted;

    private static Player Player => Player.Instance;

    private static ShopPublicityUIController Flyers => Global.Controller<ShopPublicityUIController>();

    [Fact]
    public void One_who_accepts_a_flyer_walks_to_the_door_and_enters_the_venue()
    {
        using var game = Start().OpenStreet();
        var customers = MapManager.Instance.rolesController.npcControllerList;
        var before = customers.Count;
        Assert.Equal(("10/10", false), (game.TextOf("txtPublicityNum"), game.Shows("txtRecoverTime")));

        var guest = game.TapPasserBy();
        game.Wait(0.2);
        // A second click on the guest who has already accepted must not cost another flyer, hence
        // 9/10 and a count of 1 below.
        guest.OnClick();

        Assert.Equal(("9/10", "00:40", 1), (game.TextOf("txtPublicityNum"), game.TextOf("txtRecoverTime"), flyersCounted));
        // Accepting alone sends nobody in; the event comes once the guest has walked to the door.
        Assert.Empty(sentIn);

        game.WaitUntil(() => sentIn.Count > 0);
        Assert.Equal(Flyers.scrView3D!.traDoorForwardPos.Position.X, guest.Node.Position.X, 0.1);
        // Closing the panel after the guest went in must not send the same id again.
        game.Tap("btnClose").Wait(2);

        Assert.Equal([guest._id], sentIn);
        Assert.Equal(before + 1, customers.Count);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Closing_the_panel_loses_nobody_who_accepted(bool accepts, int customers)
    {
        using var game = Start().OpenStreet();
        var id = game.TapPasserBy(accepts)._id;

        // The panel closes half a second after the tap, while the guest is still on the way; the
        // eight seconds after reopening would expose a second entry.
        game.Wait(0.5).Tap("btnClose").Wait(1).OpenStreet().Wait(8);

        // Repeating the id zero times gives an empty list, so one assertion serves both cases. The
        // flyer is spent even when the guest refuses.
        Assert.Equal(Enumerable.Repeat(id, customers), sentIn);
        Assert.Equal((9, 1), (Player.flyersCurrentNum, flyersCounted));
    }

    [Fact]
    public void The_street_keeps_no_passer_by_in_the_pools_once_it_closes()
    {
        using var game = Start().OpenStreet().Wait(20);
        var pools = PoolManager.Instance.Node;
        Assert.NotEmpty(pools.GetAllInChildren<GuestController>());

        game.Tap("btnClose").Wait(1);

        Assert.Equal((0, 0), (pools.GetAllInChildren<GuestController>().Count(), pools.GetAllInChildren<Animator>().Count()));
        // Reopening shows that emptying the pools does not keep the street from filling again.
        game.OpenStreet().Wait(1);
        Assert.NotEmpty(Flyers.scrView3D!.GetGurrentGuestArr());
    }

    [Fact]
    public void Flyers_come_back_every_forty_seconds_even_while_the_game_is_closed()
    {
        using var game = Start().OpenStreet();
        game.TapPasserBy();
        // The passer-by takes one flyer and these two direct calls take two more, so 10 falls to
        // 7.
        Flyers.scrView!.OnClickFlyers();
        Flyers.scrView.OnClickFlyers();
        Assert.Equal("7/10", game.Wait(2).TextOf("txtPublicityNum"));
        Assert.Equal("8/10", game.Skip(40).Wait(0.2).TextOf("txtPublicityNum"));

        // An hour would return 90 flyers at one per 40 seconds, but recovery stops at the limit of
        // 10.
        game.Restart(secondsAway: 3600).Wait(0.2);

        Assert.Equal((10, false), (Player.flyersCurrentNum, Flyers.IsRecovering));
    }

    [Theory]
    [InlineData(0, "btnWindowAdOk")]
    [InlineData(2, "btnwindowAdFreeOk")]
    public void An_empty_stock_offers_a_refill_of_twice_the_limit(int freeRefills, string button)
    {
        using var game = Start();
        (Player.flyersCurrentNum, Player.flyersFreeAdCount) = (0, freeRefills);

        // With no flyer to give, the tap leaves the guest clickable and brings up the refill offer
        // instead.
        Assert.True(game.OpenStreet().TapPasserBy().isCanClick);
        // The refill adds twice the limit, 20, and the next tap spends one, which leaves 19.
        game.Tap(button).Wait(5.5).TapPasserBy();

        Assert.Equal(("19/10", false), (game.TextOf("txtPublicityNum"), Flyers.IsRecovering));
        game.Kill().Start();
        // Integer division gives the expected count: 2 free refills leave 1, and 0 stay 0.
        Assert.Equal((19, freeRefills / 2), (Player.flyersCurrentNum, Player.flyersFreeAdCount));
    }

    [Fact]
    public void A_refill_ends_the_recovery()
    {
        using var game = Start().OpenStreet();
        game.TapPasserBy();

        // 9 left plus 20 makes 29. That is above the limit, so the 60 skipped seconds, enough for
        // one recovery, add nothing.
        game.Tap("btnAdAddPublicity").Wait(5.5).Skip(60).Wait(0.2);

        Assert.Equal(("29/10", false), (game.TextOf("txtPublicityNum"), game.Shows("txtRecoverTime")));
    }

    [Fact]
    public void A_long_queue_at_the_door_costs_no_flyer()
    {
        using var game = Start().OpenStreet();
        // Fills the queue of waiting customers by hand, so that the tap is turned down with a
        // message.
        for (var i = 0; i < 100; i++)
        {
            MapManager.Instance.rolesController.CreatIDQueue.Enqueue(1);
        }

        Assert.True(game.TapPasserBy().isCanClick);

        Assert.Equal(10, Player.flyersCurrentNum);
        Assert.Contains(Localization.Get("Text_CustomerFull"), game.Wait(0.3).Texts());
    }

    [Fact]
    public void The_tutorial_gets_one_willing_passer_by_and_does_the_tapping_itself()
    {
        using var game = Start();
        // Has to happen before OpenWindow, as the street then opens with a single passer-by.
        Player.nonMandatorys.Remove(GuideModel.Instance.clickPropaganda);
        Flyers.OpenWindow();
        var street = Flyers.scrView3D!;
        street.SetGusetPause(true);
        var guest = Assert.Single(street.GetGurrentGuestArr());
        Player.AddShowNewID(guest._id);

        game.Wait(5).TapPasserBy();
        // An ordinary tap does nothing in this state; only the CheckClick call below hands out the
        // flyer.
        Assert.Equal(10, Player.flyersCurrentNum);

        // Turns the guest's place in the street into the screen point that CheckClick expects.
        var point = street.MainScreenTransfromShopPublicView(street.GuestPosTransfromMainView(guest.Node.Position));
        street.CheckClick(point.X, point.Y, point.Z);
        Global.Events.DispatchEvent(EGuideEvent.ClickClosePropaganda);

        // No time passes after the closing event, so the guest is sent in at once instead of
        // walking to the door.
        Assert.Equal((9, 1, false), (Player.flyersCurrentNum, sentIn.Count, Player.HasNewID(guest._id)));
    }

    private GameDriver Start()
    {
        // Ordinary arrivals are kept out so that sentIn holds only guests from the street.
        var game = TestGame.Start(Stage.Venue).WithoutArrivals();
        // With no advert tickets left, a refill has to go through the advert or the free count.
        Player.ADFreeJumpCout = 0;
        Global.Events.AddEvent(EGameEvent.CreatRole, args => sentIn.Add(args.Int()));
        Global.Events.AddEvent(EGameEvent.OnClickFlyer, _ => flyersCounted++);
        return game;
    }
}
