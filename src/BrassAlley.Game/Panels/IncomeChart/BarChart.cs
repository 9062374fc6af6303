/*
 * Draws amounts of income as a row of bars over a grid. Build creates the places once, and
 * AddPlace records the nodes of each; Show then only switches, labels and resizes them, so it can
 * run again for new data. DrawGrid reads the same places to tell whether there is anything to
 * measure. The three height constants stack up to the chart's full height, so bars and grid lines
 * share one baseline.
 */
namespace BrassAlley.Game.Panels;

/// <summary>A fixed number of places for bars, filled from the left and scaled to the tallest.</summary>
public sealed class BarChart : Component
{
    private const float TallestBar = 440;
    private const float ShortestBar = 14;
    private const float BarWidth = 88;
    private const float AmountHeight = 60;
    private const float AxisHeight = 56;
    private const int GridLines = 4;

    private static readonly BoxStyle Ordinary = BarStyle(Palette.Teal);
    private static readonly BoxStyle Best = BarStyle(Palette.Gold);

    private readonly List<Place> places = [];

    public static BarChart Build(int count)
    {
        var chart = new BarChart();
        return Kit.Row(0, Align.Start, Enumerable.Range(0, count).Select(_ => chart.AddPlace())).Named("chart")
            .Sized(height: AmountHeight + TallestBar + AxisHeight).Plus(new Drawing(chart.DrawGrid)).Add(chart);
    }

    public void Show(IReadOnlyList<GraphData> windows)
    {
        // Loops, not queries: a query over numbers or tuples is compiled on its first call, in the frame that opens the panel.
        var best = 1;
        for (var index = 0; index < windows.Count; index++)
        {
            best = Math.Max(best, windows[index].money);
        }

        for (var index = 0; index < places.Count; index++)
        {
            var place = places[index];
            // Places beyond the last window are hidden, and their old text and height stay unused
            // until a window fills them again.
            place.Holder.Active = index < windows.Count;
            if (place.Holder.Active)
            {
                var window = windows[index];
                (place.Amount.Text, place.Time.Text) = (CommonFunction.Instance.num2string(window.money), window.time);
                // Windows that tie for the best are all gold. When every window is 0, best stays
                // at its starting 1 and none is.
                place.Bar.Style = window.money == best ? Best : Ordinary;
                // The best window gets 440 and one with a quarter of its gold 110; 5 against 1000
                // would give 2.2 and is raised to 14. As best is at least 1, the division is never
                // by zero.
                place.Bar.Sized(height: MathF.Max(ShortestBar, TallestBar * window.money / best));
            }
        }
    }

    private static BoxStyle BarStyle(Color color) => BoxStyles.Inked(color.Lighter(0.25f), radius: 14) with { FillBottom = color };

    private Node AddPlace()
    {
        var amount = Kit.CenteredLabel(style: TextStyles.Amount with { Size = 32 }).Named("barAmount");
        var bar = Kit.Box(Ordinary).Named("bar").Sized(BarWidth);
        var time = Kit.CenteredLabel(style: TextStyles.Caption).Named("barTime").Sized(height: AxisHeight);
        var place = Kit.Column(0, Align.Center, amount, bar, time).Spanning(Anchor.Bottom);
        places.Add(new Place(place, amount, bar, time));
        // The place that Show hides is the inner column. The holder around it stays active and
        // keeps its share of the row, so the bars shown do not spread out.
        return Kit.Holder("place", place).Sized(height: AmountHeight + TallestBar + AxisHeight).Grow();
    }

    private void DrawGrid(Painter painter, Vector2 size)
    {
        // Needs at least one place. Windows fill from the left, so a hidden first place means an
        // empty chart, which gets the baseline alone.
        for (var line = 0; line <= (places[0].Holder.Active ? GridLines : 0); line++)
        {
            var y = size.Y - AxisHeight - TallestBar * line / GridLines;
            painter.Line(new Vector2(0, y), size with { Y = y }, line == 0 ? Palette.Ink : Palette.Sand, line == 0 ? 5 : 3);
        }
    }

    private sealed record Place(Node Holder, Label Amount, Box Bar, Label Time);
}
