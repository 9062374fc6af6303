namespace BrassAlley.Engine.Ui;

/// <summary>A run of letters broken into lines. All lengths are at size 1.</summary>
internal sealed class Lines
{
    public const float LineHeight = 1.25f;

    private const string NeverFirst = "，。、！？：；）》」』”’…,.!?:;)%";
    private const string NeverLast = "（《「『“‘(";

    public List<(int Start, int End, float Width)> Spans { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>Whether a word had to be cut because it is wider than a whole line.</summary>
    public bool SplitsWord { get; private set; }

    public void Break(List<Letter> letters, float maxWidth)
    {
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

            width = WidthOf(letters, start, end);
            Spans.Add((start, end, width));
            widest = MathF.Max(widest, width);
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }

        Size = new Vector2(widest, Math.Max(1, Spans.Count) * LineHeight);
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

    private static bool MayBreak(Letter before, Letter after) =>
        !after.IsBlank && !NeverFirst.Contains((char)after.Character) && !NeverLast.Contains((char)before.Character)
        && (before.IsBlank || before.Character == '-' || before.IsIdeographic || after.IsIdeographic);
}
