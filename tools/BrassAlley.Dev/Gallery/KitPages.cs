/*
 * Builds two dialogs straight from Kit widgets, without a controller or any game progress, and
 * puts them on the UI root through Show. Widgets whose state is set later are created as locals
 * first, placed in the tree, and given their values once Show has attached the screen. Keep that
 * order when adding a widget that needs a value.
 */
namespace BrassAlley.Dev;

/// <summary>Every widget of the kit, as a reference for whoever builds a screen.</summary>
internal static class KitPages
{
    [GalleryScreen("Kit")]
    public static void Widgets(GameDriver game)
    {
        // These four are held in locals because they are touched again, either to be nested in a
        // tab or to be given a value after the dialog is shown.
        var (bar, slider, toggle, badge) = (Kit.Bar(), Kit.Slider(), Kit.Toggle(), Kit.Badge());
        Show(Kit.TallDialog("Text_Ok", close: out _,
        [
            Kit.Tabs(Kit.Tab("Text_Owned"), Kit.Tab("Text_Locked").With(badge)),
            Kit.Card(
                Kit.Tile(Kit.Picture(KitIcons.Gift, 160)),
                Kit.Column(6, Align.Stretch, Kit.Label("Text_PaySuccess"), Kit.Amount(KitIcons.Gold, "+65"), Kit.Amount(KitIcons.Reputation, "+15")).Grow(),
                Kit.Button("1.2K", ButtonStyle.Buy, KitIcons.Gold)),
            Kit.Grid(3,
                Kit.Button("Text_Ok", ButtonStyle.Select),
                Kit.Button("Text_Cancel", ButtonStyle.Close),
                Kit.Button("Text_Cancel", ButtonStyle.Quiet),
                Kit.Button("x2", ButtonStyle.Advert, KitIcons.Advert),
                Kit.Button("30", ButtonStyle.Premium, KitIcons.Diamond),
                Kit.Button("45K", ButtonStyle.Cannot, KitIcons.Leaf)),
            Kit.Row(bar.Grow(), Kit.Tag("Text_Locked", Palette.Violet), Kit.Counter(KitIcons.Clock)),
            Kit.Row(toggle, Kit.Toggle(), slider.Grow(), Kit.IconButton(KitIcons.Plus)),
            Kit.Field("Text_zuanshibuzu"),
            Kit.Well(Kit.Paragraph("Text_shejitairenman"), Kit.CenteredLabel("<t=mainUI/money> 120 + <color=#D9483B>40%</color>", TextStyles.Body)),
            Kit.Row(Kit.Gap, Align.Stretch,
                Kit.TileButton(KitIcons.Gift, "Text_Owned"),
                Kit.Holder("speaker", Kit.Bubble(Kit.Picture(KitIcons.Heart, 90)).Pinned(Anchor.Bottom)).Sized(150, 170),
                Kit.Holder("prize", Kit.Rays(260), Kit.Picture(KitIcons.Diamond, 120)).Sized(200, 200),
                Kit.CardButton(Kit.Picture(KitIcons.Lock, 90), Kit.CenteredLabel("Text_Locked", TextStyles.Caption)).Sized(200)),
        ]));
        bar.Show(7, 10);
        (slider.Value, toggle.IsOn, badge.Active) = (0.4f, true, true);
    }

    [GalleryScreen("Kit-lists")]
    public static void Lists(GameDriver game)
    {
        // The lambda builds a blank cell; its label gets text from the callback passed to
        // list.Show, so the cell must keep a Label among its children.
        var list = Kit.List(() => Kit.Card(Kit.Picture(KitIcons.Check, 70), Kit.Label().Grow()), cellHeight: 130, columns: 2);
        var star = ModelView.Of("star", "gallery/star", () => new Model()
            .Star(0.6f, 0.25f, (0, 1.2f, 0), Palette.Gold)
            .Box((1, 0.5f, 1), (0, 0.25f, 0), Palette.Wood, bevel: 0.08f, taper: 0.8f)
            .BothSides(side => side.Sphere(0.25f, (0.9f, 0.25f, 0), Palette.Red).Cylinder(0.15f, 0.5f, (0.8f, 0.9f, 0), Palette.Teal))
            .Shadow(2.4f, 1.8f));
        Show(Kit.TallDialog("Text_Owned", close: out _,
        [
            list,
            Kit.Row(
                Kit.Tile(Kit.LiveModel(star.Plus(new Spin { Speed = new Vector3(0, 40, 0) }), 400, 400, new Vector3(0, 0.8f, 0), 2.8f)),
                Kit.EmptyNote("Text_zuanshibuzu")),
        ]).With(Kit.Confetti()));
        // With two columns, 500 entries make 250 rows, or 32,500 units of cell height at 130 a
        // row, far more than fits on screen.
        list.Show(500, (cell, position) => cell.GetInChildren<Label>()!.Text = $"No. {position}");
        // One frame passes before the drag, which moves 300 units along y, from 900 to 600, with x
        // held at 540.
        game.Frame().Drag(new Vector2(540, 900), new Vector2(540, 600));
    }

    private static void Show(Node screen)
    {
        // The views already there are hidden before the new screen is attached; the other way
        // round, the loop would hide the new screen too.
        foreach (var view in GameScene.Instance.UiRoot.Children)
        {
            view.Active = false;
        }

        screen.SetParent(GameScene.Instance.UiRoot);
    }
}
