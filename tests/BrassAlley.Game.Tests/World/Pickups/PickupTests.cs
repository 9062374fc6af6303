/*
 * Checks how coins, reputation and rubbish on the floor are collected, by tap or automatically. A
 * pickup falls, lies on the floor, then flies off once collected, and a tapped one pays when the
 * flight ends; the tests wait by Landing and Flight to reach the stage they need. The floating
 * numbers and the money are checked apart, because a number may count a flying coin again while
 * the money may not. Drops are placed relative to the cell under the camera, so that they can be
 * tapped.
 */
namespace BrassAlley.Game.Tests.World;

public sealed class PickupTests : IDisposable
{
    private const float Landing = 1.1f;
    private const float Flight = 0.6f;

    private readonly GameDriver game = TestGame.Start(Stage.Venue);
    /// <summary>
    /// Must stay below the game field: initialisers run in order, and the money can be read only
    /// once the game has started.
    /// </summary>
    private readonly double startMoney = Money;
    private readonly double startReputation = Player.Instance.PoP;

    private static WorldController World => WorldController.Instance!;

    private static double Money => Player.Instance.Money;

    private static Cell Middle => World.WorldToCell(World.m_Camera.Node.Position);

    private double Earned => Money - startMoney;

    private double ReputationEarned => Player.Instance.PoP - startReputation;

