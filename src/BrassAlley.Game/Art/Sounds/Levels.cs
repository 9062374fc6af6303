namespace BrassAlley.Game.Art;

/// <summary>Loudness in decibels. The more often a sound is heard, the quieter it is; all effects stand above the music.</summary>
internal static class Levels
{
    public const float CalmMusic = -23;
    public const float LivelyMusic = -22;
    public const float Frequent = -21;
    public const float Ordinary = -18.5f;
    public const float Special = -16;
}
