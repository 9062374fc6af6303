/*
 * Lays out the debt collection dialog and, while building it, stores in the `DebtCollectionView`
 * the parts that the view needs later. `Build` composes the tree from top to bottom, and `Entry`,
 * `Figure` and `Ticks` make its repeated pieces. Nothing here sets an amount or handles a click.
 */
namespace BrassAlley.Game.Panels;

internal static class DebtTemplate
{
    public const string Path = "Prefab/UI/DebtCollectionUI/DebtCollectionView";

    [Template(Path)]
    public static Node Build(DebtCollectionView view) => Kit.Dialog("Text_DebtTitle", close: out view.CloseBtn,
    [
        Kit.Row(
            Kit.Tile(view.creditorIcon = Kit.Picture(Portraits.Of(Portraits.Creditor), 270), BoxStyles.TileOf(Palette.Silver)),
            Kit.Column(12, Align.Stretch,
                Kit.Label(Localization.Get(LanguageConfigData.Customer + Portraits.Creditor)),
                Kit.Paragraph("Text_DebtThreat", TextStyles.Caption, Align.Start),
                Figure(KitIcons.Clock, TextStyles.Bad, out view.CDTxT)).Grow()),
        view.CrediMoneyNode = Entry("Text_DebtSum", Figure(KitIcons.Gold, TextStyles.Bad with { Size = 52 }, out view.crediMoneyTxT)),
        view.GetPopNode = Entry("Text_DebtGain", Figure(KitIcons.Reputation, TextStyles.Good with { Size = 52 }, out view.GetPopTxT)),
        Kit.Well(
            Kit.Row(Kit.Label("Text_DebtsRepaid", TextStyles.Body).Grow(), view.TotalDebtNumTxT = Kit.Label()),
            Ticks(view),
            view.NextLvNode = Kit.Row(
                Kit.Label("Text_DebtNext", TextStyles.Body).Grow(), Figure(KitIcons.Gold, TextStyles.Amount, out view.NextMoneyTxT))),
        Kit.CenteredRow(view.RepayBtn = Kit.Button("Text_DebtRepay").Sized(440, 124)),
    ]);

    private static Node Entry(string name, Node figure) => Kit.Card(Kit.Label(name).Grow(), figure);

    /// <summary>
    /// Returns the whole icon-and-amount node for the layout and passes out its label, so one call
    /// both places the figure and fills the view's field.
    /// </summary>
    private static Node Figure(Sprite? icon, TextStyle style, out Label label)
    {
        var amount = Kit.Amount(icon, style: style);
        label = amount.Label;
        return amount;
    }

    /// <summary>
    /// Makes one boxed check mark for each debt up to `DebtCount` and keeps the pictures in the
    /// view, in the order of the row.
    /// </summary>
    private static Node Ticks(DebtCollectionView view)
    {
        // Building the array here runs the `Select` once, so the boxes below wrap the same
        // pictures that the view holds.
        view.TotalDebtImas = [.. Enumerable.Range(0, DebtCollectionModel.DebtCount).Select(_ => Kit.Picture(KitIcons.Check, 80))];
        var boxes = view.TotalDebtImas.Select(tick => Kit.Box(BoxStyles.Field).Sized(112, 112).With(tick).Node);
        return Kit.Row(Kit.Gap, Align.Stretch, boxes);
    }
}
