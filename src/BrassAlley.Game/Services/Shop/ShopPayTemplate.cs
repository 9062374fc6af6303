/*
 * Lays out the diamond shop and the cards of its packs. Build places the free gold above the
 * scrolling area, so that it stays in sight, and leaves the three grids empty. The view's Wake
 * then fills them with cards from Pack. Both methods assign the fields of the view or the item
 * while they build the tree, so the layout and those fields have to change together.
 */
namespace BrassAlley.Game.Services;

internal static class ShopPayTemplate
{
    public const string Path = "Prefab/UI/ShopPayUI/ShopPayUI";

    private const int PacksPerRow = 3;

    // The leaves come last: their section is missing until the garden opens.
    [Template(Path)]
    public static Node Build(ShopPayUIView view) => Kit.TallDialog("Text_DiamondShop", close: out view.btnClose,
    [
        FreeGold(view),
        view.scroll = Kit.Scroll(
            Heading("Text_Money", "Text_GoldPacksHint"),
            view.retraBtnbuyGlodParent = Kit.Grid(PacksPerRow),
            Heading("Text_GiftPacks", "Text_GiftPacksHint"),
            view.retraBtnbuyGiftParent = Kit.Grid(PacksPerRow),
            view.goHempTitle = Heading("Text_LeafPacks", "Text_LeafPacksHint"),
            view.retraBtnbuyHempParent = Kit.Grid(PacksPerRow)),
    ]);

    /// <summary>
    /// Returns a card without pictures or numbers. The caller puts its node into a grid and then
    /// calls Init, which supplies them.
    /// </summary>
    public static PayItem Pack()
    {
        var item = new PayItem();
        var bonus = item.txtOtherNumber = Kit.Amount(null, "", TextStyles.SmallOnColor with { Size = 30 });
        // A node of its own, laid over the picture, so that Init can switch the whole badge off.
        item.bonus = Kit.Panel(BoxStyles.Inked(Palette.Red, radius: 100, ink: 4), (14, 3), Kit.Row(
            4, Align.Center, Kit.Label("+", TextStyles.SmallOnColor), bonus)).Pinned(Anchor.Bottom, y: -10);
        // The item is added to the finished panel at the end, because its Wake needs PayBtn.
        return Kit.Panel(BoxStyles.Card, 16, Kit.Column(
            14,
            Align.Stretch,
            item.txtNumber = Kit.Amount(null, "", TextStyles.Heading with { Size = 38 }, Align.Center),
            Kit.Tile(item.imgMiddle = Kit.Picture(null, 170)).With(item.bonus),
            item.PayBtn = Kit.Button(style: ButtonStyle.Premium, icon: KitIcons.Diamond).Sized(height: 96))).Node.Add(item);
    }

    private static Node Heading(string title, string hint) =>
        Kit.Row(Kit.Label(title), Kit.Label(hint, TextStyles.Caption, Align.End).Grow()).Sized(height: 64);

    private static Node FreeGold(ShopPayUIView view)
    {
        var reward = Kit.Amount(KitIcons.Gold, "", TextStyles.Amount with { Size = 44 });
        // The view needs just the label: it sets the text and takes the icons' starting point from
        // it.
        view.txtEveryReward = reward.Label;
        // The button and the "taken" mark share the row; ShowFreeGold shows one of them at a time.
        return Kit.Panel(BoxStyles.LitCard, (20, 14), Kit.Row(
            Kit.Picture(Icons.Get("ShopPayUI/money3"), 130),
            Kit.Column(2, Align.Stretch, Kit.Label("Text_DailyFreeGold"), reward).Grow(),
            view.btnEveryGet = Kit.Button("Text_TakeFreeGold", ButtonStyle.Advert, KitIcons.Advert),
            view.goEveryReceiced = Kit.Amount(KitIcons.Check, "Text_FreeGoldTaken", TextStyles.Good)));
    }
}
