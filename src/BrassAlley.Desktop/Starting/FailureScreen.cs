using System.Text;
using SkiaSharp;

namespace BrassAlley.Desktop.Starting;

/// <summary>
/// The screen of a failed start, drawn with the 2D library alone: the game's palette and font, and none of its UI, which
/// may be what failed.
/// </summary>
public static class FailureScreen
{
    private const float Margin = 90;
    private const float Top = 420;
    private const float TitleSize = 70;
    private const float TextSize = 48;
    private const float Leading = 1.35f;
    private const float GapBetweenBlocks = 90;

    private static readonly SKColor Ink = Palette.Ink.ToSkia();
    private static readonly SKColor Cream = Palette.Cream.ToSkia();
    private static readonly SKColor Gold = Palette.Gold.ToSkia();

    /// <summary>Draws the screen over the whole canvas, which is the design screen's shape at any size.</summary>
    public static void Draw(SKCanvas canvas, float width, float height, StartFailure failure)
    {
        canvas.Save();
        canvas.Clear(Ink);
        canvas.Scale(width / Screen.Width, height / Screen.Height);
        using var latin = SKTypeface.FromFile(ContentFolder.PathOf("fonts/Fredoka-SemiBold.ttf")) ?? SKTypeface.Default;
        var y = Block(canvas, latin, Top, failure.English);
        if (failure.Chinese is { } chinese)
        {
            // The system's face for the language, as the game's own text takes it; Latin letters and digits are in it too.
            string[] language = [failure.Language == Localization.Ch_Td ? "zh-Hant" : "zh-Hans"];
            using var face = SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, language, chinese.Title[0]);
            _ = Block(canvas, face ?? latin, y + GapBetweenBlocks, chinese);
        }

        canvas.Restore();
    }

    // The title, a rule under it, what went wrong and the hint; gives where the block ends.
    private static float Block(SKCanvas canvas, SKTypeface face, float y, StartFailure.Wording words)
    {
        var width = Screen.Width - (2 * Margin);
        using var titleFont = new SKFont(face, TitleSize) { Subpixel = true };
        using var textFont = new SKFont(face, TextSize) { Subpixel = true };
        using var cream = new SKPaint { Color = Cream, IsAntialias = true };
        using var gold = new SKPaint { Color = Gold, IsAntialias = true };
        using var faint = new SKPaint { Color = Cream.WithAlpha(170), IsAntialias = true };

        y = Lines(canvas, titleFont, gold, words.Title, y, width);
        canvas.DrawRect(Margin, y + (TitleSize * 0.4f), 160, 7, gold);
        y = Lines(canvas, textFont, cream, words.Details, y + (TitleSize * 0.7f), width);
        return Lines(canvas, textFont, faint, words.CloseHint, y + (TextSize * 0.6f), width);
    }

    private static float Lines(SKCanvas canvas, SKFont font, SKPaint paint, string text, float y, float width)
    {
        foreach (var row in Wrap(text, font, width))
        {
            y += font.Size * Leading;
            canvas.DrawText(row, Margin, y, SKTextAlign.Left, font, paint);
        }

        return y;
    }

    /// <summary>Breaks a text into rows no wider than the width: after a space or a slash, around a Chinese character, or
    /// anywhere in a word too long for a row.</summary>
    public static List<string> Wrap(string text, SKFont font, float width)
    {
        var rows = new List<string>();
        var row = new StringBuilder();
        foreach (var piece in Pieces(text))
        {
            if (row.Length > 0 && font.MeasureText(row + piece.TrimEnd()) > width)
            {
                rows.Add(row.ToString().TrimEnd());
                row.Clear();
            }

            foreach (var character in row.Length == 0 ? piece.TrimStart() : piece)
            {
                if (row.Length > 0 && font.MeasureText(row.ToString() + character) > width)
                {
                    rows.Add(row.ToString().TrimEnd());
                    row.Clear();
                }

                if (row.Length > 0 || character != ' ')
                {
                    row.Append(character);
                }
            }
        }

        if (row.Length > 0)
        {
            rows.Add(row.ToString().TrimEnd());
        }

        return rows;
    }

    private static IEnumerable<string> Pieces(string text)
    {
        var piece = new StringBuilder();
        foreach (var character in text)
        {
            if (IsIdeograph(character) && piece.Length > 0)
            {
                yield return piece.ToString();
                piece.Clear();
            }

            piece.Append(character);
            if (character is ' ' or '/' || IsIdeograph(character))
            {
                yield return piece.ToString();
                piece.Clear();
            }
        }

        if (piece.Length > 0)
        {
            yield return piece.ToString();
        }
    }

    private static bool IsIdeograph(char character) => character is >= '\u2E80' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';
}
