namespace BrassAlley.Engine.Ui;

/// <summary>A run of letters broken into lines. All lengths are at size 1.</summary>
internal sealed class Lines
{
    public const float LineHeight = 1.25f;

    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    // A wrapped paragraph should not end on a line of one character, such as a Chinese one and its stop, or a lone digit.
    private const int ShortestLastLine = 2;

    public List<(int Start, int End, float Width)> Spans { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    private bool breaksIdeographs = true;

    public void Break(List<Letter> letters, float maxWidth, bool breaksIdeographs = true)
    {
        this.breaksIdeographs = breaksIdeographs;
        const float slack = 1e-3f;
        Spans.Clear();
        SplitsWord = false;
        var widest = 0f;
        for (var start = 0; start < letters.Count;)
        {
            var (end, chance, width) = (start, start, 0f);
            for (; end < letters.Count && letters[end].Character != '\n'; end++)
            {
                chance = end > start && MayBreak(letters[end - 1], letters[end]) ? end : chance;
                width += letters[end].Advance;
                if (width > maxWidth + slack && end > start && !letters[end].IsBlank)
                {
                    SplitsWord |= chance == start;
                    end = chance > start ? chance : end;
                    break;
                }
            }

            var wrapped = Spans.Count > 0 && Spans[^1].End == start;
            var endsParagraph = end == letters.Count || letters[end].Character == '\n';
            if (wrapped && endsParagraph && Counted(letters, start, end) < ShortestLastLine)
            {
                start = PullDown(letters, Spans[^1].Start, start, end, maxWidth + slack);
                width = WidthOf(letters, Spans[^1].Start, start);
                Spans[^1] = (Spans[^1].Start, start, width);
            }

            width = WidthOf(letters, start, end);
            Spans.Add((start, end, width));
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }

        foreach (var span in Spans)
        {
            widest = MathF.Max(widest, span.Width);
        }

        Size = new Vector2(widest, Math.Max(1, Spans.Count) * LineHeight);
    }

    /// <summary>
    /// Moves the break before a short last line back to an earlier chance, so that the line gets enough letters,
    /// as long as the line above keeps some and the last one still fits.
    /// </summary>
    private int PullDown(List<Letter> letters, int above, int start, int end, float maxWidth)
    {
        for (var at = start - 1; at > above + 1; at--)
        {
            if (!MayBreak(letters[at - 1], letters[at]))
            {
                continue;
            }

            if (WidthOf(letters, at, end) > maxWidth)
            {
                return start;
            }

            if (Counted(letters, at, end) >= ShortestLastLine)
            {
                return at;
            }
        }

        return start;
    }

    /// <summary>The letters of a span that are not blanks or punctuation.</summary>
    private static int Counted(List<Letter> letters, int start, int end)
    {
        var count = 0;
        for (var i = start; i < end; i++)
        {
            count += letters[i].IsBlank || NeverFirst.Contains((char)letters[i].Character) ? 0 : 1;
        }

        return count;
    }

    private static float WidthOf(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
        {
            end--;
        }

        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += letters[i].Advance;
        }

        return width;
    }

    private bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank && !NeverFirst.Contains((char)after.Character) && !NeverLast.Contains((char)before.Character)
        && (before.IsBlank || before.Character == '-' || (breaksIdeographs && (before.IsIdeographic || after.IsIdeographic)));
}
