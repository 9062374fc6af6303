/*
 * Lays out the income report: two totals, a card with the clock and the bar chart, and a note
 * below. Build assigns the nodes that change to the view's fields, which the view later fills; the
 * helpers pass out the label inside an amount for that purpose.
 */
namespace BrassAlley.Game.Panels;

internal static class GraphTemplate
{
    public const string Path = "Prefab/UI/GraphUI/GraphUI";

    /// <summary>
    /// The chart gets as many places as the model keeps windows, so each kept window has a bar. The
    /// empty note is stretched over the chart.
    /// </summary>
    [Template(Path)]
    public static Node Build(GraphUI view) => Kit.Dialog("Text_IncomeReport", close: out view.btnClose,
    [
        Kit.Grid(2, Total("Text_IncomeNow", out view.curText), Total("Text_IncomeBest", out view.highestText)),
        Kit.Card(Kit.Column(8, Align.Stretch,
            Kit.Row(Kit.Amount(KitIcons.Gold, "Text_Money"), Kit.Spacer(), Watch(out view.TimeText)),
            view.chart = BarChart.Build(GraphUIModel.max)
                .With(view.emptyNote = Kit.EmptyNote("Text_IncomeEmpty").Stretched(new Insets(0, 0, 0, 60)))).Grow()),
        Kit.CenteredLabel("Text_IncomeNote", TextStyles.Caption),
    ]);

    private static Node Total(string name, out Label figure)
    {
        var amount = Kit.Amount(KitIcons.Gold, style: TextStyles.Heading with { Size = 54 }, along: Align.Center);
        figure = amount.Label;
        return Kit.Well(Kit.Column(4, Align.Stretch, Kit.CenteredLabel(name, TextStyles.Caption), amount));
    }

    private static Node Watch(out Label time)
    {
        var amount = Kit.Amount(KitIcons.Clock);
        time = amount.Label;
        return amount;
    }
}
