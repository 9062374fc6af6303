/*
 * Tests the customer collection, where gifts raise a customer's liking until they can be hired as
 * a clerk. Open shows the list, scrolls to a customer and taps the card, after which Sheet gives
 * the details and Card the entry in the list. Results are checked on both, and in Player and the
 * Roster. Tests that need other prices or triggers change the loaded config row before they open
 * the sheet.
 */
namespace BrassAlley.Game.Tests.Staff;

public sealed class CollectionTests : IDisposable
{
    private const int Postie = 4;
    private const int Captain = 17;
    private const int AlleyCat = 101;

    private readonly GameDriver game = TestGame.Start(Stage.Venue);

    private static Player Player => Player.Instance;

    private static CustomerSaver Roster => MapManager.Instance.rolesController.customerSaver;

    private static CustomerDetail Sheet => CustomerDetail.Instance!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Gifts_fill_the_bar_and_then_the_customer_can_be_hired()
    {
        var row = Row(Postie);
        Open(Postie).Tap("btnGiveGifts").Tap("gift102").Tap("btnAffirmbtnAffirm");
        // One gift is worth 25 of 45, or 55.56%. It was the last of its kind, so its record is
        // gone and not left at 0.
        Assert.Equal(("25/45(55.56%)", null), (game.TextOf("txtLike"), Player.GetFavorDegreeData(102)));
        Assert.False(Player.GetRedDotData(RedDotType.Guest));

        game.Tap("gift103").Tap("btnAffirmbtnAffirm").Tap(Sheet.scrChangeGiftsWidget.btnClose);
        // A full bar takes no more gifts, so the button goes away.
        Assert.Equal(("45/45(100.00%)", false), (game.TextOf("txtLike"), game.Shows("btnGiveGifts")));
        Assert.True(Player.GetRedDotData(RedDotType.Guest) && Card(Postie).GoCanBeClerk.Active);

        var (gold, contract) = (Player.Money, Sheet.scrHireCustomerWidget);
        // Stops while the contract is still on screen, so that the two calls below fall between
        // the hiring and the close.
        game.Tap("btnHire").Tap("btnYes").Wait(1.1);
        contract.Close();
        // A repeated close and hire must neither charge again nor disturb the contract.
        contract.OnHire();
        Assert.True(game.Shows("imgHire"));

        game.Wait(0.3);
        // The price has gone down once, in spite of the second OnHire.
        Assert.Equal((gold - row.hireCost, false, false), (Player.Money, contract.Node.Active, game.Shows("btnHire")));
        Assert.Equal((true, false), (Card(Postie).GoIsClerk.Active, Player.GetRedDotData(RedDotType.Guest)));

        game.Kill().Start();
        // The game was killed, so the level and the liking must have been saved by then.
        Assert.Equal((1, 45), (Roster.GetClerkLevel(Postie), Roster.GetUnlockedCustomer(Postie)!.curLikeAbility));
    }

    [Theory]
    [InlineData(null, 1, 0, "Text_ChooseGift")]
    [InlineData("gift100", 0, 0, "Text_NotEnoughGift")]
    [InlineData("gift100", 1, 45, "Text_ImpressionFull")]
    public void A_gift_that_cannot_be_given_says_why_and_changes_nothing(string? slot, int stock, float liking, string tip)
    {
        // The amount is added to the one gift already held: -1 leaves none and 0 leaves one.
        Player.SetFavorDegreeDatas(100, stock - 1);
        Open(Postie).Tap("btnGiveGifts");
        var record = Roster.GetUnlockedCustomer(Postie)!;
        // Set after the sheet is open, because a full bar would have hidden btnGiveGifts and
        // closed the way to this message.
        record.curLikeAbility = liking;
        (slot is null ? game : game.Tap(slot)).Tap("btnAffirmbtnAffirm");

        Assert.Contains(Localization.Get(tip), game.Texts());
        // No record counts as a stock of 0.
        Assert.Equal((stock, liking), (Player.GetFavorDegreeData(100)?.num ?? 0, record.curLikeAbility));
    }

