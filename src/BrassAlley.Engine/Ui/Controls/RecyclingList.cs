namespace BrassAlley.Engine.Ui;

/// <summary>
/// Fills a vertical <see cref="ScrollView"/> on the same node with equal cells, making only those that can be seen and
/// reusing them as they scroll out. Positions count from 1.
/// </summary>
public sealed class RecyclingList(Func<Node> makeCell, float cellHeight) : Component
{
    private readonly List<(Node Node, int Position)> cells = [];
    private Action<Node, int>? fill;

    public int Columns { get; init; } = 1;

    public float Gap { get; init; }

    public int Count { get; private set; }

    public ScrollView Scroll => field ??= Node.Require<ScrollView>();

    private float Pitch => cellHeight + Gap;

    /// <summary>Shows <paramref name="count"/> entries and fills the visible ones now, keeping the scroll position.</summary>
    public void Show(int count, Action<Node, int> fillCell)
    {
        (Count, fill) = (count, fillCell);
        Scroll.Content.Rect.Height = MathF.Max(0, (count + Columns - 1) / Columns * Pitch - Gap);
        Scroll.Position = Scroll.Position;
        Refill();
    }

    /// <summary>Fills the visible cells again.</summary>
    public void Refill() => Lay(refillAll: true);

    /// <summary>Jumps so that an entry is at the top, or as near as the list's end allows.</summary>
    public void ScrollTo(int position)
    {
        Scroll.Position = (position - 1) / Columns * Pitch;
        Lay(refillAll: false);
    }

    /// <summary>The cell that shows an entry, if it is visible.</summary>
    public Node? CellAt(int position) => cells.Find(cell => cell.Position == position).Node;

    protected override void BeforeRender() => Lay(refillAll: false);

    private void Lay(bool refillAll)
    {
        var first = (int)(Scroll.Position / Pitch) * Columns + 1;
        var last = Math.Min(Count, ((int)((Scroll.Position + Scroll.ViewLength) / Pitch) + 1) * Columns);
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Position < first || cells[i].Position > last)
            {
                cells[i].Node.Active = false;
                cells[i] = (cells[i].Node, 0);
            }
        }

        for (var position = first; position <= last; position++)
        {
            var shown = IndexOf(position);
            if (shown < 0 || refillAll)
            {
                fill?.Invoke(shown < 0 ? Take(position) : cells[shown].Node, position);
            }
        }
    }

    private int IndexOf(int position)
    {
        var index = cells.Count - 1;
        while (index >= 0 && cells[index].Position != position)
        {
            index--;
        }

        return index;
    }

    private Node Take(int position)
    {
        var index = IndexOf(0);
        if (index < 0)
        {
            index = cells.Count;
            cells.Add((makeCell().Hidden(), 0));
            cells[index].Node.SetParent(Scroll.Content);
        }

        var (row, column) = Math.DivRem(position - 1, Columns);
        var (cell, rect) = (cells[index].Node, cells[index].Node.Rect);
        (rect.AnchorMin, rect.AnchorMax) = (new Vector2((float)column / Columns, 1), new Vector2((column + 1f) / Columns, 1));
        rect.Margin = new Insets(Gap * column / Columns, 0, Gap * (Columns - 1 - column) / Columns, 0);
        (rect.Height, rect.Offset) = (cellHeight, new Vector2(0, -row * Pitch - cellHeight * (1 - rect.Pivot.Y)));
        cells[index] = (cell, position);
        cell.Active = true;
        return cell;
    }
}
