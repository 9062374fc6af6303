using SkiaSharp;

namespace BrassAlley.Engine.Ui;

/// <summary>Text, centred vertically in its rectangle and shrunk where it would not fit.</summary>
public class Label : Graphic, IMeasurable
{
    // From the middle of a line down to its baseline, at size 1; it centres capitals and ideographs alike.
    private const float BaselineDrop = 0.36f;
    private const float ShrinkStep = 0.04f;

    private readonly List<Letter> letters = [];
    private readonly Lines lines = new();
    private readonly List<(SKTextBlob Blob, Color? Color)> runs = [];
    private readonly List<(Sprite Sprite, Vector2 At)> sprites = [];
    private FontStack? parsedWith;
    private (Vector2 Room, int Shown, int? Caret)? typesetFor;
    private Vector2 caretAt;
    private float fittedSize;

    public Label(TextStyle style) => Style = style;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>Setting the style also sets <see cref="Graphic.Color"/>.</summary>
    public TextStyle Style
    {
        get;
        set
        {
            Change(ref field, value);
            Color = value.Color;
        }
    }

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    /// <summary>Whether long lines break. If not, they only shrink.</summary>
    public bool Wraps { get; set => Change(ref field, value); }

    /// <summary>
    /// Whether a run of Chinese characters may break between any two of them. A name reads as one word, so a label that
    /// holds one says no, and shrinks before it splits the name.
    /// </summary>
    public bool BreaksIdeographs { get; set => Change(ref field, value); } = true;

    /// <summary>Whether tags are read. Switch it off for anything that a player wrote.</summary>
    public bool ReadsTags { get; set => Change(ref field, value); } = true;

    /// <summary>Finds the sprite of a <c>&lt;t=name&gt;</c> tag; by default the name is a resource path.</summary>
    public Func<string, Sprite?> InlineSprites { get; set; } = static path => Runtime.Current.Resources.Load<Sprite>(path);

    /// <summary>The share of the text that shows, for the typewriter effect.</summary>
    public float Revealed { get; set; } = 1;

    /// <summary>The number of characters before the caret; null shows none.</summary>
    public int? Caret { get; set; }

    /// <summary>The text as the player reads it, without its tags.</summary>
    public string PlainText => string.Concat(Letters.Where(l => l.Sprite is null).Select(l => char.ConvertFromUtf32(l.Character)));

    /// <summary>Whether the text overflows its rectangle even at its smallest.</summary>
    public bool IsClipped => !Fit(Rect.Size);

    /// <summary>The number of lines that the text takes in its rectangle.</summary>
    public int LineCount
    {
        get
        {
            Fit(Rect.Size);
            return lines.Spans.Count;
        }
    }

    public bool HasMissingGlyph => Letters.Exists(letter => letter.IsMissing);

    /// <summary>
    /// The part of the rectangle that its lines take, as anchors from its bottom left: a short word in a wide label takes
    /// only its own width. Empty text takes nothing, at the middle.
    /// </summary>
    public (Vector2 Min, Vector2 Max) Ink
    {
        get
        {
            var room = Rect.Size;
            if (Letters.Count == 0 || room.X <= 0 || room.Y <= 0)
            {
                return (Anchor.Center, Anchor.Center);
            }

            Fit(room);
            var size = lines.Size * fittedSize;
            var (left, top) = ((room.X - size.X) * Stack.Share(Align), (room.Y - size.Y) * Stack.Share(VerticalAlign));
            return (new Vector2(left / room.X, 1 - (top + size.Y) / room.Y), new Vector2((left + size.X) / room.X, 1 - top / room.Y));
        }
    }

    private List<Letter> Letters
    {
        get
        {
            if (!ReferenceEquals(parsedWith, FontStack.Current))
            {
                (parsedWith, typesetFor) = (FontStack.Current, null);
                Markup.Parse(Text, parsedWith, Style.Bold, ReadsTags ? InlineSprites : null, letters);
            }

            return letters;
        }
    }

    public Vector2 Measure(float maxWidth)
    {
        lines.Break(Letters, Wraps ? maxWidth / Style.Size : float.PositiveInfinity, BreaksIdeographs);
        return new Vector2(MathF.Min(lines.Size.X * Style.Size, maxWidth), lines.Size.Y * Style.Size);
    }

