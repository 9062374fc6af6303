namespace BrassAlley.Engine.Ui;

/// <summary>One character or inline sprite of a text.</summary>
/// <param name="Advance">Its width at size 1.</param>
/// <param name="Color">Its colour, where a tag gives it one.</param>
internal readonly record struct Letter(int Character, FontFace? Face, ushort Glyph, float Advance, Color? Color, Sprite? Sprite)
{
    public bool IsBlank => Character is ' ' or '\n';

    public bool IsMissing => Glyph == 0 && Sprite is null && !IsBlank;

    /// <summary>Whether it belongs to a script without spaces, where a line may break at any character.</summary>
    public bool IsIdeographic => Character >= 0x2E80 && Sprite is null;
}