    /// <summary>The sums floating up, smallest first.</summary>
    private static string[] Numbers =>
        [.. (World.GetEffects(DropKinds.Number) ?? []).Select(number => number.GetInChildren<Label>()!.Text).Order(StringComparer.Ordinal)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_tap_collects_the_coins_within_two_cells_under_one_number()
    {
        Drop(10, 20, 30);
        // Five cells away, beyond the reach of the tap, so its 500 must be missing from the 60.
        World.CreatGold(Middle + new Cell(5, 0), 500);
        game.Wait(Landing).Tap(World.GetEffects(DropKinds.Gold)![0]).Wait(0.1);

        Assert.Equal("+60", Assert.Single(World.GetEffects(DropKinds.Number)!).GetInChildren<Label>()!.Text);
        Assert.Equal(0, Earned);
        game.Wait(Flight);
        Assert.Equal(60, Earned);
        Assert.Equal(60, GraphUIModel.Instance.CurMoney);
    }

    [Fact]
    public void A_coin_pays_neither_while_it_falls_nor_twice()
    {
        Drop(10);
        // Tapped while the coin is still in the air; it must land and lie there uncollected.
        TapAt(World.CellToWorld(Middle)).Wait(Landing);
        Assert.Equal(0, Earned);

        var place = World.GetEffects(DropKinds.Gold)![0].Position;
        TapAt(place);
        TapAt(place).Wait(Flight);
        Assert.Equal(10, Earned);
    }

    /// <summary>
    /// At 0.1 and 0.4 seconds the coins are still in their flight of 0.6, so the second tap shows
    /// +30 again. At 0.6 they have arrived, and only the first number is left.
    /// </summary>
    [Theory]
    [InlineData(0.1, new[] { "+30", "+30" })]
    [InlineData(0.4, new[] { "+30", "+30" })]
    [InlineData(0.6, new[] { "+30" })]
    public void A_second_tap_on_the_spot_counts_the_coins_still_flying_without_paying_them_again(double after, string[] numbers)
    {
        Drop(10, 20);
        game.Wait(Landing);
        var place = World.GetEffects(DropKinds.Gold)![0].Position;
        TapAt(place).Wait(after);
        TapAt(place);

        Assert.Equal(numbers, Numbers);
        game.Wait(Flight);
        Assert.Equal(30, Earned);
    }

    [Theory]
    [InlineData(DropKinds.Gold, false)]
    [InlineData(DropKinds.Gold, true)]
    [InlineData(DropKinds.Reputation, true)]
    public void A_pickup_collected_as_it_lands_counts_those_still_flying_from_beside_it(string kind, bool automatic)
    {
        Global.Inst.isAutomatic = automatic;
        DropSelfCollecting(kind, 10);
        game.Wait(0.3);
        // Lands 0.3 seconds after the first, which is then still flying, so the number is 10 + 20
        // = 30. The sum paid is also 30, not 10 + 30.
        DropSelfCollecting(kind, 20);
        game.Wait(Landing);

        Assert.Equal(["+10", "+30"], Numbers);
        game.Wait(Flight);
        Assert.Equal(30, kind == DropKinds.Gold ? Earned : ReputationEarned);
    }

    [Fact]
    public void The_start_of_automatic_collection_counts_what_a_tap_already_sent_flying()
    {
        Drop(10);
        World.CreatReputation(Middle, 7);
        World.CreatGold(Middle + new Cell(8, 0), 20);
        game.Wait(Landing).Tap(World.GetEffects(DropKinds.Gold)![0]).Wait(0.1);
        World.AutomaticCharged();

        // The tap floated +10 and +7, and the automatic start floats them again beside the far
        // coin's +20. They are sorted as text, so +7 follows +20. The money arrives at once, and
        // the end of the tapped coin's flight must add nothing.
        Assert.Equal(["+10", "+10", "+20", "+7", "+7"], Numbers);
        Assert.Equal(30, Earned);
        game.Wait(Flight);
        Assert.Equal(30, Earned);
        Assert.Equal(7, ReputationEarned);
    }

    [Fact]
    public void The_start_of_automatic_collection_floats_one_number_for_a_heap_on_one_cell()
    {
        Drop(10, 20, 30);
        game.Wait(Landing);
        World.AutomaticCharged();

        Assert.Equal(["+60"], Numbers);
        Assert.Equal(60, Earned);
    }

    [Fact]
    public void A_tap_through_a_panel_collects_nothing()
    {
        Drop(10);
        game.Wait(Landing).Tap("btnTask").Wait(1);
        TapAt(World.GetEffects(DropKinds.Gold)![0].Position).Wait(Flight);
        Assert.Equal(0, Earned);
    }

    [Fact]
    public void Rubbish_tapped_twice_gives_its_one_coin()
    {
        World.CreatRubbish(Middle, ERubbish.Bottle, 100);
        // Three cells away is out of reach, while the tap at two cells below takes the rubbish.
        // The next tap follows at once and must not make a second coin.
        TapAt(World.CellToWorld(Middle + new Cell(3, 0))).Wait(0.3);
        Assert.Equal(1, World.GetEffectNum(DropKinds.Rubbish));

        TapAt(World.CellToWorld(Middle + new Cell(2, 0)));
        TapAt(World.CellToWorld(Middle)).Wait(0.2 + Landing);
        Assert.Equal(0, World.GetEffectNum(DropKinds.Rubbish));
        game.Tap(Assert.Single(World.GetEffects(DropKinds.Gold)!)).Wait(Flight);
        Assert.Equal(100, Earned);
    }

    [Fact]
    public void Automatic_collection_pays_every_coin_at_once_and_leaves_later_coins_alone()
    {
        Drop([.. Enumerable.Repeat(1, 50)]);
        World.CreatGold(Middle + new Cell(8, 0), 30);
        game.Wait(Landing);
        World.AutomaticCharged();
        Assert.Equal(80, Earned);

        // Only the single sweep was started and isAutomatic was not set, so a coin dropped
        // afterwards waits for a tap.
        Drop(500);
        game.Wait(Landing + Flight);
        Assert.Equal(80, Earned);
        Assert.Single(World.GetEffects(DropKinds.Gold)!);
    }

    private static void Drop(params int[] values) => Array.ForEach(values, value => World.CreatGold(Middle, value));

    /// <summary>A coin from the money gun, or any pickup while automatic collection runs.</summary>
    private static void DropSelfCollecting(string kind, int value)
    {
        if (kind == DropKinds.Gold)
        {
            // With automatic collection off, isRe makes the coin collect itself; with it on, a
            // plain coin does so too.
            World.CreatGold(Middle, value, isRe: !Global.Inst.isAutomatic);
        }
        else
        {
            World.CreatReputation(Middle, value);
        }
    }

    private GameDriver TapAt(Vector3 place) => game.Tap(Screen.FlipY(World.m_Camera.WorldToScreen(place).XY));
}
