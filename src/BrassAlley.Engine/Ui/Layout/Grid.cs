/*
 * Measuring and arranging run the same row pass, so the height reported for a width matches the
 * one laid out at it. Only arranging places the children, which fill each row from the left in
 * flow order.
 */
namespace BrassAlley.Engine.Ui;

/// <summary>Lays its children out in columns of equal width; each row is as tall as its tallest child.</summary>
public sealed class Grid(int columns) : Layout
{
    public float Gap { get; init; }

    public override Vector2 Measure(float maxWidth)
    {
        var flow = Flow();
        if (float.IsInfinity(maxWidth))
        {
            var widest = flow.Count == 0 ? 0 : flow.Max(child => child.Measure(float.PositiveInfinity).X);
            // Undoes the cell width formula in LayOut: three columns of 50 with a gap of 10 give
            // 170 plus padding.
            maxWidth = (widest + Gap) * columns - Gap + Padding.Total.X;
        }

        return new Vector2(maxWidth, LayOut(flow, maxWidth, place: false));
    }

    protected internal override void Arrange(Vector2 size) => LayOut(Flow(), size.X, place: true);

    private float LayOut(List<Rect> flow, float width, bool place)
    {
        var cell = new Vector2((width - Padding.Total.X + Gap) / columns - Gap, 0);
        var top = Padding.Top;
        for (var first = 0; first < flow.Count; first += columns)
        {
            var end = Math.Min(first + columns, flow.Count);
            cell.Y = 0;
            for (var i = first; i < end; i++)
            {
                cell.Y = MathF.Max(cell.Y, flow[i].Measure(cell.X).Y);
            }

            for (var i = first; place && i < end; i++)
            {
                // A child with a fixed width or height keeps it and is centred in its cell;
                // otherwise it fills the cell.
                var size = new Vector2(flow[i].Width ?? cell.X, flow[i].Height ?? cell.Y);
                flow[i].PlaceInParent(new Vector2(Padding.Left + (i - first) * (cell.X + Gap), top) + (cell - size) / 2, size);
            }

            // The last row adds no gap.
            top += cell.Y + (end < flow.Count ? Gap : 0);
        }

        return top + Padding.Bottom;
    }
}
