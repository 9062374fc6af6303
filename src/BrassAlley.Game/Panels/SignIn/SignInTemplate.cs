/*
 * Builds the sign-in dialog and hands its parts to the SignInUIView: seven day tiles, the button
 * for the free take and the card with the daily bonus. Tile makes a day with its SignInItem, which
 * fills in texts and colours later, and Bonus makes one entry of the card. Much of the layout
 * rests on order, both of the tiles and of the children within a tile.
 */
namespace BrassAlley.Game.Panels;

internal static class SignInTemplate
{
    public const string Path = "Prefab/UI/SignInUI/SignInUI";

    private const float TileHeight = 272;

    [Template(Path)]
    public static Node Build(SignInUIView view)
    {
        // Built once and kept in day order, because the grid, the wide tile and the view must
        // share the same seven items. The first six fill two rows of three; the last stands alone
        // below them.
        view.arrScrSignInItem = [.. Enumerable.Range(0, SignInUIModel.Days).Select(Tile)];
        return Kit.Dialog("Text_SignInTitle", close: out view.btnClose,
        [
            Kit.Grid(3, view.arrScrSignInItem[..^1].Select(tile => tile.Node)),
            view.arrScrSignInItem[^1],
            view.btnGet = Kit.Button("Text_free", icon: KitIcons.Gift),
            view.btnMonth = Kit.CardButton(
                view.txtDescribeGray = Kit.CenteredLabel("Text_Alliance member2", TextStyles.Amount),
                Kit.Row(8, Align.Center,
                    Bonus(view, KitIcons.Gold, DailyBonus.Gold, "Text_Money", out view.txtMonthMoney),
                    Bonus(view, KitIcons.Diamond, DailyBonus.Diamonds, "Text_Diamonds", out view.txtMonthDiamond),
                    Bonus(view, Icons.Get("adverts/ticket"), DailyBonus.Tickets, "Text_BonusTickets", out view.txtMonthJumpAd),
                    Bonus(view, Icons.Get("TaskUI/flyer"), DailyBonus.FlyerRefills, "Text_BonusRefills", out view.txtMonthPublicAd))),
        ]);
    }

    private static SignInItem Tile(int index)
    {
        // Must pick out the same tile that Build places below the grid, and that SignInItem
        // colours as the last day.
        var (tile, isWide) = (new SignInItem(index), index == SignInUIModel.Days - 1);
        tile.imgBG = Kit.Box(BoxStyles.Card).Named($"day{index + 1}").Sized(height: TileHeight);
        tile.txtDay = Kit.CenteredLabel().Pinned(isWide ? Anchor.TopLeft : Anchor.Top, isWide ? 90 : 0, -10);
        tile.goSpecial = Kit.Rays(isWide ? 900 : 380, Palette.White);
        tile.imgMiddle = Kit.Picture(null, isWide ? 190 : 140).Pinned(Anchor.Center, y: isWide ? 24 : 6);
        tile.txtDescribe = Kit.CenteredLabel("", TextStyles.OnColor).Spanning(Anchor.Bottom, y: 50);
        tile.txtCaption = Kit.CenteredLabel("", TextStyles.Amount with { Size = 32, Color = Palette.Ink }).Spanning(Anchor.Bottom, 16, 10);
        tile.imgFinish = Kit.Box(new BoxStyle(Palette.Ink.WithAlpha(0.45f)) { Radius = BoxStyles.Card.Radius }).Stretched()
            .With(Kit.Picture(KitIcons.Check, 130).Pinned(Anchor.Center));
        // The group lets the pointer through, so a tap on the badge still reaches the tile beneath
        // it.
        tile.goDouble = Kit.Panel(BoxStyles.Raised(Palette.Orange), (12, 6), Kit.Amount(KitIcons.Advert, "x2", TextStyles.SmallOnColor))
            .Pinned(Anchor.Right, -52, 34, Anchor.Center).Plus(new Pulse()).Plus(new Group { BlocksPointer = false });
        // The rays are larger than the space they get, so the holder clips them to rounded corners
        // inside the card's edge.
        var rays = Kit.Holder("glory", tile.goSpecial).Stretched(new Insets(5, 5, 5, 12)).Plus(new Clipper { Radius = 24 });
        // Later children lie on top: the rays stay behind the picture, the finish shade covers the
        // texts, and the doubling badge stays clear of the shade.
        tile.imgBG.With(rays, tile.imgMiddle, tile.txtDay, tile.txtDescribe, tile.txtCaption, tile.imgFinish, tile.goDouble);
        // The item is added to the tappable node, so that tile.Node, which Build puts in the grid,
        // is the whole tile with its tap handling.
        return Kit.Tappable(tile.imgBG).Node.Add(tile);
    }

    private static Node Bonus(SignInUIView view, Sprite? icon, int amount, string caption, out Label figure)
    {
        var mark = Kit.Picture(KitIcons.Check, 60).Pinned(Anchor.TopRight, 34, 6);
        // Each call adds its own tick, so the list follows the order of the calls in Build: gold,
        // diamonds, tickets, refills.
        view.arrGOFinish.Add(mark);
        // The figure comes from the same DailyBonus constants that Take pays out, so the card and
        // the payment change together.
        figure = Kit.CenteredLabel(FormattableString.Invariant($"{amount}"), TextStyles.OnColor).Pinned(Anchor.Bottom, y: -10);
        return Kit.Column(6, Align.Center,
            Kit.Picture(icon, 104).With(figure, mark),
            Kit.CenteredLabel(caption, TextStyles.Caption with { Size = 32 }).Sized(200));
    }
}