    [Fact]
    public void A_gift_that_passes_both_triggers_opens_each_offer_once()
    {
        const int offer = 900;
        var heard = new List<EGameEvent>();
        // Both tables get a row with the id that the triggers name, so that the offers can be
        // found.
        ConfigManager.Get<ScheduleConfig>().schedules.Add(new() { id = offer });
        ConfigManager.Get<SubscribeConfig>().subscribes.Add(new() { id = offer });
        (Row(Postie).scheduleTrigger, Row(Postie).orderTrigger) = (new() { id = offer, value = 40 }, new() { id = offer, value = 60 });
        Global.Events.AddEvent(EGameEvent.NewSchedule, _ => heard.Add(EGameEvent.NewSchedule));
        Global.Events.AddEvent(EGameEvent.NewSubscribe, _ => heard.Add(EGameEvent.NewSubscribe));

        // The triggers are percentages, as 60 could not be reached on a bar of 45: they lie at 18
        // and 27 points. This first gift stays below both.
        Open(Postie).Tap("btnGiveGifts").Tap("gift100").Tap("btnAffirmbtnAffirm");
        Assert.Empty(heard);

        game.Tap("gift102").Tap("btnAffirmbtnAffirm").Tap("gift101").Tap("btnAffirmbtnAffirm");
        // Two more gifts were given, yet each offer is announced once, the schedule before the
        // subscription.
        Assert.Equal([EGameEvent.NewSchedule, EGameEvent.NewSubscribe], heard);
        Assert.Equal(CustomerState.NewSubsribe, Roster.GetUnlockedCustomer(Postie)!.custState);
    }

    [Theory]
    [InlineData(2299, 0, "Text_NotEnoughEmploy", true)]
    [InlineData(2300, 11, "Text_NotEnoughTobacco", false)]
    public void A_player_who_is_short_hires_nobody_and_want_of_gold_opens_the_shop(double gold, int leaves, string tip, bool opens)
    {
        (Player.Money, Player.HasOpenGarden, Row(Postie).hireCost2) = (gold, true, leaves);
        // Fills the bar directly, since hiring is offered at full liking.
        Roster.GetUnlockedCustomer(Postie)!.curLikeAbility = Row(Postie).likeAbility;
        Open(Postie).Tap("btnHire");
        Assert.Equal(leaves > 0, game.Shows("txtCostHire2"));

        // The price is 2300 gold: 2299 is one short, while 2300 is enough but 11 leaves are asked
        // of the 10 held.
        game.Tap("btnYes").Wait(0.6);
        Assert.Contains(Localization.Get(tip), game.Texts());
        // Nothing may be spent when one currency suffices and the other does not.
        Assert.Equal((gold, 10, null), (Player.Money, Player.TotalCannabiisNum, Roster.GetClerk(Postie)));
        Assert.Equal(opens, game.CanTap("btnEveryGet"));
    }

    [Fact]
    public void A_locked_customer_is_a_silhouette_with_the_conditions_that_remain_in_red()
    {
        // Meets the reputation condition alone, so that one line is fulfilled and one remains.
        Roster.GetLockedCustomer(Captain)!.CheckLocker(LockType.知名度, Row(Captain).popularity);
        Open(Captain);

        Assert.Equal(("???", "???", Color.Black), (Sheet.custName.Text, Sheet.custDesc.Text, Sheet.custIcon.Color));
        Assert.Equal(("???", Color.Black), (Card(Captain).custName.Text, Card(Captain).icon.Color));
        Assert.False(game.Shows("btnGiveGifts") || game.Shows("btnHire"));
        // The met condition is in ink and the open one in red.
        Assert.Equal(
            [("Reach 700 reputation", Palette.Ink), ("Build: Bottle Crates", Palette.Red)],
            Sheet.detailItems.Select(line => (line.infodDesc.Text, line.infodDesc.Style.Color)));
    }

    [Fact]
    public void The_last_card_follows_a_gift_although_its_id_is_not_its_position()
    {
        Roster.AddUnlockedList(AlleyCat, CustomerState.None);
        Open(AlleyCat).Tap("btnGiveGifts").Tap("gift103").Tap("btnAffirmbtnAffirm");
        // The gift is worth 100, so the heart fills by that share of this customer's own liking.
        Assert.Equal((AlleyCat, 100f / Row(AlleyCat).likeAbility), (Card(AlleyCat).customer!.id, Card(AlleyCat).heart.Fill));
    }

    private static CustomerData Row(int id) => ConfigManager.Get<CustomerConfig>().GetInfoByID(id)!;

    private static CustomerItem Card(int id) => CustomerUI.Instance!.GetGOCustomer(id)!.Require<CustomerItem>();

    private GameDriver Open(int id)
    {
        game.Tap("btnCustomer").Wait(0.3);
        // Scrolling counts from 1 and goes by place in the table, which need not match the id.
        CustomerUI.Instance!.scrollRect.ScrollTo(ConfigManager.Get<CustomerConfig>().customers.IndexOf(Row(id)) + 1);
        // C# runs Frame before it evaluates Card(id), so the card is looked up after the list has
        // scrolled.
        return game.Frame().Tap(Card(id)).Frame();
    }
}
