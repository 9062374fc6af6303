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

    private readonly List<(Node Place, Label Amount, Box Bar, Label Time)> places = [];

    public static BarChart Build(int count)
    {
        var chart = new BarChart();
        return Kit.Row(0, Align.Start, Enumerable.Range(0, count).Select(_ => chart.AddPlace())).Named("chart")
            .Sized(height: AmountHeight + TallestBar + AxisHeight).Plus(new Drawing(chart.DrawGrid)).Add(chart);
    }

    public void Show(IReadOnlyList<GraphData> windows)
    {
        var best = windows.Select(window => window.money).Append(1).Max();
        foreach (var (index, (place, amount, bar, time)) in places.Index())
        {
            place.Active = index < windows.Count;
            if (place.Active)
            {
                var window = windows[index];
                (amount.Text, time.Text) = (CommonFunction.Instance.num2string(window.money), window.time);
                bar.Style = window.money == best ? Best : Ordinary;
                bar.Sized(height: MathF.Max(ShortestBar, TallestBar * window.money / best));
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
        places.Add((place, amount, bar, time));
        return Kit.Holder("place", place).Sized(height: AmountHeight + TallestBar + AxisHeight).Grow();
    }

    private void DrawGrid(Painter painter, Vector2 size)
    {
        for (var line = 0; line <= (places[0].Place.Active ? GridLines : 0); line++)
        {
            var y = size.Y - AxisHeight - TallestBar * line / GridLines;
            painter.Line(new Vector2(0, y), size with { Y = y }, line == 0 ? Palette.Ink : Palette.Sand, line == 0 ? 5 : 3);
        }
    }
}
