/*
 * Builds the node trees for three gun panels: the list, one gun's details and the tip about the
 * featured guns. The templates store the parts that change in fields of the view or tip they are
 * given, and those classes write the texts and pictures later. Cell is handed to the list as the
 * maker of its cells, and Price builds the two price columns of the details.
 */
namespace BrassAlley.Game.Panels;

internal static class GunTemplates
{
    public const string ListPath = "Prefab/UI/MenuUI/MenuView";
    public const string DetailPath = "Prefab/UI/MenuUI/MenuDetailView";

    private const int GunsPerRow = 3;
    private const float CellHeight = 384;

    private static readonly TextStyle TagText = TextStyles.SmallOnColor with { Size = 30 };

    [Template(ListPath)]
    public static Node List(MenuView view) => Kit.TallDialog("Text_GunMenu", close: out view.closeBtn,
    [
        Kit.CenteredLabel("Text_GunMenuHint", TextStyles.Caption),
        view.VerticalScroll_1 = Kit.List(Cell, CellHeight, GunsPerRow),
    ]);

    [Template(DetailPath)]
    public static Node Detail(MenuDetailView view)
    {
        view.eViews = [];
        // nextLvNode holds the arrow together with the next price, so MenuDetailView hides both
        // with one flag at the top level. The upgrade button has two labels: LvUpTxT is the
        // caption passed in, and the price goes into the button's own Label.
        return Kit.Screen(Kit.Backdrop(), Kit.Frame(
            view.NameTxT = Kit.Title(),
            Kit.Tile(view.picture = Kit.Picture(null, 640, 360)).With(
                Kit.Tag(view.LvTxT = Kit.CenteredLabel("", TextStyles.OnColor), Palette.Teal).Pinned(Anchor.TopLeft, 18, -18),
                Kit.Tag(view.txtKind = Kit.CenteredLabel("", TagText), Palette.Steel).Pinned(Anchor.BottomRight, -18, 18)),
            view.DescTxT = Kit.Paragraph("", TextStyles.Body with { Color = Palette.Taupe }),
            Kit.CenteredRow(Kit.Picture(KitIcons.Clock, 48), view.SpendTimeTxT = Kit.Label("", TextStyles.Amount)),
            Kit.Card(
                Price(Kit.CenteredLabel("Text_PricePerTurn", TextStyles.Caption), Palette.DarkWood, out view.SellPriceTxT),
                view.nextLvNode = Kit.Row(
                    Kit.Picture(KitIcons.Arrow, 64),
                    Price(Kit.CenteredLabel("Text_PriceAtNextLevel", TextStyles.Caption), Palette.Leaf, out view.NextLvSellPriceTxT))
                    .Grow(1.25f)),
            view.PopularNode = ReputationGate.Line(
                out view.txtVerdict,
                Kit.Label("Text_GunNeeds", TextStyles.Amount),
                view.popularityTxT = Kit.Label("", TextStyles.Amount)),
            view.LvUpBtn = Kit.PriceButton(view.LvUpTxT = Kit.Label("", TextStyles.OnColor)).Sized(560, 124))
            .Sized(940).With(view.CloseBtn = Kit.CloseButton()));
    }

    [Template(BaseTipUI.Folder + nameof(EveryGunTip))]
    public static Node Featured(EveryGunTip tip)
    {
        tip.closeType = TipClosing.OnTap;
        var cards = new List<Node>();
        // Image and name are added in the same turn, so card i and the gun at position i match
        // when ShowTip pairs the lists. The count also sets the grid's columns, which puts the
        // three cards in one row.
        for (var i = 0; i < EveryGunTip.Count; i++)
        {
            tip.ArrEveryGun.Add(Kit.Picture(null, 230, 180));
            tip.names.Add(Kit.CenteredLabel("", OfferLooks.Name));
            cards.Add(Kit.Panel(BoxStyles.LitCard, 14, Kit.Tile(tip.ArrEveryGun[i]), tip.names[i]));
        }

        // The frame lets taps through to the backdrop, so that one anywhere closes the tip.
        return Kit.Screen(Kit.Backdrop(), Kit.Frame(
            Kit.Title("Text_FeaturedGuns"),
            Kit.Paragraph("Text_FeaturedGunsHint"),
            Kit.Grid(EveryGunTip.Count, cards),
            Kit.CenteredLabel("Text_FeaturedGunsClose", TextStyles.Caption)).Plus(new Group { BlocksPointer = false }));
    }

    /// <summary>
    /// Returns the column for the layout and hands out the figure's label, so that the view can
    /// write the amount. It starts blank.
    /// </summary>
    private static Node Price(Label caption, Color color, out Label figure)
    {
        var amount = Kit.Amount(KitIcons.Gold, "", TextStyles.Amount with { Size = 52, Color = color }, Align.Center);
        figure = amount.Label;
        return Kit.Column(2, Align.Stretch, caption, amount).Grow();
    }

    /// <summary>
    /// Makes the component first, since the assignments inside the button's tree fill its fields,
    /// and attaches it to the finished node at the end.
    /// </summary>
    private static Node Cell()
    {
        var cell = new MenuItems();
        cell.DetailBtn = Kit.CardButton(
            cell.BG_bot = Kit.Tile(cell.IconIma = Kit.Picture(null, 228, 150)).Grow().With(
                Kit.Tag(cell.txtLevel = Kit.CenteredLabel("", TagText), Palette.Teal).Pinned(Anchor.TopLeft, -8, 10),
                ReputationGate.Tag(out cell.txtGate),
                cell.imgEveryGun = Kit.Picture(Icons.Get("MenuUI/featured"), 72).Pinned(Anchor.BottomLeft, -14, -10)),
            cell.NameTxT = Kit.CenteredLabel("", OfferLooks.Name),
            cell.txtPays = Kit.CenteredLabel("", TextStyles.Amount with { Size = 30 }),
            cell.plate = PricePlate.Make());
        return cell.DetailBtn.With(cell.NewIma = Mark("upgrade"), cell.gantanhao = Mark("unlock")).Plus(cell);

        // Both marks are pinned to the same corner point, so one would cover the other if they
        // showed together.
        static Node Mark(string icon) =>
            Kit.Picture(Icons.Get($"MenuUI/{icon}"), 68).Pinned(Anchor.TopRight, -30, -38, Anchor.Center).Plus(new Pulse());
    }
}
