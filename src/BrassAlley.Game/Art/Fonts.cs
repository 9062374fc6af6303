namespace BrassAlley.Game.Art;

public enum Script
{
    Latin,
    SimplifiedChinese,
    TraditionalChinese,
}

/// <summary>Our own rounded face for letters and digits, then the system's Chinese face for the language.</summary>
public static class Fonts
{
    // Left to itself, fallback by character may pick a Japanese face, whose shapes look wrong to Chinese readers.
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Microsoft JhengHei", "PingFang TC"];

    /// <summary>
    /// Sets text in the faces for a script. The faces already in use stay as they are, since a new stack makes every label
    /// read its text again: the settings panel, for one, chooses the language it opens in.
    /// </summary>
    public static void Use(Script script)
    {
        var families = script == Script.TraditionalChinese ? Traditional : Simplified;
        var (regular, bold) = (Faces("Fredoka-Medium", families, bold: false), Faces("Fredoka-SemiBold", families, bold: true));
        if (!FontStack.Current.Regular.SequenceEqual(regular) || !FontStack.Current.Bold.SequenceEqual(bold))
        {
            FontStack.Current = new FontStack(regular, bold);
        }
    }

    private static FontFace[] Faces(string file, string[] families, bool bold) =>
    [
        .. families.Select(family => FontFace.FromFamily(family, bold))
            .Prepend(FontFace.FromFile(ContentFolder.PathOf($"fonts/{file}.ttf")))
            .OfType<FontFace>(),
    ];
}
