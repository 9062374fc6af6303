namespace BrassAlley.Engine.Ui;

/// <summary>The faces that text is set in: each character comes from the first face that has it.</summary>
public sealed record FontStack(IReadOnlyList<FontFace> Regular, IReadOnlyList<FontFace> Bold)
{
    private static readonly FontStack SystemOnly = new([], []);

    /// <summary>The running game's fonts. Labels follow a change by themselves.</summary>
    public static FontStack Current
    {
        get => PerGame<FontStack>.Value ?? SystemOnly;
        set => PerGame<FontStack>.Value = value;
    }

    internal FontFace? FaceFor(int character, bool bold)
    {
        var faces = bold ? Bold : Regular;
        for (var i = 0; i < faces.Count; i++)
        {
            if (faces[i].Glyph(character).Id != 0)
            {
                return faces[i];
            }
        }

        return FontFace.Covering(character, bold);
    }
}
