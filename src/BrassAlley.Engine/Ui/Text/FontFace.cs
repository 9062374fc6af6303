using System.Collections.Concurrent;
using SkiaSharp;

namespace BrassAlley.Engine.Ui;

/// <summary>A typeface with its glyph widths remembered. Faces never change, so all games in a process share them.</summary>
public sealed class FontFace
{
    private const float MeasuringSize = 256;

    private static readonly ConcurrentDictionary<(string, bool), FontFace?> Loaded = new();

    private readonly SKTypeface typeface;
    private readonly ConcurrentDictionary<int, (ushort Id, float Advance)> glyphs = new();

    private FontFace(SKTypeface typeface) => this.typeface = typeface;

    public static FontFace? FromFile(string path) =>
        Loaded.GetOrAdd((path, false), static key => Wrap(SKTypeface.FromFile(key.Item1)));

    /// <summary>The installed face of exactly this family, if there is one.</summary>
    public static FontFace? FromFamily(string family, bool bold) => Loaded.GetOrAdd((family, bold), static key =>
    {
        using var styles = SKFontManager.Default.GetFontStyles(key.Item1);
        return styles.Count == 0 ? null : Wrap(styles.CreateTypeface(key.Item2 ? SKFontStyle.Bold : SKFontStyle.Normal));
    });

    /// <summary>Any installed face that has the character.</summary>
    internal static FontFace? Covering(int character, bool bold) =>
        SKFontManager.Default.MatchCharacter(character) is { } found ? FromFamily(found.FamilyName, bold) : null;

    /// <summary>The glyph's number, 0 when the face lacks it, and its width at size 1.</summary>
    internal (ushort Id, float Advance) Glyph(int character) => glyphs.GetOrAdd(character, static (character, face) =>
    {
        using var font = face.FontAt(MeasuringSize);
        var id = font.GetGlyph(character);
        return (id, font.MeasureText([id]) / MeasuringSize);
    }, this);

    internal SKFont FontAt(float size) => new(typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private static FontFace? Wrap(SKTypeface? typeface) => typeface is null ? null : new FontFace(typeface);
}
