/*
 * Describes an expression as a choice of eyes, brows and mouth. Parts left out take their enum's
 * first member, so new Face() is Round, Calm and Smile.
 */
namespace BrassAlley.Game.Art;

public enum EyeShape
{
    Round,
    Lashes,
    Narrow,
    Wide,
    Smiling,
    Hidden,
}

public enum BrowShape
{
    Calm,
    Raised,
    Cross,
    Worried,
    Hidden,
}

public enum MouthShape
{
    Smile,
    Grin,
    Smirk,
    Flat,
    Frown,
    Gasp,
    Lips,
    Hidden,
}

/// <summary>An expression.</summary>
public sealed record Face(EyeShape Eyes = default, BrowShape Brows = default, MouthShape Mouth = default)
{
    public Color BrowColor { get; init; } = Dyes.DarkBrown;

    public bool Blushes { get; init; } = true;
}