    protected override void Destroying() => ClearRuns();

    protected internal override void Draw(Painter painter, Vector2 size)
    {
        var wanted = (size, (int)MathF.Ceiling(Letters.Count * Revealed), Caret);
        if (typesetFor != wanted)
        {
            Typeset(size, wanted.Item2);
            typesetFor = wanted;
        }

        if (Style.OutlineWidth > 0)
        {
            var outline = painter.Stroke(Style.Outline, 2 * Style.OutlineWidth * fittedSize);
            foreach (var (blob, _) in runs)
            {
                painter.Canvas.DrawText(blob, 0, 0, outline);
            }
        }

        foreach (var (blob, color) in runs)
        {
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(color ?? Color.WithAlpha(1)));
        }

        foreach (var (sprite, at) in sprites)
        {
            var shown = sprite.Size * (1.15f * fittedSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
            painter.DrawSprite(sprite, at - shown / 2, shown);
        }

        if (Caret is not null && Clock.RealTime % 1 < 0.6)
        {
            var half = new Vector2(0, fittedSize / 2);
            painter.Line(caretAt - half, caretAt + half, Color.WithAlpha(1), 3);
        }
    }

    /// <summary>Finds the largest size at which the text fits, and breaks its lines for that size.</summary>
    private bool Fit(Vector2 room)
    {
        const float slack = 1;
        for (var scale = 1f; ; scale -= ShrinkStep)
        {
            fittedSize = Style.Size * MathF.Max(scale, Style.MinScale);
            lines.Break(Letters, Wraps ? (room.X + slack / 2) / fittedSize : float.PositiveInfinity, BreaksIdeographs);
            var ink = (lines.Size - new Vector2(0, Lines.LineHeight - 1)) * fittedSize;
            var fits = Letters.Count == 0 || (ink.X <= room.X + slack && ink.Y <= room.Y + slack);
            if ((fits && !lines.SplitsWord) || scale <= Style.MinScale)
            {
                return fits;
            }
        }
    }

    private void Typeset(Vector2 room, int shown)
    {
        Fit(room);
        ClearRuns();
        var lineHeight = Lines.LineHeight * fittedSize;
        var pen = new Vector2(room.X * Stack.Share(Align), (room.Y - lines.Size.Y * fittedSize) * Stack.Share(VerticalAlign) + lineHeight / 2);
        caretAt = pen;
        foreach (var (start, end, width) in lines.Spans)
        {
            pen.X = (room.X - width * fittedSize) * Stack.Share(Align);
            caretAt = Caret == start ? pen : caretAt;
            for (var i = start; i < Math.Min(end, shown);)
            {
                i = AddRun(i, Math.Min(end, shown), ref pen);
            }

            pen.Y += lineHeight;
        }
    }

    /// <summary>Sets the letters from <paramref name="start"/> that share a face and a colour; returns where they end.</summary>
    private int AddRun(int start, int limit, ref Vector2 pen)
    {
        var (first, end) = (letters[start], start + 1);
        while (end < limit && first.Face is not null && letters[end].Face == first.Face && letters[end].Color == first.Color)
        {
            end++;
        }

        if (first.Sprite is { } sprite)
        {
            sprites.Add((sprite, pen with { X = pen.X + first.Advance * fittedSize / 2 }));
        }

        Span<ushort> glyphs = stackalloc ushort[end - start];
        Span<float> positions = stackalloc float[end - start];
        for (var i = start; i < end; i++)
        {
            (glyphs[i - start], positions[i - start]) = (letters[i].Glyph, pen.X);
            pen.X += letters[i].Advance * fittedSize;
            caretAt = Caret == i + 1 ? pen : caretAt;
        }

        if (first.Face is { } face)
        {
            using var font = face.FontAt(fittedSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddHorizontalRun(glyphs, font, positions, pen.Y + BaselineDrop * fittedSize);
            runs.Add((builder.Build()!, first.Color));
        }

        return end;
    }

    private void ClearRuns()
    {
        runs.ForEach(static run => run.Blob.Dispose());
        runs.Clear();
        sprites.Clear();
    }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            (current, parsedWith) = (value, null);
            Node?.RectOrNull?.Invalidate();
        }
    }
}
