/*
 * Sends vehicles on errands from the parking panel and checks the countdown, the return, the
 * prizes and the ways to cut an errand short. Start gives each played test a full game without
 * arrivals or skip tickets. A slot number ties together a row in the panel, the state and time
 * left in DispatcherModel, and the model standing in the bay. Rows exist while the panel is open,
 * whereas errands run on when it is closed or the game is killed.
 */
namespace BrassAlley.Game.Tests.Panels;

public sealed class DispatchTests
{
    private const int HourLongSlot = 1;

    private static Player Player => Player.Instance;

    private static List<DispatchItem> Rows => DispatcherModel.Instance.items;

    private static bool IsTipShown => WorldController.Instance!.canvas.Find("DispthNode/TipsNode")!.Active;

    [Fact]
    public void A_vehicle_leaves_counts_down_returns_and_pays()
    {
        using var game = Start();
        // Entries are parted by bars, each an id and an amount. The claim below must turn them
        // into 500 gold, 20 reputation and one more on the count of 101.
        DispatcherModel.TaskOf(0).prizeNum = "2,500|3,20|101,3";
        var parked = ModelInBay(0);
        game.VisitParking().Tap(Rows[0].DispathBtn).Wait(0.1);
        Assert.Equal("00:29:59", Rows[0].CDSlider.Label.Text);
        Assert.NotEqual(parked, ModelInBay(0));

        game.Tap("closeBtn").Skip(600).Wait(0.5);
        Assert.Empty(Rows);
        Assert.Contains("Back in\n00:19:59", game.Texts());
        Assert.False(IsTipShown);

        game.Skip(1200).Wait(1.5);
        Assert.Equal(parked, ModelInBay(0));
        Assert.DoesNotContain(game.Texts(), text => text.StartsWith("Back in", StringComparison.Ordinal));
        Assert.True(IsTipShown);

        game.VisitParking();
        // The expected totals are worked out before the tap, since the claim changes the very
        // values they start from.
        var paid = (Player.Money + 500, Player.PoP + 20, Player.GetFavorDegreeData(101)!.num + 1);
        game.Tap("ReceiveBtn");
        Assert.Equal(paid, (Player.Money, Player.PoP, Player.GetFavorDegreeData(101)!.num));
        game.Wait(1.5);
        Assert.False(IsTipShown);
        game.Kill().Start();
        Assert.Equal((VehicleState.Idle, paid.Item3), (DispatcherModel.StateOf(0), Player.GetFavorDegreeData(101)!.num));
    }

    /// <summary>
    /// The price is the time left divided by a tenth of the errand, here 360 seconds, rounded up
    /// and never below one. So 1801 seconds is just over five tenths and costs 6, 1800 costs 5, and
    /// nothing left still costs 1.
    /// </summary>
    [Theory]
    [InlineData(3600, 10)]
    [InlineData(1801, 6)]
    [InlineData(1800, 5)]
    [InlineData(360, 1)]
    [InlineData(0, 1)]
    public void A_skip_costs_a_diamond_for_each_tenth_left(int secondsLeft, int price) =>
        Assert.Equal(price, DispatcherModel.SkipPrice(secondsLeft, taskTime: 3600));

