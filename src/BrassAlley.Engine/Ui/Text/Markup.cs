/*
 * Turns a label's string into the flat list of letters that line breaking and drawing work on.
 * Each pass of the loop takes one whole recognised tag or one character off the front, so
 * malformed or unknown tags come out as literal text. Faces and advances are looked up here, at
 * size 1.
 */
using System.Text;

namespace BrassAlley.Engine.Ui;

/// <summary>Reads <c>&lt;color=#RRGGBB&gt;…&lt;/color&gt;</c> and <c>&lt;t=sprite&gt;</c> tags. Anything else is text.</summary>
internal static class Markup
{
    public const float SpriteAdvance = 1.25f;

    private const int SpriteCharacter = 0xFFFC;

    /// <param name="sprites">Finds inline sprites by name; null reads no tags at all.</param>
    public static void Parse(ReadOnlySpan<char> text, FontStack fonts, bool bold, Func<string, Sprite?>? sprites, List<Letter> letters)
    {
        letters.Clear();
        Color? color = null;
        while (!text.IsEmpty)
        {
            // Without a closing '>' IndexOf gives -1, the slice is empty and the '<' is read as a
            // character.
            var tag = sprites is not null && text[0] == '<' ? text[..(text.IndexOf('>') + 1)] : default;
            if (tag.StartsWith("<color=") && ReadColor(tag[7..^1]) is { } named)
            {
                color = named;
            }
            else if (tag is "</color>")
            {
                // Colours do not nest: closing one returns to no colour, not to the one before.
                color = null;
            }
            else if (tag.StartsWith("<t="))
            {
                letters.Add(new Letter(SpriteCharacter, null, 0, SpriteAdvance, null, sprites!(tag[3..^1].ToString())));
            }
            else
            {
                Rune.DecodeFromUtf16(text, out var rune, out var length);
                // From here the tag stands for the one character consumed, two chars for a
                // surrogate pair, so the slice below advances rightly.
                tag = text[..length];
                if (rune.Value == '\n' || !Rune.IsControl(rune))
                {
                    var face = rune.Value == '\n' ? null : fonts.FaceFor(rune.Value, bold);
                    var (glyph, advance) = face?.Glyph(rune.Value) ?? default;
                    letters.Add(new Letter(rune.Value, face, glyph, advance, color, null));
                }
            }

            text = text[tag.Length..];
        }
    }

    private static Color? ReadColor(ReadOnlySpan<char> text) => Color.TryParse(text, out var color) ? color : text switch
    {
        "red" => new Color(0.85f, 0.2f, 0.2f),
        "green" => new Color(0.2f, 0.6f, 0.2f),
        "yellow" => new Color(1, 0.8f, 0.2f),
        "white" => Color.White,
        "black" => Color.Black,
        _ => null,
    };
}
