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

    public static void Use(Script script)
    {
        var families = script == Script.TraditionalChinese ? Traditional : Simplified;
        FontStack.Current = new FontStack(Faces("Fredoka-Medium", families, bold: false), Faces("Fredoka-SemiBold", families, bold: true));
    }

    private static FontFace[] Faces(string file, string[] families, bool bold) =>
    [
        .. families.Select(family => FontFace.FromFamily(family, bold))
            .Prepend(FontFace.FromFile(ContentFolder.PathOf($"fonts/{file}.ttf")))
            .OfType<FontFace>(),
    ];
}
