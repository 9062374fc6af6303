/*
 * Builds the build shop's list, its buy popup and the pieces that go inside them. Shop and Popup
 * fill the fields of a view they are given, while Series, Cell and Effect create their own
 * component and attach it to the node they build. The list makes its rows through Series, and
 * FitItemUI then calls Cell until a row has enough cells for its family's levels.
 */
namespace BrassAlley.Game.Panels;

internal static class FitTemplates
{
    public const string ShopPath = "Prefab/UI/FitUI/FitUI";
    public const string PopupPath = "Prefab/UI/FitUI/FitWidget";
    /// <summary>
    /// FitUIView divides the scroll position by this height plus the list's gap to find the top
    /// row, so the list has to be built with the same value or the tabs would show the wrong
    /// section.
    /// </summary>
    public const float RowHeight = 506;

    // Three whole cells and the edge of a fourth, which shows that the strip scrolls.
    private const float CellWidth = 240;

    /// <summary>
    /// Series is passed as a method, so that the list can make rows itself.
    /// </summary>
    [Template(ShopPath)]
    public static Node Shop(FitUIView view) => Kit.TallDialog("Text_BuildShop", close: out view.btnClose,
    [
        Kit.Tabs(view.Furnituretoggle = Kit.Tab("Text_FurnitureTab"), view.Gardentoggle = Kit.Tab("Text_GardenTab")),
        view.scrollRect = Kit.List(Series, RowHeight),
    ]);

    /// <summary>
    /// The column in center and the labels without text are empty here, and are filled through the
    /// view's fields.
    /// </summary>
    [Template(PopupPath)]
    public static Node Popup(FitWidget view) => Kit.Screen(Kit.Backdrop(), Kit.Frame(
        view.txt_Name = Kit.Title(),
        Kit.Tile(view.img_Icon = Kit.Picture(null, 400)).With(
            Kit.Tag(view.txt_Lv = Kit.CenteredLabel("", TextStyles.OnColor), Palette.Teal).Pinned(Anchor.TopLeft, 18, -18)),
        view.txt_Desc = Kit.Paragraph("", TextStyles.Body with { Color = Palette.Taupe }),
        view.center = Kit.Column(10, Align.Stretch),
        view.requirement = ReputationGate.Line(out view.txtVerdict, view.txt_Up = Kit.Label("", TextStyles.Amount)).Named("requirement"),
        view.btn_Up = Kit.Button(icon: KitIcons.Gold).Sized(480, 124).Named("btn_Up"),
        view.txtOwned = Kit.CenteredLabel("", TextStyles.Good with { Size = 48 })).Sized(940).With(view.tfClose = Kit.CloseButton()));

    /// <summary>
    /// Returns the component and not its node; FitItemUI keeps it to set its data and reaches the
    /// node through it.
    /// </summary>
    public static Icon Cell()
    {
        // Created before the tree, so that each part can be assigned to its field while the tree
        // is built.
        var cell = new Icon();
        cell.button = Kit.CardButton(
            cell.tile = Kit.Tile(cell.img_Icon = Kit.Picture(null, 184, 156)).With(
                Kit.Tag(cell.txtLevel = Kit.CenteredLabel("", TextStyles.SmallOnColor with { Size = 30 }), Palette.Teal)
                    .Pinned(Anchor.TopLeft, -8, 10),
                cell.img_Lock = Kit.Picture(KitIcons.Lock, 84).Pinned(Anchor.Center),
                ReputationGate.Tag(out cell.txtGate)),
            cell.txt_Name = Kit.Paragraph("", OfferLooks.Name with { Size = 30 }).Sized(height: 72),
            cell.img_di = PricePlate.Make());
        // The badge is pinned to the button, not to the tile inside it, and the component is added
        // once the node is complete.
        return cell.button.Sized(CellWidth).With(cell.red = Kit.Badge().Pinned(Anchor.TopRight, -6, -6)).Node.Add(cell);
    }

    /// <summary>
    /// The figure has a label of its own because DescView leaves it blank for reputation, whose
    /// sentence already holds the number.
    /// </summary>
    public static DescView Effect()
    {
        var row = new DescView();
        return Kit.Card(
            row.img_Icon = Kit.Picture(null, 58),
            row.txt_Desc = Kit.Label("", TextStyles.Body with { Size = 34 }).Grow(),
            row.txtFigure = Kit.Label("", TextStyles.Good with { Size = 34 })).Node.Add(row);
    }

    /// <summary>
    /// The component must sit on the returned node, since FitUIView.Init requires a FitItemUI
    /// there. The strip starts empty, and Setdata adds the cells.
    /// </summary>
    private static Node Series()
    {
        var row = new FitItemUI();
        return Kit.Panel(BoxStyles.Well, (20, 12), Kit.Column(
            4,
            Align.Stretch,
            row.txt_Name = Kit.Label("", TextStyles.Heading with { Size = 42 }),
            row.txtNext = Kit.Label("", TextStyles.Amount with { Size = 32 }).Sized(height: 48),
            row.scrollRect = Kit.Strip())).Plus(row);
    }
}
