namespace BrassAlley.Game.Tests.World;

public sealed class PickupTests : IDisposable
{
    private const float Landing = 1.1f;
    private const float Flight = 0.6f;

    private readonly GameDriver game = TestGame.Start(Stage.Venue);
    private readonly double startMoney = Money;

    private static WorldController World => WorldController.Instance!;

    private static double Money => Player.Instance.Money;

    private static Cell Middle => World.WorldToCell(World.m_Camera.Node.Position);

    private double Earned => Money - startMoney;

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_tap_collects_the_coins_within_two_cells_under_one_number()
    {
        Drop(10, 20, 30);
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
        TapAt(World.CellToWorld(Middle)).Wait(Landing);
        Assert.Equal(0, Earned);

        var place = World.GetEffects(DropKinds.Gold)![0].Position;
        TapAt(place);
        TapAt(place).Wait(Flight);
        Assert.Equal(10, Earned);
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

        Drop(500);
        game.Wait(Landing + Flight);
        Assert.Equal(80, Earned);
        Assert.Single(World.GetEffects(DropKinds.Gold)!);
    }

    private static void Drop(params int[] values) => Array.ForEach(values, value => World.CreatGold(Middle, value));

    private GameDriver TapAt(Vector3 place) => game.Tap(Screen.FlipY(World.m_Camera.WorldToScreen(place).XY));
}