    [Fact]
    public void A_skip_charges_the_price_it_opened_with_and_brings_only_its_own_vehicle()
    {
        using var game = Start();
        game.VisitParking().Tap(Rows[3].DispathBtn).Tap(Rows[HourLongSlot].DispathBtn).Wait(0.1);
        Player.diamondNum = 9;
        game.Tap(Rows[HourLongSlot].OpenSeeAdNodeBtn).Tap("DiaClearCDBtn").Wait(0.1);
        Assert.Contains("Not enough diamonds.", game.Texts());
        Assert.Equal((9, VehicleState.Away), (Player.diamondNum, DispatcherModel.StateOf(HourLongSlot)));

        Player.diamondNum = 10;
        // The window opens with almost the whole hour left, at a price of 10. After 1800 seconds a
        // fresh price would be about 5, yet the label and the charge must stay at 10 while the
        // time shown keeps pace with the row.
        game.Wait(3).Tap(Rows[HourLongSlot].OpenSeeAdNodeBtn).Skip(1800).Wait(0.1);
        Assert.Equal(("10", Rows[HourLongSlot].CDSlider.Label.Text), (game.TextOf("SpendDiaTxT"), game.TextOf("Time1TxT")));
        game.Tap("DiaClearCDBtn").Wait(0.1);
        Assert.Equal((0, VehicleState.Back), (Player.diamondNum, DispatcherModel.StateOf(HourLongSlot)));
        Assert.Equal(VehicleState.Away, DispatcherModel.StateOf(3));

        game.Tap("OpenSeeAdNodeBtn").Tap("ADClearCDBtn").Wait(6);
        Assert.Equal(VehicleState.Back, DispatcherModel.StateOf(3));
    }

    [Fact]
    public void The_skip_window_closes_when_its_own_vehicle_returns()
    {
        using var game = Start();
        game.VisitParking().Tap(Rows[0].DispathBtn).Tap(Rows[HourLongSlot].DispathBtn).Wait(0.1);
        // The first half hour brings back vehicle 0 while the window belongs to the hour-long one,
        // so it must stay open. The second half hour ends that errand and must close it.
        game.Tap(Rows[HourLongSlot].OpenSeeAdNodeBtn).Skip(1800).Wait(0.1);
        Assert.True(game.Shows("SeeAdNode"));
        game.Skip(1800).Wait(0.1);
        Assert.False(game.Shows("SeeAdNode"));
    }

    [Fact]
    public void Errands_go_on_while_the_game_is_closed()
    {
        using var game = Start();
        var parked = ModelInBay(HourLongSlot);
        game.VisitParking().Tap(Rows[0].DispathBtn).Tap(Rows[HourLongSlot].DispathBtn).Tap(Rows[2].DispathBtn);
        // Dropping the timer while the vehicle is away leaves an errand that nothing counts down,
        // which the next start has to pick up again.
        TimeManager.Instance.RemoveTimer(DispatcherModel.TimerOf(2));
        game.Frame().Kill().Skip(2000).Start();
        Assert.Equal(VehicleState.Back, DispatcherModel.StateOf(0));
        // Of 3,600 seconds, 2,000 passed while the game was closed, which leaves 1,600; the range
        // allows for some seconds of play around it.
        Assert.InRange(DispatcherModel.Instance.itemsTimes[HourLongSlot], 1580, 1600);

        // A vehicle whose timer was lost is not gone for good.
        Assert.InRange(DispatcherModel.Instance.itemsTimes[2], 80, 100);
        game.Skip(1600).Wait(0.1);
        Assert.Equal(parked, ModelInBay(HourLongSlot));
    }

    [Fact]
    public void Bays_beyond_the_parkings_level_are_locked()
    {
        using var game = Start();
        const int Parking = (int)Efacility.tingchewei;
        // The entry after the first parking level opens two of the four bays, so two rows and two
        // notices for empty bays are expected.
        MapManager.Instance.mapData.FurnitureDataDic[Parking] = ConfigManager.Get<DecorationDataConfig>().infos.ById(Parking + 1)!;
        game.VisitParking();
        Assert.Equal((2, 2), (Rows.Count, game.Texts().Count(text => text.StartsWith("An empty bay", StringComparison.Ordinal))));
    }

    private static GameDriver Start()
    {
        var game = TestGame.Start(Stage.Full).WithoutArrivals();
        // Without skip tickets, the advert button goes straight to the advert instead of offering
        // a ticket first.
        Player.ADFreeJumpCout = 0;
        return game;
    }

    private static string? ModelInBay(int slot) => WorldController.Instance!.facilityDic[nameof(Efacility.tingchewei)]
        .Require<FacilityView>().pieces[slot].ModelName;
}
