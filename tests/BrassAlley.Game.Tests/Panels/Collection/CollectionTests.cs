/*
 * Plays the collection panel in a simulated game, to see that a won piece pays its diamonds once,
 * that its badge lasts until the last new piece is viewed, and that looking unlocks nothing. xUnit
 * builds a new instance for each case, so every case starts and disposes of its own game. Pieces
 * are won by writing to the shared player, then viewed and claimed by taps.
 */
namespace BrassAlley.Game.Tests.Panels.Collection;

public sealed class CollectionTests : IDisposable
{
    private readonly GameDriver game = TestGame.Start(Stage.Full);

    private static Player Player => Player.Instance;

    private static bool IsButtonBadged => Player.RedDotDatas.Exists(badge => badge is { type: RedDotType.Collection, IsShow: true });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("MeMorialBtn", "piece1001", "60")]
    [InlineData("PropBtn", "piece2", "Keep Chef Basil's appointment")]
    public void A_won_piece_pays_its_diamonds_once(string tab, string piece, string detail)
    {
        WinMedalAndProp();
        var diamonds = Player.diamondNum;
        Open().Tap(tab).Frame().Tap(piece).Wait(0.5);
        Assert.Contains(detail, game.Texts());
        game.Tap("btnDiamond");
        Assert.False(game.Shows("btnDiamond"));

        game.Restart();
        Open().Tap(tab).Frame().Tap(piece).Wait(0.5);
        Assert.False(game.Shows("btnDiamond"));
        // The balance was read before the claim, so this one check covers both taps and restart:
        // five more, where a second payment would make it ten.
        Assert.Equal(diamonds + 5, Player.diamondNum);
    }

    [Fact]
    public void The_badge_stays_until_every_new_piece_has_been_looked_at()
    {
        WinMedalAndProp();
        Open().Tap("piece1001").Wait(0.5).Tap("CloseBtn").Wait(0.5);
        // Viewing 1001 clears the first dot alone. Prop 2 is still unseen, so the second dot stays
        // lit and keeps the menu button's badge with it.
        Assert.Equal([false, true], MemorialView.Instance!.Red_dotImas.Select(badge => badge.Active));
        Assert.True(IsButtonBadged);

        game.Tap("PropBtn").Frame().Tap("piece2");
        Assert.False(IsButtonBadged);
    }

    [Fact]
    public void Looking_at_a_locked_piece_neither_earns_nor_pays_it()
    {
        Open().Tap("piece1007").Wait(0.5);
        Assert.True(game.Shows("lockedStamp"));
        Assert.False(game.Shows("btnDiamond"));
        Assert.Equal(PropItemData.NotObtained, Player.GetHotelIDs(1007)!.stage);
    }

    private static void WinMedalAndProp()
    {
        Player.SetHotelIDs(1001, PropItemData.Unseen);
        Player.SetPropItemData(2, PropItemData.Unseen, true);
    }

    private GameDriver Open() => game.Tap("MenuBtn").Wait(0.5).Tap("btnCollect").Wait(0.5);
}
